/*
 * Turns each shop action of a buyer into one request under shop/buyers, with ids in the path, and
 * leaves sending and callbacks to BaseApi.
 */
namespace Brimvault.Backend.Endpoints;

/// <summary>The player's coins and belongings, and buying with coins.</summary>
internal sealed class Buyers : BaseApi
{
    public void GetBuyer(long id, Action<BuyerProxy>? response, Action<ErrorProxy>? error) =>
        Get(Request($"shop/buyers/{id}"), response, error);

    /// <summary>
    /// Unlike GetBuyer, this sends no buyer id.
    /// </summary>
    public void GetPerks(Action<GetManyDefaultResponseBuyerPerkProxy>? response, Action<ErrorProxy>? error) =>
        Get(Request("shop/buyers/perks?join=perk"), response, error);

    public void GetEquipments(Action<GetManyDefaultResponseBuyerEquipmentProxy>? response, Action<ErrorProxy>? error) =>
        Get(Request("shop/buyers/equipments?join=equipment"), response, error);

    public void UpdateBuyerAvatar(
        long buyerId,
        BuyerAvatarProxyPayload updateBuyerAvatarPayload,
        Action<BuyerProxy>? response,
        Action<ErrorProxy>? error) =>
        Put(Request($"shop/buyers/{buyerId}/avatar", updateBuyerAvatarPayload), response, error);

    /// <summary>
    /// Buyer and item are both in the path, so there is no body. All attempts of one call share a
    /// repeat key, but calling this again makes a new key and so counts as another purchase.
    /// </summary>
    public void BuyPerk(long buyerId, long marketPerkId, Action<DefaultProxy?>? response, Action<ErrorProxy>? error) =>
        Post(Request($"shop/buyers/{buyerId}/markets/perks/{marketPerkId}/buy"), response, error);

    public void BuyEquipment(
        long buyerId, long marketEquipmentId, Action<DefaultProxy?>? response, Action<ErrorProxy>? error) =>
        Post(Request($"shop/buyers/{buyerId}/markets/equipments/{marketEquipmentId}/buy"), response, error);
}
