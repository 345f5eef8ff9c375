/*
 * Scores the short effects and lists them in Cues under the paths they are saved to. Each method
 * builds its own Take and shares nothing with the others. All but Promotion run at tempo 60, where
 * a beat is a second, so their lengths and positions can be read as seconds and compared directly
 * with MaxSeconds.
 */
using Brimvault.Workbench.Sounds.Synthesis;
using static Brimvault.Workbench.Sounds.Instruments.Drums;
using static Brimvault.Workbench.Sounds.Instruments.Mallets;
using static Brimvault.Workbench.Sounds.Instruments.Winds;
using static Brimvault.Workbench.Sounds.Score.Chords;

namespace Brimvault.Workbench.Sounds.Score;

/// <summary>The effects that are the same whoever is hosting.</summary>
internal static class StageEffects
{
    /// <summary>
    /// The names are relative paths without an extension; SoundStudio adds .wav and creates the
    /// folder, so a rename moves the file.
    /// </summary>
    public static IEnumerable<Cue> Cues =>
    [
        new("Sfx/GenericButton", Button),
        new("Sfx/AnswerButton", Answer),
        new("Sfx/Botao_Pop_Up", PopUp),
        new("Sfx/ChooseCard", ChooseCard),
        new("Sfx/Jump_Intro", Jump),
        new("Sfx/No_Time", NoTime),
        new("Sfx/Promotion", Promotion),
        new("Sfx/Vinheta", Opening),
    ];

    // Screens wait for this sound and the next to end, so both are kept short and dry.
    private static Take Button() => new Take(60) { MaxSeconds = 0.09, Reverb = 0, Trim = -8 }
        .Play(Marimba, "E5").Hit(Rim, 0.5);

    private static Take Answer() => new Take(60) { MaxSeconds = 0.28, Reverb = 0.1, Trim = -3 }
        .Play(Marimba, "A4:.07 E5").Hit(Rim, 0.4);

    /// <summary>
    /// The marimba enters at 0.04, before the cuíca's 0.07 is over, so the two overlap; its chord
    /// follows at 0.1.
    /// </summary>
    private static Take PopUp() => new Take(60) { MaxSeconds = 0.5, Trim = -4 }
        .Play(Cuica, "D5:.07", 0.8).Play(Marimba, "D5:.06 G5+B5", at: 0.04);

    private static Take ChooseCard() => new Take(60) { MaxSeconds = 0.6, Trim = -4 }
        .Hit(Card, 1.2).Hit(Rim, 0.5, at: 0.08).Play(Chime, "A5:.06 D6", 0.5, at: 0.08);

    // The next question is asked for a second and a half after the button.
    private static Take Jump() => new Take(60) { MaxSeconds = 1.3, Trim = -1 }
        .Hit(Whoosh(300, 3000, 0.6), 0.5)
        .Play(Marimba, "G3:.08 D4 A4 D5:.07 G5 A5:.17", 0.7)
        .Play(Chime, "G5+D6", 0.8, at: 0.55).Hit(Kick, 0.5, at: 0.55);

    /// <summary>
    /// Six agogô notes end at 0.36, leaving a short gap before the chord at 0.42, which ends at
    /// 1.12, within the limit.
    /// </summary>
    private static Take NoTime() => new Take(60) { MaxSeconds = 1.4 }
        .Play(Agogo, "B5:.06 F5 B5 F5 B5 F5", 0.5)
        .Play(ElectricPiano, $"{Am}:.7", at: 0.42).Play(Timpani, "A1", 0.7, at: 0.42);

    /// <summary>
    /// At 138 a beat is about 0.43 seconds. Brass, timpani and roll each fill 3 beats and meet on
    /// the final chord, which ends at beat 5.75, or 2.5 seconds in.
    /// </summary>
    private static Take Promotion() => new Take(138) { MaxSeconds = 3.1, Trim = 1 }
        .Play(Trumpet, "C4+F4:.5 F4+A4:.25 C4+F4 D4+G4:.5 G4+B4:.25 D4+G4 F4+A4+D5:.5 G4+B4+F5 | G4+C5+E5+G5:2.75")
        .Play(Trombone, "F3:1 G3 A3:.5 B3 C3+G3+C4:2.75", 0.7).Play(Timpani, "F2:1 G2 G2 C2", 0.6)
        .Roll(Snare, 1, 0.3, at: 2).Hit(Cymbal, 0.3, at: 3).Play(Chime, "E5:.25 G5 C6 D6 G6 C7", 0.3, at: 3.25);

    // Timed to the opening clip: the bolts and the door, the light at 1.2 seconds, the title at 1.8.
    private static Take Opening() => new Take(60) { MaxSeconds = 2.98, Trim = 1 }
        .Hit(Bolt, 0.8, at: 0.1).Hit(Bolt, 0.9, at: 0.28).Hit(Bolt, at: 0.46).Hit(Bolt, 1.1, at: 0.64).Hit(Surdo, 0.7, at: 0.64)
        .Hit(Whoosh(90, 420, 0.6), 1.6, at: 0.66).Roll(Rim, 0.45, 0.2, at: 0.72)
        .Play(Chime, "G4:.075 A4 C5 D5 G5 A5 C6 D6", 0.4, at: 1.2).Hit(Whoosh(900, 4500, 0.6), 0.15, at: 1.2)
        .Play(Trombone, $"{Gsus}:.6", 0.45, at: 1.2)
        .Play(Trumpet, "G4+C5+E5+G5:.85", at: 1.8).Play(Trombone, "C3+G3+E4:.85", 0.8, at: 1.8)
        .Play(Timpani, "C2", at: 1.8).Play(Chime, "C6+E6", 0.4, at: 1.8).Hit(Cymbal, 0.35, at: 1.8);
}
