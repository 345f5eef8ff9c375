using Brimvault.Backend.Endpoints;
using Brimvault.Framework.Widgets;
using Brimvault.Look;

namespace Brimvault.Hub.Launch.Privacy;

/// <summary>Says what the game keeps and where, and asks for the player's consent.</summary>
internal static class PrivacyScene
{
    public static SceneObject Build() =>
        Kit.Group(
                Kit.Dialog(
                        Kit.Emblem("lock", Palette.Gold),
                        Kit.Title("Antes de começar"),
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
                            Point("trophy", "Quem vê", "Quem joga na sua liga vê seu nome e seus pontos da semana.")),
                        Kit.Text(
                                $"Ao aceitar, você concorda com os {Link("terms", "Termos de uso")} e a {Link("privacy", "Política de privacidade")}.",
                                TextStyle.Caption.Rich)
                            .With(new OpenLinkURL()),
                        Kit.GoldButton("ACEITAR", out var accept),
                        Kit.QuietButton("Recusar e sair", out var refuse))
                    .Hidden().As(out var panel))
            .With(new UI_Privacy(accept, refuse, panel), out var view)
            .With(new PrivacyController(view));

    private static SceneObject Point(string icon, string title, string text) =>
        Kit.Row(
                Kit.Disc(Palette.Teal, 96, Kit.Icon(icon, 64)),
                Kit.Column(4, Kit.Text(title, TextStyle.Heading.At(38).Left), Kit.Text(text, TextStyle.Caption.At(32).Left)).Flexible())
            .Padded(28, 24).On(Palette.Petrol);

    private static string Link(string page, string text)
    {
        var address = APIFactory.GetApi<Users>().GetFormatedPath($"pages/{page}");
        return $"<link=\"{address}\"><color=#{(uint)Palette.Gold & 0xFFFFFF:X6}>{text}</color></link>";
    }
}
