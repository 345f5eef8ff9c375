namespace Brimvault.Desktop.Launch;

/// <summary>
/// Loads the drawing and shaping libraries and the fonts on another core, while the window and the game are set up.
/// </summary>
internal static class WarmUp
{
    public static void Begin() => Task.Run(() =>
    {
        SKGraphics.Init();
        foreach (var weight in Enum.GetValues<Weight>())
            new Label("Brimvault") { Weight = weight }.MeasureWidth();
    });
}
