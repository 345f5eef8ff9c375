/*
 * Sends more than the backend should accept and checks where it stops: for one caller, for many
 * callers together, for the outbox and for the memory of failed sign-ins. The clock stands still
 * unless a test moves it, so no allowance grows back during a flood and the counts are exact.
 * Flood repeats one route and returns the statuses in the order they came.
 */
using Brimvault.Server.Accounts;

namespace Brimvault.Server.Tests;

public sealed class AbuseTests : BackendTest
{
    private static readonly string LongMessage = new('x', 60_000);

    [Theory]
    [InlineData("POST users/contact/send", """{"subject":"Dúvida","title":"Oi","message":"{long}"}""", 5, 1)]
    [InlineData("POST users/evaluations", """{"questionId":1100,"selectedEvaluationQuestionsIds":[1]}""", 20, 2)]
    [InlineData("POST users/password/forgot/email/{email}", null, 5, 1)]
    [InlineData("POST users", """{"email":"a{i}@example.com","name":"Ana","password":"segredo"}""", 58, 12)]
    public async Task A_flood_from_one_caller_is_refused_until_they_wait(string route, string? body, int allowed, int aMinute)
    {
        // Creating the player already posts to users and signs in from this same address, before
        // the flood that is counted.
        var player = await NewPlayer(isAnonymous: false);

        var statuses = await Flood(player, 100, route, body);

        // Order matters here: the accepted calls come first and the refusals follow without a gap,
        // such as five 200s and then 95 429s.
        Assert.Equal([.. Enumerable.Repeat(200, allowed), .. Enumerable.Repeat(429, 100 - allowed)], statuses);
        Assert.True(Mail().Length <= 5);
        Clock.Advance(TimeSpan.FromMinutes(1));
        // A minute gives back only part of the first allowance, for example one message where five
        // were accepted at first.
        Assert.Equal(aMinute, (await Flood(player, 100, route, body)).Count(status => status == 200));
        // Being refused on one route must not keep the player from reading their own account.
        await player.Me();
    }

    [Fact]
    public async Task Many_callers_together_are_held_by_the_limit_of_all()
    {
        // These 25 addresses send five calls each, 125 in all. Five is within what a single caller
        // may send, so the refusals after the hundredth come from the shared limit.
        var callers = Enumerable.Range(2, 25).Select(i => From($"127.0.0.{i}")).ToList();

        var statuses = new List<int>();
        foreach (var caller in callers)
            statuses.AddRange(await Flood(caller, 5, "POST users/password/forgot/email/ninguem@example.com", null));

        Assert.Equal(100, statuses.Count(status => status == 200));
        Assert.All(statuses.Skip(100), status => Assert.Equal(429, status));
    }

    [Fact]
    public async Task A_full_outbox_takes_no_more_mail_and_tells_nothing_of_the_address()
    {
        var player = await NewPlayer(isAnonymous: false);
        var outbox = Directory.CreateDirectory(Path.Combine(DataFolder, "outbox"));
        for (var i = 0; i < 1_000; i++)
            File.WriteAllText(Path.Combine(outbox.FullName, $"antiga-{i:0000}.txt"), "Para: alguém");

        var contact = await player.Send("POST users/contact/send", new { Subject = "Dúvida", Title = "Oi", Message = "Olá" });
        var known = await player.Send($"POST users/password/forgot/email/{player.Email}");
        var unknown = await player.Send("POST users/password/forgot/email/ninguem@example.com");

        Assert.Equal((503, 503), (contact.Status, known.Status));
        // A different status or message for the unknown address would reveal which addresses have
        // accounts.
        Assert.Equal((known.Status, known.Body.Text("message")), (unknown.Status, unknown.Body.Text("message")));
        Assert.Equal(1_000, outbox.GetFiles().Length);
    }

    [Fact]
    public void Failed_sign_ins_take_bounded_room_whatever_is_sent()
    {
        var guard = new SignInGuard(Clock);
        // The address and the name both differ in every round, so the guard is offered three times
        // as many callers as it may keep.
        for (var i = 0; i < 3 * SignInGuard.MaxKeys; i++)
            guard.Begin($"10.0.{i / 250}.{i % 250}", $"{i}{LongMessage[..5_000]}");

        Assert.InRange(guard.Count, 1, SignInGuard.MaxKeys);
    }

    private static async Task<List<int>> Flood(Player player, int count, string route, string? body)
    {
        List<int> statuses = [];
        for (var i = 0; i < count; i++)
        {
            // A fresh GUID rather than the loop's index, so that a second flood in the same test
            // doesn't reuse addresses already registered.
            var sent = body?.Replace("{long}", LongMessage).Replace("{i}", $"{Guid.NewGuid():N}");
            statuses.Add(await player.Status(route.Replace("{email}", player.Email), sent));
        }

        return statuses;
    }
}
