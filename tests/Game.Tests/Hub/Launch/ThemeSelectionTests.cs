/*
 * Covers choosing themes, from the menu's mode button to the saved profile and the advert after
 * saving. Open and Reopen bring the selection screen up from the menu and wait until its list is
 * there, so that a test can tap themes at once. What is saved goes to the preferences, and the
 * tests compare that text directly or plant their own before opening the screen. The remaining
 * tests disturb the icons, the category list or the clock.
 */
using Brimvault.Framework.Screens;
using Brimvault.Harness;
using Brimvault.Hub.Menu;
using Brimvault.Hub.Menu.ThemeSelection;
using Brimvault.Match;

namespace Brimvault.Game.Tests.Hub.Launch;

public sealed class ThemeSelectionTests
{
    /// <summary>
    /// Null, an empty list, broken JSON and 142 alone are not usable and bring up the selection.
    /// Adding 5 makes the same list usable, so one good entry is enough.
    /// </summary>
    [Theory]
    [InlineData("""{"gameType":0,"themeIndexes":null}""", true)]
    [InlineData("""{"gameType":0,"themeIndexes":[]}""", true)]
    [InlineData("""{"gameType":0,"themeIndexes":[142]}""", true)]
    [InlineData("""{"gameType":""", true)]
    [InlineData("""{"gameType":0,"themeIndexes":[142,5]}""", false)]
    [InlineData("""{"gameType":0,"themeIndexes":[5]}""", false)]
    public void The_theme_mode_asks_for_themes_unless_usable_ones_are_saved(string profile, bool asks)
    {
        using var game = TestGame.AtMenu();
        App.Preferences.SetString(PlayerProfile.PLAYER_PROFILE, profile);

        game.Tap("TEMAS");
        game.Play(0.2);
        // While the selection is still being asked for, the mode must stay Original both on screen
        // and in the profile; it changes only once usable themes exist.
        var mode = asks ? GamesTypes.Original : GamesTypes.Theme;
        Assert.Equal(asks, game.Scenes.Contains("SelectThemes"));
        Assert.Equal((mode, mode), (game.Find<MenuController>().SelectedType, PlayerProfile.GetToken().gameType));
    }

    [Fact]
    public void Up_to_three_themes_are_chosen_saved_and_found_selected_the_next_time()
    {
        using var game = Open();
        Assert.False(game.CanTap("SALVAR"));
        foreach (var theme in new[] { "MÚSICA", "BRASIL", "CINEMA" })
            game.Tap(theme);

        // With three chosen the fourth is locked. Deselecting one frees a place, so ESPORTES can
        // be taken and ends up last in the saved order.
        Assert.False(game.CanTap("ESPORTES"));
        game.Tap("BRASIL");
        game.Tap("ESPORTES");
        // Read before saving, because the screen is gone afterwards.
        var chosen = game.Find<UI_SelectThemes>().ThemesIndexes;
        game.Tap("SALVAR");
        game.CloseInterstitial();
        game.ShouldBeAtMenu();

        Assert.Equal(GamesTypes.Theme, game.Find<MenuController>().SelectedType);
        Assert.Equal($$"""{"gameType":1,"themeIndexes":[{{string.Join(",", chosen)}}]}""", App.Preferences.GetString("PR"));
        Assert.Equal("MÚSICA,CINEMA,ESPORTES", App.Preferences.GetString(UI_SelectThemes.SelectedThemesKey));

        Reopen(game);
        // Both sides are sorted, since only the set of selected themes has to survive, not the
        // order in which the screen selects them again.
        Assert.Equal(chosen.Order(), game.Find<UI_SelectThemes>().ThemesIndexes.Order());
        // Leaving by the back button drops the change: the profile must still hold all three
        // themes.
        game.Tap("CINEMA");
        game.Tap("Voltar");
        Assert.Equal(chosen, PlayerProfile.GetToken().themeIndexes);
    }

    [Fact]
    public void Saving_only_the_classic_category_means_the_classic_mode()
    {
        using var game = Open();
        game.Tap("CLASSICO");
        game.Tap("SALVAR");
        Assert.Equal("""{"gameType":0,"themeIndexes":null}""", App.Preferences.GetString("PR"));
    }

    [Fact]
    public void Of_too_many_saved_themes_three_stay_and_a_missing_icon_costs_no_panel()
    {
        using var game = TestGame.AtMenu();
        PlayerProfile.SaveProfile(new() { themeIndexes = [1, 2, 3, 4, 5] });
        game.Network.Answer("icon.png", "", status: 404, times: TestNetwork.Always);

        Reopen(game);
        Assert.Equal(3, game.Find<UI_SelectThemes>().ThemesIndexes.Length);
        // Thirteen panels are the original mode and themes 1 to 12, although the request for each
        // icon is answered with 404.
        Assert.Equal(13, SceneManager.FindAll<UI_PainelTheme>().Count);
    }

    [Fact]
    public void The_themes_keep_their_places_whichever_icon_comes_last()
    {
        using var game = TestGame.AtMenu();
        // The slash in front keeps themes such as 11 out of the match. Theme 1 then gets its icon
        // last but must still stand second, right after the original mode.
        game.Network.Delay("/1/icon.png", TimeSpan.FromSeconds(1));
        Reopen(game);
        Assert.Equal(
            [ProfileProxy.OriginalModeId, .. Enumerable.Range(1, 12)],
            SceneManager.FindAll<UI_PainelTheme>().Select(panel => panel.IDTheme));
    }

    /// <summary>
    /// Four minutes after an advert the next is held back and after six it is shown. A stored date
    /// that cannot be read counts as no date, so an advert appears after one minute.
    /// </summary>
    [Theory]
    [InlineData(4, false, false)]
    [InlineData(6, false, true)]
    [InlineData(1, true, true)]
    public void Saving_shows_an_interstitial_at_most_every_five_minutes(int minutes, bool isDateDamaged, bool showsAnother)
    {
        using var game = Open();
        game.Tap("BRASIL");
        game.Tap("SALVAR");
        game.CloseInterstitial();
        game.Clock.Advance(TimeSpan.FromMinutes(minutes));
        if (isDateDamaged)
            App.Preferences.SetString(SelectThemesController.InterstitialKey, "ontem");

        Reopen(game);
        game.Tap("SALVAR");
        Assert.Equal(showsAnother, game.TryPlayUntil(() => game.Engine.IsInBackground, seconds: 3));
    }

    [Fact]
    public void The_screen_can_be_left_and_opened_again_whatever_becomes_of_the_list()
    {
        using var game = TestGame.AtMenu();
        game.Network.Hold("categories");
        game.Tap("Escolher temas", times: 2);
        // The screen is left while its list is still held. The reply released afterwards must not
        // disturb the menu or the next opening.
        game.Tap("Voltar");
        game.Network.Release();

        game.Network.Refuse("categories", 500);
        game.Tap("Escolher temas");
        game.Tap("OK");
        game.Tap("Voltar");

        Reopen(game);
        BaseController.Show("Menu");
        Reopen(game);
        Assert.Equal(["Menu", "SelectThemes"], game.Scenes.Where(scene => scene != "Transition"));
    }

    private static TestGame Open()
    {
        var game = TestGame.AtMenu();
        Reopen(game);
        return game;
    }

    private static void Reopen(TestGame game)
    {
        game.Tap("Escolher temas");
        // CLASSICO is drawn from the loaded list, so waiting for it means the themes can be
        // tapped.
        game.ShouldShow("SelectThemes", "CLASSICO");
    }
}
