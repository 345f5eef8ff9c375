/*
 * Makes string notes from harmonics, in two ways. The plucked instruments share Pluck and differ
 * in place, mellowness and ring, two of them with a short burst of noise for the attack. Pad
 * instead holds its level and layers three slightly different tunings.
 */
using Brimvault.Workbench.Sounds.Synthesis;
using static Brimvault.Workbench.Sounds.Synthesis.Envelope;

namespace Brimvault.Workbench.Sounds.Instruments;

/// <summary>Plucked and bowed strings.</summary>
internal static class Strings
{
    public static Wave Cavaquinho(double hertz, double seconds) =>
        Pluck(hertz, seconds, place: 0.14, mellowness: 1.05, ring: 1.7).Noise(2800, 1.5, Struck(0.2, 0.025));

    public static Wave NylonGuitar(double hertz, double seconds) =>
        Pluck(hertz, seconds, place: 0.21, mellowness: 1.55, ring: 3.4).Noise(220, 2, Struck(1, 0.06));

    public static Wave Bass(double hertz, double seconds) => Pluck(hertz, seconds, place: 0.22, mellowness: 1.8, ring: 3);

    /// <summary>A slow, soft section: three players, none quite in tune with the next.</summary>
    public static Wave Pad(double hertz, double seconds)
    {
        const double Release = 0.8;
        var wave = new Wave(seconds + Release);
        // At 440 Hz the side players are about 1.5 Hz below and 1.8 Hz above the first. Harmonics
        // adds to the wave it is called on, so its result can be dropped here.
        foreach (var (tuning, share) in new[] { (1, 0.5), (0.9965, 0.17), (1.0042, 0.17) })
            wave.Harmonics(6, _ => hertz * tuning, n => time => share * Held(time, 0.6, seconds, Release) / Math.Pow(n, 1.6));
        return wave;
    }

    // Where along its length the string is plucked decides which harmonics are missing.
    private static Wave Pluck(double hertz, double seconds, double place, double mellowness, double ring)
    {
        const double Release = 0.09;
        // A harmonic vanishes where n * place is whole: at 0.14 the seventh comes to 0.98 and is
        // almost silent. The divisor shortens high harmonics and high notes: with a ring of 3.4 at
        // 250 Hz, the first rings for 3.1 and the tenth for 0.72.
        return new Wave(seconds + Release).Harmonics(14, _ => hertz, n =>
            Struck(Math.Sin(n * Math.PI * place) / Math.Pow(n, mellowness), ring / (0.7 + 0.3 * n + n * hertz / 2500))
                .Damped(seconds, Release));
    }
}
