/*
 * Checks that a CutOutSheet gathers separate rasters into one image that draws as they do, and
 * when it makes that image anew. For takes the rasters by slot, null for an empty one, with a
 * frame number, and answers null until the set has settled; PlaceOf then gives a raster's area
 * within the sheet. The sheet remembers earlier calls, so their order and their rising frame
 * numbers matter. xUnit makes a new instance for each case, so none inherits another's sheet.
 */
using Brimvault.Platform.Animation.Skeletons;

namespace Brimvault.Platform.Tests;

public sealed class CutOutSheetTests : IDisposable
{
    // Solid to their edges, and side by side in the sheet, so that filtering that reaches past one shows.
    private readonly SKImage?[] _rasters = [Solid(23, 17, SKColors.Crimson), null, Solid(31, 9, SKColors.RoyalBlue)];
    private readonly CutOutSheet _sheet = new();

    public void Dispose()
    {
        _sheet.Dispose();
        foreach (var raster in _rasters)
            raster?.Dispose();
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(17, 1.6f)]
    [InlineData(-40, 0.7f)]
    public void A_cut_out_drawn_from_the_sheet_looks_as_it_does_drawn_alone(float degrees, float zoom)
    {
        // This ask only starts the wait. By the next, 99 frames later, the same rasters have
        // settled and a sheet comes back.
        _ = _sheet.For(_rasters, frame: 1);
        var sheet = _sheet.For(_rasters, frame: 100)!;
        // A point is scaled first, then rotated, then moved. The fractions in the offset put edges
        // between pixels, so linear filtering has to blend there even without rotation.
        var matrix = SKMatrix.CreateTranslation(50.3f, 41.7f)
            .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PreConcat(SKMatrix.CreateScale(zoom, zoom));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);

        foreach (var slot in new[] { 0, 2 })
        {
            var raster = _rasters[slot]!;
            var place = SKRect.Create(raster.Width * 1.3f, raster.Height * 1.3f);
            using var alone = Surface();
            using var fromSheet = Surface();
            alone.Canvas.SetMatrix(matrix);
            alone.Canvas.DrawImage(raster, place, sampling);
            fromSheet.Canvas.SetMatrix(matrix);
            fromSheet.Canvas.DrawImage(sheet, _sheet.PlaceOf(raster), place, sampling);

            var (expected, actual) = (Pixels(alone), Pixels(fromSheet));
            var worst = expected.Zip(actual, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= 2, $"slot {slot}: a channel differs by {worst}");
            // Two blank surfaces would match as well, so something must have been drawn.
            Assert.Contains(actual, channel => channel > 0);
        }
    }

    [Fact]
    public void The_sheet_is_made_once_the_cut_outs_have_settled_and_keeps_those_swapped_out()
    {
        Assert.Null(_sheet.For(_rasters, frame: 1));
        // Five frames after the first ask is too soon, and nineteen is enough.
        Assert.Null(_sheet.For(_rasters, frame: 6));
        var made = _sheet.For(_rasters, frame: 20);
        Assert.NotNull(made);
        Assert.Same(made, _sheet.For(_rasters, frame: 21));

        // A blink swaps one cut-out for another and back: once both are on the sheet, it serves them both.
        using var blink = Solid(23, 5, SKColors.Crimson);
        SKImage?[] blinking = [blink, null, _rasters[2]];
        Assert.Null(_sheet.For(blinking, frame: 22));
        var withBlink = _sheet.For(blinking, frame: 40);
        Assert.NotSame(made, withBlink);
        // The first raster was not in the set asked for at frame 40, yet it is served at once,
        // with no new wait.
        Assert.Same(withBlink, _sheet.For(_rasters, frame: 41));
        Assert.Same(withBlink, _sheet.For(blinking, frame: 42));

        // A character that zooms has new rasters every few frames, and is drawn one cut-out at a time meanwhile.
        using var grown = Solid(24, 18, SKColors.Crimson);
        using var grownMore = Solid(25, 19, SKColors.Crimson);
        SKImage?[] zoomed = [grownMore, null, _rasters[2]];
        Assert.Null(_sheet.For([grown, null, _rasters[2]], frame: 43));
        Assert.Null(_sheet.For([grown, null, _rasters[2]], frame: 47));
        // Counted from here, where grownMore first appears, the set is 5 frames old at frame 55
        // and 20 at frame 70, gaps like those at the top of the test.
        Assert.Null(_sheet.For(zoomed, frame: 50));
        Assert.Null(_sheet.For(zoomed, frame: 55));
        Assert.NotSame(withBlink, _sheet.For(zoomed, frame: 70));
    }

    private static SKImage Solid(int width, int height, SKColor color)
    {
        using var pixels = new SKBitmap(width, height);
        pixels.Erase(color);
        // A stroke inside the edge, so that what is sampled near the edge is not the same everywhere.
        using (var canvas = new SKCanvas(pixels))
        using (var paint = new SKPaint { Color = SKColors.Gold })
            canvas.DrawRect(2, 2, width / 2f, 2, paint);

        // FromBitmap copies the pixels of a bitmap that is not marked immutable, so the image
        // outlives this one.
        return SKImage.FromBitmap(pixels);
    }

    private static SKSurface Surface() => SKSurface.Create(new SKImageInfo(120, 100));

    private static byte[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        // Copied out, because the span points into memory of the snapshot, which is disposed on
        // return.
        return pixels.GetPixelSpan().ToArray();
    }
}
