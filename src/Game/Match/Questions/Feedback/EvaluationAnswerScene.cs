/*
 * Lays out the feedback form and joins its view to its controller. The controls come out of the
 * layout calls as out variables, and the view and the controller are attached to the finished
 * screen.
 */
using Brimvault.Match.Theme;

namespace Brimvault.Match.Questions.Feedback;

/// <summary>The host asks what went wrong, over the list of problems and a field to write in.</summary>
internal static class EvaluationAnswerScene
{
    private const int LongestMessage = 500;
    /// <summary>
    /// A fixed height, so a long list scrolls inside the well and the message field gets the height
    /// left over.
    /// </summary>
    private const float ListHeight = 784;
    private const string Prompt = "O que houve com ela? Marque tudo o que notou.";

    /// <summary>
    /// The order of the last two calls matters: the view needs the controls from the tree, and the
    /// controller needs the view. List and notice share one well; the notice starts hidden and the
    /// view shows it when there are no options.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Screen(
                Kit.TopBar("Avaliar a pergunta", out var close),
                Kit.Column(
                        Kit.Group(
                                Kit.Group(HostFigure.Current().Top(0, 440)).With(new Mask()).Left(Kit.Gap, 320)
                                    .InsetY(0, -Kit.Gap),
                                Kit.Group(Kit.Text(Prompt, TextStyle.Body.In(Palette.Ink)).Inset(Kit.Gap))
                                    .OnCard().InsetX(360, 0).Height(200))
                            .Height(270),
                        Kit.Group(
                                Kit.Scroll(Kit.Column(12).Padded(Kit.Gap, 0).As(out var list), out _).InsetY(Kit.Gap),
                                Kit.Notice("alert", "A lista não carregou", "Volte e continue a partida.").Hidden()
                                    .As(out var notice))
                            .InWell().Height(ListHeight),
                        MessageField(out var message).Flexible(),
                        Kit.GoldButton("ENVIAR", out var send))
                    .InsetX(Kit.Margin).InsetY(Kit.BelowTopBar - Kit.Gap, Kit.Margin))
            .With(new UI_EvaluationAnswer(list, notice, close, send, message), out var view)
            .With(new EvaluationAnswerController(view));

    /// <summary>As tall as the room that the list leaves.</summary>
    private static SceneObject MessageField(out TextField message)
    {
        // The area is set to stretch so that it fills the height that Flexible gives it in the
        // column.
        var area = Kit.TextArea("Quer contar mais? (opcional)", out message, LongestMessage);
        area.Vertical = Extent.Stretch;
        return area;
    }
}
