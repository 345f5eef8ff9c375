/*
 * Builds the login form, whose two fields and four buttons LoginUI gathers for LoginController.
 */
using Brimvault.Hub.Account.Forms;

namespace Brimvault.Hub.Account.Login;

/// <summary>Asks for the e-mail address and the password of an account.</summary>
internal static class LoginScene
{
    /// <summary>
    /// The forgotten-password link lies in the sheet among the fields, but Form.Sheet hooks only
    /// text fields, so Enter in the address or the password presses the main button.
    /// </summary>
    public static SceneObject Build() =>
        Form.Screen(
                "Sua conta",
                out var back,
                Form.Heading("key", 480, "Entre para continuar de onde parou."),
                Form.Sheet(
                    "ENTRAR",
                    out var login,
                    Form.Email(out var email),
                    Form.Entry("lock", "Senha", Kit.PasswordField("Sua senha", out var password)),
                    Kit.LinkButton("Esqueceu a senha?", out var forget)),
                Kit.QuietButton("Criar conta", out var create))
            .With(new LoginUI(email, password, login, forget, back, create), out var view)
            .With(new LoginController(view));
}
