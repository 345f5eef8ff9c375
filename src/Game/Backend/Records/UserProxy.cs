using Brimvault.Hub.Leagues;

namespace Brimvault.Backend.Records;

/// <summary>A player's account.</summary>
internal sealed class UserProxy : BaseTime
{
    /// <summary>Also the player's identity in the shop.</summary>
    public int id { get; set; }

    public bool isActive { get; set; }
    public string email { get; set; } = "";
    public string permissions { get; set; } = "";
    public int xp { get; set; }
    public string name { get; set; } = "";
    public int points { get; set; }
    public string phoneNumber { get; set; } = "";
    public int additionalPlays { get; set; }
    public bool isAnonymous { get; set; }
    public string avatar { get; set; } = "";

    /// <summary>This week's league group, or 0 for none.</summary>
    public int leagueId { get; set; }

    public int previousLeagueId { get; set; }
    public bool agreeLeague { get; set; }
    public League leagueCategoryId { get; set; }
}

/// <summary>A player's place in a ranking.</summary>
internal sealed class UserRankingProxy
{
    public int position { get; set; }
    public string name { get; set; } = "";
    public long points { get; set; }
}

/// <summary>Whether a contact message went out.</summary>
internal sealed class UserContactProxy
{
    public bool isEmailSent { get; set; }
}

/// <summary>Whether a reset code went out, and how long it is good for.</summary>
internal sealed class ForgotPasswordProxy
{
    public bool isEmailSent { get; set; }
    public DateTimeOffset expiresAt { get; set; }
}
