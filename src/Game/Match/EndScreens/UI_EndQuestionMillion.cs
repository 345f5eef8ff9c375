namespace Brimvault.Match.EndScreens;

/// <summary>The vault opens at last: its wheel spins, its leaf swings away, and the gold pours out.</summary>
internal sealed class UI_EndQuestionMillion(Button buttonClose, Button leaguetButton, UI_CurrentPrize prizeUi) : Component
{
    private const float UnlockSeconds = 0.9f;
    private const float SwingSeconds = 0.45f;
    private const float CountSeconds = 2.4f;
    private const float ShineSeconds = 9;

    public required SceneObject Leaf { get; init; }

    public required SceneObject Wheel { get; init; }

    /// <summary>The light from inside the vault.</summary>
    public required SceneObject Rays { get; init; }

    /// <summary>The host and the treasure.</summary>
    public required SceneObject Stage { get; init; }

    public required SceneObject Headline { get; init; }

    public Action? OnCloseCallback { get; set; }

    // Built with the screen and shown when the leaf swings away, so that the gold costs that frame no allocation.
    private SceneObject? _coins;
    private SceneObject? _confetti;

    public static void Hide(string sceneName) => BaseController.Hide(sceneName);

    public void Initialize()
    {
        buttonClose.Clicked += () => OnCloseCallback?.Invoke();
        leaguetButton.Clicked += LoadLeague;
        prizeUi.SetData(PrizesData.Million, isWrongAnswer: false);
        prizeUi.CountUp(PrizesData.Million, CountSeconds).Eased(Ease.InOutSine);
        _coins = Stage.Parent!.Insert(0, CoinShower.Build(coins: 28, rounds: 4).Hidden());
        _confetti = Object.Insert(Object.Children.Count, Kit.Confetti(keepsFalling: true).Hidden());
        StartRoutine(OpenVault());
    }

    private static void LoadLeague() => EndScenes.LeaveForLeague(() => Hide(EndQuestionMillionController.SCENE_NAME));

    private Routine OpenVault()
    {
        Stage.Scale = Rays.Scale = Headline.Scale = Vector2.Zero;
        yield return Wheel.Rotate(-540, UnlockSeconds).Eased(Ease.InOutCubic);

        Rays.ScaleTo(1, 2 * SwingSeconds);
        Rays.Rotate(-120, ShineSeconds).Eased(Ease.OutSine);
        yield return Leaf.ScaleTo(new Vector2(0, 1), SwingSeconds).Eased(Ease.InQuad);

        Stage.ScaleTo(1, SwingSeconds).Eased(Ease.OutBack);
        Headline.ScaleTo(1, SwingSeconds).Eased(Ease.OutBack);
        _coins!.Active = true;
        _confetti!.Active = true;
    }
}
