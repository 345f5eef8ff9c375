namespace Brimvault.Look;

/// <summary>
/// Twelve rays of light that fade outwards and turn with their object. Turning a picture this large would take most of a
/// frame, so the light stands still and only the shape of the rays turns, filled with it.
/// </summary>
internal sealed class Sunburst : Graphic
{
    private const int Rays = 12;

    private static readonly SKRect Disc = new(-1, -1, 1, 1);

    private readonly SKPath _allRays;

    // The points that the rays are drawn through, on a disc of radius 1.
    private readonly List<SKPoint> _corners = [];
    private readonly SKPath[] _rays = new SKPath[Rays];

    // The shape among the light's pixels, made again in each frame in the same path.
    private readonly SKPath _placed = new();
    private readonly Sprite _light;

    /// <param name="core">The colour of the rays near the middle.</param>
    /// <param name="fadesFrom">Where they begin to fade, as a share of their length.</param>
    /// <param name="degrees">How wide each of them is.</param>
    public Sunburst(SKColor core, float fadesFrom, float degrees)
    {
        using var builder = new SKPathBuilder();
        using var one = new SKPathBuilder();
        var half = MathF.Tan(float.DegreesToRadians(degrees / 2));
        for (var i = 0; i < Rays; i++)
        {
            var corners = SKMatrix.CreateRotationDegrees(360f * i / Rays).MapPoints([default, new(-half, -1), new(half, -1)]);
            builder.AddPoly(corners);
            _corners.AddRange(corners);
            one.AddPoly(corners);
            _rays[i] = one.Detach();
        }

        _allRays = builder.Detach();
        _light = Sprite.Painted("sunburst", Disc.Size, canvas =>
        {
            using var fade = SKShader.CreateRadialGradient(
                new SKPoint(1, 1), 1, [core, Palette.Gold.WithAlpha(0)], [fadesFrom, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = fade };
            canvas.DrawPaint(paint);
        });
    }

    /// <summary>The square that, turned, spans just what the circle of light does.</summary>
    protected override SKRect PaintBounds
    {
        get
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Object.Rotation));
            var inset = Object.Size.X / 2 * (1 - 1 / (Math.Abs(sin) + Math.Abs(cos)));
            return SKRect.Inflate(base.PaintBounds, -inset, -inset);
        }
    }

    /// <summary>The rays are smoothed, and so alike only while they reach across the clip, as they do once grown wide.</summary>
    protected override bool IsAlikeAroundHoles(SKRectI clip)
    {
        var radius = Object.Size.X / 2;
        var turned = Object.ToScreen.PreConcat(SKMatrix.CreateScaleTranslation(radius, radius, radius, radius));
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var corner in _corners)
        {
            var x = turned.MapPoint(corner).X;
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
        }

        return ReachesAcross(new SKRect(left, 0, right, 0), clip);
    }

    protected override void Draw(in Painter painter)
    {
        var (canvas, radius) = (painter.Canvas, painter.Area.Width / 2);
        var turned = canvas.TotalMatrix.PreConcat(SKMatrix.CreateScaleTranslation(radius, radius, radius, radius));
        var reach = float.Hypot(turned.ScaleX, turned.SkewY);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(reach, reach, turned.TransX, turned.TransY));
        var paint = painter.Fill(Color);
        // While it grows, filtering the fade would double the cost of those frames and change nothing that shows.
        paint.Shader = _light.ShaderFor(canvas, Disc, painter.PixelsPerUnit * radius, out var placed, smooth: false);

        // The rays are filled with the light as it stands; through a ray-shaped clip it would cost half as much again. A
        // graphics card smooths the edges of a convex shape itself as it fills it, but would have the processor paint all
        // twelve rays as one shape first.
        _ = placed.TryInvert(out var fromLight);
        var rays = fromLight.PreConcat(turned);
        canvas.SetMatrix(placed);
        if (canvas.Context is null)
            Fill(canvas, _allRays, rays, paint);
        else
        {
            foreach (var ray in _rays)
                Fill(canvas, ray, rays, paint);
        }

        paint.Shader = null;
    }

    protected override void OnDestroy()
    {
        _allRays.Dispose();
        _placed.Dispose();
        foreach (var ray in _rays)
            ray.Dispose();

        _light.ReleaseRasters();
    }

    private void Fill(SKCanvas canvas, SKPath shape, SKMatrix rays, SKPaint paint)
    {
        shape.Transform(rays, _placed);
        canvas.DrawPath(_placed, paint);
    }
}
