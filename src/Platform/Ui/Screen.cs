namespace Brimvault.Platform.Ui;

/// <summary>The window, in pixels.</summary>
public static class Screen
{
    public const float CanvasWidth = 1080;

    /// <summary>The least height of the canvas; a window taller than 9:16 gives it more.</summary>
    public const float CanvasHeight = 1920;

    public static int Width => Engine.Current.Viewport.Width;

    public static int Height => Engine.Current.Viewport.Height;

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale => Engine.Current.Viewport.Scale;

    /// <summary>The part of the window that nothing of the device hides, which on a desktop is all of it.</summary>
    public static SKRect SafeArea => SKRect.Create(Width, Height);
}

/// <summary>How the canvas sits in a window of some size.</summary>
internal readonly record struct Viewport(int Width, int Height)
{
    public float Scale => Math.Min(Width / Screen.CanvasWidth, Height / Screen.CanvasHeight);

    /// <summary>The canvas in its own units, measured from the window's corner.</summary>
    public SKRect Canvas => SKRect.Create((Width / Scale - Screen.CanvasWidth) / 2, 0, Screen.CanvasWidth, Height / Scale);
}
