/*
 * Checks a support message, sends it and reports the outcome. Start hooks the view's callbacks,
 * and OnContactClicked either refuses the payload on the spot or hands it to Send. A local
 * refusal, a failed call and a reply that does not confirm the mail all end in OnError, which
 * leaves the form open.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Account.Forms;

namespace Brimvault.Hub.Account.Contact;

/// <summary>Sends a message to support. It lies on top of the settings and closes itself.</summary>
internal sealed class ContactController(ContactUI contact) : FormController
{
    private readonly ContactUI _contact = contact;

    public const string SCENE_NAME = "Contact";
    public const string SubjectPrompt = "Escolha um assunto";

    public void OnContactClicked(CreateUserContactPayload payload)
    {
        Click();
        // The prompt is itself an entry of the dropdown, so finding its text here means that no
        // subject was picked.
        if (payload.subject == SubjectPrompt)
        {
            Refuse("Por favor, escolha um assunto!");
        }
        else if (string.IsNullOrWhiteSpace(payload.title) || string.IsNullOrWhiteSpace(payload.message))
        {
            Refuse("Por favor, preencha todos os campos!");
        }
        else
        {
            LoadingController.ShowLoad();
            // Send, not Fetch: an empty reply reaches OnAnswer, where null counts as not sent.
            Send<UserContactProxy?>((ok, no) => APIFactory.GetApi<Users>().SendContact(payload, ok, no), OnAnswer);
        }
    }

    protected override void Start()
    {
        _contact.ContactCallback = OnContactClicked;
        _contact.OnCancelClick = Dismiss;
    }

    private static void Close() => Hide(SCENE_NAME);

    private void OnAnswer(UserContactProxy? answer)
    {
        Hide(LoadingController.SCENE_NAME);
        if (answer is { isEmailSent: true })
            GenericModalController.ShowError("Contato enviado com sucesso!", Close, StatusCode.Sucess, "Sucesso");
        else
            Refuse("Seu contato não foi enviado");
    }

    private void Refuse(string reason) => OnError(new ErrorProxy { statusCode = StatusCode.BadRequest, message = reason });
}
