namespace Brimvault.Backend.Endpoints;

/// <summary>Starts the backend client on the plain transport.</summary>
internal sealed class StartAPI(BackendSettings settings) : BackendBootstrap(settings)
{
    protected override IApi CreateTransport() => new RestClientAPI();
}
