/*
 * Shows the prize that still stands, then leads back to the question scene, or to the menu if the
 * session is at the million question.
 */
using Brimvault.Hub.Menu;
using Brimvault.Match.Questions;
using Brimvault.Services.Analytics;

namespace Brimvault.Match.EndScreens;

/// <summary>The moment between winning a question back and returning to it.</summary>
internal sealed class EndQuestionAdController(UI_EndQuestionAd endUI) : BaseDataController<GameTypeStruct>
{
    public const string SCENE_NAME = "EndQuestionAd";

    public static void CallNextScene(GameTypeStruct match)
    {
        if (match.Session.IsMillionQuestion)
        {
            Show(MenuController.SCENE_NAME);
            return;
        }

        // The menu path has returned by now, so the event is sent just for a match that goes on.
        Show(QuestionController.SCENE_NAME);
        AttributionBridge.Send("watch_rewarded_ad");
    }

    public override void Initialize(GameTypeStruct data)
    {
        endUI.OnContinueCallback = () => CallNextScene(data);
        endUI.Initialize(data.Session.prize.stop);
    }
}
