namespace Brimvault.Platform.Ui;

/// <summary>Evenly spaced colours from top to bottom.</summary>
public sealed class Gradient(params SKColor[] colors)
{
    private readonly SKShader _unitShader =
        SKShader.CreateLinearGradient(SKPoint.Empty, new SKPoint(0, 1), colors, SKShaderTileMode.Clamp);

    /// <summary>A shader that runs through the colours between two heights. The caller keeps it while they hold.</summary>
    public SKShader Between(float top, float bottom) =>
        _unitShader.WithLocalMatrix(SKMatrix.CreateScaleTranslation(1, Math.Max(1, bottom - top), 0, top));
}
