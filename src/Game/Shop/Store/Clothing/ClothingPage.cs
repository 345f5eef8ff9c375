/*
 * Builds the scene of the clothing page and hands its pieces to the components that run it. Build
 * makes one shelf per entry of CategoryNames and passes the shelves, the spinner and the empty
 * notice to ClothingItemsUI, which later fills them with cells made by Cell.
 * ClothingStoreController receives that view.
 */
using Brimvault.Shop.Avatar;

namespace Brimvault.Shop.Store.Clothing;

/// <summary>The store's page of clothing: a shelf for each kind, which grows downwards with its offers.</summary>
internal static class ClothingPage
{
    private const int Columns = 4;
    private const float MinCellHeight = 270;
    private const float MaxCellHeight = 420;
    private const float TitleHeight = 64;
    private const float ShelfGap = 12;

    /// <summary>
    /// The order here is the order of the shelves from top to bottom, and the number of entries
    /// divides the page's height. Hair has no entry, so hair offers get no shelf.
    /// </summary>
    private static readonly (EquipTypes Kind, string Title)[] CategoryNames =
    [
        (EquipTypes.TShirt, "CAMISETAS"),
        (EquipTypes.Glasses, "ÓCULOS"),
        (EquipTypes.Necklace, "COLARES"),
        (EquipTypes.Hat, "CHAPÉUS"),
    ];

    public static SceneObject Build()
    {
        var page = Kit.Group().InWell();
        // Spread into an array because the slots are used twice below; a lazy query would build a
        // second set of shelves for the second use.
        CategorySlot[] slots = [.. CategoryNames.Select(category => Shelf(category.Kind, category.Title, RoomForCells))];
        return page.Add(
                Kit.Scroll(Kit.Column(ShelfGap, slots.Select(slot => slot.Space.Object)).Padded(Kit.Gap, Kit.Gap), out _),
                Kit.Spinner().As(out var spinner),
                StoreArt.EmptyShelf().As(out var empty))
            .With(new ClothingItemsUI(Cell, slots, spinner, empty), out var view)
            .With(new ClothingStoreController(view));

        // Shares the height among the shelves, counting hidden ones too. One gap is added first
        // because four shelves have three gaps between them: with 1588 left after the padding,
        // 1600 / 4 - 12 - 64 gives 324 for the cells. As a function, it reads the page's size when
        // asked, not while the page is being built.
        float RoomForCells() => (page.Size.Y - 2 * Kit.Gap + ShelfGap) / CategoryNames.Length - ShelfGap - TitleHeight;
    }

    private static CategorySlot Shelf(EquipTypes kind, string title, Func<float> room)
    {
        // The shelf starts hidden, and ClothingItemsUI shows it once its kind has offers, so an
        // empty kind leaves no bare title behind.
        Kit.Column(
                0,
                Kit.Text(title, TextStyle.Heading.At(36).In(Palette.Mist).Left).InsetX(12).Height(TitleHeight),
                Kit.Grid(Columns, MinCellHeight).As(out var cells)
                    .With(new StretchRows(Columns, MinCellHeight, MaxCellHeight) { Room = room }),
                Kit.Row(
                        Kit.IconButton("back", "Anterior", out var back),
                        Kit.Row(12).As(out var dots),
                        Kit.IconButton("next", "Próxima", out var next))
                    .Hidden().As(out var pager))
            .Hidden().As(out var shelf)
            .With(new ScrollRectSnapUI(cells, shelf), out var scroller)
            .With(new ItemCategoryUI(scroller, pager, dots, next, back), out var category);
        return new CategorySlot(kind, title, category, cells);
    }

    /// <summary>
    /// Passed on as a function, so that cells can be made as offers arrive. ClothingStoreItem must
    /// sit on the outermost group, where ClothingItemsUI looks for it.
    /// </summary>
    private static SceneObject Cell() =>
        Kit.Group(
                Kit.Pressable(
                    ButtonStyle.Teal,
                    out var button,
                    Kit.Picture(null, out var image).InsetX(16).InsetY(14, 88),
                    StoreArt.Price(34, out var price).InsetX(16).Bottom(16)),
                StoreArt.Cover(
                        Palette.Deep.WithAlpha(120),
                        Kit.Row(
                                4,
                                Kit.Icon("check", 44, Palette.Ink),
                                Kit.Text("É seu", TextStyle.Heading.At(32).In(Palette.Ink).OneLine))
                            .On(Palette.Mint, Box.Round).InsetX(14).Bottom(14 + Kit.Lip, 62))
                    .As(out var owned))
            .With(new ClothingStoreItem(button, image, price, owned));
}
