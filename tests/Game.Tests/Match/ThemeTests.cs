/*
 * Checks the choice of host theme: its order, its storage under the ThemeUI preference, and how
 * the menu and the toast react to it. The tests use a bare game without a match and switch themes
 * through ThemeUIController.Instance. That instance is looked up anew for each reading, because a
 * relaunch comes between some of the steps.
 */
using Brimvault.Harness;
using Brimvault.Look;
using Brimvault.Match.Theme;

namespace Brimvault.Game.Tests.Match;

public sealed class ThemeTests
{
    /// <summary>
    /// Gives the names of the previous, current and next theme. The themes form a ring of three, so
    /// the one before the first is the last.
    /// </summary>
    private static (string Old, string Current, string Next) Names
    {
        get
        {
            var themes = ThemeUIController.Instance.GetTheme();
            return (themes.OldTheme.ThemeName, themes.Theme.ThemeName, themes.NextTheme.ThemeName);
        }
    }

    [Fact]
    public void The_choice_starts_at_the_first_theme_wraps_round_and_survives_a_relaunch()
    {
        using var game = TestGame.Bare();
        Assert.Equal(("Nino", "Brulo", "Tiara"), Names);
        // The first theme is stored at start, before the player has chosen anything.
        Assert.Equal(Themes.All[0].id, App.Preferences.GetInt("ThemeUI"));

        // Two switches go from Brulo through Tiara to Nino. After the relaunch Nino must still be
        // current, with Brulo next, so a third switch wraps round.
        ThemeUIController.Instance.ChangeNextTheme();
        ThemeUIController.Instance.ChangeNextTheme();
        game.Relaunch();
        Assert.Equal(("Tiara", "Nino", "Brulo"), Names);
        Assert.Equal(StageColors.Midnight, Stage.Colors);

        ThemeUIController.Instance.ChangeNextTheme();
        Assert.Equal(("Nino", "Brulo", "Tiara"), Names);
    }

    [Fact]
    public void A_stored_theme_that_no_longer_exists_gives_way_to_the_first()
    {
        using var game = TestGame.Bare();
        // No theme has the id 99. The relaunch makes the game read the stored value again, and an
        // unknown id must fall back to the first theme.
        App.Preferences.SetInt("ThemeUI", 99);
        game.Relaunch();

        Assert.Equal("Brulo", Names.Current);
    }

    [Fact]
    public void The_menu_follows_each_switch_and_puts_a_returning_host_back_in_place()
    {
        using var game = TestGame.Bare(() => Kit.Group(
            new SceneObject().With(new ChangeUIControllerObject()),
            Kit.Text("", TextStyle.Body, out var name).Named("HostName").With(new GetNamePerson(name))));
        var stage = game.Find<ChangeUIControllerObject>().Object;
        // The first host is moved and turned on purpose, so that the test can tell whether it is
        // put back when its turn comes round again.
        var first = stage.Children.Single().At(40, 40).Turned(30);

        foreach (var host in new[] { "Tiara", "Nino", "Brulo" })
        {
            ThemeUIController.Instance.ChangeNextTheme();
            game.ShouldShow(TestGame.BareScene, host);
            // Single fails if two hosts are active at once, so the previous one must be hidden at
            // each switch.
            Assert.StartsWith(host, stage.Children.Single(child => child.Active).Name);
        }

        // Three switches end at the first host again. Three children, not four, mean that the
        // existing object was reused, and its position and rotation must be back at zero.
        Assert.Equal(3, stage.Children.Count);
        Assert.Equal((true, Vector2.Zero, 0f), (first.Active, first.Position, first.Rotation));
    }

    [Fact]
    public void A_toast_replaces_the_one_before_and_leaves_by_itself()
    {
        using var game = TestGame.Bare();
        ThemeUIController.Instance.ShowPopupChangeTheme("Tiara");
        ThemeUIController.Instance.ShowPopupChangeTheme("Nino");
        // At 2.9 seconds the second toast stands alone. At 3.4 seconds it must be gone, and
        // removed from the controller's children instead of merely hidden.
        game.Play(2.9);
        Assert.Equal(["Nino"], game.Texts);

        game.Play(0.5);
        Assert.Empty(ThemeUIController.Instance.Object.Children);
    }
}
