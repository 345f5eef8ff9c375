using Brimvault.Server.Shop;

namespace Brimvault.Server.Leagues;

/// <summary>The rules of the weekly league.</summary>
internal sealed class League(LeagueStore store, BuyerStore buyers, TimeProvider time)
{
    public const DayOfWeek TurningDay = DayOfWeek.Monday;
    public const int WeekDays = 7;

    /// <summary>The coming Monday at midnight, UTC.</summary>
    public DateTimeOffset WeekEnd
    {
        get
        {
            var today = new DateTimeOffset(time.GetUtcNow().UtcDateTime.Date);
            return today.AddDays(WeekDays - ((today.DayOfWeek - TurningDay + WeekDays) % WeekDays));
        }
    }

    /// <summary>Adds points. The week's first ones seat the player in a group of their tier.</summary>
    public void Score(long playerId, int points)
    {
        var career = store.CareerOf(playerId);
        var groupId = career.GroupId
            ?? store.FindGroupWithRoom(career.Tier, WeekEnd, Tier.GroupSize)
            ?? store.AddGroup(career.Tier, WeekEnd);
        store.AddPoints(groupId, playerId, points, time.GetUtcNow());
        store.Save(career with { GroupId = groupId, TotalPoints = career.TotalPoints + points });
    }

    /// <summary>Pays and moves the players of every group whose week is over, however long ago that was.</summary>
    public void CloseFinishedWeeks()
    {
        foreach (var group in store.GroupsToClose(time.GetUtcNow()))
        {
            var tier = Tier.Of(group.Tier);
            var table = store.TableOf(group.Id);
            foreach (var row in table)
            {
                buyers.Credit(row.PlayerId, tier.PrizeFor(row.Position));
                store.Save(store.CareerOf(row.PlayerId) with
                {
                    Tier = tier.NextTierFor(row.Position),
                    GroupId = null,
                    PreviousGroupId = group.Id,
                    HasSeenResult = false,
                });
            }

            store.Close(group.Id, table);
        }
    }
}
