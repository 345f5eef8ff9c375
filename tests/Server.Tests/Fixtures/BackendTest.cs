/*
 * Starts a backend before each test and removes it afterwards, over a temporary folder, a clock
 * moved by hand and a log kept in memory. Stranger and From build callers that talk to it over
 * HTTP, and NewPlayer and NewPlayerWithCoins create signed-in accounts on top of Stranger. Tests
 * judge the outcome by the replies, the mail, the log lines or the files in the data folder.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Brimvault.Server.Questions;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Brimvault.Server.Tests.Fixtures;

/// <summary>Gives each test a real backend of its own, on a clock that stands on a Wednesday until moved.</summary>
public abstract class BackendTest : IAsyncLifetime
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brimvault-");
    private readonly LogRecorder _log = new();
    private readonly List<HttpClient> _clients = [];
    /// <summary>
    /// xUnit builds a new instance for each test, so numbering starts at 1 every time and addresses
    /// need only be unique within one test.
    /// </summary>
    private int _players;

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 3, 12, 0, 0, TimeSpan.Zero));

    protected LocalBackend Backend { get; private set; } = null!;

    protected HttpClient Http { get; } = new();

    /// <summary>
    /// The backend and the players' question bank both load from here. An override changes both
    /// together, which keeps a player able to find the right answers.
    /// </summary>
    protected virtual string ContentFolder => SmallContent.Shared;

    protected string DataFolder => _folder.FullName;

    protected IEnumerable<string> LogLines => _log.Lines;

    /// <summary>
    /// Each read makes a new object over the same folder, clock and log, so another backend started
    /// from it would work on the same data.
    /// </summary>
    protected BackendOptions Options => new()
    {
        DataFolder = DataFolder,
        ContentFolder = ContentFolder,
        Time = Clock,
        RandomSeed = 7,
        PasswordHashIterations = 1,
        LoggerFactory = _log,
    };

    /// <summary>
    /// Backend is null until this has run, so a test's constructor can't make players.
    /// </summary>
    public async Task InitializeAsync() => Backend = await LocalBackend.StartAsync(Options);

    public async Task DisposeAsync()
    {
        // Clients close before the backend stops, and the folder goes last because the backend
        // keeps its database in it.
        Http.Dispose();
        _clients.ForEach(client => client.Dispose());
        await Backend.DisposeAsync();
        _folder.Delete(recursive: true);
    }

    /// <summary>
    /// These callers share one client and so one address, which makes their failures and floods
    /// count together.
    /// </summary>
    private protected Player Stranger(string token = "") =>
        new(Http, Backend.Address, QuestionBank.Load(ContentFolder)) { Token = token };

    /// <summary>A caller from another address of the loopback network, as a different machine would be.</summary>
    private protected Player From(string address, string token = "")
    {
        var client = new HttpClient(new SocketsHttpHandler
        {
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                // Binding before connecting sets the address that the backend sees; port 0 lets
                // the system choose a free one.
                socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            },
        });
        // Kept so that DisposeAsync can close it with the rest.
        _clients.Add(client);
        return new Player(client, Backend.Address, QuestionBank.Load(ContentFolder)) { Token = token };
    }

    private protected async Task<Player> NewPlayer(bool isAnonymous = true)
    {
        var (player, number) = (Stranger(), ++_players);
        // Routes carry this address unescaped in their path, plus sign included.
        player.Email = $"jogador{number}+quiz@example.com";
        var account = await player.Ok(
            "POST users", new { player.Email, Name = $"Jogador{number}", Player.Password, Roles = "", isAnonymous });
        player.Id = account.Number("id");
        await player.SignIn();
        return player;
    }

    private protected async Task<Player> NewPlayerWithCoins(int hundreds)
    {
        var player = await NewPlayer(isAnonymous: false);
        // Every order has a transaction id of its own, such as 5-0 and 5-1 for player 5, so none
        // passes for a repeat of another.
        for (var i = 0; i < hundreds; i++)
            await player.Ok("POST payments/orders", Player.Order($"{player.Id}-{i}"));
        return player;
    }

    /// <summary>
    /// The outbox folder may not exist before the first mail, which gives an empty array. The order
    /// is that of the file names, so a test that takes index 0 as the oldest relies on names that
    /// sort by time.
    /// </summary>
    protected string[] Mail()
    {
        var outbox = Path.Combine(DataFolder, "outbox");
        return Directory.Exists(outbox) ? [.. Directory.GetFiles(outbox).Order().Select(File.ReadAllText)] : [];
    }

    /// <summary>
    /// Serves as factory and as logger for every category, so all lines land in one queue, which is
    /// concurrent because requests may log from several threads.
    /// </summary>
    private sealed class LogRecorder : ILoggerFactory, ILogger
    {
        public ConcurrentQueue<string> Lines { get; } = new();

        public ILogger CreateLogger(string categoryName) => this;

        /// <summary>
        /// Every level is recorded, so a secret written only at debug level is caught too.
        /// </summary>
        public bool IsEnabled(LogLevel logLevel) => true;

        /// <summary>
        /// The exception is added because formatters usually leave it out, and its text could hold
        /// a secret as well.
        /// </summary>
        public void Log<T>(LogLevel level, EventId id, T state, Exception? exception, Func<T, Exception?, string> format) =>
            Lines.Enqueue($"{format(state, exception)} {exception}");

        public IDisposable? BeginScope<T>(T state) where T : notnull => null;

        public void AddProvider(ILoggerProvider provider) => throw new NotSupportedException();

        /// <summary>
        /// Empties the log, so a test that reads LogLines after stopping the backend depends on
        /// this not having been called by then.
        /// </summary>
        public void Dispose() => Lines.Clear();
    }
}
