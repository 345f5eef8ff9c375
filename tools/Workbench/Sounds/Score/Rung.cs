using static Brimvault.Workbench.Sounds.Score.Chords;

namespace Brimvault.Workbench.Sounds.Score;

/// <summary>A place on the prize ladder, from 0. Its cue lands that many steps of the scale above middle C.</summary>
internal sealed record Rung(int Step, bool IsTop)
{
    private static readonly (string Root, string Chord)[] Harmony =
        [("C2", C69), ("D2", Dm9), ("E2", C), ("F2", F), ("G2", G), ("A2", Am), ("G2", G)];

    /// <summary>More of the band joins in every four prizes.</summary>
    public int Tier => Step / 4;

    /// <summary>Beats of build-up before the motif.</summary>
    public int LeadIn => IsTop ? 4 : Math.Max(0, Tier - 1);

    /// <summary>Beats for which the last chord is held.</summary>
    public double Hold => IsTop ? 3 : 1.25 + Tier * 0.25;

    public double Trim => Tier * 0.5 - 1;

    // The last question hangs on an unresolved chord, which only winning it answers.
    public string Root => IsTop ? "G2" : Harmony[Step % Harmony.Length].Root;

    public string Chord => IsTop ? Gsus : Harmony[Step % Harmony.Length].Chord;
}
