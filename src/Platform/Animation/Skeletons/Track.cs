/*
 * Keeps one entry playing and a queue behind it. Advance moves the clocks, then AddTo samples the
 * entry, blends it with _mixFrom and adds the result to the caller's total. The blended pose stays
 * in _pose, where Begin picks it up as the start of the next ease.
 */
namespace Brimvault.Platform.Animation.Skeletons;

/// <summary>Plays one animation after another, easing into each from wherever the last one left the bones.</summary>
internal sealed class Track(Skeleton skeleton)
{
    private const float MixSeconds = 0.2f;

    private readonly Queue<TrackEntry> _queue = [];
    private readonly BonePose[] _pose = new BonePose[skeleton.Bones.Length];
    private readonly BonePose[] _mixFrom = new BonePose[skeleton.Bones.Length];
    private float _mix;

    public TrackEntry? Current { get; private set; }

    public void Set(TrackEntry entry)
    {
        _queue.Clear();
        Begin(entry);
    }

    public void Add(TrackEntry entry)
    {
        if (Current is null)
            Begin(entry);
        else
            _queue.Enqueue(entry);
    }

    public void Advance(float seconds)
    {
        if (Current is not { } entry)
            return;

        // A step of 0.05 adds 0.25, so the ease takes four of them.
        _mix = Math.Min(1, _mix + seconds / MixSeconds);

        // A completion handler may already have put something else on the track.
        if (entry.Advance(seconds) && Current == entry && _queue.TryDequeue(out var next))
            Begin(next);
    }

    public void AddTo(Span<BonePose> total)
    {
        if (Current is null)
            return;

        // Apply adds to what it is given, so the pose of the last call must go first.
        Array.Clear(_pose);
        Current.Animation.Apply(skeleton, Current.Time, _pose);
        for (var i = 0; i < _pose.Length; i++)
        {
            _pose[i] = BonePose.Blend(_mixFrom[i], _pose[i], _mix);
            total[i] += _pose[i];
        }
    }

    private void Begin(TrackEntry entry)
    {
        Current?.Animation.RestoreSlots(skeleton);
        _pose.CopyTo(_mixFrom, 0);
        // The first entry has nothing to ease from, so it starts at full weight.
        _mix = Current is null ? 1 : 0;
        Current = entry;
    }
}
