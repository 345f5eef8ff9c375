namespace Brimvault.Backend.Transport;

/// <summary>The stages in which a backend may be deployed.</summary>
internal enum DeploymentEnvironments
{
    Development,
    QA,
    Production,
}

/// <summary>One deployment of the backend.</summary>
internal sealed record DeploymentEnviromentScriptable
{
    public DeploymentEnvironments DeploymentEnvironment { get; init; }

    /// <summary>The prefix of every endpoint path, ending with a slash.</summary>
    public string Url { get; init; } = "";

    /// <summary>Whether requests are logged.</summary>
    public bool IsDebug { get; init; }
}
