/*
 * Gives each kind of list reply a concrete type to be read into: a sealed class fixes the element
 * type of one of two abstract envelopes and adds no members of its own. The base it picks decides
 * whether page figures come along with the rows.
 */
namespace Brimvault.Backend.Records;

/// <summary>The envelope in which the backend sends a list.</summary>
internal abstract class GetManyDefaultResponse<T>
{
    /// <summary>
    /// Starts as an empty list, so a reply that leaves the key out can still be looped over without
    /// a null check.
    /// </summary>
    public List<T> data { get; set; } = [];
}

/// <summary>A list envelope that also says which page it is.</summary>
internal abstract class PagedResponse<T> : GetManyDefaultResponse<T>
{
    public int count { get; set; }
    public int total { get; set; }
    public int page { get; set; }
    public int pageCount { get; set; }
}

internal sealed class GetManyDefaultResponseMarketPerkProxy : GetManyDefaultResponse<MarketPerkProxy>;

internal sealed class GetManyDefaultResponseMarketEquipmentProxy : GetManyDefaultResponse<MarketEquipmentProxy>;

internal sealed class GetManyDefaultResponseBuyerPerkProxy : GetManyDefaultResponse<BuyerPerkProxy>;

internal sealed class GetManyDefaultResponseBuyerEquipmentProxy : GetManyDefaultResponse<BuyerEquipmentProxy>;

internal sealed class GetManyDefaultResponseDataProxy : GetManyDefaultResponse<DataProxy>;

internal sealed class GetManyDefaultResponseUserRankingProxy : PagedResponse<UserRankingProxy>;

internal sealed class GetManyDefaultResponseUsersDetailProxy : PagedResponse<UserDetailProxy>;

internal sealed class GetManyDefaultResponseCategoryProxy : PagedResponse<CategoryProxy>;

internal sealed class GetManyDefaultResponseEvaluationQuestionProxy : PagedResponse<EvaluationQuestionProxy>;

internal sealed class GetManyDefaultResponseUserLeagueProxy : PagedResponse<UserRankingLeagueProxy>;
