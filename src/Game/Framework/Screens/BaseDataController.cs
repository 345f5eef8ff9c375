namespace Brimvault.Framework.Screens;

/// <summary>A screen that is fed one record: when it starts, and again whenever it is shown while already loaded.</summary>
internal abstract class BaseDataController<T> : BaseController where T : struct
{
    public static void Show(T data, string sceneName, LoadMode mode, bool ignoreDuplicatedScenes = false)
    {
        DataController.Add(data);
        if (Show(sceneName, mode, ignoreDuplicatedScenes) && SceneManager.Find(sceneName) is { } scene)
            scene.Root.FindAll<BaseDataController<T>>().FirstOrDefault(screen => screen.Object.IsLive)?.Initialize(data);
    }

    public abstract void Initialize(T data);

    protected override void Start() => Initialize(DataController.Get<T>());
}
