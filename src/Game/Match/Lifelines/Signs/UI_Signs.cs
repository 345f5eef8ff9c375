/*
 * Runs the display through one use of the signs lifeline. Initialize joins the buttons to two
 * callbacks, ScrambleSign starts the digits rolling, and UpdateInfo stops them on the result,
 * shows the answer and brings in the continue button. ShowNoResult takes the place of UpdateInfo
 * when there is no answer to show.
 */
using Brimvault.Match.Questions;

namespace Brimvault.Match.Lifelines.Signs;

/// <summary>The display that counts the signs, and the answer that it comes up with.</summary>
internal sealed class UI_Signs : Component
{
    private const float FadeSeconds = 0.1f;
    private const float ScrambleSeconds = 10;

    private Tween? _tweenerCore;

    public required Button ButtonBack { get; init; }

    /// <summary>The display itself.</summary>
    public required Button ButtonSign { get; init; }

    public required Button ButtonClickSign { get; init; }

    public required Button ButtonContinue { get; init; }

    public required Label TextPercentage { get; init; }

    public required Label Hint { get; init; }

    public required CanvasGroup DisplayImage { get; init; }

    public required UI_QuestionsAnswers AnswerUI { get; init; }

    public Action? OnButtonBackClick { get; set; }

    public Action? OnButtonSignClick { get; set; }

    /// <summary>
    /// Both callbacks must be set before this runs: += takes the delegate as it is now, so a later
    /// assignment would not reach the buttons.
    /// </summary>
    public void Initialize()
    {
        ButtonBack.Clicked += OnButtonBackClick;
        ButtonContinue.Clicked += OnButtonBackClick;
        ButtonSign.Clicked += OnButtonSignClick;
        ButtonClickSign.Clicked += OnButtonSignClick;
        TextPercentage.Alpha = 0;
    }

    public void ScrambleSign()
    {
        Hint.Text = "Contando as placas...";
        DisplayImage.Fade(0, FadeSeconds);
        TextPercentage.Fade(1, FadeSeconds);
        _tweenerCore = TextPercentage.ScrambleDigits("00", ScrambleSeconds);
    }

    public void UpdateInfo(float total, int position, string answer)
    {
        // The scramble can run for 10 seconds, so it is killed first; otherwise it would go on
        // writing digits over the result.
        _tweenerCore?.Kill();
        (TextPercentage.Text, Hint.Text) = ($"{total}%", "O painel já apostou. A decisão é sua!");
        TextPercentage.Object.PunchScale(new Vector2(0.25f), 0.7f);
        AnswerUI.Initialize(position, answer);
        AnswerUI.Show();
        // The swap waits out a double click, so that its second press cannot land on the continue
        // button.
        After(
            LifelinePanel.DoubleClickSeconds,
            () => (ButtonClickSign.Object.Active, ButtonContinue.Object.Active) = (false, true));
    }

    public void ShowNoResult() => (Hint.Text, ButtonClickSign.Interactable) = ("O painel não chegou a um resultado.", false);
}
