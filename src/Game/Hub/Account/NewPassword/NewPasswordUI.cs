/*
 * Turns clicks into callbacks, reading the fields at the moment of the click. The callbacks are
 * looked up then too, so they may be set after Awake.
 */
namespace Brimvault.Hub.Account.NewPassword;

internal readonly record struct NewPasswordUIResponse(string Code, string NewPassword, string RepeatNewPassword);

/// <summary>The three fields and the buttons of the form that sets a new password.</summary>
internal sealed class NewPasswordUI(
    TextField code, TextField passwordText, TextField passwordTextRepeat, Button buttonContinue, Button buttonBack) : Component
{
    public Action<NewPasswordUIResponse>? ForgetCallback { get; set; }

    public Action? OnBackCallback { get; set; }

    /// <summary>
    /// Kept in the button itself: true means that it can't be pressed.
    /// </summary>
    public bool IsSending { get => !buttonContinue.Interactable; set => buttonContinue.Interactable = !value; }

    protected override void Awake()
    {
        buttonContinue.Clicked += () => ForgetCallback?.Invoke(new(code.Text, passwordText.Text, passwordTextRepeat.Text));
        buttonBack.Clicked += () => OnBackCallback?.Invoke();
    }
}
