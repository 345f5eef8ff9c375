/*
 * Builds the registration form: the controls come out as variables, CreateUI gathers them, and
 * CreateController listens to that view.
 */
using Brimvault.Hub.Account.Forms;

namespace Brimvault.Hub.Account.Create;

/// <summary>Asks for what turns a guest into a registered player.</summary>
internal static class CreateScene
{
    /// <summary>
    /// The name field is given a limit of 40 characters and ValidateName wants at least 3, so a
    /// name of 3 to 40 gets through.
    /// </summary>
    public static SceneObject Build() =>
        Form.Screen(
                "Criar conta",
                out var back,
                Form.Heading("pass", 320, "Suas moedas e suas coroas vêm junto."),
                Form.Sheet(
                    "CRIAR CONTA",
                    out var create,
                    Form.Entry("user", "Nome", Kit.Field("Seu nome no jogo", out var name, Form.MaxNameLength)),
                    Form.Email(out var email),
                    Form.NewPassword("Senha", out var password, out var repeated)),
                Kit.QuietButton("Já tenho uma conta", out var login))
            .With(new CreateUI(name, email, password, repeated, create, back, login), out var view)
            .With(new CreateController(view));
}
