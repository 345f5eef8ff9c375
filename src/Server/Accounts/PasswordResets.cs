using Brimvault.Server.Support;

namespace Brimvault.Server.Accounts;

/// <summary>The rules of a forgotten password.</summary>
internal sealed class PasswordResets(
    AccountStore accounts,
    ResetCodeStore codes,
    TokenStore tokens,
    Registrar registrar,
    Outbox outbox,
    TimeProvider time)
{
    private const int CodeMinutes = 30;
    private const int MaxLiveCodes = 5;

    /// <summary>Mails a code when there is someone to mail it to. The caller is never told whether there was.</summary>
    public void Request(string email)
    {
        outbox.MustHaveRoom();
        var now = time.GetUtcNow();
        codes.DropExpired(now);
        if (accounts.Find(AccountFields.Email(email)) is not { IsAnonymous: false } account
            || codes.CountOf(account.Id) >= MaxLiveCodes)
        {
            return;
        }

        var code = Secret.NewCode();
        codes.Add(Secret.Hash(code), account.Id, now.AddMinutes(CodeMinutes));
        outbox.Send("senha", account.Email, "Sua nova senha do Brimvault", $"""
            Olá, {account.Name}!

            Código: {code}

            Digite este código no jogo para escolher uma nova senha. Ele vale por {CodeMinutes} minutos e só funciona uma vez.
            Se não foi você quem pediu, ignore esta mensagem.
            """);
    }

    /// <summary>
    /// Sets the password and signs the account out everywhere. A code is far too long to guess, so wrong ones cost the
    /// guesser only the rate limit of the call, and never keep the owner of a right one waiting.
    /// </summary>
    /// <returns>The account's address.</returns>
    public string Redeem(string code, string passwordHash)
    {
        var playerId = codes.OwnerOf(Secret.Hash(code.Trim().ToUpperInvariant()), time.GetUtcNow())
            ?? throw new Refusal(Reason.Invalid, "Este código é inválido ou já venceu.");

        registrar.ChangePassword(playerId, passwordHash);
        codes.DropAll(playerId);
        tokens.DropAll(playerId);
        return accounts.Get(playerId).Email;
    }
}
