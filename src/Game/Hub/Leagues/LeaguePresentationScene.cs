/*
 * Builds the introduction as two pages on one stage, the second hidden at first. Welcome and Rules
 * each make a page and pass out the parts that need wiring; Build joins them with a clip that
 * fades the first page and swaps the two, and gives buttons, animator, scroll view and sequence to
 * LeaguePresentationController. Both pages bring their pieces in through a ScaleAnimationSequence,
 * but the controller listens only to the one on the rules page.
 */
using Brimvault.Match.Theme;
using Item = Brimvault.Hub.Leagues.ScaleAnimationSequence.TransformScaleData;

namespace Brimvault.Hub.Leagues;

/// <summary>Two pages: the host under an arch of the seven tiers, and the rules on four cards.</summary>
internal static class LeaguePresentationScene
{
    private const float TurnSeconds = 0.25f;
    /// <summary>
    /// Used for each card's slot and for the height of the scroll view, which must change together.
    /// </summary>
    private const float CardHeight = 300;

    public static SceneObject Build()
    {
        // The group is there for the page turn, which fades the whole page through its alpha.
        var welcome = Welcome(out var read).With(new CanvasGroup(), out var fade);
        var rules = Rules(out var confirm, out var scroll, out var sequence).Hidden();
        // The swap falls on the moment the fade ends, at 0.25 seconds, when the welcome page is
        // already at alpha 0 and can go without a jump.
        var turnPage = new Clip("Rules", TurnSeconds)
            .Track(alpha => fade.Alpha = alpha, new(0, 1), new(TurnSeconds, 0, Ease.InQuad))
            .Event(TurnSeconds, () => (welcome.Active, rules.Active) = (false, true));
        // The Welcome clip has no length and no tracks, so it changes nothing; the page turn is
        // tied to the trigger.
        var animator = new Animator(new Clip("Welcome", 0), turnPage).On(LeaguePresentationController.ReadTrigger, turnPage.Name);
        return Kit.Screen(Stage.Middle, welcome, rules)
            .With(animator)
            .With(new LeaguePresentationController(read, confirm, animator, scroll, sequence));
    }

    private static SceneObject Welcome(out Button read)
    {
        // Made into a list because the door takes the icons as children and the sequence takes the
        // same ones to animate.
        var arch = AllLeagueScriptable.All.Select(OnArch).ToList();
        return Kit.Column(
                Kit.Spacer(),
                Kit.Column(0, Kit.Text("Boas-vindas à", TextStyle.Heading), Kit.Text("LIGA SEMANAL", TextStyle.Display.At(120))),
                Kit.Group(Kit.Door(600, HostFigure.Current().Sized(560, 640).At(0, -30)).Add(arch).Bottom(50)).Height(920),
                Kit.Text("Acerte as perguntas, junte coroas\ne suba pelas sete ligas até o topo!", TextStyle.Body),
                Kit.Spacer(),
                Kit.GoldButton("COMO FUNCIONA?", out read).InsetX(Kit.Margin))
            .Padded(Kit.Margin, 72)
            .With(new ScaleAnimationSequence([.. arch.Select(icon => new Item(icon))]) { IntervalTime = 0.12f });

        static SceneObject OnArch(LeagueScriptable tier, int index)
        {
            // Index 3 of the seven is the middle, at angle 0 and so at (0, 420) and upright. Index
            // 0 is at -1.41 radians, about (-403, 67), turned by 18; index 6 mirrors it. Another
            // number of tiers would need another middle.
            var (sin, cos) = MathF.SinCos((index - 3) * 0.47f);
            return Kit.Picture(tier.Icon, out _).Sized(170).At(sin * 408, cos * 420).Turned((3 - index) * 6);
        }
    }

    private static SceneObject Rules(out Button confirm, out ScrollView scroll, out ScaleAnimationSequence sequence)
    {
        var tier = AllLeagueScriptable.GetLeagueScriptableByEnum;
        // The group size and the moves come from LeagueRules, so these texts follow its constants.
        SceneObject[] cards =
        [
            Card(
                tier(League.Ouro).Crown,
                "Ganhe coroas",
                "Quanto maior o seu prêmio na partida, mais coroas você ganha."),
            Card(
                Sprite.Load("leagues/week"),
                "Dispute a semana",
                $"Você entra em um grupo de {LeagueRules.GroupSize}. A disputa fecha todo domingo, às 21h de Brasília."),
            Card(
                tier(League.Milhão).Icon,
                "Suba até o Milhão",
                LeagueRules.Moves),
            Card(
                tier(League.Diamante).OpenBag,
                "Leve moedas",
                "No fim da semana, quem pontuou ganha moedas, conforme a sua posição e a sua liga."),
        ];

        // Each card has a slot of its own, so that the ones still to come move nothing when they arrive.
        var slots = Kit.Column(cards.Select(card => Kit.Group(card).Height(CardHeight))).Padded(Kit.Margin, 16);
        // The scroll view is as tall as the four slots, 4 × 300, plus a gap for each and 8 more.
        // The button starts at scale 0 and is out of sight until it is scaled up.
        var page = Kit.Column(
                Kit.Spacer(),
                Kit.Text("COMO FUNCIONA", TextStyle.Display.At(92)).With(new PopIn()),
                Kit.Scroll(slots, out scroll).Height(cards.Length * (CardHeight + Kit.Gap) + 8),
                Kit.Spacer(),
                Kit.GoldButton("VAMOS JOGAR!", out confirm).InsetX(Kit.WideMargin).Scaled(0))
            .Padded(0, 72);
        // Stays off while the cards come in; LeaguePresentationController switches it on when the
        // sequence ends.
        scroll.Enabled = false;
        // Holds the cards, not their slots, so scaling a card leaves its slot at full height.
        sequence = new([.. cards.Select((card, index) => new Item(card, index == 0 ? 0.1f : 0))])
        {
            IntervalTime = 0.45f,
            Button = confirm,
        };
        return page.With(sequence);
    }

    /// <summary>
    /// The text begins at 292, which is 32 past the picture's edge at 28 + 232.
    /// </summary>
    private static SceneObject Card(Sprite art, string title, string text) =>
        Kit.Group(
                Kit.Group(Kit.Picture(art, out _).Inset(18)).On(Palette.Petrol).Sized(232).Left(28).Top(28),
                Kit.Column(
                        4,
                        Kit.Text(title, TextStyle.Heading.At(52).In(Palette.Ink).Left),
                        Kit.Text(text, TextStyle.Caption.At(36).In(Palette.Petrol).Left))
                    .InsetX(292, 32).InsetY(0, Kit.Lip))
            .OnCard();
}
