/*
 * Checks that Escape does what the back or closing button of the front screen or box would do, and
 * nothing where there is no such button. The tests reach a state by taps, wait until the button in
 * question can be tapped, press Escape in its place and look at the loaded scenes. Several press
 * it a second time, to show that the key neither repeats an answer nor reaches what lies behind.
 */
using Brimvault.Framework.Screens.Loading;
using Brimvault.Framework.Screens.Modals;
using Brimvault.Harness;
using Brimvault.Look;

namespace Brimvault.Game.Tests.Framework;

public sealed class EscapeKeyTests
{
    /// <summary>
    /// A path is a chain of taps split at '&gt;': "Configurações&gt;Como jogar" taps two buttons in
    /// turn. The named button is never tapped; it marks the moment when the screen is ready, and
    /// leadsTo is the scene where Escape must end.
    /// </summary>
    [Theory]
    [InlineData("Configurações", "Voltar", "Menu")]
    [InlineData("Configurações>Como jogar", "Voltar", "Settings")]
    [InlineData("Configurações>Fale conosco", "Voltar", "Settings")]
    [InlineData("Configurações>CRIAR CONTA OU ENTRAR", "Voltar", "Login")]
    [InlineData("Perfil", "Voltar", "Menu")]
    [InlineData("Avatar", "Voltar", "Menu")]
    [InlineData("Loja", "Voltar", "Menu")]
    [InlineData("Liga", "Voltar", "Menu")]
    [InlineData("TEMAS", "Voltar", "Menu")]
    public void Escape_leaves_a_screen_where_its_back_or_close_button_leads(string path, string button, string leadsTo)
    {
        using var game = TestGame.AtMenu();
        foreach (var tap in path.Split('>'))
            game.Tap(tap);

        game.PlayUntil(() => game.CanTap(button));
        game.Press(EditKey.Escape);
        game.ShouldHaveOnly(leadsTo);
    }

    [Theory]
    [InlineData("Resposta 1", "SIM")]
    [InlineData("Parar", "SIM, PARAR")]
    [InlineData("Pular", "SIM, PULAR")]
    [InlineData("Convidados", "PERGUNTAR")]
    public void Escape_closes_a_box_over_the_question_and_then_leaves_the_question_alone(string opens, string action)
    {
        using var game = TestGame.AtQuestion();
        game.Tap(opens);
        game.PlayUntil(() => game.CanTap(action));

        game.Press(EditKey.Escape);
        game.PlayUntil(() => !game.Sees(action));
        // No box is open now, so this press meets the bare question. The two seconds give an
        // unwanted exit time to show.
        game.Press(EditKey.Escape);
        game.Play(2);
        game.ShouldBeAsking();
        // The first case opens its box by tapping an answer, so a count of zero shows that Escape
        // did not confirm it.
        Assert.Equal(0, game.MatchRecord.QtAnswers);
    }

    [Theory]
    [InlineData("GenericModal", "OK", "ok")]
    [InlineData("DualModal", "Não", "no")]
    [InlineData("LongModal", "Não", "no")]
    public void Escape_answers_a_box_as_its_closing_button_does(string modal, string button, string answer)
    {
        var answers = new List<string>();
        using var game = TestGame.Bare(() => Kit.GoldButton("Jogar", out _).Top(0));
        // The "yes" callbacks are recorded too, so an Escape that confirmed instead of declining
        // would show up in answers. The last arm serves LongModal.
        Action show = modal switch
        {
            "GenericModal" => () => GenericModalController.ShowError("texto", () => answers.Add("ok")),
            "DualModal" => () => DualModalController.ShowDualModal("texto", () => answers.Add("no"), () => answers.Add("yes")),
            _ => () => LongModalController.ShowLongModal("texto", () => answers.Add("no"), () => answers.Add("yes")),
        };
        show();
        game.PlayUntil(() => game.CanTap(button));

        game.Press(EditKey.Escape);
        game.ShouldHaveOnly(TestGame.BareScene);
        // The box has gone, so this press must not add a second answer to the list.
        game.Press(EditKey.Escape);
        game.Play(1);
        Assert.Equal([answer], answers);
    }

    [Fact]
    public void Escape_reaches_no_further_than_a_click_past_what_is_in_front()
    {
        using var game = TestGame.AtMenu();
        game.Tap("Configurações");
        game.PlayUntil(() => game.CanTap("Voltar"));
        // The box lies over Settings, and a single Escape may take away just the box.
        GenericModalController.ShowError("texto");
        game.PlayUntil(() => game.CanTap("OK"));

        game.Press(EditKey.Escape);
        game.ShouldHaveOnly("Settings");
        // Nothing hides this overlay again, so it is still in front when Escape comes, and
        // Settings behind it must stay.
        LoadingController.ShowLoad();
        game.Play(1);
        game.Press(EditKey.Escape);
        game.Play(2);
        game.ShouldHaveOnly("Settings", "Loading");
    }

    [Fact]
    public void Escape_first_ends_an_edit_and_does_nothing_at_the_menu()
    {
        using var game = TestGame.AtMenu();
        game.Press(EditKey.Escape);
        game.Play(2);
        game.ShouldBeAtMenu();

        game.Tap("Configurações");
        game.Tap("CRIAR CONTA OU ENTRAR");
        game.Type("Seu nome no jogo", "Marina");
        // With a field focused the first Escape ends the edit and Create stays open. It takes the
        // second one to go back to Login.
        game.Press(EditKey.Escape);
        game.Play(2);
        game.ShouldHaveOnly("Create");
        Assert.Null(game.Engine.Input.Focused);

        game.Press(EditKey.Escape);
        game.ShouldHaveOnly("Login");
    }
}
