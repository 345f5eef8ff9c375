using System.Security.Cryptography;
using System.Text;

namespace Brimvault.Server.Wire;

/// <summary>Encrypts a reply the way the game's encrypted transport reads it.</summary>
internal sealed class Cipher(BackendOptions options)
{
    public const string Header = "x-varno-crypto";

    // The vector never changes, so a random prefix, which the game drops, is what keeps equal replies from looking alike.
    private const int PrefixLength = 32;

    private readonly byte[] _vector = MD5.HashData(Encoding.UTF8.GetBytes(options.CryptoIvText));
    private readonly byte[] _key = Encoding.UTF8.GetBytes(options.CryptoKey) is { Length: 16 } key
        ? key
        : throw new BackendException("The setting Crypto:Key must be 16 ASCII characters.");

    public byte[] Encrypt(byte[] json)
    {
        using var aes = Aes.Create();
        aes.Key = _key;
        byte[] plain = [.. Encoding.ASCII.GetBytes(RandomNumberGenerator.GetHexString(PrefixLength)), .. json];
        return Encoding.ASCII.GetBytes(Convert.ToBase64String(aes.EncryptCbc(plain, _vector)));
    }
}
