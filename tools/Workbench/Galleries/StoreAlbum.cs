/*
 * Makes two shopping trips, each in a game of its own: a registered player goes through coins,
 * helpers, clothing and the subscription, and a guest buys one helper. Purchases change the
 * balance and what the store offers, so the pictures depend on the order of buying. The ShouldShow
 * calls make sure that a page or notice has arrived before the walk goes on.
 */
using Brimvault.Desktop.StandIns.Purchases;
using Brimvault.Harness;

namespace Brimvault.Workbench.Galleries;

/// <summary>A shopping trip through the store's three pages.</summary>
internal sealed class StoreAlbum : Album
{
    public override void Walk(TestOptions options, Shot shot)
    {
        Shop(options, shot);
        ShopAsGuest(options, shot);
    }

    private static void Shop(TestOptions options, Shot shot)
    {
        using var game = TestGame.AtMenu(options);
        game.Register();
        game.GiveCoins(85);
        game.OpenStore();
        Shoot("Store");
        // Shoot taps first and pictures afterwards, so this shows the payment sheet, which the
        // next line confirms.
        Shoot("Store-sheet", "Comprar");
        game.Tap(PurchaseSheet.ConfirmButton);
        game.ShouldShow("Store", "Moedas no cofre!");
        Shoot("Store-coins");
        game.Tap("CONTINUAR");
        game.Play(6);

        game.Tap("AJUDAS");
        game.ShouldShow("Store", "Cartas");
        Shoot("Store-perks");
        Shoot("Store-confirm-perk", "Convidados +3");
        game.Tap("COMPRAR");
        game.ShouldShow("Store", "Compra realizada!");
        Shoot("Store-bought");

        game.Tap("ROUPAS");
        game.BuyWithCoins("Óculos de coração");
        game.Play(3);
        Shoot("Store-clothing");
        // The crown has to cost more than the coins left by now, so a change to the purchases
        // above or to its price could lose this notice.
        game.Tap("Coroa do milhão");
        game.Tap("COMPRAR");
        game.ShouldShow("Store", "Moedas insuficientes");
        Shoot("Store-too-dear");
        game.Tap("Agora não");

        game.Tap("MOEDAS");
        game.Pay("Assinar");
        game.ShouldShow("Store", "Telas livres de banners");
        Shoot("Store-subscription");
        game.Tap("CONTINUAR");
        // Closing the subscription's notice leads out to the menu, so the store has to be opened
        // again to see it as a subscriber.
        game.ShouldBeAtMenu();
        game.OpenStore();
        Shoot("Store-subscriber");

        game.Network.Refuse("markets/equipments", 503);
        game.Tap("ROUPAS");
        // The OK answers the notice about the refused request, and the page left behind it has no
        // clothing to show.
        Shoot("Store-empty", "OK");

        void Shoot(string name, string? tap = null)
        {
            if (tap is not null)
                game.Tap(tap);

            game.Play(0.6);
            shot(game, name);
        }
    }

    // A guest's settings button is marked, and the notice must still cover the mark.
    private static void ShopAsGuest(TestOptions options, Shot shot)
    {
        using var guest = TestGame.AtMenu(options);
        guest.GiveCoins(85);
        guest.OpenStore();
        guest.Tap("AJUDAS");
        guest.ShouldShow("Store", "Cartas");
        guest.Tap("Cartas +1");
        guest.Tap("COMPRAR");
        guest.ShouldShow("Store", "Compra realizada!");
        guest.Play(0.6);
        shot(guest, "Store-bought-guest");
    }
}
