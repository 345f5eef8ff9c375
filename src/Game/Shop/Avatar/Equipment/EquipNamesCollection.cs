namespace Brimvault.Shop.Avatar.Equipment;

/// <summary>The items of one kind for one body, by the names of their regions.</summary>
internal sealed record EquipNames(
    EquipTypes equipType,
    string slotAttachment,
    string templateAttachment,
    IReadOnlyList<string> namesAttachment,
    IReadOnlyList<Sprite> previewSprite,
    IReadOnlyList<string> removedAttachments);

/// <summary>Item lists kept apart for each body, with items picked by position instead of by name.</summary>
internal sealed class EquipNamesCollection(IReadOnlyList<EquipNames> femaleEquips, IReadOnlyList<EquipNames> maleEquips)
{
    public static string GetAttachment(EquipNames equipName, int equipIndex) => equipName.namesAttachment[equipIndex];

    public EquipNames? GetEquip(GenreTypes genreType, EquipTypes equipType) =>
        (genreType == GenreTypes.Avatar_Masculino ? maleEquips : femaleEquips)
        .FirstOrDefault(equip => equip.equipType == equipType);

    public EquipHook? GetEquipHook(EquipTypes equipType, int equipIndex) =>
        GetEquip(GenreTypes.Avatar_Masculino, equipType) is { } male
        && GetEquip(GenreTypes.Avatar_Feminino, equipType) is { } female
            ? new EquipHook(
                equipType,
                male.slotAttachment,
                female.slotAttachment,
                male.templateAttachment,
                female.templateAttachment,
                GetAttachment(male, equipIndex),
                GetAttachment(female, equipIndex))
            : null;
}
