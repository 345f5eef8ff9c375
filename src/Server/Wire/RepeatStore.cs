using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimvault.Server.Wire;

/// <summary>The SQL of first replies.</summary>
internal sealed class RepeatStore(SqliteConnection db)
{
    public byte[]? Find(byte[] call) =>
        db.ExecuteScalar<byte[]?>("SELECT reply FROM repeats WHERE call = @call", new { call });

    public void Add(byte[] call, byte[] reply, DateTimeOffset now) =>
        db.Execute("INSERT INTO repeats (call, reply, created_at) VALUES (@call, @reply, @now)", new { call, reply, now });

    /// <summary>Drops what is older than a moment, and the oldest beyond a count, reading only the rows that go.</summary>
    public void DropOld(DateTimeOffset before, int keeping) => db.Execute(
        """
        DELETE FROM repeats
        WHERE id < coalesce((SELECT id FROM repeats WHERE created_at >= @before ORDER BY id LIMIT 1), 1 << 62)
           OR id <= (SELECT max(id) FROM repeats) - @keeping;
        """,
        new { before, keeping });
}
