namespace Brimvault.Platform.Animation.Skeletons;

/// <summary>How far a bone is from the setup pose. Zero is no change, so poses can be weighted and added up.</summary>
/// <param name="Rotation">Degrees, clockwise.</param>
/// <param name="Offset">Drawing units, Y down.</param>
/// <param name="Stretch">The scale, less one.</param>
public readonly record struct BonePose(float Rotation = 0, Vector2 Offset = default, Vector2 Stretch = default)
{
    public static BonePose operator +(BonePose a, BonePose b) =>
        new(a.Rotation + b.Rotation, a.Offset + b.Offset, a.Stretch + b.Stretch);

    public static BonePose operator *(BonePose pose, float weight) =>
        new(pose.Rotation * weight, pose.Offset * weight, pose.Stretch * weight);

    /// <summary>Goes from one pose to another, gently at both ends.</summary>
    internal static BonePose Blend(BonePose from, BonePose to, float progress)
    {
        var weight = progress * progress * (3 - 2 * progress);
        return from * (1 - weight) + to * weight;
    }
}
