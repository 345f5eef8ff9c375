/*
 * Subscribes Back to the button's click in Awake; a click then swaps the scenes named at that
 * moment, by the constructor or a later SetScenes.
 */
namespace Brimvault.Framework.Widgets;

/// <summary>Makes its own button leave one screen for another, under the curtain.</summary>
internal sealed class BackButtonTransition(string currentScene = "", string targetScene = "") : Component
{
    private string _currentScene = currentScene;
    private string _targetScene = targetScene;

    public void SetScenes(string currentScene, string targetScene) => (_currentScene, _targetScene) = (currentScene, targetScene);

    public void Back()
    {
        // Both names default to empty, so a click before they are set only logs an error, with no
        // sound or transition.
        if (_currentScene == "" || _targetScene == "")
        {
            Log.Error("[BackButtonTransition] Scenes where not defined!");
            return;
        }

        SoundManagerStruct.PlayButton();
        TransitionController.Swap(_currentScene, _targetScene);
    }

    protected override void Awake() => Object.Get<Button>().Clicked += Back;
}
