namespace Brimvault.Shop.Avatar.Equipment;

/// <summary>Where one kind of equipment goes on each body, and the items there are of it.</summary>
internal sealed record EquipTemplate(
    EquipTypes equipType,
    string slotAttachmentMale,
    string templateAttachmentMale,
    string slotAttachmentFemale,
    string templateAttachmentFemale,
    IReadOnlyList<string> defaultEquips)
{
    /// <summary>The items on offer in the avatar screen, which fills the list when it opens.</summary>
    public List<string> usedEquips { get; set; } = [];
}
