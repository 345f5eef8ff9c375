/*
 * Holds the simple window animations, which share one contract: OnComplete runs when the movement
 * is over, and SceneController relies on that to unload a closed scene. The slide and the dialog
 * pop first snap to the opposite state, then tween, with the callback wrapped by BlockInputUntil.
 */
namespace Brimvault.Framework.Screens;

/// <summary>Opens and closes at once.</summary>
internal sealed class None_ScreenAnimation : BaseScreenAnimation
{
    /// <summary>
    /// The callback runs before this method returns, so a scene closed this way is unloaded within
    /// the call.
    /// </summary>
    public override void OpenWindow(Action? OnComplete = null) => OnComplete?.Invoke();

    public override void CloseWindow(Action? OnComplete = null) => OnComplete?.Invoke();
}

/// <summary>Fades the screen in and out from whatever opacity it has, leaving input free.</summary>
internal sealed class Vertical_ScreenAnimation(CanvasGroup canvasGroup) : BaseScreenAnimation
{
    private const float Seconds = 0.3f;

    public override void OpenWindow(Action? OnComplete = null) => canvasGroup.Fade(1, Seconds).Then(OnComplete);

    public override void CloseWindow(Action? OnComplete = null) => canvasGroup.Fade(0, Seconds).Then(OnComplete);
}

/// <summary>Slides the screen in from one side, and back out the same way.</summary>
internal sealed class Horizontal_ScreenAnimation(SceneObject screen, bool initialRightMove = true) : BaseScreenAnimation
{
    private const float Seconds = 0.3f;

    public override void OpenWindow(Action? OnComplete = null)
    {
        InstantCloseWindow(initialRightMove);
        // BlockInputUntil is evaluated as an argument, so it is called as the slide starts; only
        // the action it returns waits for the end.
        screen.MoveX(0, Seconds).Then(BlockInputUntil(OnComplete));
    }

    public override void CloseWindow(Action? OnComplete = null)
    {
        InstantOpenWindow();
        screen.MoveX(Aside(initialRightMove), Seconds).Then(BlockInputUntil(OnComplete));
    }

    public void InstantOpenWindow() => screen.Position = screen.Position with { X = 0 };

    public void InstantCloseWindow(bool rightMove) => screen.Position = screen.Position with { X = Aside(rightMove) };

    /// <summary>
    /// One full screen width from the resting place at X = 0: a screen 1080 wide waits at 1080 on
    /// the right or -1080 on the left.
    /// </summary>
    private float Aside(bool toTheRight) => toTheRight ? screen.Size.X : -screen.Size.X;
}

/// <summary>Pops a dialog up while the background dims.</summary>
internal sealed class Modal_ScreenAnimation(SceneObject modal, Graphic background) : BaseScreenAnimation
{
    private const float Seconds = 0.5f;
    private const float Dimmed = 0.5f;

    public override void OpenWindow(Action? OnComplete = null)
    {
        InstantCloseWindow();
        background.Fade(Dimmed, Seconds);
        // Only the scale tween carries the callback. The dimming lasts the same 0.5 s, so both end
        // together; a different length for either would break that.
        modal.ScaleTo(1, Seconds).Eased(Ease.OutBack).Then(BlockInputUntil(OnComplete));
    }

    public override void CloseWindow(Action? OnComplete = null)
    {
        InstantOpenWindow();
        background.Fade(0, Seconds);
        modal.ScaleTo(0, Seconds).Eased(Ease.InBack).Then(BlockInputUntil(OnComplete));
    }

    /// <summary>
    /// Must match the values that OpenWindow tweens to, or closing would begin with a jump.
    /// </summary>
    public void InstantOpenWindow() => (background.Alpha, modal.Scale) = (Dimmed, Vector2.One);

    public void InstantCloseWindow() => (background.Alpha, modal.Scale) = (0, Vector2.Zero);
}
