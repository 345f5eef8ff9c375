namespace Brimvault.Match.Theme;

/// <summary>Puts one of the current theme's stage objects under its own object when the screen starts.</summary>
internal sealed class SpawnThemeCharacter(AvatarType type) : Component
{
    public ThemeTemplate? GetAvatar()
    {
        var theme = Themes.Current;
        return type switch
        {
            AvatarType.Start => theme.ThemeStart,
            AvatarType.Question => theme.ThemeObjectQuestion,
            AvatarType.CorrectQuestion => theme.ThemeObjectCorrectQuestion,
            AvatarType.MillionQuestion => theme.ThemeObjectMillionQuestion,
            _ => null,
        };
    }

    protected override void Start()
    {
        if (GetAvatar() is { } template)
            Object.Instantiate(template);
    }
}
