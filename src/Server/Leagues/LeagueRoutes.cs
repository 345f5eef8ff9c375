/*
 * Answers the game's league requests with objects shaped for its JSON. Map binds each path to a
 * handler, which receives the signed-in player and the call. Standings and careers come from
 * LeagueStore, while League supplies the week's end and its constants. Only MarkResultSeen writes;
 * scoring and closing weeks happen in League.
 */
using Brimvault.Server.Accounts;
using Brimvault.Server.Wire;

namespace Brimvault.Server.Leagues;

/// <summary>The running week, a player's groups and their place in the current one.</summary>
internal sealed class LeagueRoutes(League league, LeagueStore store) : IRoutes
{
    public void Map(Api api)
    {
        api.ForPlayer("POST ranking/league/status", Status);
        api.ForPlayer("GET ranking/league/{group:long}", GetGroup);
        api.ForPlayer("GET users/{player:long}/ranking/weekly", WeeklyRanking);
        api.ForPlayer("POST users/league/agree", MarkResultSeen);
    }

    /// <summary>
    /// One week ends at the moment the next begins, so both days are Monday. On a Monday the finish
    /// is the following one, seven days on.
    /// </summary>
    private object Status(Account player, Call call) => new
    {
        LeagueStatus = true,
        DayOfWeekLeagueStart = League.TurningDay,
        DayOfWeekLeagueEnd = League.TurningDay,
        FinishLeagueData = league.WeekEnd.UtcDateTime,
    };

    private object GetGroup(Account player, Call call)
    {
        var table = store.TableOf(call.Id("group"));
        // This check comes before the group is loaded: an unknown id gives an empty table and thus
        // the same refusal, where GetGroup would throw for want of a row.
        if (!table.Exists(row => row.PlayerId == player.Id))
            throw new Refusal(Reason.NotAllowed, "Você não faz parte desta liga.");

        var group = store.GetGroup(call.Id("group"));
        return new
        {
            group.Id,
            IsActive = !group.IsClosed,
            LeagueCategoryId = group.Tier,
            StartAt = group.EndsAt.AddDays(-League.WeekDays).UtcDateTime,
            EndAt = group.EndsAt.UtcDateTime,
            PlayerCount = table.Count,
            Players = table.ConvertAll(row => new { IdPlayer = row.PlayerId, row.Position, row.Name, row.Points }),
            LeagueCategory = Describe(Tier.Of(group.Tier)),
        };
    }

    // Until they score, a player is alone in a table of their own.
    private object WeeklyRanking(Account player, Call call)
    {
        call.MustName(player);
        // Closing a week clears GroupId, so a player falls back to position 1 with 0 points until
        // the next score.
        var row = store.CareerOf(player.Id).GroupId is { } groupId
            ? store.TableOf(groupId).Find(row => row.PlayerId == player.Id)
            : null;
        return new { Position = row?.Position ?? 1, player.Name, Points = row?.Points ?? 0 };
    }

    private object MarkResultSeen(Account player, Call call)
    {
        // Only the flag changes, but the whole career is written back. League sets it to false
        // again when the player's next group closes.
        store.Save(store.CareerOf(player.Id) with { HasSeenResult = true });
        return Api.Done;
    }

    private static object Describe(Tier tier) => new
    {
        tier.Id,
        IsActive = true,
        tier.Name,
        Limit = Tier.GroupSize,
        FirstCategory = tier.IsFirst,
        UpgradeQuantity = tier.Promoted,
        DowngradeQuantity = tier.Relegated,
        NextLeagueCategoryId = tier.IsLast ? 0 : tier.Id + 1,
        PreviousLeagueCategoryId = tier.Id - 1,
        Prizes = string.Join(',', tier.Prizes),
    };
}
