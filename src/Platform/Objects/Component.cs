namespace Brimvault.Platform.Objects;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>, driven through the hooks that it overrides.</summary>
public abstract class Component
{
    private List<RunningRoutine>? _routines;
    private bool _isAwake;

    public SceneObject Object
    {
        get => field ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");
        internal set;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isAwake)
                Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>
    /// The seconds that this frame covers on this component's own clock, which for a stand-in is not the game's.
    /// </summary>
    protected float DeltaTime => Object.Loop?.Delta ?? 0;

    /// <summary>Runs a routine up to its first wait, and on from there until it ends or the object is deactivated.</summary>
    public RunningRoutine StartRoutine(Routine steps)
    {
        var routine = new RunningRoutine(steps);
        if (IsDestroyed || !Object.IsLive)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static earlier => earlier.IsOver);
        _routines.Add(routine);
        routine.Start(Object.Loop!);
        return routine;
    }

    /// <summary>Runs an action after some seconds of scaled time.</summary>
    public RunningRoutine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        Routine Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines() => _routines?.ForEach(static routine => routine.Stop());

    /// <summary>Takes this component off its object; the object stays.</summary>
    public void Remove()
    {
        Shutdown();
        Object.Forget(this);
    }

    internal void Added() => OnAdded();

    internal void Wake()
    {
        if (_isAwake || IsDestroyed || !Object.IsLive)
            return;

        _isAwake = true;
        Object.Loop!.Add(this);
        Run(Hook.Awake);
    }

    internal void Refresh()
    {
        if (!Object.IsLive)
            StopAllRoutines();

        var shouldRun = _isAwake && Enabled && !IsDestroyed && Object.IsLive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun && !HasStarted)
            Object.Loop!.StartSoon(this);

        Run(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Shutdown()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopAllRoutines();
        Refresh();
        if (_isAwake)
            Run(Hook.Destroy);
    }

    internal void Run(Hook hook)
    {
        try
        {
            Call(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Once, when it is put on its object, which may not be live yet and may stay hidden for a while: for work that needs
    /// nothing but the component's own settings.
    /// </summary>
    protected virtual void OnAdded() { }

    /// <summary>Once, when the object first becomes live, before any component that woke with it is enabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, when the whole scene is awake and counts as loaded.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Every frame, after routines and tweens.</summary>
    protected virtual void UpdateAnimation() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private void Call(Hook hook)
    {
        switch (hook)
        {
            case Hook.Awake: Awake(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start when IsRunning && !HasStarted:
                HasStarted = true;
                Start();
                break;
            case Hook.Update: Update(); break;
            case Hook.Animate: UpdateAnimation(); break;
            case Hook.LateUpdate: LateUpdate(); break;
            case Hook.Background or Hook.Foreground:
                OnFocus(hook == Hook.Foreground);
                OnPause(hook == Hook.Background);
                break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
        }
    }
}
