namespace Brimvault.Backend.Records;

/// <summary>The state of a match after a step.</summary>
internal sealed class GameSessionProxy
{
    public bool isSelectedCorrectAnswer { get; set; }

    /// <summary>Whether a wrong answer here may be made good by watching an advertisement.</summary>
    public bool canRecoverCurrentQuestion { get; set; }

    /// <summary>Blank when the reply brought none: see <see cref="IsMillionQuestion"/>.</summary>
    public Question question { get; set; } = new();

    public Session session { get; set; } = new();
    public Prize prize { get; set; } = new();

    /// <summary>Only in the reply to an answer.</summary>
    public Stats? stats { get; set; }

    public bool IsFirstQuestion => prize.stop == 0;

    /// <summary>No question is left to ask: the million has been won.</summary>
    public bool IsMillionQuestion => !Enumerable.Range(1, 4).Any(question.HasAnswer);

    /// <summary>
    /// A reply that a match can go on from: its session and prizes, and a question or else the million. Without them it is
    /// a failed reply, which would otherwise pass for the million won.
    /// </summary>
    public bool IsComplete => session.id != 0 && prize.win > 0 && (!IsMillionQuestion || prize.win == Prize.Million);
}

/// <summary>What the player leaves with after a right answer, after a wrong one, and on stopping now.</summary>
internal sealed class Prize
{
    public const long Million = 1_000_000;

    public long win { get; set; }
    public long wrong { get; set; }
    public long stop { get; set; }
}

/// <summary>The outcome of an answer.</summary>
internal sealed class Stats
{
    /// <summary>The right answer's position, 1 to 4.</summary>
    public long correctAnswerIndex { get; set; }

    public long earnedPoints { get; set; }
    public long earnedWeeklyPoints { get; set; }
}
