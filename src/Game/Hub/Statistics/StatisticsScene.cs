/*
 * Builds the profile screen with placeholders and connects it to the code that fills it. The
 * helpers pass out labels and lists, which go to a UI_Statistics, and that view goes to the
 * StatisticsController along with the back button's transition. The name field works apart from
 * these, through its own ChangeNameInput. Until the figures arrive the labels show a dash, the
 * category sections are hidden and the notice is visible.
 */
using Brimvault.Hub.Account.Forms;
using Brimvault.Match.Theme;
using Brimvault.Shop.Avatar;

namespace Brimvault.Hub.Statistics;

/// <summary>The player's portrait and name, their career in figures, and their best and worst categories.</summary>
internal static class StatisticsScene
{
    /// <summary>
    /// Stays on screen after a failed request, since the view's SetData is then not called.
    /// </summary>
    private const string Unknown = "—";

    /// <summary>
    /// The notice and the scrolling lists share one group, and the view hides the notice once a
    /// list has something to show. UI_Statistics takes its five labels by position and they are of
    /// one type, so a swapped pair would compile and show figures under the wrong captions.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Screen(
                Stage.Middle,
                Kit.TopBar("Perfil", out var back),
                Kit.Column(
                        Kit.Row(
                            40,
                            Kit.Door(340, AvatarFigure.Portrait(252)),
                            Kit.Column(
                                16,
                                Form.Entry("edit", "Seu nome", Kit.Field("Nome", out var name, Form.MaxNameLength)),
                                Fact("calendar", "Jogando desde", out var since),
                                Fact("trophy", "Liga atual", out var league))),
                        Kit.Row(
                            Figure("items/star", "PARTIDAS", out var matches),
                            Figure("match/bag", "MILHÕES", out var millions),
                            Figure("items/money", "EM PRÊMIOS", out var prizes)),
                        Kit.Group(
                                Notice(out var why).As(out var notice),
                                Kit.Scroll(
                                    Kit.Column(
                                        Categories("check", "ONDE VOCÊ MAIS ACERTA", Palette.Mint, out var hits),
                                        Categories("close", "ONDE VOCÊ MAIS ERRA", Palette.Coral, out var misses)),
                                    out _))
                            .InWell().Flexible())
                    .InsetX(Kit.Margin).InsetY(Kit.BelowTopBar, Kit.Margin))
            .With(new ChangeNameInput(name))
            .With(
                new UI_Statistics(since, league, matches, millions, prizes, hits, misses) { Notice = notice, NoticeText = why },
                out var view)
            .With(new StatisticsController(view, back.Object.With(new BackButtonTransition()).Get<BackButtonTransition>()));

    private static SceneObject Fact(string icon, string caption, out Label value) =>
        Kit.Row(
                12,
                Kit.Icon(icon, 44, Palette.Gold),
                Kit.Caption(caption),
                Kit.Text(Unknown, TextStyle.Body.At(38).Right.OneLine, out value).Flexible())
            .Padded(8, 0).Height(52);

    private static SceneObject Figure(string art, string caption, out Label value) =>
        Kit.Column(
                4,
                Kit.Picture(art).Sized(88),
                Kit.Text(Unknown, TextStyle.Display.At(66), out value),
                Kit.Text(caption, TextStyle.Small))
            .Padded(16, 32).InWell();

    /// <summary>
    /// The text built in here is the one for a failed request. It needs no error handling to
    /// appear: it is simply never replaced unless data arrives.
    /// </summary>
    private static SceneObject Notice(out Label text) =>
        Kit.Column(
                Kit.Group(Kit.Glow(620), HostFigure.Current()).Height(540),
                Kit.Text("Não conseguimos buscar seus números. Tente de novo daqui a pouco.", TextStyle.Body, out text))
            .Padded(Kit.WideMargin, 0);

    /// <summary>
    /// The column called rows is both the section and the parent of its items, with the title as
    /// its first child. The list component sits on that same object, so when it destroys its object
    /// the title goes too. The lambda keeps icon and color for rows made later.
    /// </summary>
    private static SceneObject Categories(string icon, string title, SKColor color, out CategoriesList list) =>
        Kit.Column(16, Kit.Text(title, TextStyle.Caption.In(color)).Height(64))
            .Padded(32, 24).Hidden().As(out var rows)
            .With(new CategoriesList(() => Category(icon, color), rows), out list);

    /// <summary>
    /// Runs once for each category, when the figures arrive. Both texts start empty and are filled
    /// by CategoryQuantityItem right after the row is made.
    /// </summary>
    private static SceneObject Category(string icon, SKColor color) =>
        Kit.Row(
                Kit.Disc(color, 56, Kit.Icon(icon, 40, Palette.Ink)),
                Kit.Text("", TextStyle.Body.At(38).Left.OneLine, out var name).Flexible(),
                Kit.Text("", TextStyle.Heading.At(44).In(color).OneLine, out var quantity))
            .Padded(28, 0).On(Palette.Petrol, 28).Height(104)
            .With(new CategoryQuantityItem(name, quantity));
}
