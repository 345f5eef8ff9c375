using System.Security.Cryptography;
using System.Text;
using Brimvault.Backend.Transport;
using Brimvault.Desktop.StandIns;
using Brimvault.Desktop.StandIns.Ads;
using Brimvault.Desktop.StandIns.Purchases;
using Brimvault.Framework.Util;
using Brimvault.Hub.Settings;
using Brimvault.Platform.Http;
using Brimvault.Platform.Storage;
using Brimvault.Server;
using Brimvault.Services.Ads;

namespace Brimvault.Desktop.Composition;

/// <summary>The composition root: the engine, the game, its outside services and its backend, put together.</summary>
internal sealed class GameHost : IDisposable
{
    private static readonly TimeSpan LongestFarewell = TimeSpan.FromSeconds(2);

    private readonly RestClient _client;

    private GameHost(HostOptions options, GameSettings settings, BackendSettings backend, string url, LocalBackend? localBackend)
    {
        LocalBackend = localBackend;
        var dispatcher = options.Dispatcher;
        var profile = Path.Combine(options.DataFolder, "profiles", localBackend is null ? ProfileOf(url) : "local");
        RestClient.Current = _client = new RestClient(options.Network ?? new SocketsHttpHandler(), dispatcher, options.Clock);
        var services = new ServiceThread(dispatcher);
        var journal = new EventJournal(options.DataFolder, options.Clock, services);
        Engine = new Engine(new EngineOptions
        {
            Scenes = options.Scenes,
            Clock = options.Clock,
            Random = options.Random,
            DataFolder = options.DataFolder,
            Preferences = new Preferences(profile),
            KeyStore = new KeyStore(profile),
            Version = Version,
            Dispatcher = dispatcher,
            Audio = options.Audio,
            Shell = options.Shell,
            Services =
            [
                // Settings
                backend.At(url),
                settings.Read<ConnectivitySettings>("Connectivity"),
                settings.Read<WebPages>("WebPages").At(url),

                // Analytics
                new AnalyticsStandIn(services, journal),
                new AttributionStandIn(services, journal),
                new PushStandIn(services),

                // Advertisements and store services
                settings.Read<AdSettings>("Ads"),
                new AdStandIn(services),
                new ReviewStandIn(services),
                new UpdateStandIn(services),

                // Purchases
                new PurchaseStandIn(services),
            ],
        });
        GameStart.Open(options.FirstScene);
    }

    public static string Version => typeof(GameHost).Assembly.GetName().Version!.ToString(3);

    public Engine Engine { get; }

    /// <summary>The backend in this process, which goes on starting in the background; null when another one is used.</summary>
    public LocalBackend? LocalBackend { get; }

    /// <exception cref="StartupException">The settings, the backend's address or the data folder will not do.</exception>
    public static GameHost Start(HostOptions options)
    {
        Log.Sink = options.Log;
        var settings = new GameSettings(options.Settings);
        var backend = settings.Read<BackendSettings>();
        var url = options.BackendUrl
            ?? backend.Deployments.FirstOrDefault(each => each.DeploymentEnvironment == backend.Environment)?.Url;
        if (string.IsNullOrEmpty(url))
        {
            var local = StartLocalBackend(options, backend.Crypto);
            return new GameHost(options, settings, backend, local.Address.ToString(), local);
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new StartupException($"The backend's address must start with http:// or https://, but is {url}");

        return new GameHost(options, settings, backend, address.ToString(), null);
    }

    /// <exception cref="StartupException">The local backend turned out to be unable to start.</exception>
    public void CheckBackend()
    {
        if (LocalBackend?.Ready.Exception?.InnerException is { } failure)
            throw new StartupException(failure.Message, failure);
    }

    public void Dispose()
    {
        Engine.Dispose();
        _client.Dispose();

        // The requests have just been cancelled, so what is left in the background is writing to the data folder.
        SpinWait.SpinUntil(() => Engine.Dispatcher.InFlight == 0, LongestFarewell);
        LocalBackend?.DisposeAsync().AsTask().Wait();
    }

    private static LocalBackend StartLocalBackend(HostOptions options, CryptoSettings crypto)
    {
        try
        {
            return LocalBackend.Start(options.TuneBackend(new BackendOptions
            {
                DataFolder = options.DataFolder,
                Time = options.Clock,
                CryptoKey = crypto.Key,
                CryptoIvText = crypto.IvText,
            }));
        }
        catch (BackendException failure)
        {
            throw new StartupException(failure.Message, failure);
        }
    }

    /// <summary>Each backend has its own preferences and tokens: another would refuse them, at the cost of the account.</summary>
    private static string ProfileOf(string url) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url.TrimEnd('/'))))[..16];
}
