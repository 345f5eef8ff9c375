namespace Brimvault.Framework.Screens;

/// <summary>Plays the opening and the closing of a screen, and reports when each has finished.</summary>
internal abstract class BaseScreenAnimation : Component
{
    private bool _isBlocking;

    public abstract void OpenWindow(Action? OnComplete = null);

    public abstract void CloseWindow(Action? OnComplete = null);

    /// <summary>Raises the input blocker, and returns what lowers it again and reports the end.</summary>
    protected Action BlockInputUntil(Action? onComplete)
    {
        if (IsRunning)
        {
            _isBlocking = true;
            RayBlockerController.Open();
        }

        return () =>
        {
            LowerBlocker();
            onComplete?.Invoke();
        };
    }

    // The blocker outlives every scene: an animation that is cut off would leave the whole game deaf.
    protected override void OnDisable() => LowerBlocker();

    private void LowerBlocker()
    {
        if (_isBlocking)
            RayBlockerController.Close();

        _isBlocking = false;
    }
}
