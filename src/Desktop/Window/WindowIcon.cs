namespace Brimvault.Desktop.Window;

/// <summary>The vault door that stands for the game in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>The icon's pixels as SDL takes them: blue first, and not multiplied by their opacity.</summary>
    public static SKBitmap Paint()
    {
        var icon = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        using var paint = new SKPaint();
        Sprite.Load("icon").Draw(surface.Canvas, SKRect.Create(Side, Side), paint, pixelsPerUnit: 1);
        surface.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, 0, 0);
        return icon;
    }
}
