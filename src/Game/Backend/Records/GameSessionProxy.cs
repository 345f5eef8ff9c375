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
    public bool IsMillionQuestion => string.IsNullOrEmpty(question.answer1);
}

/// <summary>What the player leaves with after a right answer, after a wrong one, and on stopping now.</summary>
internal sealed class Prize
{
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
