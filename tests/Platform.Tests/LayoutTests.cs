/*
 * Lays out small scenes through Show and compares screen rectangles, sizes and label measurements
 * with figures worked out by hand. Content measures 1080 by 1920 units; screen Y grows downwards
 * while positions grow upwards. Most assertions directly follow Show, so they rely on it leaving
 * the layout settled.
 */
namespace Brimvault.Platform.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void A_rectangle_rests_by_its_anchors_and_moves_with_Y_up()
    {
        Show(
            new SceneObject().AnchorX(0.5f, 1).InsetX(40).Bottom(100, 200).As(out var anchored),
            new SceneObject().Sized(100).At(10, 20).Pivoted(0, 0).Scaled(2).As(out var moved));

        // The right half of 1080, inset by 40 at both ends, runs from 580 to 1040; the top is 1920
        // - 100 - 200 = 1620.
        Assert.Equal(SKRect.Create(580, 1620, 460, 200), anchored.ScreenBounds);
        // Moved from the centre, the square spans 500 to 600 and 890 to 990; doubling about its
        // bottom left corner takes its top to 790.
        Assert.Equal(SKRect.Create(500, 790, 200, 200), moved.ScreenBounds);
    }

    [Fact]
    public void In_a_wide_window_the_content_stays_centred_and_the_stage_fills_the_sides()
    {
        Engine.Resize(1000, 960);
        var content = Show(new SceneObject().Bleed().As(out var stage));

        // A height of 960 halves the scale, so the content is 540 wide and starts at (1000 - 540)
        // / 2 = 230.
        Assert.Equal(SKRect.Create(230, 0, 540, 960), content.ScreenBounds);
        Assert.Equal(SKRect.Create(1000, 960), stage.ScreenBounds);
    }

    [Fact]
    public void An_object_has_its_size_by_the_late_hooks_of_the_frame_in_which_it_is_activated()
    {
        var card = Place(0, 0, 300, 200).Hidden();
        Show(card.With(new Probe { LateUpdating = () => Trace.Add($"{card.Size.Y}") }));

        card.Active = true;
        Step();

        ShouldHaveTraced("200");
    }

    [Fact]
    public void A_row_shares_what_its_fixed_cells_leave_and_skips_the_inactive()
    {
        SceneObject[] cells = [new SceneObject().Width(100), new SceneObject().Hidden(), new(), new SceneObject().Flexible(3)];
        Show(Place(0, 0, 560, 50).With(new RowLayout { Gap = 10, Padding = new Vector2(20, 0) }).Add(cells));

        // Padding takes 40, two gaps 20 and the fixed cell 100, leaving 400 of 560 to split 1 to
        // 3.
        Assert.Equal([(20, 120), (130, 230), (240, 540)], cells.Where(cell => cell.Active).Select(Span));

        static (float, float) Span(SceneObject cell) => (cell.ScreenBounds.Left, cell.ScreenBounds.Right);
    }

    [Fact]
    public void A_column_fits_a_grid_and_wrapped_text()
    {
        var grid = new SceneObject().With(new GridLayout(2, 100) { Gap = 10 }).Add(new SceneObject(), new(), new());
        var text = new SceneObject().With(new Label("Pergunta valendo") { Size = 40 });
        Show(new SceneObject().Left(0, 210).Top(0).With(new ColumnLayout { Gap = 6 }).Add(grid, text).As(out var column));

        Assert.Equal(SKRect.Create(0, 110, 100, 100), grid.Children[2].ScreenBounds);
        // Two grid rows and their gap take 210; the text wraps to two lines of 52.
        Assert.Equal(210 + 6 + 2 * 52, column.Size.Y, 0.01);
    }

    [Theory]
    [InlineData(900, 60, false)]
    [InlineData(400, 120, false)]
    [InlineData(520, 60, false)]
    [InlineData(200, 60, true)]
    public void Text_wraps_then_shrinks_then_is_cut_but_never_spills(float width, float height, bool isCut)
    {
        Show(Place(0, 0, width, height).With(new Label("Qual é a capital do Tocantins?") { Size = 44 }, out var label));

        Assert.Equal(isCut, label.IsCut);
        Assert.True(SKRect.Inflate(SKRect.Create(width, height), 10, 10).Contains(label.PaintBounds));
    }

    [Fact]
    public void Tags_are_read_only_in_rich_text_and_a_link_is_found_where_it_is_shown()
    {
        const string Tagged = """<b>1 < 2</b> <i> <color=#FF0000><link="termos">termos de uso</link></color>""";
        var (rich, literal) = (new Label(Tagged) { IsRich = true, AlignX = 0 }, new Label(Tagged) { AlignX = 0 });
        Show(Place(0, 0, 1080, 60).With(rich).With(literal));

        // Only recognised, closed tags vanish: the bare < and the unclosed <i> stay as text.
        Assert.Equal(("1 < 2 <i> termos de uso", Tagged), (rich.PlainText, literal.PlainText));
        Assert.True(literal.MeasureWidth() > 2 * rich.MeasureWidth());
        Assert.Equal("termos", rich.LinkAt(new SKPoint(300, 30)));
        Assert.Null(rich.LinkAt(new SKPoint(30, 30)));
        Assert.Null(literal.LinkAt(new SKPoint(300, 30)));
    }
}
