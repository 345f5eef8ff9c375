/*
 * Builds the two dialogs that thank the player for a purchase. Each builder collects its controls
 * through out variables, gives them to a UI component, and gives that to a controller. UI_Store
 * passes these methods as templates, then takes the controller from the new object and initializes
 * it, with the number of coins or with a callback.
 */
namespace Brimvault.Shop.Store.Money;

/// <summary>What the store shows when coins or a subscription have arrived.</summary>
internal static class SuccessPopUps
{
    /// <summary>
    /// The amount label is built empty and goes to BuyCoinModalUI, because the number of coins is
    /// known only when the controller is initialized.
    /// </summary>
    public static SceneObject Coins() =>
        Kit.Dialog(
                StoreArt.Spotlit("coins").Height(420),
                Kit.Title("Moedas no cofre!"),
                Kit.Text("", TextStyle.Title.At(104).In(Palette.Gold).Rich.OneLine, out var coins),
                Kit.GoldButton("CONTINUAR", out var proceed))
            .With(new BuyCoinModalUI(coins, proceed), out var view)
            .With(new BuyCoinModalController(view));

    public static SceneObject Subscription() =>
        Kit.Dialog(
                StoreArt.Spotlit("subscription").Height(380),
                Kit.Title("Assinatura mensal"),
                Kit.Column(
                    16,
                    Benefit("Telas livres de banners"),
                    Benefit("Partidas sem intervalo comercial"),
                    Benefit("Vale por um mês inteiro")),
                Kit.Caption("Os anúncios que recuperam uma pergunta continuam lá, se você quiser."),
                Kit.GoldButton("CONTINUAR", out var proceed))
            .With(new BuySubscriptionModalUI(proceed), out var view)
            .With(new BuySubscriptionModalController(view));

    private static SceneObject Benefit(string text) =>
        Kit.Row(
                Kit.Disc(Palette.Mint, 56, Kit.Icon("check", 40, Palette.Ink)),
                Kit.Text(text, TextStyle.Body.At(38).Left.OneLine).Flexible())
            .Padded(Kit.Gap, 0).On(Palette.Petrol, 28).Height(96);
}
