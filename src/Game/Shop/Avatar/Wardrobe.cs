using Brimvault.Platform.Http;
using Brimvault.Platform.Storage;

namespace Brimvault.Shop.Avatar;

/// <summary>What every player may wear without buying it. The backend checks saved avatars against the same file.</summary>
internal static class Wardrobe
{
    public const string NoGlasses = "default_oculos0";
    public const string NoNecklace = "default_colar0";
    public const string NoHat = "default_chapeu0";

    /// <summary>The close cut that goes under hats.</summary>
    public const string HatHair = "default_Cabelo0";

    private static readonly Dictionary<string, string[]> Free =
        Json.Read<Dictionary<string, string[]>>(File.ReadAllText(Resources.Require("wardrobe.json")))!;

    /// <summary>The kinds that the player picks one item of.</summary>
    public static IReadOnlyList<EquipTypes> Kinds { get; } =
        [EquipTypes.TShirt, EquipTypes.Necklace, EquipTypes.Glasses, EquipTypes.Hair, EquipTypes.Hat];

    /// <summary>The look of a player who has never saved one.</summary>
    public static BuyerAvatarProxyPayload DefaultAvatar => new()
    {
        silhouette = Outfit.SilhouettePrefix + (int)UI_Avatar.DEFAULT_GENRE,
        skinColor = Outfit.SkinPrefix + (int)UI_Avatar.DEFAULT_COLOR,
        shirt = "default_Azul",
        hair = "default_Cabelo1_A",
        necklace = NoNecklace,
        glasses = NoGlasses,
        hat = NoHat,
    };

    public static IReadOnlyList<string> FreeItems(EquipTypes kind) => kind switch
    {
        EquipTypes.TShirt => Free["shirt"],
        EquipTypes.Hair => Free["hair"],
        EquipTypes.Necklace => Free["necklace"],
        EquipTypes.Glasses => Free["glasses"],
        EquipTypes.Hat => Free["hat"],
        _ => [],
    };
}
