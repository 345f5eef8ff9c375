/*
 * Maps the requests of a match to the referee's moves and wraps each result in a reply. Moves on
 * an existing match go through the local Move, which finds the match by player and id before the
 * handler runs. Starting and recovering have no match id in their path and take only the player.
 * The handlers read the form and the clock header, and leave the rules to the Referee.
 */
using Brimvault.Server.Accounts;
using Brimvault.Server.Wire;

namespace Brimvault.Server.Matches;

/// <summary>The conversation of a match, which the game calls a session.</summary>
internal sealed class MatchRoutes(Referee referee, MatchReplies replies) : IRoutes
{
    /// <summary>How long the game's answer clock has stood still on this question, in whole seconds.</summary>
    public const string ClockHeldHeader = "X-Clock-Held";
    public void Map(Api api)
    {
        api.ForPlayer("POST sessions/original", StartClassic);
        api.ForPlayer("POST sessions/theme", StartTheme);
        // Takes no match id because the referee recovers the player's latest match.
        api.ForPlayer("POST sessions/recover", (player, _) => replies.State(referee.Recover(player.Id)));
        Move("question/verify-answer", Verify);
        Move("question/next", (match, _) => replies.State(referee.Next(match)));
        Move("stop", (match, _) => replies.State(referee.Stop(match)));
        Move("abilities/jump", (match, call) => replies.State(referee.Skip(match, HeldSeconds(call))));
        Move("abilities/cards", DrawCard);
        Move("abilities/invited", AskGuests);
        Move("abilities/signs", AskSigns);
        Move(
            "perks/{perk:long}",
            (match, call) => replies.State(referee.ConsumePerk(match, call.Id("perk"), HeldSeconds(call))));

        // The lookup uses both ids, so the id of another player's match is refused as unknown and
        // the handler never runs.
        void Move(string path, Func<Match, Call, object> handler) => api.ForPlayer(
            "POST sessions/{match:long}/" + path,
            (player, call) => handler(referee.Find(player.Id, call.Id("match")), call));
    }

    /// <summary>
    /// An empty category list matches no category, which makes QuestionBank.Pool draw from all of
    /// them.
    /// </summary>
    private object StartClassic(Account player, Call call) =>
        replies.State(referee.Start(player.Id, [], call.Body<ClassicForm>().PerkId));

    private object StartTheme(Account player, Call call)
    {
        var form = call.Body<ThemeForm>();
        return replies.State(referee.Start(player.Id, form.SelectedCategoriesIds, form.PerkId));
    }

    /// <summary>
    /// A missing or unreadable header counts as 0 seconds. Match.IsLate clamps the number to 0 to
    /// 300, so a negative or huge value needs no check here.
    /// </summary>
    private static int HeldSeconds(Call call) => int.TryParse(call.Header(ClockHeldHeader), out var seconds) ? seconds : 0;

    private object Verify(Match match, Call call) =>
        replies.Verdict(referee.Verify(match, call.Body<AnswerForm>().AnswerIndex, HeldSeconds(call)));

    private object DrawCard(Match match, Call call)
    {
        // Must come before the reply is built, as it lowers the UsesLeft that the reply reads. It
        // may remove nothing, and then SelectedCard is 0.
        var removed = referee.Consult(match, Help.Cards, HeldSeconds(call));
        return new
        {
            AttemptsLeftForCardsAbility = match.UsesLeft[Help.Cards],
            SelectedCard = removed.Length,
            RemovedAnswerIndexes = removed,
            ExtraTimeAddedByAbility = Match.LifelineSeconds,
        };
    }

    /// <summary>
    /// Members are evaluated in the order written, so Consult has spent the use by the time
    /// UsesLeft is read. Swapping the two would report one use too many.
    /// </summary>
    private object AskGuests(Match match, Call call) => new
    {
        SelectedOptions = referee.Consult(match, Help.Guests, HeldSeconds(call)),
        AttemptsLeftForInvitedAbility = match.UsesLeft[Help.Guests],
        ExtraTimeAddedByAbility = Match.LifelineSeconds,
    };

    private object AskSigns(Match match, Call call) => new
    {
        SelectedOptions = referee.Consult(match, Help.Signs, HeldSeconds(call)),
        AttemptsLeftForSignsAbility = match.UsesLeft[Help.Signs],
        ExtraTimeAddedByAbility = Match.LifelineSeconds,
    };

    private sealed record ClassicForm(long? PerkId = null);

    private sealed record ThemeForm(int[] SelectedCategoriesIds, long? PerkId = null);

    /// <summary>
    /// A long, so that the referee can check its range before narrowing it to an int.
    /// </summary>
    private sealed record AnswerForm(long AnswerIndex);
}
