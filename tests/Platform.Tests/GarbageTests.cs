namespace Brimvault.Platform.Tests;

/// <summary>
/// Text that counts up, or that fades into view during a clip, leaves nothing for the collector on the frames that show
/// it, however long the clip runs; a picture that zooms leaves little for each new size.
/// </summary>
public sealed class GarbageTests : EngineTest
{
    /// <summary>
    /// The drawing library keeps a table of the wrappers that it has handed out, shared by every test, and grows it
    /// under whichever new wrapper finds it full. Room made up front, which the table keeps once the wrappers are gone,
    /// leaves the bytes counted here to the code under test.
    /// </summary>
    static GarbageTests()
    {
        var paints = new SKPaint[1 << 14];
        for (var i = 0; i < paints.Length; i++)
            paints[i] = new SKPaint();

        foreach (var paint in paints)
            paint.Dispose();
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_count_up_draws_each_new_number_without_allocating(bool gilded, bool shadowed)
    {
        var label = new Label("1.000")
        {
            Size = 90,
            Gradient = gilded ? new Gradient(SKColors.Gold, SKColors.Brown) : null,
            Shadow = shadowed ? SKColors.Black : null,
        };
        using var window = SKSurface.Create(new SKImageInfo(1080, 1920));
        Show(Place(100, 100, 800, 200).With(label));
        Draw(window);

        // The first new number also does what the process does once, on the first blob that it ever lets go of.
        label.Text = "1.001";
        Step();
        Draw(window);

        var allocated = 0L;
        for (var number = 1002; number < 1100; number++)
        {
            label.Text = $"1.{number % 1000:000}";
            Step();
            allocated += Draw(window);
        }

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Characters written into a label from a buffer that is then reused: what it shows, and what it says it shows, are
    /// always the last ones written, and cost nothing once the label has room for them.
    /// </summary>
    [Fact]
    public void A_count_up_written_as_characters_shows_each_number_and_makes_no_strings()
    {
        var label = new Label("0") { Size = 90 };
        var same = new Label("0") { Size = 90 };
        using var window = SKSurface.Create(new SKImageInfo(1080, 1920));
        using var written = new SKBitmap(800, 200);
        using var set = new SKBitmap(800, 200);
        Show(Place(100, 100, 800, 200).With(label), Place(100, 400, 800, 200).With(same));
        Span<char> buffer = stackalloc char[16];
        foreach (var number in (ReadOnlySpan<int>)[1000, 1001])
        {
            label.Write(WriteNumber(number, buffer));
            Step();
            Draw(window);
        }

        var allocated = 0L;
        for (var number = 1002; number < 1100; number++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            label.Write(WriteNumber(number, buffer));
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Step();
            allocated += Draw(window);
        }

        Assert.Equal(0, allocated);
        Assert.Equal("1099", label.Text);

        // Back to a text that it had before it was written to, and written again after its text was read.
        label.Text = "0";
        Assert.Equal("0", label.Text);
        label.Write(WriteNumber(1234, buffer));
        WriteNumber(5678, buffer);
        Assert.Equal("1234", label.Text);
        same.Text = "1234";
        Step();
        Draw(window);
        window.ReadPixels(written.Info, written.GetPixels(), written.RowBytes, 100, 100);
        window.ReadPixels(set.Info, set.GetPixels(), set.RowBytes, 100, 400);
        Assert.Equal(set.Bytes, written.Bytes);
    }

    [Theory]
    [InlineData("BRIMVAULT")]
    [InlineData("16 PERGUNTAS PARA ABRIR O COFRE, UMA DE CADA VEZ, SEM PRESSA")]
    public void A_title_that_is_still_hidden_is_laid_out_in_the_frame_it_arrives(string title)
    {
        var label = new Label(title) { Size = 70, Gradient = new Gradient(SKColors.Gold, SKColors.Brown) };
        var group = new CanvasGroup { Alpha = 0 };
        Show(Place(100, 100, 800, 300).With(group).Add(new SceneObject().With(label)));
        group.Alpha = 1;
        Step();

        // What the renderer asks of it first, when it comes into view, it already knows.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var bounds = label.PaintBounds;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(bounds.IsEmpty);
    }

    [Fact]
    public void A_title_in_a_hidden_card_is_shaped_while_the_scene_is_built()
    {
        var label = new Label("PREPARANDO O PALCO") { Size = 70, Gradient = new Gradient(SKColors.Gold, SKColors.Brown) };
        var card = Place(100, 100, 800, 300).With(label);
        card.Active = false;
        Show(card);
        Step(3);

        // What the card's first frame in view asks of the title: all but its lines and its gradient is ready.
        var before = GC.GetAllocatedBytesForCurrentThread();
        card.Active = true;
        Step();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 400);
    }

    [Fact]
    public void A_picture_that_zooms_through_new_sizes_makes_little_garbage_for_each()
    {
        var coin = Sprite.Painted("coin", new SKSize(10, 10), canvas => canvas.DrawCircle(5, 5, 5, new SKPaint()));
        using var window = SKSurface.Create(new SKImageInfo(400, 400));
        using var paint = new SKPaint();
        coin.Draw(window.Canvas, SKRect.Create(10, 10), paint, 1);

        var allocated = 0L;
        for (var side = 20; side < 120; side += 10)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            coin.Draw(window.Canvas, SKRect.Create(side, side), paint, 1);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A raster costs its few wrappers, and no more: a kilobyte or two more would be a table made for each.
        Assert.InRange(allocated / 10, 0, 600);
    }

    private static ReadOnlySpan<char> WriteNumber(int number, Span<char> into) =>
        number.TryFormat(into, out var written) ? into[..written] : throw new ArgumentException(null, nameof(into));

    /// <summary>
    /// Confetti is made of solid pieces, each of which hides what lies beneath it: a shower that arrives all at once, more
    /// pieces than a sparse screen holds, draws its first frame without allocating.
    /// </summary>
    [Fact]
    public void A_shower_of_solid_pieces_arrives_without_allocating()
    {
        using var window = SKSurface.Create(new SKImageInfo(1080, 1920));
        var pieces = new SceneObject().Bleed();
        for (var i = 0; i < 200; i++)
            pieces.Add(Place(i * 53 % 1000, i * 97 % 1840, 24, 16).With(new Box(SKColors.Gold)));

        pieces.Active = false;
        Show(new SceneObject().Bleed().With(new Box(SKColors.Navy)), pieces);
        Draw(window);
        Step();
        Draw(window);

        pieces.Active = true;
        Step();
        Assert.Equal(0, Draw(window));
    }

    /// <summary>Paints what changed, and says how many bytes that took.</summary>
    private long Draw(SKSurface window)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Engine.Draw(window.Canvas);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
