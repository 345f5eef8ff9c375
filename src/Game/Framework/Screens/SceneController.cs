/*
 * Ties a scene's opening and closing to its window animation. Closing unloads the scene only once
 * the animation reports completion, so an animation that never calls back would leave the scene
 * loaded.
 */
namespace Brimvault.Framework.Screens;

/// <summary>An animated screen whose opening and closing are played by a window animation.</summary>
internal abstract class SceneController<T>(BaseScreenAnimation screenAnimation) : BaseSceneController<T> where T : struct
{
    protected override void Open(T data, Action? OnComplete) => screenAnimation.OpenWindow(OnComplete);

    protected override void Close(T data, string sceneName, Action? OnComplete) =>
        screenAnimation.CloseWindow(() =>
        {
            // Runs before the unload, while the scene's objects still exist.
            OnComplete?.Invoke();
            SceneManager.Unload(sceneName);
        });

    protected override void OnStart(T data) => "[Scene Controller] Start".LogColor("orange");

    protected override void OnOpen(T data) => "[Scene Controller] OnOpen".LogColor("orange");

    protected override void OnClose(T data) => "[Scene Controller] OnClose".LogColor("orange");
}
