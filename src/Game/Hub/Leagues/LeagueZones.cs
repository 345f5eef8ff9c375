namespace Brimvault.Hub.Leagues;

/// <summary>How a tier's rules divide a table.</summary>
internal static class LeagueZones
{
    /// <summary>The zone of a row, counted from 0. Where a short table's zones overlap, promotion wins.</summary>
    public static LeagueZone ZoneOf(this UserRankingLeagueCategoriesProxy rules, int index, int rows) =>
        index < rules.upgradeQuantity ? LeagueZone.Promotion
        : index < rows - rules.downgradeQuantity ? LeagueZone.Parking
        : LeagueZone.Relegation;
}
