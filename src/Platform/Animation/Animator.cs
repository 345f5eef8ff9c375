/*
 * Steps a current clip through time, posing it and raising its events on each update. Play is the
 * single way into a state, whether from a trigger, from enabling, or from a clip's Next. Event
 * handlers may call it too, so an update checks whether the state was restarted under it.
 */
namespace Brimvault.Platform.Animation;

/// <summary>Plays one of its clips at a time, the first as soon as it is enabled. Triggers switch between them.</summary>
public sealed class Animator(params Clip[] states) : Component
{
    private readonly Dictionary<string, string> _triggers = [];
    private Clip? _current;
    /// <summary>
    /// Time up to which events have been raised; -1 means none, so that an event at 0 still fires.
    /// </summary>
    private float _eventsRaisedUpTo;
    /// <summary>
    /// Counts calls of Play, which reveals a restart even when the same clip is played again.
    /// </summary>
    private int _plays;

    public string? State => _current?.Name;

    /// <summary>Seconds into the current state.</summary>
    public float StateTime { get; private set; }

    public Animator On(string trigger, string state)
    {
        _triggers[trigger] = state;
        return this;
    }

    public void SetTrigger(string trigger)
    {
        if (_triggers.TryGetValue(trigger, out var state))
            Play(state);
        else
            Log.Warning($"{Object.Describe()} has no trigger '{trigger}'.");
    }

    public void Play(string state, float fromSeconds = 0)
    {
        // Throws when no clip has that name.
        _current = states.First(clip => clip.Name == state);
        (StateTime, _eventsRaisedUpTo) = (fromSeconds, -1);
        _plays++;
        _current.Pose(StateTime);
    }

    protected override void OnEnable()
    {
        // Enabling again resumes the current state instead of starting over.
        if (_current is null)
            Play(states[0].Name);
    }

    protected override void UpdateAnimation()
    {
        // A clip that ended without looping or a Next has reached its full length here, and rests
        // in its last pose.
        if (_current is not { } clip || _eventsRaisedUpTo >= clip.Seconds)
            return;

        var (play, after, time) = (_plays, _eventsRaisedUpTo, StateTime + DeltaTime);
        var hasEnded = time >= clip.Seconds - Wait.Tolerance;
        _eventsRaisedUpTo = StateTime = hasEnded ? clip.Seconds : time;
        clip.Pose(StateTime);
        foreach (var (at, raise) in clip.Events)
        {
            // Once a handler has started another state, the old clip's remaining events are
            // dropped.
            if (play == _plays && at > after && at <= StateTime)
                Log.Guard(raise);
        }

        if (!hasEnded || play != _plays)
            return;

        // A loop keeps the overrun: a 2 second clip at 1.9 that advances by 0.3 goes on from 0.2.
        // Resetting to -1 lets the next update raise the events between 0 and there.
        if (clip.Loops)
            (StateTime, _eventsRaisedUpTo) = (Math.Max(0, time - clip.Seconds), -1);
        else if (clip.Next is not null)
            Play(clip.Next);
    }
}
