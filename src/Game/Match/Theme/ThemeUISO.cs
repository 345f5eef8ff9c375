namespace Brimvault.Match.Theme;

/// <summary>One staging of the show: a host, with the colours, objects and sounds that go with them.</summary>
internal sealed class ThemeUISO
{
    /// <summary>The key kept in the preferences.</summary>
    public required int id { get; init; }

    /// <summary>The host's name, and the folder of the theme's sound cues.</summary>
    public required string ThemeName { get; init; }

    public required Sprite ThemeIcon { get; init; }

    /// <summary>The drawing that the host is cut from.</summary>
    public required string HostArt { get; init; }

    public required StageColors StageColors { get; init; }

    public required ThemeTemplate ThemeStart { get; init; }

    public required ThemeTemplate ThemeObjectQuestion { get; init; }

    public required ThemeTemplate ThemeObjectCorrectQuestion { get; init; }

    public required ThemeTemplate ThemeObjectMillionQuestion { get; init; }
}
