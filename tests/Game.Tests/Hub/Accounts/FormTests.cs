/*
 * Covers the account forms and the contact form: which check speaks first, which addresses pass,
 * and what happens when a reply comes late, reports a failure or is held back by a limit. Tests of
 * a single account form open it over a bare scene or alone, while the contact tests walk there
 * from the menu. Forms are filled through FillForm, which goes by Tab order, and most outcomes are
 * read from the notice that appears and the scenes left open.
 */
using Brimvault.Framework.Screens;
using Brimvault.Harness;
using Brimvault.Hub.Account.Forms;

namespace Brimvault.Game.Tests.Hub.Accounts;

public sealed class FormTests
{
    private const string NeedAll = "É necessário preencher todos os campos! ";
    private const string BadEmail = "O E-mail informado não é válido";
    private const string ShortPassword = "A senha deve ter no mínimo 6 caracteres!";
    private const string Mismatch = "As senhas não estão iguais!";

    // Each row also breaks the checks that come after its own.
    [Theory]
    [InlineData("Login", "a@b.co|", "E-mail e/ou senha são obrigatórios! ")]
    [InlineData("Login", "|segredo", "E-mail e/ou senha são obrigatórios! ")]
    [InlineData("Create", "Zé|a@b|12345|", NeedAll)]
    [InlineData("Create", "Zé|a@b|12345|x", BadEmail)]
    [InlineData("Create", "Zé|a@b.co|12345|x", ShortPassword)]
    [InlineData("Create", "Zé|a@b.co|123456|x", "É necessário inserir um nome válido!")]
    [InlineData("Create", "Zoé|a@b.co|abcdef|abcdeF", Mismatch)]
    [InlineData("Forget", "", NeedAll)]
    [InlineData("Forget", "a@b", BadEmail)]
    [InlineData("NewPassword", "|12345|x", NeedAll)]
    [InlineData("NewPassword", "C0DE|12345|x", ShortPassword)]
    [InlineData("NewPassword", "C0DE|123456|x", Mismatch)]
    public void The_first_failing_check_speaks_and_the_fields_keep_their_text(string form, string typed, string message)
    {
        using var game = TestGame.Bare();
        game.OpenScreen(form);

        game.FillForm(typed.Split('|'));
        game.Press(EditKey.Enter);

        game.DismissNotice(message);
        Assert.Equal(typed.Split('|'), SceneManager.FindAll<TextField>().Select(field => field.Text));
        // The checks run before anything is sent, so a form that fails one must not reach the
        // backend.
        Assert.Empty(game.Network.Requests);
    }

    /// <summary>
    /// Letters with accents are fine on both sides of the sign. The domain needs a dot with
    /// something on either side, which rules out "exemplo" and "exemplo..com".
    /// </summary>
    [Theory]
    [InlineData("ana+jogo@exemplo.com.br", true)]
    [InlineData("joão@pão.com", true)]
    [InlineData("ana@exemplo", false)]
    [InlineData("ana @exemplo.com", false)]
    [InlineData("ana@exem plo.com", false)]
    [InlineData("ana@a@exemplo.com", false)]
    [InlineData("ana@exemplo..com", false)]
    public void An_address_needs_one_at_sign_and_a_real_domain(string address, bool isValid) =>
        Assert.Equal(isValid, new ValidateEmail().IsValid(address));

    [Fact]
    public void Login_opened_alone_has_no_way_back_and_masks_the_password()
    {
        using var game = TestGame.Bare();
        // Shown without OnTop, the form has no scene beneath it to go back to.
        BaseController.Show("Login");

        // FillForm would wait here for a "Voltar" that never comes, so the field is addressed by
        // its label.
        game.Type("Sua senha", "segredo");

        Assert.False(game.CanTap("Voltar"));
        Assert.DoesNotContain(SceneManager.FindAll<TextField>(), field => field.ShownText == "segredo");
    }

    [Fact]
    public void A_reset_answered_after_its_form_was_left_opens_nothing()
    {
        using var game = TestGame.Bare();
        game.OpenScreen("Forget");
        // Leads to the new password form without asking for a mail, so any code typed there is
        // unknown to the backend.
        game.Tap("Já tenho um código");
        game.FillForm("C0DE", "123456", "123456");
        game.Tap("SALVAR SENHA");
        // This first attempt shows that a reply normally brings up a notice, which gives the
        // silence after the second one its meaning.
        game.DismissNotice("Este código é inválido ou já venceu.");

        // Holding the reply lets the player leave while the request is still open. It is released
        // after the form has gone, and the second of play gives it time to do harm.
        game.Network.Hold("password/reset");
        game.Tap("SALVAR SENHA");
        game.Tap("Voltar");
        game.Step();
        game.Network.Release();
        game.Play(1);

        Assert.Equal([TestGame.BareScene, "Forget"], game.Scenes);
    }

    [Fact]
    public void A_message_needs_a_subject_and_words_and_closes_the_form_only_once_it_is_sent()
    {
        using var game = TestGame.AtMenu();
        game.Tap("Configurações");
        game.Tap("Fale conosco");
        game.Tap("ENVIAR");
        game.DismissNotice("Por favor, escolha um assunto!");

        game.Tap("Lista de assuntos");
        game.Tap("Sugestão ou elogio");
        // A subject made of spaces counts as empty.
        game.FillForm("   ", "Adorei o Brulo");
        game.Tap("ENVIAR");
        game.DismissNotice("Por favor, preencha todos os campos!");

        // One text replaces the subject alone. The words typed before stay, as the mail at the end
        // proves.
        game.FillForm("Parabéns");
        // The call succeeds but its body says that nothing was sent, and the form must believe the
        // body. It stays open and filled, so the next tap sends the message for real.
        game.Network.Answer("contact/send", """{"isEmailSent":false}""");
        game.Tap("ENVIAR");
        game.DismissNotice("Seu contato não foi enviado");

        game.Tap("ENVIAR");
        game.DismissNotice("Contato enviado com sucesso!", "Sucesso");
        game.ShouldHaveOnly("Settings");
        // The (?s) lets the dot match line breaks, as the subject and the words may stand on
        // different lines.
        Assert.Matches(@"(?s)\[Sugestão ou elogio\] Parabéns.*Adorei o Brulo", game.NewestMail());
    }

    [Fact]
    public void A_flood_of_messages_is_held_back_with_a_word_and_the_form_goes_on()
    {
        using var game = TestGame.AtMenu();
        game.Tap("Configurações");
        // Runs six times: messages 0 to 4 are accepted and number 5 meets the limit, so its notice
        // is left for the code after the loop.
        for (var sent = 0; sent <= 5; sent++)
        {
            game.Tap("Fale conosco");
            game.Tap("Lista de assuntos");
            game.Tap("Sugestão ou elogio");
            game.FillForm($"Recado {sent}", "Adorei o Brulo");
            game.Tap("ENVIAR");
            if (sent < 5)
                game.DismissNotice("Contato enviado com sucesso!", "Sucesso");
        }

        game.DismissNotice("Muitos pedidos em pouco tempo. Espere um pouco e tente de novo.");
        game.ShouldHaveOnly("Settings", "Contact");
        // A minute on the game's clock is enough for the limit to let go. The form still holds
        // "Recado 5", so a tap sends it.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Tap("ENVIAR");
        game.DismissNotice("Contato enviado com sucesso!", "Sucesso");
        Assert.Contains("Recado 5", game.NewestMail());
    }
}
