namespace Brimvault.Framework.Util;

/// <summary>A watchdog that sets game time going again when something has left it standing.</summary>
internal sealed class TimeScale(bool resetIfZero = true) : Component
{
    private const float ResetDelay = 2.5f;

    private RunningRoutine? _reset;

    /// <summary>A copy of the time scale, exchanged with the engine's on request.</summary>
    public float timeScale { get; set; }

    /// <summary>Carries the marker, so that starting the game over does not leave a second one running.</summary>
    public static SceneObject Create() => new SceneObject(nameof(TimeScale)).With(new TimeScale()).With(new PersistMarker());

    public void ShowCurrentTimeScale() => timeScale = Time.Scale;

    public void SetTimeScale() => Time.Scale = timeScale;

    protected override void Awake()
    {
        Object.Persist();
        ShowCurrentTimeScale();
    }

    protected override void Update()
    {
        if (resetIfZero && Time.Scale == 0 && _reset is not { IsOver: false })
            _reset = StartRoutine(ResetIfStillStanding());
    }

    private Routine ResetIfStillStanding()
    {
        yield return Wait.RealSeconds(ResetDelay);
        if (Time.Scale == 0)
            Time.Scale = timeScale = 1;
    }
}
