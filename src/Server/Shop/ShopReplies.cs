using Brimvault.Server.Accounts;

namespace Brimvault.Server.Shop;

/// <summary>The shop's records as the game's screens read them.</summary>
internal static class ShopReplies
{
    public static object Buyer(Account player, Buyer buyer, DateTimeOffset now) => new
    {
        CreatedAt = player.CreatedAt.UtcDateTime,
        UpdatedAt = player.UpdatedAt.UtcDateTime,
        UserId = player.Id,
        Money = buyer.Coins,
        HasSubscription = buyer.SubscribedUntil > now,
        buyer.Avatar,
    };

    public static object Offer(Perk perk, Pack pack) =>
        new { pack.Id, IsActive = true, pack.Price, PerkId = perk.Id, PerkType = perk.Kind, Perk = Item(perk, pack.Uses) };

    public static object Offer(Garment garment) => new
    {
        garment.Id,
        IsActive = true,
        garment.Price,
        EquipmentId = garment.Id,
        EquipmentType = garment.Type,
        Equipment = Item(garment),
    };

    public static object Owned(Account player, Perk perk, int uses) =>
        new { perk.Id, BuyerId = player.Id, PerkId = perk.Id, RemainingUses = uses, Perk = Item(perk, uses) };

    public static object Owned(Account player, Garment garment) =>
        new { garment.Id, BuyerId = player.Id, EquipmentId = garment.Id, Equipment = Item(garment) };

    public static object Order(Order order) => new
    {
        CreatedAt = order.CreatedAt.UtcDateTime,
        UpdatedAt = order.CreatedAt.UtcDateTime,
        order.Id,
        StoreTransactionId = order.TransactionId,
        BuyerId = order.PlayerId,
        Orders.StoreName,
        order.IsSubscription,
        Quantity = order.IsSubscription ? 1 : Orders.CoinsPerOrder,
        IsRewardDelivered = true,
        DeliveredNow = order.IsNew,
    };

    // The screens read a count from modifierValue alone: the size of a pack in an offer, what is left in an owned perk.
    private static object Item(Perk perk, int uses) =>
        new { perk.Id, IsActive = true, perk.Name, ModifierType = perk.Kind, ModifierValue = uses };

    private static object Item(Garment garment) =>
        new { garment.Id, IsActive = true, garment.Name, EquipmentType = garment.Type, garment.ResourcePath };
}
