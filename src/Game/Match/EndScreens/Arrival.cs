namespace Brimvault.Match.EndScreens;

/// <summary>
/// Fades an end screen's content in, and lets no press through until it is all there: an end screen may replace a sheet
/// at any moment, and a press meant for the sheet must not decide where the player goes next.
/// </summary>
internal sealed class Arrival(CanvasGroup group) : Component
{
    private const float Seconds = 0.35f;

    protected override void OnEnable()
    {
        (group.Alpha, group.BlocksPointer) = (0, false);
        group.Fade(1, Seconds).Unscaled().Then(() => group.BlocksPointer = true);
    }
}
