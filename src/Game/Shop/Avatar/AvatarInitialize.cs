using Brimvault.Shop.Avatar.Equipment;
using Brimvault.SignedIn;

namespace Brimvault.Shop.Avatar;

/// <summary>Dresses an avatar when it starts, in the outfit given or else as the player last saved it.</summary>
internal sealed class AvatarInitialize(Avatar_EquipSystem equipSystem, BuyerAvatarProxyPayload? outfit = null) : Component
{
    private static readonly EquipTypes[] DressingOrder =
        [EquipTypes.TShirt, EquipTypes.Hair, EquipTypes.Glasses, EquipTypes.Hat, EquipTypes.Necklace];

    /// <summary>The player's saved avatar, or the default one until they save.</summary>
    public static BuyerAvatarProxyPayload PlayersOutfit =>
        UserStruct.Stored.Buyer?.avatar is { IsInitialized: true } saved ? saved : Wardrobe.DefaultAvatar;

    protected override void Start()
    {
        var avatar = outfit ?? PlayersOutfit;
        try
        {
            equipSystem.Wear(avatar.Skin ?? throw new FormatException());
            equipSystem.Wear(avatar.Genre ?? throw new FormatException());
            foreach (var kind in DressingOrder)
                equipSystem.Wear(kind, avatar.Item(kind));
        }
        catch (Exception unknown) when (unknown is FormatException or KeyNotFoundException)
        {
            Log.Warning("Não foi possível inicializar o avatar");
        }
    }
}
