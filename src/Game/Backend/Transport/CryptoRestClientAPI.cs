using Brimvault.Platform.Http;

namespace Brimvault.Backend.Transport;

/// <summary>The transport the game ships with: asks for encrypted replies and decrypts those marked as such.</summary>
internal sealed class CryptoRestClientAPI : HttpTransport
{
    public const string ENCRYPTION_HEADER = "x-varno-crypto";
    private const string On = "1";

    protected override void HandleRequest(HttpRequest request) => request.Headers[ENCRYPTION_HEADER] = On;

    protected override string ResultHandler(HttpResponse reply) =>
        reply.Headers.GetValueOrDefault(ENCRYPTION_HEADER) == On ? CryptoService.Decrypt(reply.Text) : reply.Text;
}
