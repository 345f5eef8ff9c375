using System.Diagnostics;
using Brimvault.Backend.Endpoints;
using Brimvault.Backend.Transport;
using Brimvault.Desktop.Composition;
using Brimvault.Framework.Screens;
using Brimvault.Framework.Sound;
using Brimvault.Look;
using Microsoft.Extensions.Time.Testing;

namespace Brimvault.Harness;

/// <summary>
/// The real game and the real server on a manual clock, played by what is on screen. Only one lives at a time. An
/// exception that the game logs is thrown by the step in which it happened.
/// </summary>
internal sealed partial class TestGame : IDisposable
{
    /// <summary>The name of the empty stage that <see cref="Bare"/> starts on.</summary>
    public const string BareScene = "Bare";

    /// <summary>How much game time is given to anything that is expected to happen.</summary>
    public const double PatienceSeconds = 10;

    private static readonly TimeSpan StuckRequest = TimeSpan.FromSeconds(60);

    private readonly TestOptions _options;
    private GameHost _host = null!;

    /// <summary>A newly installed game, at its first frame.</summary>
    public TestGame(TestOptions? options = null)
    {
        _options = options ?? new TestOptions();
        Clock = new FakeTimeProvider(_options.Now);
        (Window, FrameTime) = (_options.Window, _options.FrameTime);
        Launch();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("brimvault-").FullName;

    /// <summary>The clock of both game and server. Advancing it directly skips time without playing it.</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>The wire of the current launch.</summary>
    public TestNetwork Network { get; private set; } = null!;

    public int Launches { get; private set; }

    public Recorder Recorder { get; } = new();

    public DetachedShell Shell { get; } = new();

    public Engine Engine => _host.Engine;

    public Uri BackendAddress => _host.LocalBackend!.Address;

    public TimeSpan FrameTime { get; set; }

    /// <summary>An empty stage with sound, the input blocker and the backend client, but no account and no launch road.</summary>
    public static TestGame Bare(Func<SceneObject>? content = null, TestOptions? options = null)
    {
        options ??= new TestOptions();
        return new TestGame(options with { FirstScene = BareScene, Scenes = new(options.Scenes) { [BareScene] = Build } });

        SceneObject Build() =>
            Kit.Screen(content?.Invoke() ?? Kit.Group(), SoundManager.Create(), RayBlockerController.Create())
                .With(new StartCryptoAPI(App.Service<BackendSettings>()));
    }

    /// <summary>Ends the process without warning, and starts the game again on the same data folder.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        _host.Dispose();
        Clock.Advance(after);
        Launch();
    }

    /// <summary>Plays one frame, once every request that is not held on purpose has been answered.</summary>
    public void Step()
    {
        Clock.Advance(FrameTime);
        AwaitBackgroundWork();
        _options.RunFrame(this);
        if (Recorder.Faults.TryDequeue(out var fault))
            throw new HarnessException($"The game failed: {fault.Message}\n{Describe()}", fault);
    }

    /// <summary>Plays some seconds of game time.</summary>
    public void Play(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameTime.TotalSeconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Plays until a condition holds; false when it did not in time.</summary>
    public bool TryPlayUntil(Func<bool> condition, double seconds = PatienceSeconds)
    {
        for (var frames = seconds / FrameTime.TotalSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                return false;

            Step();
        }

        return true;
    }

    public void PlayUntil(
        Func<bool> condition,
        double seconds = PatienceSeconds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string expected = "")
    {
        if (!TryPlayUntil(condition, seconds))
            throw new HarnessException($"Waited {seconds} s in vain for {expected}\n{Describe()}");
    }

    /// <summary>Minimises the window, lets time pass, and brings it back.</summary>
    /// <remarks>
    /// An attempt already on its way reaches the server in its own time, not after the absence, so it is heard out before
    /// the clock moves.
    /// </remarks>
    public void Minimise(TimeSpan away)
    {
        Engine.IsMinimised = true;
        AwaitBackgroundWork();
        Clock.Advance(away);
        Engine.IsMinimised = false;
        Step();
    }

    public void Dispose()
    {
        _host.Dispose();
        _surface?.Dispose();
        ProcessState.Renew();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void Launch()
    {
        ProcessState.Renew();
        var seed = _options.Seed + 1000 * Launches++;
        var scenes = SceneCatalogue.Create();
        foreach (var (name, build) in _options.Scenes)
            scenes[name] = build;

        Network = new TestNetwork(Clock, _options.Wire?.Invoke());
        _host = GameHost.Start(new HostOptions
        {
            DataFolder = DataFolder,
            BackendUrl = _options.BackendUrl,
            Audio = Recorder,
            Shell = Shell,
            Log = Recorder,
            Clock = Clock,
            Random = new Random(seed),
            Network = Network,
            Dispatcher = _options.IsLockstep ? new LockstepDispatcher(AwaitRequests) : new Dispatcher(),
            Settings = _options.Settings,
            TuneBackend = backend => backend with { RandomSeed = seed, PasswordHashIterations = 1 },
            Scenes = scenes,
            FirstScene = _options.FirstScene,
        });
        Resize(Window);
        Step();
    }

    private void AwaitBackgroundWork()
    {
        if (Engine.Dispatcher is LockstepDispatcher lockstep)
            lockstep.Settle();
        else
            AwaitRequests(static () => App.Dispatcher.InFlight);
    }

    private void AwaitRequests(Func<int> inFlight)
    {
        var started = Stopwatch.GetTimestamp();
        for (var spin = new SpinWait(); inFlight() > Network.Held; spin.SpinOnce())
        {
            _host.CheckBackend();
            if (Stopwatch.GetElapsedTime(started) > StuckRequest)
                throw new HarnessException($"A request never came back.\n{Describe()}");
        }
    }
}

/// <summary>The game did not do what a test or a tool expected of it.</summary>
internal sealed class HarnessException(string message, Exception? cause = null) : Exception(message, cause);
