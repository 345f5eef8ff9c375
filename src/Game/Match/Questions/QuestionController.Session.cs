/*
 * Starts a new match on the backend and then hands it to the shared question code.
 * InitializeSessionAPI fetches the buyer's perks first, CreateSession picks the request that fits
 * the game type and the extra-time perk, and OnSessionCreated opens the curtain, sets the time
 * limit and passes session and perks to InitializeSessionData. Failures along the way end in
 * OnResultError, which does nothing once the controller is destroyed.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Match.Lifelines;

namespace Brimvault.Match.Questions;

// Creating the match on the backend, while the curtain is still shut.
internal sealed partial class QuestionController
{
    private void InitializeSessionAPI(GameTypeStruct match) =>
        APIFactory.GetApi<Buyers>().GetPerks(
            this.WhileAlive<GetManyDefaultResponseBuyerPerkProxy?>(perks => CreateSession(match, [.. perks?.data ?? []])),
            OnResultError);

    private void CreateSession(GameTypeStruct match, BuyerPerkProxy[] perks)
    {
        var sessions = APIFactory.GetApi<Sessions>();
        var created = Reply.Required(
            this.WhileAlive<GameSessionProxy>(session => OnSessionCreated(session, perks)), OnResultError);
        var themes = match.ThemesIds ?? [];
        // The perk id is null when the match carries no extra-time perk, which picks the plain
        // request; with an id, the same request goes out in its perk variant. A game type other
        // than Theme or Original sends nothing and goes straight to the error path.
        switch (match.GameType, match.PerkOf(HelpTypes.ExtraTime)?.perkId)
        {
            case (GamesTypes.Theme, null):
                sessions.Theme(new() { selectedCategoriesIds = themes, alwaysCreate = true }, created, OnResultError);
                break;
            case (GamesTypes.Theme, { } perkId):
                sessions.ThemeWithPerk(
                    new() { selectedCategoriesIds = themes, alwaysCreate = true, perkId = perkId }, created, OnResultError);
                break;
            case (GamesTypes.Original, null):
                sessions.Original(new() { alwaysCreate = true }, created, OnResultError);
                break;
            case (GamesTypes.Original, { } perkId):
                sessions.OriginalWithPerk(new() { alwaysCreate = true, perkId = perkId }, created, OnResultError);
                break;
            default:
                OnResultError(new ErrorProxy { message = "Não foi possível começar a partida." });
                break;
        }
    }

    private void OnSessionCreated(GameSessionProxy session, BuyerPerkProxy[] perks)
    {
        Log.Info("[QuestionController] OnResultCreateSessionSuccess");
        TransitionController.Close();
        // Must come before InitializeSessionData, which starts the timer that is measured against
        // this limit. The cast drops any fraction.
        QuestionTime.Value = (int)session.session.secondsToAnswer;
        InitializeSessionData(session, perks);
    }

    private void OnResultError(ErrorProxy error)
    {
        if (!IsDestroyed)
            Replies.ShowErrorThenMenu(error);
    }
}
