/*
 * Checks the backend at the level of HTTP: status codes, tokens, encrypted replies, open pages and
 * mail. Most tests create a player through the base class and send routes written as a verb and a
 * path, while the encryption and open page tests also use Http directly to see raw replies. The
 * large theory sends one bad request per row and compares the state of two players before and
 * after it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brimvault.Server.Tests;

public sealed class WireTests : BackendTest
{
    /// <summary>
    /// Each row gives the expected status, the route and the body, with names in braces filled in
    /// by the test. Among the answers, 0 and 5 are refused at either end, and 4294967297 is 2^32 +
    /// 1, which would pass for 1 if it were cut down to 32 bits. Rows with {other} or {otherMatch}
    /// aim at what belongs to the second player.
    /// </summary>
    [Theory]
    [InlineData(400, "POST {match}/question/verify-answer", null)]
    [InlineData(400, "POST {match}/question/verify-answer", "{\"answerIndex\":")]
    [InlineData(400, "POST {match}/question/verify-answer", "null")]
    [InlineData(400, "POST {match}/question/verify-answer", "{}")]
    [InlineData(400, "POST {match}/question/verify-answer", """{"answerIndex":0}""")]
    [InlineData(400, "POST {match}/question/verify-answer", """{"answerIndex":5}""")]
    [InlineData(400, "POST {match}/question/verify-answer", """{"answerIndex":4294967297}""")]
    [InlineData(413, "POST {match}/question/verify-answer", "{huge}")]
    [InlineData(404, "POST {match}/perks/999", null)]
    [InlineData(400, "POST sessions/theme", """{"selectedCategoriesIds":null}""")]
    [InlineData(404, "POST sessions/99999999999999999999/stop", null)]
    [InlineData(400, "POST users", """{"email":"sem-arroba","name":"Ana","password":"segredo"}""")]
    [InlineData(400, "POST users", """{"email":"a@b.c","name":"\ud800 Ana","password":"segredo"}""")]
    [InlineData(400, "POST auth/local", """{"username":null,"password":"segredo"}""")]
    [InlineData(400, "PUT users/{me}", """{"name":"   "}""")]
    [InlineData(400, "PUT users/{me}", """{"name":"duas\nlinhas"}""")]
    [InlineData(400, "PUT users/{me}", """{"name":"\u202eanA"}""")]
    [InlineData(400, "PUT users/{me}", """{"name":"Ana\ufeff"}""")]
    [InlineData(400, "PUT users/{me}", """{"name":"A\u200bna"}""")]
    [InlineData(400, "POST users", """{"email":"a@b.c","name":"Ana\u2066","password":"segredo"}""")]
    [InlineData(400, "POST users/register/anonymous", """{"email":"a@b.c","name":"\u200dAna","password":"segredo"}""")]
    [InlineData(400, "PUT shop/buyers/{me}/avatar", """{"hair":"default_Cabelo0"}""")]
    [InlineData(409, "POST shop/buyers/{me}/markets/perks/101/buy", null)]
    [InlineData(404, "POST shop/buyers/{me}/markets/equipments/999/buy", null)]
    [InlineData(400, "POST payments/orders", """{"receipt":null}""")]
    [InlineData(400, "POST users/contact/send", """{"subject":"Dúvida","title":" ","message":"Oi"}""")]
    [InlineData(400, "POST users/evaluations", """{"questionId":1100,"selectedEvaluationQuestionsIds":[99]}""")]
    [InlineData(404, "POST users/evaluations", """{"questionId":1,"selectedEvaluationQuestionsIds":[1]}""")]
    [InlineData(403, "PUT users/{other}", """{"name":"Intruso"}""")]
    [InlineData(403, "GET users/{other}/ranking/weekly", null)]
    [InlineData(403, "GET shop/buyers/{other}", null)]
    [InlineData(403, "PUT shop/buyers/{other}/avatar", "{}")]
    [InlineData(403, "POST shop/buyers/{other}/markets/perks/101/buy", null)]
    [InlineData(403, "POST shop/buyers/{other}/markets/equipments/1/buy", null)]
    [InlineData(404, "POST {otherMatch}/stop", null)]
    [InlineData(404, "PUT users/password", "{}")]
    [InlineData(404, "GET sessions/original", null)]
    [InlineData(404, "GET categories/3/icon.png", null)]
    [InlineData(404, "GET ", null)]
    public async Task Bad_input_gets_an_error_document_and_changes_nothing(int status, string route, string? body)
    {
        var (player, other) = (await NewPlayer(), await NewPlayer());
        await player.Start();
        await other.Start();
        // Taken after both matches have started, so that starting them does not count as a change.
        var before = $"{await player.Me()}{await player.Buyer()}{await other.Me()}";

        // The closing brace is part of each name, so replacing {other} leaves {otherMatch} alone,
        // and {match} does not match inside it either. The order of the replacements therefore
        // does not matter.
        var filled = route.Replace("{me}", $"{player.Id}").Replace("{match}", player.MatchPath)
            .Replace("{other}", $"{other.Id}").Replace("{otherMatch}", other.MatchPath);
        // A null body stays null and is sent as no body. {huge} becomes 70,000 spaces, which must
        // be refused for their length with 413 before their content matters.
        Assert.Equal(status, await player.Status(filled, body?.Replace("{huge}", new string(' ', 70_000))));

        Assert.Equal(before, $"{await player.Me()}{await player.Buyer()}{await other.Me()}");
        // Both players go on with their matches, so a refused call that had ended or upset either
        // one would show here.
        await player.Climb(1);
        await other.Climb(1);
    }

    [Fact]
    public async Task Calls_without_a_good_token_are_refused()
    {
        string[] routes =
        [
            "GET users/me", "DELETE users/me", "POST users/register/anonymous", "POST auth/refresh", "GET categories",
            "POST sessions/original", "GET shop/markets/perks", "POST ranking/league/status", "POST users/contact/send",
        ];
        await NewPlayer();
        // Each route is tried with no token and with one the backend does not know. Both must give
        // 401, whatever the route would make of the body.
        foreach (var route in routes)
            Assert.Equal((401, 401), (await Stranger().Status(route, "{}"), await Stranger("stale").Status(route, "{}")));
    }

    [Fact]
    public async Task A_success_is_encrypted_when_asked_and_a_failure_never()
    {
        var player = await NewPlayer();
        // Read before the header is added, because a default header goes out with every later
        // request of that client. This copy is what the decrypted reply is compared with.
        var plain = await player.Me();
        Http.DefaultRequestHeaders.Add("x-varno-crypto", "1");
        Assert.Equal(404, await player.Status("GET users/details"));

        // The token is sent as it stands, without being parsed as a scheme and a parameter.
        Http.DefaultRequestHeaders.TryAddWithoutValidation("Authorization", player.Token);
        using var reply = await Http.GetAsync($"{Backend.Address}users/me");

        Assert.Equal(["1"], reply.Headers.GetValues("x-varno-crypto"));
        using var aes = Aes.Create();
        aes.Key = "brimvault-local!"u8.ToArray();
        // The body is Base64 text over AES in CBC mode. The key is 16 bytes long, which selects
        // AES-128, and the MD5 hash supplies the 16 bytes that the initialisation vector needs.
        var text = aes.DecryptCbc(
            Convert.FromBase64String(await reply.Content.ReadAsStringAsync()), MD5.HashData("brimvault-local-vector-1"u8));
        // The decrypted text has 32 characters ahead of the JSON, so they are skipped before the
        // comparison.
        Assert.Equal(plain.ToJsonString(), Encoding.UTF8.GetString(text)[32..]);
    }

    [Fact]
    public async Task Categories_come_with_the_classic_one_and_icons_and_pages_are_open_to_anyone()
    {
        var categories = (await (await NewPlayer()).Ok("GET categories")).Items("data");

        Assert.Equal(["142 CLASSICO", "1 RIOS", "2 AVES"], categories.Select(item => $"{item["id"]} {item["title"]}"));
        // The icons and pages are fetched with Http and not through the player. GetStringAsync
        // throws on a failure status, so a refusal fails the test before any text is compared.
        Assert.Equal(
            ["icon of classico", "icon of rios", "icon of aves"],
            await Task.WhenAll(categories.Select(category => Http.GetStringAsync(category.Text("iconUrl")))));
        foreach (var (page, heading) in new[] { ("terms", "Termos de uso"), ("privacy", "Privacidade"), ("contact", "Contato") })
            Assert.Contains($"<h1>{heading}</h1>", await Http.GetStringAsync($"{Backend.Address}pages/{page}"));
    }

    [Fact]
    public async Task A_player_can_report_a_question_and_write_to_support()
    {
        var player = await NewPlayer();
        var questionId = (await player.Start()).Number("question.id");
        // The ids come from the backend's own list and all of them are sent back in one report,
        // along with an empty observation, which must be accepted.
        var problems = (await player.Ok("GET evaluations/questions")).Items("data").Select(problem => problem.Number("id"));

        await player.Ok(
            "POST users/evaluations", new { questionId, Observations = "", SelectedEvaluationQuestionsIds = problems });
        // The title looks like a path to a parent folder, and the message must still turn up in
        // Mail(). Just one message is expected there, so the report sent before it must add none.
        var sent = await player.Ok(
            "POST users/contact/send", new { Subject = "Dúvida", Title = "../x", Message = "Olá, equipe" });

        Assert.True(sent.Flag("isEmailSent"));
        Assert.Contains("Olá, equipe", Assert.Single(Mail()));
    }
}
