/*
 * Scores one host's cues as overrides of Band's methods, with every take but Stop's begun by
 * Swung, which sets the tempo and swing. Each override chains parts onto its own take, and Prize
 * goes on adding layers to it as the tier rises. A note without a length keeps the one before it,
 * a dash is a rest, and a drum character is a quarter beat. Parts are lined up by adding these
 * lengths, so changing one can shift an accent away from the others.
 */
using Brimvault.Workbench.Sounds.Synthesis;
using static Brimvault.Workbench.Sounds.Instruments.Drums;
using static Brimvault.Workbench.Sounds.Instruments.Mallets;
using static Brimvault.Workbench.Sounds.Instruments.Strings;
using static Brimvault.Workbench.Sounds.Instruments.Winds;
using static Brimvault.Workbench.Sounds.Score.Chords;
using static Brimvault.Workbench.Sounds.Synthesis.Phrase;

namespace Brimvault.Workbench.Sounds.Score;

/// <summary>Brulo's band: warm brass and a vibraphone, swinging. Its motif dips a third, overshoots and settles.</summary>
internal sealed class ShowBand() : Band("Brulo")
{
    protected override Take Prize(Rung rung)
    {
        // The tune's three half-beat notes put its held note at landing, where chord and bass
        // enter. At step 13, below the top rung, these are 2 and 3.5.
        var (motif, landing) = (rung.LeadIn, rung.LeadIn + 1.5);
        var tune = $"C4:.5 A3 D4 C4:{rung.Hold}";
        var take = Swung(rung.Trim)
            .Play(Trumpet, tune, 1.1 + 0.1 * rung.Tier, motif, rung.Step)
            .Play(Vibraphone, tune, 0.28, motif, rung.Tier < 2 ? rung.Step + Octave : rung.Step)
            .Play(Trombone, $"{rung.Chord}:{rung.Hold}", 0.45 + 0.04 * rung.Tier, landing)
            .Play(Bass, $"{rung.Root}:{rung.Hold}", 0.9, landing);
        if (rung.Tier >= 1)
            take.Drum(Snare, "x...x.X", 0.3, motif).Hit(Kick, 0.7, landing);
        if (rung.Tier >= 2)
            take.Play(Trombone, tune, 0.35, motif, rung.Step - Octave).Roll(Snare, motif, 0.3).Hit(Cymbal, 0.3, landing);
        // Two one-beat notes and a rest of landing - 2 bring the root in at landing: 1 + 1 + 1.5 =
        // 3.5 at tier 3. The rest has to be positive, which a LeadIn of 2 or more ensures here.
        if (rung.Tier >= 3)
            take.Play(Timpani, $"G2:1 D2 -:{landing - 2} {rung.Root}", 0.7);
        // Four one-beat chords fill the top rung's LeadIn of 4 and end where the motif begins.
        return rung.IsTop ? take.Play(Trombone, "D3+A3:1 E3+B3 F3+C4 G3+D4", 0.7) : take;
    }

    protected override Take AreYouSure() => Swung(trim: -2)
        .Play(Vibraphone, "E5:.5 D5 F5+B5:2", 0.8)
        .Play(Trombone, $"{G13}:1.5", 0.4, at: 1)
        .Play(Bass, "D2:.5 F2 G2:1.5", 0.7);

    protected override Take Correct() => Swung(trim: 1)
        .Play(Trumpet, "F4+A4+D5:.5 G4+B4+E5 C5+E5+A5:1.5")
        .Play(Vibraphone, "C5+E5+G5+A5+D6:2", 0.7, at: 1, strum: 0.04)
        .Play(Bass, "G2:1 C2:1.5").Drum(Snare, "x.x.X", 0.25).Hit(Cymbal, 0.22, at: 1);

    protected override Take Wrong() => Swung()
        .Play(Trombone, "F3+B3+E4:.5 - D3+G#3+C4:.5 C3+E3+A3:1.5")
        .Play(Timpani, "E2:1.5 A1", 0.7);

    protected override Take NoTime() => Swung()
        .Play(Trumpet, "F4+B4+E5:.25 - F4+B4+E5 - E4+A4+C5:1.25")
        .Play(Timpani, "E2:.5 E2 A1", 0.7).Hit(Cymbal, 0.2, at: 1);

    protected override Take Cards() => Swung(trim: -1)
        .Roll(Brush, 1, 0.4)
        .Play(Vibraphone, "A4:.25 E5 B4 G5 D5+A5:1.75")
        .Play(Trombone, $"{Fmaj9}:1", 0.45, at: 1);

    /// <summary>
    /// The entries follow one another at 0, 1 and 2; the first two bass notes have the default
    /// length of one beat, so G2 arrives with the vibraphone.
    /// </summary>
    protected override Take Guests() => Swung(trim: -1)
        .Play(Trombone, "G3:.5 A3", 0.9).Play(Trumpet, "E4:.5 G4", 0.7, at: 1)
        .Play(Vibraphone, "B4+D5+G5:1.5", at: 2, strum: 0.03)
        .Play(Bass, "C2 E2 G2:1.5", 0.8);

    protected override Take Signs() => Swung(trim: -1)
        .Play(Trumpet, "C4+F4:.5 D4+G4 - E4+A4:1.25", 0.8)
        .Play(Vibraphone, "F5:.5 G5 - A5:1.5", 0.5).Drum(Snare, "x.x.o.X", 0.22).Play(Bass, "F2:1.5 A2:1.25", 0.7);

    protected override Take WillJump() => Swung(trim: -2)
        .Play(Trombone, "D3:.5 A3 -", 0.8).Play(Vibraphone, "D5:.5 A5:1.5", 0.8, at: 1).Drum(Brush, "x...X", 0.3);

    protected override Take WillStop() => Swung(trim: -2)
        .Play(Trombone, $"{Dm9}:1 {Gsus}:1.5", 0.7).Play(Vibraphone, "A5:.5 E5 G5:1.75", 0.6).Play(Bass, "D2 G2:1.5", 0.7);

    /// <summary>
    /// Made without Swung, so no swing is set; 1.25 beats at 152 last about 0.49 seconds, inside
    /// the limit.
    /// </summary>
    protected override Take Stop() => new Take(152) { MaxSeconds = 0.85 }
        .Play(Trumpet, $"{G13}:.5 {C69}:.75", up: Octave).Play(Bass, "G2:.5 C2:.75").Drum(Snare, "x.X", 0.3);

    protected override Take EndGame() => Swung(trim: -3)
        .Play(Vibraphone, "E5:1 D5:.5 C5 A4:1.5 G4:.5 | F4:1 A4:.5 G4:2.5", 0.8)
        .Play(Trombone, $"{Am9}:2 {Dm9}:2 {Fm6}:2 {C69}:3", 0.4)
        .Play(Bass, "A1:2 D2:2 F2:2 C2:3", 0.7).Drum(Brush, "x...x...", 0.16, times: 2);

    /// <summary>
    /// The band reaches C69 at beat 4 while the trumpet holds D5 for another half beat, so its C5
    /// settles late, at 4.5.
    /// </summary>
    protected override Take Stopped() => Swung(trim: -1)
        .Play(Trumpet, "A4:.5 F4 C5 A4:1.5 G4:.5 B4 | D5:.5 C5:2.5", 0.8)
        .Play(Trombone, $"{Dm9}:2 {G13} {C69}:3", 0.55)
        .Play(Bass, "D2 F2 G2 B1 C2:3", 0.9).Drum(Brush, "x...X.x.", 0.25, times: 2)
        .Play(Vibraphone, "E5+G5+A5+D6:2.5", 0.5, at: 5, strum: 0.07);

    protected override Take Million()
    {
        // Three groups of 4 beats and a 5-beat close. Started at 2, they fall at 2, 6, 10 and 14,
        // where the chords, bass and cymbal also turn, so a new length here must be carried into
        // those parts.
        const string Tune = "E5:.5 C5 G5 E5:1.5 D5:.5 E5 | F5:.5 D5 A5 F5:1.5 E5:.5 F5 | A5:.5 F5 C6 A5:1 B5:.5 A5 D6 | C6:5";
        // The pickup fills 2 beats with eight quarter-beat timpani notes and four half-beat
        // trumpet chords. The snare pattern runs out at 12, where the roll takes over up to 14;
        // the final chord ends at 19, half a beat before the last hit.
        return Swung(MillionTrim)
            .Play(Timpani, "G2:.25 G2 G2 G2 G2 G2 G2 G2", 0.35).Roll(Snare, 2, 0.35)
            .Play(Trumpet, "G4+B4:.5 A4+C5 B4+D5 B4+F5", 0.8)
            .Play(Trumpet, Tune, at: 2).Play(Trombone, Tune, 0.55, at: 2, up: -Octave).Play(Vibraphone, Tune, 0.35, at: 2)
            .Play(Trombone, $"{C69}:1.5 {C69}:1 -:.5 {A7}:1 | {Dm9}:1.5 {Dm9}:1 -:.5 {Em7}:1 | {F}:2 {G13} | {C}:5", 0.8, at: 2)
            .Play(Trumpet, "C5+E5+G5:5", 0.7, at: 14)
            .Play(Bass, "C2 E2 G2 A2 | D2 F2 A2 E2 | F2 A2 G2 B1 | C2:5", 1.1, at: 2)
            .Drum(Kick, "X.......", 0.7, at: 2, times: 7).Drum(Snare, "....X..o", 0.35, at: 2, times: 5)
            .Roll(Snare, 2, 0.4, at: 12).Drum(Cymbal, "X...............", 0.4, at: 2, times: 4)
            .Play(Chime, "C5:.25 E5 G5 A5 C6 D6 E6 G6 A6 G6 E6 C7", 0.3, at: 14.5)
            .Play(Timpani, "C2:1 G2 C2 G2 C2", 0.6, at: 14)
            .Play(Trumpet, "E4+C5+G5+C6:.75", 1.3, at: 19.5).Play(Timpani, "C2", at: 19.5).Hit(Cymbal, 0.4, at: 19.5);
    }

    /// <summary>
    /// Every part adds up to 6 beats, such as twelve half-beat vibraphone notes, so a longer cue
    /// means extending all four.
    /// </summary>
    protected override Take Suspense() => Swung(trim: -1)
        .Roll(Snare, 6, 0.6).Play(Timpani, "A1:1 A1 A1 A1 A1 A1", 0.5)
        .Play(Trombone, "E3+A3+B3:6", 0.3).Play(Vibraphone, "E5:.5 F5 E5 F5 E5 F5 E5 F5 E5 F5 E5 F5", 0.25);

    private static Take Swung(double trim = 0) => new(152) { Swing = 0.12, Trim = trim };
}
