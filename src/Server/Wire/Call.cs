using System.Text.Json;
using Brimvault.Server.Accounts;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Brimvault.Server.Wire;

/// <summary>What a handler may know of its request. The body is already here, so no transaction waits on the network.</summary>
internal sealed class Call(HttpRequest request, byte[] body)
{
    private const int MaxBodyBytes = 64 * 1024;

    public string Token => request.Headers.Authorization.ToString();

    /// <summary>Set when the caller may repeat this call and must then get the first reply.</summary>
    public Repeat? Repeat { get; } = Repeats.Of(request);

    /// <summary>The address at which the caller reached this backend.</summary>
    public string BaseUrl => $"{request.Scheme}://{request.Host}/";

    /// <summary>The machine that the request came from.</summary>
    public string Origin => $"{request.HttpContext.Connection.RemoteIpAddress}";

    public static async Task<Call> ReadAsync(HttpRequest request)
    {
        request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = MaxBodyBytes;
        using var body = new MemoryStream();
        try
        {
            await request.Body.CopyToAsync(body);
        }
        catch (BadHttpRequestException failure) when (failure.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw new Refusal(Reason.TooLarge, "O texto enviado é grande demais.");
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException)
        {
            throw Malformed();
        }

        return new Call(request, body.ToArray());
    }

    public T Body<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, Json.Options) ?? throw Malformed();
        }
        catch (JsonException)
        {
            throw Malformed();
        }
    }

    // Routing decodes everything in a segment but an escaped slash.
    public string Text(string name) =>
        $"{request.RouteValues[name]}".Replace("%2F", "/", StringComparison.OrdinalIgnoreCase);

    /// <summary>A path segment that the route declares as <c>{name:long}</c>.</summary>
    public long Id(string name) => long.Parse(Text(name));

    /// <summary>Refuses a path whose <c>{player:long}</c> is somebody else.</summary>
    public void MustName(Account player)
    {
        if (Id("player") != player.Id)
            throw new Refusal(Reason.NotAllowed, "Esta conta não é a sua.");
    }

    private static Refusal Malformed() => new(Reason.Invalid, "Os dados enviados estão incompletos ou inválidos.");
}
