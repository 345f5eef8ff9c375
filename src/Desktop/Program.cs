using Brimvault.Desktop.Composition;
using Brimvault.Desktop.Launch;
using Brimvault.Desktop.Sound;
using Brimvault.Desktop.Window;
using Brimvault.Match.Questions;

WarmUp.BeforeFirstFrame();
return CommandLine.Run(args, Play);

static void Play(string dataPath, Uri? backendUrl)
{
    using var dataFolder = DataFolder.Claim(dataPath);
    var log = new GameLog(dataFolder.Path);
    Log.Sink = log;

    // The game is put together on another core while this thread, the only one that may, opens the window.
    var audio = new SdlAudioOutput();
    var starting = Task.Run(() => GameHost.Start(new HostOptions
    {
        DataFolder = dataFolder.Path,
        BackendUrl = backendUrl?.AbsoluteUri,
        Audio = audio,
        Shell = new SdlShell(),
        Log = log,
    }));
    using var sdl = SdlLibrary.Start();
    using var window = GameWindow.Open(dataFolder.Path);
    using var host = starting.GetAwaiter().GetResult();

    using var loop = new MainLoop(host.Engine, window);
    loop.RunFrame();

    // Slow work that the player should not have to wait for.
    host.Engine.Dispatcher.Run(() => Task.FromResult(WindowIcon.Paint()), window.SetIcon);
    WarmUp.DuringOpening(host.Engine);
    audio.Open();

    // Closed screens hold pictures that the collector does not count, and left to itself it comes every fifty matches.
    SceneManager.SceneUnloaded += scene =>
    {
        if (scene.Name == QuestionController.SCENE_NAME)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    };

    while (!host.Engine.QuitRequested)
    {
        host.CheckBackend();
        loop.WaitForNextFrame();
        loop.RunFrame();
    }
}
