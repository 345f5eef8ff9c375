/*
 * Steps through a routine's waits: Start adds it to the loop and ticks at once, so its first steps
 * run before Start returns.
 */
namespace Brimvault.Platform.Routines;

/// <summary>A routine that a component has started.</summary>
public sealed class RunningRoutine : Activity
{
    private readonly IEnumerator<Wait?> _steps;
    private Loop _loop = null!;
    private Wait? _waitingFor;
    private long _lastFrame = -1;

    internal RunningRoutine(Routine steps) => _steps = steps.GetEnumerator();

    public void Stop() => End();

    internal void Start(Loop loop)
    {
        _loop = loop;
        loop.Add(this);
        Tick();
    }

    private protected override void Advance()
    {
        // After a null wait it resumes once the frame number has changed; any other wait decides
        // through IsOver.
        if (_waitingFor is null ? _lastFrame == _loop.Frame : !_waitingFor.IsOver)
            return;

        _lastFrame = _loop.Frame;
        while (!IsOver && _steps.MoveNext())
        {
            _waitingFor = _steps.Current;
            _waitingFor?.Begin(_loop);
            if (_waitingFor is not { IsOver: true })
                return;
        }

        End();
    }
}
