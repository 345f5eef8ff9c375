/*
 * Lays out the stage on which a week's result is revealed and wires it for playing. Build makes
 * the tree once, with the labels and pictures that depend on the result left empty, and catches
 * each piece in a variable as it is made. Those same pieces go to LeagueUpClip, which is given
 * what it animates, and to LeagueAnimationController, which is given what it fills in. The window
 * animation and the animator are made before the controller because it takes both.
 */
namespace Brimvault.Hub.Leagues;

/// <summary>A bag drops onto the stage, shakes, and bursts open on the player's new tier.</summary>
internal static class LeagueAnimationScene
{
    private const int CoinCount = 14;

    /// <summary>Every piece stands where it ends up; <see cref="LeagueUpClip"/> brings it there.</summary>
    public static SceneObject Build()
    {
        // The remainder of the index gives three sizes in turn: coins 0, 1 and 2 are 56, 70 and 84
        // wide, and coin 3 is 56 again. The array is kept because the bag and the clip must hold
        // the same objects.
        SceneObject[] coins = [.. Enumerable.Range(0, CoinCount).Select(i => Kit.Picture("items/coin").Sized(56 + i % 3 * 14))];
        // The order of the chain matters: each With fills a variable that a later one reads, as
        // group is for the window animation. With the group's alpha at 0, nothing is seen until
        // that alpha is raised.
        return Kit.Screen(
                Stage.Middle,
                Kit.Group(
                        Kit.Group(Kit.Glow(900), LightLoop.Build(860)).Sized(480).Top(290).As(out var light),
                        Kit.Text("A semana terminou...", TextStyle.Title).Top(330, 120).As(out var suspense),
                        Kit.Text("", TextStyle.Display.At(116), out var headline).InsetX(Kit.Margin).Top(60, 160),
                        Kit.Picture(null, out var icon).Sized(480).Top(290),
                        Kit.Text("", TextStyle.Title.At(84).OneLine, out var name).Top(800, 110),
                        Kit.Group(Kit.Group(coins), Kit.Picture(null, out var closed), Kit.Picture(null, out var open))
                            .Sized(360).Top(970).As(out var bag),
                        Kit.Column(
                                0,
                                Kit.Caption("PRÊMIO DA SEMANA"),
                                Kit.Text("", TextStyle.Title.At(76).In(Palette.Gold).Rich.OneLine, out var prize))
                            .InWell().Outlined(Palette.Gold).Width(520).Top(1336, 184).As(out var area),
                        Kit.GoldButton("CONTINUAR", out var confirm).InsetX(Kit.WideMargin).Bottom(40))
                    .Height(1770),
                Kit.Confetti().Hidden().As(out var confetti))
            .With(new CanvasGroup { Alpha = 0 }, out var group)
            .With(new Vertical_ScreenAnimation(group), out var window)
            .With(
                new Animator(new LeagueUpClip
                {
                    Suspense = suspense,
                    Bag = bag,
                    ClosedBag = closed.Object,
                    OpenBag = open.Object,
                    Coins = coins,
                    Icon = icon.Object,
                    Confetti = confetti,
                    Arrivals = [light, headline.Object, name.Object, area, confirm.Object],
                }.Create()),
                out var animator)
            .With(new LeagueAnimationController(window)
            {
                Animator = animator,
                Headline = headline,
                CloseBag = closed,
                OpenBag = open,
                LeagueIcon = icon,
                LeagueName = name,
                TextPrize = prize,
                AreaPrize = area,
                ConfirmButton = confirm,
            });
    }
}
