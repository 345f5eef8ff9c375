namespace Brimvault.Workbench.Sounds.Synthesis;

/// <summary>The shapes that notes rise and fall by.</summary>
internal static class Envelope
{
    /// <summary>Eases from 0 to 1 over <paramref name="seconds"/>, and stays there.</summary>
    public static double Rise(double time, double seconds) => (1 - Math.Cos(Math.PI * Math.Clamp(time / seconds, 0, 1))) / 2;

    /// <summary>Rises, holds until <paramref name="seconds"/>, then lets go.</summary>
    public static double Held(double time, double attack, double seconds, double release) =>
        Rise(time, attack) * (1 - Rise(time - seconds, release));

    /// <summary>Something struck: loud at once, and a thousand times quieter after <paramref name="seconds"/>.</summary>
    public static Curve Struck(double gain, double seconds) =>
        time => gain * Rise(time, 0.002) * Math.Pow(0.001, time / seconds);

    /// <summary>A hand stops the ringing at <paramref name="seconds"/>.</summary>
    public static Curve Damped(this Curve curve, double seconds, double release) =>
        time => curve(time) * (1 - Rise(time - seconds, release));

    /// <summary>A factor around 1 that wavers, setting in as the note settles.</summary>
    public static double Vibrato(double time, double hertz, double depth) =>
        1 + depth * Rise(time, 0.45) * Math.Sin(Math.Tau * hertz * time);
}
