namespace Brimvault.Backend.Endpoints;

/// <summary>Starts the backend client on the encrypted transport, as the game does.</summary>
internal sealed class StartCryptoAPI(BackendSettings settings) : BackendBootstrap(settings)
{
    /// <summary>Outlives its scene on purpose: the store asks it which environment the game runs in.</summary>
    public static StartCryptoAPI? Instance { get; private set; }

    protected override void Awake()
    {
        if (Instance is { IsDestroyed: false })
            Remove();
        else
            Instance = this;
    }

    protected override IApi CreateTransport()
    {
        CryptoService.Configure(Settings.Crypto);
        return new CryptoRestClientAPI();
    }
}
