/*
 * Answers requests without a backend: SendAsync builds a new reply for each request from the
 * constructor's body, status and optional X-VARNO-CRYPTO header, whatever the request asked for.
 */
using System.Net;

namespace Brimvault.Game.Tests.Backend;

/// <summary>Gives every request the same reply.</summary>
internal sealed class CannedServer(string body = "", int status = 200, string? cryptoHeader = null) : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var reply = new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) };
        if (cryptoHeader is not null)
            reply.Headers.Add("X-VARNO-CRYPTO", cryptoHeader);

        return Task.FromResult(reply);
    }
}
