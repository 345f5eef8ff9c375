using System.Net.Mime;
using System.Text;

namespace Brimvault.Platform.Http;

/// <summary>A request as it stood when it was sent: a repeat must not pick up another player's token or an edited body.</summary>
internal sealed class Outgoing(HttpMethod method, HttpRequest request, Dictionary<string, string> defaultHeaders)
{
    private readonly string _address = request.Uri + Query(request);
    private readonly string? _body = request.Body is null ? null : Json.Write(request.Body);

    private readonly KeyValuePair<string, string>[] _headers =
        [.. defaultHeaders.Where(header => !request.Headers.ContainsKey(header.Key)), .. request.Headers];

    public HttpRequest Request => request;

    /// <param name="late">Headers of this attempt alone, which win over the rest.</param>
    public HttpRequestMessage ToMessage(IReadOnlyDictionary<string, string>? late = null)
    {
        if (!Uri.TryCreate(_address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            throw new HttpRequestException("The address is not an HTTP address.");

        var message = new HttpRequestMessage(method, uri);
        if (_body is not null)
            message.Content = new StringContent(_body, Encoding.UTF8, MediaTypeNames.Application.Json);

        // Unvalidated, because a raw token is not the "scheme value" pair that Authorization is checked for.
        foreach (var (name, value) in _headers)
        {
            if (late?.ContainsKey(name) != true)
                message.Headers.TryAddWithoutValidation(name, value);
        }

        foreach (var (name, value) in late ?? new Dictionary<string, string>())
            message.Headers.TryAddWithoutValidation(name, value);

        return message;
    }

    /// <summary>All that the log may say of the request.</summary>
    public override string ToString() => $"{method} {request.LoggedUri ?? _address}";

    private static string Query(HttpRequest request)
    {
        if (request.Params.Count == 0)
            return "";

        var pairs = request.Params.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}");
        return (request.Uri.Contains('?') ? "&" : "?") + string.Join('&', pairs);
    }
}
