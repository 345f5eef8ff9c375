/*
 * Shapes blown notes around a local Breath curve that drives loudness and, for brass, brightness
 * as well. Trumpet and trombone share Brass and differ in brightness and attack. Flute and whistle
 * add noise that follows the same breath, so that air and tone start and stop together.
 */
using Brimvault.Workbench.Sounds.Synthesis;
using static Brimvault.Workbench.Sounds.Synthesis.Envelope;

namespace Brimvault.Workbench.Sounds.Instruments;

/// <summary>Blown instruments, which scoop up to a note and waver once they hold it.</summary>
internal static class Winds
{
    public static Wave Trumpet(double hertz, double seconds) => Brass(hertz, seconds, brightHertz: 2300, attack: 0.03);

    public static Wave Trombone(double hertz, double seconds) => Brass(hertz, seconds, brightHertz: 1250, attack: 0.045);

    public static Wave Flute(double hertz, double seconds)
    {
        const double Release = 0.1;
        // The last factor lets a long note tire: after 1 second it is down to 1 / 1.4, about 0.71.
        double Breath(double time) => Held(time, 0.05, seconds * 0.92, Release) * Vibrato(time, 5, 0.14) / (1 + time * 0.4);
        return new Wave(seconds + Release)
            .Harmonics(5, time => hertz * Vibrato(time, 5, 0.005), n => time => 0.6 * Breath(time) * Math.Pow(0.3, n - 1))
            .Noise(hertz * 2, 5, time => Breath(time) * (0.06 + 0.4 * Math.Exp(-time * 22)));
    }

    /// <summary>The samba leader's whistle, fluttering as its pea spins.</summary>
    public static Wave Whistle(double hertz, double seconds)
    {
        static double Pea(double time) => Math.Sin(Math.Tau * 34 * time);
        // The pea moves loudness between 0.44 and 1 and, below, pitch by 1.4% either way, both at
        // 34 Hz. The note also starts about 7% flat and scoops up.
        double Breath(double time) => Held(time, 0.012, seconds * 0.75, 0.03) * (0.72 + 0.28 * Pea(time));
        return new Wave(seconds + 0.03)
            .Sine(time => hertz * (1 + 0.014 * Pea(time) - 0.07 * Math.Exp(-time * 60)), time => 0.5 * Breath(time))
            .Noise(hertz, 7, time => 0.25 * Breath(time));
    }

    // Brass is brighter the harder it is blown, so the upper harmonics arrive last and leave first.
    private static Wave Brass(double hertz, double seconds, double brightHertz, double attack)
    {
        const double Release = 0.09;
        double Breath(double time) => Held(time, attack, seconds * 0.85, Release) * (0.74 + 0.26 * Math.Exp(-time * 7));
        // The last divisor is a low-pass whose corner follows the breath. For a trumpet at 440 Hz,
        // the sixth harmonic is cut to about half at a breath of 1, but to about 1/62 at 0.1.
        // Adding hertz keeps the corner above zero when the breath is 0.
        double Gain(int n, double time) =>
            Breath(time) / Math.Pow(n, 0.65) / (1 + Math.Pow(n * hertz / (hertz + brightHertz * Breath(time)), 3));

        var wave = new Wave(seconds + Release);
        // Two players with different tuning, vibrato speed and share keep the sound from being
        // static.
        foreach (var (tuning, vibrato, share) in new[] { (0.9994, 5.6, 0.42), (1.003, 4.9, 0.16) })
        {
            wave.Harmonics(
                20,
                time => hertz * tuning * (1 - 0.025 * Math.Exp(-time * 45)) * Vibrato(time, vibrato, 0.005),
                n => time => share * Gain(n, time));
        }

        return wave;
    }
}
