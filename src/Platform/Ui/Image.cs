namespace Brimvault.Platform.Ui;

/// <summary>Shows a sprite, multiplied by its colour and fitted into its rectangle.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    private const float EdgePixels = 2;

    private (SKColor Color, SKColorFilter Filter)? _tint;
    private (SKRect Target, float Amount, bool OnCard, SKPath Path)? _sweep;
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

    /// <summary>
    /// Clips to the sweep: the pie of an arc drawn well outside the rectangle. A graphics card cannot smooth the edges of such
    /// a clip as it fills, and would paint a mask of it first; there the clip is the part of the pie, or of the rest of the
    /// turn, that lies within a rectangle half as large again as the picture: a shape of straight edges that turns one way
    /// only, whose edges the card smooths pixel by pixel. Within the picture the two let the same pixels through.
    /// </summary>
    private void ClipToSweep(SKCanvas canvas, SKRect target)
    {
        // A clock that stands still clips to the same sweep frame after frame, and a running one reuses the builder.
        var onCard = canvas.Context is not null;
        var leavesOutTheRest = onCard && FillAmount > 0.5f;
        if (_sweep?.Target != target || _sweep.Value.Amount != FillAmount || _sweep.Value.OnCard != onCard)
        {
            _sweep?.Path.Dispose();
            _sweepBuilder ??= new SKPathBuilder();
            _sweepBuilder.Reset();
            if (!onCard)
                AddPie(_sweepBuilder, target, FillAmount);
            else if (leavesOutTheRest)
                AddWedge(_sweepBuilder, target, FillAmount, 1);
            else
                AddWedge(_sweepBuilder, target, 0, FillAmount);

            _sweep = (target, FillAmount, onCard, _sweepBuilder.Snapshot());
        }

        var operation = leavesOutTheRest ? SKClipOperation.Difference : SKClipOperation.Intersect;
        canvas.ClipPath(_sweep.Value.Path, operation, antialias: true);
    }

    /// <summary>The pie of a sweep clockwise from twelve o'clock, its arc on an ellipse well outside the rectangle.</summary>
    internal static void AddPie(SKPathBuilder pie, SKRect target, float amount)
    {
        pie.MoveTo(target.MidX, target.MidY);
        pie.ArcTo(SKRect.Inflate(target, target.Width, target.Height), -90, 360 * amount, forceMoveTo: false);
    }

    /// <summary>
    /// The part of a rectangle half as large again as the target that a sweep from one share of the turn to another covers,
    /// measured as the arc of the pie is, on an ellipse of the rectangle's proportions.
    /// </summary>
    internal static void AddWedge(SKPathBuilder wedge, SKRect target, float from, float to)
    {
        var (middle, half) = (new SKPoint(target.MidX, target.MidY), new SKSize(target.Width * 0.75f, target.Height * 0.75f));

        // The middle of a half turn lies on the line between its ends, where a rounding could bend the shape the other way.
        if (to - from == 0.5f)
            wedge.MoveTo(OnEdge(from));
        else
        {
            wedge.MoveTo(middle);
            wedge.LineTo(OnEdge(from));
        }

        // The corners lie at an eighth, three eighths, five and seven eighths of the turn from twelve o'clock.
        for (var corner = 1; corner < 8; corner += 2)
        {
            if (corner / 8f > from && corner / 8f < to)
                wedge.LineTo(OnEdge(corner / 8f));
        }

        wedge.LineTo(OnEdge(to));
        wedge.Close();

        SKPoint OnEdge(float share)
        {
            var (sin, cos) = MathF.SinCos(share * MathF.Tau - MathF.PI / 2);
            var reach = 1 / Math.Max(Math.Abs(sin), Math.Abs(cos));
            return new SKPoint(middle.X + half.Width * cos * reach, middle.Y + half.Height * sin * reach);
        }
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
