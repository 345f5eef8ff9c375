namespace Brimvault.Workbench.Sounds.Synthesis;

/// <summary>A value that changes over the seconds since a note began.</summary>
internal delegate double Curve(double time);

/// <summary>Plays one note, held for so many seconds; it may ring for longer.</summary>
internal delegate Wave Instrument(double hertz, double seconds);

/// <summary>One note, built up from sines and bands of noise.</summary>
internal sealed class Wave(double seconds)
{
    public const int Rate = 32_000;

    // Sines stop well short of half the rate: nothing aliases, and the encoder is spared what it does worst.
    private const double HighestHertz = 9_000;

    // Curves are read once a millisecond and joined by straight lines, from silence to silence, so no note can click.
    private const int Stride = Rate / 1000;

    public float[] Samples { get; } = new float[(int)Math.Ceiling(seconds * 1000) * Stride];

    public Wave Sine(double hertz, Curve gain) => Sine(_ => hertz, gain);

    public Wave Sine(Curve hertz, Curve gain)
    {
        double phase = 0, turn = 0;
        return Add(
            time => hertz(time) < HighestHertz ? gain(time) : 0,
            time => turn = Math.Tau * hertz(time) / Rate,
            () => Math.Sin(phase += turn));
    }

    /// <summary>Adds a fundamental and its overtones; <paramref name="gain"/> gives the curve of each, counted from 1.</summary>
    public Wave Harmonics(int count, Curve hertz, Func<int, Curve> gain)
    {
        foreach (var harmonic in Enumerable.Range(1, count).TakeWhile(harmonic => harmonic * hertz(0) < HighestHertz))
            Sine(time => harmonic * hertz(time), gain(harmonic));
        return this;
    }

    public Wave Noise(double hertz, double sharpness, Curve gain) => Noise(_ => hertz, sharpness, gain);

    public Wave Noise(Curve hertz, double sharpness, Curve gain)
    {
        var random = new Random(Samples.Length + (int)hertz(0));
        var band = new Filter();
        var top = new Filter().Tune(HighestHertz);
        return Add(
            gain,
            time => band.Tune(hertz(time), sharpness),
            () => top.Low(band.Band(random.NextDouble() * 2 - 1)));
    }

    private Wave Add(Curve gain, Action<double> tune, Func<double> next)
    {
        double level = 0;
        for (var start = 0; start < Samples.Length; start += Stride)
        {
            var time = (double)(start + Stride) / Rate;
            var slope = ((start + Stride < Samples.Length ? gain(time) : 0) - level) / Stride;
            tune(time);
            for (var i = start; i < start + Stride; i++)
                Samples[i] += (float)(next() * (level += slope));
        }

        return this;
    }
}
