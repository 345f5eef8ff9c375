/*
 * Checks components that move, scale or scroll objects: sliding panels, punches, scalers, a pinned
 * child, a carousel and nested lists. The tests act again while a motion is running, or change the
 * window or parent, then play on and compare the resting state. What matters is that overlapping
 * requests end in the state of the last valid one, without drift in position or scale.
 */
using Brimvault.Framework.Unused;
using Brimvault.Framework.Widgets;
using Brimvault.Harness;
using Brimvault.Look;

namespace Brimvault.Game.Tests.Framework;

public sealed class MotionWidgetTests
{
    [Fact]
    public void A_sliding_panel_that_starts_again_forgets_its_release_and_keeps_its_minimum_time()
    {
        var slide = new TweenAnchorMoveAlternative { StartValue = new(0, -500), Duration = 0.2f, TimeToHide = 1 };
        using var game = TestGame.Bare(() => new SceneObject().With(slide));
        var ends = new List<string>();
        slide.Animate();
        slide.UnAnimate(() => ends.Add("first"));
        // The minimum time of 1 s has run out and the panel is sliding away when it is started
        // again. The first release is then void, and "first" must never be reported.
        game.Play(1.1);
        slide.Animate();
        game.Play(3);
        Assert.Equal(Vector2.Zero, slide.Object.Position);

        slide.Animate();
        slide.UnAnimate(() => ends.Add("last"));
        // The release waits for the minimum time of 1 s and then the slide of 0.2 s, so it is due
        // at 1.2 s: not yet at 1.1 s, done by 1.3 s.
        game.Play(1.1);
        Assert.Empty(ends);
        game.Play(0.2);
        Assert.Equal(["last"], ends);
    }

    [Fact]
    public void A_bottom_panel_shown_while_it_is_leaving_stays()
    {
        var panel = new SceneObject().Bottom(0, 400).Hidden().With(new CanvasGroup(), out var group);
        panel.With(new BottomPanelAnimation(panel, group), out var slide);
        using var game = TestGame.Bare(() => panel);
        slide.Show();
        // Show places the panel one full height, 400, below its resting place at once, before any
        // frame has passed.
        Assert.Equal(-400, panel.Position.Y);

        slide.Hide();
        slide.Show();
        game.Play(1);
        Assert.Equal((true, 0, 1), (panel.Active, panel.Position.Y, group.Alpha));

        slide.Hide();
        game.Play(1);
        Assert.False(panel.Active);
    }

    [Fact]
    public void Overlapping_punches_end_at_the_resting_scale()
    {
        using var game = TestGame.Bare(() => new SceneObject().With(new TweenPunch()));
        var punch = game.Find<TweenPunch>();
        // No Play was called, so the punch starts by itself when the object appears.
        game.Play(0.1);
        Assert.True(punch.Object.Scale.X > 1);

        // Starts while the scale is above 1. Taking the current scale for the resting one would
        // leave the object enlarged.
        punch.Play();
        game.Play(2);
        Assert.Equal(Vector2.One, punch.Object.Scale);
    }

    /// <summary>
    /// The first scaler follows height over width in a straight line: ratios 1, 1.55 and 1.75 give
    /// 0.125, 0.75 and 0.977, so it may fall below the 0.5 it was given. The alternative, with its
    /// offset, gives 0.5, 0.75 and 1.
    /// </summary>
    [Theory]
    [InlineData(1000, 0.125, 0.5)]
    [InlineData(1550, 0.75, 0.75)]
    [InlineData(1750, 0.977, 1)]
    public void Scalers_follow_the_shape_of_the_window(int height, double even, double alternative)
    {
        var first = new SceneObject().With(new TransformScale(0.5f, 1));
        var second = new SceneObject().With(new TransformScaleAlternative(0.5f, 1, offset: 0.1f));
        using var game = TestGame.Bare(() => Kit.Group(first, second), new TestOptions { Window = new(1000, height) });

        Assert.Equal(even, first.Scale.X, 0.001);
        Assert.Equal(alternative, second.Scale.X, 0.001);
    }

    [Fact]
    public void A_pinned_child_stays_where_it_was_while_its_parent_moves_and_grows()
    {
        var child = new SceneObject().Left(40, 100).Top(60, 100).With(new DontMoveChildUI());
        using var game = TestGame.Bare(() => Kit.Group(child).Sized(600));
        var before = child.ScreenBounds;
        child.Parent!.At(120, -80).Scaled(2);
        game.Step();

        // Rounded to whole units, because undoing the parent's move and doubling can leave tiny
        // fractions.
        Assert.Equal(SKRectI.Round(before), SKRectI.Round(child.ScreenBounds));
    }

    [Fact]
    public void The_carousel_turns_once_for_two_quick_clicks()
    {
        SceneObject[] items = [new("A"), new("B"), new("C")];
        SceneObject[] anchors = [new SceneObject().At(-300, 0), new(), new SceneObject().At(300, 0)];
        var carousel = new ControlScroll(items[0], items[1], items[2]) { Anchors = anchors };
        using var game = TestGame.Bare(() => Kit.Group([.. anchors, .. items]).With(carousel));

        carousel.OnItemClicked(items[0]);
        // Comes while the first turn is running and must be ignored. A moves to the middle, giving
        // "CAB"; had both counted, the order would differ.
        carousel.OnItemClicked(items[2]);
        Assert.Equal("CAB", Settle());
        carousel.OnItemClicked(items[1]);
        Assert.Equal("ABC", Settle());

        string Settle()
        {
            game.Play(0.6);
            return string.Concat(items.OrderBy(item => item.Position.X));
        }
    }

    /// <summary>
    /// The inner list runs down and the outer one sideways. A drag of (-200, -40) is mostly
    /// sideways and goes to the outer list, (-40, -200) stays inside, and so does the tie of (-160,
    /// -160).
    /// </summary>
    [Theory]
    [InlineData(-200, -40, false)]
    [InlineData(-40, -200, true)]
    [InlineData(-160, -160, true)]
    public void A_nested_list_keeps_every_drag_but_one_that_runs_across_it(float x, float y, bool keeps)
    {
        var rows = new SceneObject().Top(0, 5000);
        var pages = Kit.Group(rows).Left(0, 5000).With(new ScrollRectEx(rows), out var inner);
        var outer = new ScrollView(pages, isVertical: false);
        using var game = TestGame.Bare(() => Kit.Group(pages).With(outer));
        game.Drag(new SKPoint(400, 600), new SKPoint(400 + x, 600 + y));

        // Exactly one of the two may have moved, so a drag is never shared between the lists.
        Assert.Equal((keeps, !keeps), (inner.Offset > 0, outer.Offset > 0));
    }
}
