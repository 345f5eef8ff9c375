/*
 * Builds the dialog that PurchaseStandIn shows before a simulated purchase: a veil, and over it a
 * card with the listing's art, title and price, a notice that nothing is charged, and two buttons.
 * Nothing here reacts to a click: Build hands both buttons back, and the caller attaches the
 * handlers, shows the surface and destroys it once one is clicked.
 */
using Brimvault.Look;

namespace Brimvault.Desktop.StandIns.Purchases;

/// <summary>The stand-in store's question. It is light, so that it does not pass for one of the game's own dialogs.</summary>
internal static class PurchaseSheet
{
    public const string ConfirmButton = "Confirmar";
    public const string CancelButton = "Cancelar";

    /// <summary>
    /// Both out parameters are assigned while the nested Kit calls are evaluated, so the buttons
    /// already belong to the returned tree when the caller receives them.
    /// </summary>
    public static SceneObject Build(Listing listing, out Button confirm, out Button cancel) =>
        Kit.Group(
            Kit.Veil(),
            Kit.Column(
                    36,
                    Kit.Text("Compra simulada", TextStyle.Title.In(Palette.Ink)),
                    Kit.Row(
                            32,
                            Kit.Picture(listing.Art).Sized(300, 200),
                            Kit.Column(
                                    0,
                                    Kit.Text(listing.Title, TextStyle.Body.Left.OneLine),
                                    Kit.Text(listing.Price, TextStyle.Title.In(Palette.Gold).Left.OneLine))
                                .Flexible())
                        .Padded(32, 0).On(Palette.Petrol).Height(250),
                    Kit.Text("Nenhum dinheiro será cobrado.", TextStyle.Heading.At(44).In(Palette.Jade)),
                    Kit.Text(
                        "Esta loja é de faz de conta: o preço é só um exemplo, e o item chega de graça.",
                        TextStyle.Caption.In(Palette.Ink)),
                    Kit.Row(
                            Kit.TealButton(CancelButton, out cancel),
                            Kit.TextButton(ConfirmButton, ButtonStyle.Mint, out confirm)))
                .Padded(56, 64).OnCard().InsetX(Kit.Margin).FitHeight().With(new PopIn()));
}
