namespace Brimvault.Platform.Animation;

/// <summary>A value at a moment of a clip, and the easing that leads up to it.</summary>
public readonly record struct Key(float Time, float Value, Easing? Easing = null);

/// <summary>One state of an <see cref="Animator"/>: keyframed tracks and events over a length of time.</summary>
public sealed class Clip(string name, float seconds)
{
    private readonly List<(Action<float> Write, Key[] Keys)> _tracks = [];

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public bool Loops { get; init; }

    /// <summary>The state that follows when it ends. With none, its last pose stays.</summary>
    public string? Next { get; init; }

    internal List<(float Time, Action Raise)> Events { get; } = [];

    public Clip Track(Action<float> write, params Key[] keys)
    {
        _tracks.Add((write, keys));
        return this;
    }

    public Clip Event(float time, Action raise)
    {
        Events.Add((time, raise));
        return this;
    }

    public Clip Event(float time, Action<string> receiver, string argument) => Event(time, () => receiver(argument));

    /// <summary>The value of a run of keys at a moment; before the first and after the last it is theirs.</summary>
    public static float Sample(ReadOnlySpan<Key> keys, float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            if (i == 0)
                return keys[0].Value;

            var (from, to) = (keys[i - 1], keys[i]);
            return float.Lerp(from.Value, to.Value, (to.Easing ?? Ease.InOutSine)((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }

    internal void Pose(float time)
    {
        foreach (var (write, keys) in _tracks)
            write(Sample(keys, time));
    }
}
