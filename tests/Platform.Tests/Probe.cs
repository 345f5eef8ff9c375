namespace Brimvault.Platform.Tests;

/// <summary>A component that notes the hooks of its life in a trace, and does what a test tells it to in the others.</summary>
internal sealed class Probe(string name = "", List<string>? trace = null) : Component
{
    public Action? Starting { get; init; }

    public Action? Updating { get; init; }

    public Action? LateUpdating { get; init; }

    protected override void Awake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void Start()
    {
        Note("start");
        Starting?.Invoke();
    }

    protected override void Update() => Updating?.Invoke();

    protected override void LateUpdate() => LateUpdating?.Invoke();

    protected override void OnPause(bool isPaused) => Note(isPaused ? "pause" : "resume");

    protected override void OnFocus(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook) => trace?.Add($"{name} {hook}");
}
