/*
 * Writes this band's cues as phrases of notes with lengths in beats, placed on a Take by their
 * starting beat. A length carries over to the following notes until another is given, "-" is a
 * rest, and a drum pattern moves a quarter beat per character. Most cues start from Bossa, which
 * sets the common tempo and reverb, and are built so that separate parts arrive on the same beat.
 * Changing one length therefore means checking the other parts of that cue.
 */
using Brimvault.Workbench.Sounds.Synthesis;
using static Brimvault.Workbench.Sounds.Instruments.Drums;
using static Brimvault.Workbench.Sounds.Instruments.Mallets;
using static Brimvault.Workbench.Sounds.Instruments.Strings;
using static Brimvault.Workbench.Sounds.Instruments.Winds;
using static Brimvault.Workbench.Sounds.Score.Chords;
using static Brimvault.Workbench.Sounds.Synthesis.Phrase;

namespace Brimvault.Workbench.Sounds.Score;

/// <summary>Nino's trio, late at night: nylon guitar, electric piano and flute. Its motif leans on a note from above.</summary>
internal sealed class BossaBand() : Band("Nino")
{
    private const double Thumb = 0.014;

    protected override Take Prize(Rung rung)
    {
        // The three notes before the last take .75 + .25 + .5 = 1.5 beats, so landing is where the
        // held note begins and the chord joins it.
        var (motif, landing) = (rung.LeadIn, rung.LeadIn + 1.5);
        var tune = $"E4:.75 B3:.25 D4:.5 C4:{rung.Hold}";
        // The piano doubles the flute an octave above it in tiers 0 and 1, and an octave below
        // from tier 2 on.
        var take = Bossa(rung.Trim)
            .Play(Flute, tune, 0.9, motif, rung.Step)
            .Play(ElectricPiano, tune, 0.18, motif, rung.Tier < 2 ? rung.Step + Octave : rung.Step - Octave)
            .Play(NylonGuitar, $"{rung.Root}+{rung.Chord}:{rung.Hold}", 1.2, landing, strum: Thumb);
        // Tiers add up, so tier 3 also gets the layers of 1 and 2. The seventh character of the
        // pattern falls 1.5 beats in, on the landing. Drum and Play add to the take itself, so
        // their result is not kept.
        if (rung.Tier >= 1)
            take.Drum(Rim, "x..x..X", 0.3, motif).Play(Bass, $"{rung.Root}:{rung.Hold}", 0.6, landing);
        // This chord fills the beat before the motif, so LeadIn must be at least 1 here, and at
        // least 2 for the chord that tier 3 adds before it.
        if (rung.Tier >= 2)
            take.Play(NylonGuitar, "A2+E3+G3+B3+D4:1", 0.9, motif - 1, strum: 0.07).Roll(Brush, landing, 0.12);
        if (rung.Tier >= 3)
        {
            take.Play(NylonGuitar, "G2+D3+F3+A3+C4:1", 0.9, motif - 2, strum: 0.07)
                .Play(ElectricPiano, $"{rung.Chord}:{rung.Hold}", 0.5, landing, Octave, 0.05).Hit(Cymbal, 0.1, landing);
        }

        // The two opening chords start at beat 0 and take a beat each, ahead of the motif.
        return rung.IsTop
            ? take.Play(NylonGuitar, "E2+B2+D3+G3+B3:1 F2+C3+E3+A3+C4", 0.8, strum: 0.07).Play(Pad, "G3+D4+A4:7.5", 0.4)
            : take;
    }

    /// <summary>
    /// The flute waits a quarter beat, then ends with the chord at 2.25.
    /// </summary>
    protected override Take AreYouSure() => Bossa(trim: -2)
        .Play(ElectricPiano, $"G2+{G13}:2.25", 0.8, strum: 0.03).Play(Flute, "-:.25 B4 A4:.5 E5:1.25", 0.7);

    /// <summary>
    /// Guitar, flute and piano meet at 0.75, where the suspended chord resolves.
    /// </summary>
    protected override Take Correct() => Bossa(trim: 1)
        .Play(NylonGuitar, $"G2+{Gsus}:.75 C3+{C69}:1.75", 1.2, strum: Thumb)
        .Play(Flute, "D5:.25 G5 A5 C6:1.25", 0.75).Play(ElectricPiano, "E5+G5+B5+D6:1.5", 0.45, at: 0.75, strum: 0.05);

    /// <summary>
    /// All three parts change at 0.75, when the flute falls to E4 over the A minor chord.
    /// </summary>
    protected override Take Wrong() => Bossa()
        .Play(NylonGuitar, $"Bb2+{Fm6}:.75 A2+{Am}:1.75", 1.3, strum: 0.025)
        .Play(Flute, "D5:.5 Ab4:.25 E4:1.5", 0.6).Play(Bass, "Bb1:.75 A1:1.75", 0.6);

    /// <summary>
    /// The two stabs, the rim and the bass line up at 0, 0.5 and 1, and the last chord lands with
    /// the bass.
    /// </summary>
    protected override Take NoTime() => Bossa()
        .Play(ElectricPiano, "B4+F5:.25 - B4+F5 - A3+E4+C5:1.5").Drum(Rim, "X.X.X", 0.45).Play(Bass, "A1:1.5", 0.7, at: 1);

    protected override Take Cards() => Bossa(trim: -1)
        .Play(NylonGuitar, "A2+E3+B3+C4+G4+B4:2.5", 1.4, strum: 0.06).Play(ElectricPiano, "E5:.25 B5:1.5", 0.4, at: 1);

    /// <summary>
    /// The instruments hand over to one another: guitar up to 0.75, piano from there, and the flute
    /// at 1.5 with the piano's full chord.
    /// </summary>
    protected override Take Guests() => Bossa(trim: -1)
        .Play(NylonGuitar, "C3:.25 G3:.5", 1.1).Play(ElectricPiano, $"E4:.25 B4:.5 {Cmaj9}:1.5", 0.7, at: 0.75)
        .Play(Flute, "D5:.25 G5:1.25", 0.65, at: 1.5);

    /// <summary>
    /// The rim strikes at 0, 0.75 and 1.5, exactly where the chords change.
    /// </summary>
    protected override Take Signs() => Bossa(trim: -1)
        .Play(ElectricPiano, $"{Dm9}:.75 {Em7} {Fmaj9}:1.5", 0.8, up: Octave, strum: Thumb)
        .Play(NylonGuitar, "D3:.75 E3 F3:1.5", 0.8).Drum(Rim, "x..x..X", 0.3);

    protected override Take WillJump() => Bossa(trim: -2)
        .Play(Flute, "A4:.25 - D5 A5:1", 0.7).Play(NylonGuitar, $"D3:.75 {Dm9}:1.25", 1.1, strum: Thumb);

    protected override Take WillStop() => Bossa(trim: -2)
        .Play(NylonGuitar, $"F2+{Fmaj9}:1 G2+{Gsus}:1.5", 1.2, strum: 0.035).Play(Flute, "E5:1 D5:1.25", 0.45);

    /// <summary>
    /// Built without Bossa, because it needs MaxSeconds: the cue has to fit in the short time
    /// before the next sound.
    /// </summary>
    protected override Take Stop() => new Take(132) { MaxSeconds = 0.85 }
        .Play(NylonGuitar, $"G2+{G13}:.5 C3+{C69}:1", 1.2, strum: 0.008).Play(ElectricPiano, "B4:.5 C5:1", 0.5)
        .Drum(Rim, "x.X", 0.3);

    /// <summary>
    /// Two Comps fill 4 beats, so the final guitar chord enters at 4, while the flute goes on and
    /// reaches its last note at 6.
    /// </summary>
    protected override Take EndGame() => Bossa(trim: -3)
        .Play(Flute, "E5:1 D5:.5 C5 A4:2 | G4:.5 A4 F4:1 E4:2.5", 0.55)
        .Play(NylonGuitar, $"{Comp("A2", Am9)} {Comp("F2", Fm6)} C3+{Cmaj9}:3", 1.1, strum: Thumb)
        .Drum(Brush, "xoxo", 0.1, times: 3);

    /// <summary>
    /// Melody and guitar both come home at 4, after which the piano adds its spread chord at 4.75.
    /// </summary>
    protected override Take Stopped() => Bossa(trim: -1)
        .Play(Flute, "A5:.75 E5:.25 G5:.5 F5:1 D5:.5 C5 D5 | E5:2.5", 0.65)
        .Play(NylonGuitar, $"{Comp("D3", Dm9)} {Comp("Bb2", Fm6)} C3+{Cmaj9}:3", 1.2, strum: Thumb)
        .Play(ElectricPiano, "G4+B4+D5+G5:2", 0.35, at: 4.75, strum: 0.09).Drum(Brush, "Xoxo", 0.12, times: 4);

    protected override Take Million()
    {
        // Six bars of 2 beats lead to the long C6. Played from 1.5, it arrives at 13.5.
        const string Tune = """
            G5:.75 D5:.25 E5:1 | A5:.75 E5:.25 G5:1 | C6:.75 G5:.25 A5:1 | D6:.75 G5:.25 B5:1 |
            E6:.75 A5:.25 C6:1 | E6:.75 B5:.25 D6:1 | C6:4.5
            """;
        // Six Comps of 2 beats match the six bars of the tune, so the last chord falls under its
        // C6.
        var chords = $"{Comp("C3", Cmaj9)} {Comp("A2", Am9)} {Comp("D3", Dm9)} {Comp("E3", Em7)} " +
                     $"{Comp("F2", Fmaj9)} {Comp("G2", G13)} C3+{C69}+C5:4.5";
        // Everything aims at beat 13.5. The trombone enters at 5.5 and needs 8 beats to get there,
        // the snare roll runs from 11.5 for 2, and the drum patterns cover the 12 beats from 1.5.
        // Cymbal and timpani strike on arrival, and the chimes follow.
        return Bossa(MillionTrim)
            .Play(ElectricPiano, "G3+C4+D4+F4+A4+C5+D5+F5+A5:1.5", strum: 0.07).Roll(Brush, 1.5, 0.3)
            .Play(Flute, Tune, 0.7, at: 1.5).Play(ElectricPiano, Tune, 0.5, at: 1.5, up: -Octave)
            .Play(NylonGuitar, chords, 1.2, at: 1.5, strum: Thumb)
            .Play(Pad, $"{Cmaj9}:2 {Am9} {Dm9} {Em7} {Fmaj9} {G13} {C}:4", 0.5, at: 1.5, up: Octave)
            .Play(Trombone, $"{Dm9}:2 {Em7} {Fmaj9} {G13} {C}+C5:4.5", 0.5, at: 5.5)
            .Play(Bass, "C2:1.5 G2:.5 A1:1.5 E2:.5 D2:1.5 A2:.5 E2:1.5 B1:.5 F2:1.5 C2:.5 G2:1.5 G1:.5 C2:4.5", 0.8, at: 1.5)
            .Drum(Kick, "X.....x.", 0.5, 1.5, times: 6).Drum(Rim, "x..x..x.", 0.3, 1.5, times: 6)
            .Drum(Shaker, "Xoxo", 0.12, 1.5, times: 12).Roll(Snare, 2, 0.2, at: 11.5)
            .Hit(Cymbal, 0.2, at: 1.5).Hit(Cymbal, 0.35, at: 13.5).Play(Timpani, "C2", 0.7, at: 13.5)
            .Play(Chime, "G5:.25 A5 C6 D6 E6 G6 A6 C7", 0.3, at: 14.25);
    }

    /// <summary>
    /// Roll, rim, flute and bass each fill 5 beats. The rim doubles its pace in the last one, and
    /// no chord resolves, so the verdict can cut in.
    /// </summary>
    protected override Take Suspense() => Bossa(trim: -1)
        .Roll(Brush, 5, 0.5).Drum(Rim, "x...x...x...x...x.x.", 0.4)
        .Play(Flute, "E5:2.5 F5:2.5", 0.3).Play(Bass, "A1:2.5 F1:2.5", 0.5);

    private static Take Bossa(double trim = 0) => new(132) { Trim = trim, Reverb = 0.28 };

    /// <summary>Two beats of guitar: the thumb on the beat, the fingers around it.</summary>
    private static string Comp(string root, string chord) => $"{root}+{chord}:.75 {chord}:.25 {root}:.5 {chord}";
}
