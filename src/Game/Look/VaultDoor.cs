namespace Brimvault.Look;

/// <summary>The vault door and its parts. They are painted by code so that the very first frame needs no art file.</summary>
internal static class VaultDoor
{
    /// <summary>How much wider than the door its glow is.</summary>
    public const float GlowReach = 1.27f;

    private const float Radius = 384;
    private const float RingRadius = 360;
    private const int Bulbs = 24;

    public static readonly Sprite Glow = Centred("glow", Radius * GlowReach, PaintGlow);

    /// <summary>The ring of lights alone, open in the middle.</summary>
    public static readonly Sprite Ring = Centred("ring", Radius, PaintRing);

    /// <summary>What closes the ring, as wide as the ring itself.</summary>
    public static readonly Sprite Leaf = Centred("leaf", Radius, PaintLeaf);

    public static readonly Sprite Wheel = Centred("wheel", 100, PaintWheel);

    /// <summary>Glow, leaf and ring in one picture.</summary>
    public static readonly Sprite Lit = Centred("door", Radius * GlowReach, PaintGlow, PaintLeaf, PaintRing);

    /// <summary>The same door and ring without the glow, the same size, for a match that was lost.</summary>
    public static readonly Sprite Unlit = Centred("door-unlit", Radius * GlowReach, PaintLeaf, PaintRing);

    private static Sprite Centred(string name, float radius, params Action<SKCanvas, SKPaint>[] layers) =>
        Sprite.Painted(name, new SKSize(2 * radius, 2 * radius), canvas =>
        {
            canvas.Translate(radius, radius);
            foreach (var layer in layers)
            {
                using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
                layer(canvas, paint);
            }
        });

    private static void PaintGlow(SKCanvas canvas, SKPaint paint)
    {
        // Painted small and stretched, which is quicker and looks the same for something so soft.
        const int Half = 64;
        const float Reach = Radius * GlowReach;
        SKColor[] colors = [Palette.Gold.WithAlpha(115), Palette.Gold.WithAlpha(0)];
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(Half, Half), Half, colors, [0.4f, 1], SKShaderTileMode.Clamp);
        using var small = SKSurface.Create(new SKImageInfo(2 * Half, 2 * Half));
        small.Canvas.DrawPaint(paint);
        using var glow = small.Snapshot();
        canvas.DrawImage(glow, new SKRect(-Reach, -Reach, Reach, Reach), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static void PaintLeaf(SKCanvas canvas, SKPaint paint)
    {
        canvas.DrawCircle(0, 0, RingRadius, Solid(paint, Palette.Petrol));
        canvas.DrawCircle(0, 0, 292, Solid(paint, Palette.Deep));
        paint.Shader = SKShader.CreateRadialGradient(SKPoint.Empty, 284, [Palette.Aqua, Palette.Teal], SKShaderTileMode.Clamp);
        canvas.DrawCircle(0, 0, 284, paint);
        Around(canvas, 6, () => canvas.DrawLine(40, 0, 266, 0, Solid(paint, Palette.Petrol.WithAlpha(140), stroke: 18)));
        canvas.DrawCircle(0, 0, 56, Solid(paint, Palette.Teal));
    }

    private static void PaintRing(SKCanvas canvas, SKPaint paint)
    {
        Solid(paint, Palette.Gold, stroke: 47).Shader = Palette.Gilding.Between(-Radius, Radius);
        canvas.DrawCircle(0, 0, RingRadius, paint);
        Around(canvas, Bulbs, () => canvas.DrawCircle(RingRadius, 0, 11, Solid(paint, Palette.Cream)));
    }

    private static void PaintWheel(SKCanvas canvas, SKPaint paint)
    {
        canvas.DrawCircle(0, 0, 66, Solid(paint, Palette.Deep));
        Around(canvas, 24, () => canvas.DrawLine(52, 0, 58, 0, Solid(paint, Palette.Mist, stroke: 2.5f)));
        canvas.RotateDegrees(-90);
        Around(canvas, 3, () =>
        {
            canvas.DrawLine(0, 0, 80, 0, Solid(paint, Palette.Amber, stroke: 18));
            canvas.DrawCircle(80, 0, 18, Solid(paint, Palette.Gold));
            canvas.DrawCircle(80, 0, 7, Solid(paint, Palette.Sunlight));
        });
        canvas.DrawCircle(0, 0, 33, Solid(paint, Palette.Gold));
        canvas.DrawCircle(0, 0, 18, Solid(paint, Palette.Bronze, stroke: 6));
    }

    private static void Around(SKCanvas canvas, int times, Action draw)
    {
        for (var i = 0; i < times; i++)
        {
            draw();
            canvas.RotateDegrees(360f / times);
        }
    }

    private static SKPaint Solid(SKPaint paint, SKColor color, float stroke = 0)
    {
        (paint.Shader, paint.Color, paint.IsStroke, paint.StrokeWidth) = (null, color, stroke > 0, stroke);
        return paint;
    }
}
