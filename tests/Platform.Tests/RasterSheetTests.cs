namespace Brimvault.Platform.Tests;

public sealed class RasterSheetTests : IDisposable
{
    // Solid to their edges, and side by side in the sheet, so that filtering that reaches past one shows.
    private readonly SKImage?[] _rasters = [Solid(23, 17, SKColors.Crimson), null, Solid(31, 9, SKColors.RoyalBlue)];
    private readonly RasterSheet _sheet = new(narrowest: 1024, rasters: 4);

    public void Dispose()
    {
        _sheet.Dispose();
        foreach (var raster in _rasters)
            raster?.Dispose();
    }

    // A character's cut-outs side by side in a wide sheet, and a picture's sizes one above the other in a narrow one;
    // copied pixel for pixel at rest, filtered when turned or zoomed, and shrunk to a half, a third and a fourth of its
    // pixels, where smoothing its edges samples ever further beyond them, and past what its frame allows.
    [Theory]
    [InlineData(1024, 0, 1)]
    [InlineData(1024, 17, 1.6f)]
    [InlineData(1024, -40, 0.7f)]
    [InlineData(0, 0, 1)]
    [InlineData(0, 17, 1.6f)]
    [InlineData(0, -40, 0.7f)]
    [InlineData(0, 0, 0.4f)]
    [InlineData(0, -60, 0.23f)]
    [InlineData(0, 30, 0.3f)]
    [InlineData(0, 0, 0.2f)]
    public void A_raster_drawn_from_the_sheet_looks_as_it_does_drawn_alone(int narrowest, float degrees, float zoom)
    {
        using var sheet = new RasterSheet(narrowest, _rasters.Length);
        _ = sheet.For(_rasters, frame: 1);
        Assert.NotNull(sheet.For(_rasters, frame: 100));
        var matrix = SKMatrix.CreateTranslation(50.3f, 41.7f)
            .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PreConcat(SKMatrix.CreateScale(zoom, zoom));
        SKPoint? corner = degrees == 0 && zoom == 1 ? new SKPoint(50, 42) : null;
        using var paint = new SKPaint { IsAntialias = true };

        foreach (var slot in new[] { 0, 2 })
        {
            var raster = _rasters[slot]!;
            var place = SKRect.Create(raster.Width * 1.3f, raster.Height * 1.3f);
            using var alone = Surface();
            using var fromSheet = Surface();
            alone.Canvas.SetMatrix(matrix);
            Sprite.DrawPlaced(alone.Canvas, raster, corner, place, paint, smooth: true);
            fromSheet.Canvas.SetMatrix(matrix);
            sheet.Draw(fromSheet.Canvas, raster, corner, place, paint, smooth: true);

            var (expected, actual) = (Pixels(alone), Pixels(fromSheet));
            var worst = expected.Zip(actual, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= 2, $"slot {slot}: a channel differs by {worst}");
            Assert.Contains(actual, channel => channel > 0);
            Assert.Equal(matrix, fromSheet.Canvas.TotalMatrix);
        }
    }

    [Fact]
    public void The_sheet_is_made_once_the_cut_outs_have_settled_and_keeps_those_swapped_out()
    {
        Assert.Null(_sheet.For(_rasters, frame: 1));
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
        Assert.Same(withBlink, _sheet.For(_rasters, frame: 41));
        Assert.Same(withBlink, _sheet.For(blinking, frame: 42));

        // A character that zooms has new rasters every few frames, and is drawn one cut-out at a time meanwhile.
        using var grown = Solid(24, 18, SKColors.Crimson);
        using var grownMore = Solid(25, 19, SKColors.Crimson);
        SKImage?[] zoomed = [grownMore, null, _rasters[2]];
        Assert.Null(_sheet.For([grown, null, _rasters[2]], frame: 43));
        Assert.Null(_sheet.For([grown, null, _rasters[2]], frame: 47));
        Assert.Null(_sheet.For(zoomed, frame: 50));
        Assert.Null(_sheet.For(zoomed, frame: 55));
        Assert.NotSame(withBlink, _sheet.For(zoomed, frame: 70));
    }

    [Fact]
    public void A_picture_goes_to_a_sheet_only_while_it_is_drawn_at_several_sizes_in_the_same_frames()
    {
        using var shown = new Sprite.SizesShown();
        var (small, large) = (_rasters[0]!, _rasters[2]!);
        using var middling = Solid(27, 12, SKColors.Crimson);

        // One size frame after frame: nothing to share a texture with.
        for (var frame = 1; frame < 40; frame++)
            Assert.Null(shown.SheetFor(small, frame));

        // Three sizes in every frame, drawn in another order each time: once settled, all three come from one sheet.
        SKImage[][] orders = [[small, middling, large], [large, small, middling], [middling, large, small]];
        RasterSheet? sheet = null;
        for (var frame = 40; frame < 80; frame++)
        {
            foreach (var raster in orders[frame % 3])
                sheet = shown.SheetFor(raster, frame);
        }

        Assert.NotNull(sheet);
        Assert.All(orders[0], raster => Assert.Same(sheet, shown.SheetFor(raster, 80)));

        // A size that its sprite lets go of is no longer asked for: the other two settle on a sheet of their own.
        shown.Forget(middling);
        middling.Dispose();
        for (var frame = 81; frame < 120; frame++)
        {
            shown.SheetFor(large, frame);
            sheet = shown.SheetFor(small, frame);
        }

        Assert.NotNull(sheet);
        Assert.True(sheet.Holds(small) && sheet.Holds(large));
    }

    private static SKImage Solid(int width, int height, SKColor color)
    {
        using var pixels = new SKBitmap(width, height);
        pixels.Erase(color);
        // A stroke inside the edge, so that what is sampled near the edge is not the same everywhere.
        using (var canvas = new SKCanvas(pixels))
        using (var paint = new SKPaint { Color = SKColors.Gold })
            canvas.DrawRect(2, 2, width / 2f, 2, paint);

        return SKImage.FromBitmap(pixels);
    }

    private static SKSurface Surface() => SKSurface.Create(new SKImageInfo(120, 100));

    private static byte[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
