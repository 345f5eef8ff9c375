namespace Brimvault.Shop.Avatar.Equipment;

/// <summary>The template of every kind of equipment: turns item names into hooks, and cycles through the items.</summary>
internal sealed class EquipTemplatesCollection(IReadOnlyList<EquipTemplate?> equips)
{
    /// <summary>Hair, shirt, glasses, necklace and hat stand at the positions that their kinds' values give.</summary>
    public EquipTemplate this[EquipTypes indexType] => equips[(int)indexType]!;

    public static int Mod(int x, int m) => (x % m + m) % m;

    public EquipTemplate? GetEquipTemplate(EquipTypes equipType) => equips.FirstOrDefault(equip => equip?.equipType == equipType);

    public EquipHook? GetEquipHook(EquipTypes equipType, string equipName)
    {
        if (GetEquipTemplate(equipType) is not { } template)
            return null;

        var fitsBothBodies = equipType is EquipTypes.Glasses or EquipTypes.Necklace or EquipTypes.Hat or EquipTypes.BackHat;
        return new EquipHook(
            equipType,
            template.slotAttachmentMale,
            template.slotAttachmentFemale,
            template.templateAttachmentMale,
            template.templateAttachmentFemale,
            newAttachmentMale: fitsBothBodies ? equipName : "0_" + equipName,
            newAttachmentFemale: fitsBothBodies ? equipName : "1_" + equipName);
    }

    /// <summary>An item that is not in the list counts as standing just after its end.</summary>
    public int GetEquipIndex(EquipTypes indexType, string equipName) =>
        this[indexType].usedEquips.TakeWhile(name => name != equipName).Count();

    public string GetEquipName(EquipTypes indexType, int indexEquip) => this[indexType].usedEquips[indexEquip];

    /// <summary>The next item for a direction above zero, otherwise the previous one, going round at the ends.</summary>
    public string GetEquip(string equip, int direction, EquipTypes equipType)
    {
        var stepped = GetEquipIndex(equipType, equip) + (direction > 0 ? 1 : -1);
        return GetEquipName(equipType, Mod(stepped, this[equipType].usedEquips.Count));
    }

    public string GetTShirt(string name, int direction) => GetEquip(name, direction, EquipTypes.TShirt);

    public string GetHair(string name, int direction) => GetEquip(name, direction, EquipTypes.Hair);

    public string GetNecklace(string name, int direction) => GetEquip(name, direction, EquipTypes.Necklace);

    public string GetGlasses(string name, int direction) => GetEquip(name, direction, EquipTypes.Glasses);

    public string GetHat(string name, int direction) => GetEquip(name, direction, EquipTypes.Hat);

    public int GetTShirtIndex(string name) => GetEquipIndex(EquipTypes.TShirt, name);

    public int GetHairIndex(string name) => GetEquipIndex(EquipTypes.Hair, name);

    public int GetNecklaceIndex(string name) => GetEquipIndex(EquipTypes.Necklace, name);

    public int GetGlassesIndex(string name) => GetEquipIndex(EquipTypes.Glasses, name);

    public int GetHatIndex(string name) => GetEquipIndex(EquipTypes.Hat, name);
}
