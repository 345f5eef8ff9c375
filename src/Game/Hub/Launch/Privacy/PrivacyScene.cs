/*
 * Composes the consent dialog and connects it to its view and controller. The panel starts hidden
 * and UI_Privacy activates it in Initialize, so a player whose consent is already stored passes
 * through without seeing the dialog.
 */
using Brimvault.Hub.Settings;

namespace Brimvault.Hub.Launch.Privacy;

/// <summary>Says what the game keeps and where, and asks for the player's consent.</summary>
internal static class PrivacyScene
{
    public static SceneObject Build() =>
        Kit.Group(
                Kit.Dialog(
                        Kit.Emblem("lock", Palette.Gold),
                        Kit.Title("Antes de começar"),
                        Points(),
                        Kit.Text(Agreement(App.Service<WebPages>()), TextStyle.Caption.Rich).With(new OpenLinkURL()),
                        Kit.GoldButton("ACEITAR", out var accept),
                        Kit.QuietButton("Recusar e sair", out var refuse))
                    .Hidden().As(out var panel))
            .With(new UI_Privacy(accept, refuse, panel), out var view)
            .With(new PrivacyController(view));

    private static SceneObject Points() =>
        Kit.Column(
            16,
            Point(
                "user",
                "O que guardamos",
                "Seu nome de jogador, partidas, moedas, itens, mensagens e eventos de uso. E-mail, só se você criar uma conta."),
            Point(
                "info",
                "Onde fica",
                "Na pasta de dados do jogo, neste computador. Se você usar outro servidor, sua conta fica nele."),
            Point("trophy", "Quem vê", "Quem joga na sua liga vê seu nome e suas coroas da semana."));

    /// <summary>
    /// The text column is the flexible part, so it takes the width that the disc of 96 leaves.
    /// </summary>
    private static SceneObject Point(string icon, string title, string text) =>
        Kit.Row(
                Kit.Disc(Palette.Teal, 96, Kit.Icon(icon, 64)),
                Kit.Column(4, Kit.Text(title, TextStyle.Heading.At(38).Left), Kit.Text(text, TextStyle.Caption.At(32).Left))
                    .Flexible())
            .Padded(28, 24).On(Palette.Petrol);

    /// <summary>
    /// The link tags work together with the Rich style and the OpenLinkURL component that Build
    /// puts on this text.
    /// </summary>
    private static string Agreement(WebPages pages) =>
        $"Ao aceitar, você concorda com os {Link(pages.Terms, "Termos de uso")} e a "
        + $"{Link(pages.Privacy, "Política de privacidade")}.";

    /// <summary>
    /// The mask drops the alpha byte, the highest one of the colour, so that X6 gives six digits:
    /// 0xFF102030 becomes 102030. Without it an opaque colour would print eight.
    /// </summary>
    private static string Link(string address, string text) =>
        $"<link=\"{address}\"><color=#{(uint)Palette.Gold & 0xFFFFFF:X6}>{text}</color></link>";
}
