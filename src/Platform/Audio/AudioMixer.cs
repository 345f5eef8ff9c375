namespace Brimvault.Platform.Audio;

/// <summary>A bus whose gain applies to every source that plays through it.</summary>
public sealed class MixerGroup
{
    public float Gain { get; internal set; } = 1;
}

/// <summary>Named sets of gains for the mixer groups.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, (MixerGroup Group, float Gain)[]> _snapshots = [];

    public AudioMixer WithSnapshot(string name, params (MixerGroup Group, float Gain)[] gains)
    {
        _snapshots[name] = gains;
        return this;
    }

    /// <summary>Switches to a snapshot at once; false when there is none of that name.</summary>
    public bool TrySwitchTo(string snapshot)
    {
        if (!_snapshots.TryGetValue(snapshot, out var gains))
            return false;

        foreach (var (group, gain) in gains)
            group.Gain = gain;

        return true;
    }
}
