namespace Brimvault.Hub.Menu;

/// <summary>The bar at the top of a screen: the player's coins, and the ways to the store, the settings and the rest.</summary>
internal static class HeaderBar
{
    /// <param name="back">The screen's own way back, which then leads the bar.</param>
    /// <param name="withProfile">Adds a button to the statistics.</param>
    /// <param name="withAvatar">Adds a button to the avatar.</param>
    /// <param name="withStore">When false, as in the store itself, the coins are only shown.</param>
    public static SceneObject Build(
        SceneObject? back = null, bool withProfile = false, bool withAvatar = false, bool withStore = true)
    {
        Button? profile = null, avatar = null, purse = null, plus = null;
        SceneObject?[] pieces =
        [
            back,
            withStore ? Purse(out var money, out purse, out plus) : Balance(out money),
            Kit.Spacer(),
            withAvatar ? Kit.IconButton("shirt", "Meu avatar", out avatar) : null,
            withProfile ? Kit.IconButton("chart", "Meu perfil", out profile) : null,
            Kit.IconButton("settings", "Configurações", out var settings)
                .Add(Kit.Disc(Palette.Coral, 30).Named("Aviso").Top(-8).Right(-8).Hidden().As(out var mark)),
        ];

        return Kit.Row(20, pieces.OfType<SceneObject>()).InsetX(Kit.Margin).Top(44, 100).Named("Header")
            .With(new Prefab_Panel_Header(money, settings, plus, mark)
            {
                buttonStoreCustom = purse,
                buttonOpenProfile = profile,
                buttonAvatar = avatar,
            });
    }

    private static SceneObject Balance(out Label money) =>
        Kit.Group(Figure(out money).InsetX(0, Kit.Gap)).On(Palette.Deep, Box.Round).Sized(280, 92);

    private static SceneObject Figure(out Label money) =>
        Kit.Group(
            Kit.Picture("items/coin").Sized(68).Left(16),
            Kit.Text("0", TextStyle.Heading.At(44).Left.OneLine, out money).InsetX(100, 0));

    private static SceneObject Purse(out Label money, out Button purse, out Button plus) =>
        Kit.Pressable(
                ButtonStyle.Teal with { Face = Palette.Deep, Radius = Box.Round, Lip = 0 },
                out purse,
                Figure(out money).InsetX(0, 88),
                Kit.Pressable(ButtonStyle.Mint with { Radius = Box.Round, Lip = 0 }, out plus, Kit.Icon("plus", 52, Palette.Ink))
                    .Named("Comprar moedas").Sized(64).Right(14))
            .Named("Moedas").Sized(340, 92);
}
