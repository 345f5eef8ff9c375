namespace Brimvault.Platform.Http;

/// <summary>One request, from its first attempt to its outcome.</summary>
internal sealed class Exchange(
    HttpClient http,
    Dispatcher dispatcher,
    TimeProvider time,
    Outgoing outgoing,
    Action<HttpResponse> replied,
    Action<HttpRequestError> failed)
{
    private int _retries;
    private ITimer? _pause;

    public void Attempt()
    {
        _pause?.Dispose();
        var late = outgoing.Request.HeadersOfEachAttempt?.Invoke();
        Trace("sent");

        // Armed here and not on the worker thread, so the time-out counts from this very moment of the clock.
        var deadline = outgoing.Request.TimeoutSeconds is { } seconds
            ? new CancellationTokenSource(TimeSpan.FromSeconds(seconds), time)
            : new CancellationTokenSource();

        dispatcher.Run(
            () => Transfer(late, deadline.Token),
            finish =>
            {
                deadline.Dispose();
                finish();
            });
    }

    /// <summary>Runs off the main loop, and returns what is left to do on it.</summary>
    private async Task<Action> Transfer(IReadOnlyDictionary<string, string>? late, CancellationToken deadline)
    {
        try
        {
            using var message = outgoing.ToMessage(late);
            using var reply = await http.SendAsync(message, deadline);
            var headers = reply.Headers.Concat(reply.Content.Headers)
                .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase);
            var response = new HttpResponse((int)reply.StatusCode, await reply.Content.ReadAsByteArrayAsync(deadline), headers);
            var statusLine = $"HTTP/{reply.Version} {response.Status} {reply.ReasonPhrase}";
            return () => OnReply(response, statusLine);
        }
        catch (Exception failure)
        {
            var reason = deadline.IsCancellationRequested ? "Request timeout" : failure.Message;
            return () => OnSilence(reason);
        }
    }

    private void OnReply(HttpResponse response, string statusLine)
    {
        Trace($"{statusLine}, {response.Data.Length} bytes");
        if (response.Status < 400)
            replied(response);
        else
            failed(new HttpRequestError(statusLine) { Status = response.Status, Body = response.Text });
    }

    private void OnSilence(string reason)
    {
        var request = outgoing.Request;
        Trace(reason);
        if (_retries >= request.Retries)
        {
            failed(new HttpRequestError(reason) { IsNetworkError = true });
            return;
        }

        _retries++;
        Trace($"retry {_retries} of {request.Retries} in {request.RetryDelaySeconds} s");
        var delay = TimeSpan.FromSeconds(request.RetryDelaySeconds);
        _pause = time.CreateTimer(_ => dispatcher.Post(Attempt), null, delay, Timeout.InfiniteTimeSpan);
    }

    private void Trace(string what)
    {
        if (outgoing.Request.Debug)
            Log.Info($"{outgoing}: {what}");
    }
}
