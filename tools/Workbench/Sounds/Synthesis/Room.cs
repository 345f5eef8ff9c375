/*
 * Adds the echoes to the samples in place. The array does not grow, so Take.Mix leaves
 * DecaySeconds of room at its end for the tail.
 */
namespace Brimvault.Workbench.Sounds.Synthesis;

/// <summary>The studio's reverberation: eight echoes that feed one another and grow duller as they fade.</summary>
internal static class Room
{
    public const double DecaySeconds = 1.3;
    private const double Brightness = 0.6;

    // Primes, so that the echoes never fall into step and ring.
    private static readonly int[] Delays = [487, 653, 829, 1051, 1277, 1523, 1811, 2153];

    public static void Reverberate(float[] samples, double amount)
    {
        var lines = Array.ConvertAll(Delays, delay => new double[delay]);
        // Longer lines lose more per pass, so that all fall to a thousandth in the same
        // DecaySeconds.
        var losses = Array.ConvertAll(Delays, delay => Math.Pow(0.001, delay / (DecaySeconds * Wave.Rate)));
        var echoes = new double[Delays.Length];
        var noBass = new Filter().Tune(220);
        for (var i = 0; i < samples.Length; i++)
        {
            double sum = 0, heard = 0;
            for (var line = 0; line < lines.Length; line++)
            {
                // This slot still holds what was written one full delay ago; the smoothing takes
                // off some treble on every pass.
                echoes[line] += Brightness * (lines[line][i % Delays[line]] * losses[line] - echoes[line]);
                sum += echoes[line];
                heard += line % 2 == 0 ? echoes[line] : -echoes[line];
            }

            var sent = noBass.High(samples[i]);
            // Taking a quarter of the sum from each echo blends all eight without adding energy,
            // so the tail can only die away.
            for (var line = 0; line < lines.Length; line++)
                lines[line][i % Delays[line]] = sent + echoes[(line + 1) % lines.Length] - sum * 2 / lines.Length;
            samples[i] += (float)(heard * amount / Math.Sqrt(lines.Length));
        }
    }
}
