namespace Brimvault.Hub.Leagues;

/// <summary>The backend's rules, for the screens that explain them before the player has a group to read them from.</summary>
internal static class LeagueRules
{
    public const int GroupSize = 20;
    public const int Promoted = 5;
    public const int Relegated = 3;

    /// <summary>How a week moves the players: nobody goes down from the first tier, nor up from the last.</summary>
    public static string Moves =>
        $"Os {Promoted} primeiros do grupo sobem de liga. Do Bronze em diante, os {Relegated} últimos descem.";

    /// <summary>The coins for first place.</summary>
    public static int TopPrize(League tier) => 50 * (int)tier;
}
