/*
 * Builds the form and wires it in one chain. The controls come out of the layout calls as out
 * variables, go into NewPasswordUI, and that view goes into NewPasswordController, so the order of
 * the calls has to stay.
 */
using Brimvault.Hub.Account.Forms;

namespace Brimvault.Hub.Account.NewPassword;

/// <summary>Asks for the mailed code and a new password.</summary>
internal static class NewPasswordScene
{
    public static SceneObject Build() =>
        Form.Screen(
                "Nova senha",
                out var back,
                Form.Heading("padlock", 480, "Digite o código que chegou por e-mail e escolha a nova senha do seu cofre."),
                Form.Sheet(
                    "SALVAR SENHA",
                    out var save,
                    Form.Entry("mail", "Código", Kit.Field("Código recebido", out var code)),
                    Form.NewPassword("Nova senha", out var password, out var repeated)))
            .With(new NewPasswordUI(code, password, repeated, save, back), out var view)
            .With(new NewPasswordController(view));
}
