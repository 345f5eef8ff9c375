using System.Security.Cryptography;
using System.Text;

namespace Brimvault.Server.Accounts;

/// <summary>Makes tokens and reset codes, and the hashes that are stored in their place.</summary>
internal static class Secret
{
    // A code is copied by hand, so it has no characters that look alike.
    private const string CodeAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public static string NewCode() => RandomNumberGenerator.GetString(CodeAlphabet, 10);

    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
