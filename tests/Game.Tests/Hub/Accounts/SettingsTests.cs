/*
 * Covers the settings screen: the sound switches, the web pages, logging off, deleting the
 * account, receipts that wait for acceptance, and the tutorial. Deletion gets the most attention,
 * because the reply can fail although the backend did the work. Those tests bend the replies of
 * "users/me" through game.Network and then ask the database through game.Sql whether the account
 * is still there. The rule they hold is that the player keeps the id while the account exists and
 * gets a new one when it is gone.
 */
using Brimvault.Framework.Screens.Modals;
using Brimvault.Framework.Sound;
using Brimvault.Harness;
using Brimvault.Hub.Settings;
using Brimvault.Shop.Store;
using Brimvault.SignedIn;

namespace Brimvault.Game.Tests.Hub.Accounts;

public sealed class SettingsTests
{
    [Fact]
    public void The_switches_survive_a_relaunch_and_a_log_off_turns_the_sound_back_on()
    {
        using var game = TestGame.AtMenu();
        game.Register();
        game.Tap("Configurações");
        game.Tap("Música");
        game.Tap("Efeitos sonoros");

        // Drops the sounds made while the switches were being tapped, so the empty list below
        // speaks for the time after the relaunch, including the tap on "Configurações".
        game.Recorder.Sounds.Clear();
        game.Relaunch();
        game.ShouldBeAtMenu();
        game.Tap("Configurações");
        game.ShouldShow("Settings");
        var view = game.Find<UI_Settings>();
        Assert.Empty(game.Recorder.Sounds);
        // Despite its name, offMusic is active while the music is on: the tap below turns it true
        // together with a volume of 1.
        Assert.Equal((false, false), (view.offMusic.Active, view.offEffects.Active));
        game.Tap("Música");
        // The effects volume stays at 0, so one switch does not move the other.
        Assert.Equal((true, 1, 0), (view.offMusic.Active, SoundManager.GetMusicVolume(), SoundManager.GetAudioVolume()));

        game.Tap("Sair da conta");
        game.StartAsNewGuest();
        // The taps on the consent screen are heard again, which shows that the log off reset the
        // muted effects.
        Assert.Contains("GenericButton", game.Recorder.Sounds);
    }

    [Fact]
    public async Task A_guest_has_no_exits_and_each_page_button_opens_the_page_it_names()
    {
        using var game = TestGame.AtMenu(new() { Settings = { ["WebPages:Contact"] = "https://example.com/contato" } });
        game.Tap("Configurações");

        game.Tap("Termos de uso");
        game.Tap("Política de privacidade");
        game.Tap("Página de contato");

        Assert.False(game.Sees("Sair da conta") || game.Sees("Excluir conta"));
        // Fetches the pages directly, so that a proxy configured on the machine cannot get in
        // between.
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // Opened keeps the order of the taps: terms, privacy, contact. The contact address comes
        // from the setting above and is compared as text, not fetched.
        Assert.Equal("https://example.com/contato", game.Shell.Opened[2].ToString());
        Assert.Contains("Termos de uso", await browser.GetStringAsync(game.Shell.Opened[0]));
        Assert.Contains("Privacidade", await browser.GetStringAsync(game.Shell.Opened[1]));
    }

    [Fact]
    public void A_page_that_no_browser_can_open_is_named_on_screen()
    {
        using var game = TestGame.AtMenu(new() { Settings = { ["WebPages:Contact"] = "https://example.com/contato" } });
        game.Shell.HasBrowser = false;
        game.Tap("Configurações");

        game.Tap("Página de contato");
        // With no browser to open, the notice has to carry the address itself so that the player
        // can still reach the page.
        game.ShouldShow(
            "GenericModal", "Não foi possível abrir o navegador. O endereço da página é https://example.com/contato");
        game.Tap("OK");
        game.ShouldHaveOnly("Settings");
    }

    [Fact]
    public void Deletion_counts_down_asks_again_and_wipes_nothing_when_it_fails()
    {
        using var game = TestGame.AtMenu();
        game.Register();
        game.Tap("Configurações");

        game.ConfirmDeletion("NÃO");
        // After NÃO the screen counts down from 4 to 1, and each figure has to be seen in turn.
        for (var left = 4; left > 0; left--)
            game.ShouldShow("Settings", $"Você tem certeza? ({left})");

        Assert.DoesNotContain(game.Network.Requests, request => request.Method == "DELETE");
        game.Network.Refuse("users/me", 500);
        game.ConfirmDeletion("SIM");
        game.DismissNotice("Erro ao excluir conta!");
        game.ShouldHaveOnly("Settings");
        // A failed deletion must leave both the token and the stored preferences, or the player
        // would lose the way back into an account that still exists.
        Assert.True(PlayerToken.PlayerHasToken() && App.Preferences.HasKey("PK_v3"));

        // A new password chosen elsewhere signed this device out: the account stays, and so does the way to sign in.
        var kept = game.PlayerId;
        // The backend no longer knows this device's token, so it turns the deletion down. That
        // refusal must not be read as a sign that the account is gone.
        game.Sql("DELETE FROM access_tokens WHERE player_id = @kept", new { kept });
        game.ConfirmDeletion("SIM");
        game.DismissNotice("Erro ao excluir conta!");
        game.ShouldHaveOnly("Settings");
        Assert.Equal(kept, game.PlayerId);
        Assert.Equal(1, game.Sql("SELECT count(*) FROM accounts WHERE id = @kept", new { kept }));
    }

    [Fact]
    public void A_deletion_in_an_outage_whose_replies_claim_a_missing_account_keeps_it()
    {
        using var game = TestGame.AtMenu();
        game.Register();
        var kept = game.PlayerId;
        game.Tap("Configurações");

        // The body claims 404 while the HTTP status is 503, and the status has to win. The reply
        // is set up eight times so that repeated tries meet it too.
        game.Network.Answer("users/me", """{"statusCode":404,"message":"Não encontrado."}""", status: 503, times: 8);
        game.ConfirmDeletion("SIM");
        game.DismissNotice(ErrorMessages.ERROR_TO_MESSAGE[PossibleErrors.ConnectionError]);

        // Removes the answers that were not used up, so the way to the menu reaches the real
        // backend again.
        game.Network.Clear();
        game.ShouldBeAtMenu();
        Assert.Equal(kept, game.PlayerId);
        Assert.Equal(1, game.Sql("SELECT count(*) FROM accounts WHERE id = @kept", new { kept }));
    }

    [Theory]
    [InlineData("garbled", false)]
    [InlineData("lost on every try", false)]
    [InlineData("garbled", true)] // and so is the question whether the account is still there
    [InlineData("lost, and the retry failed on the way back", false)]
    public void A_deletion_whose_reply_did_not_come_through_starts_over_once_the_account_is_gone(string reply, bool isAskedInVain)
    {
        using var game = TestGame.AtMenu();
        game.Register();
        var deleted = game.PlayerId;
        game.Tap("Configurações");

        if (reply == "garbled")
        {
            // The deletion is carried out, but its reply cannot be read.
            game.Network.Garble("users/me");
        }
        else if (reply == "lost on every try")
        {
            game.Network.DropReply("users/me", times: 4);
        }
        else
        {
            // The first try deletes the account and loses its reply, then the retry is refused
            // with 502. The last thing the game hears is an error although the work is done.
            game.Network.DropReply("users/me");
            game.Network.Refuse("users/me", 502);
        }

        // Queued behind the garbled reply, so it hits the question about the account that follows
        // the deletion.
        if (isAskedInVain)
            game.Network.Refuse("users/me", 500);
        game.ConfirmDeletion("SIM");

        if (isAskedInVain)
        {
            // Without an answer the game cannot tell what happened, so it reports a connection
            // error and does not start over at once. By the time the menu is back, the player is a
            // new one all the same.
            game.DismissNotice(ErrorMessages.ERROR_TO_MESSAGE[PossibleErrors.ConnectionError]);
            game.ShouldBeAtMenu();
        }
        else
        {
            game.StartAsNewGuest();
        }

        Assert.NotEqual(deleted, game.PlayerId);
        Assert.Equal(0, game.Sql("SELECT count(*) FROM accounts WHERE id = @deleted", new { deleted }));
    }

    [Fact]
    public void A_log_off_keeps_an_unaccepted_receipt_for_that_account_alone()
    {
        using var game = TestGame.AtMenu();
        game.Register();
        // Stored while the account is signed in. The guest after the log off must not see it, and
        // signing in again must bring it back.
        PendingReceipts.Add(PendingReceipts.CoinsKey, "paid");

        game.LogOff();
        Assert.Empty(PendingReceipts.Of(PendingReceipts.CoinsKey));

        game.GoToLogin();
        game.SignInWith(TestGame.Password);
        game.ShouldBeAtMenu();
        Assert.Equal(["paid"], PendingReceipts.Of(PendingReceipts.CoinsKey));
    }

    [Fact]
    public void The_tutorial_shows_one_page_at_a_time_and_wraps_around()
    {
        using var game = TestGame.Bare();
        game.OpenScreen("Settings");
        game.Tap("Como jogar");

        (string, string, float)[] turns =
        [
            ("Anterior", "Suba na liga", 1), ("PRÓXIMA", "Rumo ao milhão", 0),
            ("4", "Peça ajuda", 0.6f), ("4", "Peça ajuda", 0.6f),
        ];
        // The tutorial opens on its first page, so "Anterior" wraps to the last and "PRÓXIMA"
        // wraps back to the first. Progress is the steps taken out of the steps possible: page 4
        // of 6 gives 3 / 5 = 0.6. Tapping "4" a second time must change nothing.
        foreach (var (button, title, progress) in turns)
        {
            game.Tap(button);
            game.Play(0.3);
            // Keeps just the known titles that are on screen, so a page left visible behind the
            // new one would make the list too long.
            Assert.Equal([title], game.Texts.Intersect(["Rumo ao milhão", "Peça ajuda", "Suba na liga"]));
            Assert.Equal(progress, game.Find<Slider>().Value, 0.001);
        }

        // The slider shows the progress and is not for dragging.
        Assert.False(game.Find<Slider>().IsUsable);
        game.Tap("Voltar");
        game.ShouldHaveOnly(TestGame.BareScene, "Settings");
    }
}
