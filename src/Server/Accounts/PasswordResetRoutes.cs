/*
 * Exposes the two steps of a password reset, each run in a transaction, with the rules kept in
 * PasswordResets.
 */
using Brimvault.Server.Wire;

namespace Brimvault.Server.Accounts;

/// <summary>Asking for a reset code, and trading it for a new password.</summary>
internal sealed class PasswordResetRoutes(
    Transactions transactions,
    PasswordResets resets,
    Passwords passwords,
    SignInGuard signIns) : IRoutes
{
    public void Map(Api api)
    {
        api.Open("POST users/password/forgot/email/{email}", Limit.Mailing, RequestAsync);
        api.Open("POST users/password/reset/{code}", Limit.Hashing, RedeemAsync);
    }

    private Task<object> RequestAsync(Call call) => transactions.RunAsync(call, () =>
    {
        // A request that mails nothing because no account matches gets the same answer as one that
        // does.
        resets.Request(call.Text("email"));
        return Api.Done;
    });

    private Task<object> RedeemAsync(Call call)
    {
        // Hashed before the transaction, so a password of refused length leaves the code unspent.
        var hash = passwords.Hash(call.Body<PasswordForm>().NewPassword);
        return transactions.RunAsync(call, () =>
        {
            // Redeem runs first and yields the address. If it refuses, nothing is forgiven.
            signIns.Forgive(call.Origin, resets.Redeem(call.Text("code"), hash));
            return Api.Done;
        });
    }

    private sealed record PasswordForm(string NewPassword);
}
