namespace Brimvault.Hub.Leagues;

/// <summary>Where a place in the table leads when the week ends.</summary>
internal enum LeagueZone
{
    Promotion = 0,
    Parking = 1,
    Relegation = 2,
}
