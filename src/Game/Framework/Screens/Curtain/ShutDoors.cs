namespace Brimvault.Framework.Screens.Curtain;

/// <summary>
/// Stands in for the curtain when a swap unloads it along with everything else, so that the next screen is still hidden
/// until it is ready. It goes when the next curtain comes, or when a scene is loaded alone.
/// </summary>
internal sealed class ShutDoors : Component
{
    public static void Leave() =>
        SceneObject.CreatePersistent(TransitionScene.Doors(out _, out _, out _).OnLayer(Layer.Curtain).With(new ShutDoors()));

    /// <summary>Takes them away; false when there were none.</summary>
    public static bool TakeAway()
    {
        var doors = SceneManager.FindFirst<ShutDoors>();
        doors?.Object.Destroy();
        return doors is not null;
    }

    protected override void OnEnable() => SceneManager.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneManager.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (mode == LoadMode.Alone)
            Object.Destroy();
    }
}
