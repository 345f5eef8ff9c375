/*
 * Builds the league screen: the tier and the countdown at the top, and below them one well shared
 * by the table and two panels. The table starts visible and the panels hidden, and
 * LeagueController.SetPanel swaps them. The parts that change are collected in a LeagueView,
 * through which the controller works; the back and list buttons go to it directly. Table, Warning
 * and Unavailable each make one of the three contents.
 */
namespace Brimvault.Hub.Leagues;

/// <summary>The player's tier and the countdown, over the table or the reason why there is none.</summary>
internal static class LeagueScene
{
    /// <summary>
    /// Separates the rows of a zone and also the zones themselves, so the list keeps an even
    /// rhythm.
    /// </summary>
    private const float RowGap = 16;

    /// <summary>
    /// The top pieces are placed by fixed offsets: the icon ends at 84 + 320 = 404, just above the
    /// name at 410, and the countdown ends at 596, above the well at 640. Making one taller means
    /// moving those below it.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Screen(
                Kit.Group(Kit.Glow(520), Kit.Picture(null, out var icon)).Sized(320).Top(84),
                Kit.Text("", TextStyle.Title.At(76).OneLine, out var name).Top(410, 96),
                Kit.Group(
                        LeagueTimerImage.Build(52, 10, out var timer).Left(14),
                        Kit.Text("LIGA SEMANAL", TextStyle.Caption.OneLine, out var countdown).InsetX(76, 40))
                    .On(Palette.Deep, Box.Round).Width(780).Top(520, 76),
                Kit.IconButton("back", "Voltar", out _).With(new BackButtonTransition(), out var back).Left(Kit.Margin).Top(44),
                Kit.IconButton("trophy", "Ligas", out var leagues).Right(Kit.Margin).Top(44),
                Kit.Group(
                        Kit.Scroll(Table(out var zones).As(out var content), out _).InsetY(12).As(out var table),
                        Warning().Hidden().As(out var warning),
                        Unavailable().Hidden().As(out var unavailable))
                    .InWell().InsetX(Kit.Margin).InsetY(640, Kit.Margin))
            .With(
                new LeagueView
                {
                    LeagueImage = icon,
                    LeagueName = name,
                    RankingText = countdown,
                    TimerImage = timer,
                    TableZone = table,
                    WarningZone = warning,
                    UnavailableZone = unavailable,
                    Content = content,
                    ZoneContents = zones,
                },
                out var view)
            .With(new LeagueController(view, leagues, back));

    /// <summary>
    /// The zones come out in the order promotion, middle, relegation, and the view is given them in
    /// that order.
    /// </summary>
    private static SceneObject Table(out SceneObject[] zones)
    {
        zones = [Kit.Column(RowGap), Kit.Column(RowGap), Kit.Column(RowGap)];
        // Each zone sits in a section that starts hidden, the middle one too although it has no
        // heading. Heading and dashes belong to their section, so they come and go with it and an
        // unused zone leaves no stray title.
        return Kit.Column(
                RowGap,
                Kit.Column(RowGap, Heading("up", "ZONA DE PROMOÇÃO", Palette.Mint), zones[0], Dashes()).Hidden(),
                Kit.Column(zones[1]).Hidden(),
                Kit.Column(RowGap, Heading("down", "ZONA DE REBAIXAMENTO", Palette.Coral), zones[2]).Hidden())
            .Padded(32, 20).FromStart();
    }

    private static SceneObject Heading(string icon, string text, SKColor color) =>
        Kit.Row(12, Kit.Icon(icon, 44, color), Kit.Text(text, TextStyle.Heading.At(32).In(color)), Kit.Icon(icon, 44, color))
            .Height(56);

    private static SceneObject Dashes() =>
        Kit.Group().With(new Image(Sprite.Load("leagues/dashes")) { Color = Palette.Mint }).InsetX(40).Height(20);

    /// <summary>
    /// Takes the table's place when the player has no group to show or has no points in it yet.
    /// </summary>
    private static SceneObject Warning() =>
        Panel(
            Kit.Group(Kit.Glow(420), Kit.Picture(AllLeagueScriptable.GetLeagueScriptableByEnum(League.Ouro).Crown, out _)),
            "O pódio espera por você!",
            "Você ainda não pontuou nesta semana. Ganhe coroas em uma partida para entrar na disputa.");

    /// <summary>
    /// Takes the table's place when the status says that the league is not running.
    /// </summary>
    private static SceneObject Unavailable() =>
        Panel(
            Kit.Disc(Palette.Petrol, 200, Kit.Icon("clock", 140, Palette.Mist)),
            "Liga indisponível",
            "A disputa está no intervalo ou não pôde ser carregada. Volte daqui a pouco!");

    /// <summary>
    /// In the 510 of height, the piece takes 220 from the top and the podium 280 from the bottom,
    /// which leaves 10 between them. Both panels share this, so they line up.
    /// </summary>
    private static SceneObject Panel(SceneObject onPodium, string title, string text) =>
        Kit.Column(
                Kit.Group(onPodium.Sized(220).Top(0), Kit.Picture("leagues/podium").Bottom(0, 280)).Height(510),
                Kit.Space(8),
                Kit.Text(title, TextStyle.Title.At(60)),
                Kit.Text(text, TextStyle.Caption.At(40)))
            .Padded(72, 0);
}
