/*
 * Plays a single game from the menu, through a match won with a second chance, to a second match
 * that is stopped early. Each step relies on the screen the one before it left behind, so the
 * order can't be changed freely. Look waits and takes the picture, while Visit makes a round trip
 * from a button to its scene and back.
 */
using Brimvault.Desktop.StandIns.Ads;
using Brimvault.Harness;

namespace Brimvault.Workbench.Galleries;

/// <summary>Each house advertisement, and every screen that carries a banner, with it.</summary>
internal sealed class AdvertisementsAlbum : Album
{
    public override void Walk(TestOptions options, Shot shot)
    {
        using var game = TestGame.AtMenu(options);
        game.GiveCoins(1250);
        Look("Menu-banner");
        game.Tap(HouseBanner.OpenButton);
        Look("Ad-banner");
        game.Tap(Poster.CloseButton);

        game.Clock.Advance(TimeSpan.FromMinutes(1));
        Visit("Liga", "League");
        Visit("Avatar", "Avatar");
        Visit("Loja", "Store");
        Visit("Configurações", "Settings");

        game.StartMatch(atQuestion: 5);
        Look("Question-banner");
        Visit("Cartas", "Cards");
        Visit("Convidados", "Guests");
        Visit("Painel", "Signs");
        Visit("Pular", "Skip");
        game.AnswerRight();
        Look("Question-right-banner");
        game.Tap("CONTINUAR");
        game.AwaitFullScreenAd();
        Look("Ad-interstitial", 1.2);
        game.CloseInterstitial();
        game.ShouldBeAsking();

        game.AnswerWrong();
        game.Tap("SEGUNDA CHANCE");
        game.AwaitFullScreenAd();
        Look("Ad-rewarded");
        // The rewarded advertisement is what brings the lost match back: EndQuestionAd follows it,
        // and then the question that WinMatch goes on from.
        game.WatchRewardedAd();
        game.ShouldShow("EndQuestionAd");
        Look("EndQuestionAd-banner", 0.8);
        game.ShouldBeAsking();
        game.WinMatch();
        Look("EndQuestionMillion-banner", 4);

        game.Tap("VOLTAR AO MENU");
        game.ShouldBeAtMenu();
        game.StartMatch(atQuestion: 4);
        game.StopMatch();
        Look("EndGame-banner");

        void Look(string name, double after = 2)
        {
            game.Play(after);
            shot(game, name);
        }

        void Visit(string button, string scene)
        {
            game.Tap(button);
            game.ShouldShow(scene);
            Look($"{scene}-banner");
            game.Tap("Voltar");
            // Waits until the scene has really gone, so that the next tap lands on the screen
            // underneath.
            game.PlayUntil(() => !game.Scenes.Contains(scene));
        }
    }
}
