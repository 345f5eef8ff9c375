/*
 * Picks the prize sum that fits the way the match ended, hands it to the view together with the
 * way back to the menu, then plays the matching cue and reports the result to analytics.
 */
using Brimvault.Hub.Menu;
using Brimvault.Platform.Http;
using Brimvault.Services.Analytics;

namespace Brimvault.Match.EndScreens;

/// <summary>The end of a match that fell short of the million.</summary>
internal sealed class EndGameController(UI_EndGame endGameUI) : BaseDataController<GameTypeStruct>
{
    public const string SCENE_NAME = "EndGame";

    public override void Initialize(GameTypeStruct data)
    {
        var prize = data.Session.prize;
        // Running out of time pays prize.stop, just as stopping does; a wrong answer pays
        // prize.wrong.
        var money = data.endGameCause == EndGameCause.WrongAnswer ? prize.wrong : prize.stop;
        endGameUI.Initialize(money, data.endGameCause, OnExit);
        Cues.Themed(UI_EndGame.CueOf(data.endGameCause));
        AttributionBridge.Send(
            "game_completed",
            new() { ["prize"] = Json.Write(prize), ["end_game_cause"] = $"{data.endGameCause}", ["money"] = $"{money}" });
    }

    private static void OnExit()
    {
        SoundManagerStruct.PlayButton();
        Show(MenuController.SCENE_NAME);
    }
}
