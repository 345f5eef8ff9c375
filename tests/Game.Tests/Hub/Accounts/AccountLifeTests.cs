/*
 * Plays the life of an account through the screens: guest, registration, log off, password reset,
 * sign-in, renaming and deletion, and the failures on the way. The tests drive a TestGame with the
 * steps from AccountSteps, then compare the player id, the tokens and the stored user and buyer
 * with values taken earlier. Where no screen is of interest, they call the backend directly
 * through CallBackend. The long test depends on its order, since each stage starts from the
 * account and the screen that the last one left.
 */
using System.Text.RegularExpressions;
using Brimvault.Backend.Endpoints;
using Brimvault.Backend.Records;
using Brimvault.Backend.Transport;
using Brimvault.Game.Tests.Backend;
using Brimvault.Harness;
using Brimvault.SignedIn;

namespace Brimvault.Game.Tests.Hub.Accounts;

public sealed class AccountLifeTests
{
    private const string NewPassword = "Coração d'ouro/2";

    [Fact]
    public void An_account_goes_from_guest_to_deletion_and_leaves_no_secret_behind()
    {
        using var game = TestGame.AtMenu(new() { Settings = { ["Environment"] = "Development" } });
        var player = game.PlayerId;
        // The prize puts 2 into the guest's money, which later shows that registering keeps the
        // buyer and that signing in brings the same one back.
        WinTheFirstPrize(game);

        game.GoToRegistration();
        game.FillForm("Conceição", TestGame.Email, TestGame.Password, TestGame.Password);
        game.Press(EditKey.Enter);
        game.ShouldBeAtMenu();
        // Registering turns the guest into an account in place: the id and the money stay, and
        // just the anonymous flag changes.
        Assert.Equal((player, false, 2), (game.PlayerId, UserStruct.Stored.User!.isAnonymous, UserStruct.Stored.Buyer!.money));
        // Read before the log off wipes the game, so that the search for secrets at the end also
        // covers what was on disk at this stage.
        var preferences = ReadPreferences(game);

        game.LogOff();
        Assert.NotEqual(player, game.PlayerId);
        game.GoToLogin();
        var code = ResetPassword(game);
        game.SignInWith(TestGame.Password);
        game.DismissNotice("E-mail ou senha incorretos.");

        // Taken before the sign-in, to prove that answering NÃO leaves the guest's id, request
        // header and refresh token untouched.
        var guest = (game.PlayerId, AccountSteps.Authorization, PlayerToken.GetToken()!.refreshToken);
        game.SignInWith(NewPassword);
        game.ShouldShow("LongModal", "SUBSTITUIÇÃO!!");
        game.Tap("NÃO");
        Assert.Equal(guest, (game.PlayerId, AccountSteps.Authorization, PlayerToken.GetToken()!.refreshToken));
        // The form still holds the address and password after NÃO, so one tap repeats the attempt.
        game.Tap("ENTRAR");
        game.Tap("SIM");
        game.ShouldBeAtMenu();
        Assert.Equal((player, 2), (game.PlayerId, UserStruct.Stored.Buyer!.money));
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, App.Preferences.GetInt("IsAnonymous", -1));
        Assert.Equal(2, game.EventsNamed("login").Count);

        game.Tap("Perfil");
        game.Type("Nome", "<b>Ceça</b>");
        game.Press(EditKey.Enter);
        game.DismissNotice("Nome alterado com sucesso!", "Sucesso!");
        game.Tap("Voltar");
        game.ShouldBeAtMenu();
        game.Tap("Configurações");
        // The tags have to appear as typed, as text and not as markup.
        game.ShouldShow("Settings", "<b>Ceça</b>");

        // Kept from before the deletion, so that the old tokens can be tried against the backend
        // once the account is gone.
        var tokens = PlayerToken.GetToken()!;
        preferences += ReadPreferences(game);
        game.ConfirmDeletion("SIM");
        game.StartAsNewGuest();
        var auth = APIFactory.GetApi<Auth>();
        var login = new LoginPayload { username = TestGame.Email, password = NewPassword };
        // Signing in carries its credentials in the payload, so it runs with an empty token. The
        // two calls below carry the old refresh and access tokens instead.
        ShouldBeRefused<TokenProxy>("", (ok, no) => auth.Local(login, ok, no));
        ShouldBeRefused<TokenProxy>(tokens.refreshToken, auth.Refresh);
        ShouldBeRefused<UserProxy>(tokens.token, APIFactory.GetApi<Users>().Me);

        // Proves that the recorder did log the reset call; with an empty log the search below
        // would pass without meaning anything.
        Assert.Contains(game.Recorder.Lines, line => line.Contains("password/reset"));
        var written = string.Concat([preferences, .. game.Recorder.Lines, .. game.Events.Select(sent => sent.ToString())]);
        var sentTokens = game.Network.Requests.Select(request => request.Headers.GetValueOrDefault("Authorization", ""));
        // Empty headers are left out because every string contains the empty string, which would
        // make the check below fail.
        string[] secrets = [TestGame.Password, NewPassword, code, .. sentTokens.Where(token => token != "")];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));

        void ShouldBeRefused<T>(string token, Action<Action<T>, Action<ErrorProxy>> call)
        {
            PlayerToken.Authorize(token);
            // A call that succeeds has no error, so the left side becomes null and the assertion
            // fails as well.
            Assert.Equal(401, (int?)game.CallBackend(call).Error?.statusCode);
        }
    }

    [Fact]
    public void A_sign_in_that_fails_midway_keeps_the_guest_and_an_account_without_points_asks_nothing()
    {
        using var game = TestGame.AtMenu();
        game.Register();
        var registered = game.PlayerId;
        game.LogOff();
        game.GoToLogin();
        var guest = (game.PlayerId, AccountSteps.Authorization, PlayerToken.GetToken()!.token);

        foreach (var call in new[] { "auth/local", "users/me", "shop/buyers" })
        {
            // Each round fails another call that signing in makes. The call's own name serves as
            // the message, so the notice proves where the attempt stopped.
            game.Network.Refuse(call, 500, call);
            game.SignInWith(TestGame.Password);
            game.DismissNotice(call);
            game.ShouldHaveOnly("Login");
            Assert.Equal(guest, (game.PlayerId, AccountSteps.Authorization, PlayerToken.GetToken()!.token));
        }

        // With nothing refused, the filled form leads straight to the menu: a guest without points
        // is replaced without the question that the first test meets.
        game.Tap("ENTRAR");
        game.ShouldBeAtMenu();
        Assert.Equal(registered, game.PlayerId);
    }

    [Fact]
    public void A_registration_whose_sign_in_fails_leaves_the_player_their_buyer()
    {
        using var game = TestGame.AtMenu();
        var buyer = UserStruct.Stored.Buyer!;
        game.GoToRegistration();
        // The account itself is created; what fails is the sign-in after it. The new name must
        // therefore be stored while the buyer stays the one from before.
        game.Network.Refuse("auth/local", 500);

        game.FillForm("Ana", TestGame.Email, "123456", "123456");
        game.Tap("CRIAR CONTA");

        game.DismissNotice("Pedido recusado.");
        Assert.Equal(("Ana", buyer), (UserStruct.Stored.User!.name, UserStruct.Stored.Buyer));
    }

    private static void WinTheFirstPrize(TestGame game)
    {
        // Goes to the backend without the game screens: start a match, give one right answer, then
        // stop to keep the prize.
        var sessions = APIFactory.GetApi<Sessions>();
        var match = game.CallBackend<GameSessionProxy>((ok, no) => sessions.Original(new(), ok, no)).Reply!;
        var answer = new SendAnswerPayload { answerIndex = TestPlayer.RightPosition(match) };
        game.CallBackend<GameSessionProxy>((ok, no) => sessions.SessionQuestionAnswer(match.session.id, answer, ok, no));
        game.CallBackend<GameSessionProxy>((ok, no) => sessions.Stop(match.session.id, ok, no));
    }

    private static string ResetPassword(TestGame game)
    {
        game.Tap("Esqueceu a senha?");
        game.ShouldHaveOnly("Forget");
        game.FillForm(TestGame.Email);
        game.Tap("ENVIAR CÓDIGO");
        game.ShouldHaveOnly("Forget", "NewPassword");

        // The code goes to the clipboard because it is pasted below into the first field, which
        // FillForm leaves empty.
        var code = game.Shell.Clipboard = Regex.Match(game.NewestMail(), "Código: (.+)").Groups[1].Value;
        game.FillForm("", NewPassword, NewPassword);
        game.Tap("Código recebido");
        game.Press(EditKey.Paste);
        // Two taps in a row must lead to a single request, which the count below checks.
        game.Tap("SALVAR SENHA", times: 2);
        game.DismissNotice("Senha atualizada com sucesso!", "SUCESSO!!");
        game.ShouldHaveOnly("Login");
        Assert.Equal(1, game.Network.Count("password/reset"));
        return code;
    }

    /// <summary>
    /// Single throws when there is no such file or more than one, so the secrets are never searched
    /// for in the wrong one.
    /// </summary>
    private static string ReadPreferences(TestGame game) =>
        File.ReadAllText(Directory.GetFiles(game.DataFolder, "preferences.json", SearchOption.AllDirectories).Single());
}
