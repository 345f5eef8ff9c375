using Brimvault.Workbench.Sounds.Synthesis;
using static Brimvault.Workbench.Sounds.Instruments.Drums;
using static Brimvault.Workbench.Sounds.Instruments.Mallets;
using static Brimvault.Workbench.Sounds.Instruments.Strings;
using static Brimvault.Workbench.Sounds.Instruments.Winds;

namespace Brimvault.Workbench.Sounds.Score;

/// <summary>
/// What plays under the question worth the million: a heartbeat, a clock and a chord that never resolves, with each
/// host's own voice on a figure that climbs and falls back.
/// </summary>
internal static class MillionLoops
{
    private const int Bars = 8;
    private const int Beats = Bars * 4;

    public static IEnumerable<Cue> Cues =>
    [
        new("Music/Million/Brulo", () => Loop(Vibraphone, 0.34, Kick)),
        new("Music/Million/Tiara", () => Loop(Cavaquinho, 0.3, Surdo)),
        new("Music/Million/Nino", () => Loop(Flute, 0.22, Kick)),
    ];

    private static Take Loop(Instrument voice, double level, Wave heart) =>
        Take.Loop(tempo: 100, Beats, trim: -10.5)
            .Drum(heart, "X..x............", 0.5, times: Bars)
            .Drum(Rim, "x.o.x.o.x.o.x.o.", 0.14, times: Bars)
            .Play(Pad, "E3+A3+B3+E4:16 F3+A3+B3+E4:15.8", 0.3)
            .Play(Bass, "A1:16 F1:16", 0.45)
            .Play(voice, "E4:.5 A4 B4 C5:2.5 | B4:.5 A4 E4:3 | F4:.5 A4 B4 D5:2.5 | C5:.5 B4 E4:3", level, at: 16)
            .Roll(Snare, 4, 0.16, at: 28);
}
