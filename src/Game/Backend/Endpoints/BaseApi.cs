using Brimvault.Platform.Http;

namespace Brimvault.Backend.Endpoints;

/// <summary>A group of backend calls. Each answers on the main loop, through its success or its error callback.</summary>
/// <remarks>
/// Success callbacks are typed as always getting their record, because the backend always sends it. They get null all the
/// same from the stub transport and for an empty reply, which <see cref="Reply.Required"/> turns into a failure.
/// </remarks>
internal abstract class BaseApi
{
    /// <summary>The same on every attempt at one call, so that the backend can tell a repeat from a second purchase.</summary>
    public const string RepeatHeader = "Idempotency-Key";

    /// <summary>
    /// For each attempt of every call. A call that waits as long as it takes holds its screen shut for as long; with this, no
    /// call holds the player longer than four attempts of it, and then fails like one that found no server.
    /// </summary>
    protected const int TimeoutSeconds = 15;

    private string _basePath = "";

    public IApi Api { get; set; } = new TestApi();

    public bool DebugMode { get; set; }

    public void Initialize(string basePath, IApi api, bool debugMode) => (_basePath, Api, DebugMode) = (basePath, api, debugMode);

    public string GetFormatedPath(string path) => _basePath + path;

    protected HttpRequest Request(string path, object? body = null, int timeout = TimeoutSeconds) =>
        RequestAt(GetFormatedPath(path), body, timeout);

    protected HttpRequest RequestAt(string uri, object? body = null, int timeout = TimeoutSeconds, string? logged = null) => new()
    {
        Uri = uri,
        LoggedUri = logged,
        Body = body,
        TimeoutSeconds = timeout,
        Retries = 3,
        RetryDelaySeconds = 2,
        Debug = DebugMode,
        Headers = { [RepeatHeader] = $"{Guid.NewGuid():N}" },
    };

    protected void Get<T>(HttpRequest request, Action<T>? response, Action<ErrorProxy>? error) =>
        Api.Get<T, ErrorProxy>(request, response!, error);

    protected void Post<T>(HttpRequest request, Action<T>? response, Action<ErrorProxy>? error) =>
        Api.Post<T, ErrorProxy>(request, response!, error);

    protected void Put<T>(HttpRequest request, Action<T>? response, Action<ErrorProxy>? error) =>
        Api.Put<T, ErrorProxy>(request, response!, error);

    protected void Delete<T>(HttpRequest request, Action<T>? response, Action<ErrorProxy>? error) =>
        Api.Delete<T, ErrorProxy>(request, response!, error);
}
