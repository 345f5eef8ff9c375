using System.Text.Json;
using System.Text.Json.Nodes;
using Brimvault.Server.Questions;

namespace Brimvault.Server.Tests.Fixtures;

/// <summary>Talks to the backend in plain JSON, as the game would. A route is written "VERB path".</summary>
internal sealed class Player(HttpClient http, Uri address, QuestionBank bank)
{
    public const string Password = "segredo-123";

    public long Id { get; set; }

    public string Email { get; set; } = "";

    public string Token { get; set; } = "";

    public string RefreshToken { get; private set; } = "";

    /// <summary>The last reply that brought a question.</summary>
    public JsonNode Screen { get; private set; } = null!;

    public string MatchPath => $"sessions/{Screen.Number("session.id")}";

    public int RightPosition => Enumerable.Range(1, 4)
        .Single(i => Screen.Text($"question.answer{i}") == bank.Find(Screen.Text("question.title"))!.Right);

    public int WrongPosition => (RightPosition % 4) + 1;

    public static object Order(string id, bool isSubscription = false, string store = "BrimvaultSimulado") => new
    {
        receipt = new JsonObject
        {
            ["Payload"] = "",
            ["Store"] = store,
            ["TransactionID"] = id,
            ["Subscription"] = isSubscription,
        },
    };

    /// <summary>
    /// Sends a body as JSON, or a string as it stands, and checks that any failure is an error document. Like the game, it
    /// gives every call a key of its own unless told to repeat one.
    /// </summary>
    public async Task<(int Status, JsonNode Body)> Send(string route, object? body = null, string? repeatKey = null)
    {
        var parts = route.Split(' ', 2);
        using var request = new HttpRequestMessage(new HttpMethod(parts[0]), address + parts[1]);
        request.Headers.TryAddWithoutValidation("Authorization", Token);
        request.Headers.Add("Idempotency-Key", repeatKey ?? $"{Guid.NewGuid():N}");
        if (body is not null)
            request.Content = new StringContent(body as string ?? JsonSerializer.Serialize(body, JsonSerializerOptions.Web));

        using var response = await http.SendAsync(request);
        var (status, reply) = ((int)response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
        if (!response.IsSuccessStatusCode)
        {
            Assert.Equal(status, reply.Number("statusCode"));
            Assert.All(["timestamp", "path", "error", "message"], key => Assert.NotEmpty(reply.Text(key)));
        }

        return (status, reply);
    }

    public async Task<int> Status(string route, object? body = null) => (await Send(route, body)).Status;

    public async Task<JsonNode> Ok(string route, object? body = null)
    {
        var (status, reply) = await Send(route, body);
        Assert.True(status == 200, $"{route}: {reply.ToJsonString()}");
        return reply;
    }

    public async Task SignIn(string password = Password)
    {
        var pair = await Ok("POST auth/local", new { Username = Email, password });
        (Token, RefreshToken) = (pair.Text("token"), pair.Text("refreshToken"));
    }

    public Task<JsonNode> Me() => Ok("GET users/me");

    public Task<JsonNode> Buyer() => Ok($"GET shop/buyers/{Id}");

    public async Task<long> Coins() => (await Buyer()).Number("money");

    public Task<JsonNode> Start(long? perkId = null) => Show("POST sessions/original", new { AlwaysCreate = true, perkId });

    public Task<JsonNode> StartTheme(params int[] ids) => Show("POST sessions/theme", new { SelectedCategoriesIds = ids });

    public Task<JsonNode> Answer(int position) => Ok($"POST {MatchPath}/question/verify-answer", new { AnswerIndex = position });

    public Task<JsonNode> Next() => Show($"POST {MatchPath}/question/next", new { AnswerIndex = 0 });

    public Task<JsonNode> Recover() => Show("POST sessions/recover", new { AnswerIndex = 1 });

    public Task<JsonNode> Stop() => Ok($"POST {MatchPath}/stop");

    public Task<JsonNode> Use(string lifeline) => Ok($"POST {MatchPath}/abilities/{lifeline}");

    /// <summary>Answers right and moves on, and gives the ids of the questions answered.</summary>
    public async Task<List<long>> Climb(int steps)
    {
        List<long> asked = [];
        for (var i = 0; i < steps; i++)
        {
            asked.Add(Screen.Number("question.id"));
            await Answer(RightPosition);
            await Next();
        }

        return asked;
    }

    public async Task WinSteps(int steps)
    {
        await Start();
        await Climb(steps);
        await Stop();
    }

    /// <summary>Makes a call that brings a question, which must be whole and must not give its answer away.</summary>
    public async Task<JsonNode> Show(string route, object? body = null)
    {
        var reply = await Ok(route, body);
        Assert.Null(reply["stats"]);
        if (reply["question"] is { } question)
        {
            Assert.Null(question["correctAnswer"]);
            Assert.NotEmpty(question.Text("category.title"));
            Screen = reply;
        }

        return reply;
    }
}
