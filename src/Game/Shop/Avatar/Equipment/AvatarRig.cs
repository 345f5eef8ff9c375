using Brimvault.Platform.Animation.Skeletons;

namespace Brimvault.Shop.Avatar.Equipment;

/// <summary>The avatar's bones, slots and idle movement, and the slot that each kind of equipment goes into.</summary>
internal static class AvatarRig
{
    public const string Idle = "idle";

    private const string Template = "template";
    private const string EyesShut = "eyesShut";

    private static readonly BoneData[] Bones =
    [
        new("root", null, 300, 974),
        new("body", "root", 300, 730),
        new("backHair", "body", 300, 250),
        new("necklace", "body", 300, 490),
        new("face", "body", 300, 350),
        new("brows", "face", 300, 300),
    ];

    /// <summary>Back to front, with the region that each shows until something is equipped. "#" is the body's number.</summary>
    private static readonly (string Slot, string Bone, string? Region)[] Layers =
    [
        ("shadow", "root", "shadow"),
        (nameof(EquipTypes.BackHat), "body", null),
        (nameof(EquipTypes.BackHair), "backHair", null),
        ("legs", "root", "#_legs"),
        (nameof(EquipTypes.ColorSkin), "body", "#_pele_1"),
        (nameof(EquipTypes.TShirtD), "body", "#_default_Azul_D"),
        (nameof(EquipTypes.TShirtE), "body", "#_default_Azul_E"),
        (nameof(EquipTypes.TShirt), "body", "#_default_Azul"),
        (nameof(EquipTypes.Necklace), "necklace", null),
        ("face", "body", "#_face"),
        ("eyes", "face", "#_eyes"),
        ("brows", "brows", "#_brows"),
        (nameof(EquipTypes.Hair), "body", "#_default_Cabelo1_A"),
        (nameof(EquipTypes.Hat), "body", null),
        (nameof(EquipTypes.Glasses), "body", null),
    ];

    private static readonly SkeletonAnimation Breathe = new SkeletonAnimation(Idle, 6.4f)
        .ScaleY("body", 1, 1.014f, 1, 1.014f, 1)
        .Rotate("body", -0.8f, 0.8f, -0.8f)
        .Rotate("backHair", 1, -1, 1)
        .Rotate("necklace", 1.5f, -1.5f, 1.5f)
        .MoveX("face", -2, 2, -2)
        .MoveY("brows", 0, 0, 0, -5, -5, 0, 0, 0, 0)
        .Show("eyes", (1.4f, EyesShut), (1.52f, Template), (4.9f, EyesShut), (5.02f, Template));

    public static Atlas Atlas { get; } =
        new("avatar/body", "avatar/hair", "avatar/shirts", "avatar/glasses", "avatar/necklaces", "avatar/hats");

    /// <summary>Each avatar gets skins of its own, so that trying clothes on one never changes another.</summary>
    public static SkeletonData NewData() => new()
    {
        Frame = SKRect.Create(0, 0, 600, 1000),
        Bones = Bones,
        Slots = [.. Layers.Select(layer => new SlotData(layer.Slot, layer.Bone, Template))],
        Skins = [NewSkin(GenreTypes.Avatar_Masculino), NewSkin(GenreTypes.Avatar_Feminino)],
        Animations = [Breathe],
    };

    /// <summary>In the order of the kinds' values. The body type is a skin, so it has no template.</summary>
    public static EquipTemplatesCollection NewTemplates() => new([
        .. Enum.GetValues<EquipTypes>().Select(kind => kind == EquipTypes.Genre
            ? null
            : new EquipTemplate(kind, kind.ToString(), Template, kind.ToString(), Template, Wardrobe.FreeItems(kind))),
    ]);

    private static Skin NewSkin(GenreTypes genre)
    {
        var skin = new Skin(genre.ToString());
        skin.SetAttachment("eyes", EyesShut, new Attachment(Atlas.GetRegion(EyesShut)));
        foreach (var (slot, _, region) in Layers)
        {
            var sprite = region is null ? null : Atlas.GetRegion(region.Replace("#", $"{(int)genre}"));
            skin.SetAttachment(slot, Template, new Attachment(sprite));
        }

        return skin;
    }
}
