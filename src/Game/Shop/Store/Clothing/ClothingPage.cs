using Brimvault.Look;
using Brimvault.Shop.Avatar;

namespace Brimvault.Shop.Store.Clothing;

/// <summary>The store's page of clothing: a shelf for each kind, which grows downwards with its offers.</summary>
internal static class ClothingPage
{
    public static SceneObject Build()
    {
        CategorySlot[] slots =
        [
            Shelf(EquipTypes.TShirt, "CAMISETAS"),
            Shelf(EquipTypes.Glasses, "ÓCULOS"),
            Shelf(EquipTypes.Necklace, "COLARES"),
            Shelf(EquipTypes.Hat, "CHAPÉUS"),
        ];
        return Kit.Group(
                Kit.Scroll(Kit.Column(12, slots.Select(slot => slot.Space.Object)).Padded(Kit.Gap, Kit.Gap), out _),
                Kit.Spinner().As(out var spinner),
                StoreArt.EmptyShelf().As(out var empty))
            .InWell()
            .With(new ClothingItemsUI(Cell, slots, spinner, empty), out var view)
            .With(new ClothingStoreController(view));
    }

    private static CategorySlot Shelf(EquipTypes kind, string title)
    {
        Kit.Column(
                8,
                Kit.Text(title, TextStyle.Heading.At(36).In(Palette.Mist).Left).InsetX(12).Height(56),
                Kit.Grid(4, 270).As(out var cells),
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

    private static SceneObject Cell() =>
        Kit.Group(
                Kit.Pressable(
                    ButtonStyle.Teal,
                    out var button,
                    Kit.Picture(null, out var image).InsetX(16).Top(14, 158),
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
