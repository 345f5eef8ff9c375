namespace Brimvault.Shop.Avatar.Equipment;

/// <summary>One replacement, for both bodies: which attachment of which slot shows which region instead.</summary>
internal sealed record EquipHook(
    EquipTypes type,
    string slotMale,
    string slotFemale,
    string templateAttachmentMale,
    string templateAttachmentFemale,
    string newAttachmentMale,
    string newAttachmentFemale,
    string templateSkinMale = nameof(GenreTypes.Avatar_Masculino),
    string templateSkinFemale = nameof(GenreTypes.Avatar_Feminino));
