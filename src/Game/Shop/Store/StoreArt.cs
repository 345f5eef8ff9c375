namespace Brimvault.Shop.Store;

/// <summary>The pieces that the store's pages share.</summary>
internal static class StoreArt
{
    public static Sprite Load(string name) => Sprite.Load($"store/{name}");

    /// <summary>A drawing of the store in a pool of light.</summary>
    public static SceneObject Spotlit(string name) =>
        Kit.Group(Kit.Picture(VaultDoor.Glow, out _), Kit.Picture(Load(name), out _));

    /// <summary>A coin and a figure on a capsule.</summary>
    public static SceneObject Price(float size, out Label price) =>
        Kit.Row(
                size / 4,
                Kit.Picture("items/coin").Sized(size * 1.1f),
                Kit.Text("", TextStyle.Heading.At(size).In(Palette.Gold).OneLine, out price))
            .On(Palette.Abyss, Box.Round).Height(size * 1.7f);

    /// <summary>Covers an offer, and keeps the pointer from it.</summary>
    public static SceneObject Cover(SKColor color, params IEnumerable<SceneObject> content) =>
        Kit.Group(content).With(new Box(color, Kit.Corner) { BlocksPointer = true });

    /// <summary>Stands in for a page that has no offers.</summary>
    public static SceneObject EmptyShelf() =>
        Kit.Notice("bag", "Prateleira vazia", "Não há nada à venda aqui agora. Volte à loja daqui a pouco.").Hidden();
}
