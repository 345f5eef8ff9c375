using System.Text.Json.Nodes;
using Brimvault.Backend.Transport;
using Brimvault.Harness;

namespace Brimvault.Workbench.Soak.Watching;

/// <summary>Notes what the server really got and really answered, whatever the game is then told.</summary>
internal sealed class Wiretap(Queue<Overheard> overheard) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var reply = await base.SendAsync(request, cancellationToken);
        var json = reply.Headers.Contains(CryptoRestClientAPI.ENCRYPTION_HEADER)
            ? CryptoService.Decrypt(await reply.Content.ReadAsStringAsync(cancellationToken))
            : "{}";
        overheard.Enqueue(new Overheard(await SentRequest.From(request), (int)reply.StatusCode, JsonNode.Parse(json)!));
        return reply;
    }
}

/// <summary>A request that reached the server, and its answer.</summary>
internal sealed record Overheard(SentRequest Request, int Status, JsonNode Reply)
{
    public bool IsAccepted => Status < 400;

    /// <summary>The verb, and then each segment of the path.</summary>
    public string[] Route => [Request.Method, .. Request.Path.Split('/', StringSplitOptions.RemoveEmptyEntries)];

    public string Token => Request.Headers.GetValueOrDefault("Authorization", "");

    public JsonNode Body => JsonNode.Parse(Request.Body)!;
}
