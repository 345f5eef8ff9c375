namespace Brimvault.Hub.Leagues;

/// <summary>The backend's rules, for the screens that explain them before the player has a group to read them from.</summary>
internal static class LeagueRules
{
    public const int GroupSize = 20;
    public const int Promoted = 5;
    public const int Relegated = 3;

    /// <summary>The coins for first place.</summary>
    public static int TopPrize(League tier) => 50 * (int)tier;
}
