/*
 * Follows one new player in a single game, from the first frame of the opening to a restart.
 * States that would pass too quickly are kept on screen by holding a network request and let go
 * with Clear, and failures come from refusing one. Shoot plays on before each picture, so its
 * delays add up.
 */
using Brimvault.Framework.Screens;
using Brimvault.Harness;
using Brimvault.Hub.Menu;

namespace Brimvault.Workbench.Galleries;

/// <summary>A newcomer's way from the opening clip to the menu, its three hosts, and the choice of themes.</summary>
internal sealed class LaunchAlbum : Album
{
    public override void Walk(TestOptions options, Shot shot)
    {
        using var game = new TestGame(options);
        App.Preferences.SetInt(MenuController.SeePresentationKey, 1);
        // Counted from the start, these four fall at 0, 1, 1.4 and 2.
        Shoot("Vinheta-locked", after: 0);
        Shoot("Vinheta-opening", after: 1);
        Shoot("Vinheta-light", after: 0.4);
        Shoot("Vinheta", after: 0.6);
        game.ShouldShow("Privacy", "ACEITAR");
        Shoot("Privacy");

        // With the sign-in unanswered the splash can't move on to the menu; Clear below lets it
        // through.
        game.Network.Hold("auth/local");
        game.Tap("ACEITAR");
        Shoot("Splash");
        game.Network.Clear();
        game.ShouldBeAtMenu();
        game.GiveCoins(1250);

        // With some points to their name, the player gets the league's badge.
        game.StartMatch(atQuestion: 4);
        game.StopMatch();
        BaseController.Show("Menu");
        game.ShouldBeAtMenu();
        Shoot("Menu");

        game.Network.Hold("categories");
        game.Tap("TEMAS");
        Shoot("SelectThemes-loading");
        game.Network.Clear();
        game.Tap("Geografia");
        game.Tap("Música");
        Shoot("SelectThemes");
        game.Tap("Esportes");
        Shoot("SelectThemes-full");
        game.Tap("SALVAR");
        game.CloseInterstitial();

        game.Tap("Trocar apresentador");
        Shoot("Menu-Tiara-arriving", 0.15);
        Shoot("Menu-Tiara");
        game.Tap("Trocar apresentador");
        game.Register();
        game.Subscribe();
        Shoot("Menu-subscriber");
        game.Tap("Trocar apresentador");

        game.Network.Refuse("categories", 503);
        game.Tap("Escolher temas");
        game.Tap("OK");
        Shoot("SelectThemes-failed");

        // This request is never released, which keeps Restart on show until the game is disposed.
        game.Network.Hold("users/me");
        BaseController.Show("Restart");
        Shoot("Restart");

        void Shoot(string name, double after = 0.6)
        {
            game.Play(after);
            shot(game, name);
        }
    }
}
