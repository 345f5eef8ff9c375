/*
 * Checks the league screen itself: ranking and zones, made-up rows that fill a short group, names,
 * countdown, failed replies and the list of tiers. Tests arrange the players on the backend, open
 * the league from the menu and read the parameters of the rows or the visible texts. Some let a
 * week pass to compare the table with what the server then does. The clock belongs to the harness,
 * so the times are exact and not taken from the machine.
 */
using Brimvault.Harness;
using Brimvault.Hub.Leagues;

namespace Brimvault.Game.Tests.Hub.Leagues;

public sealed class LeagueTableTests
{
    private const string Warning = "O pódio espera por você!";
    private const string Unavailable = "Liga indisponível";

    [Fact]
    public void A_match_puts_the_player_in_the_table()
    {
        using var game = TestGame.AtQuestion(5);
        game.StopMatch();

        game.Tap("Ver a liga");

        game.ShouldShow("League", "INICIANTE", "1º");
        Assert.Equal(8, game.LeagueRows.Single(row => row.Parameters.IsMyPlayer).Parameters.Crowns);
        game.LeaveLeague();
    }

    [Fact]
    public void A_full_group_is_ranked_and_zoned_as_the_server_then_moves_it()
    {
        using var game = TestGame.AtMenu();
        // The product is reduced modulo 7 before 1 is added, so wins run from 1 to 7 and repeat:
        // rival 1 gets 4, rival 2 gets 7 and rival 5 gets 2. The player's 4 therefore ties with
        // some rivals, and ties must be ranked as the server ranks them.
        var rivals = Enumerable.Range(1, LeagueRules.GroupSize - 1)
            .ToDictionary(i => $"Rival {i}", i => game.Rival($"Rival {i}", League.Prata).Win(1 + i * 3 % 7));
        game.StartIn(League.Prata, game.Me).Win(4);

        game.OpenLeague("PRATA", "ZONA DE PROMOÇÃO");
        // Copied into a list before the week passes, so the old table can be held against the
        // tiers the players have afterwards.
        var rows = game.LeagueRows.Select(row => row.Parameters).ToList();
        game.PassAWeek();

        Assert.Equal(Enumerable.Range(1, LeagueRules.GroupSize), rows.Select(row => row.Position));
        Assert.Equal(rows.Select(row => row.Crowns).OrderDescending(), rows.Select(row => row.Crowns));
        Assert.Equal(LeagueRules.Promoted, rows.Count(row => row.LeagueZone == LeagueZone.Promotion));
        Assert.Equal(LeagueRules.Relegated, rows.Count(row => row.LeagueZone == LeagueZone.Relegation));
        // Each zone is a prediction: from Prata, promotion leads to Ouro, parking stays, and the
        // rest fall to Bronze. It is checked for every row against the tier the server then
        // assigned.
        Assert.All(rows, row => Assert.Equal(
            row.LeagueZone switch { LeagueZone.Promotion => League.Ouro, LeagueZone.Parking => League.Prata, _ => League.Bronze },
            (League)(row.IsMyPlayer ? game.Me : rivals[row.Name]).Tier));
    }

    [Fact]
    public void A_short_group_is_padded_below_its_players_and_every_row_can_be_reached()
    {
        using var game = TestGame.AtMenu();
        game.StartIn(League.Bronze, game.Me).Win(3);
        // Two points in the same column. Dragging from the low one to the high one pushes the list
        // up and brings the last rows into view.
        var (low, high) = (new SKPoint(270, 820), new SKPoint(270, 380));

        game.OpenLeague("1º", "6");
        game.Play(0.5);

        Assert.Equal(LeagueRules.GroupSize, game.LeagueRows.Count);
        Assert.True(game.LeagueRows[0].Parameters.IsMyPlayer);
        Assert.All(game.LeagueRows.Skip(1), row => Assert.InRange(row.Parameters.Crowns, 0, 4));
        game.Wheel(low, 30);
        game.ShouldShow("League", "ZONA DE REBAIXAMENTO", "20º");
        // Scrolling back hides the last place again, so the drags that follow have to reach it on
        // their own and not profit from the wheel.
        game.Wheel(low, -30);
        Assert.False(game.Sees("20º"));
        game.Drag(low, high);
        game.Drag(low, high);
        game.ShouldShow("League", "20º");
    }

    [Fact]
    public void The_made_up_rows_stay_the_same_through_a_week_and_change_with_it()
    {
        using var game = TestGame.AtMenu();
        game.StartIn(League.Bronze, game.Me).Win(9);

        game.OpenLeague("1º");
        // Names and crowns are compared within the week, so the rows must not be drawn anew at
        // each opening. After the week only the names are compared, as equal crowns would prove
        // nothing.
        var first = Fillers();
        game.LeaveLeague();
        game.OpenLeague("1º");
        Assert.Equal(first, Fillers());
        game.LeaveLeague();

        game.PassAWeek();
        game.Me.Win(9);
        game.OpenLeague("CONTINUAR");
        game.Tap("CONTINUAR", times: 2);
        game.ShouldShow("League", "1º");
        Assert.NotEqual(first.Select(row => row.Item1), Fillers().Select(row => row.Item1));

        List<(string, int)> Fillers() =>
        [
            .. game.LeagueRows.Select(row => row.Parameters).Where(row => !row.IsMyPlayer).Select(row => (row.Name, row.Crowns)),
        ];
    }

    [Fact]
    public void Names_are_shown_literally_and_cut_to_fit()
    {
        const string Markup = "<b>Zé</b><sprite=4>";
        var longest = new string('W', 40);
        using var game = TestGame.AtMenu();
        game.Rival(Markup).Win(2);
        game.Rival(longest).Win(2);
        game.Me.Win(1);

        game.OpenLeague(Markup);

        // Only the name of 40 letters is cut. The markup is found as plain text, tags included, so
        // a player cannot style the table through a name.
        Assert.Equal([longest], game.CutTexts);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(13)]
    public void The_countdown_is_right_in_any_time_zone_and_after_time_away(int utcOffset)
    {
        using var game = TestGame.AtMenu();
        // Only the local zone changes, not the moment itself, so each offset must give the same
        // time left.
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("here", TimeSpan.FromHours(utcOffset), "here", "here"));

        game.OpenLeague(Warning);
        game.PlayUntil(() => game.Texts.Any(text => text.StartsWith("LIGA TERMINA EM 4D, 11H, 59M")));
        // Just under 4 days and 12 hours remain of 7 days, which fills the ring to about 0.643.
        // The tolerance allows for the seconds that have already played.
        Assert.Equal(4.5 / 7, game.Find<GradientRing>().FillAmount, 0.001);
        Assert.Equal(LeagueTimerImage.ColorsNormal, game.Find<GradientRing>().Colors);

        // Four days away leave about half a day, and the colours must have changed to hurry. One
        // more day goes past the end, where the countdown has to stop at zero instead of turning
        // negative.
        game.Minimise(TimeSpan.FromDays(4));
        game.PlayUntil(() => game.Texts.Any(text => text.StartsWith("LIGA TERMINA EM 0D, 11H, 59M")));
        Assert.Equal(LeagueTimerImage.ColorsHurry, game.Find<GradientRing>().Colors);

        game.Minimise(TimeSpan.FromDays(1));
        game.ShouldShow("League", "LIGA TERMINA EM 0D, 0H, 0M, 0S");
    }

    /// <summary>
    /// Each reply fails once by its status and once with status 200 and the same body. The account
    /// is not needed for the table, the status is, and without a ranking only the warning remains.
    /// </summary>
    [Theory]
    [InlineData("users/me", 500, "1º")]
    [InlineData("users/me", 200, "1º")]
    [InlineData("league/status", 500, Unavailable, "LIGA COMEÇA EM 0D, 0H, 0M, 0S")]
    [InlineData("league/status", 200, Unavailable)]
    [InlineData("ranking/league/1", 500, Warning)]
    [InlineData("ranking/league/1", 200, Warning)]
    public void A_failed_or_empty_reply_still_uncovers_the_screen_and_back_works(string path, int status, params string[] shown)
    {
        using var game = TestGame.AtMenu();
        game.Me.Win(1);
        game.Restart();
        game.Play(1);
        // Set after the restart has settled, and for every request, so the league screen cannot
        // succeed by asking again.
        game.Network.Answer(path, "", status, TestNetwork.Always);

        game.OpenLeague(shown);

        game.ShouldHaveOnly("League");
        game.LeaveLeague();
    }

    [Fact]
    public void The_list_opens_once_and_marks_only_the_players_tier()
    {
        using var game = TestGame.AtMenu();
        game.StartIn(League.Platina, game.Me);
        game.OpenLeague();

        game.Tap("Ligas", times: 2);

        game.ShouldShow("LeagueList", "Iniciante", "Milhão", "SUA LIGA");
        var mark = Assert.Single(SceneManager.FindAll<Label>(), label => label.Text == "SUA LIGA");
        // The label sits two levels below its tier's object, so the grandparent's name tells which
        // tier is marked.
        Assert.Equal("Platina", mark.Object.Parent!.Parent!.Name);
        game.Tap("Fechar", times: 2);
        game.ShouldHaveOnly("League");
    }
}
