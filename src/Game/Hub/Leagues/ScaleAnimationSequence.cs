/*
 * Hides its items when enabled, then runs a routine that pauses before each one, shows it and
 * grows it to full size. After a last pause the routine raises AnimationEnd and scales in the
 * button, if there is one.
 */
namespace Brimvault.Hub.Leagues;

/// <summary>Scales its items in one after another, and then a button, each time it is enabled.</summary>
internal sealed class ScaleAnimationSequence(params ScaleAnimationSequence.TransformScaleData[] transformsData) : Component
{
    private const float ButtonSeconds = 0.3f;

    private RunningRoutine? _animationRoutine;

    public event Action? AnimationEnd;

    /// <summary>The pause before each item that has none of its own, and after the last.</summary>
    public float IntervalTime { get; init; } = 1;

    public float AnimationTime { get; init; } = 0.5f;

    public Easing Easing { get; init; } = Ease.OutBack;

    public Button? Button { get; init; }

    protected override void OnEnable()
    {
        // A routine still running from an earlier enable would go on showing items that are hidden
        // again below.
        _animationRoutine?.Stop();
        foreach (var item in transformsData)
            item.Enable(false);
        _animationRoutine = StartRoutine(Animate());
    }

    private Routine Animate()
    {
        foreach (var item in transformsData)
        {
            yield return Wait.Seconds(item.GetIntervalTime(IntervalTime));
            item.Enable(true);
            // On a replay the item still has the scale its last run left, so growth has to be set
            // back to zero first.
            item.SetScale(0);
            item.target.ScaleTo(1, AnimationTime).Eased(Easing);
        }

        yield return Wait.Seconds(IntervalTime);
        AnimationEnd?.Invoke();
        Button?.Object.Scaled(0).ScaleTo(1, ButtonSeconds).Eased(Easing);
    }

    public readonly record struct TransformScaleData(SceneObject target, float customIntervalTime = 0)
    {
        /// <summary>
        /// Zero or less means the default pause.
        /// </summary>
        public float GetIntervalTime(float defaultTime) => customIntervalTime > 0 ? customIntervalTime : defaultTime;

        public void Enable(bool isActive) => target.Active = isActive;

        public void SetScale(float scale) => target.Scaled(scale);
    }
}
