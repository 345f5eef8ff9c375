/*
 * Binds the account endpoints to the rules in Registrar and Tokens. Handlers that need a password
 * hashed or checked do that slow work between or before transactions, so that it holds none open.
 * What was read before the hashing may be stale afterwards, so the closing transaction establishes
 * it again. Handlers returning an account go through Describe, which joins it with the player's
 * league career.
 */
using Brimvault.Server.Leagues;
using Brimvault.Server.Wire;

namespace Brimvault.Server.Accounts;

/// <summary>Creating, entering, reading, changing and deleting an account.</summary>
internal sealed class AccountRoutes(
    Transactions transactions,
    Registrar registrar,
    Passwords passwords,
    Tokens tokens,
    AccountStore accounts,
    LeagueStore leagues,
    SignInGuard signIns) : IRoutes
{
    public void Map(Api api)
    {
        api.Open("POST users", Limit.Hashing, CreateAsync);
        api.Open("POST users/register/anonymous", Limit.HashingForPlayer, RegisterAsync);
        api.Open("POST auth/local", Limit.Hashing, SignInAsync);
        api.Open("POST auth/refresh", Limit.Playing, RefreshAsync);
        api.ForPlayer("GET users/me", (player, _) => Describe(player));
        api.ForPlayer("PUT users/{player:long}", Rename);
        api.ForPlayer("DELETE users/me", Delete);
    }

    private Task<object> CreateAsync(Call call)
    {
        var form = call.Body<AccountForm>();
        var hash = passwords.Hash(form.Password);
        return transactions.RunAsync(call, () => Describe(registrar.Create(form.Email, form.Name, hash, form.IsAnonymous)));
    }

    /// <summary>
    /// The first transaction only vets the token and reads the form. The second obtains the player
    /// anew, since the account may have changed during the hashing.
    /// </summary>
    private async Task<object> RegisterAsync(Call call)
    {
        // No hashing for a caller without a token.
        var form = await transactions.RunAsync(() =>
        {
            tokens.Authenticate(call.Token);
            return call.Body<AccountForm>();
        });
        var hash = passwords.Hash(form.Password);
        return await transactions.RunAsPlayerAsync(call, player =>
            Describe(registrar.Register(player, form.Email, form.Name, hash)));
    }

    private async Task<object> SignInAsync(Call call)
    {
        var form = call.Body<SignInForm>();
        // Only normalized, not validated, so a malformed address fails like an unknown one.
        var email = AccountFields.Normalize(form.Username);
        // Must come before the password check: it counts the attempt as failed at once and refuses
        // when there were too many.
        var attempt = signIns.Begin(call.Origin, email);
        var account = await transactions.RunAsync(() => accounts.Find(email));
        // Also called for a null account, where it spends the time of a hash and returns false.
        // That is why account is not null once isRight holds.
        var isRight = passwords.Match(account, form.Password);

        return await transactions.RunAsync(call, () =>
        {
            // The password may have been reset, or the account deleted, while it was being checked.
            if (!isRight || accounts.Find(email)?.PasswordHash != account!.PasswordHash)
                throw new Refusal(Reason.NotSignedIn, "E-mail ou senha incorretos.");
            // Reached only with the right password, so a refusal above leaves the attempt counted.
            signIns.Succeeded(attempt);
            return tokens.Issue(account.Id);
        });
    }

    private Task<object> RefreshAsync(Call call) => transactions.RunAsync(call, () => tokens.Refresh(call.Token));

    private object Rename(Account player, Call call)
    {
        call.MustName(player);
        return Describe(registrar.Rename(player, call.Body<NameForm>().Name));
    }

    private object Delete(Account player, Call call)
    {
        // Described before deletion, because the league data goes with the account.
        var lastLook = Describe(player);
        accounts.Delete(player.Id);
        return lastLook;
    }

    /// <summary>
    /// A player in no group gets league id 0. IsActive, PhoneNumber and Avatar are constants with
    /// nothing stored behind them.
    /// </summary>
    private object Describe(Account account)
    {
        var career = leagues.CareerOf(account.Id);
        return new
        {
            account.Id,
            CreatedAt = account.CreatedAt.UtcDateTime,
            UpdatedAt = account.UpdatedAt.UtcDateTime,
            IsActive = true,
            account.Email,
            account.Name,
            Points = career.TotalPoints,
            PhoneNumber = "",
            account.IsAnonymous,
            Avatar = "",
            LeagueId = career.GroupId ?? 0,
            PreviousLeagueId = career.PreviousGroupId ?? 0,
            AgreeLeague = career.HasSeenResult,
            LeagueCategoryId = career.Tier,
        };
    }

    /// <summary>
    /// Shared by creation and registration, but registration ignores IsAnonymous and always ends
    /// with a named account.
    /// </summary>
    private sealed record AccountForm(string Email, string Name, string Password, bool IsAnonymous = false);

    private sealed record SignInForm(string Username, string Password);

    private sealed record NameForm(string Name);
}
