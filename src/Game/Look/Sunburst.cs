namespace Brimvault.Look;

/// <summary>
/// Twelve rays of light that fade outwards and turn with their object. Turning a picture this large would take most of a
/// frame, so the light stands still and only the stencil that it shines through turns.
/// </summary>
internal sealed class Sunburst : Graphic
{
    private const int Rays = 12;

    private static readonly SKRect Disc = new(-1, -1, 1, 1);

    private readonly SKPath _stencil;
    private readonly Sprite _light;

    /// <param name="core">The colour of the rays near the middle.</param>
    /// <param name="fadesFrom">Where they begin to fade, as a share of their length.</param>
    /// <param name="degrees">How wide each of them is.</param>
    public Sunburst(SKColor core, float fadesFrom, float degrees)
    {
        using var builder = new SKPathBuilder();
        var half = MathF.Tan(float.DegreesToRadians(degrees / 2));
        for (var i = 0; i < Rays; i++)
            builder.AddPoly(SKMatrix.CreateRotationDegrees(360f * i / Rays).MapPoints([default, new(-half, -1), new(half, -1)]));

        _stencil = builder.Detach();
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

    protected override void Draw(in Painter painter)
    {
        var (canvas, radius) = (painter.Canvas, painter.Area.Width / 2);
        var turned = canvas.TotalMatrix.PreConcat(SKMatrix.CreateScaleTranslation(radius, radius, radius, radius));
        canvas.SetMatrix(turned);
        canvas.ClipPath(_stencil, antialias: true);

        var reach = float.Hypot(turned.ScaleX, turned.SkewY);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(reach, reach, turned.TransX, turned.TransY));
        // While it grows, filtering the fade would double the cost of those frames and change nothing that shows.
        _light.Draw(canvas, Disc, painter.Fill(Color), painter.PixelsPerUnit * radius, smooth: false);
    }

    protected override void OnDestroy()
    {
        _stencil.Dispose();
        _light.ReleaseRasters();
    }
}
