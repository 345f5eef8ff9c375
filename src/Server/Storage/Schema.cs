using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimvault.Server.Storage;

/// <summary>Applies the numbered scripts of <c>Migrations/</c> that a database has not had yet.</summary>
internal static class Schema
{
    public static void Migrate(SqliteConnection db)
    {
        var scripts = Embedded.NamesIn("Migrations");
        var applied = db.ExecuteScalar<int>("PRAGMA user_version");
        if (applied > scripts.Count)
            throw new InvalidDataException("a newer version of the game wrote it.");
        if (applied == scripts.Count)
            return;

        using var transaction = db.BeginTransaction();
        foreach (var script in scripts.Skip(applied))
            db.Execute(Embedded.Text(script));
        db.Execute($"PRAGMA user_version = {scripts.Count}");
        transaction.Commit();
    }
}
