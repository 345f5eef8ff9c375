/*
 * Answers one request with the figures of a player's profile, computed afresh from the stores.
 * Match totals come from one query, while the category rankings are made here from a single list
 * of scores, ranked once by hits and once by misses. Category titles come from the question bank.
 */
using Brimvault.Server.Accounts;
using Brimvault.Server.Leagues;
using Brimvault.Server.Questions;
using Brimvault.Server.Wire;

namespace Brimvault.Server.Matches;

/// <summary>The figures of a player's profile.</summary>
internal sealed class StatisticsRoutes(
    MatchStore matches,
    HistoryStore history,
    LeagueStore leagues,
    QuestionBank bank,
    PrizeLadder ladder) : IRoutes
{
    private const int CategoriesShown = 3;

    public void Map(Api api) => api.ForPlayer("GET users/me/statistics", Statistics);

    private object Statistics(Account player, Call call)
    {
        // A million is recognised by its prize, so the ladder's last prize must equal the one
        // stored with the match.
        var totals = matches.TotalsOf(player.Id, million: ladder[Match.LastStep].Prize);
        var scores = history.ScoresOf(player.Id);
        return new
        {
            PlayingSince = player.CreatedAt.UtcDateTime,
            ActualLeague = Tier.Of(leagues.CareerOf(player.Id).Tier).Name,
            SessionCount = totals.Matches,
            MillionCount = totals.Millions,
            TotalGold = totals.PrizeMoney,
            MoreHitsCategory = Top(scores.Select(score => (score.CategoryId, score.Hits))),
            MoreMissesCategory = Top(scores.Select(score => (score.CategoryId, score.Misses))),
        };
    }

    /// <summary>
    /// Scores of a category that the bank no longer has drop out in the join. Quantities 9, 0, 4, 7
    /// and 2 give 9, 7 and 4; with fewer above zero the list is shorter.
    /// </summary>
    private object Top(IEnumerable<(int CategoryId, long Quantity)> counts) => counts
        .Where(count => count.Quantity > 0)
        .Join(
            bank.Categories,
            count => count.CategoryId,
            category => category.Id,
            (count, category) => new { CategoryName = category.Title, count.Quantity })
        .OrderByDescending(row => row.Quantity)
        .Take(CategoriesShown)
        .ToList();
}
