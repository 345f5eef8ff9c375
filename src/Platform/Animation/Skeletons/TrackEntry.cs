namespace Brimvault.Platform.Animation.Skeletons;

/// <summary>One playing of an animation on a track.</summary>
public sealed class TrackEntry(SkeletonAnimation animation, bool loop)
{
    /// <summary>Raised when the animation reaches its end: once, or on every lap of a loop.</summary>
    public event Action? Complete;

    public SkeletonAnimation Animation { get; } = animation;

    public bool Loop { get; } = loop;

    /// <summary>Seconds into the animation. One that does not loop stays on its last pose.</summary>
    public float Time { get; private set; }

    /// <summary>Moves on, and tells whether the animation stands at its end or has just passed it.</summary>
    internal bool Advance(float seconds)
    {
        if (Time >= Animation.Duration)
            return true;

        Time += seconds;
        if (Time < Animation.Duration)
            return false;

        Time = Loop ? Time % Animation.Duration : Animation.Duration;
        Log.Guard(Complete);
        return true;
    }
}
