/*
 * Follows the way from the first frame to the menu: clip, consent, anonymous account, token
 * refresh, and the restart that goes through it again. Tests of a first launch create a bare
 * TestGame, while the others begin at the menu and use Relaunch or the Restart scene to travel the
 * road once more with stored data. Trouble is set up before game time plays on, so that it meets
 * the request it is meant for. The outcome is read from the scenes, the recorded requests, and the
 * stored tokens and player. The recurring question is whether a failure keeps the account,
 * replaces it or leads to the login.
 */
using Brimvault.Backend.Records;
using Brimvault.Framework.Screens;
using Brimvault.Framework.Screens.Modals;
using Brimvault.Framework.Sound;
using Brimvault.Harness;
using Brimvault.Hub.Launch;
using Brimvault.Hub.Launch.Privacy;
using Brimvault.Match.Theme;
using Brimvault.Platform.Http;
using Brimvault.Platform.Video;
using Brimvault.Services.Ads;
using Brimvault.Services.Analytics;
using Brimvault.SignedIn;

namespace Brimvault.Game.Tests.Hub.Launch;

public sealed class LaunchRoadTests
{
    private static string ConnectionMessage => ErrorMessages.ERROR_TO_MESSAGE[PossibleErrors.ConnectionError];

    [Fact]
    public void A_newcomer_sees_the_clip_consents_and_gets_an_anonymous_account()
    {
        using var game = new TestGame();
        game.Play(2.8);
        Assert.Equal(["Splash", "Vinheta"], game.Scenes);
        // The two checks are in order: the consent screen first loads over the clip, and only then
        // is the clip unloaded. Up to that point no request may have gone out, because the player
        // has not accepted anything yet.
        game.ShouldHaveOnly("Splash", "Vinheta", "Privacy");
        game.ShouldHaveOnly("Splash", "Privacy");
        Assert.Empty(game.Network.Requests);
        Assert.Equal(["Vinheta"], game.Recorder.Sounds);

        game.Tap("ACEITAR", times: 2);
        game.ShouldHaveOnly("LeaguePresentation");
        // Creating the user must come before the login that uses it. The button was tapped twice,
        // so the single row counted below also shows that the second tap made no second account.
        Assert.Equal(["/users", "/auth/local"], game.Network.Requests.Take(2).Select(request => request.Path));
        Assert.Equal(1, game.Sql("SELECT count(*) FROM accounts"));
        Assert.All(game.Network.Requests, request => Assert.Equal(App.Version, request.Headers["X-App-Version"]));
        Assert.Matches(@"^Jogador\d{6}$", UserStruct.Stored.User!.name);
        Assert.Equal(1, App.Preferences.GetInt(SplashController.IsAnonymousKey));

        // Neither the consent nor the presentation comes back.
        game.Relaunch();
        game.ShouldBeAtMenu();
    }

    [Fact]
    public void Every_frame_from_the_first_to_the_menu_can_be_drawn_and_none_is_bare()
    {
        using var game = TestGame.AtMenu(new() { Window = new(135, 240) });
        game.Relaunch();
        game.PlayUntil(() =>
        {
            using var frame = SKBitmap.FromImage(game.Draw().Snapshot());
            // One column in the middle of the frame is sampled, rows 20 to 159. A single pixel
            // with red above 150 is enough to count the frame as covered, and frames drawn while
            // the engine is changing scenes are excused.
            var middle = Enumerable.Range(20, 140).Select(y => frame.GetPixel(frame.Width / 2, y));

            // The stage alone has little red in it; the gold of the door has.
            Assert.True(game.Engine.IsChangingScenes || middle.Any(pixel => pixel.Red > 150), game.Describe());
            return game.CanTap("JOGAR");
        });
    }

    /// <summary>
    /// With a height of 1000 the two widths give ratios of 1.76 and 1.77, so the switch from one
    /// fit to the other has to lie between them.
    /// </summary>
    [Theory]
    [InlineData(1760, VideoFit.Horizontally)]
    [InlineData(1770, VideoFit.Vertically)]
    public void The_clip_is_fitted_to_the_height_of_a_wide_window(int width, VideoFit fit)
    {
        using var game = new TestGame(new() { Window = new(width, 1000) });
        game.Play(0.2);
        Assert.Equal(fit, game.Find<ClipPlayer>().Fit);
    }

    [Fact]
    public void Refusing_the_terms_quits_and_the_next_launch_asks_again()
    {
        using var game = new TestGame();
        game.Tap("Recusar e sair");
        Assert.True(game.Engine.QuitRequested);
        Assert.Empty(game.Network.Requests);

        // Refusing must leave nothing behind that counts as consent, so the next launch has to
        // stop at the same screen.
        game.Relaunch();
        game.ShouldShow("Privacy", "ACEITAR");
    }

    [Fact]
    public void A_second_launch_renews_the_tokens_and_has_the_same_account_and_coins()
    {
        using var game = TestGame.AtMenu();
        game.GiveCoins(1500);
        // Both values are copied before the relaunch, because the refresh replaces the stored pair
        // and the old one is needed for the comparisons.
        var (player, before) = (game.PlayerId, PlayerToken.GetToken()!);

        game.Relaunch();
        game.ShouldBeAtMenu();
        Assert.Equal(player, game.PlayerId);
        Assert.True(game.Sees("1500"));
        // The refresh is authorised by the old refresh token and the later account request by the
        // new access token. Each is compared with the whole header, so no scheme word stands in
        // front of it.
        Assert.Equal(before.refreshToken, game.Network.Last("auth/refresh").Headers["Authorization"]);
        Assert.NotEqual(before.token, PlayerToken.GetToken()!.token);
        Assert.Equal(PlayerToken.GetToken()!.token, game.Network.Last("users/me").Headers["Authorization"]);
    }

    /// <summary>
    /// Each text is a script for Disturb. Statuses such as 429 and 408 stand beside plain outages
    /// because they say nothing about whether the token is valid, and so must not cost the player
    /// the account.
    /// </summary>
    [Theory]
    [InlineData("offline")]
    [InlineData("garbled")]
    [InlineData("empty")]
    [InlineData("500")]
    [InlineData("429")]
    [InlineData("408")]
    [InlineData("503 saying 404")]
    [InlineData("404 saying 503")]
    [InlineData("401 without a status")]
    public void Without_an_answer_to_the_refresh_the_account_is_kept_until_the_backend_is_back(string trouble)
    {
        using var game = TestGame.AtMenu();
        var player = game.PlayerId;

        game.Relaunch();
        Disturb(game, "auth/refresh", trouble);
        game.PlayUntil(() => game.Sees(ConnectionMessage), seconds: 20);
        // This matters to the offline case, which lasts until it is switched off. The other cases
        // disturb a single reply, so the attempt after OK gets through by itself.
        game.Network.Offline = false;
        game.Tap("OK");
        game.ShouldBeAtMenu();
        Assert.Equal(player, game.PlayerId);
    }

    [Fact]
    public void A_restart_that_could_not_load_the_player_leaves_the_way_back_to_the_menu()
    {
        using var game = TestGame.AtMenu();
        game.Network.Refuse("users/me", 403);
        BaseController.Show(RestartController.SCENE_NAME);
        game.Tap("OK");
        game.Tap("Criar conta");

        // Going back from account creation passes the login and then the settings, although the
        // restart never opened the settings itself. Each screen must offer its own way back, or
        // the player would be stuck outside the menu.
        foreach (var screen in new[] { "Create", "Login", "Settings" })
        {
            game.ShouldShow(screen);
            game.Tap("Voltar");
        }

        game.ShouldBeAtMenu();
    }

    [Fact]
    public void A_late_error_from_another_screen_does_not_leave_the_menu_under_the_curtain()
    {
        using var game = TestGame.AtMenu();
        game.Register();
        game.OpenStore();
        // The delay outlasts the 7 seconds played below, so the refusal of the payment arrives
        // when the store has been left and the menu is already failing over its ranking.
        game.Network.Refuse("payments/orders", 500, "Recibo recusado.", after: TimeSpan.FromSeconds(12));
        game.Pay();
        game.Play(7);
        game.Network.Refuse("ranking/weekly", 500);
        game.Tap("Voltar");
        game.ShouldShow("GenericModal", ErrorMessages.ERROR_TO_MESSAGE[PossibleErrors.ConnectionError]);
        game.ShouldShow("GenericModal", "Recibo recusado.");

        // Two errors were reported, one by the menu and one by the payment, yet a single tap on OK
        // has to be enough to reach the menu.
        game.Tap("OK");

        game.ShouldBeAtMenu();
    }

    [Theory]
    [InlineData("users/me", 403)]
    [InlineData("shop/buyers", 500)]
    [InlineData("ranking/weekly", 500)]
    public void A_backend_error_is_shown_and_quits_with_the_account_intact(string path, int status)
    {
        using var game = TestGame.AtMenu();
        var player = game.PlayerId;

        game.Relaunch();
        // The refusal is set after the relaunch but before any time is played, so it hits the
        // launch itself. It is used up there, which is why the second relaunch below succeeds.
        game.Network.Refuse(path, status, "Volte mais tarde.");
        game.ShouldShow("GenericModal", "OPA!!", "Volte mais tarde.");
        game.Tap("OK");
        Assert.True(game.Engine.QuitRequested);

        game.Relaunch();
        game.ShouldBeAtMenu();
        Assert.Equal(player, game.PlayerId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refused_token_leads_to_a_new_anonymous_account(bool wasRegistered)
    {
        using var game = TestGame.AtMenu();
        if (wasRegistered)
            game.Register();

        var (player, pair) = (game.PlayerId, PlayerToken.GetToken()!);
        // With its row deleted the backend really refuses the refresh token. That is a verdict,
        // unlike the outages tested above, and so the account is given up even if the player had
        // registered.
        game.Sql("DELETE FROM refresh_tokens");
        game.Relaunch();
        game.ShouldBeAtMenu();

        Assert.NotEqual(player, game.PlayerId);
        var creation = game.Network.Requests.Single(request => request.Path == "/users");
        // A guest's refused refresh token still travels with the request that creates the new
        // account.
        Assert.Equal(wasRegistered ? "" : pair.refreshToken, creation.Headers.GetValueOrDefault("Authorization", ""));
        Assert.Equal(1, App.Preferences.GetInt(SplashController.IsAnonymousKey));
    }

    /// <summary>
    /// The three texts are a JSON null, an object without either token, and JSON that breaks off.
    /// All must be recognised before the network is used, hence the count of zero refreshes.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"token\":")]
    public void A_stored_token_that_is_no_pair_counts_as_absent(string stored)
    {
        using var game = TestGame.AtMenu();
        App.KeyStore.SetString(PlayerToken.PLAYER_TOKEN, stored);

        game.Relaunch();
        game.ShouldBeAtMenu();
        Assert.Equal(0, game.Network.Count("auth/refresh"));
    }

    [Fact]
    public void A_pair_left_in_the_plain_preferences_is_used_and_moved_to_the_key_store()
    {
        using var game = TestGame.AtMenu();
        var (player, pair) = (game.PlayerId, PlayerToken.GetToken()!);
        // The key store is emptied first so that the copy in the preferences is the only one.
        // Reaching the same player then proves that it was read from there.
        PlayerToken.ClearToken();
        App.Preferences.SetString(PlayerToken.PLAYER_TOKEN, Json.Write(pair));

        game.Relaunch();
        game.ShouldBeAtMenu();
        Assert.Equal(player, game.PlayerId);
        Assert.False(App.Preferences.HasKey(PlayerToken.PLAYER_TOKEN));
    }

    [Fact]
    public void Starting_over_three_times_leaves_one_of_each_persistent_object()
    {
        using var game = TestGame.AtMenu();
        // Counted before the first restart, as the baseline: a persistent object that was created
        // again without the old one going away would raise the number.
        var roots = game.Engine.Roots.All.Count();

        // The three causes take different branches: no token at all, an unreadable account reply
        // that has to be dismissed with OK, and a refresh refused with 401.
        StartOver(PlayerToken.ClearToken);
        StartOver(() => game.Network.Garble("users/me"), press: "OK");
        StartOver(() => game.Network.Refuse("auth/refresh", 401));

        Assert.Equal(roots, game.Engine.Roots.All.Count());
        Assert.Single(SceneManager.FindAll<AdManager>());
        Assert.Single(SceneManager.FindAll<AttributionBridge>());
        Assert.Single(SceneManager.FindAll<ThemeUIController>());
        Assert.Single(SceneManager.FindAll<SoundManager>());
        game.Tap("JOGAR");
        // One tap must send one event. A leftover listener from an earlier start would send it
        // again even if the object counts were right.
        Assert.Single(game.EventsNamed("start_game"));

        void StartOver(Action cause, string? press = null)
        {
            cause();
            BaseController.Show("Restart");
            if (press is not null)
                game.Tap(press);

            // Seeing the clip proves that the restart went back to the beginning; the menu alone
            // could also be the one that was there before.
            game.ShouldShow("Vinheta");
            game.ShouldBeAtMenu();
        }
    }

    [Fact]
    public void A_restart_that_the_backend_refuses_keeps_the_tokens_and_offers_the_login()
    {
        using var game = TestGame.AtMenu();
        // Here the refresh succeeds and the account request is refused, so the tokens remain valid
        // and are kept for the login screen. A refresh without a verdict, tested next, goes back
        // to the clip instead.
        game.Network.Refuse("users/me", 403);
        BaseController.Show("Restart");

        game.Tap("OK");
        game.ShouldHaveOnly("Login");
        Assert.NotNull(PlayerToken.GetToken());
    }

    [Theory]
    [InlineData("500")]
    [InlineData("empty")]
    [InlineData("503 saying 404")]
    public void A_restart_whose_refresh_gets_no_verdict_starts_over_on_the_same_account(string trouble)
    {
        using var game = TestGame.AtMenu();
        var player = game.PlayerId;
        Disturb(game, "auth/refresh", trouble);
        BaseController.Show("Restart");

        game.ShouldShow("Vinheta");
        game.ShouldBeAtMenu();
        Assert.Equal(player, game.PlayerId);
    }

    /// <summary>A reply that is no verdict on the request: none at all, noise, or an error that is not the backend's.</summary>
    private static void Disturb(TestGame game, string path, string trouble)
    {
        // Builds an error body in the backend's own shape. The status in it is chosen separately
        // from the HTTP status, so that the two can contradict each other.
        var document = (int status) => $$"""
            {"statusCode":{{status}},"timestamp":"2026-01-05T10:00:00Z","path":"/{{path}}","error":"","message":"Falhou."}
            """;
        // The script is matched by its words. "503 saying 404" has three, so the body claims 404
        // under an HTTP status of 503. "401 without a status" has four and falls to the default,
        // which sends 401 with a body that lacks statusCode. The named single words must stay
        // above the bare status, or int.Parse would be given "offline" and throw.
        switch (trouble.Split(' '))
        {
            case ["offline"]:
                game.Network.Offline = true;
                break;
            case ["garbled"]:
                game.Network.Answer(path, "<html>");
                break;
            case ["empty"]:
                game.Network.Answer(path, "");
                break;
            case [var status]:
                game.Network.Refuse(path, int.Parse(status));
                break;
            case [var status, "saying", var claimed]:
                game.Network.Answer(path, document(int.Parse(claimed)), int.Parse(status));
                break;
            default:
                game.Network.Answer(path, """{"message":"Falhou."}""", int.Parse(trouble[..3]));
                break;
        }
    }

    [Fact]
    public void A_reply_about_no_account_or_one_that_was_left_is_not_stored()
    {
        using var game = TestGame.AtMenu();
        var before = UserStruct.Stored;

        // Three replies that must be ignored: an account without an id, an account with another
        // player's id, and a purse that belongs to another player.
        UserStruct.Replace(new UserProxy());
        UserStruct.Replace(new UserProxy { id = game.PlayerId + 1 });
        UserStruct.Replace(new BuyerProxy { userId = game.PlayerId + 1 });
        Assert.Equal(before, UserStruct.Stored);
    }

    [Fact]
    public void Opened_for_reading_the_terms_have_only_a_way_back()
    {
        using var game = TestGame.AtMenu();
        // The same screen serves the launch and the later reading; isSplash set to false is what
        // leaves out the refusal, which would quit the game.
        PrivacyController.Show(new PrivacyStruct(isSplash: false), "Privacy", LoadMode.OnTop);
        game.ShouldShow("Privacy", "Voltar");
        Assert.False(game.CanTap("Recusar e sair"));

        game.Tap("Voltar");
        game.ShouldBeAtMenu();
    }
}
