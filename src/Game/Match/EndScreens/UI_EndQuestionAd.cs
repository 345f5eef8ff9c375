namespace Brimvault.Match.EndScreens;

/// <summary>Shows the prize that is safe again, and goes on by itself after a moment.</summary>
internal sealed class UI_EndQuestionAd(Button buttonContinue, UI_CurrentPrize prizeUi) : Component
{
    private const float StaySeconds = 1.5f;

    public Action? OnContinueCallback { get; set; }

    public void Initialize(long totalWon)
    {
        prizeUi.SetData(totalWon, isWrongAnswer: false);
        buttonContinue.Clicked += () =>
        {
            buttonContinue.RemoveAllListeners();
            OnContinueCallback?.Invoke();
        };
        After(StaySeconds, buttonContinue.Click);
    }
}
