/*
 * Keeps hashed reset codes with their owner and expiry, and callers supply the current time.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimvault.Server.Accounts;

/// <summary>The SQL of reset codes, which it knows only by their hashes.</summary>
internal sealed class ResetCodeStore(SqliteConnection db)
{
    /// <summary>
    /// Null for an unknown or expired code. A code is dead at its exact expiry, matching
    /// DropExpired.
    /// </summary>
    public long? OwnerOf(string hash, DateTimeOffset now) =>
        db.ExecuteScalar<long?>("SELECT player_id FROM reset_codes WHERE hash = @hash AND expires_at > @now", new { hash, now });

    /// <summary>
    /// Counts expired rows too, so call DropExpired first.
    /// </summary>
    public int CountOf(long playerId) =>
        db.ExecuteScalar<int>("SELECT count(*) FROM reset_codes WHERE player_id = @playerId", new { playerId });

    /// <summary>
    /// Names no columns, so the values must follow the table's column order.
    /// </summary>
    public void Add(string hash, long playerId, DateTimeOffset expiresAt) =>
        db.Execute("INSERT INTO reset_codes VALUES (@hash, @playerId, @expiresAt)", new { hash, playerId, expiresAt });

    public void DropExpired(DateTimeOffset now) => db.Execute("DELETE FROM reset_codes WHERE expires_at <= @now", new { now });

    /// <summary>
    /// Called after a redemption, so the used code and its siblings stop working.
    /// </summary>
    public void DropAll(long playerId) => db.Execute("DELETE FROM reset_codes WHERE player_id = @playerId", new { playerId });
}
