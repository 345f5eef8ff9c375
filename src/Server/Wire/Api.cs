using Brimvault.Server.Accounts;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Brimvault.Server.Wire;

/// <summary>Binds handlers to routes, written as "VERB path", and sends what they return.</summary>
internal sealed class Api
{
    /// <summary>The reply of a call that has nothing to tell but its success.</summary>
    public static readonly object Done = new();

    private readonly WebApplication _app;
    private readonly Transactions _transactions;
    private readonly Cipher _cipher;

    public Api(WebApplication app, Transactions transactions, Cipher cipher)
    {
        (_app, _transactions, _cipher) = (app, transactions, cipher);
        app.Use(DropDoubledSlash);
        app.UseRouting();
        app.UseRateLimiter();
        app.Map("{**unknown}", _ => throw new Refusal(Reason.Unknown, "Não encontramos o que você procura."));
    }

    /// <summary>A call that needs an access token. The handler runs inside the request's transaction.</summary>
    public void ForPlayer(string route, Func<Account, Call, object> handler, Limit? limit = null) =>
        Answer(route, limit ?? Limit.Playing, call => _transactions.RunAsPlayerAsync(call, player => handler(player, call)));

    /// <summary>
    /// A call whose handler begins its own transactions: it needs no token, or has slow work to do first, which a repeat
    /// of a call that has had its reply is spared.
    /// </summary>
    public void Open(string route, Limit limit, Func<Call, Task<object>> handler) =>
        Answer(route, limit, async call => await _transactions.FirstReplyAsync(call) ?? await handler(call));

    /// <summary>A picture or a page: for anyone, and never encrypted.</summary>
    public void File(string route, string contentType, Func<Call, byte[]> handler) =>
        Map(route, async http => await WriteAsync(http.Response, contentType, handler(await Call.ReadAsync(http.Request))));

    private void Answer(string route, Limit limit, Func<Call, Task<object>> handler) =>
        Map(route, async http =>
            {
                var reply = await handler(await Call.ReadAsync(http.Request));
                await SendAsync(http, reply is FirstReply first ? first.Json : Json.Reply(reply));
            })
            .WithMetadata(limit);

    // Plain request delegates: the framework's parameter binding would compile code for every route at each start.
    private IEndpointConventionBuilder Map(string route, RequestDelegate handler)
    {
        var verbAndPath = route.Split(' ');
        return _app.MapMethods(verbAndPath[1], [verbAndPath[0]], handler).WithDisplayName(route);
    }

    private Task SendAsync(HttpContext http, byte[] json)
    {
        if (http.Request.Headers[Cipher.Header] != "1")
            return WriteAsync(http.Response, "application/json; charset=utf-8", json);

        http.Response.Headers[Cipher.Header] = "1";
        return WriteAsync(http.Response, "text/plain; charset=utf-8", _cipher.Encrypt(json));
    }

    private static async Task WriteAsync(HttpResponse response, string contentType, byte[] body)
    {
        response.ContentType = contentType;
        response.ContentLength = body.Length;
        await response.Body.WriteAsync(body);
    }

    // The game asks for its statistics at "//users/me/statistics".
    private static Task DropDoubledSlash(HttpContext http, RequestDelegate next)
    {
        if (http.Request.Path.Value is ['/', '/', ..] path)
            http.Request.Path = new PathString(path[1..]);
        return next(http);
    }
}
