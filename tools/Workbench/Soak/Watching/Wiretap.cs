using System.Text.Json.Nodes;
using Brimvault.Backend.Transport;
using Brimvault.Harness;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimvault.Workbench.Soak.Watching;

/// <summary>Notes what the server really got and really answered, whatever the game is then told.</summary>
/// <param name="overheard">Where the calls go, in the order in which the server answered them.</param>
/// <param name="dataFolder">The backend's folder, once there is a game.</param>
internal sealed class Wiretap(Queue<Overheard> overheard, Func<string?> dataFolder)
    : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var reply = await base.SendAsync(request, cancellationToken);
        var json = reply.Headers.Contains(CryptoRestClientAPI.ENCRYPTION_HEADER)
            ? CryptoService.Decrypt(await reply.Content.ReadAsStringAsync(cancellationToken))
            : "{}";
        var sent = await SentRequest.From(request);
        overheard.Enqueue(new Overheard(sent, (int)reply.StatusCode, JsonNode.Parse(json)!, Balances()));
        return reply;
    }

    /// <summary>Every account's coins right after the call, before the server takes the next one.</summary>
    private Dictionary<long, long> Balances()
    {
        if (dataFolder() is not { } folder)
            return [];

        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, "backend.db"),
            Pooling = false,
            Mode = SqliteOpenMode.ReadOnly,
        };
        using var database = new SqliteConnection(settings.ToString());
        return database.Query<(long Account, long Coins)>("SELECT player_id, coins FROM buyers").ToDictionary();
    }
}

/// <summary>A request that reached the server, its answer, and every account's coins just after.</summary>
internal sealed record Overheard(SentRequest Request, int Status, JsonNode Reply, IReadOnlyDictionary<long, long> Balances)
{
    public bool IsAccepted => Status < 400;

    /// <summary>The verb, and then each segment of the path.</summary>
    public string[] Route => [Request.Method, .. Request.Path.Split('/', StringSplitOptions.RemoveEmptyEntries)];

    public string Token => Request.Headers.GetValueOrDefault("Authorization", "");

    public JsonNode Body => JsonNode.Parse(Request.Body)!;
}
