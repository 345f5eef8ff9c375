/*
 * Switches one card between the question and its verdict. Initialize writes the question and its
 * category and shows them; SetResult writes the verdict and hides them. The texts share the same
 * space, so ShowQuestionDescription sets which are visible in one go, and the million panel is a
 * third face that only SetResult brings up.
 */
namespace Brimvault.Match.Questions;

/// <summary>The card that carries the question and its category, and afterwards the verdict.</summary>
internal sealed class UI_QuestionDescription(
    Label textDescription, Label textTitle, SceneObject pill, Label textAnswerResult) : Component
{
    public const string CorrectAnswerDescription = "Mandou bem!";
    public const string WrongAnswerDescription = "Não foi dessa vez!";
    public const string MillionHeadline = "UM MILHÃO!";
    public const string MillionRemark = "Você abriu o cofre.";

    /// <summary>The verdict on the last question, when it was right: more than any other right answer gets.</summary>
    public required SceneObject Million { get; init; }

    public static SceneObject Build(out UI_QuestionDescription view) =>
        Kit.Group(
                Kit.Text("", TextStyle.Body.At(52).In(Palette.Ink), out var question).InsetX(44).InsetY(42, 34).With(new PopIn()),
                Kit.Text("", TextStyle.Title.At(76).OneLine, out var result).InsetX(44).InsetY(0, Kit.Lip).With(new PopIn())
                    .Hidden(),
                Kit.Column(
                        0,
                        Kit.Text(MillionHeadline, TextStyle.Display.At(92)).Height(110),
                        Kit.Text(MillionRemark, TextStyle.Body.At(40).In(Palette.Ink).OneLine).Height(52))
                    .InsetX(44).InsetY(0, Kit.Lip).With(new PopIn()).As(out var million).Hidden(),
                Kit.Pill("", TextStyle.Heading.At(32).In(Palette.Ink), Palette.Coral, out var category, lines: 2)
                    .InsetX(44).Top(-36)
                    .As(out var pill).Hidden())
            .OnCard()
            .With(new UI_QuestionDescription(question, category, pill, result) { Million = million }, out view);

    /// <summary>
    /// The category is put in capitals by invariant rules, so the device's language does not change
    /// the letters.
    /// </summary>
    public void Initialize(GameSessionProxy session)
    {
        (textDescription.Text, textTitle.Text) = (session.question.title, session.question.category.title.ToUpperInvariant());
        ShowQuestionDescription(true);
    }

    public void SetResult(bool isCorrect, bool isForTheMillion = false)
    {
        (textAnswerResult.Text, textAnswerResult.Color) =
            isCorrect ? (CorrectAnswerDescription, Palette.Jade) : (WrongAnswerDescription, Palette.Wine);
        // Has to come before the million check, because it shows the plain verdict and hides the
        // million panel, which would undo the swap below.
        ShowQuestionDescription(false);
        // Both must hold: a wrong answer to the million question gets the same plain verdict as
        // any other wrong answer.
        if (isCorrect && isForTheMillion)
            (textAnswerResult.Object.Active, Million.Active) = (false, true);
    }

    public void ShowQuestionDescription(bool enable)
    {
        (textDescription.Object.Active, pill.Active, textAnswerResult.Object.Active) = (enable, enable, !enable);
        // Hidden in both directions, so that a panel left from an earlier verdict never lies over
        // a new question.
        Million.Active = false;
    }
}
