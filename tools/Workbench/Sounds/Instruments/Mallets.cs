/*
 * Builds the wave of one note by stacking sine partials at fixed multiples of its frequency, each
 * with its own level and ring. Vibraphone and electric piano follow the written length and add a
 * release; the others have a fixed length and ignore it. They still take the argument, so that a
 * score can pass any of them to Take.Play.
 */
using Brimvault.Workbench.Sounds.Synthesis;
using static Brimvault.Workbench.Sounds.Synthesis.Envelope;

namespace Brimvault.Workbench.Sounds.Instruments;

/// <summary>Struck bars, tines and bells: a few partials, the higher ones dying first.</summary>
internal static class Mallets
{
    public static Wave Vibraphone(double hertz, double seconds)
    {
        const double Release = 0.35;
        // Made once, outside the lambda that multiplies it by the vibrato for each moment. A note
        // of 1 second gives a wave of 1.35.
        var bar = Struck(0.9, 4).Damped(seconds, Release);
        return new Wave(seconds + Release)
            .Sine(hertz, time => bar(time) * Vibrato(time, 5.2, 0.3))
            .Sine(hertz * 4, Struck(0.25, 0.9).Damped(seconds, Release))
            .Sine(hertz * 10, Struck(0.05, 0.15));
    }

    public static Wave Marimba(double hertz, double _) => new Wave(0.7)
        .Sine(hertz, Struck(1, 0.7))
        .Sine(hertz * 4, Struck(0.28, 0.16))
        .Sine(hertz * 9.2, Struck(0.05, 0.05));

    public static Wave Chime(double hertz, double _) => new Wave(1.5)
        .Sine(hertz, Struck(0.8, 1.5))
        .Sine(hertz * 2.76, Struck(0.13, 0.5))
        .Sine(hertz * 5.4, Struck(0.04, 0.2));

    public static Wave Agogo(double hertz, double _) => new Wave(0.55)
        .Sine(hertz, Struck(0.8, 0.55))
        .Sine(hertz * 2.02, Struck(0.2, 0.3))
        .Sine(hertz * 2.93, Struck(0.26, 0.22))
        .Sine(hertz * 4.31, Struck(0.1, 0.1));

    public static Wave ElectricPiano(double hertz, double seconds)
    {
        const double Release = 0.2;
        // Harmonics 1, 2 and 3 start at 0.8, 0.336 and 0.141 and ring for 5, 2.5 and 1.67, so the
        // tone grows purer as it fades. The sine at 1.003 beats against the first, about 1.3 times
        // a second at 440 Hz.
        return new Wave(seconds + Release)
            .Harmonics(6, _ => hertz, n => Struck(0.8 * Math.Pow(0.42, n - 1), 5.0 / n).Damped(seconds, Release))
            .Sine(hertz * 1.003, Struck(0.15, 4).Damped(seconds, Release))
            .Sine(hertz * 7.02, Struck(0.06, 0.2));
    }

    /// <summary>
    /// The pitch starts 4% sharp and is within about 0.3% after a tenth of a second.
    /// </summary>
    public static Wave Timpani(double hertz, double _) => new Wave(1.5)
        .Sine(time => hertz * (1 + 0.04 * Math.Exp(-time * 25)), Struck(0.9, 1.5))
        .Sine(hertz * 1.5, Struck(0.45, 1.1))
        .Sine(hertz * 1.98, Struck(0.3, 0.8))
        .Sine(hertz * 2.44, Struck(0.15, 0.5))
        .Noise(400, 0.8, Struck(1.2, 0.1));
}
