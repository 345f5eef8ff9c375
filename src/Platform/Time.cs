namespace Brimvault.Platform;

/// <summary>Game time. It stands still while the game is in the background.</summary>
public static class Time
{
    /// <summary>How fast scaled time runs; 0 holds every scaled wait, tween and animator.</summary>
    public static float Scale
    {
        get => Engine.Current.Game.TimeScale;
        set => Engine.Current.Game.TimeScale = value;
    }

    /// <summary>The scaled seconds that this frame covers.</summary>
    public static float Delta => Engine.Current.Game.Delta;

    public static float RealDelta => Engine.Current.Game.RealDelta;

    /// <summary>Scaled seconds since the game started.</summary>
    public static double Elapsed => Engine.Current.Game.Elapsed;

    /// <summary>The frame being played, counted from the start.</summary>
    public static long Frame => Engine.Current.Game.Frame;
}
