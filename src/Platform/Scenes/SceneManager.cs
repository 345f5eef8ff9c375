namespace Brimvault.Platform.Scenes;

/// <summary>Loads and unloads scenes by name. Requests are carried out in order at the start of the next frame.</summary>
public static class SceneManager
{
    public static event Action<Scene, LoadMode> SceneLoaded
    {
        add => Director.Loaded += value;
        remove => Director.Loaded -= value;
    }

    public static event Action<Scene> SceneUnloaded
    {
        add => Director.Unloaded += value;
        remove => Director.Unloaded -= value;
    }

    /// <summary>The scenes in load order. One whose unload was asked for keeps its index until the next frame.</summary>
    public static IReadOnlyList<Scene> Scenes => Director.Scenes;

    /// <summary>Every name that can be loaded, in the catalogue's order.</summary>
    public static IEnumerable<string> Names => Engine.Current.Options.Scenes.Keys;

    /// <summary>Whether a scene is about to be loaded alone, which will end every scene that is loaded now.</summary>
    public static bool IsReplacingAll => Director.IsReplacingAll;

    private static SceneDirector Director => Engine.Current.Scenes;

    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Alone) => Director.Load(name, mode);

    /// <summary>Unloads the oldest loaded copy of a scene, if there is one.</summary>
    public static void Unload(string name)
    {
        if (Find(name) is { IsLoaded: true } scene)
            Director.Unload(scene);
    }

    /// <summary>The oldest loaded copy of a scene, or else one that is on its way in or out.</summary>
    public static Scene? Find(string name) =>
        Director.Scenes.Find(scene => scene.Name == name && scene.IsLoaded) ?? Director.Scenes.Find(scene => scene.Name == name);

    public static bool IsLoaded(string name) => Find(name) is { IsLoaded: true };

    /// <summary>Whether a load of the scene was asked for and has not happened yet.</summary>
    public static bool IsLoading(string name) => Director.IsLoading(name);

    /// <summary>The components of a type on live objects, in loaded scenes or persistent.</summary>
    public static List<T> FindAll<T>() where T : Component =>
        [.. Engine.Current.Roots.All.SelectMany(root => root.FindAll<T>()).Where(component => component.Object.IsLive)];

    public static T? FindFirst<T>() where T : Component => FindAll<T>().FirstOrDefault();
}
