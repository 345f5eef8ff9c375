/*
 * Lays out the support form and wires it up. Building the controls yields them as out variables,
 * ContactUI takes those, and ContactController takes the view, so the three steps depend on that
 * order.
 */
using Brimvault.Hub.Account.Forms;

namespace Brimvault.Hub.Account.Contact;

/// <summary>Asks for a message to the people behind the game.</summary>
internal static class ContactScene
{
    /// <summary>
    /// The prompt stands first and is the one entry that ContactController refuses; the others are
    /// sent as the subject text just as written here.
    /// </summary>
    private static readonly string[] Subjects =
    [
        ContactController.SubjectPrompt, "Minha conta", "Compras e moedas", "Erro em uma pergunta", "Problema no jogo",
        "Sugestão ou elogio",
    ];

    public static SceneObject Build() =>
        Form.Screen(
                "Fale conosco",
                out var cancel,
                Form.Heading("chat", 360, "Dúvida, problema ou ideia?\nConte para a gente."),
                Form.Sheet(
                    "ENVIAR",
                    out var send,
                    Form.Entry("question", "Assunto", Kit.Dropdown("Lista de assuntos", out var subject, Subjects)),
                    Form.Entry("edit", "Título", Kit.Field("Resuma em poucas palavras", out var title, maxLength: 120)),
                    Form.Entry("mail", "Mensagem", Kit.TextArea("Escreva sua mensagem", out var message, maxLength: 4000))))
            .With(new ContactUI(title, message, subject, send, cancel), out var view)
            .With(new ContactController(view));
}
