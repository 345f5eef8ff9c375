/*
 * Staggers the items of a screen: each starts its 0.3 s move 0.1 s after the one before, so the
 * moves overlap. Opening and closing both block input, snap the items to the opposite end, run
 * MoveInTurn and then call the finish action that BlockInputUntil returned.
 */
namespace Brimvault.Framework.Screens;

/// <summary>Moves the items of a screen into place, and away again, one after another.</summary>
internal sealed class OneByOne_ScreenAnimation(params ScreenAnimData[] animDatas) : BaseScreenAnimation
{
    private const float MoveSeconds = 0.3f;
    private const float GapSeconds = 0.1f;

    public override void OpenWindow(Action? OnComplete = null) => StartRoutine(OpenWindowAsync(OnComplete));

    public override void CloseWindow(Action? OnComplete = null) => StartRoutine(CloseWindowAsync(true, OnComplete));

    /// <summary>
    /// Finishes 0.1 s after the last item has started, without waiting for it to land. With three
    /// items, moves start at 0, 0.1 and 0.2 s, finish runs at 0.3 s and the last item lands at 0.5
    /// s.
    /// </summary>
    public Routine OpenWindowAsync(Action? OnComplete = null)
    {
        var finish = BlockInputUntil(OnComplete);
        // Gives the moves a known starting point, even if an earlier animation was cut short.
        InstantCloseWindow();
        foreach (var gap in MoveInTurn(item => item.openPosition))
            yield return gap;

        finish();
    }

    public Routine CloseWindowAsync(bool waitFinishAnim = false, Action? OnComplete = null)
    {
        var finish = BlockInputUntil(OnComplete);
        InstantOpenWindow();
        foreach (var gap in MoveInTurn(item => item.closePosition))
            yield return gap;

        // MoveInTurn has already waited 0.1 s since the last start, so 0.2 s more completes that
        // item's 0.3 s move.
        if (waitFinishAnim)
            yield return Wait.Seconds(MoveSeconds - GapSeconds);

        finish();
    }

    public void InstantOpenWindow() => Array.ForEach(animDatas, item => item.Place(item.openPosition));

    public void InstantCloseWindow() => Array.ForEach(animDatas, item => item.Place(item.closePosition));

    /// <summary>
    /// The gap follows the last item too, and both callers' timing counts on that.
    /// </summary>
    private Routine MoveInTurn(Func<ScreenAnimData, float> target)
    {
        foreach (var item in animDatas)
        {
            item.Move(target(item), MoveSeconds).Eased(Ease.OutBack);
            yield return Wait.Seconds(GapSeconds);
        }
    }
}

/// <summary>One moving item: its axis, and its offsets from its resting place when open and when closed.</summary>
internal readonly record struct ScreenAnimData(bool xAxis, SceneObject rectTransform, float openPosition, float closePosition)
{
    public void Place(float at) =>
        rectTransform.Position = xAxis ? rectTransform.Position with { X = at } : rectTransform.Position with { Y = at };

    public Tween Move(float to, float seconds) => xAxis ? rectTransform.MoveX(to, seconds) : rectTransform.MoveY(to, seconds);
}
