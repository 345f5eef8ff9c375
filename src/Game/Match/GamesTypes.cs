namespace Brimvault.Match;

/// <summary>Whether a match draws on every category or on chosen ones.</summary>
internal enum GamesTypes
{
    Original = 0,
    Theme = 1,
}
