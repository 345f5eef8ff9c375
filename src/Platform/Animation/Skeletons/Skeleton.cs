namespace Brimvault.Platform.Animation.Skeletons;

/// <summary>One posed copy of a character: its bones, what its slots show, and the skin it wears.</summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly Slot[] _slots;
    private readonly Dictionary<string, int> _boneIndexes = [];
    private readonly Dictionary<string, Slot> _slotsByName;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        _bones = new Bone[data.Bones.Count];
        foreach (var (index, bone) in data.Bones.Index())
        {
            _bones[index] = new Bone(bone, bone.Parent is null ? null : GetBone(bone.Parent));
            _boneIndexes.Add(bone.Name, index);
        }

        _slots = [.. data.Slots.Select(slot => new Slot(slot, GetBone(slot.Bone)))];
        _slotsByName = _slots.ToDictionary(slot => slot.Data.Name);
        SetSlotsToSetupPose();
    }

    public SkeletonData Data { get; }

    public Skin? Skin { get; private set; }

    public ReadOnlySpan<Bone> Bones => _bones;

    public ReadOnlySpan<Slot> Slots => _slots;

    /// <summary>Counts the changes to the picture, so that a character standing still is not repainted.</summary>
    internal int Revision { get; private set; }

    public Bone GetBone(string name) => _bones[IndexOfBone(name)];

    public Slot GetSlot(string name) => _slotsByName[name];

    /// <summary>Looks in the skin being worn, then in the default one.</summary>
    public Attachment? GetAttachment(string slot, string name) =>
        Skin?.GetAttachment(slot, name) ?? Data.DefaultSkin.GetAttachment(slot, name);

    public void SetSkin(string name)
    {
        Skin = Data.FindSkin(name) ?? throw new ArgumentException($"The skeleton has no skin named {name}.", nameof(name));
        SetSlotsToSetupPose();
    }

    /// <summary>Shows an attachment in a slot. The slot is left empty when there is none of that name.</summary>
    public void SetAttachment(string slot, string? name)
    {
        var target = GetSlot(slot);
        var attachment = name is null ? null : GetAttachment(slot, name);
        if (ReferenceEquals(target.Attachment, attachment))
            return;

        target.Attachment = attachment;
        Revision++;
    }

    /// <summary>Fills every slot from the skins again, which is how a change to a skin comes to show.</summary>
    public void SetSlotsToSetupPose()
    {
        foreach (var slot in _slots)
            SetAttachment(slot.Data.Name, slot.Data.SetupAttachment);
    }

    internal int IndexOfBone(string name) => _boneIndexes[name];

    internal void SetPose(ReadOnlySpan<BonePose> poses)
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            if (_bones[i].Pose != poses[i])
                Revision++;
            _bones[i].Pose = poses[i];
            _bones[i].UpdateWorld();
        }
    }
}
