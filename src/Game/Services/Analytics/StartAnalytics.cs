using Brimvault.Platform.Services;

namespace Brimvault.Services.Analytics;

/// <summary>Starts the analytics service, and from then on reports every screen that the player reaches.</summary>
internal sealed class StartAnalytics : Component
{
    private static bool _isTracking;

    private readonly IAnalytics _service = App.Service<IAnalytics>();
    private readonly Stack<string> _stackScreens = [];

    protected override void Start()
    {
        // The first tracker outlives its scene, so the one that comes with starting over has nothing to do.
        if (_isTracking)
            return;

        _isTracking = true;
        _service.LogsEvents = true;
        _service.CheckDependencies(App.Dispatcher.Relay((bool _) => BeginTracking()));
    }

    private void BeginTracking()
    {
        Enter(SceneCatalogue.First);

        // The opening clip is usually up before the service has answered. Unseen, its unload would pop one screen too many.
        foreach (var scene in SceneManager.Scenes.Where(scene => scene.Name != SceneCatalogue.First))
            SceneLoaded(scene, LoadMode.OnTop);

        SceneManager.SceneLoaded += SceneLoaded;
        SceneManager.SceneUnloaded += SceneUnloaded;
    }

    private void SceneLoaded(Scene scene, LoadMode mode)
    {
        if (!TrackedScenes.Ignores(scene))
            Enter(scene.Name);
    }

    private void SceneUnloaded(Scene scene)
    {
        if (TrackedScenes.Ignores(scene))
            return;

        if (!_stackScreens.TryPop(out _))
            Log.Error($"[SceneUnloaded] Tentativa de Pop em pilha vazia. Cena: {scene.Name}");
        else if (_stackScreens.TryPeek(out var beneath))
            SendEventScreen(beneath);
    }

    private void Enter(string sceneName)
    {
        _stackScreens.Push(sceneName);
        SendEventScreen(sceneName);
    }

    private void SendEventScreen(string sceneName) => _service.LogEvent("screen_view", ("screen_name", sceneName));
}
