/*
 * Reads and writes account rows over the given connection, leaving validation and timestamps to
 * its callers.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimvault.Server.Accounts;

/// <summary>The SQL of accounts.</summary>
internal sealed class AccountStore(SqliteConnection db)
{
    /// <summary>
    /// Throws when no row has the id, so it suits only ids known to exist.
    /// </summary>
    public Account Get(long id) => db.QuerySingle<Account>("SELECT * FROM accounts WHERE id = @id", new { id });

    /// <summary>
    /// Returns null for an unknown address. Pass it normalized, as accounts are stored that way.
    /// </summary>
    public Account? Find(string email) =>
        db.QuerySingleOrDefault<Account>("SELECT * FROM accounts WHERE email = @email", new { email });

    /// <summary>
    /// The database assigns the id, and the record's own Id is ignored.
    /// </summary>
    public long Add(Account account) => db.ExecuteScalar<long>(
        """
        INSERT INTO accounts (email, name, password_hash, is_anonymous, created_at, updated_at)
        VALUES (@Email, @Name, @PasswordHash, @IsAnonymous, @CreatedAt, @UpdatedAt)
        RETURNING id
        """,
        account);

    /// <summary>
    /// Leaves created_at alone. An unknown id changes no row and raises no error.
    /// </summary>
    public void Save(Account account) => db.Execute(
        """
        UPDATE accounts
        SET email = @Email, name = @Name, password_hash = @PasswordHash, is_anonymous = @IsAnonymous, updated_at = @UpdatedAt
        WHERE id = @Id
        """,
        account);

    /// <summary>Everything else that the player had goes with the account, by the schema's cascades.</summary>
    public void Delete(long id) => db.Execute("DELETE FROM accounts WHERE id = @id", new { id });
}
