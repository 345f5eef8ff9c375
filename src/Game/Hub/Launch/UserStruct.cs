using Brimvault.Backend.Records;

namespace Brimvault.Hub.Launch;

/// <summary>The signed-in player, as kept in the hand-over store. Copies share the records that they point to.</summary>
internal record struct UserStruct(UserProxy? User, UserRankingProxy? UserRanking, BuyerProxy? Buyer, DataProxy[]? Data = null)
{
    /// <summary>A player whose shop record is not known yet counts as a subscriber, and so sees no advertisements.</summary>
    public readonly bool HasSubscription => Buyer is null || Buyer.hasSubscription;
}
