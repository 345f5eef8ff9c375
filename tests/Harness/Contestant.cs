/*
 * Gives tests a rival with real results by calling the server's HTTP interface directly. SignUp
 * creates the account and its token, and Win then plays a match, looking up each right answer in
 * the same question bank format the server uses. All requests go through Send, which adds the
 * token and turns a refusal into a HarnessException.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Brimvault.Server.Questions;

namespace Brimvault.Harness;

/// <summary>An account that plays on the real server without a game around it.</summary>
internal sealed class Contestant(Uri backend, int id, string token)
{
    private const int LastQuestion = 16;

    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });
    private static readonly QuestionBank Bank = QuestionBank.Load(Path.Combine(AppContext.BaseDirectory, "content"));

    public int Id => id;

    /// <summary>
    /// Asks the server at each read, so it reflects matches played since.
    /// </summary>
    public int Tier => (int)Send(HttpMethod.Get, "users/me")["leagueCategoryId"]!;

    public static Contestant SignUp(Uri backend, string name)
    {
        var (email, password) = ($"{Guid.NewGuid():N}@example.com", "Rival-Forte-20");
        // Has no id or token yet and serves only for the two requests that create the account and
        // sign it in.
        var stranger = new Contestant(backend, 0, "");
        var account = stranger.Post("users", new { email, name, password, isAnonymous = true });
        var pair = stranger.Post("auth/local", new { username = email, password });
        return new Contestant(backend, (int)account["id"]!, (string)pair["token"]!);
    }

    /// <summary>Plays a match: answers so many questions right, and stops with that prize.</summary>
    public Contestant Win(int rightAnswers)
    {
        var match = Post("sessions/original", new { alwaysCreate = true });
        var path = $"sessions/{match["session"]!["id"]}";
        for (var number = 1; number <= rightAnswers; number++)
        {
            var question = match["question"]!;
            var right = Bank.Find((string)question["title"]!)!.Right;
            // Finds where the right text stands among answer1 to answer4, giving a position from 1
            // to 4. Single throws unless exactly one matches.
            var answerIndex = Enumerable.Range(1, 4).Single(position => (string?)question[$"answer{position}"] == right);
            Post($"{path}/question/verify-answer", new { answerIndex });
            if (number == LastQuestion)
                return this;

            // The reply carries the next question, which the following round reads from match.
            match = Post($"{path}/question/next", new { answerIndex = 0 });
        }

        Post($"{path}/stop", new { });
        return this;
    }

    private JsonNode Post(string path, object body) => Send(HttpMethod.Post, path, JsonContent.Create(body));

    private JsonNode Send(HttpMethod method, string path, HttpContent? body = null)
    {
        // The address and the path are joined as text, so an address that has a path of its own
        // must end in a slash.
        using var request = new HttpRequestMessage(method, backend + path) { Content = body };
        request.Headers.TryAddWithoutValidation("Authorization", token);
        using var reply = Http.Send(request);
        // The body is read before the status is checked, because a refusal puts it in the
        // exception. Each reply therefore has to be JSON.
        var document = JsonNode.Parse(reply.Content.ReadAsStream())!;
        return reply.IsSuccessStatusCode ? document : throw new HarnessException($"{path}: {document}");
    }
}
