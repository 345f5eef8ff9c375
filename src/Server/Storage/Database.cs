using Brimvault.Server.Hosting;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimvault.Server.Storage;

/// <summary>The one connection to the database. Requests take turns at it, so no rule has to think about races.</summary>
internal sealed class Database : IDisposable
{
    private readonly SemaphoreSlim _turn = new(1, 1);

    static Database()
    {
        DefaultTypeMap.MatchNamesWithUnderscores = true;
        SqlMapper.RemoveTypeMap(typeof(DateTimeOffset));
        SqlMapper.RemoveTypeMap(typeof(DateTimeOffset?));
        SqlMapper.AddTypeHandler(new UnixMilliseconds());
    }

    public Database(DataFolder folder)
    {
        folder.KeepDatabasePrivate();
        var settings = new SqliteConnectionStringBuilder { DataSource = folder.Database, Pooling = false, ForeignKeys = true };
        Connection = new SqliteConnection(settings.ToString());
        try
        {
            Open();
            folder.KeepDatabasePrivate();
        }
        catch (Exception failure) when (failure is SqliteException or InvalidDataException)
        {
            Connection.Dispose();
            throw new BackendException(
                $"The database {folder.Database} is damaged or unreadable and was left as it is: {failure.Message}", failure);
        }
    }

    /// <summary>To be used only from inside <see cref="InTransactionAsync"/>.</summary>
    public SqliteConnection Connection { get; }

    public async Task<T> InTransactionAsync<T>(Func<T> work)
    {
        await _turn.WaitAsync();
        try
        {
            using var transaction = Connection.BeginTransaction();
            try
            {
                var result = work();
                transaction.Commit();
                return result;
            }
            catch (Refusal refusal) when (refusal.KeepsChanges)
            {
                transaction.Commit();
                throw;
            }
        }
        finally
        {
            _turn.Release();
        }
    }

    public void Dispose() => Connection.Dispose();

    private void Open()
    {
        Connection.Open();
        if (Connection.ExecuteScalar<string>("PRAGMA quick_check(1)") is var verdict and not "ok")
            throw new InvalidDataException(verdict);

        // With a write-ahead log, NORMAL hands each commit to the system before returning: it outlives a killed process.
        Connection.Execute("PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL");
        Schema.Migrate(Connection);
    }
}
