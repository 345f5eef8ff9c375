/*
 * Covers three things: that a shape filled with a sprite's shader matches the sprite drawn
 * directly, that the shader is reused while its raster still suffices, and that SolidPixels finds
 * the largest opaque rectangle. The first two use the painted badge on off-screen surfaces of 200
 * by 200 pixels. The last needs no drawing, as it writes alpha values straight into a byte array.
 */
namespace Brimvault.Platform.Tests;

public sealed class SpriteTests
{
    private static readonly SKRect Target = SKRect.Create(40, 30);

    // Hard edges and a fade, so that a pixel sampled from the wrong place shows.
    private readonly Sprite _badge = Sprite.Painted("badge", Target.Size, canvas =>
    {
        using var fade = SKShader.CreateLinearGradient(
            default, new SKPoint(40, 0), [SKColors.Gold, SKColors.Purple.WithAlpha(90)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawRect(Target, paint);
        // A paint with a shader takes its colours from it, so the shader must go before the teal
        // can show.
        paint.Shader = null;
        paint.Color = SKColors.Teal;
        canvas.DrawRect(8, 6, 9, 13, paint);
    });

    [Theory]
    [InlineData(0, 1, true)] // at rest, copied pixel for pixel
    [InlineData(0, 1.7f, true)]
    [InlineData(0, 1.7f, false)]
    [InlineData(33, 1, true)]
    [InlineData(33, 2.6f, false)] // zoomed past the raster of twice the density
    public void A_shape_filled_with_its_shader_shows_what_drawing_it_shows(float degrees, float zoom, bool smooth)
    {
        // PreConcat puts each new matrix ahead of the earlier ones: a point is scaled first, then
        // rotated, then moved. A zoom of 1 gives 2 pixels per unit, the density asked for below.
        var placed = SKMatrix.CreateTranslation(60.3f, 40.6f)
            .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PreConcat(SKMatrix.CreateScale(2 * zoom, 2 * zoom));
        using var drawn = Surface();
        using var filled = Surface();
        using var paint = new SKPaint();

        drawn.Canvas.SetMatrix(placed);
        _badge.Draw(drawn.Canvas, Target, paint, pixelsPerUnit: 2, smooth: smooth);

        filled.Canvas.SetMatrix(placed);
        paint.Shader = _badge.ShaderFor(filled.Canvas, Target, pixelsPerUnit: 2, out var raster, smooth: smooth);
        using var builder = new SKPathBuilder();
        builder.AddRect(Target);
        using var rectangle = builder.Detach();
        using var shape = new SKPath();
        _ = raster.TryInvert(out var intoRaster);
        // The shader is laid out in the space of the raster matrix, so the canvas must use that
        // matrix. Taking the rectangle through its placement and then the inverse of raster
        // cancels this out, and the shape lands where the direct drawing did.
        rectangle.Transform(intoRaster.PreConcat(placed), shape);
        filled.Canvas.SetMatrix(raster);
        filled.Canvas.DrawPath(shape, paint);

        Assert.Equal(Pixels(drawn), Pixels(filled));
        // Two blank surfaces would be equal as well; this makes sure something was painted.
        Assert.Contains(Pixels(filled), channel => channel > 0);
    }

    [Fact]
    public void A_picture_that_moves_and_grows_keeps_its_shader_until_it_needs_another_raster()
    {
        using var window = Surface();
        window.Canvas.Scale(1.1f);
        var first = _badge.ShaderFor(window.Canvas, Target, 1, out _);
        window.Canvas.ResetMatrix();
        window.Canvas.Translate(20.5f, 10);
        window.Canvas.Scale(1.2f);
        // Going from scale 1.1 to 1.2 and moving by a fraction of a pixel keeps the shader; what
        // changes is the matrix handed out with it. The next step multiplies the scale to 1.44,
        // which calls for another raster.
        Assert.Same(first, _badge.ShaderFor(window.Canvas, Target, 1, out var placed));
        Assert.Equal(SKMatrix.CreateScaleTranslation(1.2f, 1.2f, 20.5f, 10), placed);

        // Zoomed this far, it is drawn from a raster of twice as many pixels.
        window.Canvas.Scale(1.2f);
        Assert.NotSame(first, _badge.ShaderFor(window.Canvas, Target, 1, out _));
    }

    /// <summary>
    /// Each case is 8 by 6 squares, a row of them to a line: solid, clear, or solid but for one pixel that lets a little
    /// through. The smallest side asked for and the rectangle found are in squares.
    /// </summary>
    [Theory]
    [InlineData("all solid", 1, 0, 0, 8, 6,
        "########", "########", "########", "########", "########", "########")]
    [InlineData("taller beats wider", 1, 2, 0, 5, 6,
        "..###...", "..###...", "######..", "..###...", "..###...", "..###...")]
    [InlineData("around a hole", 1, 0, 2, 8, 6,
        "########", "###.####", "########", "########", "########", "########")]
    [InlineData("one pixel of a square", 1, 2, 0, 8, 6,
        "########", "#~######", "########", "########", "########", "########")]
    [InlineData("nothing solid", 1, 0, 0, 0, 0,
        "~~~~~~~~", "........", "~~~~~~~~", "........", "~~~~~~~~", "........")]
    [InlineData("a disc", 1, 1, 1, 7, 5,
        "...##...", ".######.", "########", "########", ".######.", "...##...")]
    [InlineData("smaller than asked for", 3, 0, 0, 0, 0,
        "........", "..##....", "..##....", "......##", "......##", "......##")]
    public void The_solid_part_of_pixels_is_their_largest_rectangle_of_full_alpha(
        string name, int smallest, int left, int top, int right, int bottom, params string[] rows)
    {
        const int side = SolidPixels.Square;
        var (width, height) = (8 * side, 6 * side);
        var pixels = new byte[width * height * 4];
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, square) in row.Index())
            {
                for (var pixel = 0; pixel < side * side; pixel++)
                {
                    // The pixel in the second row and third column of a '~' square gets 254, the
                    // nearest value to opaque that must still be refused.
                    var alpha = square switch { '#' => 255, '~' => pixel == side + 2 ? 254 : 255, _ => 0 };
                    // Each pixel takes four bytes with alpha last; the colour bytes stay zero.
                    pixels[((y * side + pixel / side) * width + x * side + pixel % side) * 4 + 3] = (byte)alpha;
                }
            }
        }

        var solid = SolidPixels.Largest(pixels, width, height, rowBytes: width * 4, smallest * side);
        Assert.True(solid == new SKRectI(left * side, top * side, right * side, bottom * side), $"{name}: {solid}");
    }

    private static SKSurface Surface() => SKSurface.Create(new SKImageInfo(200, 200));

    private static byte[] Pixels(SKSurface surface)
    {
        // The span looks into the surface's own memory, so it is copied before the view is
        // disposed.
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
