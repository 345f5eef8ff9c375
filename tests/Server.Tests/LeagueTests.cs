/*
 * Checks the weekly league: when a week turns, who is seated together, and what a place pays and
 * where it leads. The tests win steps to earn points, move Clock past the turn and then read the
 * player's tier and coins. CurrentGroup fetches a group's table, and PrizeShown reads from it the
 * prize that the coins are compared with. Tables and coins must be read before the clock moves,
 * because the turn changes both.
 */
using System.Text.Json.Nodes;

namespace Brimvault.Server.Tests;

public sealed class LeagueTests : BackendTest
{
    /// <summary>
    /// The first turn after the test clock's starting time, so weeks are taken to start at midnight
    /// UTC.
    /// </summary>
    private static readonly DateTimeOffset Monday = new(2027, 3, 8, 0, 0, 0, TimeSpan.Zero);

    [Fact]
    public async Task The_week_turns_on_Monday_at_midnight_paying_and_promoting_once()
    {
        var player = await NewPlayer();
        // A match won at zero steps earns no points and gives no seat, so leagueId stays 0.
        await player.WinSteps(0);
        Assert.Equal(0, (await player.Me()).Number("leagueId"));
        await player.WinSteps(1);
        await player.WinSteps(2);
        await player.Ok("POST users/league/agree");

        // One second before midnight the old week still counts, with 2 points for one step and 4
        // for two.
        Clock.SetUtcNow(Monday.AddSeconds(-1));
        Assert.Equal("2027-03-08T00:00:00Z", (await player.Ok("POST ranking/league/status")).Text("finishLeagueData"));
        var groupId = (await player.Me()).Number("leagueId");
        Assert.Equal(6, (await player.Ok($"GET users/{player.Id}/ranking/weekly")).Number("points"));

        Clock.SetUtcNow(Monday);
        var me = await player.Me();
        Assert.Equal((0, groupId), (me.Number("leagueId"), me.Number("previousLeagueId")));
        Assert.Equal((2, false), (me.Number("leagueCategoryId"), me.Flag("agreeLeague")));
        Assert.Equal("2027-03-15T00:00:00Z", (await player.Ok("POST ranking/league/status")).Text("finishLeagueData"));
        // First place in a group of one adds its prize to the 6 coins already earned.
        Assert.Equal(6 + PrizeShown(await player.Ok($"GET ranking/league/{groupId}"), place: 1), await player.Coins());
        Assert.Equal(0, (await player.Ok($"GET users/{player.Id}/ranking/weekly")).Number("points"));
        Assert.Equal("Bronze", (await player.Ok("GET users/me/statistics")).Text("actualLeague"));

        await player.Ok("POST users/league/agree");
        var coins = await player.Coins();
        // Three more weeks turn without a match. The player has no seat in them, so nothing is
        // paid and the agreement, which the paid turn above cleared, stays.
        Clock.Advance(TimeSpan.FromDays(21));
        Assert.Equal((true, coins), ((await player.Me()).Flag("agreeLeague"), await player.Coins()));
    }

    [Fact]
    public async Task A_full_group_is_paid_and_moved_as_its_table_showed_and_the_next_player_opens_another()
    {
        List<Player> players = [];
        for (var i = 0; i < 21; i++)
            players.Add(await NewPlayer());

        // Four weeks, in each of which five are promoted, fill a group of the second tier.
        foreach (var five in players[..20].Chunk(5))
        {
            foreach (var player in five)
                await player.WinSteps(1);
            Clock.Advance(TimeSpan.FromDays(7));
        }

        // Reversing the twenty makes the expected order differ from the order of sign-up, so a
        // table sorted by sign-up would fail.
        players.Reverse(0, 20);
        foreach (var player in players[..20])
        {
            // The first player wins with more points; the other nineteen tie, and the second
            // between them lets the earlier one rank higher.
            await player.WinSteps(player == players[0] ? 2 : 1);
            Clock.Advance(TimeSpan.FromSeconds(1));
        }

        var table = await CurrentGroup(players[0]);
        Assert.Equal(players[..20].Select(player => player.Id), table.Items("players").Select(row => row.Number("idPlayer")));
        Assert.Equal(403, await players[20].Status($"GET ranking/league/{table.Number("id")}"));
        // Taken before the turn, so that the difference afterwards is the league prize alone.
        var coins = await Task.WhenAll(players.Select(player => player.Coins()));

        // Many weeks pass in one jump, yet the group must be settled once, and players who sit out
        // the later weeks must not move again.
        Clock.Advance(TimeSpan.FromDays(400));
        var (up, down) = (table.Number("leagueCategory.upgradeQuantity"), table.Number("leagueCategory.downgradeQuantity"));
        foreach (var (index, player) in players[..20].Index())
        {
            await player.SignIn();
            // The index is zero-based. With a limit of 20 and 5 relegated, for example, indexes 15
            // to 19 drop to tier 1, those below the promotion count rise to tier 3, and the rest
            // stay in tier 2.
            var tier = index < up ? 3 : index >= table.Number("leagueCategory.limit") - down ? 1 : 2;
            Assert.Equal(tier, (await player.Me()).Number("leagueCategoryId"));
            Assert.Equal(coins[index] + PrizeShown(table, index + 1), await player.Coins());
        }

        await players[0].Ok("DELETE users/me");
        // The winner's row is gone, but the runner-up keeps position 2 instead of moving up.
        Assert.Equal(2, (await players[1].Ok($"GET ranking/league/{table.Number("id")}")).Number("players.0.position"));
    }

    [Fact]
    public async Task The_first_tier_relegates_nobody_and_seats_twenty_to_a_group()
    {
        List<Player> players = [];
        for (var i = 0; i < 21; i++)
        {
            players.Add(await NewPlayer());
            await players[i].WinSteps(1);
        }

        Assert.Equal(20, (await CurrentGroup(players[19])).Number("playerCount"));
        Assert.Equal(1, (await CurrentGroup(players[20])).Number("playerCount"));
        Clock.SetUtcNow(Monday);
        // The twentieth player to score is not promoted, and there is no tier below the first to
        // fall to.
        Assert.Equal(1, (await players[19].Me()).Number("leagueCategoryId"));
    }

    [Fact]
    public async Task A_player_alone_climbs_to_the_last_tier_and_stays_there()
    {
        var player = await NewPlayer();
        List<long> tiers = [];
        for (var week = 0; week < 8; week++)
        {
            await player.SignIn();
            await player.WinSteps(1);
            Clock.Advance(TimeSpan.FromDays(7));
            tiers.Add((await player.Me()).Number("leagueCategoryId"));
        }

        // Seven tiers exist: the sixth turn reaches the last one, and the two after it change
        // nothing.
        Assert.Equal([2, 3, 4, 5, 6, 7, 7, 7], tiers);
    }

    /// <summary>
    /// The player must have won a step this week, since leagueId is 0 without a seat.
    /// </summary>
    private static async Task<JsonNode> CurrentGroup(Player player) =>
        await player.Ok($"GET ranking/league/{(await player.Me()).Number("leagueId")}");

    /// <summary>
    /// Places count from 1, and a place past the end of the list gets the last prize. For
    /// "50,30,20", place 2 gives 30 and place 5 gives 20.
    /// </summary>
    private static long PrizeShown(JsonNode group, int place) =>
        long.Parse(group.Text("leagueCategory.prizes").Split(',').Take(place).Last());
}
