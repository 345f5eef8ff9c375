using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Brimvault.Server.Accounts;

/// <summary>Hashes and checks passwords. That is slow by design, so it is done outside any transaction.</summary>
internal sealed class Passwords(BackendOptions options)
{
    private const int MinLength = 6;
    private const int MaxLength = 200;

    private readonly PasswordHasher<Passwords> _hasher =
        new(Options.Create(new PasswordHasherOptions { IterationCount = options.PasswordHashIterations }));

    public string Hash(string password) => password.Length is >= MinLength and <= MaxLength
        ? _hasher.HashPassword(this, password)
        : throw new Refusal(Reason.Invalid, $"A senha deve ter de {MinLength} a {MaxLength} caracteres.");

    public bool Match(Account? account, string password)
    {
        if (account is not null)
            return _hasher.VerifyHashedPassword(this, account.PasswordHash, password) != PasswordVerificationResult.Failed;

        // An unknown address takes as long to refuse as a wrong password.
        _hasher.HashPassword(this, password);
        return false;
    }
}
