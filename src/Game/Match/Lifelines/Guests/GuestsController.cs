/*
 * Lets the player ask the guests once per visit. OnUse takes the turn and has Spend pay, UseGuests
 * shows them thinking while the request runs, and OnAnswered or OnError ends the wait.
 */
namespace Brimvault.Match.Lifelines.Guests;

/// <summary>Each guest names the answer that they would pick.</summary>
internal sealed class GuestsController(UI_Guests uiGuests, ExpiredBehaviour expired)
    : LifelineController(HelpTypes.Guests, "Guest")
{
    public const string SCENE_NAME = "Guests";

    protected override void Initialize()
    {
        uiGuests.OnButtonBackClick = Back;
        // The ask button and the guests share this callback, so TakeTurn must let only the first
        // click through.
        uiGuests.Initialize(OnUse);
    }

    private void OnUse()
    {
        SoundManagerStruct.PlayButton();
        if (TakeTurn())
            Spend(UseGuests, OnError);
    }

    private void UseGuests(GameTypeStruct match)
    {
        uiGuests.ScrambleOptions();
        Ask<AbilityInvitedProxy>(Sessions.Invited, match, OnAnswered, OnError);
    }

    private void OnAnswered(AbilityInvitedProxy reply)
    {
        uiGuests.UpdateQuestsOptions(reply.selectedOptions);
        TakeEffect(reply.extraTimeAddedByAbility, "Universitários");
    }

    /// <summary>
    /// Serves failures of both the payment and the request.
    /// </summary>
    private void OnError(ErrorProxy error)
    {
        uiGuests.Conclude("Os convidados não puderam responder.");
        expired.HandleError(error);
    }
}
