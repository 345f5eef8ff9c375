/*
 * Stores careers, weekly groups and their members for League and LeagueRoutes. A score finds or
 * adds a group, adds the points to the member's row and saves the career. When a week is over,
 * League reads the table, pays and moves its players, then calls Close to fix their positions. The
 * steps are separate statements, and nothing here opens a transaction.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimvault.Server.Leagues;

/// <summary>The SQL of the league.</summary>
internal sealed class LeagueStore(SqliteConnection db)
{
    /// <summary>
    /// A player without a row gets a default career in the entry tier, which is not stored until
    /// Save.
    /// </summary>
    public Career CareerOf(long playerId) =>
        db.QuerySingleOrDefault<Career>("SELECT * FROM league_careers WHERE player_id = @playerId", new { playerId })
        ?? new Career { PlayerId = playerId };

    /// <summary>
    /// Replaces the entire row, so pass a career from CareerOf changed using with; a member left at
    /// its default would overwrite the stored value. The values follow the table's column order.
    /// </summary>
    public void Save(Career career) => db.Execute(
        "REPLACE INTO league_careers VALUES (@PlayerId, @Tier, @TotalPoints, @GroupId, @PreviousGroupId, @HasSeenResult)",
        career);

    public Group GetGroup(long id) => db.QuerySingle<Group>("SELECT * FROM league_groups WHERE id = @id", new { id });

    public IEnumerable<Group> GroupsToClose(DateTimeOffset now) =>
        db.Query<Group>("SELECT * FROM league_groups WHERE NOT is_closed AND ends_at <= @now", new { now });

    /// <summary>
    /// With no match, min gives null rather than no row, and League then adds a group. The lowest
    /// id wins, so older groups fill first: with a size of 20, one of 19 members still qualifies.
    /// </summary>
    public long? FindGroupWithRoom(int tier, DateTimeOffset endsAt, int size) => db.ExecuteScalar<long?>(
        """
        SELECT min(id) FROM league_groups
        WHERE NOT is_closed AND ends_at = @endsAt AND tier = @tier
          AND (SELECT count(*) FROM league_members WHERE group_id = id) < @size
        """,
        new { tier, endsAt, size });

    public long AddGroup(int tier, DateTimeOffset endsAt) => db.ExecuteScalar<long>(
        "INSERT INTO league_groups (tier, ends_at) VALUES (@tier, @endsAt) RETURNING id", new { tier, endsAt });

    /// <summary>
    /// The first score inserts the member and later ones add to it. The time moves with each score,
    /// since TableOf breaks ties by it.
    /// </summary>
    public void AddPoints(long groupId, long playerId, int points, DateTimeOffset now) => db.Execute(
        """
        INSERT INTO league_members (group_id, player_id, points, scored_at) VALUES (@groupId, @playerId, @points, @now)
        ON CONFLICT DO UPDATE SET points = points + @points, scored_at = @now
        """,
        new { groupId, playerId, points, now });

    /// <summary>Best first. Of two players with equal points, the one who got there earlier is ahead.</summary>
    public List<Standing> TableOf(long groupId) =>
    [
        .. db.Query<(long PlayerId, int? FinalPosition, string Name, long Points)>(
                """
                SELECT player_id, final_position, name, points
                FROM league_members JOIN accounts ON id = player_id
                WHERE group_id = @groupId
                ORDER BY points DESC, scored_at, player_id
                """,
                new { groupId })
            .Select((row, index) => new Standing(row.PlayerId, row.FinalPosition ?? index + 1, row.Name, row.Points)),
    ];

    /// <summary>
    /// Takes the table that the prizes were paid from, so the recorded places match them. Dapper
    /// runs the second update once for each row.
    /// </summary>
    public void Close(long groupId, IEnumerable<Standing> table)
    {
        db.Execute("UPDATE league_groups SET is_closed = 1 WHERE id = @groupId", new { groupId });
        db.Execute(
            "UPDATE league_members SET final_position = @Position WHERE group_id = @groupId AND player_id = @PlayerId",
            table.Select(row => new { groupId, row.PlayerId, row.Position }));
    }
}
