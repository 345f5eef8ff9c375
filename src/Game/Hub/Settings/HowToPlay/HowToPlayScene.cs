/*
 * Builds the tutorial: the lessons stacked in one holder, a progress bar with a numbered stop for
 * each, and the buttons to turn the pages. The lessons share the same space, and only their alpha
 * tells which one is seen. Progress takes its number of stops from the lessons, so a new lesson
 * gets its own.
 */
namespace Brimvault.Hub.Settings.HowToPlay;

/// <summary>One lesson at a time, over a row of numbered stops that shows how far the player has read.</summary>
internal static class HowToPlayScene
{
    private const float StopSide = 96;

    public static SceneObject Build()
    {
        // The first lesson starts visible, matching the controller's starting page of 0. The list
        // keeps the query from running again when the pages are counted.
        var pages = Lessons.All().Select((lesson, index) => lesson.With(new CanvasGroup { Alpha = index == 0 ? 1 : 0 })).ToList();
        return Kit.Screen(
                Stage.Middle,
                Kit.TopBar("Como jogar", out var back),
                Kit.Column(
                        28,
                        Kit.Group(pages).Flexible().As(out var holder),
                        Progress(pages.Count, out var slider, out var stops),
                        Kit.Row(
                                Kit.TealButton("Anterior", out var previous),
                                Kit.GoldButton("PRÓXIMA", out var next, 46).Height(Kit.ButtonHeight)))
                    .InsetX(Kit.Margin).InsetY(Kit.BelowTopBar, Kit.Margin))
            .With(new UI_HowToPlay(holder, next, previous, back, slider, stops), out var view)
            .With(new HowToPlayController(view));
    }

    private static SceneObject Progress(int pages, out Slider slider, out Button[] stops)
    {
        var read = Kit.Group().On(Palette.Gold).AnchorX(0, 0);
        // Half a stop is left out at either end, so the track runs from the centre of the first
        // stop to the centre of the last.
        var track = Kit.Group(read).On(Palette.Abyss).InsetX(StopSide / 2).Height(12);
        var handle = Kit.Disc(Palette.Gold, StopSide).Left(0);
        var bar = Kit.Group(track, handle).With(new Slider(handle), out slider);
        // The gold part starts with no width and stretches to the slider's value.
        slider.Changed += value => read.AnchorX(0, value);

        stops = new Button[pages];
        var style = ButtonStyle.Teal with { Radius = Box.Round, Lip = 0 };
        var numbers = Kit.Group();
        for (var page = 0; page < pages; page++)
        {
            var stop = Kit.TextButton($"{page + 1}", style, out stops[page], 38).Inset(8).Height(StopSide - 16);
            var place = Kit.Group(stop).Sized(StopSide);
            // This is the same fraction that HowToPlayController gives the slider, so the handle
            // lands on the stop: with six pages, page 2 sits at 0.4 and the last at 1. It needs at
            // least two pages.
            place.Horizontal = place.Horizontal with { Align = page / (pages - 1f) };
            numbers.Add(place);
        }

        return Kit.Group(bar, numbers).InsetX(Kit.Margin).Height(StopSide);
    }
}
