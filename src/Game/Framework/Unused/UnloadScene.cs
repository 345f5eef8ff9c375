namespace Brimvault.Framework.Unused;

/// <summary>Unloads one named scene on request.</summary>
internal sealed class UnloadScene(string sceneName) : Component
{
    public void Unload() => SceneManager.Unload(sceneName);
}
