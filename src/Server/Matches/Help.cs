namespace Brimvault.Server.Matches;

/// <summary>The four lifelines and the extra time, by the numbers that the game knows them by.</summary>
internal enum Help
{
    Skip = 1,
    Signs = 2,
    Cards = 3,
    Guests = 4,
    ExtraTime = 5,
}
