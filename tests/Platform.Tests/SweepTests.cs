namespace Brimvault.Platform.Tests;

public sealed class SweepTests
{
    [Theory]
    [InlineData(60, 60, 0.1f)]
    [InlineData(60, 60, 0.375f)]
    [InlineData(60, 60, 0.5f)]
    [InlineData(60, 60, 0.62f)]
    [InlineData(60, 60, 0.875f)]
    [InlineData(60, 60, 0.995f)]
    [InlineData(90, 40, 0.2f)] // wider than tall, so the arc's angle is not the ray's
    [InlineData(90, 40, 0.7f)]
    [InlineData(30, 80, 0.3f)]
    [InlineData(30, 80, 0.9f)]
    public void The_wedge_that_a_card_clips_to_covers_the_picture_as_the_pie_does(float width, float height, float amount)
    {
        var target = SKRect.Create(20.4f, 10.7f, width, height);
        using var builder = new SKPathBuilder();
        Image.AddPie(builder, target, amount);
        using var pie = builder.Detach();
        var isPart = amount <= 0.5f;
        Image.AddWedge(builder, target, isPart ? 0 : amount, isPart ? amount : 1);
        using var wedge = builder.Detach();

        // Unsmoothed, a pixel is let through when its middle lies inside, so the two must agree on every one.
        var fromPie = Covered(target, canvas => canvas.ClipPath(pie));
        var operation = isPart ? SKClipOperation.Intersect : SKClipOperation.Difference;
        var fromWedge = Covered(target, canvas => canvas.ClipPath(wedge, operation));
        Assert.Contains(fromPie, level => level > 0);
        Assert.Contains(fromPie, level => level == 0);
        Assert.Equal(fromPie, fromWedge);

        // What a card smooths as it fills, with no mask painted first: a shape that turns one way, of eight edges at most.
        Assert.True(wedge.IsConvex);
        Assert.InRange(wedge.PointCount, 3, 8);
    }

    /// <summary>The pixels of the picture's rectangle that the clip lets through, and none around it.</summary>
    private static byte[] Covered(SKRect target, Action<SKCanvas> clip)
    {
        using var surface = SKSurface.Create(new SKImageInfo(140, 110, SKColorType.Alpha8));
        clip(surface.Canvas);
        using var paint = new SKPaint { IsAntialias = false };
        surface.Canvas.DrawRect(target, paint);
        using var image = surface.Snapshot();
        return image.PeekPixels().GetPixelSpan().ToArray();
    }
}
