namespace Brimvault.SignedIn;

/// <summary>The signed-in player, as kept in the hand-over store. Copies share the records that they point to.</summary>
internal record struct UserStruct(UserProxy? User, UserRankingProxy? UserRanking, BuyerProxy? Buyer, DataProxy[]? Data = null)
{
    public static UserStruct Stored => DataController.Get<UserStruct>();

    /// <summary>A player whose shop record is not known yet counts as a subscriber, and so sees no advertisements.</summary>
    public readonly bool HasSubscription => Buyer is null || Buyer.hasSubscription;

    // A reply replaces its own field of the record stored at that moment: a copy taken before the request would put back
    // whatever has changed since. An empty reply replaces nothing, nor does a late one about an account that was left.
    public static void Replace(UserProxy? user)
    {
        if (user is { id: not 0 } && !IsAnotherAccount(user.id))
            DataController.Add(Stored with { User = user });
    }

    public static void Replace(BuyerProxy? buyer)
    {
        if (buyer is not null && !IsAnotherAccount(buyer.userId))
            DataController.Add(Stored with { Buyer = buyer });
    }

    public static void Replace(UserRankingProxy? ranking)
    {
        if (ranking is not null)
            DataController.Add(Stored with { UserRanking = ranking });
    }

    private static bool IsAnotherAccount(long id) => id != 0 && Stored.User is { } signedIn && signedIn.id != id;
}
