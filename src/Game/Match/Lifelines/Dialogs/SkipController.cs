/*
 * Asks for a yes and then swaps the current question for the one in the backend's reply.
 * ResultRoutine plays the cue, waits, and has Spend pay before UseSkip sends the request.
 * OnSkipped stores the new session and opens the question screen again.
 */
using Brimvault.Match.Questions;

namespace Brimvault.Match.Lifelines.Dialogs;

/// <summary>Trades the question for another that is worth the same.</summary>
internal sealed class SkipController(UI_Skip uiSkip, ExpiredBehaviour expired) : LifelineController(HelpTypes.Skip, "WillJump")
{
    public const string SCENE_NAME = "Skip";

    private const float CueSeconds = 1.5f;

    protected override void Initialize()
    {
        (uiSkip.OnButtonBackClick, uiSkip.OnButtonYesClick) = (Back, () => StartRoutine(ResultRoutine()));
        // Free skips hide the bought ones: with 1 free and 2 bought it shows 1, and with 0 free it
        // shows 2.
        var free = Match.Session.session.attemptsLeftForJumpAbility;
        uiSkip.Initialize(free != 0 ? free : DataController.Get<PerkQtt>().JumpsPerk);
    }

    private Routine ResultRoutine()
    {
        // Off for the whole wait, so a second click cannot start another routine and pay twice.
        uiSkip.EnableButtons(false);
        uiSkip.Hop();
        SoundManagerStruct.PlayButton(() => SoundManagerStruct.PlaySound("Jump_Intro"));
        yield return Wait.RealSeconds(CueSeconds);
        Spend(UseSkip, ExpiredBehaviour);
    }

    private void UseSkip(GameTypeStruct match) => Ask<GameSessionProxy>(Sessions.Jump, match, OnSkipped, ExpiredBehaviour);

    private void OnSkipped(GameSessionProxy reply)
    {
        // Ended before the swap, so replies still due for the old question are dropped.
        Question.End();
        DataController.Add(Match with { Session = reply });
        QuestionController.OnReturnTimer?.Invoke();
        Show(QuestionController.SCENE_NAME);
        ReportUse("Pular");
    }

    private void ExpiredBehaviour(ErrorProxy error)
    {
        // Nothing was swapped, so the player may try again or go back.
        uiSkip.EnableButtons(true);
        expired.HandleError(error);
    }
}
