namespace Brimvault.Platform.Animation.Skeletons;

/// <summary>
/// A named movement. A bone's keys are spread evenly from the first instant to the last and joined smoothly;
/// a single key holds for the whole length.
/// </summary>
public sealed class SkeletonAnimation(string name, float duration)
{
    private readonly List<(string Bone, BonePose[] Keys)> _bones = [];
    private readonly List<(string Slot, (float Time, string? Attachment)[] Keys)> _slots = [];

    public string Name { get; } = name;

    public float Duration { get; } = duration > 0 ? duration : throw new ArgumentOutOfRangeException(nameof(duration));

    /// <summary>Turns a bone clockwise.</summary>
    public SkeletonAnimation Rotate(string bone, params float[] degrees) => Key(bone, degrees, key => new(Rotation: key));

    public SkeletonAnimation MoveX(string bone, params float[] right) => Key(bone, right, key => new(Offset: new(key, 0)));

    public SkeletonAnimation MoveY(string bone, params float[] down) => Key(bone, down, key => new(Offset: new(0, key)));

    public SkeletonAnimation Scale(string bone, params float[] factors) =>
        Key(bone, factors, key => new(Stretch: new Vector2(key - 1)));

    public SkeletonAnimation ScaleY(string bone, params float[] factors) =>
        Key(bone, factors, key => new(Stretch: new(0, key - 1)));

    /// <summary>Shows one attachment for the whole length.</summary>
    public SkeletonAnimation Show(string slot, string? attachment) => Show(slot, (0, attachment));

    /// <summary>Swaps a slot's attachment at the given seconds. Before the first, it shows its setup attachment.</summary>
    public SkeletonAnimation Show(string slot, params (float Time, string? Attachment)[] keys)
    {
        _slots.Add((slot, keys));
        return this;
    }

    /// <summary>Adds the bones' poses at an instant to <paramref name="poses"/>, and fills the slots.</summary>
    internal void Apply(Skeleton skeleton, float time, Span<BonePose> poses)
    {
        foreach (var (bone, keys) in _bones)
        {
            var position = time / Duration * (keys.Length - 1);
            var before = (int)position;
            var after = Math.Min(before + 1, keys.Length - 1);
            poses[skeleton.IndexOfBone(bone)] += before == after
                ? keys[before]
                : BonePose.Blend(keys[before], keys[after], position - before);
        }

        foreach (var (slot, keys) in _slots)
        {
            var shown = skeleton.GetSlot(slot).Data.SetupAttachment;
            foreach (var key in keys)
            {
                if (key.Time <= time)
                    shown = key.Attachment;
            }

            skeleton.SetAttachment(slot, shown);
        }
    }

    /// <summary>Puts back what this animation swapped, so that the next one does not inherit its face.</summary>
    internal void RestoreSlots(Skeleton skeleton)
    {
        foreach (var (slot, _) in _slots)
            skeleton.SetAttachment(slot, skeleton.GetSlot(slot).Data.SetupAttachment);
    }

    private SkeletonAnimation Key(string bone, float[] keys, Converter<float, BonePose> toPose)
    {
        _bones.Add((bone, Array.ConvertAll(keys, toPose)));
        return this;
    }
}
