/*
 * Builds the stop panel and hands its buttons, prize display and bag to UI_Stop, which
 * StopController drives.
 */
using Brimvault.Match.EndScreens;
using Brimvault.Match.Timer;

namespace Brimvault.Match.Lifelines.Dialogs;

/// <summary>A bag of money, beside what it holds.</summary>
internal static class StopScene
{
    /// <summary>
    /// The prize display is built without an amount, which arrives when StopController initializes
    /// the view. The bag is passed as art so that UI_Stop can make it bounce after a yes.
    /// </summary>
    public static SceneObject Build() =>
        LifelinePanel.Build(
                Kit.Group(
                    Kit.Picture("match/bag").Left(-4, 250).Height(320).Pivoted(0.5f, 0.1f).As(out var art),
                    UI_CurrentPrize.Build("PARANDO AGORA, VOCÊ LEVA", out var prize).InsetX(230, -20)),
                LifelinePanel.Heading("Parar agora?", "A partida termina e o que está no bolso fica com você.", out _),
                MatchLayout.Choices(Kit.TealButton("Voltar", out var back), Kit.GoldButton("SIM, PARAR", out var yes, 52)),
                out var ring)
            .With(new UI_HelpsBase(ring))
            .With(new UI_Stop(back, yes, prize, art), out var view)
            .With(new StopController(view));
}
