namespace Brimvault.Framework.Widgets;

/// <summary>Gives its object's scale a push that springs back.</summary>
internal sealed class TweenPunch(
    bool playOnEnable = true, Vector2? punch = null, float duration = 1, int vibrato = 4, float elasticity = 0.5f) : Component
{
    private Tween? _running;
    private Vector2 _restingScale;

    public void Play()
    {
        // A punch on top of another would take the pushed scale for the resting one, and leave the object swollen.
        if (_running is { IsOver: false })
        {
            _running.Kill();
            Object.Scale = _restingScale;
        }

        _restingScale = Object.Scale;
        _running = Object.PunchScale(punch ?? new Vector2(0.1f, 0.03f), duration, vibrato, elasticity);
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }
}
