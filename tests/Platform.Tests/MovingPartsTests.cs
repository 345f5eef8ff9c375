using Brimvault.Platform.Animation.Skeletons;

namespace Brimvault.Platform.Tests;

public sealed class MovingPartsTests : EngineTest
{
    /// <summary>
    /// A character waving an arm and blinking is repainted where the arm and the eyes were and are, never at its feet nor
    /// under the sign in front of them, and what painting only that leaves is the picture of painting everything.
    /// </summary>
    /// <remarks>Inside a rounded mask that the waving arm reaches, the whole character is painted again, since the smoothing
    /// of the mask's edge depends a little on the area painted; a mask that no moving part reaches changes nothing.</remarks>
    [Theory]
    [InlineData(null)]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_parts_of_a_character_that_moved_are_painted_again(bool? tightMask)
    {
        Engine.Resize(540, 960);
        using var kept = new SKBitmap(540, 960);
        using var fresh = new SKBitmap(540, 960);
        var figure = new SkeletonGraphic(Character(), "wave");
        var masked = tightMask is { } tight
            ? tight
                ? Place(140, 200, 800, 1600).With(new Mask(200)).Add(Place(0, 0, 800, 1600).With(figure))
                : Place(0, 0, 1080, 1920).With(new Mask(200)).Add(Place(140, 200, 800, 1600).With(figure))
            : Place(0, 0, 1080, 1920).Add(Place(140, 200, 800, 1600).With(figure));
        Show(
            new SceneObject().Bleed().With(new Box(SKColors.Navy)),
            masked,
            Place(140, 1500, 800, 200).With(new Box(SKColors.Red, 40)));
        var feet = SKRectI.Create(70, 750, 400, 110);
        Draw(kept);

        for (var frame = 1; frame <= 60; frame++)
        {
            if (frame == 50)
                figure.Color = SKColors.Gold;

            Step();
            var areas = Draw(kept);
            Assert.NotEmpty(areas);
            var isAfterFreshPaint = frame % 20 == 1 && frame > 1;
            var wholeAgain = tightMask is true || frame == 50 || isAfterFreshPaint;
            Assert.True(wholeAgain == areas.Any(area => area.IntersectsWith(feet)), $"Frame {frame}.");
            if (frame % 20 != 0)
                continue;

            PaintAfresh(fresh);
            Assert.True(kept.Bytes.AsSpan().SequenceEqual(fresh.Bytes), $"Frame {frame} differs from a fresh paint.");
        }
    }

    /// <summary>
    /// An arm swaying a degree over two seconds moves a fraction of a pixel a frame: it is painted again only when it
    /// has gone a visible step, each picture is the one a fresh paint gives, and once it stops it shows its last pose.
    /// </summary>
    [Fact]
    public void A_slow_movement_is_painted_in_steps_and_ends_on_its_last_pose()
    {
        Engine.Resize(540, 960);
        using var kept = new SKBitmap(540, 960);
        using var fresh = new SKBitmap(540, 960);
        using var still = new SKBitmap(540, 960);
        var figure = new SkeletonGraphic(Character());
        figure.AnimationState.SetAnimation(0, "sway", loop: false);
        Show(new SceneObject().Bleed().With(new Box(SKColors.Navy)), Place(140, 200, 800, 1600).With(figure));
        Draw(kept);

        var painted = 0;
        for (var frame = 1; frame <= 100; frame++)
        {
            Step();
            painted += Draw(kept).Count > 0 ? 1 : 0;
            PaintAfresh(fresh);
            Draw(kept);
            Assert.True(kept.Bytes.AsSpan().SequenceEqual(fresh.Bytes), $"Frame {frame} differs from a fresh paint.");
        }

        // Four pixels at the end of the arm, in steps of a quarter of a pixel or more.
        Assert.InRange(painted, 8, 30);
        Step(5);
        Draw(kept);
        Show(new SceneObject().Bleed().With(new Box(SKColors.Navy)),
            Place(140, 200, 800, 1600).With(new SkeletonGraphic(Character(), "swayed")));
        Draw(still);
        Assert.True(kept.Bytes.AsSpan().SequenceEqual(still.Bytes), "The sway ended short of its last pose.");
    }

    private static SkeletonData Character()
    {
        var data = new SkeletonData
        {
            Frame = SKRect.Create(400, 800),
            Bones = [new("root", null, 200, 800), new("arm", "root", 200, 200)],
            Slots = [new("feet", "root", "feet"), new("eyes", "root", "open"), new("arm", "arm", "arm")],
            Animations =
            [
                new SkeletonAnimation("wave", 1).Rotate("arm", 0, 40, 0).Show("eyes", (0.3f, "shut")),
                new SkeletonAnimation("sway", 2).Rotate("arm", 0, 1),
                new SkeletonAnimation("swayed", 1).Rotate("arm", 1),
            ],
        };
        data.DefaultSkin.SetAttachment("feet", "feet", new Attachment(Region(true, 0, 600, 400, 200)));
        data.DefaultSkin.SetAttachment("eyes", "open", new Attachment(Region(true, 100, 300, 200, 100)));
        data.DefaultSkin.SetAttachment("eyes", "shut", new Attachment(Region(false, 100, 300, 200, 100)));
        data.DefaultSkin.SetAttachment("arm", "arm", new Attachment(Region(false, 200, 100, 200, 200)));
        return data;
    }

    /// <summary>A disc or a bar, drawn in a place of the character's drawing.</summary>
    private static Sprite Region(bool disc, float left, float top, float width, float height)
    {
        var place = SKRect.Create(left, top, width, height);
        return new Sprite("part", () => new Artwork(place, canvas =>
        {
            using var paint = new SKPaint { Color = disc ? SKColors.Lime : SKColors.Orange, IsAntialias = true };
            if (disc)
                canvas.DrawOval(place, paint);
            else
                canvas.DrawRect(SKRect.Inflate(place, 0, -height / 3), paint);
        }));
    }

    private IReadOnlyList<SKRectI> Draw(SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        return Engine.Draw(canvas);
    }
}
