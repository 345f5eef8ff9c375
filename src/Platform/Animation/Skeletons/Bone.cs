namespace Brimvault.Platform.Animation.Skeletons;

/// <summary>A joint of one skeleton on screen.</summary>
public sealed class Bone(BoneData data, Bone? parent)
{
    public BoneData Data { get; } = data;

    public BonePose Pose { get; internal set; }

    /// <summary>Takes a point of the drawing to where this bone has carried it.</summary>
    public Matrix3x2 World { get; private set; } = Matrix3x2.Identity;

    internal void UpdateWorld()
    {
        var pivot = new Vector2(Data.PivotX, Data.PivotY);
        World = Matrix3x2.CreateScale(Vector2.One + Pose.Stretch, pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Pose.Rotation), pivot)
            * Matrix3x2.CreateTranslation(Pose.Offset)
            * (parent?.World ?? Matrix3x2.Identity);
    }
}
