namespace Brimvault.Backend.Transport;

/// <summary>Which backend the game talks to, and how.</summary>
internal sealed record BackendSettings
{
    public DeploymentEnvironments Environment { get; init; } = DeploymentEnvironments.Production;

    public IReadOnlyList<DeploymentEnviromentScriptable> Deployments { get; init; } = [];

    public CryptoSettings Crypto { get; init; } = new();

    /// <summary>The absolute address of the remote data document, which lives on a host of its own.</summary>
    public string RemoteDataUrl { get; init; } = "";

    /// <summary>These settings, with the chosen environment's backend at <paramref name="url"/>.</summary>
    public BackendSettings At(string url)
    {
        var configured = Deployments.FirstOrDefault(deployment => deployment.DeploymentEnvironment == Environment);
        var moved = (configured ?? new() { DeploymentEnvironment = Environment }) with { Url = url.TrimEnd('/') + "/" };
        return this with { Deployments = [moved, .. Deployments.Where(deployment => deployment != configured)] };
    }
}

/// <summary>The two texts of the reply cipher. The backend must be given the same ones.</summary>
internal sealed record CryptoSettings
{
    /// <summary>16 ASCII characters.</summary>
    public string Key { get; init; } = "brimvault-local!";

    /// <summary>24 ASCII characters, from which the initialisation vector is derived.</summary>
    public string IvText { get; init; } = "brimvault-local-vector-1";
}
