namespace Brimvault.Harness;

/// <summary>One attempt as it left the game. The path is still escaped and includes the query.</summary>
internal sealed record SentRequest(string Method, string Path, string Body, IReadOnlyDictionary<string, string> Headers)
{
    public static async Task<SentRequest> From(HttpRequestMessage request) => new(
        request.Method.Method,
        request.RequestUri!.PathAndQuery,
        request.Content is null ? "" : await request.Content.ReadAsStringAsync(),
        request.Headers.NonValidated.ToDictionary(
            header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase));

    public override string ToString() => $"{Method} {Path} {Body}".TrimEnd();
}
