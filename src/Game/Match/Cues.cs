using Brimvault.Framework.Sound;
using Brimvault.Match.Theme;

namespace Brimvault.Match;

/// <summary>The sounds that every screen of a match makes.</summary>
internal static class Cues
{
    public static void Button(Action? then = null) => SoundManagerStruct.PlaySound("GenericButton", then);

    /// <summary>Plays the current host's version of a cue.</summary>
    public static void Themed(string cue) => SoundManagerStruct.PlaySound($"{Themes.Current.ThemeName}/{cue}");
}
