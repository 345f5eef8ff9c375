/*
 * Gives a test a signed-in player with a backend, a data folder and a clock of their own. The
 * constructor starts the backend, creates the account and signs in; after that Ask and Refused
 * make calls that must succeed or fail. Play, Advance, Answer and Stop build on Ask to drive a
 * match, finding the right answers in the same kind of question files that the content folder
 * ships. Disposing stops the backend and deletes the folder.
 */
using System.Text.Json.Nodes;
using Brimvault.Backend.Endpoints;
using Brimvault.Backend.Records;
using Brimvault.Backend.Transport;
using Brimvault.Server;

namespace Brimvault.Game.Tests.Backend;

/// <summary>A new anonymous player on a real backend of their own, reached through the real client.</summary>
internal sealed class TestPlayer : IDisposable
{
    /// <summary>
    /// Maps a question's id to the text of its right answer. It is loaded once for all players, and
    /// ToDictionary throws if two questions share an id.
    /// </summary>
    private static readonly Dictionary<long, string> RightAnswers = Directory
        .EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "content", "questions"), "*.json")
        .SelectMany(file => JsonNode.Parse(File.ReadAllText(file))!["questions"]!.AsArray())
        .ToDictionary(question => (long)question!["id"]!, question => (string)question!["right"]!);

    private readonly LocalBackend _backend;

    public TestPlayer(Wire wire)
    {
        // The client comes first because the backend runs on its clock, so moving that clock also
        // moves time on the server.
        Client = new TestClient(wire);
        _backend = LocalBackend.Start(
            new BackendOptions { DataFolder = Folder.FullName, Time = Client.Clock, RandomSeed = 1, PasswordHashIterations = 1 });
        _backend.Ready.GetAwaiter().GetResult();
        // Has to precede the first Api call, which copies the address into the endpoint.
        Client.BaseUrl = _backend.Address.ToString();

        var account = new CreateUserPayload { email = "a@anon.test", name = "Zeca", password = "senha123", isAnonymous = true };
        Id = Ask<UserProxy>((ok, no) => Api<Users>().Create(account, ok, no)).id;
        SignIn(account.email, account.password);
    }

    public TestClient Client { get; }

    public DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("brimvault-");

    public int Id { get; }

    public UserProxy Account => Ask<UserProxy>(Api<Users>().Me);

    public BuyerProxy Buyer => Ask<BuyerProxy>((ok, no) => Api<Buyers>().GetBuyer(Id, ok, no));

    /// <summary>
    /// Finds the right answer by its text, as a position from 1 to 4. Single throws if none or
    /// several of the four answers match.
    /// </summary>
    public static int RightPosition(GameSessionProxy match) =>
        Enumerable.Range(1, 4).Single(position => match.question.GetAnswerByIndex(position) == RightAnswers[match.question.id]);

    public T Api<T>()
        where T : BaseApi, new() => Client.Api<T>();

    /// <summary>Makes a call that must succeed.</summary>
    public T Ask<T>(Action<Action<T>, Action<ErrorProxy>> call) => Client.Call(call).Reply;

    /// <summary>Makes a call that must fail.</summary>
    public StatusCode Refused(Action<Action<object?>, Action<ErrorProxy>> call) => Client.Call(call).Error.statusCode;

    public TokenProxy SignIn(string email, string password)
    {
        var tokens = Ask<TokenProxy>((ok, no) => Api<Auth>().Local(new() { username = email, password = password }, ok, no));
        // Later calls from this client act for whoever signed in last.
        Client.Rest.DefaultHeaders["Authorization"] = tokens.token;
        return tokens;
    }

    /// <summary>Starts a classic match and returns the question that follows some right answers.</summary>
    public GameSessionProxy Play(int rightAnswers) =>
        Advance(Ask<GameSessionProxy>((ok, no) => Api<Sessions>().Original(new() { alwaysCreate = true }, ok, no)), rightAnswers);

    public GameSessionProxy Advance(GameSessionProxy match, int rightAnswers)
    {
        for (var i = 0; i < rightAnswers; i++)
        {
            Answer(match, isRight: true);
            // The verdict on an answer doesn't move the match on; the next question has to be
            // fetched. The match is replaced each time, since the next right position depends on
            // the new question. With 0 right answers the match is returned as it came.
            match = Ask<GameSessionProxy>((ok, no) => Api<Sessions>().GetNextQuestionAnswer(match.session.id, new(), ok, no));
        }

        return match;
    }

    public GameSessionProxy Answer(GameSessionProxy match, bool isRight)
    {
        // The wrong choice is the next position, wrapping round: 1 gives 2, and 4 gives 4 % 4 + 1
        // = 1. It never equals the right one.
        var answer = new SendAnswerPayload { answerIndex = isRight ? RightPosition(match) : (RightPosition(match) % 4) + 1 };
        var verdict = Ask<GameSessionProxy>((ok, no) => Api<Sessions>().SessionQuestionAnswer(match.session.id, answer, ok, no));
        Assert.Equal(isRight, verdict.isSelectedCorrectAnswer);
        return verdict;
    }

    public GameSessionProxy Stop(GameSessionProxy match) =>
        Ask<GameSessionProxy>((ok, no) => Api<Sessions>().Stop(match.session.id, ok, no));

    /// <summary>
    /// The million is the sixteenth question, so 15 right answers lead up to it and one more wins
    /// it.
    /// </summary>
    public GameSessionProxy WinTheMillion() => Answer(Play(rightAnswers: 15), isRight: true);

    public void Dispose()
    {
        Client.Dispose();
        // The backend keeps its data in the folder, so it must have stopped before the folder is
        // deleted.
        _backend.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Folder.Delete(recursive: true);
    }
}
