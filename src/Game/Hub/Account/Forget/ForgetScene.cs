/*
 * Builds the form that asks for an e-mail address, gathering its field and its three buttons in
 * ForgetUI for ForgetController to listen to.
 */
using Brimvault.Hub.Account.Forms;

namespace Brimvault.Hub.Account.Forget;

/// <summary>Asks where to send the code for a new password.</summary>
internal static class ForgetScene
{
    /// <summary>
    /// The three buttons share a type, so only their order in the ForgetUI call tells them apart.
    /// </summary>
    public static SceneObject Build() =>
        Form.Screen(
                "Esqueceu a senha?",
                out var back,
                Form.Heading("letter", 560, "Acontece! Informe o seu e-mail e receba um código para criar outra."),
                Form.Sheet("ENVIAR CÓDIGO", out var send, Form.Email(out var email)),
                Kit.QuietButton("Já tenho um código", out var haveCode))
            .With(new ForgetUI(email, send, haveCode, back), out var view)
            .With(new ForgetController(view));
}
