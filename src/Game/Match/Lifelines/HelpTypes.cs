namespace Brimvault.Match.Lifelines;

/// <summary>The kinds of lifeline. The names are those of their scenes, and the numbers are the backend's.</summary>
internal enum HelpTypes
{
    None = 0,
    Cards = 3,
    Guests = 4,
    Skip = 1,
    Signs = 2,
    Stop = -1,
    ExtraTime = 5,
}
