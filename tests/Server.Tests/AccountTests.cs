/*
 * Takes accounts through their life over HTTP: creation, token refresh, registration, renaming,
 * password reset, sign-in limits and deletion. A Player carries one caller's tokens; Stranger
 * makes a caller with a given token or none at the usual address, and From makes one at another
 * address, which matters wherever failures are counted. Time passes only when a test advances the
 * clock, so expiry can be checked at its exact edge. CodeIn and Reset take a code from the mail
 * and redeem it.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Brimvault.Server.Tests;

public sealed class AccountTests : BackendTest
{
    [Fact]
    public async Task A_new_player_has_all_that_the_launch_reads()
    {
        var player = await NewPlayer();

        var (me, buyer) = (await player.Me(), await player.Buyer());
        Assert.Equal((true, 0, 1), (me.Flag("isAnonymous"), me.Number("leagueId"), me.Number("leagueCategoryId")));
        Assert.Equal("2027-03-03T12:00:00Z", me.Text("createdAt"));
        Assert.Equal((0, false, ""), (buyer.Number("money"), buyer.Flag("hasSubscription"), buyer.Text("avatar.hair")));
        Assert.Equal(1, (await player.Ok($"GET users/{player.Id}/ranking/weekly")).Number("position"));
        Assert.Empty((await player.Ok("GET /users/me/statistics")).Items("moreHitsCategory"));
    }

    [Fact]
    public async Task A_refresh_token_lasts_until_its_successor_is_used_and_an_access_token_thirty_days()
    {
        var player = await NewPlayer();
        // The two tokens are not interchangeable: a refresh token opens no account route, and an
        // access token can't refresh.
        Assert.Equal(401, await Stranger(player.RefreshToken).Status("GET users/me"));
        Assert.Equal(401, await player.Status("POST auth/refresh"));

        Clock.Advance(TimeSpan.FromDays(29));
        await player.Me();
        // The access token still works at 29 days and is refused at exactly 30.
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(401, await player.Status("GET users/me"));

        Clock.Advance(TimeSpan.FromDays(3000));
        // One token is refreshed twice, as when the first reply is lost on the way. Using the
        // successor from the second reply retires both the old token and the unused successor from
        // the first.
        var lost = await Stranger(player.RefreshToken).Ok("POST auth/refresh");
        var kept = await Stranger(player.RefreshToken).Ok("POST auth/refresh");
        await Stranger(kept.Text("token")).Me();
        await Stranger(kept.Text("refreshToken")).Ok("POST auth/refresh");
        Assert.Equal(401, await Stranger(player.RefreshToken).Status("POST auth/refresh"));
        Assert.Equal(401, await Stranger(lost.Text("refreshToken")).Status("POST auth/refresh"));
        // Still valid, because the successor issued by its earlier use was never used, and because
        // trying the retired tokens did not revoke it.
        await Stranger(kept.Text("refreshToken")).Ok("POST auth/refresh");
    }

    [Fact]
    public async Task Registering_keeps_the_progress_and_the_tokens_and_happens_once()
    {
        const string register = "POST users/register/anonymous";
        var (player, other) = (await NewPlayer(), await NewPlayer());
        await player.WinSteps(3);
        // Kept aside because SignIn below overwrites the player's token, and the old one must
        // outlive registration.
        var oldToken = player.Token;

        // The other player's address in capitals still counts as taken, so addresses are compared
        // without regard to case.
        Assert.Equal(409, await player.Status(register, Form(other.Email.ToUpperInvariant())));
        var account = await player.Ok(register, Form("Ana@example.com"));
        // The address is free this time; the refusal comes from the account being registered
        // already.
        Assert.Equal(409, await player.Status(register, Form("outra@example.com")));

        player.Email = "ana@example.com";
        await player.SignIn("nova-senha");
        // The three steps won before registering brought six points and six coins, and both must
        // survive.
        Assert.Equal((player.Id, false, 6), (account.Number("id"), account.Flag("isAnonymous"), account.Number("points")));
        Assert.Equal(6, await player.Coins());
        Assert.Equal("Ana", (await Stranger(oldToken).Me()).Text("name"));

        static object Form(string email) => new { email, Name = "Ana", Password = "nova-senha", Roles = "admin" };
    }

    [Fact]
    public async Task A_name_change_changes_only_the_name()
    {
        var player = await NewPlayer();
        var expected = await player.Me();
        // The earlier profile with only the name replaced, so comparing whole documents catches a
        // change to the email or any other field it shows. The name is expected without the spaces
        // it is sent with.
        expected["name"] = "Zé Ninguém";

        var reply = await player.Ok(
            $"PUT users/{player.Id}", new { Name = " Zé Ninguém ", Email = "x@y.z", PhoneNumber = "+55", Avatar = "{}" });

        Assert.Equal(expected.ToString(), reply.ToString());
        Assert.Equal(expected.ToString(), (await player.Me()).ToString());
    }

    [Fact]
    public async Task A_reset_code_works_once_revokes_every_token_and_is_kept_nowhere_but_in_the_mail()
    {
        var player = await NewPlayer(isAnonymous: false);
        // The token is no valid one, yet the request must work, since someone who lost their
        // password may carry an old token. Both addresses get the same reply, but only the known
        // one gets mail.
        var unknown = await Stranger("stale").Ok("POST users/password/forgot/email/ninguem@example.com");
        var known = await Stranger("stale").Ok($"POST users/password/forgot/email/{player.Email}");
        Assert.Equal(unknown.ToString(), known.ToString());
        var code = CodeIn(Assert.Single(Mail()));

        // A password that is too short is refused without using up the code, which then works in
        // lower case, once.
        var tooShort = await Stranger().Send($"POST users/password/reset/{code}", new { NewPassword = "curta" });
        Assert.Equal(400, tooShort.Status);
        Assert.Equal(200, await Reset(code.ToLowerInvariant()));
        Assert.Equal(400, await Reset(code));

        await AssertLockedOut(player);
        await player.SignIn("outra-senha");
        // Stopping the backend first means the database file is read when nothing writes to it any
        // more. The fixture disposes the backend again afterwards, so a second call must be
        // harmless.
        await Backend.DisposeAsync();
        // Latin-1 gives one character for each byte, so plain ASCII secrets can be searched for
        // inside the binary file.
        var kept = string.Concat(LogLines) + tooShort.Body
            + Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(DataFolder, "backend.db")));
        // Shows that the reset call was logged at all; otherwise an empty log would pass the check
        // below.
        Assert.Contains("users/password/reset", string.Concat(LogLines));
        Assert.All([code, player.Token, player.RefreshToken, "outra-senha"], secret => Assert.DoesNotContain(secret, kept));
    }

    [Fact]
    public async Task A_reset_code_expires_after_thirty_minutes()
    {
        var player = await NewPlayer(isAnonymous: false);
        await player.Ok($"POST users/password/forgot/email/{player.Email}");
        Clock.Advance(TimeSpan.FromMinutes(1));
        await player.Ok($"POST users/password/forgot/email/{player.Email}");
        Clock.Advance(TimeSpan.FromMinutes(29));

        // The first code is now exactly 30 minutes old and refused, while the second is 29 minutes
        // old and works. Mail returns the older one first.
        Assert.Equal(400, await Reset(CodeIn(Mail()[0])));
        Assert.Equal(200, await Reset(CodeIn(Mail()[1])));
    }

    [Fact]
    public async Task Guessing_passwords_has_to_wait_but_keeps_no_owner_out()
    {
        var (player, other) = (await NewPlayer(isAnonymous: false), await NewPlayer());
        await player.Ok($"POST users/password/forgot/email/{player.Email}");
        var guesser = From("127.0.0.2");
        for (var i = 0; i < 10; i++)
        {
            Assert.Equal(401, await guesser.Status("POST auth/local", new { Username = player.Email, Password = "errada" }));
            // The wrong codes come from the owner's own address, where the other player also signs
            // in each round. Neither may block the owner's sign-in and reset below.
            Assert.Equal(400, await Reset("AAAAAAAAAA"));
            await other.SignIn();
        }

        // The password is right this time, but after ten failures the guesser must not learn that.
        Assert.Equal(429, await guesser.Status("POST auth/local", new { Username = player.Email, Player.Password }));
        await player.SignIn();
        Assert.Equal(200, await Reset(CodeIn(Mail()[0])));

        Clock.Advance(TimeSpan.FromMinutes(15));
        // The reset has changed the password, so the old one is now wrong. Getting 401 instead of
        // 429 shows that the wait is over.
        Assert.Equal(401, await guesser.Status("POST auth/local", new { Username = player.Email, Player.Password }));
    }

    [Fact]
    public async Task The_right_password_or_a_redeemed_code_starts_the_owners_address_afresh()
    {
        var player = await NewPlayer(isAnonymous: false);
        var wrong = new { Username = player.Email, Password = "errada" };
        // Nine failures are one short of the ten that block. If the sign-in after them did not
        // clear the count, the next wrong password would be the tenth and the owner would be
        // refused.
        for (var i = 0; i < 9; i++)
            Assert.Equal(401, await player.Status("POST auth/local", wrong));
        await player.SignIn();
        Assert.Equal(401, await player.Status("POST auth/local", wrong));
        await player.SignIn();

        for (var i = 0; i < 10; i++)
            Assert.Equal(401, await player.Status("POST auth/local", wrong));
        Assert.Equal(429, await player.Status("POST auth/local", new { Username = player.Email, Player.Password }));
        await player.Ok($"POST users/password/forgot/email/{player.Email}");
        // Redeeming the code lifts the block at once, without moving the clock.
        Assert.Equal(200, await Reset(CodeIn(Mail()[0])));
        await player.SignIn("outra-senha");
    }

    [Fact]
    public async Task Guesses_from_many_addresses_slow_an_account_down_without_shutting_its_owner_out()
    {
        var player = await NewPlayer(isAnonymous: false);
        var wrong = new { Username = player.Email, Password = "errada" };
        // Sixty addresses fail once each, far below the ten that block a single address, so only a
        // count kept for the account can cause the refusal that follows.
        for (var i = 2; i < 62; i++)
            Assert.Equal(401, await From($"127.0.0.{i}").Status("POST auth/local", wrong));

        Assert.Equal(429, await From("127.0.0.2").Status("POST auth/local", wrong));
        // An address that has not failed on this account is still heard. One wrong password from
        // it ends that, and then even the right one must wait a minute.
        await player.SignIn();
        Assert.Equal(401, await player.Status("POST auth/local", wrong));
        Assert.Equal(429, await player.Status("POST auth/local", new { Username = player.Email, Player.Password }));
        Clock.Advance(TimeSpan.FromMinutes(1));
        await player.SignIn();
    }

    [Fact]
    public async Task Deleting_an_account_ends_its_access_and_frees_its_address()
    {
        // Gives the account an order and a finished match, so that deletion is tried on one with
        // history.
        var player = await NewPlayerWithCoins(hundreds: 1);
        await player.WinSteps(2);

        await player.Ok("DELETE users/me");

        await AssertLockedOut(player);
        var again = await Stranger().Ok("POST users", new { player.Email, Name = "De novo", Player.Password });
        Assert.NotEqual(player.Id, again.Number("id"));
    }

    private static string CodeIn(string mail) => Regex.Match(mail, @"Código: (\w+)").Groups[1].Value;

    /// <summary>
    /// The caller has no token, so the code alone has to be enough. Tests sign in with this new
    /// password afterwards.
    /// </summary>
    private Task<int> Reset(string code) =>
        Stranger().Status($"POST users/password/reset/{code}", new { NewPassword = "outra-senha" });

    /// <summary>
    /// Expects the player to hold the tokens and password from before the reset or deletion, so it
    /// must run before any new SignIn replaces the tokens.
    /// </summary>
    private async Task AssertLockedOut(Player player)
    {
        Assert.Equal(401, await player.Status("GET users/me"));
        Assert.Equal(401, await Stranger(player.RefreshToken).Status("POST auth/refresh"));
        Assert.Equal(401, await player.Status("POST auth/local", new { Username = player.Email, Player.Password }));
    }
}
