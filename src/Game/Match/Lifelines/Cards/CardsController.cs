/*
 * A tapped card runs OnCard, which takes the visit's one turn and has Spend pay. UseCards then
 * asks the backend, and the reply ends in OnDrawn or the failure in CancelSelectCard.
 */
namespace Brimvault.Match.Lifelines.Cards;

/// <summary>The player turns one card over, and it takes away up to three wrong answers.</summary>
internal sealed class CardsController(UI_Cards uiCards, ExpiredBehaviour expired)
    : LifelineController(HelpTypes.Cards, "Interaction_Card")
{
    public const string SCENE_NAME = "Cards";

    private int _index;

    protected override void Initialize()
    {
        (uiCards.OnButtonBackClick, uiCards.OnCardCallback) = (Back, OnCard);
        uiCards.Initialize();
    }

    private void OnCard(int position)
    {
        SoundManagerStruct.PlaySound("ChooseCard");
        if (!TakeTurn())
            return;

        // Set before Spend, which calls UseCards at once when a free use is left.
        _index = position;
        Spend(UseCards, ExpiredBehaviour);
    }

    private void UseCards(GameTypeStruct match)
    {
        // The turn starts before the request, so a quick reply finds it running and waits for it.
        uiCards.SelectCard(_index);
        Ask<AbilityCardProxy>(Sessions.Cards, match, OnDrawn, _ => uiCards.CancelSelectCard(_index));
    }

    private void OnDrawn(AbilityCardProxy reply)
    {
        uiCards.EnableCorrectCard(_index, reply.selectedCard);
        TakeEffect(reply.extraTimeAddedByAbility, "Cartas", reply.removedAnswerIndexes.ToArray());
    }

    private void ExpiredBehaviour(ErrorProxy error) => expired.HandleError(error);
}
