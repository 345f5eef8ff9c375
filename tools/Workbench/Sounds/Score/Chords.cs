namespace Brimvault.Workbench.Sounds.Score;

/// <summary>The voicings that all players share. The show is in C major and A minor, so any cue sits well over a loop.</summary>
internal static class Chords
{
    public const string C = "G3+C4+E4+G4";
    public const string C69 = "E3+A3+D4+G4";
    public const string Cmaj9 = "E3+G3+B3+D4";
    public const string Dm9 = "F3+A3+C4+E4";
    public const string Em7 = "G3+B3+D4+E4";
    public const string F = "F3+A3+C4+F4";
    public const string Fmaj9 = "A3+C4+E4+G4";
    public const string Fm6 = "F3+Ab3+C4+D4";
    public const string G = "G3+B3+D4+G4";
    public const string Gsus = "F3+A3+C4+D4";
    public const string G13 = "F3+A3+B3+E4";
    public const string Am = "E3+A3+C4+E4";
    public const string Am9 = "G3+B3+C4+E4";
    public const string A7 = "G3+A3+C#4+E4";
}
