/*
 * Scores one host's cues as overrides of Band's methods, each returning a freshly built Take.
 * Every override but Stop starts from Samba and chains parts onto it; the calls change the take
 * itself, which is why Prize can add layers and drop the results. Positions are in beats: a note
 * without a length keeps the one before it, and a drum character is a quarter beat. Parts are
 * written separately, so their sums must agree for the accents to meet.
 */
using Brimvault.Workbench.Sounds.Synthesis;
using static Brimvault.Workbench.Sounds.Instruments.Drums;
using static Brimvault.Workbench.Sounds.Instruments.Mallets;
using static Brimvault.Workbench.Sounds.Instruments.Strings;
using static Brimvault.Workbench.Sounds.Instruments.Winds;
using static Brimvault.Workbench.Sounds.Score.Chords;
using static Brimvault.Workbench.Sounds.Synthesis.Phrase;

namespace Brimvault.Workbench.Sounds.Score;

/// <summary>Tiara's band: cavaquinho, agogô, surdo and whistle. Its motif skips up to a note in syncopated sixteenths.</summary>
internal sealed class CarnivalBand() : Band("Tiara")
{
    private const double Strum = 0.008;

    protected override Take Prize(Rung rung)
    {
        // The notes before the last sum to 1.5 beats, so landing is where the held note, chord and
        // bass begin. At step 9 LeadIn is 1, giving motif 0.75 and landing 2.25.
        var (motif, landing) = (rung.LeadIn * 0.75, rung.LeadIn * 0.75 + 1.5);
        var tune = $"G3:.25 B3:.5 A3:.25 B3 D4 C4:{rung.Hold}";
        // Up to step 7 the agogô doubles the tune an octave higher; from step 8 it drops to the
        // tune's pitch and the chord moves up an octave instead.
        var take = Samba(rung.Trim)
            .Play(Cavaquinho, tune, 1.2, motif, rung.Step)
            .Play(Agogo, tune, 0.25, motif, rung.Tier < 2 ? rung.Step + Octave : rung.Step)
            .Play(Cavaquinho, $"{rung.Chord}:{rung.Hold}", 0.8, landing, rung.Tier < 2 ? 0 : Octave, Strum)
            .Play(Bass, $"{rung.Root}:{rung.Hold}", 0.6, landing)
            .Drum(Surdo, "o.....X", 0.6, motif).Drum(Shaker, "XooxXoX", 0.15, motif);
        if (rung.Tier >= 1)
            take.Drum(Tamborim, "xx.xx.X", 0.35, motif);
        if (rung.Tier >= 2)
            take.Roll(Snare, motif, 0.25).Play(Whistle, "A6:.25 A6:.5", 0.4).Hit(Cymbal, 0.15, landing);
        // Four characters make one beat, so this surdo fill ends just as the motif starts: from
        // 0.5 to 1.5 at tier 3, below the top rung.
        if (rung.Tier >= 3)
            take.Drum(Surdo, "x.xX", 0.6, motif - 1).Play(Cavaquinho, Tremolo("C4", 6), 0.6, landing + 0.125, rung.Step);
        // On the top rung motif is 3, so four half-beat notes from beat 1 climb right up to it.
        return rung.IsTop ? take.Play(Cuica, "G4:.5 A4 C5 D5", 0.6, at: 1).Play(Whistle, "A6:1.5", 0.35, landing + 0.5) : take;
    }

    protected override Take AreYouSure() => Samba(trim: -2)
        .Play(Cuica, "D5:.25 - D5 A5:.75", 0.7)
        .Play(Cavaquinho, $"{G13}:1.25", at: 0.75, up: Octave, strum: 0.02).Drum(Surdo, "o..x", 0.6);

    /// <summary>
    /// Every part puts its accent on beat 1: the chords before it last 0.25 + 0.5 + 0.25, and both
    /// drum patterns have X as their fifth character.
    /// </summary>
    protected override Take Correct() => Samba(trim: 1)
        .Play(Cavaquinho, $"{F}:.25 {G}:.5 {C}:.25 {C}:1.25", 1.2, up: Octave, strum: Strum)
        .Play(Agogo, "A5:.25 B5:.5 C6:.25 E6", 0.45).Play(Whistle, "G6:.25 C7:.75", 0.35, at: 0.75)
        .Drum(Surdo, "x...X", 0.7).Drum(Tamborim, "xx.xX", 0.3);

    protected override Take Wrong() => Samba()
        .Play(Cavaquinho, $"F4+B4+D5:.5 {Am}:1.5", strum: 0.02)
        .Play(CuicaDown, "D5:.5 A4:1.25", 0.7).Drum(Surdo, "x.X", 0.8);

    protected override Take NoTime() => Samba(trim: -1)
        .Play(Whistle, "A6:.25 A6:.75", 0.7).Drum(Surdo, "X...X", 0.8).Play(Cavaquinho, $"{Am}:1", at: 1, strum: Strum);

    protected override Take Cards() => Samba(trim: -1)
        .Roll(Shaker, 1, 0.25).Play(Cavaquinho, $"{Tremolo("E5", 4)} {Tremolo("G5", 4)} C5+E5+A5:1.25", strum: Strum)
        .Play(Agogo, "A5", 0.4, at: 1).Hit(Surdo, 0.5, at: 1);

    protected override Take Guests() => Samba(trim: -1)
        .Play(Cuica, "G4:.25 C5:.5", 0.6).Play(Agogo, "E5:.25 A5:.5", 0.6, at: 0.75)
        .Play(Cavaquinho, $"{C69}:1.25", at: 1.5, up: Octave, strum: Strum).Drum(Surdo, "o..o..X", 0.6);

    protected override Take Signs() => Samba(trim: -1)
        .Drum(Tamborim, "X.xx.xX", 0.45).Drum(Surdo, "x.....X", 0.6).Play(Agogo, "D5:.5 G5:.25 D5:.5 G5:.25 B5", 0.6)
        .Play(Cavaquinho, $"{G}:1.25", at: 1.5, up: Octave, strum: Strum);

    protected override Take WillJump() => Samba(trim: -2)
        .Play(Cavaquinho, "D4:.25 A4 D5 -").Play(Cuica, "A5:.75", 0.6, at: 0.75).Drum(Tamborim, "x.xX", 0.3);

    protected override Take WillStop() => Samba(trim: -2)
        .Play(Cavaquinho, $"{Am}:.75 {Gsus}:1.5", up: Octave, strum: 0.025).Drum(Surdo, "x..o", 0.6)
        .Play(Agogo, "E5:.75 D5", 0.3);

    /// <summary>
    /// Sets a time limit, which Samba has no parameter for; 1.25 beats at 116 take about 0.65
    /// seconds, so the written notes fit inside it.
    /// </summary>
    protected override Take Stop() => new Take(116) { MaxSeconds = 0.85, Reverb = 0.15 }
        .Drum(Tamborim, "xxX", 0.45).Drum(Surdo, "x.X", 0.7).Play(Cavaquinho, $"{G}:.5 {C}:.75", up: Octave, strum: Strum);

    protected override Take EndGame() => Samba(trim: -3)
        .Play(Cavaquinho, "E5:.5 D5 C5:1 A4:.5 G4 | F4:.5 A4 G4:2", 0.9)
        .Play(Cavaquinho, $"{Am}:2 {Fm6}:2 {C}:2", 0.4, strum: Strum)
        .Play(Bass, "A1:2 F2:2 C2:2", 0.55).Drum(Shaker, "x.o.", 0.1, times: 6);

    /// <summary>
    /// Two Comp calls fill four beats, as do the tune's notes before its last, so C5, C69 and the
    /// low C2 fall together at beat 4.
    /// </summary>
    protected override Take Stopped() => Samba(trim: -1)
        .Play(Cavaquinho, "D5:.25 F5:.5 E5:.25 F5 A5:.75 G5:.25 D5:.5 F5:.25 E5:.5 D5 | C5:2", 1.1)
        .Play(Cavaquinho, $"{Comp(Dm9)} {Comp(G)} {C69}:2", 0.55, strum: Strum)
        .Play(Bass, "D2 A2 G2 D2 C2:2", 0.6).Drum(Surdo, "o...X...o...X..xX", 0.5).Drum(Shaker, "Xoox", 0.14, times: 4)
        .Play(Agogo, "G5:.25 C6", 0.3, at: 4.5);

    protected override Take Million()
    {
        // Five groups of two beats, one for each Comp chord below and in the same order; the C#6
        // in the second matches the C# in A7.
        const string Tune = """
            E5:.25 G5:.5 E5:.25 G5 A5 G5:.5 | E5:.25 A5:.5 G5:.25 A5 C#6 A5:.5 | F5:.25 A5:.5 F5:.25 A5 D6 C6:.5 |
            A5:.25 C6:.5 A5:.25 C6 E6 D6:.5 | B5:.25 D6:.5 B5:.25 G5 A5 B5 D6
            """;
        // Two beats of fanfare, ten of tune, a held chord at 12 and a closing hit at 15. The
        // tremolo's 20 strokes last 2.5 beats, as long as the trumpet chord, so both stop half a
        // beat before that hit.
        return Samba(MillionTrim)
            .Play(Whistle, "G6:.75 G6:.25 G6:.5 C7", 0.5).Roll(Snare, 2, 0.3).Drum(Surdo, "x.xx", 0.7, at: 1)
            .Play(Cavaquinho, $"{Tune} {Tremolo("E5+C6", 20)}", at: 2).Play(Trumpet, $"{Tune} G5+C6+E6:2.5", 0.6, 2, -Octave)
            .Play(Cavaquinho, $"{Comp(C)} {Comp(A7)} {Comp(Dm9)} {Comp(F)} {Comp(G)}", 0.7, 2, Octave, Strum)
            .Play(Bass, "C2 G2 A2 E2 D2 A2 F2 A2 G2 B1 C2:3 C2:1.5", 0.8, at: 2)
            .Drum(Surdo, "x...X..o", 0.7, at: 2, times: 6).Drum(Tamborim, "X.x.xX.x", 0.3, at: 2, times: 5)
            .Drum(Snare, "xoox", 0.18, at: 2, times: 10).Roll(Snare, 2.75, 0.3, at: 12)
            .Play(Agogo, "G5:.5 G5:.25 C6:.5 C6:.25 G5:.5 C6:.25 E6:.5 G6", 0.3, at: 12).Play(Whistle, "C7:2.5", 0.3, at: 12)
            .Hit(Cymbal, 0.3, at: 2).Hit(Cymbal, 0.3, at: 12).Hit(Cymbal, 0.35, at: 15).Hit(Surdo, at: 15)
            .Play(Cavaquinho, $"{C}+C5:1.5", 1.1, 15, Octave, Strum).Play(Trumpet, "E4+G4+C5+E5:.75", 0.8, at: 15);
    }

    protected override Take Suspense() => Samba(trim: -1)
        .Roll(Tamborim, 4.5, 0.5).Drum(Surdo, "X...x...X...x...X.x.", 0.6)
        .Play(Cavaquinho, Tremolo("E5", 36), 0.35);

    private static Take Samba(double trim = 0) => new(116) { Trim = trim, Reverb = 0.17 };

    /// <summary>Two beats of strumming.</summary>
    private static string Comp(string chord) => $"{chord}:.5 {chord}:.25 {chord}:.5 {chord}:.25 {chord}:.5";

    /// <summary>
    /// A stroke is an eighth of a beat, so 4 strokes fill half a beat and 36 fill 4.5, the length
    /// of the roll in Suspense.
    /// </summary>
    private static string Tremolo(string note, int strokes) => string.Join(' ', Enumerable.Repeat($"{note}:.125", strokes));
}
