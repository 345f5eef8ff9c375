/*
 * Keeps each match as a row that holds its whole state as JSON, beside the player and prize
 * columns that the queries filter and sum. Add, Save and Read share the same Json.Options, so what
 * one writes the other can read. The id is left out of the JSON and comes back from the row.
 */
using System.Text.Json;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimvault.Server.Matches;

/// <summary>The SQL of matches.</summary>
internal sealed class MatchStore(SqliteConnection db)
{
    public Match? Find(long playerId, long id) =>
        Read("SELECT id, state FROM matches WHERE id = @id AND player_id = @playerId", new { id, playerId });

    public Match? Latest(long playerId) =>
        Read("SELECT id, state FROM matches WHERE player_id = @playerId ORDER BY id DESC LIMIT 1", new { playerId });

    /// <summary>
    /// The caller has to put the returned id on the match, since Save finds the row by it.
    /// </summary>
    public long Add(Match match) => db.ExecuteScalar<long>(
        "INSERT INTO matches (player_id, state) VALUES (@PlayerId, @state) RETURNING id",
        new { match.PlayerId, state = JsonSerializer.Serialize(match, Json.Options) });

    public void Save(Match match, int prize) => db.Execute(
        "UPDATE matches SET state = @state, prize = @prize WHERE id = @Id",
        new { match.Id, prize, state = JsonSerializer.Serialize(match, Json.Options) });

    /// <summary>
    /// The sum is null for a player without matches, hence the coalesce to 0.
    /// </summary>
    public (long Matches, long Millions, long PrizeMoney) TotalsOf(long playerId, int million) =>
        db.QuerySingle<(long, long, long)>(
            """
            SELECT count(*), count(*) FILTER (WHERE prize = @million), coalesce(sum(prize), 0)
            FROM matches WHERE player_id = @playerId
            """,
            new { playerId, million });

    private Match? Read(string query, object parameters)
    {
        // Without a row the tuple is its default, whose null state becomes a null match.
        var (id, state) = db.QuerySingleOrDefault<(long, string?)>(query, parameters);
        var match = state is null ? null : JsonSerializer.Deserialize<Match>(state, Json.Options);
        match?.Id = id;
        return match;
    }
}
