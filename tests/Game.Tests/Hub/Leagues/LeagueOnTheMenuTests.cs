/*
 * Covers the two places where the league meets the menu: the presentation before the first visit,
 * and the badge that shows which way the player is heading. The presentation is tapped through
 * once and must stay away after a relaunch. The badge tests build a group on the backend and
 * restart the game so that the menu reads it.
 */
using Brimvault.Harness;
using Brimvault.Hub.Leagues;

namespace Brimvault.Game.Tests.Hub.Leagues;

public sealed class LeagueOnTheMenuTests
{
    [Fact]
    public void The_presentation_shows_once_per_installation()
    {
        using var game = TestGame.AtMenu(withPresentation: true);
        game.ShouldHaveOnly("LeaguePresentation");

        game.Tap("COMO FUNCIONA?", times: 2);
        game.ShouldShow("LeaguePresentation", "Ganhe coroas");
        // The later lines have not appeared yet when the first one does, so the button to go on
        // must not be there either.
        Assert.False(game.Sees("Leve moedas") || game.CanTap("VAMOS JOGAR!"));
        game.ShouldShow("LeaguePresentation", "Leve moedas", "VAMOS JOGAR!");
        Assert.True(game.Find<ScrollView>().Enabled);
        game.Tap("VAMOS JOGAR!");
        game.ShouldBeAtMenu();

        game.Relaunch();
        game.ShouldBeAtMenu();
        game.Play(1);
        Assert.Equal(["Menu"], game.Scenes);
    }

    /// <summary>
    /// Rivals win 3 or 1 against the player's 2, so four ahead means fifth place and an upward
    /// arrow, five means sixth and none, six means seventh and downward. Without a ranking the
    /// badge stays but has no arrow; without a status, or a player in no league, it is hidden.
    /// </summary>
    [Theory]
    [InlineData(4, null, true, "Up")]
    [InlineData(5, null, true, null)]
    [InlineData(6, null, true, "Down")]
    [InlineData(0, "ranking/league/1", true, null)]
    [InlineData(0, "league/status", false, null)]
    [InlineData(null, null, false, null)]
    public void The_badge_points_where_the_player_is_heading(int? aheadOfNine, string? failing, bool isShown, string? arrow)
    {
        using var game = TestGame.AtMenu();
        for (var i = 0; i < 8; i++)
            game.Rival($"Rival {i}", League.Prata).Win(i < aheadOfNine ? 3 : 1);
        if (aheadOfNine is not null)
            game.StartIn(League.Prata, game.Me).Win(2);
        if (failing is not null)
            game.Network.Refuse(failing, 500, times: TestNetwork.Always);

        game.Restart();
        game.Play(1);

        var badge = game.Find<LeagueInfoIndicator>().Object;
        Assert.Equal(isShown ? 1 : 0, badge.Get<CanvasGroup>().Alpha);
        Assert.Equal(arrow, badge.FindAll<Animator>().SingleOrDefault(animator => animator.IsRunning)?.State);
    }
}
