/*
 * Checks which deployment the game's APIs settle on when bootstrap components load, and that later
 * bootstraps can't change it. The choice lives in static state, so the constructor clears it
 * before each test. Open then loads the given bootstraps as a scene, and the tests look at the
 * canned server's requests and the logged lines.
 */
using System.Reflection;
using Brimvault.Backend.Endpoints;
using Brimvault.Backend.Records;
using Brimvault.Backend.Transport;

namespace Brimvault.Game.Tests.Backend;

public sealed class BootstrapTests : IDisposable
{
    /// <summary>
    /// Two deployments share Production, so the tests can tell that the first match wins. Settings
    /// names no environment, and the request to "/first/" shows that Production is the default.
    /// </summary>
    private static readonly BackendSettings Settings = new()
    {
        Deployments =
        [
            new() { DeploymentEnvironment = DeploymentEnvironments.Development, Url = "http://backend.test/development/" },
            new() { DeploymentEnvironment = DeploymentEnvironments.Production, Url = "http://backend.test/first/" },
            new() { DeploymentEnvironment = DeploymentEnvironments.Production, Url = "http://backend.test/second/" },
        ],
    };

    private readonly TestClient _client = new(Wire.Plain, new CannedServer("{}"));
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brimvault-");
    /// <summary>
    /// The engine is given this same dictionary, which is how Open can add a scene after the engine
    /// has been built.
    /// </summary>
    private readonly Dictionary<string, Func<SceneObject>> _scenes = [];
    private readonly Engine _engine;

    public BootstrapTests()
    {
        // The field is found by name, so renaming it in APIFactory still compiles but makes this
        // constructor throw.
        typeof(APIFactory).GetField("_apis", BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, null);
        _engine = new Engine(new EngineOptions
        {
            Scenes = _scenes,
            Clock = _client.Clock,
            Random = new Random(1),
            DataFolder = _folder.FullName,
            Preferences = new(_folder.FullName),
            KeyStore = new(_folder.FullName),
        });
    }

    public void Dispose()
    {
        // The engine goes first, since it was built on the client's clock and on the folder.
        _engine.Dispose();
        _client.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void The_first_bootstrap_settles_the_backend_for_good()
    {
        var first = new StartCryptoAPI(Settings);
        var second = new StartCryptoAPI(Settings);
        Open(first, second);
        // Within one scene the first bootstrap stays as Instance and the second is destroyed.
        Assert.Equal((first, true), (StartCryptoAPI.Instance, second.IsDestroyed));

        // In a new scene the newcomer does become Instance and reports its own URL, with a slash
        // added, yet the request still goes to "/first/": the APIs were settled by the first
        // bootstrap.
        var later = new StartCryptoAPI(Settings.At("http://backend.test/later"));
        Open(later);
        _client.Call<UserProxy>(APIFactory.GetApi<Users>().Me);

        Assert.Same(later, StartCryptoAPI.Instance);
        Assert.Equal("http://backend.test/later/", later.GetApiToDeploy()?.Url);
        var sent = Assert.Single(_client.Network.Requests);
        Assert.Equal(("/first/users/me", "1"), (sent.Path, sent.Headers["x-varno-crypto"]));
        Assert.Empty(_client.Lines);
    }

    [Fact]
    public void Without_a_deployment_for_its_environment_the_game_stays_on_the_stub()
    {
        Open(new StartAPI(Settings with { Environment = DeploymentEnvironments.QA }));
        Assert.StartsWith("WARNING: QA is not added on Brimvault.Backend.Endpoints.StartAPI", Assert.Single(_client.Lines));
        // Taken while the stub is in force. The next bootstrap has a valid Production deployment,
        // and the last assertion shows that it still doesn't replace this object.
        var users = APIFactory.GetApi<Users>();
        Open(new StartAPI(Settings));

        var outcome = new Outcome<UserProxy>();
        APIFactory.GetApi<Users>().Me(outcome.Replies.Add, outcome.Errors.Add);
        var stop = new Outcome<GameSessionProxy>();
        APIFactory.GetApi<Sessions>().Stop(1, stop.Replies.Add, stop.Errors.Add);

        Assert.Null(outcome.Reply);
        Assert.Null(stop.Reply);
        Assert.Same(users, APIFactory.GetApi<Users>());
    }

    private void Open(params Component[] bootstraps)
    {
        // Hangs the bootstraps on one root in argument order, which decides which of them comes
        // first. Each call overwrites the scene "First", so loading it again brings in only the
        // new ones.
        _scenes["First"] = () => bootstraps.Aggregate(new SceneObject(), (root, bootstrap) => root.With(bootstrap));
        SceneManager.Load("First");
        _engine.Step();
    }
}
