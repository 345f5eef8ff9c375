using Brimvault.Platform.Services;

namespace Brimvault.Desktop.StandIns;

/// <summary>There is no store to review the game in, so the prompt is only logged.</summary>
internal sealed class ReviewStandIn(ServiceThread thread) : StandIn(thread), IStoreReview
{
    public int Prompts { get; private set; }

    public StoreCall<ReviewTicket> Prepare() => Answer(new StoreCall<ReviewTicket>(), call => call.Succeed(new ReviewTicket()));

    public StoreCall Launch(ReviewTicket ticket) => Answer(new StoreCall(), call =>
    {
        Prompts++;
        Log.Info("[REVIEW] The store would ask for a review now.");
        call.End(StoreError.None);
    });
}
