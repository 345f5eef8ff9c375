namespace Brimvault.Platform.Services;

/// <summary>The application store's prompt for a review.</summary>
public interface IStoreReview
{
    StoreCall<ReviewTicket> Prepare();

    /// <summary>Ends when the prompt has gone. Whether the player saw it at all is up to the store.</summary>
    StoreCall Launch(ReviewTicket ticket);
}

/// <summary>The store's leave to prompt once.</summary>
public sealed class ReviewTicket;
