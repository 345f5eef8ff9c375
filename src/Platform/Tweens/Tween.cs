namespace Brimvault.Platform.Tweens;

/// <summary>A value moving over time. It starts by itself and ends when its owner is destroyed.</summary>
public sealed class Tween : Activity
{
    private readonly SceneObject _owner;
    private readonly float _seconds;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _onComplete;
    private Easing _easing = Ease.OutQuad;
    private LoopMode _loopMode;
    private int _passes = 1;
    private double _elapsed;
    private bool _isUnscaled;

    /// <summary>
    /// <paramref name="begin"/> runs once the delay is over, so that it can read the start value then, and returns what
    /// applies the eased progress.
    /// </summary>
    public Tween(SceneObject owner, float seconds, Func<Action<float>> begin)
    {
        (_owner, _seconds, _begin) = (owner, seconds, begin);
        (owner.Loop ?? Engine.Current.Game).Add(this);
    }

    public bool IsPaused { get; set; }

    public Tween Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Makes it ignore the time scale.</summary>
    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    public Tween Looping(LoopMode mode = LoopMode.Restart, int passes = int.MaxValue)
    {
        (_loopMode, _passes) = (mode, passes);
        return this;
    }

    /// <summary>Runs an action when it completes, but not when it is killed.</summary>
    public Tween Then(Action? onComplete)
    {
        _onComplete += onComplete;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill() => End();

    private protected override void Advance()
    {
        if (_owner.IsDestroyed)
            End();

        if (IsOver || IsPaused || _owner.Loop is not { } loop)
            return;

        _elapsed += _isUnscaled ? loop.RealDelta : loop.Delta;
        if (_elapsed < 0)
            return;

        var isComplete = _elapsed >= (double)_seconds * _passes - Tolerance;
        var pass = isComplete ? _passes - 1 : (int)(_elapsed / _seconds);
        var progress = isComplete ? 1 : (float)(_elapsed / _seconds - pass);
        _apply ??= _begin();
        _apply(_easing(_loopMode == LoopMode.BackAndForth && pass % 2 == 1 ? 1 - progress : progress));
        if (!isComplete)
            return;

        End();
        _onComplete?.Invoke();
    }
}

public enum LoopMode
{
    Restart,
    BackAndForth,
}
