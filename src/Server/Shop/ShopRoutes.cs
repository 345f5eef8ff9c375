using Brimvault.Server.Accounts;
using Brimvault.Server.Wire;

namespace Brimvault.Server.Shop;

/// <summary>The offers, what a player owns, buying with coins, the avatar and the store's orders.</summary>
internal sealed class ShopRoutes(Catalogue catalogue, Shopkeeper shop, Orders orders, BuyerStore buyers, TimeProvider time)
    : IRoutes
{
    public void Map(Api api)
    {
        api.ForPlayer("GET shop/markets/perks", ListPacks);
        api.ForPlayer("GET shop/markets/equipments", ListClothing);
        api.ForPlayer("GET shop/buyers/perks", ListOwnedPerks);
        api.ForPlayer("GET shop/buyers/equipments", ListOwnedClothing);
        api.ForPlayer("GET shop/buyers/{player:long}", GetBuyer);
        api.ForPlayer("PUT shop/buyers/{player:long}/avatar", SaveAvatar);
        api.ForPlayer("POST shop/buyers/{player:long}/markets/perks/{offer:long}/buy", BuyPack);
        api.ForPlayer("POST shop/buyers/{player:long}/markets/equipments/{offer:long}/buy", BuyGarment);
        api.ForPlayer("POST payments/orders", RegisterOrder);
    }

    private object ListPacks(Account player, Call call) =>
        Envelope.Of(catalogue.Perks.SelectMany(perk => perk.Packs, ShopReplies.Offer));

    private object ListClothing(Account player, Call call) => Envelope.Of(catalogue.Clothing.Select(ShopReplies.Offer));

    private object ListOwnedPerks(Account player, Call call) =>
        Envelope.Of(shop.PerksOf(player.Id).Select(owned => ShopReplies.Owned(player, owned.Perk, owned.Uses)));

    private object ListOwnedClothing(Account player, Call call) =>
        Envelope.Of(shop.GarmentsOf(player.Id).Select(garment => ShopReplies.Owned(player, garment)));

    private object GetBuyer(Account player, Call call)
    {
        call.MustName(player);
        return Describe(player);
    }

    private object SaveAvatar(Account player, Call call)
    {
        call.MustName(player);
        shop.Dress(player.Id, call.Body<Avatar>());
        return Describe(player);
    }

    private object BuyPack(Account player, Call call)
    {
        call.MustName(player);
        shop.BuyPack(player.Id, call.Id("offer"));
        return Api.Done;
    }

    private object BuyGarment(Account player, Call call)
    {
        call.MustName(player);
        shop.BuyGarment(player.Id, call.Id("offer"));
        return Api.Done;
    }

    private object RegisterOrder(Account player, Call call) =>
        new[] { ShopReplies.Order(orders.Register(player, call.Body<OrderForm>().Receipt)) };

    private object Describe(Account player) => ShopReplies.Buyer(player, buyers.Get(player.Id), time.GetUtcNow());

    private sealed record OrderForm(Receipt Receipt);
}
