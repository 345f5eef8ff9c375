namespace Brimvault.Platform.Services;

/// <summary>The application store's updates of the running game.</summary>
public interface IStoreUpdate
{
    StoreCall<UpdateOffer> Check();

    /// <summary>Updates at once, keeping downloaded assets. Success restarts the game, so only a failure ends it.</summary>
    StoreCall UpdateNow(UpdateOffer offer);
}

public sealed record UpdateOffer(UpdateAvailability Availability);

public enum UpdateAvailability
{
    Undetermined,
    NotAvailable,
    Available,
    InProgress,
}
