/*
 * Lays out the end screens from one shared Frame and joins each to its view and controller. The
 * builders collect labels, buttons and scene objects through out variables while Frame's arguments
 * are evaluated, so these are set by the time the With calls after it create the view. The view
 * comes before the controller, which takes it as an argument. Texts left empty here and the
 * buttons' actions are filled in when the controller initializes the view.
 */
using Brimvault.Hub.Leagues;
using Brimvault.Match.Theme;

namespace Brimvault.Match.EndScreens;

/// <summary>The three screens that end or interrupt a match: a headline, the host before the vault, and the prize.</summary>
internal static class EndScenes
{
    private const float DoorSize = 700;
    private const float HostHeight = 640;

    /// <summary>
    /// The headline, the remark and the door depend on how the match ended, so all three are handed
    /// to the view, which sets the texts and swaps in the unlit door unless money was taken home by
    /// stopping.
    /// </summary>
    public static SceneObject EndGame() =>
        Frame(
                Headline(Kit.Text("", TextStyle.Title.At(96).OneLine, out var cause), "", out var remark).With(new PopIn()),
                Kit.Door(DoorSize).Capture(out Image door),
                Floor().As(out var stage),
                UI_CurrentPrize.Build("VOCÊ LEVA", out var prize),
                WaysOut(out var exit, out var league))
            .With(new UI_EndGame(cause, remark, stage, prize, exit, league) { Door = door }, out var view)
            .With(new EndGameController(view));

    public static SceneObject BackInGame() =>
        Frame(
                Headline(Kit.Text("De volta ao jogo!", TextStyle.Title.At(96).OneLine), "Vem aí uma nova pergunta.", out _),
                Kit.Door(DoorSize),
                Floor().With(new SpawnThemeCharacter(AvatarType.CorrectQuestion)),
                UI_CurrentPrize.Build("CONTINUA NO SEU BOLSO", out var prize),
                Kit.GoldButton("CONTINUAR", out var next))
            .Add(Kit.Confetti())
            .With(new UI_EndQuestionAd(next, prize), out var view)
            .With(new EndQuestionAdController(view));

    /// <summary>
    /// The vault is layered from back to front: rays, inside, leaf with its wheel, ring. The leaf
    /// is pivoted near its left edge because the view narrows it to zero width, which then looks
    /// like a door swinging on a hinge. The stage sits in a group of its own within the floor: the
    /// view scales the stage up from zero but puts the coins into its parent, so they keep their
    /// own size. Without that extra group the coins would land beside the floor instead.
    /// </summary>
    public static SceneObject Million() =>
        Frame(
                Headline(Kit.Text("O COFRE É SEU!", TextStyle.Display.At(120)), "Dezesseis acertos. Que partida!", out _)
                    .As(out var headline),
                Kit.Group(
                    Kit.Group().With(new Sunburst(Palette.Gold.WithAlpha(153), fadesFrom: 0.4f, degrees: 10))
                        .Sized(DoorSize * 2).As(out var rays),
                    Kit.Picture("match/vault#inside").Sized(DoorSize * 0.94f),
                    Kit.Picture(VaultDoor.Leaf, out _).Add(Kit.Picture(VaultDoor.Wheel, out _).Sized(340).As(out var wheel))
                        .Pivoted(0.06f, 0.5f).As(out var leaf),
                    Kit.Picture(VaultDoor.Ring, out _)).Sized(DoorSize),
                Floor().Add(
                    Kit.Group().Pivoted(0.5f, 0).With(new SpawnThemeCharacter(AvatarType.MillionQuestion)).As(out var stage)),
                UI_CurrentPrize.Build("PRÊMIO MÁXIMO", out var prize),
                WaysOut(out var close, out var league))
            .With(
                new UI_EndQuestionMillion(close, league, prize)
                {
                    Leaf = leaf,
                    Wheel = wheel,
                    Rays = rays,
                    Stage = stage,
                    Headline = headline,
                },
                out var view)
            .With(new EndQuestionMillionController(view));

    /// <summary>
    /// The caller says how to hide itself, since each screen has its own scene name. Hiding and
    /// showing happen together inside the transition's callback.
    /// </summary>
    public static void LeaveForLeague(Action hideScreen)
    {
        SoundManagerStruct.PlayButton();
        TransitionController.Cover(() =>
        {
            hideScreen();
            LeagueController.Show();
        });
    }

    /// <summary>
    /// The door comes first and the headline last, so the host stands before the vault. A door of
    /// 700 raised by 16 reaches 716 of the 940, and the headline's 190 begin at 750, so they stay
    /// apart.
    /// </summary>
    private static SceneObject Frame(
        SceneObject headline, SceneObject door, SceneObject floor, SceneObject prize, SceneObject buttons) =>
        Kit.Screen(
            Stage.Middle,
            Kit.Column(
                    0,
                    Kit.Spacer(),
                    Kit.Group(door.Bottom(16), floor, headline.Top(0, 190)).Height(940),
                    prize.InWell().Outlined(Palette.Gold).InsetX(Kit.Margin).With(new PopIn()),
                    Kit.Spacer(0.6f),
                    buttons.InsetX(Kit.Margin),
                    Kit.Spacer(0.6f))
                .InsetY(Kit.Gap));

    /// <summary>
    /// The title takes 132 of the 190 that Frame grants, which leaves 58 for the remark.
    /// </summary>
    private static SceneObject Headline(SceneObject title, string text, out Label remark) =>
        Kit.Column(0, title.Height(132), Kit.Text(text, TextStyle.Caption.At(38).In(Palette.Cream).OneLine, out remark))
            .InsetX(Kit.Margin);

    private static SceneObject Floor() => Kit.Group().Bottom(-8, HostHeight);

    private static SceneObject WaysOut(out Button menu, out Button league) =>
        Kit.Column(Kit.GoldButton("VOLTAR AO MENU", out menu), Kit.QuietButton("Ver a liga", out league));
}
