namespace Brimvault.Platform.Ui;

/// <summary>Evenly spaced colours from top to bottom.</summary>
public sealed class Gradient(params SKColor[] colors)
{
    private const int Steps = 512;

    // Without a graphics card, stretching a strip of pixels is several times faster than working out each pixel's colour.
    private readonly SKShader _strip = PaintStrip(colors);

    /// <summary>A shader that runs through the colours between two heights. The caller keeps it while they hold.</summary>
    public SKShader Between(float top, float bottom) =>
        _strip.WithLocalMatrix(SKMatrix.CreateScaleTranslation(1, Math.Max(1, bottom - top) / Steps, 0, top));

    private static SKShader PaintStrip(SKColor[] colors)
    {
        using var ramp = SKShader.CreateLinearGradient(SKPoint.Empty, new SKPoint(0, Steps), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = ramp };
        using var strip = new Artwork(SKRect.Create(1, Steps), canvas => canvas.DrawPaint(paint)).Rasterise(1, Steps);
        return strip.ToShader();
    }
}
