using System.Net;
using System.Net.Http.Json;

namespace Brimvault.Harness;

/// <summary>The wire between the game and its backend: records every attempt, and goes wrong on request.</summary>
/// <remarks>
/// A fault applies to attempts whose path contains its fragment: the next one, the next <c>times</c>, or <see cref="Always"/>.
/// The game repeats an attempt that got no reply three times, so it takes four drops to fail a call. When several faults
/// match, the oldest applies.
/// </remarks>
internal sealed class TestNetwork(TimeProvider time, HttpMessageHandler? inner = null)
    : DelegatingHandler(inner ?? new SocketsHttpHandler { UseProxy = false })
{
    public const int Always = int.MaxValue;

    private readonly Lock _gate = new();
    private readonly List<SentRequest> _requests = [];
    private readonly List<NetworkFault> _faults = [];
    private readonly ParkedReplies _parked = new(time);

    /// <summary>An attempt was answered by <see cref="Refuse"/>, with this status.</summary>
    public event Action<SentRequest, int>? Refused;

    /// <summary>While set, no attempt reaches the server.</summary>
    public bool Offline { get; set; }

    /// <summary>Attempts parked on purpose. The network is at rest when the dispatcher has just this many in flight.</summary>
    public int Held => _parked.Count;

    /// <summary>Every attempt so far, failed ones too, oldest first.</summary>
    public IReadOnlyList<SentRequest> Requests
    {
        get
        {
            lock (_gate)
                return [.. _requests];
        }
    }

    public int Count(string pathFragment) => Requests.Count(request => request.Path.Contains(pathFragment));

    public SentRequest Last(string pathFragment) => Requests.Last(request => request.Path.Contains(pathFragment));

    /// <summary>The server acts at once, but its reply waits for <see cref="Release"/> or the attempt's time-out.</summary>
    public void Hold(string pathFragment, int times = 1) => Delay(pathFragment, Timeout.InfiniteTimeSpan, times);

    /// <summary>The server acts at once, but its reply takes this much game time.</summary>
    public void Delay(string pathFragment, TimeSpan delay, int times = 1) =>
        Add(pathFragment, times, async (request, send, cancel) =>
        {
            var reply = await send();
            await _parked.Park(request.Path, delay, cancel);
            return reply;
        });

    /// <summary>Lets go of the replies parked right now, or of those whose path contains the fragment.</summary>
    public void Release(string pathFragment = "") => _parked.Release(pathFragment);

    /// <summary>The request never reaches the server.</summary>
    public void DropRequest(string pathFragment, int times = 1) => Add(pathFragment, times, (_, _, _) => throw Lost());

    /// <summary>The server acts, but its reply never comes back.</summary>
    public void DropReply(string pathFragment, int times = 1) =>
        Add(pathFragment, times, async (_, send, _) =>
        {
            (await send()).Dispose();
            throw Lost();
        });

    /// <summary>The server gets the request twice, and the game gets the second reply.</summary>
    public void Duplicate(string pathFragment, int times = 1) =>
        Add(pathFragment, times, async (_, send, _) =>
        {
            (await send()).Dispose();
            return await send();
        });

    /// <summary>Answers with an error document in the server's place.</summary>
    public void Refuse(
        string pathFragment, int status, string message = "Pedido recusado.", int times = 1, TimeSpan after = default) =>
        Add(pathFragment, times, async (request, _, cancel) =>
        {
            await _parked.Park(request.Path, after, cancel);
            Refused?.Invoke(request, status);
            var code = (HttpStatusCode)status;
            var timestamp = time.GetUtcNow();
            var document = new { statusCode = status, timestamp, path = request.Path, error = $"{code}", message };
            return new HttpResponseMessage(code) { Content = JsonContent.Create(document) };
        });

    /// <summary>Answers with this very body, unencrypted, in the server's place.</summary>
    public void Answer(string pathFragment, string body, int status = 200, int times = 1) =>
        Add(pathFragment, times, (_, _, _) =>
            Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) }));

    /// <summary>The server acts, but the body of its reply arrives as noise.</summary>
    public void Garble(string pathFragment, int times = 1, string noise = "<<~ noise ~>>") =>
        Add(pathFragment, times, async (_, send, _) =>
        {
            var reply = await send();
            reply.Content = new StringContent(noise);
            return reply;
        });

    /// <summary>Forgets every fault, or those set for this fragment, and lets go of the replies they hold.</summary>
    public void Clear(string? pathFragment = null)
    {
        lock (_gate)
            _faults.RemoveAll(fault => pathFragment is null || fault.PathFragment == pathFragment);

        Release(pathFragment ?? "");
    }

    /// <summary>Forgets the attempts recorded so far, for a long run that would otherwise keep every one of them.</summary>
    public void ForgetRequests()
    {
        lock (_gate)
            _requests.Clear();
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var sent = await SentRequest.From(request);
        NetworkFault? fault;
        lock (_gate)
        {
            _requests.Add(sent);
            if (Offline)
                throw Lost();

            fault = _faults.Find(candidate => sent.Path.Contains(candidate.PathFragment));
            if (fault is not null && --fault.Remaining == 0)
                _faults.Remove(fault);
        }

        return await (fault is null ? Send() : fault.Apply(sent, Send, cancellationToken));

        async Task<HttpResponseMessage> Send()
        {
            // Read whole, so that a reply which is then parked or dropped leaves nothing running on the server.
            var reply = await base.SendAsync(request, cancellationToken);
            await reply.Content.LoadIntoBufferAsync(cancellationToken);
            return reply;
        }
    }

    private static HttpRequestException Lost() => new("The connection was lost.");

    private void Add(string pathFragment, int times, Mischief apply)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(times);
        lock (_gate)
            _faults.Add(new NetworkFault(pathFragment, apply) { Remaining = times });
    }

    private delegate Task<HttpResponseMessage> Mischief(
        SentRequest request, Func<Task<HttpResponseMessage>> send, CancellationToken cancel);

    private sealed record NetworkFault(string PathFragment, Mischief Apply)
    {
        public int Remaining { get; set; }
    }
}
