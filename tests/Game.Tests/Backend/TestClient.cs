/*
 * Runs the real client code in tests without real waiting or a game loop. Call starts a request
 * and gathers its callbacks in an Outcome, Settle runs queued callbacks until nothing more can
 * happen, and Pass moves the manual clock and settles again. The client is also the log sink, so
 * tests can read the lines, and a logged exception fails the next Settle. The constructor sets
 * static state (RestClient.Current, CryptoService and the log sink), so only one client can be in
 * use at a time.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Backend.Transport;
using Brimvault.Harness;
using Brimvault.Platform.Http;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Brimvault.Game.Tests.Backend;

/// <summary>What the two callbacks of one call have received.</summary>
internal sealed class Outcome<T>
{
    /// <summary>
    /// A list rather than a single value, so that a callback that runs twice is caught by
    /// Assert.Single.
    /// </summary>
    public List<T> Replies { get; } = [];

    public List<ErrorProxy> Errors { get; } = [];

    public bool IsPending => Replies.Count + Errors.Count == 0;

    public T Reply
    {
        get
        {
            // Checked first so that a failed call shows its status, path and message instead of
            // just an empty list.
            Assert.Empty(Errors.Select(error => $"{error.statusCode} {error.path}: {error.message}"));
            return Assert.Single(Replies);
        }
    }

    public ErrorProxy Error
    {
        get
        {
            Assert.Empty(Replies);
            return Assert.Single(Errors);
        }
    }
}

/// <summary>The backend client without a game around it: a real transport over the test network, on a manual clock.</summary>
internal sealed class TestClient : ILogger, IDisposable
{
    private readonly Dispatcher _dispatcher = new();
    private readonly IApi _transport;
    private readonly List<Exception> _faults = [];

    public TestClient(Wire wire, HttpMessageHandler? server = null)
    {
        _transport = wire == Wire.Plain ? new RestClientAPI() : new CryptoRestClientAPI();
        Network = new TestNetwork(Clock, server);
        RestClient.Current = Rest = new RestClient(Network, _dispatcher, Clock);
        // Puts the default settings back, so a key set by an earlier test doesn't carry over.
        CryptoService.Configure(new CryptoSettings());
        Platform.Log.Sink = this;
    }

    /// <summary>Starts at noon on a Wednesday, well inside a league week.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));

    public TestNetwork Network { get; }

    public RestClient Rest { get; }

    public string BaseUrl { get; set; } = "http://backend.test/api/";

    public List<string> Lines { get; } = [];

    public T Api<T>()
        where T : BaseApi, new()
    {
        var endpoint = new T();
        // The base address is read here, so a change to BaseUrl reaches only endpoints made
        // afterwards.
        endpoint.Initialize(BaseUrl, _transport, debugMode: true);
        return endpoint;
    }

    /// <summary>Makes a call and lets it go as far as it can without time passing.</summary>
    public Outcome<T> Call<T>(Action<Action<T>, Action<ErrorProxy>> call)
    {
        var outcome = new Outcome<T>();
        call(outcome.Replies.Add, outcome.Errors.Add);
        Assert.True(outcome.IsPending, "A real transport must not answer inside the call.");
        Settle();
        return outcome;
    }

    /// <summary>
    /// The clock moves in one jump. A delay that starts while settling counts from the new time, so
    /// a chain of retries needs several calls.
    /// </summary>
    public void Pass(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Settle();
    }

    public void Settle()
    {
        do
        {
            // Requests run on other threads, so this waits in real time until the only ones in
            // flight are those the network holds back. One callback then runs, and the wait is
            // repeated because that callback may have sent another request.
            var isAtRest = SpinWait.SpinUntil(() => _dispatcher.InFlight == Network.Held, TimeSpan.FromMinutes(1));
            Assert.True(isAtRest, "A request hangs.");
        }
        while (_dispatcher.RunNext());

        Assert.Empty(_faults);
    }

    public void Dispose()
    {
        Rest.Dispose();
        Platform.Log.Sink = null;
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? fault, Func<TState, Exception?, string> format)
    {
        Lines.Add(format(state, fault));
        if (fault is not null)
            _faults.Add(fault);
    }
}
