namespace Brimvault.Platform.Http;

/// <summary>Sends HTTP requests off the main loop. Exactly one of a call's two callbacks runs, later, on the loop.</summary>
public sealed class RestClient(HttpMessageHandler handler, Dispatcher dispatcher, TimeProvider time) : IDisposable
{
    private const int DownloadTimeoutSeconds = 30;

    // Time-outs belong to each request and run on the injected clock.
    private readonly HttpClient _http = new(handler) { Timeout = Timeout.InfiniteTimeSpan };

    public static RestClient Current
    {
        get => field ?? throw new InvalidOperationException("No REST client has been set up.");
        set;
    }

    /// <summary>The clock that times requests out, which is the game's wall clock.</summary>
    public TimeProvider Clock => time;

    /// <summary>Sent with every request but downloads.</summary>
    public Dictionary<string, string> DefaultHeaders { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A status of 400 or more counts as a failure, and is never repeated.</summary>
    public void Send(HttpMethod method, HttpRequest request, Action<HttpResponse> replied, Action<HttpRequestError> failed) =>
        new Exchange(_http, dispatcher, time, new Outgoing(method, request, DefaultHeaders), replied, failed).Attempt();

    /// <summary>
    /// Reads the reply as JSON into a record or a list, after <paramref name="decode"/> if there is one. An empty body gives
    /// no record; one that cannot be read is a failure.
    /// </summary>
    public void Send<T>(
        HttpMethod method,
        HttpRequest request,
        Action<T?> replied,
        Action<HttpRequestError> failed,
        Func<HttpResponse, string>? decode = null)
    {
        Send(method, request, Read, failed);

        void Read(HttpResponse reply)
        {
            T? record;
            try
            {
                record = reply.Text == "" ? default : Json.Read<T>(decode?.Invoke(reply) ?? reply.Text);
            }
            catch (Exception unreadable)
            {
                failed(new HttpRequestError(unreadable.Message) { Status = reply.Status });
                return;
            }

            replied(record);
        }
    }

    /// <summary>Fetches a file. The address may be anyone's, so the default headers stay at home.</summary>
    public void Download(string url, Action<byte[]> downloaded, Action<HttpRequestError> failed)
    {
        var request = new HttpRequest { Uri = url, TimeoutSeconds = DownloadTimeoutSeconds };
        var outgoing = new Outgoing(HttpMethod.Get, request, []);
        new Exchange(_http, dispatcher, time, outgoing, reply => downloaded(reply.Data), failed).Attempt();
    }

    public void Dispose() => _http.Dispose();
}
