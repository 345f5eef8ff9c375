using Brimvault.Match.Theme;

namespace Brimvault.Match;

/// <summary>The sounds that each host has a version of.</summary>
internal static class Cues
{
    public static void Themed(string cue) => SoundManagerStruct.PlaySound($"{Themes.Current.ThemeName}/{cue}");
}
