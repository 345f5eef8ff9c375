namespace Brimvault.Platform.Routines;

/// <summary>What a routine yields to pause itself. Tweens and other routines are waits too; null waits one frame.</summary>
public abstract class Wait
{
    /// <summary>Keeps rounding from costing a whole frame.</summary>
    internal const double Tolerance = 1e-4;

    public abstract bool IsOver { get; }

    /// <summary>Waits in scaled time. The same wait may be yielded again.</summary>
    public static Wait Seconds(float seconds) => new Timed(seconds, isReal: false);

    /// <summary>Waits whatever the time scale is. The same wait may be yielded again.</summary>
    public static Wait RealSeconds(float seconds) => new Timed(seconds, isReal: true);

    /// <summary>Waits until a condition holds, and not at all when it already does.</summary>
    public static Wait Until(Func<bool> condition) => new Conditional(condition);

    internal virtual void Begin(Loop loop) { }

    private sealed class Timed(float seconds, bool isReal) : Wait
    {
        private Loop? _loop;
        private long _frame;
        private double _end;

        public override bool IsOver => _loop is not null && _loop.Frame > _frame && Now >= _end - Tolerance;

        private double Now => isReal ? _loop!.RealElapsed : _loop!.Elapsed;

        internal override void Begin(Loop loop)
        {
            (_loop, _frame) = (loop, loop.Frame);
            _end = Now + seconds;
        }
    }

    private sealed class Conditional(Func<bool> condition) : Wait
    {
        public override bool IsOver => condition();
    }
}
