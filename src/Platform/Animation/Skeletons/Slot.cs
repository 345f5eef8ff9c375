namespace Brimvault.Platform.Animation.Skeletons;

/// <summary>A slot of one skeleton on screen, and what it shows now.</summary>
public sealed class Slot(SlotData data, Bone bone)
{
    public SlotData Data { get; } = data;

    public Bone Bone { get; } = bone;

    public Attachment? Attachment { get; internal set; }
}
