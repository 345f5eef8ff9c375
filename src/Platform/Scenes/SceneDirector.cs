/*
 * Queues loads and unloads, which change the scene list only when RunOperations drains the queue
 * in order. A load closes the other scenes if it is to be alone, builds the new one, wakes it and
 * tells the listeners. Operations and listeners run under Log.Guard.
 */
namespace Brimvault.Platform.Scenes;

/// <summary>Keeps the list of scenes and the queue of operations on it.</summary>
internal sealed class SceneDirector(IReadOnlyDictionary<string, Func<SceneObject>> catalogue, Loop loop)
{
    private readonly Queue<(string? Loads, bool IsAlone, Action Run)> _operations = new();

    public event Action<Scene, LoadMode>? Loaded;

    public event Action<Scene>? Unloaded;

    public List<Scene> Scenes { get; } = [];

    public bool IsBusy => _operations.Count > 0;

    public bool IsReplacingAll => _operations.Any(operation => operation.IsAlone);

    public bool IsLoading(string name) => _operations.Any(operation => operation.Loads == name);

    public SceneLoad Load(string name, LoadMode mode)
    {
        var load = new SceneLoad();
        _operations.Enqueue((name, mode == LoadMode.Alone, Run));
        return load;

        void Run()
        {
            // Set before the scene is built, so a routine waiting on the load goes on even when
            // the name is unknown or the build throws.
            load.IsDone = true;
            if (catalogue.TryGetValue(name, out var build))
                Open(name, mode, build);
            else
                Log.Error($"There is no scene named '{name}'.");
        }
    }

    public void Unload(Scene scene)
    {
        // Cleared at once, while the scene stays in the list until its turn, so a lookup by name
        // prefers another loaded copy.
        scene.IsLoaded = false;
        _operations.Enqueue((null, false, () => Close(scene)));
    }

    public void RunOperations()
    {
        while (_operations.TryDequeue(out var operation))
            Log.Guard(operation.Run);
    }

    private void Open(string name, LoadMode mode, Func<SceneObject> build)
    {
        // Iterates over a copy, since Close removes from Scenes. The old scenes are gone before
        // the new one is built.
        if (mode == LoadMode.Alone)
            Scenes.ToList().ForEach(Close);

        var scene = new Scene(name, Build(name, build));
        Scenes.Add(scene);
        Engine.Current.Roots.Add(scene.Root);
        scene.Root.LayOutNow();
        scene.Root.Enter(loop, scene);
        scene.IsLoaded = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
            Log.Guard(() => listener(scene, mode));

        loop.StartWaitingComponents();
        scene.Root.LayOutNow();
    }

    // A scene is built from code, so a piece put together wrongly shows up only here: say which scene it was.
    private static SceneObject Build(string name, Func<SceneObject> build)
    {
        try
        {
            return build();
        }
        catch (InvalidOperationException failure)
        {
            throw new InvalidOperationException($"The scene '{name}' cannot be built: {failure.Message}", failure);
        }
    }

    private void Close(Scene scene)
    {
        // A scene can be closed by a lone load while its own unload is still queued; the second
        // close then does nothing.
        if (!Scenes.Remove(scene))
            return;

        scene.IsLoaded = false;
        // A root that was made persistent no longer has this scene, and so outlives it.
        if (scene.Root.Scene == scene)
            scene.Root.Destroy();

        foreach (var listener in Delegate.EnumerateInvocationList(Unloaded))
            Log.Guard(() => listener(scene));
    }
}
