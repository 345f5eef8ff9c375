using System.Text.Json.Serialization;

namespace Brimvault.Server.Matches;

/// <summary>Where a match stands. The numbers are stored.</summary>
internal enum MatchStatus
{
    Asking = 0,
    AnsweredRight = 1,
    Lost = 2,
    Stopped = 3,
    TimedOut = 4,
    Won = 5,
}

/// <summary>One climb of the ladder and the moves that it allows. It is stored as JSON under these names.</summary>
internal sealed class Match
{
    public const int LastStep = 16;
    public const int BaseSeconds = 30;
    public const int ExtraTimeSeconds = 15;
    public const int LifelineSeconds = 5;

    private const int StepsPerDifficulty = 4;
    private const int StepsLostByMistake = 3;

    /// <summary>
    /// How long the game's clock may stand still on one question, behind an advertisement, and move the deadline on with
    /// it. Past that the game's clock runs again, so an answer that comes later still is plainly late.
    /// </summary>
    public const int MaxHeldSeconds = 300;

    // Covers what the game's clock does not count: the question's way to the screen, modals, and an answer's retries.
    private const int SlackSeconds = 60;

    [JsonIgnore]
    public long Id { get; set; }

    public required long PlayerId { get; init; }

    public required int[] CategoryIds { get; init; }

    public required int SecondsToAnswer { get; init; }

    public required Delivery Question { get; set; }

    public MatchStatus Status { get; set; }

    /// <summary>The step being played for, from 1.</summary>
    public int Step { get; set; } = 1;

    public int PaidStep { get; set; }

    public int RecoveriesLeft { get; set; } = 2;

    public int RecoveredStep { get; set; }

    public Dictionary<Help, int> UsesLeft { get; init; } =
        new() { [Help.Cards] = 1, [Help.Signs] = 1, [Help.Guests] = 1, [Help.Skip] = 2 };

    /// <summary>The lifelines whose free uses are gone and that have been topped up with a perk.</summary>
    public HashSet<Help> ToppedUp { get; init; } = [];

    [JsonIgnore]
    public bool IsOver => Status is not (MatchStatus.Asking or MatchStatus.AnsweredRight);

    [JsonIgnore]
    public int StepKeptByMistake => Math.Max(0, Step - 1 - StepsLostByMistake);

    /// <summary>What the player takes home if the match ends here.</summary>
    [JsonIgnore]
    public int KeptStep => Status == MatchStatus.Lost ? StepKeptByMistake
        : Question.ChosenPosition == Question.RightPosition ? Step
        : Step - 1;

    public static int DifficultyOf(int step) => ((step - 1) / StepsPerDifficulty) + 1;

    /// <summary>Whether a move comes too late, from a game whose clock says it stood still for so many seconds.</summary>
    /// <remarks>A grant counts twice because the game both raises its limit and winds its clock back.</remarks>
    public bool IsLate(DateTimeOffset now, int heldSeconds) => Status == MatchStatus.Asking
        && now > Question.DeliveredAt.AddSeconds(
            SecondsToAnswer + (2 * Question.GrantedSeconds) + SlackSeconds + Math.Clamp(heldSeconds, 0, MaxHeldSeconds));

    public bool IsAskingAfter(Arrival arrival) => Status == MatchStatus.Asking && Question.Arrival == arrival;

    public void Ask(Delivery question) => (Question, Status) = (question, MatchStatus.Asking);

    public void Answer(int position)
    {
        MustBe(MatchStatus.Asking);
        Question.ChosenPosition = position;
        Status = position != Question.RightPosition ? MatchStatus.Lost
            : Step == LastStep ? MatchStatus.Won
            : MatchStatus.AnsweredRight;
    }

    public void Climb()
    {
        MustBe(MatchStatus.AnsweredRight);
        Step++;
    }

    public void Stop()
    {
        if (!IsOver)
            Status = MatchStatus.Stopped;
    }

    public void SpendRecovery()
    {
        MustBe(MatchStatus.Lost);
        if (Step == LastStep || RecoveriesLeft == 0 || RecoveredStep == Step)
            throw new Refusal(Reason.Conflict, "Não é possível recuperar esta pergunta.");
        RecoveriesLeft--;
        RecoveredStep = Step;
    }

    public void Spend(Help lifeline)
    {
        MustAllowLifelines();
        if (UsesLeft[lifeline] == 0)
            throw new Refusal(Reason.Conflict, "Você não tem mais essa ajuda para utilizar!");
        UsesLeft[lifeline]--;
    }

    /// <summary>Gives a spent lifeline one more use. False when an earlier top-up is still unused.</summary>
    public bool TopUp(Help lifeline)
    {
        MustAllowLifelines();
        if (!UsesLeft.TryGetValue(lifeline, out var left) || (left > 0 && !ToppedUp.Contains(lifeline)))
            throw new Refusal(Reason.Conflict, "Este item não pode ser usado agora.");
        ToppedUp.Add(lifeline);
        UsesLeft[lifeline] = 1;
        return left == 0;
    }

    private void MustAllowLifelines()
    {
        MustBe(MatchStatus.Asking);
        if (Step == LastStep)
            throw new Refusal(Reason.Conflict, "Não é possível usar ajudas na pergunta de 1 milhão.");
    }

    private void MustBe(MatchStatus status)
    {
        if (Status != status)
            throw new Refusal(Reason.Conflict, IsOver ? "Esta partida já terminou." : "Esta jogada não vale agora.");
    }
}
