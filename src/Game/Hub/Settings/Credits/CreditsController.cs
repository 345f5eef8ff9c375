/*
 * Wires the close button of the credits, so that a press plays the button sound and hides the
 * scene by its name.
 */
namespace Brimvault.Hub.Settings.Credits;

/// <summary>Closes the credits.</summary>
internal sealed class CreditsController(UI_Credits creditsUI) : BaseController
{
    public const string SCENE_NAME = "Credits";

    protected override void Start()
    {
        creditsUI.Initialize();
        creditsUI.OnCloseCallback = () =>
        {
            SoundManagerStruct.PlayButton();
            Hide(SCENE_NAME);
        };
    }
}
