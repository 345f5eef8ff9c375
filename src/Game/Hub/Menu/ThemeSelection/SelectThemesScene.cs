/*
 * Builds the category screen and joins its view to its controller. The middle of the screen holds
 * three things in one place: the grid of panels, the loading spinner and the unavailable notice;
 * only the spinner shows at first, and the view swaps them later. The grid starts with just the
 * tally in it, because the view calls Panel once for each category when the list arrives.
 */
namespace Brimvault.Hub.Menu.ThemeSelection;

/// <summary>A grid of categories to tick, led by a count of those chosen.</summary>
internal static class SelectThemesScene
{
    /// <summary>
    /// Shared by the grid and by StretchRows, which have to agree on the number of columns.
    /// </summary>
    private const int Columns = 2;
    private const float MinPanelHeight = 120;
    private const float MaxPanelHeight = 220;

    public static SceneObject Build()
    {
        // Made into an array up front because the same marks are used twice: placed in the grid,
        // and given to the view, which shows and hides them. A lazy query would build a second set
        // that is not on the screen.
        SceneObject[] tally = [.. Enumerable.Range(0, UI_SelectThemes.MaxThemes).Select(_ => Tick())];
        var screen = Kit.Screen(
            Kit.TopBar("Temas", out var back),
            Kit.Column(
                    Invitation(),
                    Kit.Group(
                            Kit.Scroll(Panels(tally).Hidden().As(out var panels), out _),
                            Kit.Column(Kit.Spinner(), Kit.Caption("Buscando os temas...")).As(out var loading),
                            Kit.Notice("alert", "Temas indisponíveis", "Volte ao menu e tente de novo daqui a pouco.")
                                .Hidden().As(out var unavailable))
                        .InWell().Flexible(),
                    Kit.GoldButton("SALVAR", out var save))
                .InsetX(Kit.Margin).InsetY(Kit.BelowTopBar, Kit.Margin));

        // Panel is passed as a method, not called, so that the view can make as many panels as
        // there are categories.
        var view = new UI_SelectThemes(panels, Panel, back, save) { Loading = loading, Unavailable = unavailable, Tally = tally };
        return screen.With(view).With(new SelectThemesController(view));
    }

    private static SceneObject Invitation() =>
        Kit.Row(
                32,
                Kit.Picture("menu/themes").Sized(300, 220),
                Kit.Column(
                        4,
                        Kit.Text("Escolha até 3", TextStyle.Heading.At(56).In(Palette.Gold).Left),
                        Kit.Text("As perguntas da partida virão dos temas que você marcar.", TextStyle.Caption.Left))
                    .Flexible())
            .Padded(Kit.Gap, 0).Height(220);

    /// <summary>
    /// The tally is the grid's first child, and the view counts on that: it inserts the classic
    /// category at place 1, right after it.
    /// </summary>
    private static SceneObject Panels(IEnumerable<SceneObject> tally) =>
        Kit.Grid(Columns, MinPanelHeight, Tally(tally)).Padded(32, 32)
            .With(new StretchRows(Columns, MinPanelHeight, MaxPanelHeight));

    private static SceneObject Tally(IEnumerable<SceneObject> marks) =>
        Kit.Column(
                6,
                Kit.Text("ESCOLHIDOS", TextStyle.Small),
                Kit.Row(16, marks.Select(mark => Kit.Disc(Palette.Petrol, 60, mark))))
            .InsetY(0, Kit.Lip);

    private static SceneObject Tick() =>
        Kit.Disc(Palette.Mint, 60, Kit.Icon("check", 46, Palette.Ink)).With(new PopIn()).Hidden();

    /// <summary>
    /// The label starts empty and the tick hidden; UI_PainelTheme fills in both. The canvas group
    /// lets the view turn off the whole panel, and the left inset of 104 keeps the text clear of
    /// the 60-wide disc.
    /// </summary>
    private static SceneObject Panel() =>
        Kit.Pressable(
                ButtonStyle.Teal,
                out var button,
                Kit.Disc(Palette.Deep, 60, Tick().As(out var tick)).Left(Kit.Gap),
                Kit.Text("", TextStyle.Heading.At(36).Left, out var label).InsetX(104, 16).InsetY(8))
            .With(new CanvasGroup(), out var group)
            .With(new UI_PainelTheme(button, group, tick, label));
}
