/*
 * Fetches the market's equipment list in a single call, with the query written into the path.
 */
namespace Brimvault.Backend.Endpoints;

/// <summary>The clothing on sale.</summary>
internal sealed class Equipments : BaseApi
{
    public void GetEquipments(Action<GetManyDefaultResponseMarketEquipmentProxy>? response, Action<ErrorProxy>? error) =>
        Get(Request("shop/markets/equipments?join=equipment"), response, error);
}
