namespace Brimvault.Match.Lifelines.Signs;

/// <summary>The signs are counted, and the display shows the answer that most of them point to.</summary>
internal sealed class SignsController(UI_Signs uiSigns, ExpiredBehaviour expired)
    : LifelineController(HelpTypes.Signs, SCENE_NAME)
{
    public const string SCENE_NAME = "Signs";

    /// <summary>The display is always sure of itself, whatever the count.</summary>
    private const float Confidence = 100;

    protected override void Initialize()
    {
        (uiSigns.OnButtonBackClick, uiSigns.OnButtonSignClick) = (Back, OnUse);
        uiSigns.Initialize();
    }

    private void OnUse()
    {
        SoundManagerStruct.PlayButton();
        if (TakeTurn())
            Spend(UseSign, ExpiredBehaviour);
    }

    private void UseSign(GameTypeStruct match)
    {
        uiSigns.ScrambleSign();
        Ask<AbilitySignProxy>(Sessions.Sign, match, OnCounted, ExpiredBehaviour);
    }

    private void OnCounted(AbilitySignProxy reply)
    {
        // In a tie the first to be named wins, since the ordering is stable.
        var position = reply.selectedOptions.CountBy(option => option)
            .OrderByDescending(votes => votes.Value).FirstOrDefault().Key;
        if (Match.Session.question.GetAnswerByIndex(position) is { Length: > 0 } answer)
            uiSigns.UpdateInfo(Confidence, position, answer);
        else
            uiSigns.ShowNoResult();

        TakeEffect(reply.extraTimeAddedByAbility, "Assistente_Virtual");
    }

    private void ExpiredBehaviour(ErrorProxy error)
    {
        uiSigns.ShowNoResult();
        expired.HandleError(error);
    }
}
