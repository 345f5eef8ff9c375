namespace Brimvault.Shop.Store.Confirmation;

/// <summary>A notice that drops in from above the screen, stays a moment and leaves.</summary>
internal sealed class SlidingNotice : Component
{
    /// <summary>Where it rests: below the top bar, which keeps its coins and its marks in view.</summary>
    public const float Top = Kit.BelowTopBar - Kit.Lip;

    private const float ShownY = 0;
    private const float HiddenY = Top + 372;
    private const float SlideSeconds = 0.5f;
    private const float StaySeconds = 2;

    private Tween? _slide;

    public void Show()
    {
        StopAllRoutines();
        StartRoutine(Steps());
    }

    protected override void Awake() => Object.At(0, HiddenY);

    private Routine Steps()
    {
        yield return SlideTo(ShownY);
        yield return Wait.RealSeconds(StaySeconds);
        SlideTo(HiddenY);
    }

    private Tween SlideTo(float y)
    {
        _slide?.Kill();
        return _slide = Object.MoveY(y, SlideSeconds).Eased(Ease.InQuad).Unscaled();
    }
}
