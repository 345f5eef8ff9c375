/*
 * Builds the panel on which the audience's signs are counted, and connects it to SignsController.
 * Robot, display and answer slot form the show, with the hint and buttons beneath. The parts are
 * gathered in UI_Signs, which the controller tells to scramble during the request and then to show
 * either the winning answer or no result.
 */
using Brimvault.Match.Questions;
using Brimvault.Match.Timer;

namespace Brimvault.Match.Lifelines.Signs;

/// <summary>The studio's robot beside its display, over the slot where its answer arrives.</summary>
internal static class SignsScene
{
    /// <summary>
    /// The display is a button in its own right, handed over beside the one labelled CONSULTAR.
    /// CONTINUAR is built hidden, so at first only going back and consulting are on offer. The slot
    /// holds a caption and the answer together, and its mask cuts both to the rounded frame.
    /// UI_Signs takes its parts as named properties, unlike the views with constructor arguments,
    /// so a new part must be set in this initializer too.
    /// </summary>
    public static SceneObject Build() =>
        LifelinePanel.Build(
                Kit.Group(
                    Kit.Picture("match/robot").Left(8, 250).Top(0, 262),
                    Kit.Group(
                            Kit.Picture("match/signs").InsetY(14, 4).With(new CanvasGroup(), out var display),
                            Kit.Text("00", TextStyle.Display.At(150), out var percentage))
                        .On(Palette.Abyss).Outlined(Palette.Aqua).InsetX(282, 0).Top(12, 226).Named("Placas")
                        .With(new Button(), out var screen),
                    Kit.Group(
                            Kit.Group(Kit.Caption("A aposta do painel aparece aqui")).On(Palette.Deep).Outlined(Palette.Teal)
                                .InsetX(4).InsetY(4, 8),
                            UI_QuestionsAnswers.Build(out var answer))
                        .With(new Mask(Kit.Corner)).Bottom(8, 120)),
                LifelinePanel.Heading("Painel", "O robô conta as placas da plateia e aposta em uma resposta.", out var hint),
                MatchLayout.Choices(
                    Kit.TealButton("Voltar", out var back),
                    Kit.GoldButton("CONSULTAR", out var consult, 52),
                    Kit.GoldButton("CONTINUAR", out var next, 52).Hidden()),
                out var ring)
            .With(new UI_HelpsBase(ring))
            .With(
                new UI_Signs
                {
                    ButtonBack = back,
                    ButtonSign = screen,
                    ButtonClickSign = consult,
                    ButtonContinue = next,
                    TextPercentage = percentage,
                    Hint = hint,
                    DisplayImage = display,
                    AnswerUI = answer,
                },
                out var view)
            .With(new ExpiredBehaviour(), out var expired)
            .With(new SignsController(view, expired));
}
