/*
 * Paints the vault's inside and a loose coin with Skia. Inside moves the origin to the centre,
 * clips to the opening, and then lays down light, piles and sparkles, each over the last. One
 * paint serves a whole picture, and In resets it for each shape.
 */
namespace Brimvault.Hub.Launch;

/// <summary>What the vault holds. Painted by code like the door, so that the opening needs no art file.</summary>
internal static class Treasure
{
    /// <summary>
    /// Half of TitleCard.DoorDiameter, so the picture has the door's own measures.
    /// </summary>
    private const float Radius = 384;
    private const float Opening = 345;
    private const float CoinThickness = 30;

    /// <summary>Back to front: where each pile stands, and how many coins high it is.</summary>
    private static readonly (float X, float Floor, int Coins)[] Piles =
    [
        (-112, 230, 8), (116, 230, 9), (0, 250, 13), (-236, 240, 5), (238, 240, 6),
        (-140, 320, 5), (146, 320, 4), (4, 350, 5),
    ];

    /// <summary>As wide as the door's ring, behind which it goes.</summary>
    public static readonly Sprite Inside = Sprite.Painted("treasure", new SKSize(2 * Radius, 2 * Radius), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Translate(Radius, Radius);
        // Corners as large as half the side turn the square into a circle.
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(-Opening, -Opening, Opening, Opening), Opening), antialias: true);
        PaintLight(canvas, paint);
        foreach (var (x, floor, coins) in Piles)
        {
            // Painted from the bottom up, so each coin covers the face of the one below. A pile of
            // 8 on floor 230 ends at 230 - 7 * 30 = 20. The sine shifts each coin by up to 5, the
            // same way on each run.
            for (var i = 0; i < coins; i++)
                PaintCoin(canvas, paint, x + 5 * MathF.Sin(i * 2.3f + x), floor - i * CoinThickness);
        }

        foreach (var (x, y, size) in new[] { (-170f, -130f, 44f), (150, -190, 34), (222, -70, 24), (-70, -240, 22) })
            PaintSparkle(canvas, paint, x, y, size);
    });

    public static readonly Sprite Coin = Sprite.Painted("loose coin", new SKSize(80, 80), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawCircle(40, 40, 40, In(paint, Palette.Amber));
        // Centred 3 higher than the rim, which leaves 3 of it above and 9 below, as if seen with
        // some thickness.
        canvas.DrawCircle(40, 37, 34, In(paint, Palette.Gold));
        canvas.DrawCircle(40, 37, 24, In(paint, Palette.Amber));
        canvas.DrawCircle(40, 37, 18, In(paint, Palette.Sunlight));
    });

    private static void PaintLight(SKCanvas canvas, SKPaint paint)
    {
        SKColor[] colors = [Palette.Cream, Palette.Sunlight, Palette.Amber, Palette.Umber];
        paint.Shader = SKShader.CreateRadialGradient(
            SKPoint.Empty, Opening, colors, [0.2f, 0.5f, 0.85f, 1], SKShaderTileMode.Clamp);
        canvas.DrawPaint(paint);
        // Twelve rays, at 8, 38 and so on up to 338 degrees, each 14 wide with a gap of 16.
        for (var angle = 8; angle < 360; angle += 30)
            canvas.DrawArc(new SKRect(-Radius, -Radius, Radius, Radius), angle, 14, useCenter: true, In(paint, Palette.Gloss));
    }

    private static void PaintCoin(SKCanvas canvas, SKPaint paint, float x, float y)
    {
        const float HalfWidth = 72;
        // Reaches from the top of the face to CoinThickness below its bottom, so stacked coins
        // meet without a gap.
        var edge = new SKRect(x - HalfWidth, y - 24, x + HalfWidth, y + CoinThickness + 24);
        canvas.DrawRoundRect(edge, HalfWidth, 24, In(paint, Palette.Bronze));
        canvas.DrawRoundRect(edge with { Bottom = edge.Bottom - 8 }, HalfWidth, 24, In(paint, Palette.Amber));
        canvas.DrawOval(x, y, HalfWidth, 24, In(paint, Palette.Gold));
        canvas.DrawOval(x, y, 48, 15, In(paint, Palette.Amber));
        canvas.DrawOval(x, y + 1, 41, 11, In(paint, Palette.Sunlight));
    }

    private static void PaintSparkle(SKCanvas canvas, SKPaint paint, float x, float y, float size)
    {
        using var builder = new SKPathBuilder();
        // Each curve has the centre as its control point, which pulls the sides inward and gives a
        // star with four points.
        builder.MoveTo(x, y - size);
        foreach (var (dx, dy) in new[] { (size, 0f), (0, size), (-size, 0), (0, -size) })
            builder.QuadTo(x, y, x + dx, y + dy);

        using var star = builder.Detach();
        canvas.DrawPath(star, In(paint, SKColors.White));
    }

    /// <summary>
    /// Clears the shader as well, because the gradient of PaintLight would otherwise win over the
    /// colour. It returns the same paint, so the result holds only until the next call.
    /// </summary>
    private static SKPaint In(SKPaint paint, SKColor color)
    {
        (paint.Shader, paint.Color) = (null, color);
        return paint;
    }
}
