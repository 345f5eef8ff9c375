/*
 * Checks pixel by pixel that a label and a ring changed in place match a pair newly created with
 * the final values. The first pair is drawn, changed, drawn again and destroyed; then the second
 * is shown at the same places with the same gradient. Any difference in bytes therefore comes from
 * something kept of the old text or fill.
 */
namespace Brimvault.Platform.Tests;

/// <summary>A label and a ring keep what they laid out last; whatever they show next must look as if drawn afresh.</summary>
public sealed class ReusedLayoutTests : EngineTest
{
    [Theory]
    [InlineData("10:00:00", "9:59:59")]
    [InlineData("Um texto comprido que cabe em duas linhas ou mais", "Curto")]
    [InlineData("Curto", "Um texto comprido que cabe em duas linhas ou mais")]
    [InlineData("Um texto comprido demais para caber nem mesmo no menor tamanho permitido aqui", "0:01")]
    public void A_label_and_a_ring_that_change_look_like_new_ones(string before, string after)
    {
        Engine.Resize(540, 960);
        var ring = Sprite.Painted(
            "ring", new SKSize(10, 10), canvas => canvas.DrawCircle(5, 5, 5, new SKPaint { Color = SKColors.Lime }));
        var gilded = new Gradient(SKColors.Gold, SKColors.Brown);
        var changed = Show(
            Place(100, 100, 500, 200).With(new Label(before) { Size = 60, Gradient = gilded }, out var label),
            Place(100, 500, 300, 300).With(new Image(ring) { FillAmount = 0.3f }, out var image));
        // This drawing has to come before the change: it gives the label and the ring an old
        // layout to keep.
        using var reused = Drawn();
        (label.Text, image.FillAmount) = (after, 0.7f);
        Step();
        Drawn(reused);

        changed.Destroy();
        Show(
            Place(100, 100, 500, 200).With(new Label(after) { Size = 60, Gradient = gilded }),
            Place(100, 500, 300, 300).With(new Image(ring) { FillAmount = 0.7f }));
        using var fresh = Drawn();

        Assert.Equal(fresh.Bytes, reused.Bytes);
    }

    /// <summary>
    /// Given a bitmap, paints over its earlier pixels and returns the same instance, so the
    /// caller's variable still owns it.
    /// </summary>
    private SKBitmap Drawn(SKBitmap? into = null)
    {
        var bitmap = into ?? new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        Engine.Repaint();
        Engine.Draw(canvas);
        return bitmap;
    }
}
