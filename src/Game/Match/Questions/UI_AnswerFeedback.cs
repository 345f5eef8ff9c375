/*
 * Shows the panel with the buttons that follow a verdict, and turns their clicks into the events
 * Continue, Retry and Exit. Show picks the set of buttons by the result, slides the panel in and
 * tells the evaluation row which question it is about. What the buttons lead to is left to the
 * subscribers; the panel only looks after its own motion and whether it can be pressed.
 */
namespace Brimvault.Match.Questions;

/// <summary>The panel that rises after an answer.</summary>
internal sealed class UI_AnswerFeedback(
    BottomPanelAnimation panelAnimation,
    SceneObject correctAnswerContainer,
    SceneObject wrongAnswerContainer,
    PanelEvaluation panelEvaluation,
    CanvasGroup canvasGroup,
    Button continueButton,
    Button retryButton,
    Button exitButton) : Component
{
    public event Action? Continue;

    public event Action? Retry;

    public event Action? Exit;

    public static SceneObject Build(out UI_AnswerFeedback view) =>
        Kit.Group(
                MatchLayout.Sheet(
                        PanelEvaluation.Build(out var evaluation).InsetX(Kit.Margin).Top(64, 112),
                        MatchLayout.Choices(Kit.GoldButton("CONTINUAR", out var next)).As(out var right),
                        MatchLayout.Choices(Kit.TealButton("Sair", out var exit).Width(280), RetryButton(out var retry))
                            .As(out var wrong))
                    .As(out var sheet).With(new CanvasGroup(), out var group)
                    .With(new BottomPanelAnimation(sheet, group), out var slide)
                    .Hidden())
            .With(new UI_AnswerFeedback(slide, right, wrong, evaluation, group, next, retry, exit), out view);

    public void Show(bool isCorrect, long questionId)
    {
        // Needed for each question, since OnContinue switched the whole group off when the panel
        // last went away.
        EnableInteractions(true);
        (correctAnswerContainer.Active, wrongAnswerContainer.Active) = (isCorrect, !isCorrect);
        panelAnimation.Show();
        panelEvaluation.SetQuestionId(questionId);
    }

    public void EnableInteractions(bool enable) => canvasGroup.Interactable = enable;

    protected override void Awake()
    {
        continueButton.Clicked += OnContinue;
        retryButton.Clicked += OnRetry;
        exitButton.Clicked += () => Exit?.Invoke();
    }

    private static SceneObject RetryButton(out Button button) =>
        Kit.Pressable(
            ButtonStyle.Gold,
            out button,
            Kit.Row(
                16,
                Kit.Icon("play", 80, Palette.Ink),
                Kit.Column(
                    0,
                    Kit.Text("SEGUNDA CHANCE", TextStyle.Heading.In(Palette.Ink).OneLine).Height(58),
                    Kit.Text("assistindo a um anúncio", TextStyle.Small.At(32).In(Palette.Umber).OneLine)).Width(470)));

    private void OnContinue()
    {
        panelAnimation.Hide();
        // The panel is still on its way out, and a second press in that time would raise Continue
        // again. It is switched off before the event, so a subscriber that calls Show at once
        // keeps its buttons live.
        EnableInteractions(false);
        Continue?.Invoke();
    }

    private void OnRetry()
    {
        Retry?.Invoke();
        // Only this button is switched off, not the group, so the player can still leave.
        retryButton.Interactable = false;
    }
}
