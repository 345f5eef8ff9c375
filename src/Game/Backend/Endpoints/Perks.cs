/*
 * Fetches the market's perk list in a single call, with the query written into the path.
 */
namespace Brimvault.Backend.Endpoints;

/// <summary>The lifeline perks on sale.</summary>
internal sealed class Perks : BaseApi
{
    public void GetPerks(Action<GetManyDefaultResponseMarketPerkProxy>? response, Action<ErrorProxy>? error) =>
        Get(Request("shop/markets/perks?join=perk"), response, error);
}
