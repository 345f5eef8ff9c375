/*
 * Checks how a backend starts, restarts and refuses to start over a data folder that outlives it.
 * Most tests dispose the running Backend first, because a folder serves one backend at a time,
 * then change the port, the files or the content and start again with the same Options. Expected
 * refusals go through AssertRefusesToStart. One test runs the backend as a separate process, so
 * that it can be killed without a shutdown.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using Brimvault.Server.Questions;

namespace Brimvault.Server.Tests;

public sealed class HostingTests : BackendTest
{
    [Fact]
    public async Task A_restart_keeps_the_port_and_the_match_and_answers_requests_sent_while_it_starts()
    {
        var player = await NewPlayer();
        await player.Start();
        await player.Climb(2);
        await Backend.DisposeAsync();

        // Start, unlike StartAsync, is not awaited, so the Climb below can be sent while the
        // backend is still coming up.
        await using var restarted = LocalBackend.Start(Options);

        Assert.Equal(("127.0.0.1", Backend.Address), (restarted.Address.Host, restarted.Address));
        await player.Climb(1);
        // Two steps won before the restart and one after it make three, and three are worth 2,000.
        Assert.Equal(2_000, player.Screen.Number("prize.stop"));
    }

    [Fact]
    public async Task A_taken_port_is_given_up_unless_it_was_asked_for()
    {
        // The backend has to let go of its port before the listener can occupy it.
        await Backend.DisposeAsync();
        using var squatter = new TcpListener(IPAddress.Loopback, Backend.Address.Port);
        squatter.Start();

        // A port named in Urls is binding, so the start fails and names it; without Urls the next
        // start picks another port.
        await AssertRefusesToStart(Options with { Urls = [$"{Backend.Address}"] }, $"{Backend.Address.Port}");
        await using var moved = await LocalBackend.StartAsync(Options);
        Assert.NotEqual(Backend.Address, moved.Address);
    }

    [Fact]
    public async Task A_second_backend_on_the_same_folder_says_so_and_leaves_the_first_alone()
    {
        await AssertRefusesToStart(Options, "already running");
        // Creating a player succeeds only if the first backend still answers after the second was
        // refused.
        await NewPlayer();
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task The_database_and_the_mail_are_the_owners_alone_whatever_the_folder_allowed()
    {
        // The bits are rw-r--r--: the owner reads and writes, group and others read.
        const UnixFileMode everyone = (UnixFileMode)0b110_100_100;
        var player = await NewPlayer();
        await player.Ok("POST users/contact/send", new { Subject = "Dúvida", Title = "Oi", Message = "Olá" });
        AssertPrivate();
        await Backend.DisposeAsync();
        // A directory needs the execute bit to be entered, so the folder gets it on top of the
        // read bits; otherwise even its owner could not open the files inside.
        var searchable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        File.SetUnixFileMode(DataFolder, everyone | searchable);
        foreach (var file in Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories))
            File.SetUnixFileMode(file, everyone);
        // This leftover matches backend.db* as well, so after the restart it must be either
        // private or gone.
        File.WriteAllText(Path.Combine(DataFolder, "backend.db-journal"), "");

        await using var restarted = await LocalBackend.StartAsync(Options);
        await player.Ok("POST users/contact/send", new { Subject = "Dúvida", Title = "Oi", Message = "Olá" });

        AssertPrivate();

        void AssertPrivate()
        {
            // Only the outbox file whose name sorts last is checked, along with each database
            // file.
            var files = Directory.GetFiles(DataFolder, "backend.db*")
                .Append(Directory.GetFiles(Path.Combine(DataFolder, "outbox")).Order().Last());
            Assert.All(files, file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));
            // SQLite normally removes the write-ahead log when the last connection closes, so
            // AssertPrivate has to run while a backend is up. Requiring the log also proves that
            // its mode was among those checked.
            Assert.Contains(Path.Combine(DataFolder, "backend.db-wal"), files);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8192)]
    public async Task A_damaged_database_is_reported_and_left_as_it_is(int offset)
    {
        await NewPlayer();
        await Backend.DisposeAsync();
        var path = Path.Combine(DataFolder, "backend.db");
        var damaged = File.ReadAllBytes(path);
        // Offset 0 destroys the file header, and 8192 leaves it intact but ruins bytes 8192 to
        // 12287. The database must be at least 12,288 bytes long, or AsSpan throws.
        damaged.AsSpan(offset, 4096).Fill(0x5A);
        File.WriteAllBytes(path, damaged);

        await AssertRefusesToStart(Options, path);
        Assert.Equal(damaged, File.ReadAllBytes(path));
    }

    /// <summary>
    /// Each row breaks one rule in rios.json: a repeated id, a question text that aves.json also
    /// has, a wrong answer equal to the right one but for case, an answer too long, a difficulty
    /// outside 1 to 4, a missing right answer, a difficulty left without questions, and a category
    /// id of 142. Where the right answer is missing, the question is named by its zero-based place,
    /// so 1101 is questions[1].
    /// </summary>
    [Theory]
    [InlineData("\"id\":1101", "\"id\":1100", "question 1100")]
    [InlineData("Pergunta 1101?", "Pergunta 2100?", "question 1101")]
    [InlineData("Certa 1102", "um", "question 1102")]
    [InlineData("Certa 1103", "Uma resposta que não cabe no seu botão", "question 1103")]
    [InlineData("\"id\":1104,\"difficulty\":1", "\"id\":1104,\"difficulty\":5", "question 1104")]
    [InlineData("\"right\":\"Certa 1101\",", "", "questions[1]")]
    [InlineData("\"difficulty\":4", "\"difficulty\":3", "every difficulty")]
    [InlineData("\"id\":1,", "\"id\":142,", "142")]
    public async Task A_damaged_bank_is_reported_by_file_and_question(string sound, string damaged, string named)
    {
        await Backend.DisposeAsync();
        var content = SmallContent.WriteTo(Path.Combine(DataFolder, "content"));
        var path = Path.Combine(content, "questions", "rios.json");
        // If the serialised text no longer contained the sound fragment, Replace would change
        // nothing, the backend would start and the test would fail. The comma in "id":1, keeps
        // that row from touching ids such as 1100.
        File.WriteAllText(path, File.ReadAllText(path).Replace(sound, damaged));

        await AssertRefusesToStart(Options with { ContentFolder = content }, "rios.json", named);
    }

    [Fact]
    public async Task A_backend_killed_during_play_has_everything_it_acknowledged()
    {
        var created = await NewPlayer();
        await Backend.DisposeAsync();
        var start = new ProcessStartInfo("dotnet", [typeof(LocalBackend).Assembly.Location, "--data-dir", DataFolder])
        {
            RedirectStandardOutput = true,
            Environment = { ["BRIMVAULT_ContentDir"] = ContentFolder },
        };

        using var alone = Process.Start(start)!;
        Player player;
        try
        {
            // The first line the process prints ends with its address, and reading it also waits
            // until there is one.
            var address = new Uri((await alone.StandardOutput.ReadLineAsync())!.Split(' ')[^1]);
            player = new Player(Http, address, QuestionBank.Load(ContentFolder)) { Id = created.Id, Email = created.Email };
            await player.SignIn();
            await player.WinSteps(5);
            await player.Start();
            await player.Climb(2);
        }
        finally
        {
            // Killing in the finally block also keeps a failed step from leaving a process that
            // holds the folder.
            alone.Kill();
            await alone.WaitForExitAsync();
        }

        // The separate process ran on the real clock, so the restarted backend must too, or the
        // match's times would not fit.
        await using var restarted = await LocalBackend.StartAsync(Options with { Time = TimeProvider.System });
        Assert.Equal(1_000, (await player.Stop()).Number("prize.stop"));
        // The five-step match paid 10 coins and the two-step match, stopped only after the
        // restart, pays 4.
        Assert.Equal(10 + 4, await player.Coins());
    }

    private static async Task AssertRefusesToStart(BackendOptions options, params string[] named)
    {
        // A refusal has to be a BackendException whose message is a single line containing each of
        // the named fragments.
        var failure = await Assert.ThrowsAsync<BackendException>(() => LocalBackend.StartAsync(options));
        Assert.DoesNotContain('\n', failure.Message);
        Assert.All(named, name => Assert.Contains(name, failure.Message));
    }
}
