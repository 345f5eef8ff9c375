using Brimvault.Platform.Animation.Skeletons;

namespace Brimvault.Shop.Avatar.Equipment;

/// <summary>Dresses a skeleton by pointing its template attachments at other regions of the atlas.</summary>
internal sealed class Avatar_EquipSystem(EquipTemplatesCollection equipTemplatesCollection, Skeleton skeleton, Atlas atlas)
    : Component
{
    private readonly List<EquipHook> _equipHooks = [];
    private GenreTypes _tempGenre;

    public void Wear(GenreTypes genre) => Equip(EquipTypes.Genre, $"{(int)genre}");

    public void Wear(SkinColorTypes skinColor) => Equip(EquipTypes.ColorSkin, $"pele_{(int)skinColor}");

    /// <summary>Puts an item on, with the parts that are drawn apart from it: sleeves, or what lies behind the head.</summary>
    public void Wear(EquipTypes kind, string item)
    {
        Equip(kind, item);
        foreach (var (part, suffix) in PartsOf(kind))
            Equip(part, item + suffix);
    }

    public void Equip(EquipTypes equipType, string equipName)
    {
        if (equipType == EquipTypes.Genre)
        {
            var genre = (GenreTypes)int.Parse(equipName);
            skeleton.SetSkin(genre.ToString());
            _tempGenre = genre;
        }
        else if (equipTemplatesCollection.GetEquipHook(equipType, equipName) is { } hook)
        {
            // Throws before the hook is kept: one that names no region would make every later change fail too.
            if (RegionOf(hook) is { } region)
                atlas.GetRegion(region);

            Keep(hook);
        }
        else
        {
            return;
        }

        UpdateSkin();
    }

    public void UpdateSkin()
    {
        foreach (var hook in _equipHooks)
        {
            if (RegionOf(hook) is not { } region)
                continue;

            if (_tempGenre == GenreTypes.Avatar_Masculino)
                Replace(hook.templateSkinMale, hook.slotMale, hook.templateAttachmentMale, region);
            else
                Replace(hook.templateSkinFemale, hook.slotFemale, hook.templateAttachmentFemale, region);
        }

        skeleton.SetSlotsToSetupPose();
    }

    private static (EquipTypes Part, string Suffix)[] PartsOf(EquipTypes kind) => kind switch
    {
        EquipTypes.TShirt => [(EquipTypes.TShirtD, "_D"), (EquipTypes.TShirtE, "_E")],
        EquipTypes.Hair => [(EquipTypes.BackHair, "_T")],
        EquipTypes.Hat => [(EquipTypes.BackHat, "_T")],
        _ => [],
    };

    /// <summary>The region that a hook shows on the current body. The male body has no hair behind its head.</summary>
    private string? RegionOf(EquipHook hook) =>
        _tempGenre != GenreTypes.Avatar_Masculino ? hook.newAttachmentFemale
        : hook.type != EquipTypes.BackHair ? hook.newAttachmentMale
        : null;

    private void Keep(EquipHook hook)
    {
        var index = _equipHooks.FindIndex(kept => kept.type == hook.type);
        if (index < 0)
            _equipHooks.Add(hook);
        else
            _equipHooks[index] = hook;
    }

    // Stored under the template's own name, so that the setup pose shows it and the next change finds it.
    private void Replace(string skin, string slot, string template, string region) =>
        skeleton.Data.FindSkin(skin)!
            .SetAttachment(slot, template, skeleton.GetAttachment(slot, template)!.WithRegion(atlas.GetRegion(region)));
}
