/*
 * Keeps access and refresh tokens in two tables, found by hash and never by the token itself.
 * Tokens hashes each secret before it calls in here, and decides when rows come and go. Signing in
 * drops the player's expired access tokens and adds one row to each table; refreshing first looks
 * up the owner, then drops the predecessor.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimvault.Server.Accounts;

/// <summary>The SQL of tokens, which it knows only by their hashes.</summary>
internal sealed class TokenStore(SqliteConnection db)
{
    /// <summary>
    /// The strict comparison is the complement of the one in DropExpired: a token whose expiry
    /// equals now is already refused and may be deleted.
    /// </summary>
    public long? OwnerOfAccess(string hash, DateTimeOffset now) => db.ExecuteScalar<long?>(
        "SELECT player_id FROM access_tokens WHERE hash = @hash AND expires_at > @now", new { hash, now });

    public long? OwnerOfRefresh(string hash) =>
        db.ExecuteScalar<long?>("SELECT player_id FROM refresh_tokens WHERE hash = @hash", new { hash });

    public void AddAccess(string hash, long playerId, DateTimeOffset expiresAt) =>
        db.Execute("INSERT INTO access_tokens VALUES (@hash, @playerId, @expiresAt)", new { hash, playerId, expiresAt });

    public void AddRefresh(string hash, long playerId, string? predecessor) =>
        db.Execute("INSERT INTO refresh_tokens VALUES (@hash, @playerId, @predecessor)", new { hash, playerId, predecessor });

    /// <summary>Drops the token that this one succeeded, along with its other successors, which were never used.</summary>
    public void DropPredecessorOf(string hash, long playerId) => db.Execute(
        """
        DELETE FROM refresh_tokens
        WHERE player_id = @playerId AND hash <> @hash
          AND (SELECT used.predecessor FROM refresh_tokens used WHERE used.hash = @hash) IN (hash, predecessor)
        """,
        new { hash, playerId });

    public void DropExpired(long playerId, DateTimeOffset now) =>
        db.Execute("DELETE FROM access_tokens WHERE player_id = @playerId AND expires_at <= @now", new { playerId, now });

    public void DropAll(long playerId) => db.Execute(
        "DELETE FROM access_tokens WHERE player_id = @playerId; DELETE FROM refresh_tokens WHERE player_id = @playerId",
        new { playerId });
}
