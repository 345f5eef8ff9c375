/*
 * Builds the dialog that lists the tiers, one row each, from the tiers' own data and LeagueRules.
 * Every row carries a hidden highlight, and the same highlights are handed to GetLeagueList. The
 * veil and the dialog are caught on the way for the modal animation, which the controller then
 * takes as its window.
 */
namespace Brimvault.Hub.Leagues;

/// <summary>The seven tiers as a ladder, with what first place pays in each.</summary>
internal static class LeagueListScene
{
    public static SceneObject Build()
    {
        // Reversed, so that the last tier in All heads the column.
        var tiers = AllLeagueScriptable.All.Reverse().ToList();
        // Made once and in the order of the tiers, since Zip pairs the two lists by index.
        var highlights = tiers.ConvertAll(Highlight);
        return Kit.Group(
                Kit.Veil().Capture<Box>(out var veil),
                Kit.SafeArea(
                    Kit.Column(
                            16,
                            Kit.Title("Ligas"),
                            Kit.Caption($"Fique entre os {LeagueRules.Promoted} primeiros da semana para subir."),
                            Kit.Space(4),
                            Kit.Column(12, tiers.Zip(highlights, Row)),
                            Kit.Space(4),
                            Kit.TealButton("Fechar", out var close))
                        .Padded(40, 40).On(Palette.Deep, 56).Outlined(Palette.Teal)
                        .InsetX(Kit.Margin).FitHeight().As(out var dialog)))
            .With(new GetLeagueList(highlights))
            .With(new Modal_ScreenAnimation(dialog, veil), out var window)
            .With(new LeagueListController(window, close));
    }

    private static SceneObject Highlight(LeagueScriptable tier) =>
        Kit.Group(Kit.Pill("SUA LIGA", TextStyle.Heading.At(28).In(Palette.Ink), Palette.Gold, out _).Right(150))
            .On(Palette.Teal).Outlined(Palette.Gold, 6).Named(tier.Name).Hidden();

    /// <summary>
    /// The highlight comes first, so that the icon, the text and the bag lie over its fill. The
    /// text starts at 164, past the icon's edge at 20 + 120, and stops 360 from the right to leave
    /// room for the bag and the highlight's pill.
    /// </summary>
    private static SceneObject Row(LeagueScriptable tier, SceneObject highlight) =>
        Kit.Group(
                highlight,
                Kit.Picture(tier.Icon, out _).Sized(120).Left(20),
                Kit.Column(
                        0,
                        Kit.Text(tier.Name, TextStyle.Heading.At(44).Left),
                        Kit.Text($"1º lugar: <sprite=4> {LeagueRules.TopPrize(tier.Enum)}", TextStyle.Caption.Left.Rich))
                    .InsetX(164, 360),
                Kit.Picture(tier.CloseBag, out _).Sized(96).Right(28))
            .On(Palette.Petrol).Height(136);
}
