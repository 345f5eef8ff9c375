/*
 * Shows the sampler as the bare scene of one game, pictures it alone, and then opens each overlay
 * over it in turn. An overlay has to be gone before the next is opened, or both would be in the
 * picture; after those that close without a tap, ShouldHaveOnly checks that just the bare scene is
 * left. Shoot plays on for a moment before each picture.
 */
using Brimvault.Backend.Transport;
using Brimvault.Framework.Screens.Curtain;
using Brimvault.Framework.Screens.Loading;
using Brimvault.Framework.Screens.Modals;
using Brimvault.Harness;
using Brimvault.Look;

namespace Brimvault.Workbench.Galleries;

/// <summary>The kit's pieces, and each overlay on top of them.</summary>
internal sealed class OverlaysAlbum : Album
{
    public override void Walk(TestOptions options, Shot shot)
    {
        using var game = TestGame.Bare(Sampler, options);
        shot(game, "Kit");

        // Nothing needs doing behind the curtain, so the action is empty. The curtain is pictured
        // on its way at 0.1 and again after another 0.6, and stays until Close.
        TransitionController.Cover(() => { });
        Shoot("Transition-closing", after: 0.1);
        Shoot("Transition");
        TransitionController.Close();
        game.ShouldHaveOnly(TestGame.BareScene);

        LoadingController.ShowLoad();
        Shoot("Loading");
        LoadingController.HideLoad();
        game.ShouldHaveOnly(TestGame.BareScene);

        // OnExecute asks to close as soon as it is called, so this modal needs no tap to go away,
        // and the picture relies on it still being up after 0.6.
        LoadingModalController.Open(new() { MessagesLoading = ["Carregando próxima pergunta..."], OnExecute = close => close() });
        Shoot("LoadingModal");
        game.ShouldHaveOnly(TestGame.BareScene);

        GenericModalController.ShowError(PossibleErrors.ConnectionError);
        Shoot("GenericModal");
        GenericModalController.ShowError("Sua senha foi alterada.", StatusCode.Sucess, "Tudo certo!");
        Shoot("GenericModal-success");
        game.Tap("OK");

        // Neither answer has anything to do, hence the nulls; NÃO is tapped just to clear the way
        // for the next modal.
        DualModalController.ShowDualModal("Deseja mesmo sair da sua conta?", null, null);
        Shoot("DualModal");
        game.Tap("NÃO");

        LongModalController.ShowLongModal(
            "Ao entrar em outra conta, as moedas, as ajudas e as roupas que você ganhou como visitante ficam para trás. "
            + "Deseja continuar?",
            null,
            null);
        // The last overlay is left open, since the game is disposed when Walk ends.
        Shoot("LongModal");

        void Shoot(string name, double after = 0.6)
        {
            game.Play(after);
            shot(game, name);
        }
    }

    /// <summary>
    /// Handed to the game as a method, which builds the scene from it. The buttons and labels given
    /// back are discarded because nothing here presses or changes them.
    /// </summary>
    private static SceneObject Sampler() =>
        Kit.Group(
            Kit.TopBar("Peças", out _),
            Kit.Column(
                    Kit.Logo(),
                    Kit.Door(320),
                    Kit.Group(Kit.Text("Qual rio forma as Cataratas do Iguaçu?", TextStyle.Body.At(52).In(Palette.Ink)))
                        .OnCard().Height(240),
                    Kit.Pill("<sprite=3> 12.000  <sprite=4> <b>+ 20</b>", TextStyle.Caption.Rich, Palette.Deep, out _),
                    Kit.Row(Kit.TealButton("Entrar", out _), Kit.QuietButton("Agora não", out _)),
                    Kit.LinkButton("Esqueci minha senha", out _),
                    Kit.GoldButton("JOGAR", out _),
                    Kit.Row(
                            Kit.TileButton("trophy", "Liga", out _),
                            Kit.TileButton("shirt", "Avatar", out _),
                            Kit.TileButton("bag", "Loja", out _),
                            Kit.TileButton("stop", "Parar", out _, ButtonStyle.Coral))
                        .Height(208))
                .InsetX(Kit.WideMargin).InsetY(Kit.BelowTopBar, Kit.Margin));
}
