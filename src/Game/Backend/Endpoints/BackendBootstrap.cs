/*
 * On start, finds the first deployment that matches the configured environment and hands its
 * address, debug flag and the subclass's transport to APIFactory. Without a match it only warns,
 * and the registry stays as it was. Later starts cannot replace endpoints that the registry
 * already holds.
 */
namespace Brimvault.Backend.Endpoints;

/// <summary>Points the endpoint registry at the chosen environment's backend when its scene starts.</summary>
internal abstract class BackendBootstrap(BackendSettings settings) : Component
{
    public DeploymentEnvironments DeployEnviroment => Settings.Environment;

    public IReadOnlyList<DeploymentEnviromentScriptable> DeploymentEnviroments => Settings.Deployments;

    protected BackendSettings Settings { get; } = settings;

    public DeploymentEnviromentScriptable? GetApiToDeploy() =>
        DeploymentEnviroments.FirstOrDefault(deployment => deployment.DeploymentEnvironment == DeployEnviroment);

    protected abstract IApi CreateTransport();

    protected override void Start()
    {
        if (GetApiToDeploy() is not { } deployment)
        {
            Log.Warning(
                $"WARNING: {DeployEnviroment} is not added on {GetType().FullName} "
                + "please change deploy or add another DeploymentEnviromentScriptable");
            return;
        }

        RemoteData.Address = Settings.RemoteDataUrl;
        // The transport is built before the registry decides whether to keep it, so
        // CreateTransport's side effects happen on every start.
        APIFactory.Initialize(deployment.Url, CreateTransport(), deployment.IsDebug);
    }
}
