/*
 * Follows a league week, a registered account and a password reset from the client's call to the
 * backend's effect, on each wire that BothWires supplies. Each test owns a fresh TestPlayer and
 * mostly reads a change back through a later call. Register is the shared first step of the two
 * tests that need an email and a password.
 */
using System.Text.RegularExpressions;
using Brimvault.Backend.Endpoints;
using Brimvault.Backend.Records;
using Brimvault.Backend.Transport;
using Tier = Brimvault.Hub.Leagues.League;

namespace Brimvault.Game.Tests.Backend;

/// <summary>An account's life and its league, through the real client and the real backend.</summary>
public sealed class AccountCallsTests
{
    /// <summary>
    /// An unescaped plus turns into a space wherever form decoding is applied, so this address
    /// shows up such a slip when it is compared or used to sign in.
    /// </summary>
    private const string Email = "ana+quiz@exemplo.com";

    [Theory, BothWires]
    public void A_league_rolls_over_paying_and_promoting_its_winner(Wire wire)
    {
        using var player = new TestPlayer(wire);
        player.Stop(player.Play(rightAnswers: 4));
        // Must be read before the clock moves: after the rollover this group is found only as
        // previousLeagueId.
        var groupId = player.Account.leagueId;
        var week = player.Ask<LeagueStatusProxy>(player.Api<League>().Status);
        // 2 March 2026 is a Monday, and the week starts at midnight UTC.
        Assert.Equal(new DateTimeOffset(2026, 3, 2, 0, 0, 0, TimeSpan.Zero), week.startLeagueData);
        Assert.Equal(8, player.Ask<UserRankingProxy>((ok, no) => player.Api<Users>().RankingIdWeekly(player.Id, ok, no)).points);

        // Nothing closes the week at this moment. The next call does, because its transaction
        // closes finished weeks before its own work, and the exact finishing instant already
        // counts as finished.
        player.Client.Clock.SetUtcNow(week.finishLeagueData);

        var account = player.Account;
        Assert.Equal((groupId, Tier.Bronze, false), (account.previousLeagueId, account.leagueCategoryId, account.agreeLeague));
        var group = player.Ask<UserRankingLeagueProxy>((ok, no) => player.Api<League>().GetLeague(groupId, ok, no));
        Assert.Equal([(player.Id, 1, 8)], group.players.Select(row => (row.idPlayer, row.position, row.points)));
        Assert.Equal((Tier.Iniciante, Tier.Bronze), (group.leagueCategory.id, group.leagueCategory.nextLeagueCategoryId));
        // The prizes are a comma-separated list by position, so the first entry is the winner's;
        // the other 8 is what the money comes to without it.
        Assert.Equal(8 + int.Parse(group.leagueCategory.prizes.Split(',')[0]), player.Buyer.money);

        player.Ask<DefaultProxy?>(player.Api<Users>().AgreeLeague);
        Assert.True(player.Account.agreeLeague);
    }

    [Theory, BothWires]
    public void A_player_registers_renews_their_token_orders_writes_to_us_and_leaves(Wire wire)
    {
        using var player = new TestPlayer(wire);
        var users = player.Api<Users>();
        Register(player);
        // Refresh is authorized by the refresh token, so that goes into the header first. The next
        // line sends its request before it assigns, and the new token then serves the calls that
        // follow.
        player.Client.Rest.DefaultHeaders["Authorization"] = player.SignIn(Email, "primeira1").refreshToken;
        player.Client.Rest.DefaultHeaders["Authorization"] = player.Ask<TokenProxy>(player.Api<Auth>().Refresh).token;

        // The accented name has to survive both wires, and isAnonymous being false shows that
        // registering took effect.
        var renamed = player.Ask<UserProxy>((ok, no) => users.PutUser(player.Id, new() { name = "Conceição" }, ok, no));
        Assert.Equal((player.Id, "Conceição", Email, false), (renamed.id, renamed.name, renamed.email, renamed.isAnonymous));

        var order = new CreateOrderPayload { receipt = { Store = "BrimvaultSimulado", TransactionID = "t-1", Payload = "{}" } };
        var orders = player.Ask<IReadOnlyList<OrderProxy>?>((ok, no) => player.Api<Orders>().CreateOrder(true, order, ok, no));
        Assert.Equal("t-1", Assert.Single(orders!).storeTransactionId);
        Assert.True(player.Buyer.hasSubscription);

        var letter = new CreateUserContactPayload { subject = "Elogio", title = "Olá", message = "Gostei." };
        Assert.True(player.Ask<UserContactProxy>((ok, no) => users.SendContact(letter, ok, no)).isEmailSent);

        // The header still holds the token that worked a moment ago, so the 401 can only come from
        // the account being gone.
        player.Ask<UserProxy>(users.DeleteMe);
        Assert.Equal(StatusCode.Unauthorized, player.Refused(users.Me));
    }

    [Theory, BothWires]
    public void A_forgotten_password_is_replaced_with_the_mailed_code_and_no_other(Wire wire)
    {
        using var player = new TestPlayer(wire);
        var reset = player.Api<ResetPassword>();
        var password = new ResetPasswordPayload { newPassword = "segunda22" };
        Register(player);

        player.Ask<UserProxy?>((ok, no) => reset.RequestEmail(Email, ok, no));
        // Both Single calls throw on a second match, so this also checks that registering left no
        // mail of its own in the outbox.
        var mail = File.ReadAllText(player.Folder.GetDirectories("outbox").Single().GetFiles().Single().FullName);
        var code = Regex.Match(mail, @"Código: (\S+)").Groups[1].Value;

        // A 404 would mean that the code had led the request to some other path.
        foreach (var wrong in new[] { "..", $"../reset/{code}" })
            Assert.Equal(StatusCode.BadRequest, player.Refused((ok, no) => reset.RequestNewPassword(wrong, password, ok, no)));

        // The same password payload was refused with the wrong codes, so the code alone makes the
        // difference, and those attempts must not have used it up.
        player.Ask<ErrorProxy?>((ok, no) => reset.RequestNewPassword(code, password, ok, no));
        player.SignIn(Email, password.newPassword);
        Assert.Equal(player.Id, player.Account.id);
    }

    /// <summary>
    /// Gives the player's existing account an email and a password. The account keeps its id, which
    /// the tests compare later, and SignIn relies on this same password.
    /// </summary>
    private static void Register(TestPlayer player)
    {
        var form = new CreateUserAnonymousPayload { email = Email, name = "Ana Lima", password = "primeira1" };
        player.Ask<UserProxy>((ok, no) => player.Api<Users>().CreateAnonymous(form, ok, no));
    }
}
