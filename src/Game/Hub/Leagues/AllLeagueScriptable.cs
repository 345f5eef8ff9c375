/*
 * Holds the table of tiers and looks one up by its enum value, logging a miss and falling back to
 * the tier marked IsFirst, as happens for 0.
 */
namespace Brimvault.Hub.Leagues;

/// <summary>The tiers, lowest first.</summary>
internal static class AllLeagueScriptable
{
    public static readonly IReadOnlyList<LeagueScriptable> All =
    [
        new(League.Iniciante, "iniciante", IsFirst: true),
        new(League.Bronze, "bronze"),
        new(League.Prata, "prata"),
        new(League.Ouro, "ouro"),
        new(League.Platina, "platina"),
        new(League.Diamante, "diamante"),
        new(League.Milhão, "milhao"),
    ];

    /// <summary>A number that is no tier gets the entry tier.</summary>
    public static LeagueScriptable GetLeagueScriptableByEnum(League league)
    {
        if (All.FirstOrDefault(tier => tier.Enum == league) is { } found)
            return found;

        Log.Info($"Erro ao encontrar: {league}");
        return GetInitialLeague();
    }

    /// <summary>
    /// Throws if no tier is marked, so one entry has to keep IsFirst.
    /// </summary>
    public static LeagueScriptable GetInitialLeague() => All.First(tier => tier.IsFirst);
}
