using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimvault.Server.Matches;

/// <summary>The SQL of what a player has been asked, and of how they did in each category.</summary>
internal sealed class HistoryStore(SqliteConnection db)
{
    /// <summary>For each question that the player has met, the turn at which they last did.</summary>
    public Dictionary<int, long> TurnsSeen(long playerId) => db
        .Query<(int, long)>("SELECT question_id, turn FROM seen_questions WHERE player_id = @playerId", new { playerId })
        .ToDictionary();

    public void MarkSeen(long playerId, int questionId, long turn) =>
        db.Execute("REPLACE INTO seen_questions VALUES (@playerId, @questionId, @turn)", new { playerId, questionId, turn });

    public void CountAnswer(long playerId, int categoryId, bool isRight) => db.Execute(
        """
        INSERT INTO category_scores VALUES (@playerId, @categoryId, @isRight, NOT @isRight)
        ON CONFLICT DO UPDATE SET hits = hits + excluded.hits, misses = misses + excluded.misses
        """,
        new { playerId, categoryId, isRight });

    public List<(int CategoryId, long Hits, long Misses)> ScoresOf(long playerId) => db
        .Query<(int, long, long)>(
            "SELECT category_id, hits, misses FROM category_scores WHERE player_id = @playerId", new { playerId })
        .AsList();
}
