using Brimvault.Platform.Services;

namespace Brimvault.Desktop.StandIns;

/// <summary>A store with no update, unless it is told to have one. It cannot install any, so each offer ends declined.</summary>
internal sealed class UpdateStandIn(ServiceThread thread) : StandIn(thread), IStoreUpdate
{
    public UpdateAvailability Availability { get; set; } = UpdateAvailability.NotAvailable;

    public int Declined { get; private set; }

    public StoreCall<UpdateOffer> Check() =>
        Answer(new StoreCall<UpdateOffer>(), call => call.Succeed(new UpdateOffer(Availability)));

    public StoreCall UpdateNow(UpdateOffer offer) => Answer(new StoreCall(), call =>
    {
        Declined++;
        call.End(StoreError.Declined);
    });
}
