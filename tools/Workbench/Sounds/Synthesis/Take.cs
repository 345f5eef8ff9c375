namespace Brimvault.Workbench.Sounds.Synthesis;

/// <summary>One performance, recorded a player at a time. Times are in beats; at tempo 60 a beat is a second.</summary>
internal sealed class Take(double tempo)
{
    private const double Sixteenth = 0.25;

    private readonly List<(int Start, Wave Wave, double Level)> _notes = [];
    private readonly Random _hands = new(1);

    /// <summary>How far the off-beat eighths lean late, in beats.</summary>
    public double Swing { get; init; }

    public double Reverb { get; init; } = 0.22;

    /// <summary>Decibels above or below the common level of the effects.</summary>
    public double Trim { get; init; }

    /// <summary>The sound has faded out by this time, whatever is still ringing.</summary>
    public double MaxSeconds { get; init; } = 10;

    /// <summary>The length of a loop; null for a sound that plays once.</summary>
    public int? LoopSamples { get; private init; }

    /// <summary>Bends the tempo by a hair, so that the loop fills whole blocks of the file and its seam is exact.</summary>
    public static Take Loop(double tempo, int beats, double trim)
    {
        var samples = AdpcmWav.WholeBlocks((int)(beats * 60 / tempo * Wave.Rate));
        return new Take(beats * 60.0 * Wave.Rate / samples) { LoopSamples = samples, Trim = trim, Reverb = 0.3 };
    }

    /// <summary>Plays a <see cref="Phrase"/>, <paramref name="up"/> steps higher in the scale; a strum is in seconds.</summary>
    public Take Play(Instrument instrument, string phrase, double level = 1, double at = 0, int up = 0, double strum = 0)
    {
        foreach (var (pitches, beats) in Phrase.Read(phrase, up))
        {
            var seconds = Seconds(at + beats) - Seconds(at);
            foreach (var (order, hertz) in pitches.Index())
                Add(instrument(hertz, seconds), Seconds(at) + order * strum, level / Math.Sqrt(pitches.Length));
            at += beats;
        }

        return this;
    }

    /// <summary>Drums a pattern of sixteenths: X is an accent, x a stroke, o a ghost note and a dot a rest.</summary>
    public Take Drum(Wave drum, string pattern, double level = 1, double at = 0, int times = 1)
    {
        for (var step = 0; step < pattern.Length * times; step++)
        {
            var force = pattern[step % pattern.Length] switch { 'X' => 1, 'x' => 0.65, 'o' => 0.35, _ => 0 };
            if (force > 0)
                Add(drum, Seconds(at + step * Sixteenth), level * force);
        }

        return this;
    }

    public Take Hit(Wave drum, double level = 1, double at = 0) => Drum(drum, "X", level, at);

    /// <summary>A roll that swells up to <paramref name="level"/>.</summary>
    public Take Roll(Wave drum, double beats, double level = 1, double at = 0)
    {
        var (start, length) = (Seconds(at), Seconds(at + beats) - Seconds(at));
        var strokes = (int)(length * 18);
        for (var stroke = 0; stroke < strokes; stroke++)
            Add(drum, start + length * stroke / strokes, level * (0.2 + 0.8 * stroke / strokes));
        return this;
    }

    public float[] Mix()
    {
        var mix = new float[_notes.Max(note => note.Start + note.Wave.Samples.Length) + (int)(Room.DecaySeconds * Wave.Rate)];
        foreach (var (start, wave, level) in _notes)
        {
            for (var i = 0; i < wave.Samples.Length; i++)
                mix[start + i] += (float)(wave.Samples[i] * level);
        }

        Room.Reverberate(mix, Reverb);
        return mix;
    }

    // No player strikes twice with quite the same force.
    private void Add(Wave wave, double seconds, double level) =>
        _notes.Add(((int)(seconds * Wave.Rate), wave, level * (0.92 + 0.16 * _hands.NextDouble())));

    private double Seconds(double beat) => (beat + Swing * (1 - Math.Abs(beat % 1 * 2 - 1))) * 60 / tempo;
}
