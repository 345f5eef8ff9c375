/*
 * Ties the close button to the menu, starts the view's opening of the vault, then plays the cue,
 * reports the milestone and refreshes the buyer.
 */
using Brimvault.Hub.Menu;
using Brimvault.Services.Analytics;

namespace Brimvault.Match.EndScreens;

/// <summary>The million is won.</summary>
internal sealed class EndQuestionMillionController(UI_EndQuestionMillion endWrongUI) : BaseController
{
    public const string SCENE_NAME = "EndQuestionMillion";

    public void Initialize()
    {
        endWrongUI.OnCloseCallback = () =>
        {
            SoundManagerStruct.PlayButton();
            Show(MenuController.SCENE_NAME);
        };
        endWrongUI.Initialize();
        Cues.Themed("Won1Million");
        AttributionBridge.Send("reach_milestone");
        Replies.RefreshBuyer();
    }

    /// <summary>
    /// Needs no match data, so it runs by itself on start.
    /// </summary>
    protected override void Start() => Initialize();
}
