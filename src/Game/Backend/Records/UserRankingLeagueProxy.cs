using Brimvault.Hub.Leagues;

namespace Brimvault.Backend.Records;

/// <summary>One group of a weekly league, with its standings.</summary>
internal sealed class UserRankingLeagueProxy : BaseTime
{
    public int id { get; set; }
    public bool isActive { get; set; }
    public League leagueCategoryId { get; set; }
    public DateTimeOffset startAt { get; set; }
    public DateTimeOffset endAt { get; set; }
    public int playerCount { get; set; }
    public List<UserRankingLeaguePlayerProxy> players { get; set; } = [];
    public UserRankingLeagueCategoriesProxy leagueCategory { get; set; } = new();
}

/// <summary>A row of the standings.</summary>
internal sealed class UserRankingLeaguePlayerProxy
{
    public int idPlayer { get; set; }
    public int position { get; set; }
    public string name { get; set; } = "";
    public int points { get; set; }
}

/// <summary>The rules of a league tier.</summary>
internal sealed class UserRankingLeagueCategoriesProxy : BaseTime
{
    public League id { get; set; }
    public bool isActive { get; set; }
    public string name { get; set; } = "";

    /// <summary>The number of places in a group.</summary>
    public int limit { get; set; }

    public bool firstCategory { get; set; }
    public int upgradeQuantity { get; set; }
    public int downgradeQuantity { get; set; }
    public League nextLeagueCategoryId { get; set; }
    public League previousLeagueCategoryId { get; set; }

    /// <summary>The prizes of the first places, separated by commas.</summary>
    public string prizes { get; set; } = "";
}
