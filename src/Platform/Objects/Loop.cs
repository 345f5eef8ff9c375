namespace Brimvault.Platform.Objects;

/// <summary>A clock and everything that runs on it: components, routines and tweens.</summary>
internal sealed class Loop
{
    private readonly List<Component> _components = [];
    private readonly Queue<Component> _unstarted = new();
    private readonly List<Activity> _routines = [];
    private readonly List<Activity> _tweens = [];

    public float TimeScale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    public long Frame { get; private set; }

    /// <summary>Whether objects were added or activated since the last late update, and may have no size yet.</summary>
    public bool HasNewcomers { get; set; }

    public void Add(Component component) => _components.Add(component);

    public void Add(RunningRoutine routine) => _routines.Add(routine);

    public void Add(Tween tween) => _tweens.Add(tween);

    public void StartSoon(Component component) => _unstarted.Enqueue(component);

    public void StartWaitingComponents()
    {
        while (_unstarted.TryDequeue(out var component))
            component.Run(Hook.Start);
    }

    /// <summary>Counted before anything runs, so that a frame waited for from a click or a reply is the next one.</summary>
    public void BeginFrame() => Frame++;

    public void Update(double seconds)
    {
        RealDelta = (float)seconds;
        Delta = RealDelta * TimeScale;
        RealElapsed += seconds;
        Elapsed += seconds * TimeScale;

        StartWaitingComponents();
        RunOnAll(Hook.Update);
        Advance(_routines);
        Advance(_tweens);
        RunOnAll(Hook.Animate);
        StartWaitingComponents();
    }

    public void LateUpdate()
    {
        HasNewcomers = false;
        RunOnAll(Hook.LateUpdate);
        _components.RemoveAll(static component => component.IsDestroyed);
    }

    public void NotifyBackground(bool isInBackground) => RunOnAll(isInBackground ? Hook.Background : Hook.Foreground);

    private static void Advance(List<Activity> activities)
    {
        for (int i = 0, count = activities.Count; i < count; i++)
            activities[i].Tick();

        activities.RemoveAll(static activity => activity.IsOver);
    }

    private void RunOnAll(Hook hook)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsRunning: true, HasStarted: true } component)
                component.Run(hook);
        }
    }
}

internal enum Hook
{
    Awake,
    Enable,
    Start,
    Update,
    Animate,
    LateUpdate,
    Background,
    Foreground,
    Disable,
    Destroy,
}
