namespace Brimvault.Framework.Screens;

/// <summary>A screen that opens and closes with an animation, and can be asked to close from anywhere through the bus.</summary>
internal abstract class BaseSceneController<T> : Component where T : struct
{
    /// <summary>The live screen's record. What is added to it before <see cref="Hide"/> reaches <see cref="OnClose"/>.</summary>
    protected static T data;

    private static string? hideSceneName;

    /// <summary>Stores the record and loads the scene, even when a copy of it is loaded already.</summary>
    public static SceneLoad Show(T data, string sceneName, LoadMode mode = LoadMode.Alone)
    {
        DataController.Add(data);
        return SceneManager.Load(sceneName, mode);
    }

    public static void Hide(string sceneName)
    {
        hideSceneName = sceneName;
        DataEvent.Notify(data);
    }

    protected abstract void Open(T data, Action? OnComplete);

    protected abstract void Close(T data, string sceneName, Action? OnComplete);

    protected abstract void OnStart(T data);

    /// <summary>The opening animation has ended.</summary>
    protected abstract void OnOpen(T data);

    /// <summary>The closing animation has ended, and the scene is about to go.</summary>
    protected abstract void OnClose(T data);

    protected override void OnEnable() => DataEvent.Register<T>(OnHide);

    protected override void OnDisable() => DataEvent.Unregister<T>(OnHide);

    protected sealed override void Start()
    {
        data = DataController.Get<T>();
        DataController.Remove<T>();
        OnStart(data);
        Open(data, () => OnOpen(data));
    }

    private void OnHide(T payload) => Close(payload, hideSceneName ?? "", () => OnClose(payload));
}
