/*
 * Lays out the two offers and the restore link, and gathers in MoneyButtons the controls that the
 * store has to reach. Each product has two buttons: one that the player sees and taps, and an
 * unseen one that carries the PurchaseButton. This keeps the tap apart from the request, leaving
 * room for checks between them.
 */
using Brimvault.Platform.Services;

namespace Brimvault.Shop.Store.Money;

/// <summary>The store's first page: the coin pack and the subscription.</summary>
internal static class MoneyPage
{
    public static SceneObject Build(out MoneyButtons buttons)
    {
        // The request buttons stand beside the column, not in it, so they take no room in the
        // layout.
        var page = Kit.Group(
            Request(StoreProducts.Coins, out var coinsRequest),
            Request(StoreProducts.Subscription, out var subscriptionRequest),
            Kit.Column(
                Offer(
                    "coins",
                    $"{StoreProducts.CoinsPerPack} moedas",
                    "Para gastar em ajudas e em roupas novas.",
                    PriceButton("Comprar", StoreProducts.Coins, ButtonStyle.Gold, out var buyCoins)),
                Offer(
                    "subscription",
                    "Assinatura mensal",
                    "Um mês sem banners e sem intervalos.",
                    Kit.QuietButton("Vantagens", out var seeMore),
                    PriceButton("Assinar", StoreProducts.Subscription, ButtonStyle.Mint, out var subscribe),
                    Kit.Row(
                            12,
                            Kit.Icon("check", 60, Palette.Mint),
                            Kit.Text("Já é sua!", TextStyle.Heading.In(Palette.Mint).OneLine))
                        .Flexible().As(out var subscribed)),
                Kit.LinkButton("Restaurar compras", out var restore)));
        // Several of these are plain Buttons passed by position, so two that changed places could
        // still compile and sell the wrong product. The last is the "Já é sua!" row, built next to
        // the buttons it speaks for.
        buttons = new MoneyButtons(buyCoins, coinsRequest, subscribe, subscriptionRequest, seeMore, restore, subscribed);
        return page;
    }

    private static SceneObject Offer(string art, string title, string text, params SceneObject[] actions) =>
        Kit.Column(
                4,
                StoreArt.Spotlit(art).Flexible(),
                Kit.Text(title, TextStyle.Title.At(62).OneLine),
                Kit.Caption(text),
                Kit.Space(20),
                Kit.Row(actions).Height(Kit.ButtonHeight))
            .Padded(Kit.Margin, 36).InWell().Flexible();

    /// <summary>
    /// Captures the label inside the button and gives it to StoreItemPrice with the product id, so
    /// the label and the id must belong to the same offer.
    /// </summary>
    private static SceneObject PriceButton(string name, string productId, ButtonStyle style, out Button button) =>
        Kit.TextButton(name, style, out button, 52).Capture(out Label price).With(new StoreItemPrice(price, productId));

    /// <summary>
    /// Being neither interactable nor in the pointer's way, it cannot be pressed by the player and
    /// lets taps through to what lies beneath.
    /// </summary>
    private static SceneObject Request(string productId, out Button button) =>
        Kit.Group()
            .With(new Button { Interactable = false, BlocksPointer = false }, out button)
            .With(new PurchaseButton(productId));
}
