/*
 * Replays one match from overheard calls, so that Ledger can use Kept, the step that survives
 * stops, mistakes and recoveries, as an index into its prize list.
 */
namespace Brimvault.Workbench.Soak.Watching;

/// <summary>One match as the rules of the show see it: which step the player has taken home so far.</summary>
internal sealed class Climb(long id)
{
    public const int Top = 16;

    private const int StepsLostByMistake = 3;
    private const int TimeIsUp = 418;

    private int _won;
    private bool _isOver;

    public long Id => id;

    public int Kept { get; private set; }

    public void Hear(Overheard call)
    {
        // A 418 is outside IsAccepted, which ends below 400, so it is matched by status alone,
        // whatever the route.
        if (call.Status == TimeIsUp || call is { IsAccepted: true, Route: [.., "stop"] })
            Stop();
        else if (call is { IsAccepted: true, Route: [.., "recover"] })
            _isOver = false;
        else if (call is { IsAccepted: true, Route: [.., "verify-answer"] })
            Answer((int)call.Reply["session"]!["currentQuestionIndex"]! + 1, (bool)call.Reply["isSelectedCorrectAnswer"]!);
    }

    public void Stop() => End(_won);

    private void Answer(int step, bool isRight)
    {
        // A mistake after step 7 keeps step 4; after step 2 it asks for -1, which End lifts to 0.
        if (!isRight)
            End(_won - StepsLostByMistake);
        else if ((_won = step) == Top)
            End(Top);
    }

    /// <summary>
    /// Taking the larger step means that a recovered match which ends lower cannot reduce Kept.
    /// Further endings are ignored until a recovery clears the flag.
    /// </summary>
    private void End(int step)
    {
        if (!_isOver)
            (Kept, _isOver) = (Math.Max(Kept, step), true);
    }
}
