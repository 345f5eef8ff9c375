namespace Brimvault.Hub.Account.Forget;

internal readonly record struct ForgetUIReponse(string Email);

/// <summary>The field and the buttons of the form that asks for a reset code.</summary>
internal sealed class ForgetUI(TextField email, Button buttonContinue, Button buttonAlreadyHaveCode, Button buttonBack)
    : Component
{
    public Action<ForgetUIReponse>? ForgetCallback { get; set; }

    public Action? BackCallback { get; set; }

    public Action? AlreadyHaveCodeCallback { get; set; }

    protected override void Awake()
    {
        buttonContinue.Clicked += () => ForgetCallback?.Invoke(new(email.Text));
        buttonAlreadyHaveCode.Clicked += () => AlreadyHaveCodeCallback?.Invoke();
        buttonBack.Clicked += () => BackCallback?.Invoke();
    }
}
