namespace Brimvault.Workbench.Sounds.Synthesis;

/// <summary>Gives a take its ending or its seam, and brings it level with the others.</summary>
internal static class Mastering
{
    private const double EffectDecibels = -18;
    private const double CeilingDecibels = -1;
    private const double SilenceBelowPeak = 0.01;
    private const int LongestFade = Wave.Rate * 3 / 10;
    private const int LoudnessWindow = Wave.Rate * 3 / 10;

    public static float[] Finish(Take take)
    {
        var noRumble = new Filter().Tune(35);
        var mix = Array.ConvertAll(take.Mix(), sample => (float)noRumble.High(sample));
        var samples = take.LoopSamples is { } length ? Wrap(mix, length) : End(mix, take.MaxSeconds);

        var gain = Math.Min(EffectDecibels + take.Trim - Loudness(samples), CeilingDecibels - Decibels(samples.Max(Math.Abs)));
        var factor = (float)Math.Pow(10, gain / 20);
        return Array.ConvertAll(samples, sample => sample * factor);
    }

    /// <summary>The power of the loudest moment in decibels, weighted as the ear is: less for bass, more for treble.</summary>
    public static double Loudness(float[] samples)
    {
        var (noBass, treble) = (new Filter().Tune(70, 0.5), new Filter().Tune(1500, 0.5));
        var powers = Array.ConvertAll(samples, sample => Math.Pow(noBass.High(sample) + 0.6 * treble.High(sample), 2));
        double sum = 0, loudest = 0;
        for (var i = 0; i < powers.Length; i++)
        {
            sum += powers[i] - (i < LoudnessWindow ? 0 : powers[i - LoudnessWindow]);
            loudest = Math.Max(loudest, sum);
        }

        return Decibels(Math.Sqrt(loudest / LoudnessWindow));
    }

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    // What rings on past the end is heard over the beginning, as it would be if the band played the piece again.
    private static float[] Wrap(float[] mix, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < mix.Length; i++)
            loop[i % length] += mix[i];

        // Starting on the zero crossing just before the first beat keeps the very first play from clicking.
        var start = Array.FindLastIndex(loop, sample => sample < 0 != loop[0] < 0);
        return [.. loop[start..], .. loop[..start]];
    }

    private static float[] End(float[] mix, double maxSeconds)
    {
        var silence = mix.Max(Math.Abs) * SilenceBelowPeak;
        var audible = Array.FindLastIndex(mix, sample => Math.Abs(sample) > silence);
        var length = Math.Min(audible, (int)(maxSeconds * Wave.Rate));
        var fade = Math.Min(LongestFade, length / 3);
        var ended = new float[AdpcmWav.WholeBlocks(length)];
        for (var i = 0; i < length; i++)
            ended[i] = (float)(mix[i] * Envelope.Rise(length - i, fade));
        return ended;
    }
}
