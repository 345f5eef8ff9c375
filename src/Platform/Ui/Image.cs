namespace Brimvault.Platform.Ui;

/// <summary>Shows a sprite, multiplied by its colour and fitted into its rectangle.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    private const float EdgePixels = 2;

    private (SKColor Color, SKColorFilter Filter)? _tint;
    private (SKRect Target, float Amount, SKPath Path)? _sweep;
    private SKPathBuilder? _sweepBuilder;

    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>
    /// Whether the sprite is filtered when it is turned or stretched. A picture with no edges, such as a soft glow, looks
    /// the same unfiltered at a fraction of the cost.
    /// </summary>
    public bool Smooth { get; init; } = true;

    /// <summary>Whether it fills the rectangle instead of keeping the sprite's proportions.</summary>
    public bool Stretches { get; init; }

    /// <summary>How much of it shows, as a sweep clockwise from twelve o'clock, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, value); } = 1;

    protected internal override SKRect PaintBounds => Fit(base.PaintBounds);

    /// <summary>A picture is copied or filtered pixel by pixel with no smoothed edge, unless a sweep clips it.</summary>
    protected internal override bool IsAlikeAroundHoles(SKRectI clip) => FillAmount >= 1;

    /// <summary>
    /// Where its sprite is solid, two pixels further in: the raster drawn next may be another, whose pixels at the edge of
    /// that part, filtered, would let a little through.
    /// </summary>
    protected internal override SKRect SolidArea
    {
        get
        {
            if (Sprite?.SolidPart is not { IsEmpty: false } solid || FillAmount < 1 || Color.Alpha < byte.MaxValue)
                return SKRect.Empty;

            var placed = Sprite.Relocate(solid, Sprite.Bounds, Fit(base.PaintBounds));
            var screen = Object.ToScreen;
            var (inX, inY) = (EdgePixels / screen.MapVector(1, 0).Length, EdgePixels / screen.MapVector(0, 1).Length);
            return placed.Width > 2 * inX && placed.Height > 2 * inY ? SKRect.Inflate(placed, -inX, -inY) : SKRect.Empty;
        }
    }

    protected internal override void Draw(in Painter painter)
    {
        if (Sprite is null || FillAmount <= 0)
            return;

        var target = Fit(painter.Area);
        if (FillAmount < 1)
            ClipToSweep(painter.Canvas, target);

        var paint = painter.Fill(Color);
        paint.ColorFilter = Tint();
        Sprite.Draw(painter.Canvas, target, paint, painter.PixelsPerUnit, smooth: Smooth);
    }

    private SKRect Fit(SKRect area) => Stretches || Sprite is null ? area : area.AspectFit(Sprite.Bounds.Size);

    private void ClipToSweep(SKCanvas canvas, SKRect target)
    {
        // A clock that stands still clips to the same sweep frame after frame, and a running one reuses the builder.
        if (_sweep?.Target != target || _sweep.Value.Amount != FillAmount)
        {
            _sweep?.Path.Dispose();
            _sweepBuilder ??= new SKPathBuilder();
            _sweepBuilder.Reset();
            _sweepBuilder.MoveTo(target.MidX, target.MidY);
            var around = SKRect.Inflate(target, target.Width, target.Height);
            _sweepBuilder.ArcTo(around, -90, 360 * FillAmount, forceMoveTo: false);
            _sweep = (target, FillAmount, _sweepBuilder.Snapshot());
        }

        canvas.ClipPath(_sweep.Value.Path, antialias: true);
    }

    protected override void OnDestroy()
    {
        _sweep?.Path.Dispose();
        _sweepBuilder?.Dispose();
        (_sweep, _sweepBuilder) = (null, null);
    }

    private SKColorFilter? Tint()
    {
        var solid = Color.WithAlpha(byte.MaxValue);
        if (solid == SKColors.White)
            return null;

        if (_tint?.Color != solid)
            _tint = (solid, SKColorFilter.CreateBlendMode(solid, SKBlendMode.Modulate));

        return _tint.Value.Filter;
    }
}
