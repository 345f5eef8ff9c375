/*
 * Checks what the menu does with its buttons, what it hands to a match, and how it comes back when
 * requests fail or arrive late. Tests start at a loaded menu, arrange stored data or backend
 * replies, and then tap or show the menu again, because showing it is what triggers its requests.
 * State passes between the screens through DataController, PlayerProfile and UserStruct.Stored, so
 * several tests plant old values there and look at what survives.
 */
using Brimvault.Framework.Data;
using Brimvault.Framework.Screens;
using Brimvault.Framework.Screens.Modals;
using Brimvault.Harness;
using Brimvault.Hub.Menu;
using Brimvault.Match;
using Brimvault.Match.Theme;
using Brimvault.SignedIn;

namespace Brimvault.Game.Tests.Hub.Launch;

public sealed class MenuTests
{
    [Theory]
    [InlineData("Liga", "League")]
    [InlineData("Avatar", "Avatar")]
    [InlineData("Meu avatar", "Avatar")]
    [InlineData("Loja", "Store")]
    [InlineData("Comprar moedas", "Store")]
    [InlineData("Perfil", "Statistics")]
    [InlineData("Configurações", "Settings")]
    public void A_button_swaps_the_menu_for_one_copy_of_its_screen(string button, string scene)
    {
        using var game = TestGame.AtMenu();
        // The second tap lands while the swap is under way and must not load the screen a second
        // time.
        game.Tap(button, times: 2);
        game.ShouldShow(scene);
        Assert.Single(game.Scenes, scene);
        Assert.DoesNotContain("Menu", game.Scenes);
    }

    [Fact]
    public void Play_hands_the_saved_mode_and_the_bought_perks_to_the_match()
    {
        // An empty scene takes the place of the question screen, so no match code runs there and
        // the data can be read as the menu handed it over.
        using var game = TestGame.AtMenu(new() { Scenes = { ["Question"] = () => new SceneObject() } });
        Assert.Contains("Menu", game.Recorder.Sounds);
        PlayerProfile.SaveProfile(new() { gameType = GamesTypes.Theme, themeIndexes = [3, 7] });
        // Leftovers of a finished match. The menu has to replace them, which is why the state is
        // expected to be Initialize and the answers 0 rather than 9.
        DataController.Add(new GameTypeStruct { QtAnswers = 9, GameState = GameStates.End });
        game.Network.Answer("buyers/perks", """{"data":[{}]}""");

        game.Tap("JOGAR", times: 2);
        game.ShouldHaveOnly("Transition", "Question");
        var match = DataController.Get<GameTypeStruct>();
        Assert.Equal((GamesTypes.Theme, GameStates.Initialize, 0), (match.GameType, match.GameState, match.QtAnswers));
        Assert.Equal([3, 7], match.ThemesIds!);
        Assert.Single(match.Perks!);
        Assert.Equal(1, game.Network.Count("buyers/perks"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_whole_match_leads_back_to_a_menu_that_shows_the_new_coins(bool isThemeMode)
    {
        using var game = TestGame.AtMenu();
        PlayerProfile.SaveProfile(new() { gameType = isThemeMode ? GamesTypes.Theme : GamesTypes.Original, themeIndexes = [3] });
        var before = game.Coins;

        game.StartMatch(atQuestion: 4);
        game.StopMatch();
        game.Tap("VOLTAR AO MENU");
        game.ShouldBeAtMenu();
        Assert.True(game.Coins > before);
        game.ShouldShow("Menu", $"{game.Coins}");
    }

    [Fact]
    public void When_the_perks_fail_the_menu_comes_back_ready_to_play()
    {
        using var game = TestGame.AtMenu();
        game.Network.Refuse("buyers/perks", 500);
        game.Tap("JOGAR");
        game.Tap("OK");
        game.ShouldBeAtMenu();
    }

    [Fact]
    public void The_menu_waits_for_its_ranking_and_offers_the_login_when_that_fails()
    {
        using var game = TestGame.AtMenu();
        // Only the first ranking request is held back. The menu shown afterwards sends its own,
        // which gets the 401, while the first stays open until Release.
        game.Network.Hold("ranking/weekly");
        BaseController.Show("Menu");
        game.Play(1);
        Assert.False(game.CanTap("JOGAR"));

        game.Network.Refuse("ranking/weekly", 401);
        BaseController.Show("Menu");
        game.Tap("OK");
        game.ShouldHaveOnly("Login");

        // The reply for the menu that has gone leaves the screen alone.
        game.Network.Release();
        Assert.False(game.TryPlayUntil(() => game.Scenes.Count > 1, seconds: 1));
    }

    /// <summary>
    /// The 404 is only claimed in the body under an HTTP status of 503, so it must count as an
    /// outage like a 500. The 401 in the test above is a real verdict and leads to the login
    /// instead; a guest who landed there would have no way to get the account back.
    /// </summary>
    [Theory]
    [InlineData("Menu", 500)]
    [InlineData("Menu", 404)] // in the body of a reply whose own status is 503
    [InlineData("Restart", 500)]
    public void An_outage_under_the_player_starts_over_and_strands_no_guest_at_the_login(string screen, int status)
    {
        using var game = TestGame.AtMenu();
        var guest = game.PlayerId;
        if (status == 404)
            game.Network.Answer("ranking/weekly", """{"statusCode":404,"message":"Não encontrado."}""", status: 503);
        else
            game.Network.Refuse("ranking/weekly", status);

        BaseController.Show(screen);
        game.ShouldShow("GenericModal", ErrorMessages.ERROR_TO_MESSAGE[PossibleErrors.ConnectionError]);
        game.Tap("OK");

        game.ShouldBeAtMenu();
        Assert.Equal(guest, game.PlayerId);
    }

    [Fact]
    public void A_menu_without_a_shop_record_goes_on_with_an_empty_one_when_it_cannot_be_had()
    {
        using var game = TestGame.AtMenu();
        DataController.Add(UserStruct.Stored with { Buyer = null });
        // Refused every time, so the menu cannot recover by asking again. It has to open with a
        // purse of 0 rather than wait or fail.
        game.Network.Refuse("shop/buyers", 500, times: TestNetwork.Always);

        BaseController.Show("Menu");
        game.ShouldBeAtMenu();
        Assert.Equal(0, UserStruct.Stored.Buyer?.money);
    }

    [Fact]
    public void A_slow_account_reply_does_not_put_stale_money_back()
    {
        using var game = TestGame.AtMenu();
        game.Network.Hold("users/me", times: TestNetwork.Always);
        BaseController.Show("Menu");
        game.ShouldBeAtMenu();
        game.GiveCoins(70);
        // Kept so that the wait below can tell when the late reply has been stored. Only after
        // that does the check on the 70 coins mean anything.
        var account = UserStruct.Stored.User;

        game.Network.Clear();
        game.PlayUntil(() => UserStruct.Stored.User != account);
        Assert.Equal(70, UserStruct.Stored.Buyer!.money);
    }

    [Fact]
    public void The_host_button_shows_who_comes_next_and_the_choice_outlives_the_launch()
    {
        using var game = TestGame.AtMenu();
        // The icon is one ahead of the current host: with host 0 it shows entry 1. After a tap
        // host 1 is current and the icon shows entry 2, and the relaunched menu must name host 1.
        Assert.Same(Themes.All[1].ThemeIcon, game.Find<UI_Menu>().imageIconTheme.Sprite);

        game.Tap("Trocar apresentador");
        Assert.Same(Themes.All[2].ThemeIcon, game.Find<UI_Menu>().imageIconTheme.Sprite);
        game.Relaunch();
        game.ShouldShow("Menu", Themes.All[1].ThemeName);
    }
}
