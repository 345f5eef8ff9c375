namespace Brimvault.Platform.Tweens;

/// <summary>Maps the share of the time that has passed to the share of the way that is done.</summary>
public delegate float Easing(float t);

/// <summary>The easing curves. Tweens use <see cref="OutQuad"/> unless told otherwise.</summary>
public static class Ease
{
    private const float Overshoot = 1.7f;

    public static readonly Easing Linear = t => t;

    /// <summary>Holds the start value and jumps at the end.</summary>
    public static readonly Easing Step = t => t < 1 ? 0 : 1;

    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing OutSine = Out(InSine);
    public static readonly Easing InOutSine = InOut(InSine);
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Out(InQuad);
    public static readonly Easing InOutQuad = InOut(InQuad);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Out(InCubic);
    public static readonly Easing InOutCubic = InOut(InCubic);
    public static readonly Easing InQuint = t => MathF.Pow(t, 5);
    public static readonly Easing OutQuint = Out(InQuint);
    public static readonly Easing InExpo = t => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1));
    public static readonly Easing OutExpo = Out(InExpo);
    public static readonly Easing InOutCirc = InOut(t => 1 - MathF.Sqrt(Math.Max(0, 1 - t * t)));
    public static readonly Easing InBack = t => t * t * (t + Overshoot * (t - 1));
    public static readonly Easing OutBack = Out(InBack);

    private static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    private static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
