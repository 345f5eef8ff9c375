/*
 * Carries out the moves of a match: it checks the time, lets the Match enforce its own rules, has
 * the Dealer supply questions and advice, and stores the outcome. Moves that change a stored match
 * end in Save, which is also where a finished match is paid. Verify, Next and Recover first look
 * for signs that the same move was just made and then return the match as it is. Match changes in
 * memory before it is saved, so a refusal by its rules leaves the row untouched.
 */
using Brimvault.Server.Leagues;
using Brimvault.Server.Shop;

namespace Brimvault.Server.Matches;

/// <summary>
/// Plays a player's moves on their match and pays what it wins. The game repeats a request that got no reply,
/// so a move that was just made is answered again without being made again.
/// </summary>
internal sealed class Referee(
    MatchStore matches,
    HistoryStore history,
    BuyerStore buyers,
    Dealer dealer,
    Shopkeeper shop,
    League league,
    PrizeLadder ladder,
    TimeProvider time)
{
    public Match Find(long playerId, long matchId) =>
        matches.Find(playerId, matchId) ?? throw new Refusal(Reason.Unknown, "Não encontramos esta partida.");

    public Match Start(long playerId, int[] categoryIds, long? perkId)
    {
        if (perkId is { } id && shop.SpendPerk(playerId, id).Kind != Help.ExtraTime)
            throw new Refusal(Reason.Invalid, "Este item não dá tempo extra.");
        // Goes through Stop, so the unfinished match is still paid for the steps it had climbed.
        if (matches.Latest(playerId) is { IsOver: false } abandoned)
            Stop(abandoned);

        var match = new Match
        {
            PlayerId = playerId,
            CategoryIds = categoryIds,
            SecondsToAnswer = Match.BaseSeconds + (perkId is null ? 0 : Match.ExtraTimeSeconds),
            Question = dealer.Deal(playerId, categoryIds, step: 1, Arrival.Start),
        };
        match.Id = matches.Add(match);
        return match;
    }

    public Match Verify(Match match, long position, int heldSeconds)
    {
        // Checked as a long, before the cast to int below could wrap a large number into a valid
        // position.
        if (position < 1 || position > match.Question.Answers.Length)
            throw new Refusal(Reason.Invalid, "Escolha uma das quatro respostas.");
        // A repeat of the same answer returns before the time check and before Answer, which would
        // refuse it, and so is not counted twice in the history. A different position goes on and
        // is refused.
        if (match.Question.ChosenPosition == position)
            return match;

        MustBeInTime(match, heldSeconds);
        match.Answer((int)position);
        history.CountAnswer(match.PlayerId, match.Question.CategoryId, isRight: match.Status != MatchStatus.Lost);
        return Save(match);
    }

    public Match Next(Match match)
    {
        // After a first Next the match is asking a question that arrived by Next, so a repeat gets
        // that question and does not climb again. A won match has no step left to climb to.
        if (match.Status == MatchStatus.Won || match.IsAskingAfter(Arrival.Next))
            return match;

        match.Climb();
        return Ask(match, Arrival.Next);
    }

    public Match Stop(Match match)
    {
        match.Stop();
        return Save(match);
    }

    public Match Recover(long playerId)
    {
        var match = matches.Latest(playerId) ?? throw new Refusal(Reason.Conflict, "Não há partida para recuperar.");
        if (match.IsAskingAfter(Arrival.Recovery))
            return match;

        // Accepts only a lost match. Step stays the same, so the new question is of the same
        // difficulty.
        match.SpendRecovery();
        return Ask(match, Arrival.Recovery);
    }

    public Match Skip(Match match, int heldSeconds)
    {
        MustBeInTime(match, heldSeconds);
        match.Spend(Help.Skip);
        return Ask(match, Arrival.Skip);
    }

    /// <summary>Uses the cards, the signs or the guests, and gives the positions that they name.</summary>
    public int[] Consult(Match match, Help lifeline, int heldSeconds)
    {
        // Time comes first, then the spending, which may refuse; only then are seconds granted and
        // the question altered. The 5 seconds granted move the deadline by 10, as IsLate counts
        // them twice.
        MustBeInTime(match, heldSeconds);
        match.Spend(lifeline);
        match.Question.GrantedSeconds += Match.LifelineSeconds;
        var positions = lifeline switch
        {
            Help.Cards => dealer.DrawCard(match.Question),
            Help.Guests => dealer.Advise(match.Question, advisers: 3),
            _ => dealer.Advise(match.Question, advisers: 5),
        };
        Save(match);
        return positions;
    }

    public Match ConsumePerk(Match match, long perkId, int heldSeconds)
    {
        MustBeInTime(match, heldSeconds);
        // TopUp is true only when no use was left. Repeating it while the topped-up use is unspent
        // gives false, so no second perk is spent.
        if (match.TopUp(shop.PerkOf(perkId).Kind))
            shop.SpendPerk(match.PlayerId, perkId);
        return Save(match);
    }

    private Match Ask(Match match, Arrival arrival)
    {
        match.Ask(dealer.Deal(match.PlayerId, match.CategoryIds, match.Step, arrival));
        return Save(match);
    }

    private void MustBeInTime(Match match, int heldSeconds)
    {
        // IsLate holds only while asking, so an answered match cannot time out. Saving here pays
        // for the steps already climbed: running out of time at step 6 keeps step 5.
        if (match.IsLate(time.GetUtcNow(), heldSeconds))
        {
            match.Status = MatchStatus.TimedOut;
            Save(match);
        }

        // Stands apart from the check above so that later moves on a timed-out match get this same
        // refusal.
        if (match.Status == MatchStatus.TimedOut)
            throw new Refusal(Reason.TimeIsUp, "O tempo para responder acabou!");
    }

    // A recovered match has paid once already and can only end higher, so what is due is always the difference.
    private Match Save(Match match)
    {
        // A match lost at step 8 keeps step 4 and pays its coins. If recovered and then stopped
        // while asking at step 10, it keeps step 9 and pays only the coins of step 9 less those of
        // step 4. Saving a finished match again pays nothing, as both steps are then equal.
        if (match.IsOver && match.KeptStep > match.PaidStep)
        {
            var due = ladder[match.KeptStep].Coins - ladder[match.PaidStep].Coins;
            match.PaidStep = match.KeptStep;
            buyers.Credit(match.PlayerId, due);
            league.Score(match.PlayerId, due);
        }

        // The stored prize follows PaidStep, so it stays 0 until the match first pays.
        matches.Save(match, ladder[match.PaidStep].Prize);
        return match;
    }
}
