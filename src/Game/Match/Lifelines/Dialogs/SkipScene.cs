/*
 * Builds the skip panel and joins its view, error handler and controller. The timer ring and the
 * count label both go to UI_PanelInfo, through which UI_Skip shows the number.
 */
using Brimvault.Match.Timer;

namespace Brimvault.Match.Lifelines.Dialogs;

/// <summary>One question card giving way to another, beside the count of skips.</summary>
internal static class SkipScene
{
    /// <summary>
    /// The count label starts empty and is filled when SkipController initializes the view. The
    /// picture is kept as art because UI_Skip makes it hop after a yes.
    /// </summary>
    public static SceneObject Build() =>
        LifelinePanel.Build(
                Kit.Row(
                    Kit.Picture("match/skip").Sized(560, 340).As(out var art),
                    Kit.Column(
                        0,
                        Kit.Caption("PULOS RESTANTES"),
                        Kit.Text("", TextStyle.Display.At(190), out var skips).Height(220)).Width(340)),
                LifelinePanel.Heading("Pular a pergunta?", "Vem outra, valendo o mesmo prêmio.", out _),
                MatchLayout.Choices(Kit.TealButton("Voltar", out var back), Kit.GoldButton("SIM, PULAR", out var yes, 52)),
                out var ring)
            .With(new UI_PanelInfo(ring, skips), out var info)
            .With(new UI_Skip(back, yes, info, art), out var view)
            .With(new ExpiredBehaviour(), out var expired)
            .With(new SkipController(view, expired));
}
