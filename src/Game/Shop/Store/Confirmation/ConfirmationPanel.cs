/*
 * Builds the purchase dialog and its two notices as one tree and joins them to the components that
 * drive them. The builders hand out the labels, pictures and buttons as they are made, and
 * ItemDisplayUI and PurchaseConfirmationUI are attached last because they take those parts in
 * their constructors.
 */
using Brimvault.Shop.Store.Perks;

namespace Brimvault.Shop.Store.Confirmation;

/// <summary>The box that asks before coins are spent, and the two notices that say how it went.</summary>
internal static class ConfirmationPanel
{
    /// <summary>
    /// The dialog starts transparent and closed to input, and stays so until ToggleMenu opens it.
    /// Its canvas group covers the dialog alone: the notices are its siblings, so the success
    /// notice can slide in while the dialog fades out. The perk picture and the garment picture
    /// share one frame, and ItemDisplayUI switches on one of them at a time.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Group(
                Kit.Dialog(
                        Kit.Text("", TextStyle.Heading.At(40).In(Palette.Mist), out var title),
                        Kit.Group(
                                Kit.Glow(440),
                                Kit.Picture(null, out var help).Sized(380),
                                Kit.Picture(null, out var garment).Sized(440, 340),
                                Kit.Text("", TextStyle.Display.OneLine, out var quantity).Right(32, 180).Bottom(20, 130))
                            .On(Palette.Teal, Kit.WideCorner).Height(440),
                        Kit.Text("", TextStyle.Title.OneLine, out var name).Height(88),
                        StoreArt.Price(60, out var price).Width(300),
                        Kit.Row(
                                Kit.TealButton("Agora não", out var close).Height(140),
                                Kit.GoldButton("COMPRAR", out var buy, 48).Height(140)))
                    .With(new CanvasGroup { Alpha = 0, Interactable = false, BlocksPointer = false }, out var group),
                Notice("check", Palette.Mint, "Compra realizada!", "Bom proveito.", out var success),
                Notice("alert", Palette.Coral, "Moedas insuficientes", "Jogue partidas para juntar mais.", out var failure))
            .With(new ItemDisplayUI(StoreItems.Shipped, help, quantity, garment, name, price), out var display)
            .With(new PurchaseConfirmationUI(group, title, buy, close, display, success, failure));

    /// <summary>
    /// The position comes from SlidingNotice.Top, the same figure from which the notice works out
    /// how far to move to be hidden, so the two must change together.
    /// </summary>
    private static SceneObject Notice(string icon, SKColor color, string title, string text, out SlidingNotice notice) =>
        Kit.Row(
                32,
                Kit.Emblem(icon, color),
                Kit.Column(
                        0,
                        Kit.Text(title, TextStyle.Heading.In(Palette.Ink).Left),
                        Kit.Text(text, TextStyle.Caption.In(Palette.Teal).Left))
                    .Flexible())
            .Padded(Kit.Margin, 0).OnCard().InsetX(Kit.Margin).Top(SlidingNotice.Top, 232).With(new SlidingNotice(), out notice);
}
