namespace Brimvault.Match.Theme;

/// <summary>The current theme with its two neighbours. Published when the player switches.</summary>
internal readonly record struct ChangeThemeStruct(ThemeUISO Theme, ThemeUISO OldTheme, ThemeUISO NextTheme);
