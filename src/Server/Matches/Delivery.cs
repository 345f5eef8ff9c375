namespace Brimvault.Server.Matches;

/// <summary>The move that put a question on the screen, by which a repeat of that move is recognised.</summary>
internal enum Arrival
{
    Start,
    Next,
    Skip,
    Recovery,
}

/// <summary>A question as one player got it. It is a copy, so a match in progress survives a change to the bank.</summary>
internal sealed class Delivery
{
    public required int QuestionId { get; init; }

    public required string Text { get; init; }

    public required int Difficulty { get; init; }

    public required int CategoryId { get; init; }

    public required string CategoryTitle { get; init; }

    /// <summary>In the order shown. Positions count from 1.</summary>
    public required string[] Answers { get; init; }

    public required int RightPosition { get; init; }

    public required Arrival Arrival { get; init; }

    public required DateTimeOffset DeliveredAt { get; init; }

    public List<int> Removed { get; init; } = [];

    public int GrantedSeconds { get; set; }

    public int? ChosenPosition { get; set; }

    public int[] WrongPositionsLeft() => [.. Enumerable.Range(1, Answers.Length).Except([RightPosition, .. Removed])];
}
