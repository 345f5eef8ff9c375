namespace Brimvault.Server.Leagues;

/// <summary>Where a player stands in the league from week to week.</summary>
internal sealed record Career
{
    public long PlayerId { get; init; }

    public int Tier { get; init; } = Leagues.Tier.Entry.Id;

    public long TotalPoints { get; init; }

    /// <summary>None until the player scores in the running week.</summary>
    public long? GroupId { get; init; }

    public long? PreviousGroupId { get; init; }

    /// <summary>Whether the game has shown how the previous group ended.</summary>
    public bool HasSeenResult { get; init; }
}

/// <summary>The players of one tier who compete with each other for one week.</summary>
internal sealed record Group
{
    public long Id { get; init; }

    public int Tier { get; init; }

    public DateTimeOffset EndsAt { get; init; }

    public bool IsClosed { get; init; }
}

/// <summary>One row of a group's table.</summary>
internal sealed record Standing(long PlayerId, int Position, string Name, long Points);
