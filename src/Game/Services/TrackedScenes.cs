namespace Brimvault.Services;

/// <summary>Which scenes count as screens for banners and screen views.</summary>
internal static class TrackedScenes
{
    private static readonly string[] IgnoredScenes =
        ["LoadingModal", "Transition", "Loading", "DualModal", "GenericModal", "LongModal"];

    public static bool Ignores(Scene scene) => IgnoredScenes.Contains(scene.Name);
}
