/*
 * Checks the screen that announces last week's result: headline, new tier and prize, that it is
 * shown once, and that late replies do not overwrite newer player data. Each test plays a week
 * through the harness, lets it pass, and opens the league from the menu. The backend works out the
 * real result, except where a test replaces a reply with its own.
 */
using System.Text.Json;
using Brimvault.Backend.Records;
using Brimvault.Harness;
using Brimvault.Hub.Leagues;
using Brimvault.SignedIn;

namespace Brimvault.Game.Tests.Hub.Leagues;

public sealed class LeagueResultTests
{
    /// <summary>
    /// With nobody ahead Iniciante rises to Bronze, but Milhão stays where it is even for a winner,
    /// so no level event is sent. Seventeen players ahead put the player eighteenth, which drops
    /// Ouro to Prata.
    /// </summary>
    [Theory]
    [InlineData(League.Iniciante, 0, "VOCÊ SUBIU!", "LIGA BRONZE", 50, "level_up")]
    [InlineData(League.Milhão, 0, "NOVA SEMANA!", "LIGA MILHÃO", 350, null)]
    [InlineData(League.Ouro, 17, "NOVA SEMANA!", "LIGA PRATA", 20, "level_down")]
    internal void The_weeks_result_is_shown_once_with_the_coins_that_it_paid(
        League tier, int playersAhead, string headline, string newTier, int prize, string? sent)
    {
        using var game = TestGame.AtMenu();
        for (var i = 0; i < playersAhead; i++)
            game.Rival($"Rival {i}", tier).Win(2);
        game.StartIn(tier, game.Me).Win(1);
        var coins = game.Coins;
        game.PassAWeek();

        game.OpenLeague(headline, newTier, $"+ {prize}");
        game.Tap("CONTINUAR", times: 2);
        game.ShouldHaveOnly("League");
        game.LeaveLeague();
        // Wait for the purse to grow by the prize before opening the league again; the second
        // visit must then go straight to the table without a result or another sound.
        game.PlayUntil(() => UserStruct.Stored.Buyer!.money == coins + prize);
        game.OpenLeague();

        Assert.Equal(["League"], game.Scenes);
        Assert.Single(game.Recorder.Sounds, "Promotion");
        Assert.Equal(sent, game.Events.Select(each => each.Name).SingleOrDefault(name => name.StartsWith("level_")));
        // The table's prizes are checked against the rules as well: the amount equals the top
        // prize exactly when nobody was ahead.
        Assert.Equal(playersAhead == 0, prize == LeagueRules.TopPrize(tier));
    }

    [Fact]
    public void A_result_that_the_server_was_not_told_of_is_shown_again()
    {
        using var game = AfterAWinningWeek();
        // The confirmation fails, so the server still regards the result as unseen and the next
        // visit must show it again.
        game.Network.Refuse("league/agree", 500);
        game.OpenLeague();
        game.Tap("CONTINUAR");
        game.LeaveLeague();

        game.OpenLeague("VOCÊ SUBIU!");
    }

    /// <summary>
    /// Position 0 and missing prizes give no prize line. A player who is absent from the list gets
    /// the last amount, so "50,35" shows 35.
    /// </summary>
    [Theory]
    [InlineData(0, "50,35", null)]
    [InlineData(1, null, null)]
    [InlineData(null, "50,35", "+ 35")]
    public void An_odd_record_of_last_week_gives_the_last_prize_or_none(int? position, string? prizes, string? shown)
    {
        using var game = AfterAWinningWeek();
        object[] players = position is null ? [] : [new { idPlayer = game.PlayerId, position }];
        var lastWeek = new { players, leagueCategory = new { id = 1, prizes } };
        game.Network.Answer("ranking/league/1", JsonSerializer.Serialize(lastWeek));

        game.OpenLeague("LIGA BRONZE", "CONTINUAR");

        Assert.Equal(shown, game.Texts.Select(text => text.Trim()).SingleOrDefault(text => text.StartsWith('+')));
    }

    [Theory]
    [InlineData("users/me")]
    [InlineData("league/agree")]
    public void A_late_reply_leaves_the_rest_of_the_stored_player_alone(string path)
    {
        using var game = AfterAWinningWeek();
        // The hold is set before the tap and the wait below makes sure the request is really
        // pending. Only then is the purse replaced, so the reply is older than the data it meets.
        game.Network.Hold(path);
        game.Tap("Liga");
        game.PlayUntil(() => game.Network.Held == 1);
        var newer = new BuyerProxy();
        UserStruct.Replace(newer);

        game.Network.Release();
        game.PlayUntil(() => UserStruct.Stored.User!.agreeLeague);

        // Compared by reference: the reply may update the account, but it must leave this very
        // purse object in place.
        Assert.Same(newer, UserStruct.Stored.Buyer);
    }

    private static TestGame AfterAWinningWeek()
    {
        var game = TestGame.AtMenu();
        game.Play(1);
        game.Me.Win(1);
        game.PassAWeek();
        return game;
    }
}
