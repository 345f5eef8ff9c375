namespace Brimvault.Backend.Records;

/// <summary>A player's career in figures.</summary>
internal sealed class UserStatisticsProxy
{
    public DateTimeOffset playingSince { get; set; }
    public string actualLeague { get; set; } = "";
    public long sessionCount { get; set; }
    public long millionCount { get; set; }
    public long totalGold { get; set; }
    public List<UserStatisticsCategoryProxy> moreHitsCategory { get; set; } = [];
    public List<UserStatisticsCategoryProxy> moreMissesCategory { get; set; } = [];
}

/// <summary>How many right, or wrong, answers were given in a category.</summary>
internal sealed class UserStatisticsCategoryProxy
{
    public string categoryName { get; set; } = "";
    public long quantity { get; set; }
}
