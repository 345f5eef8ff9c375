/*
 * Turns presses of the two buttons into callbacks, packing the current contents of the fields into
 * a payload for the send button.
 */
namespace Brimvault.Hub.Account.Contact;

/// <summary>The fields and the buttons of the contact form.</summary>
internal sealed class ContactUI(TextField title, TextField message, Dropdown subject, Button buttonSend, Button buttonCancel)
    : Component
{
    public Action<CreateUserContactPayload>? ContactCallback { get; set; }

    public Action? OnCancelClick { get; set; }

    protected override void Awake()
    {
        // The callback is looked up at each press, so the controller can set it later, in Start.
        buttonSend.Clicked += () =>
            ContactCallback?.Invoke(new() { subject = subject.Chosen!.Text, title = title.Text, message = message.Text });
        buttonCancel.Clicked += () => OnCancelClick?.Invoke();
    }
}
