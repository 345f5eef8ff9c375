/*
 * Builds the question screen as one tree and wires its components together. The bands for stage,
 * question, answers and foot come first, with the confirmation and feedback panels beside them,
 * and each hands out its parts through out variables. The components are then attached in order of
 * need: the view, timer and lifelines take those parts, and QuestionController comes last because
 * it requires nearly all of them.
 */
using Brimvault.Match.Lifelines;
using Brimvault.Match.Theme;
using Brimvault.Match.Timer;

namespace Brimvault.Match.Questions;

/// <summary>The host behind the question's card, the four answers, and the prizes and lifelines at the foot.</summary>
internal static class QuestionScene
{
    public static SceneObject Build()
    {
        // Starts with four empty slots, which the Select below fills through its out argument as
        // the column goes through it. UI_Question is given this same array, so it sees the
        // finished answers; the index also gives the names, from \"Resposta 1\" for slot 0 to
        // \"Resposta 4\" for slot 3.
        var answers = new UI_QuestionsAnswers[4];
        return Kit.Screen(
                MatchLayout.Bands(
                    stage: Kit.Group(
                        Kit.Group(
                                Kit.Picture(VaultDoor.Lit, out _).AnchorY(-0.23f, 0.98f),
                                Kit.Group().InsetY(0, -Kit.Gap).Scaled(0.9f).Pivoted(0.5f, 0).As(out var set),
                                HostFigure.Reacting(out var host, out var person).AnchorY(-0.21f, 0.77f))
                            .With(new CanvasGroup(), out var scenery).With(new YieldsStage(scenery)),
                        Kit.Confetti().Hidden().As(out var confetti),
                        UI_TimerImageFill.Build(QuestionController.QuestionTime, out var ring).Left(0).Top(Kit.Margin)),
                    question: UI_QuestionDescription.Build(out var description)
                        .With(new TweenPunch(playOnEnable: false, new Vector2(0.04f, 0.03f)), out var punch),
                    answers: Kit.Column(
                        18, answers.Select((_, i) => UI_QuestionsAnswers.Build(out answers[i]).Named($"Resposta {i + 1}"))),
                    foot: Kit.Group(
                        UI_QuestionPrize.Build(out var prizes).Top(0, 166),
                        UI_Help.Build(out var bar).Bottom(0, 176).With(new CanvasGroup(), out var barGroup))),
                UI_AnswerConfirmation.Build(out var confirmation),
                UI_AnswerFeedback.Build(out var feedback))
            .With(new UI_Question(description, prizes, answers, barGroup, punch, confetti), out var view)
            .With(new TimerBehaviour(ring), out var timer)
            .With(new HelpController(bar, barGroup), out var help)
            .With(new AnswerCheckController(), out var check)
            .With(new AnswerClick())
            .With(new EndQuestionController(feedback), out var endQuestion)
            .With(new QuestionController
            {
                QuestionUI = view,
                ConfirmationUI = confirmation,
                EndQuestionController = endQuestion,
                Timer = timer,
                HelpController = help,
                AnswerCheck = check,
                CharacterAnimation = host,
                Set = set,
                Person = person,
            });
    }
}
