namespace Brimvault.Match.Theme;

/// <summary>Which of a theme's four stage objects is meant.</summary>
internal enum AvatarType
{
    Start,
    Question,
    CorrectQuestion,
    MillionQuestion,
}
