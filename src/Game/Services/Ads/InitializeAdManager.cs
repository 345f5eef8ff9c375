/*
 * Initializes the advertisement service on waking; the relayed callback then makes the service
 * pause the game in the background.
 */
using Brimvault.Platform.Services;

namespace Brimvault.Services.Ads;

/// <summary>Starts the advertisement service.</summary>
internal sealed class InitializeAdManager : Component
{
    protected override void Awake()
    {
        var service = App.Service<IAdService>();
        service.Initialize(App.Dispatcher.Relay(() => service.PausesGameInBackground = true));
    }
}
