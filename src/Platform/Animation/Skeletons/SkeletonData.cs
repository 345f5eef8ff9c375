namespace Brimvault.Platform.Animation.Skeletons;

/// <summary>A joint that turns and scales about a point of the drawing, and carries its children along.</summary>
public sealed record BoneData(string Name, string? Parent, float PivotX, float PivotY);

/// <summary>A place on a bone that shows one attachment at a time, and which one it shows in the setup pose.</summary>
public sealed record SlotData(string Name, string Bone, string? SetupAttachment = null);

/// <summary>A cut-out character as drawn. Everything is measured in the drawing's own units, Y down.</summary>
public sealed class SkeletonData
{
    /// <summary>The part of the drawing that is fitted into the graphic. Limbs may swing outside it.</summary>
    public required SKRect Frame { get; init; }

    /// <summary>Parents come before their children.</summary>
    public required IReadOnlyList<BoneData> Bones { get; init; }

    /// <summary>In drawing order, back to front.</summary>
    public required IReadOnlyList<SlotData> Slots { get; init; }

    /// <summary>Holds the attachments that the skin being worn does not have.</summary>
    public Skin DefaultSkin { get; init; } = new("default");

    public IReadOnlyList<Skin> Skins { get; init; } = [];

    public IReadOnlyList<SkeletonAnimation> Animations { get; init; } = [];

    public Skin? FindSkin(string name) => Skins.FirstOrDefault(skin => skin.Name == name);

    public SkeletonAnimation? FindAnimation(string name) => Animations.FirstOrDefault(animation => animation.Name == name);
}
