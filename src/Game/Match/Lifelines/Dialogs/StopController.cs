/*
 * Asks for a yes, closes the question, and tells the backend to stop the match. It neither spends
 * a use nor takes a turn: the disabled buttons keep the routine from starting twice. Success goes
 * on to the end of the question, failure to the menu.
 */
using Brimvault.Hub.Menu;
using Brimvault.Match.Questions;

namespace Brimvault.Match.Lifelines.Dialogs;

/// <summary>Ends the match with the prize reached so far.</summary>
internal sealed class StopController(UI_Stop uiStop) : LifelineController(HelpTypes.Stop, "WillStop")
{
    public const string SCENE_NAME = "Stop";

    private const float CueSeconds = 1;

    protected override void Initialize()
    {
        (uiStop.OnButtonBackClick, uiStop.OnButtonYesClick) = (Back, () => StartRoutine(ResultRoutine()));
        uiStop.Initialize(Match.Session.prize.stop);
    }

    private Routine ResultRoutine()
    {
        // Disabled before the check, so they stay off if the question is already over.
        uiStop.EnableButtons(false);
        if (!Question.IsOpen)
            yield break;

        // The player decided in time: the clock must not end the match a second time meanwhile.
        Question.End();
        Replies.RefreshBuyer();
        uiStop.Jingle();
        SoundManagerStruct.PlayButton(() => Cues.Themed("Stop"));
        yield return Wait.RealSeconds(CueSeconds);

        DataController.Add(Match with { endGameCause = EndGameCause.Stop });
        // Tied to this screen and not to the question, which was ended above and would have its
        // callbacks dropped.
        var failed = this.WhileAlive<ErrorProxy>(_ => Show(MenuController.SCENE_NAME));
        Sessions.Stop(Match.Session.session.id, Reply.Required(this.WhileAlive<GameSessionProxy>(OnStopped), failed), failed);
    }

    private static void OnStopped(GameSessionProxy reply)
    {
        Hide(SCENE_NAME);
        // Without an EndQuestionController, hiding the panel is all that happens.
        EndQuestionController.Instance?.OnExit();
    }
}
