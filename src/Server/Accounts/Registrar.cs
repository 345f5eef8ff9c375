/*
 * Validates account changes, writes them through AccountStore and returns the row as stored.
 * Passwords arrive already hashed. Callers run these methods inside a transaction, which holds the
 * address check and the write together.
 */
using Brimvault.Server.Shop;

namespace Brimvault.Server.Accounts;

/// <summary>The rules of opening and changing an account.</summary>
internal sealed class Registrar(AccountStore accounts, BuyerStore buyers, TimeProvider time)
{
    public Account Create(string email, string name, string passwordHash, bool isAnonymous)
    {
        var now = time.GetUtcNow();
        // The address is checked before the name, so when both are bad the address is what gets
        // refused.
        var id = accounts.Add(new Account
        {
            Email = Untaken(email),
            Name = AccountFields.Name(name),
            PasswordHash = passwordHash,
            IsAnonymous = isAnonymous,
            CreatedAt = now,
            UpdatedAt = now,
        });
        // Needs the new id, so it follows the insert.
        buyers.Add(id);
        return accounts.Get(id);
    }

    /// <summary>Gives an anonymous account its owner's own credentials. The id stays, and all progress with it.</summary>
    public Account Register(Account player, string email, string name, string passwordHash)
    {
        // Only an anonymous account may be converted, so a named one cannot have its credentials
        // replaced this way.
        if (!player.IsAnonymous)
            throw new Refusal(Reason.Conflict, "Você já tem uma conta. Saia dela para criar outra.");

        // The copy keeps Id and CreatedAt, and with them whatever is stored under the id.
        return Save(player with
        {
            Email = Untaken(email),
            Name = AccountFields.Name(name),
            PasswordHash = passwordHash,
            IsAnonymous = false,
        });
    }

    /// <summary>
    /// Names need not be unique, so only their form is checked.
    /// </summary>
    public Account Rename(Account player, string name) => Save(player with { Name = AccountFields.Name(name) });

    public void ChangePassword(long playerId, string passwordHash) =>
        Save(accounts.Get(playerId) with { PasswordHash = passwordHash });

    /// <summary>
    /// Stamps UpdatedAt on each change, then reads back so that callers see what was stored.
    /// </summary>
    private Account Save(Account account)
    {
        accounts.Save(account with { UpdatedAt = time.GetUtcNow() });
        return accounts.Get(account.Id);
    }

    /// <summary>
    /// Looks up the normalized form, so differences in case or outer spaces do not let an address
    /// in twice.
    /// </summary>
    private string Untaken(string typed)
    {
        var email = AccountFields.Email(typed);
        return accounts.Find(email) is null ? email : throw new Refusal(Reason.Conflict, "Este e-mail já está em uso.");
    }
}
