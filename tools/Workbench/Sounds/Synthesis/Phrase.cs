namespace Brimvault.Workbench.Sounds.Synthesis;

/// <summary>
/// Reads the score's notation. "E4:.5 F#4 - C4+G4:2" is two half-beat notes, a half-beat rest and a two-beat chord:
/// a length holds until the next is given, and bar lines are only for the eye.
/// </summary>
internal static class Phrase
{
    public const int Octave = 7;

    private const string Letters = "CDEFGAB";
    private static readonly int[] Semitones = [0, 2, 4, 5, 7, 9, 11];

    public static IEnumerable<(double[] Pitches, double Beats)> Read(string phrase, int up)
    {
        double beats = 1;
        foreach (var word in phrase.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var halves = word.Split(':');
            if (halves.Length > 1)
                beats = double.Parse(halves[1]);
            yield return (halves[0] == "-" ? [] : [.. halves[0].Split('+').Select(note => Hertz(note, up))], beats);
        }
    }

    private static double Hertz(string note, int up)
    {
        if (note is not ([>= 'A' and <= 'G', >= '0' and <= '8'] or [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '8']))
            throw new FormatException($"'{note}' is not a note.");

        var (octave, degree) = Math.DivRem(Letters.IndexOf(note[0]) + Octave * (note[^1] - '0') + up, Octave);
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Math.Pow(2, octave - 4 + (Semitones[degree] + accidental - 9) / 12.0);
    }
}
