namespace Brimvault.Platform.Ui;

/// <summary>What a graphic draws with: a canvas in its object's own units (origin at the top left, Y down).</summary>
public readonly struct Painter(SKCanvas canvas, SKPaint paint, Vector2 size, float alpha, float pixelsPerUnit)
{
    public SKCanvas Canvas { get; } = canvas;

    public SKRect Area { get; } = SKRect.Create(size.X, size.Y);

    /// <summary>The opacity that the canvas groups above it leave.</summary>
    public float Alpha { get; } = alpha;

    /// <summary>The window's scale, without that of any animation.</summary>
    public float PixelsPerUnit { get; } = pixelsPerUnit;

    /// <summary>The shared paint, set to fill with a colour at the graphic's opacity.</summary>
    public SKPaint Fill(SKColor color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.WithAlpha((byte)(color.Alpha * Alpha + 0.5f));
        return paint;
    }

    public SKPaint Stroke(SKColor color, float width)
    {
        Fill(color);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }
}
