namespace Brimvault.Platform.Animation.Skeletons;

/// <summary>What a skeleton is playing. The tracks' movements add up; for a slot, the highest track wins.</summary>
public sealed class AnimationState(Skeleton skeleton)
{
    private readonly List<Track> _tracks = [];
    private readonly BonePose[] _pose = new BonePose[skeleton.Bones.Length];

    public TrackEntry? GetCurrent(int track) => track < _tracks.Count ? _tracks[track].Current : null;

    /// <summary>Plays an animation now, in place of the current one and of those waiting.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        var entry = NewEntry(name, loop);
        TrackAt(track).Set(entry);
        return entry;
    }

    /// <summary>Plays an animation once those before it have completed.</summary>
    public TrackEntry AddAnimation(int track, string name, bool loop)
    {
        var entry = NewEntry(name, loop);
        TrackAt(track).Add(entry);
        return entry;
    }

    /// <summary>Moves every track on and poses the skeleton.</summary>
    public void Update(float seconds)
    {
        // By index, because a completion handler may open another track.
        for (var i = 0; i < _tracks.Count; i++)
            _tracks[i].Advance(seconds);

        Array.Clear(_pose);
        foreach (var track in _tracks)
            track.AddTo(_pose);
        skeleton.SetPose(_pose);
    }

    private TrackEntry NewEntry(string name, bool loop) => new(
        skeleton.Data.FindAnimation(name) ?? throw new ArgumentException($"There is no animation named {name}.", nameof(name)),
        loop);

    private Track TrackAt(int index)
    {
        while (_tracks.Count <= index)
            _tracks.Add(new Track(skeleton));
        return _tracks[index];
    }
}
