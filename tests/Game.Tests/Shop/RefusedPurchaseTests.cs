/*
 * Checks the two conditions that stop a real-money purchase before the payment sheet opens: no
 * registered account, and the development environment. Each case meets one of them and tries both
 * the coin and the subscription button.
 */
using Brimvault.Harness;

namespace Brimvault.Game.Tests.Shop;

public sealed class RefusedPurchaseTests
{
    [Theory]
    [InlineData(false, "Production", "Para realizar uma compra na loja, é necessário estar conectado a uma conta.")]
    [InlineData(true, "Development", "É necessário estar no ambiente de produção para realizar uma compra! ")]
    public void No_purchase_starts_without_an_account_or_in_development(bool isRegistered, string environment, string message)
    {
        using var game = TestGame.AtMenu(new TestOptions { Settings = { ["Environment"] = environment } });
        if (isRegistered)
            game.Register();

        game.OpenStore();
        foreach (var button in new[] { "Comprar", "Assinar" })
        {
            game.Tap(button);
            game.ShouldShow("GenericModal", message);
            // An open payment sheet would have put the game in the background.
            Assert.False(game.Engine.IsInBackground);
            game.Tap("OK");
        }

        // One attempt for each button: an attempt is reported even when it is refused.
        Assert.Equal(2, game.EventsNamed("purchase_attempt").Count);
    }
}
