/*
 * Turns an encrypted reply into JSON text with one AES object held in static state. Configure
 * stores the two texts and drops a cipher built from different ones. Decrypt has Init build it on
 * first use, so Configure must run before that.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Brimvault.Backend.Transport;

/// <summary>Decrypts the backend's replies: Base64 of AES-128-CBC, with filler ahead of the JSON.</summary>
internal static class CryptoService
{
    private const int FillerLength = 32;

    private static Aes? _aes;

    public static string KEY { get; private set; } = "";

    public static string IV_PREFIX { get; private set; } = "";

    public static void Configure(CryptoSettings settings)
    {
        if ((KEY, IV_PREFIX) == (settings.Key, settings.IvText))
            return;

        (KEY, IV_PREFIX) = (settings.Key, settings.IvText);
        _aes?.Dispose();
        _aes = null;
    }

    [MemberNotNull(nameof(_aes))]
    public static void Init()
    {
        if (_aes is not null)
            return;

        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(KEY);
        aes.IV = CreateIv();
        _aes = aes;
    }

    /// <summary>
    /// MD5 gives 16 bytes whatever the text's length, exactly the AES block size that an IV must
    /// fill.
    /// </summary>
    public static byte[] CreateIv() => MD5.HashData(Encoding.UTF8.GetBytes(IV_PREFIX));

    public static string Decrypt(string data)
    {
        Init();
        var text = Encoding.UTF8.GetString(_aes.DecryptCbc(Convert.FromBase64String(data), _aes.IV));
        // Counted in characters after decoding: 40 leave the last 8, exactly 32 leave an empty
        // string, 31 throw.
        return text.Length >= FillerLength
            ? text[FillerLength..]
            : throw new CryptographicException("The decrypted reply is too short.");
    }
}
