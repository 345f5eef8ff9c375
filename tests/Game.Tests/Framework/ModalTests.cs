/*
 * Checks the message boxes: the one-button error box and the two confirmations, short and long.
 * Answers are recorded in _happened by the callbacks passed in, and buttons are often tapped twice
 * to show that an answer is given just once. Other tests put the curtain, the loading overlay or a
 * second message in the way and check which of them survives the tap.
 */
using Brimvault.Backend.Transport;
using Brimvault.Framework.Screens.Curtain;
using Brimvault.Framework.Screens.Loading;
using Brimvault.Framework.Screens.Modals;
using Brimvault.Framework.Sound;
using Brimvault.Harness;
using Brimvault.Look;

namespace Brimvault.Game.Tests.Framework;

public sealed class ModalTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare(
        () => Kit.GoldButton("Jogar", out _).Top(0), new TestOptions { Scenes = { ["Splash"] = () => Kit.Screen() } });

    private readonly List<string> _happened = [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// At 0 s the second error comes in the same frame as the first; at 1 s it meets a box that is
    /// already up.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Two_errors_leave_one_box_whose_button_answers_the_second_once(double secondsApart)
    {
        GenericModalController.ShowError("primeiro", () => _happened.Add("first"));
        _game.Play(secondsApart);
        // A null message is replaced by the general error text. The first callback is dropped
        // along with its message.
        GenericModalController.ShowError(message: null, () => _happened.Add("second"));
        _game.ShouldShow("GenericModal", "OPA!!", "Ocorreu um erro inesperado.");
        Assert.False(_game.CanTap("Jogar"));

        _game.Tap("OK", times: 2);
        _game.ShouldHaveOnly(TestGame.BareScene);
        Assert.Equal(["second"], _happened);
    }

    [Fact]
    public void An_error_can_be_answered_over_the_curtain_and_takes_the_overlay_with_it()
    {
        GenericModalController.ShowError("<b>falhou</b>");
        // Curtain and overlay both arrive after the box, which must still take the tap. Its button
        // removes the overlay with it but leaves the curtain loaded.
        TransitionController.Cover(() => { });
        LoadingController.ShowLoad();
        // The tags are expected as plain characters, so the message isn't read as rich text.
        _game.ShouldShow("GenericModal", "<b>falhou</b>");

        _game.Tap("OK");
        _game.ShouldHaveOnly(TestGame.BareScene, "Transition");
    }

    [Fact]
    public void A_message_shown_by_the_button_of_another_is_not_lost()
    {
        // The second box is asked for while the first is closing, and that close must not carry it
        // off.
        GenericModalController.ShowError("primeiro", () => GenericModalController.ShowError("segundo"));
        _game.Tap("OK");

        _game.ShouldShow("GenericModal", "segundo");
    }

    [Theory]
    [InlineData(null)]
    [InlineData("outro erro")]
    public void A_connection_failure_starts_over_and_only_its_button_destroys_the_survivors(string? later)
    {
        // StatusCode.Unknown stands for a failed connection: the message, title and callback given
        // here all give way to fixed ones, and OK leads to Splash.
        GenericModalController.ShowError("ignorado", () => _happened.Add("caller"), StatusCode.Unknown, "Título");
        _game.ShouldShow("GenericModal", "OPA!!", ErrorMessages.ERROR_TO_MESSAGE[PossibleErrors.ConnectionError]);
        Assert.Single(SceneManager.FindAll<SoundManager>());
        if (later is not null)
        {
            // A plain message that has no way on of its own keeps the way out of the box it takes over.
            GenericModalController.ShowError(later, StatusCode.InternalServerError);
            _game.ShouldShow("GenericModal", later);
        }

        _game.Tap("OK");
        _game.ShouldHaveOnly("Splash");
        // The sound manager was alive until the tap, so it is the button, not the failure, that
        // destroys what normally outlasts a change of scenes.
        Assert.Empty(SceneManager.FindAll<SoundManager>());
        Assert.Empty(_happened);
        Assert.Empty(_game.Recorder.Sounds);
    }

    [Theory]
    [InlineData(false, "SIM")]
    [InlineData(false, "NÃO")]
    [InlineData(true, "SIM")]
    [InlineData(true, "NÃO")]
    public void A_confirmation_runs_the_chosen_answer_once(bool isLong, string answer)
    {
        // Both methods fit one delegate type, which has no optional arguments, so the title must
        // be passed. The declining callback comes before the accepting one.
        Action<string, Action?, Action?, string> show =
            isLong ? LongModalController.ShowLongModal : DualModalController.ShowDualModal;
        show("Tem certeza?", () => _happened.Add("NÃO"), () => _happened.Add("SIM"), "Atenção");
        _game.ShouldShow(isLong ? "LongModal" : "DualModal", "Atenção", "Tem certeza?");

        _game.Tap(answer, times: 2);
        _game.ShouldHaveOnly(TestGame.BareScene);
        Assert.Equal([answer], _happened);
        // Two sounds in all, although the answer was tapped twice, so the second tap reached
        // nothing.
        Assert.Equal(["Botao_Pop_Up", "GenericButton"], _game.Recorder.Sounds);
    }
}
