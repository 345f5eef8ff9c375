/*
 * Adds named steps to TestGame for what the account tests do on screen, so that the tests read as
 * a story of the player. The steps build on one another: GoToLogin passes through
 * GoToRegistration, and LogOff ends in StartAsNewGuest. The two GoTo steps and LogOff expect a
 * screen that offers "Configurações", such as the menu. They end with a check of where the game
 * stands, so a wrong turn fails inside the step.
 */
using Brimvault.Backend.Transport;
using Brimvault.Framework.Screens;
using Brimvault.Harness;

namespace Brimvault.Game.Tests.Hub.Accounts;

/// <summary>What a player does on the account screens.</summary>
internal static class AccountSteps
{
    /// <summary>
    /// Read from the HTTP client itself, so it shows what requests will carry and not what
    /// PlayerToken has stored.
    /// </summary>
    public static string Authorization => Platform.Http.RestClient.Current.DefaultHeaders["Authorization"];

    extension(TestGame game)
    {
        /// <summary>Opens a scene on top without the road to it.</summary>
        public void OpenScreen(string scene)
        {
            BaseController.Show(scene, LoadMode.OnTop);
            game.ShouldShow(scene);
        }

        /// <summary>Goes through the fields of the form on top with Tab, replacing what they hold.</summary>
        public void FillForm(params string[] texts)
        {
            // Waits until the form takes input. A form without "Voltar" would never pass this
            // point, so it needs game.Type instead.
            game.PlayUntil(() => game.CanTap("Voltar"));
            // Without focus the first Tab lands on the first field; otherwise it would move on
            // from the field used last.
            game.Engine.Input.Focus(null);
            foreach (var text in texts)
            {
                // An empty text clears its field, and fields beyond the last text keep what they
                // hold.
                game.Post(new KeyPressed(EditKey.Tab), new KeyPressed(EditKey.Delete), new TextTyped(text));
                game.Step();
            }
        }

        public void DismissNotice(string message, string title = "OPA!!")
        {
            game.ShouldShow("GenericModal", title, message);
            game.Tap("OK");
        }

        public void GoToRegistration()
        {
            game.Tap("Configurações");
            game.Tap("CRIAR CONTA OU ENTRAR");
            game.ShouldHaveOnly("Create");
        }

        public void GoToLogin()
        {
            game.GoToRegistration();
            game.Tap("Já tenho uma conta");
            game.ShouldHaveOnly("Login");
        }

        public void SignInWith(string password)
        {
            game.FillForm(TestGame.Email, password);
            game.Tap("ENTRAR");
        }

        public void LogOff()
        {
            game.Tap("Configurações");
            game.Tap("Sair da conta");
            game.StartAsNewGuest();
        }

        /// <summary>A wiped game asks for consent and presents the league again.</summary>
        public void StartAsNewGuest()
        {
            game.ShouldShow("Privacy");
            // Must be set before consent is given, as the menu comes up right after it and would
            // present the league on top.
            App.Preferences.SetInt(Brimvault.Hub.Menu.MenuController.SeePresentationKey, 1);
            game.Tap("ACEITAR");
            game.ShouldBeAtMenu();
        }

        public void ConfirmDeletion(string answer)
        {
            game.Tap("Excluir conta");
            game.Tap("Confirmar exclusão");
            game.Tap(answer);
        }

        // The newest mail is the one whose path sorts last. An empty outbox gives null, and
        // reading then throws.
        public string NewestMail() => File.ReadAllText(Directory.GetFiles(Path.Combine(game.DataFolder, "outbox")).Max()!);

        /// <summary>Calls the backend behind the screens' back.</summary>
        public (T? Reply, ErrorProxy? Error) CallBackend<T>(Action<Action<T>, Action<ErrorProxy>> call)
        {
            (T?, ErrorProxy?)? outcome = null;
            // The outcome stays null until one of the callbacks runs, so even a reply that is
            // itself null ends the wait.
            call(reply => outcome = (reply, null), error => outcome = (default, error));
            game.PlayUntil(() => outcome is not null);
            return outcome!.Value;
        }
    }
}
