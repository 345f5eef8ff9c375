/*
 * Lays out the perks page and wires it up. Build makes a scrolling grid and a hidden empty notice,
 * then gives both to HelpStoreUI together with Entry as the template, and the controller drives
 * that view. Entry runs once for each offer and returns a blank card, which HelpStoreItem fills
 * in.
 */
namespace Brimvault.Shop.Store.Perks;

/// <summary>The store's page of lifeline perks, two to a row.</summary>
internal static class PerksPage
{
    /// <summary>
    /// The grid and StretchRows both take this count and the minimum height, so that they agree on
    /// what a row is.
    /// </summary>
    private const int Columns = 2;
    private const float MinEntryHeight = 256;
    private const float MaxEntryHeight = 390;

    public static SceneObject Build() =>
        Kit.Group(
                Kit.Scroll(
                    Kit.Grid(Columns, MinEntryHeight).Padded(Kit.Gap, Kit.Gap).As(out var entries)
                        .With(new StretchRows(Columns, MinEntryHeight, MaxEntryHeight)),
                    out _),
                StoreArt.EmptyShelf().As(out var empty))
            .InWell()
            .With(new HelpStoreUI(Entry, entries, empty), out var view)
            .With(new HelpStoreController(view));

    /// <summary>
    /// The "Comprado!" cover is part of every card from the start. Its canvas group begins at alpha
    /// 0 and lets the pointer through, so the buy button works until HelpStoreItem fades the cover
    /// in after a purchase.
    /// </summary>
    private static SceneObject Entry() =>
        Kit.Group(
                Kit.Pressable(
                    ButtonStyle.Quiet,
                    out var buy,
                    Kit.Picture(null, out var image).Left(12, 208),
                    Kit.Column(
                            0,
                            Kit.Text("", TextStyle.Body.At(34).OneLine, out var name).Height(48),
                            Kit.Text("", TextStyle.Title.In(Palette.Mint).OneLine, out var quantity).Height(88),
                            StoreArt.Price(38, out var price))
                        .InsetX(228, 20)),
                StoreArt.Cover(
                        Palette.Mint,
                        Kit.Column(
                                0,
                                Kit.Icon("check", 104, Palette.Ink),
                                Kit.Text("Comprado!", TextStyle.Heading.In(Palette.Ink))))
                    .With(new CanvasGroup { Alpha = 0, BlocksPointer = false }, out var bought))
            .With(new HelpStoreItem(StoreItems.Shipped, image, name, price, quantity, bought, buy));
}
