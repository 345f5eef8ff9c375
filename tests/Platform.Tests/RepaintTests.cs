namespace Brimvault.Platform.Tests;

public sealed class RepaintTests : EngineTest
{
    /// <summary>A clip changes a little how the edge of a curve is smoothed; a missed repaint is well beyond that.</summary>
    private const int EdgeTolerance = 80;

    [Theory]
    [InlineData(270, 480)]
    [InlineData(517, 433)]
    public void Painting_only_what_changed_gives_the_picture_of_painting_everything(int width, int height)
    {
        Engine.Resize(width, height);
        using var kept = new SKBitmap(width, height);
        using var fresh = new SKBitmap(width, height);
        var disc = Sprite.Painted(
            "disc", new SKSize(10, 10), canvas => canvas.DrawCircle(5, 5, 5, new SKPaint { Color = SKColors.Lime }));
        var root = Show(
            new SceneObject().Bleed().With(new Box(SKColors.Navy)),
            Place(100, 100, 400, 300).With(new Box(SKColors.Red, 40) { Lip = 20, LipColor = SKColors.Yellow }, out var box),
            Place(300, 200, 400, 100).With(new Label("Ação já") { Size = 70, Shadow = SKColors.Red }, out var label),
            Place(100, 700, 500, 500).With(new Mask(100), out var mask).With(new CanvasGroup(), out var group).Add(
                Place(200, 200, 500, 500).With(new Image(disc), out var image),
                new SceneObject().Inset(-50).With(new Box(SKColors.Yellow) { InvertsMask = true })),
            Place(100, 1500, 800, 150).With(new TextField { Placeholder = "Nome", Size = 80 }, out var field));
        Action[] changes =
        [
            () => box.Object.At(33.3f, -71.7f),
            () => box.Sink = 20,
            () => box.Object.Turned(20).Scaled(1.4f),
            () => root.Insert(1, label.Object),
            () => label.Text = "Ágil e já",
            () => label.Object.Active = false,
            () => box.Object.Scaled(float.NaN),
            () => box.Object.Scaled(1),
            () => image.FillAmount = 0.8f,
            () => image.Object.At(-150, 150),
            () => mask.Object.Width(400),
            () => group.Alpha = 0.5f,
            () => mask.Enabled = false,
            () => box.Object.Destroy(),
            () => Tap(field.Object),
            () => Pass(0.6f),
            () => Send(new TextTyped("Um nome comprido demais para caber")),
            () => Send(new KeyPressed(EditKey.SelectAll)),
            () => field.EndEdit(),
            () => field.Text = "",
        ];
        Draw(kept);

        foreach (var (index, change) in changes.Index())
        {
            change();
            Step();
            Assert.InRange(Draw(kept).Sum(area => area.Width * area.Height), 1, width * height / 2);
            Assert.Empty(Draw(kept));
            Engine.Repaint();
            Draw(fresh);
            var difference = LargestDifference(kept, fresh);
            Assert.True(difference <= EdgeTolerance, $"Change {index} left pixels off by {difference}.");
        }
    }

    /// <summary>
    /// A figure that moves on every frame has what lies beneath it copied back from a picture kept of it; whatever changes
    /// beneath, or goes, must show at once, and the picture must match one painted from scratch.
    /// </summary>
    [Fact]
    public void What_lies_beneath_a_moving_figure_is_never_shown_stale()
    {
        Engine.Resize(270, 480);
        using var kept = new SKBitmap(270, 480);
        using var fresh = new SKBitmap(270, 480);
        var root = Show(
            new SceneObject().Bleed().With(new Box(SKColors.Navy)),
            Place(20, 40, 500, 300).With(new Box(SKColors.Red, 40) { Lip = 20, LipColor = SKColors.Yellow }, out var below),
            Place(40, 300, 460, 120).With(new Label("Ação já") { Size = 70, Shadow = SKColors.Red }, out var label),
            Place(100, 100, 300, 300).With(new Box(SKColors.Lime, 150), out var figure),
            Place(0, 360, 540, 80).With(new Box(SKColors.White.WithAlpha(128)), out var above));
        Action[] changes =
        [
            () => label.Text = "Ágil e já",
            () => below.Color = SKColors.Teal,
            () => below.Object.At(60, 80),
            () => root.Insert(1, new SceneObject().Bleed().With(new Box(SKColors.Maroon))),
            () => label.Object.Active = false,
            () => above.Object.Destroy(),
            () => below.Object.Destroy(),
        ];
        var x = 100f;
        foreach (var (index, change) in changes.Index())
        {
            var difference = GlideAndCompare(figure, ref x, kept, fresh, change);
            Assert.True(difference <= EdgeTolerance, $"Change {index} left pixels off by {difference}.");
        }
    }

    /// <summary>
    /// After a resize the first frame repaints where things were at the old size too, which no backdrop covers; whatever is
    /// kept beneath a moving figure from then on must still be what lies there.
    /// </summary>
    [Fact]
    public void What_lies_beneath_a_moving_figure_follows_a_resized_window()
    {
        Show(
            Place(0, 0, 1080, 1920).With(new Box(SKColors.Navy)),
            Place(20, 40, 500, 300).With(new Box(SKColors.Red, 40)),
            Place(100, 100, 300, 300).With(new Box(SKColors.Lime, 150), out var figure));
        var x = 100f;
        foreach (var (width, height) in new[] { (270, 480), (225, 400), (300, 500), (270, 480) })
        {
            Engine.Resize(width, height);
            using var kept = new SKBitmap(width, height);
            using var fresh = new SKBitmap(width, height);
            var difference = GlideAndCompare(figure, ref x, kept, fresh);
            Assert.True(difference <= EdgeTolerance, $"At {width}x{height} pixels were off by {difference}.");
        }
    }

    /// <summary>
    /// Specks far apart that keep moving have what lies beneath all of them kept in one picture. Every piece of it that a
    /// frame lacks is painted before anything on the window, since a graphics card paints each run of drawing on one
    /// surface as a pass of its own, and passes that take turns with the window's would cost the frame several times over.
    /// </summary>
    [Fact]
    public void What_lies_beneath_moving_specks_is_painted_before_the_window()
    {
        Engine.Resize(540, 960);
        using var kept = new SKBitmap(540, 960);
        using var fresh = new SKBitmap(540, 960);
        var canvases = new List<nint>();
        SceneObject[] specks =
        [
            .. Enumerable.Range(0, 4).Select(i => Place(60 + i * 240, 100 + i * 480, 40, 40)
                .With(new NotedBox(SKColors.Gold, canvases))),
        ];
        Show([new SceneObject().Bleed().With(new NotedBox(SKColors.Navy, canvases)), .. specks]);
        var framesKeepingBeneath = 0;
        for (var frame = 1; frame <= 50; frame++)
        {
            foreach (var speck in specks)
                speck.At(frame * 3, -frame * 4);

            Step();
            canvases.Clear();
            Draw(kept);
            var window = canvases[^1];
            var firstOnWindow = canvases.IndexOf(window);
            Assert.All(canvases[firstOnWindow..], canvas => Assert.Equal(window, canvas));
            framesKeepingBeneath += firstOnWindow > 0 ? 1 : 0;
        }

        Assert.True(framesKeepingBeneath > 0, "Nothing beneath the specks was kept.");
        PaintAfresh(fresh);
        Assert.Equal(fresh.Bytes, kept.Bytes);
    }

    /// <summary>
    /// A speck that moves behind a dialog's solid rounded panel, under a veil that dims the screen, is not painted again
    /// where the panel covers it, and what is kept is the picture of painting everything; behind a panel that lets it
    /// show through, it is painted.
    /// </summary>
    [Theory]
    [InlineData(255, false)]
    [InlineData(200, true)]
    public void What_moves_behind_a_solid_panel_is_not_painted_again(byte panelAlpha, bool showsThrough)
    {
        Engine.Resize(540, 960);
        using var kept = new SKBitmap(540, 960);
        using var fresh = new SKBitmap(540, 960);
        var behind = Place(300, 600, 40, 40).With(new Box(SKColors.Gold));
        var beside = Place(20, 100, 40, 40).With(new Box(SKColors.Gold));
        var panel = new Box(SKColors.Teal.WithAlpha(panelAlpha), 60) { OutlineColor = SKColors.White, OutlineWidth = 6 };
        Show(
            new SceneObject().Bleed().With(new Box(SKColors.Navy)),
            behind,
            beside,
            new SceneObject().Bleed().With(new Box(SKColors.Black.WithAlpha(128))),
            Place(100, 400, 880, 1000).With(panel));
        var path = SKRectI.Create(140, 290, 100, 70);
        Draw(kept);
        for (var frame = 1; frame <= 20; frame++)
        {
            behind.At(frame * 5, -frame * 3);
            beside.At(frame * 5, 0);
            Step();
            var areas = Draw(kept);
            Assert.NotEmpty(areas);
            Assert.True(showsThrough == areas.Any(area => area.IntersectsWith(path)), $"Frame {frame}.");
        }

        PaintAfresh(fresh);
        Assert.Equal(fresh.Bytes, kept.Bytes);
    }

    /// <summary>
    /// A picture that is solid in its middle, over two that turn and a smoothed shape wider than the window that glides:
    /// the one that it hides whole is not painted at all, the others are painted around what it hides, and the picture's
    /// clear corners still show them. What is kept must be what the screen shows painted from scratch with a picture that
    /// hides nothing.
    /// </summary>
    [Fact]
    public void What_turns_beneath_a_solid_picture_is_painted_only_where_it_shows()
    {
        Engine.Resize(540, 960);
        using var kept = new SKBitmap(540, 960);
        using var fresh = new SKBitmap(540, 960);
        using var teal = new SKPaint { Color = SKColors.Teal, IsAntialias = true };
        var disc = Sprite.Painted("disc", new SKSize(100, 100), canvas => canvas.DrawCircle(50, 50, 50, teal));
        var bar = Sprite.Painted("bar", new SKSize(100, 20), canvas => canvas.Clear(SKColors.Gold));
        var (clipsOfTheBar, drawsOfTheHidden) = (new List<bool>(), 0);
        var turning = Place(140, 460, 800, 160).With(new NotedImage(bar, canvas => clipsOfTheBar.Add(canvas.IsClipRect)));
        var hidden = Place(500, 500, 80, 80).With(new NotedImage(bar, _ => drawsOfTheHidden++));
        var clipsOfTheRays = new List<bool>();
        var gliding = Place(-200, -200, 1480, 1480).With(new Rays(canvas => clipsOfTheRays.Add(canvas.IsClipRect)));
        var cover = Place(290, 290, 500, 500).With(new Image(disc), out var solid);
        var hidingNothing = new SeeThroughImage(disc) { Enabled = false };
        Show(new SceneObject().Bleed().With(new Box(SKColors.Navy)), gliding, turning, hidden, cover.With(hidingNothing));

        // A picture is known to be solid once it has been drawn at one size in a frame and the next.
        Draw(kept);
        Step();
        Draw(kept);
        (drawsOfTheHidden, clipsOfTheBar, clipsOfTheRays) = (0, [], []);
        for (var frame = 1; frame <= 20; frame++)
        {
            gliding.At(frame * 3.3f, 0);
            turning.Turned(frame * 7);
            hidden.Turned(frame * 11);
            Step();
            Draw(kept);
        }

        Assert.Equal(20, clipsOfTheBar.Count);
        Assert.DoesNotContain(true, clipsOfTheBar);
        Assert.NotEmpty(clipsOfTheRays);
        Assert.DoesNotContain(true, clipsOfTheRays);
        Assert.Equal(0, drawsOfTheHidden);
        (solid.Enabled, hidingNothing.Enabled) = (false, true);
        PaintAfresh(fresh);
        Assert.Equal(fresh.Bytes, kept.Bytes);
    }

    /// <summary>
    /// More specks than there are areas to paint, scattered like confetti: joining them up must not paint the screen
    /// between them.
    /// </summary>
    [Fact]
    public void Scattered_specks_repaint_little_more_than_their_own_spots()
    {
        Engine.Resize(540, 960);
        using var kept = new SKBitmap(540, 960);
        using var fresh = new SKBitmap(540, 960);
        SceneObject[] specks =
            [.. Enumerable.Range(0, 20).Select(i => Place(i * 389 % 1000, i * 751 % 1840, 40, 40).With(new Box(SKColors.Gold)))];
        Show([new SceneObject().Bleed().With(new Box(SKColors.Navy)), .. specks]);
        Draw(kept);
        for (var frame = 1; frame <= 10; frame++)
        {
            foreach (var (index, speck) in specks.Index())
                speck.At(frame * (index % 3 - 1) * 7, frame * 5);

            Step();
            var painted = Draw(kept).Sum(area => area.Width * area.Height);
            Assert.InRange(painted, 1, 540 * 960 / 8);
        }

        Engine.Repaint();
        Draw(fresh);
        Assert.Equal(fresh.Bytes, kept.Bytes);
    }

    /// <summary>
    /// Glides the figure right for 40 frames, with the change six frames before the end, and returns how far what was kept
    /// is from a fresh paint.
    /// </summary>
    private int GlideAndCompare(Graphic figure, ref float x, SKBitmap kept, SKBitmap fresh, Action? change = null)
    {
        for (var frame = 0; frame < 40; frame++)
        {
            if (frame == 34)
                change?.Invoke();

            figure.Object.At(x += 1.7f, 100);
            Step();
            Draw(kept);
        }

        PaintAfresh(fresh);
        return LargestDifference(kept, fresh);
    }

    private static int LargestDifference(SKBitmap one, SKBitmap other) =>
        one.Bytes.Zip(other.Bytes, (a, b) => Math.Abs(a - b)).Max();

    private IReadOnlyList<SKRectI> Draw(SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        return Engine.Draw(canvas);
    }

    /// <summary>A picture that shows each canvas that it is drawn on, as it stands then.</summary>
    private sealed class NotedImage(Sprite sprite, Action<SKCanvas> drawn) : Image(sprite)
    {
        protected internal override void Draw(in Painter painter)
        {
            drawn(painter.Canvas);
            base.Draw(painter);
        }
    }

    /// <summary>Twelve smoothed rays from its middle, that show each canvas that they are drawn on.</summary>
    private sealed class Rays(Action<SKCanvas> drawn) : Graphic
    {
        protected internal override bool IsAlikeAroundHoles(SKRectI clip) =>
            ReachesAcross(Object.ToScreen.MapRect(PaintBounds), clip);

        protected internal override void Draw(in Painter painter)
        {
            drawn(painter.Canvas);
            using var builder = new SKPathBuilder();
            var (middle, radius) = (new SKPoint(painter.Area.Width / 2, painter.Area.Height / 2), painter.Area.Width / 2);
            for (var ray = 0; ray < 12; ray++)
            {
                var turn = SKMatrix.CreateRotationDegrees(30 * ray, middle.X, middle.Y);
                var (left, right) = (middle + new SKPoint(-radius / 8, -radius), middle + new SKPoint(radius / 8, -radius));
                builder.AddPoly(turn.MapPoints([middle, left, right]));
            }

            using var wedge = builder.Detach();
            var paint = painter.Fill(SKColors.Orchid);
            paint.IsAntialias = true;
            painter.Canvas.DrawPath(wedge, paint);
        }
    }

    /// <summary>A picture that paints as any other, but never says that it paints anything solid.</summary>
    private sealed class SeeThroughImage(Sprite sprite) : Image(sprite)
    {
        protected internal override SKRect SolidArea => SKRect.Empty;
    }

    /// <summary>A box that notes each canvas that it is drawn on.</summary>
    private sealed class NotedBox(SKColor color, List<nint> canvases) : Box(color)
    {
        protected internal override void Draw(in Painter painter)
        {
            canvases.Add(painter.Canvas.Handle);
            base.Draw(painter);
        }
    }
}
