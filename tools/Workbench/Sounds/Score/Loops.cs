/*
 * Builds two 64-beat loops, handed out through Cues as delegates that compose only when Perform is
 * called. Menu and Thriller work alike: a table gives the harmony, Take.Loop receives the parts
 * that span the piece, and a loop over the table adds bass and chords at each row's beat. The
 * calls add to the same take, so their results can be dropped.
 */
using Brimvault.Workbench.Sounds.Synthesis;
using static Brimvault.Workbench.Sounds.Instruments.Drums;
using static Brimvault.Workbench.Sounds.Instruments.Mallets;
using static Brimvault.Workbench.Sounds.Instruments.Strings;
using static Brimvault.Workbench.Sounds.Score.Chords;

namespace Brimvault.Workbench.Sounds.Score;

/// <summary>The two pieces that play for minutes on end: sixteen bars each, soft-edged and well under the effects.</summary>
internal static class Loops
{
    private const int Bars = 16;
    /// <summary>
    /// Neither table is sized from this: Menu has 16 rows of 4 beats and Thriller 8 rows of 8, both
    /// 64, so a new length means editing the tables and tunes too.
    /// </summary>
    private const int Beats = Bars * 4;

    public static IEnumerable<Cue> Cues => [new("Music/Menu", Menu), new("Music/Thriller", Thriller)];

    // An easy stroll before the show: the vibraphone has the tune, and the marimba answers it.
    private static Take Menu()
    {
        (string Root, string Passing, string Chord)[] bars =
        [
            ("C2", "G2", Cmaj9), ("A1", "E2", Am9), ("D2", "A2", Dm9), ("G2", "D2", G13),
            ("E2", "B1", Em7), ("A1", "E2", A7), ("D2", "A2", Dm9), ("G2", "D2", Gsus),
            ("F2", "C2", Fmaj9), ("F2", "C2", Fm6), ("E2", "B1", Em7), ("A1", "E2", Am9),
            ("D2", "A2", Dm9), ("G2", "D2", G13), ("C2", "G2", C69), ("G2", "D2", Gsus),
        ];
        // The vibraphone has beats 0 to 32, the marimba 32 to 48, then the vibraphone returns; the
        // short marimba phrases at 14, 30 and 60.5 fill its gaps. The pad's slice takes rows 8 to
        // 13, which is why it starts at 8 * 4 = 32.
        var take = Take.Loop(tempo: 104, Beats, trim: -8)
            .Play(Vibraphone, """
                -:.5 G4 D5 E5:1 B4:.5 D5:1 | C5:1.5 G4:2.5 | -:.5 A4 E5 F5:1 C5:.5 E5:1 | D5:2 -:2 |
                -:.5 B4 E5 G5:1 D5:.5 G5:1 | E5:1.5 C#5:1 A4:1.5 | F5:1 E5:.5 A4:1 C5:1.5 | D5:2 -:2
                """, 0.5)
            .Play(Marimba, """
                -:.5 A5 G5 C5:1 E5:.5 G5:1 | F5:1.5 D5:1 Ab4:1.5 | -:.5 G5 E5 B4:1 D5:.5 G5:1 | E5:1.5 C5:1 B4:1.5
                """, 0.5, at: 32)
            .Play(Vibraphone, "-:.5 A4 E5 F5:1 A5:1.5 | G5:1 E5:.5 B4:1 D5:1.5 | C5:3", 0.5, at: 48)
            .Play(Marimba, "A4:.5 B4 G4", 0.3, at: 14).Play(Marimba, "F4:.5 A4 C5 D5", 0.3, at: 30)
            .Play(Marimba, "D5:.5 A4 - C5 F4", 0.3, at: 60.5)
            .Play(Pad, string.Join(' ', bars[8..14].Select(bar => $"{bar.Chord}:3.6 -:.4")), 0.16, at: 32)
            .Drum(Kick, "X.....o.", 0.22, times: Bars * 2).Drum(Shaker, "x.Xo", 0.11, times: Beats)
            .Drum(Rim, "....x.....x..o..", 0.3, times: Bars);
        foreach (var (bar, (root, passing, chord)) in bars.Index())
        {
            take.Play(Bass, $"{root}:1.5 {root}:.5 {passing}:1.5 {passing}:.5", 0.55, bar * 4)
                .Play(ElectricPiano, $"{chord}:1 -:.5 {chord}:.75 -:.25 {chord}:1 -:.5", 0.33, bar * 4, strum: 0.008);
        }

        return take;
    }

    // Music to think to: a pulse, a clock and slow chords, with no tune to compete with the question or the cues.
    private static Take Thriller()
    {
        (string Root, string Chord, string Figure)[] changes =
        [
            ("A1", "A3+E4+B4", "A4:.75 E4 B4:1.5"), ("A1", "A3+E4+C5", "A4:.75 E4 C5:1.5"),
            ("F2", "A3+E4+C5", "A4:.75 F4 C5:1.5"), ("E2", "A3+D4+B4", "A4:.75 E4 B4:1.5"),
            ("A1", "C4+E4+B4", "C5:.75 A4 E5:1.5"), ("D2", "A3+F4+C5", "C5:.75 A4 D5:1.5"),
            ("F2", "A3+E4+C5", "C5:.75 A4 E5:1.5"), ("E2", "B3+E4+A4", "B4:.75 A4 E4:1.5"),
        ];
        var take = Take.Loop(tempo: 96, Beats, trim: -11.5)
            .Drum(Kick, "X.o.....", 0.4, times: Bars * 2)
            .Drum(Rim, "x...o...", 0.3, times: Bars * 2)
            .Drum(Shaker, "..x.", 0.08, at: Beats / 2, times: Beats / 2)
            .Play(Chime, "E5:16 C5 A5 E5:8 B4", 0.13, at: 6);
        foreach (var (change, (root, chord, figure)) in changes.Index())
        {
            var at = change * 8;
            // The figure lasts 3 beats, so its quieter repeat at 4 begins just as the first,
            // started at 1, ends.
            take.Play(Pad, $"{chord}:7.8", 0.3, at)
                .Play(Marimba, figure, 0.24, at + 1).Play(Marimba, figure, 0.1, at + 4);
            // Sixteen eighth notes fill the 8 beats. The test holds for 0, 3 and 6 in each group
            // of eight, which gives accents grouped 3+3+2. Dividing by 2.0 matters, as integer
            // division would put two notes on each beat.
            for (var eighth = 0; eighth < 16; eighth++)
                take.Play(Bass, $"{root}:.3", eighth % 8 % 3 == 0 ? 0.6 : 0.32, at + eighth / 2.0);
        }

        return take;
    }
}
