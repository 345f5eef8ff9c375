using Brimvault.Workbench.Sounds.Synthesis;
using static Brimvault.Workbench.Sounds.Synthesis.Envelope;

namespace Brimvault.Workbench.Sounds.Instruments;

/// <summary>Unpitched percussion, and the noises of the stage.</summary>
internal static class Drums
{
    public static readonly Wave Kick = Skin(58, bend: 1.2, ring: 0.3);
    public static readonly Wave Surdo = Skin(65.4, bend: 0.35, ring: 0.9).Noise(300, 1, Struck(0.8, 0.06));
    public static readonly Wave Tamborim = Skin(560, bend: 0.25, ring: 0.1).Noise(2400, 1.5, Struck(0.6, 0.04));
    public static readonly Wave Snare = Skin(190, bend: 0.3, ring: 0.11).Noise(2800, 0.8, Struck(1.3, 0.2));
    public static readonly Wave Brush = new Wave(0.25).Noise(2600, 0.9, time => Rise(time, 0.015) * Math.Exp(-time * 24));
    public static readonly Wave Shaker = new Wave(0.1).Noise(5200, 2, time => Rise(time, 0.012) * Math.Exp(-time * 55) * 2);
    public static readonly Wave Rim = new Wave(0.08).Sine(440, Struck(0.6, 0.07)).Sine(1320, Struck(0.4, 0.04));

    public static readonly Wave Cymbal = new Wave(2.4)
        .Noise(3300, 2.5, Struck(0.8, 1.5))
        .Noise(4700, 3, Struck(0.7, 2.4))
        .Noise(6400, 2, Struck(0.5, 1.8));

    public static readonly Wave Card = new Wave(0.12)
        .Noise(time => 1100 + 22_000 * time, 1.5, time => Held(time, 0.05, 0.05, 0.03));

    public static readonly Wave Bolt = Skin(120, bend: 0.6, ring: 0.14)
        .Noise(1800, 1.2, Struck(1.1, 0.05))
        .Sine(523, Struck(0.3, 0.25))
        .Sine(1277, Struck(0.2, 0.16))
        .Sine(2190, Struck(0.1, 0.1));

    /// <summary>The friction drum, whose voice slides a fourth up to its note.</summary>
    public static Wave Cuica(double hertz, double seconds) => Slide(hertz * 0.75, hertz, seconds);

    /// <summary>The friction drum again, sagging a fourth from its note.</summary>
    public static Wave CuicaDown(double hertz, double seconds) => Slide(hertz, hertz * 0.75, seconds);

    /// <summary>Air that swells while it sweeps from one pitch to another.</summary>
    public static Wave Whoosh(double fromHertz, double toHertz, double seconds) => new Wave(seconds).Noise(
        time => fromHertz * Math.Pow(toHertz / fromHertz, time / seconds),
        2.5,
        time => 2 * Held(time, seconds * 0.75, seconds * 0.75, seconds * 0.25));

    private static Wave Slide(double fromHertz, double toHertz, double seconds) => new Wave(seconds).Harmonics(
        4,
        time => double.Lerp(fromHertz, toHertz, Rise(time, seconds * 0.6)),
        n => time => 0.6 * Held(time, 0.02, seconds * 0.6, seconds * 0.35) / (n * n));

    // A skin is tightest when it is hit, so its pitch drops as it rings.
    private static Wave Skin(double hertz, double bend, double ring) => new Wave(ring + 0.15)
        .Sine(time => hertz * (1 + bend * Math.Exp(-time * 40)), Struck(0.9, ring))
        .Sine(hertz * 1.59, Struck(0.3, ring * 0.6))
        .Sine(hertz * 2.3, Struck(0.2, ring * 0.4));
}
