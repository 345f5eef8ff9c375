/*
 * Derives an id and an AES-GCM key from the same string, so that Repeats can file a reply under
 * the id and only a caller who presents the same string again can open it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brimvault.Server.Wire;

/// <summary>One call, known by a hash of its key, its token and its route; the same three make the key of its seal.</summary>
internal sealed class Repeat(string call)
{
    private const int NonceBytes = 12;
    private const int TagBytes = 16;

    /// <summary>
    /// The "seal" and "call" prefixes keep the two hashes apart, so the stored Id gives away
    /// nothing of the key.
    /// </summary>
    private readonly byte[] _key = SHA256.HashData(Encoding.UTF8.GetBytes($"seal\n{call}"));

    public byte[] Id { get; } = SHA256.HashData(Encoding.UTF8.GetBytes($"call\n{call}"))[..16];

    public byte[] Seal(byte[] reply)
    {
        // Laid out as nonce, ciphertext, tag: a reply of 100 bytes takes 12 + 100 + 16 = 128. Open
        // slices by the same constants, so changing them makes stored replies unreadable.
        var sealedReply = new byte[NonceBytes + reply.Length + TagBytes];
        var nonce = sealedReply.AsSpan(0, NonceBytes);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(_key, TagBytes);
        aes.Encrypt(nonce, reply, sealedReply.AsSpan(NonceBytes, reply.Length), sealedReply.AsSpan(^TagBytes));
        return sealedReply;
    }

    public byte[]? Open(byte[] sealedReply)
    {
        var reply = new byte[sealedReply.Length - NonceBytes - TagBytes];
        using var aes = new AesGcm(_key, TagBytes);
        try
        {
            var nonce = sealedReply.AsSpan(0, NonceBytes);
            aes.Decrypt(nonce, sealedReply.AsSpan(NonceBytes, reply.Length), sealedReply.AsSpan(^TagBytes), reply);
            return reply;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }
}
