/*
 * Runs one routine as the component starts: it asks the store whether an update exists, waits for
 * the answer, and either logs the outcome or starts the update.
 */
using Brimvault.Platform.Services;

namespace Brimvault.Services.PlayServices;

/// <summary>Starts the store's update, when there is one, as its screen opens.</summary>
internal sealed class InAppUpdateManager : Component
{
    private static IStoreUpdate AppUpdateManager => App.Service<IStoreUpdate>();

    protected override void Start() => StartRoutine(CheckForUpdate());

    private static Routine CheckForUpdate()
    {
        var check = AppUpdateManager.Check();
        yield return check;
        check.LogFailure();
        // A check without a result gives null here, which matches no case, so the routine ends
        // after the failure is logged.
        switch (check.Result?.Availability)
        {
            case UpdateAvailability.Undetermined:
                Log.Error("404 NOT FOUND");
                break;
            case UpdateAvailability.NotAvailable:
                Log.Info("Jogo Atualizado");
                break;
            case UpdateAvailability.Available:
                Log.Warning("Atualização disponível!");
                yield return AppUpdateManager.UpdateNow(check.Result);
                break;
        }
    }
}
