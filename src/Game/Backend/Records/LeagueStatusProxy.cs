namespace Brimvault.Backend.Records;

/// <summary>Whether a weekly league is running, and until when.</summary>
internal sealed class LeagueStatusProxy
{
    public bool leagueStatus { get; set; }
    public DayOfWeek dayOfWeekLeagueStart { get; set; }
    public DayOfWeek dayOfWeekLeagueEnd { get; set; }
    public DateTimeOffset finishLeagueData { get; set; }

    /// <summary>A week before the end. A reply without an end has no earlier date to give.</summary>
    public DateTimeOffset startLeagueData => finishLeagueData == default ? default : finishLeagueData.AddDays(-7);
}
