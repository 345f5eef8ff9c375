namespace Brimvault.Framework.Widgets;

/// <summary>Slides a panel in, and out again once its owner lets it go and a minimum time has passed.</summary>
internal class TweenAnchorMoveAlternative : TweenBase
{
    private Tween? _slideIn;
    private Tween? _slideOut;
    private RunningRoutine? _hideRoutine;
    private Action? _onFinish;
    private bool _isLoaded;

    /// <summary>The position off the screen.</summary>
    public required Vector2 StartValue { get; init; }

    public Vector2 EndValue { get; init; }

    public required float Duration { get; init; }

    /// <summary>Runs when the slide-in completes.</summary>
    public Action? OnFinishAnimate { get; set; }

    /// <summary>The least time before the slide-out, counted from the start of the slide-in.</summary>
    public float TimeToHide { get; set; } = 3;

    /// <summary>Slides in. Called again, it starts afresh and forgets any slide-out that was asked for.</summary>
    public override void Animate()
    {
        _slideIn?.Kill();
        _slideOut?.Kill();
        _hideRoutine?.Stop();
        (_isLoaded, _onFinish) = (false, null);

        _hideRoutine = StartRoutine(SlideOutWhenReleased());
        Object.Position = StartValue;
        _slideIn = Object.Move(EndValue, Duration).Then(() => OnFinishAnimate?.Invoke());
    }

    /// <summary>Releases the slide-out, or arms one when the panel never slid in.</summary>
    public void UnAnimate(Action? onFinish = null)
    {
        _onFinish = onFinish ?? _onFinish;
        if (_hideRoutine is null)
            _hideRoutine = StartRoutine(SlideOutWhenReleased());
        else
            _isLoaded = true;
    }

    protected virtual void OnSlidOut() => _onFinish?.Invoke();

    private Routine SlideOutWhenReleased()
    {
        yield return Wait.Seconds(TimeToHide);
        yield return Wait.Until(() => _isLoaded);
        _slideOut = Object.Move(StartValue, Duration).Then(OnSlidOut);
    }
}
