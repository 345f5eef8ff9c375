using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimvault.Server.Wire;

/// <summary>The SQL of first replies.</summary>
internal sealed class RepeatStore(SqliteConnection db)
{
    public byte[]? Find(string call) =>
        db.ExecuteScalar<byte[]?>("SELECT reply FROM repeats WHERE call = @call", new { call });

    public void Add(string call, byte[] reply, DateTimeOffset now) =>
        db.Execute("INSERT INTO repeats (call, reply, created_at) VALUES (@call, @reply, @now)", new { call, reply, now });

    /// <summary>Drops what is older than a moment, and the oldest beyond a count. Both go by an index.</summary>
    public void DropOld(DateTimeOffset before, int keeping) => db.Execute(
        """
        DELETE FROM repeats WHERE created_at < @before;
        DELETE FROM repeats WHERE id <= (SELECT max(id) FROM repeats) - @keeping;
        """,
        new { before, keeping });
}
