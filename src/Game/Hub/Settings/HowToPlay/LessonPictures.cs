/*
 * Draws one picture for each page of the tutorial out of the kit's shapes, the hosts and the
 * avatar. The public methods each compose a picture, and the private ones below them make the
 * repeated pieces, such as a plate, a round sign or a row of the league. Lessons puts every
 * picture in a space 880 high, which the sizes here are chosen to fit. Most figures are plain text
 * to be changed by hand when the rules change; the coins are worked out from the prize table.
 */
using Brimvault.Match.EndScreens;
using Brimvault.Match.Theme;
using Brimvault.Shop.Avatar;

namespace Brimvault.Hub.Settings.HowToPlay;

/// <summary>The tutorial's illustrations: the show's own pieces in miniature, none of which can be pressed.</summary>
internal static class LessonPictures
{
    public static SceneObject Ladder()
    {
        // Top prize first, with the dots standing for the steps left out.
        string[] prizes = ["1.000.000", "600.000", "350.000", "• • •", "2.000", "1.000", "500"];
        // Each step is 34 wider than the one above, from 390 at the top to 390 + 6 × 34 = 594 at
        // the bottom, which gives the ladder its slope.
        var steps = prizes.Select((prize, depth) => Step(prize, depth).Right(0, 390 + depth * 34));
        return Kit.Group(
            Kit.Glow(560).Right(-84).Top(-140),
            Kit.Picture("store/coins").Right(0, 390).Top(0, 248),
            Kit.Column(10, steps).Bottom(0),
            HostFigure.Current().Left(16, 410).Bottom(0, 624));

        static SceneObject Step(string prize, int depth) => depth == 0
            ? Plate(ButtonStyle.Gold, Kit.Text(prize, TextStyle.Heading.At(56).In(Palette.Ink))).Height(104)
            : Plate(ButtonStyle.Teal, Kit.Text(prize, TextStyle.Heading.At(40))).Height(80);
    }

    public static SceneObject Question() =>
        Kit.Group(
            Kit.Group(HostFigure.Current(HostAnimations.Yes).Top(0, 580)).With(new Mask()).Right(100, 520).Top(-60, 420),
            Kit.Disc(Palette.Deep, 230, Kit.Picture("accounts/timer"), Kit.Text("30", TextStyle.Title.At(92))).Left(150).Top(40),
            Kit.Column(
                    12,
                    Kit.Group(Kit.Text("Qual é a capital do Brasil?", TextStyle.Body.At(48).In(Palette.Ink)))
                        .OnCard().Height(140),
                    Answer(1, "Salvador"),
                    Answer(2, "Brasília", isRight: true),
                    Answer(3, "São Paulo"),
                    Answer(4, "Manaus"))
                .InsetX(Kit.WideMargin).Bottom(0));

    /// <summary>
    /// The three amounts are what the player is playing for, what stopping pays and what a wrong
    /// answer leaves. They are samples, not worked out from the ladder.
    /// </summary>
    public static SceneObject Stakes() =>
        Kit.Group(
            HostFigure.Current(HostAnimations.Loading).Left(0, 430).Bottom(70, 654),
            Kit.Column(
                    Stake("up", "VALENDO", "12.000", Palette.Gold),
                    Stake("stop", "NO BOLSO", "7.500", Palette.Cream),
                    Stake("down", "NO ERRO", "2.000", Palette.Coral))
                .Right(0, 530));

    /// <summary>
    /// Four cards of 204 and three gaps of 20 take 876 of the 880 available, so a fifth would not
    /// fit without smaller cards.
    /// </summary>
    public static SceneObject Lifelines() =>
        Kit.Column(
            20,
            Lifeline("cards", "Cartas", 1, "Vire uma carta para eliminar de zero a três respostas erradas."),
            Lifeline("signs", "Painel", 1, "Veja qual resposta recebeu mais votos nas placas."),
            Lifeline("guests", "Convidados", 1, "Três convidados dão, cada um, o seu palpite."),
            Lifeline("skip", "Pular", 2, "Troque a pergunta por outra que vale o mesmo."));

    /// <summary>
    /// The last row uses the prize table's own constant for the million. The four rows take 4 × 108
    /// + 3 × 16 = 480, which leaves room for the coins above them.
    /// </summary>
    public static SceneObject Coins() =>
        Kit.Group(
            Kit.Glow(760).Right(-140),
            Kit.Picture("store/coins").Left(0, 540).Top(10, 344),
            Kit.Column(16, Exchange(5_000), Exchange(50_000), Exchange(350_000), Exchange(PrizesData.Million))
                .Left(0, 540).Bottom(20),
            AvatarFigure.Whole().Right(-20, 480));

    /// <summary>
    /// Sample places for the three arrows: up, staying and down. They illustrate LeagueRules.Moves,
    /// which Lessons prints below the picture, so the two have to agree.
    /// </summary>
    public static SceneObject League() =>
        Kit.Column(
            12,
            Kit.Picture("ads/league").Height(380),
            Kit.Column(
                    12,
                    Place("up", Palette.Mint, "1º", "Você", 320, isPlayer: true),
                    Place("up", Palette.Mint, "5º", "Marina", 185),
                    Place("next", Palette.Mist, "11º", "Caio", 70),
                    Place("down", Palette.Coral, "18º", "Bia", 12))
                .Padded(28, 28).InWell().InsetX(Kit.Margin));

    /// <summary>
    /// The content stops 8 short of the bottom, the height of the lip, so that it is centred on the
    /// face and not on the whole box.
    /// </summary>
    private static SceneObject Plate(ButtonStyle style, params IEnumerable<SceneObject> content) =>
        Kit.Group(Kit.Group(content).InsetY(0, 8))
            .With(new Box(style.Face, 28) { Gradient = style.Gradient, Lip = 8, LipColor = style.LipColor });

    /// <summary>
    /// The icon takes 70% of the disc, so a disc of 60 gets an icon of 42.
    /// </summary>
    private static SceneObject Sign(string icon, SKColor color, float side) =>
        Kit.Disc(color, side, Kit.Icon(icon, side * 0.7f, Palette.Ink));

    private static SceneObject Answer(int number, string text, bool isRight = false)
    {
        var style = isRight ? ButtonStyle.Mint : ButtonStyle.Teal;
        // The right answer shows a check in place of its number, so the number passed for it is
        // not seen.
        var mark = isRight
            ? Sign("check", Palette.Cream, 60)
            : Kit.Disc(Palette.Deep, 60, Kit.Text($"{number}", TextStyle.Heading.At(34).In(Palette.Gold)));
        return Plate(style, mark.Left(20), Kit.Text(text, TextStyle.Body.At(38).In(style.Ink).Left).InsetX(104)).Height(92);
    }

    /// <summary>
    /// One colour marks the sign, the outline and the amount, which ties the three together.
    /// </summary>
    private static SceneObject Stake(string icon, string caption, string prize, SKColor color) =>
        Kit.Row(
                28,
                Sign(icon, color, 112),
                Kit.Column(0, Kit.Text(caption, TextStyle.Caption.Left), Kit.Text(prize, TextStyle.Title.At(76).In(color).Left)))
            .Padded(36, 0).InWell().Outlined(color).Height(230);

    private static SceneObject Lifeline(string icon, string name, int uses, string effect) =>
        Kit.Row(
                32,
                Plate(ButtonStyle.Teal, Kit.Icon(icon, 108)).Sized(152),
                Kit.Column(0, Kit.Text(name, TextStyle.Heading.Left), Kit.Text(effect, TextStyle.Caption.At(32).Left)),
                Kit.Disc(Palette.Gold, 88, Kit.Text($"{uses}×", TextStyle.Heading.At(40).In(Palette.Ink))))
            .Padded(28, 0).InWell().Height(204);

    private static SceneObject Exchange(long prize)
    {
        // Asks the real prize table for the coins of a match that did not end in a wrong answer,
        // so this picture follows a change of the table.
        var coins = PrizesData.Standard.GetCoins(prize, isWrongAnswer: false);
        // Both texts use the Rich style because they contain sprite tags.
        return Kit.Row(
                8,
                Kit.Text($"<sprite=3> {prize.ToMoney()}", TextStyle.Body.At(40).Rich.Left).Flexible(),
                Kit.Icon("next", 44, Palette.Mist),
                Kit.Text($"<sprite=4> {coins}", TextStyle.Heading.At(42).In(Palette.Gold).Rich.Left).Width(150))
            .Padded(28, 0).On(Palette.Deep).Height(108);
    }

    private static SceneObject Place(string icon, SKColor color, string place, string name, int points, bool isPlayer = false)
    {
        // The player's row is dark on cream and the others cream on dark, so the text colour and
        // the background below have to change together.
        var style = TextStyle.Body.At(40).In(isPlayer ? Palette.Ink : Palette.Cream);
        return Kit.Row(
                Sign(icon, color, 60),
                Kit.Text(place, style).Width(84),
                Kit.Text(name, style.Left).Flexible(),
                Kit.Picture("items/crown").Sized(52),
                Kit.Text($"{points}", style.Right).Width(84))
            .Padded(24, 0).On(isPlayer ? Palette.Cream : Palette.Petrol, 28).Height(96);
    }
}
