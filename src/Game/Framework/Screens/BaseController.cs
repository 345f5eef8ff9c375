namespace Brimvault.Framework.Screens;

/// <summary>The base of every screen controller, and the way screens are opened and closed by name.</summary>
internal abstract class BaseController : Component
{
    /// <summary>Loads a scene. True means that nothing was loaded, because the scene is already there.</summary>
    public static bool Show(string? sceneName, LoadMode mode = LoadMode.Alone, bool ignoreDuplicatedScenes = false)
    {
        if (string.IsNullOrEmpty(sceneName))
            return false;

        if (mode == LoadMode.OnTop && !ignoreDuplicatedScenes && SceneManager.IsLoaded(sceneName))
            return true;

        SceneManager.Load(sceneName, mode);
        return false;
    }

    public static void Hide(string? sceneName)
    {
        if (string.IsNullOrEmpty(sceneName))
            return;

        var scene = SceneManager.Find(sceneName);
        if (scene is { IsLoaded: true })
        {
            SceneManager.Unload(sceneName);
            Log.Info($"[Hide] Cena '{sceneName}' descarregada com sucesso.");
        }
        else
        {
            Log.Warning($"[Hide] Cena '{sceneName}' inválida ou não carregada. (IsValid: {scene is not null}, IsLoaded: False)");
        }
    }
}
