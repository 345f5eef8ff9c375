/*
 * Checks the form, sends the reset request and, on success, swaps the reset scenes for the sign-in
 * form. The view's IsSending is the lock: it is set just before the request goes out, makes a
 * further click return early, and is released in OnError. Success leaves it set, as the form is
 * then on its way out.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Account.Forget;
using Brimvault.Hub.Account.Forms;
using Brimvault.Hub.Account.Login;

namespace Brimvault.Hub.Account.NewPassword;

/// <summary>Trades a reset code for a new password, and leads back to the sign-in form.</summary>
internal sealed class NewPasswordController(NewPasswordUI newPassowrdUI) : FormController
{
    public const string SCENE_NAME = "NewPassword";

    private readonly IValidateString _passwordValidation = new ValidatePassword();

    protected override void Start()
    {
        newPassowrdUI.ForgetCallback = OnContinueClick;
        newPassowrdUI.OnBackCallback = Dismiss;
    }

    protected override void OnError(ErrorProxy error)
    {
        newPassowrdUI.IsSending = false;
        base.OnError(error);
    }

    private static void BackToLogin() => TransitionController.Cover(() =>
    {
        Hide(SCENE_NAME);
        Hide(ForgetController.SCENE_NAME);
        Show(LoginController.SCENE_NAME, LoadMode.OnTop);
    });

    private void OnContinueClick(NewPasswordUIResponse form)
    {
        // A code works once: a second request would be refused, and its error would replace the good news.
        if (newPassowrdUI.IsSending)
            return;

        // The three tests are evaluated before Passes is called, so the validator also runs on an
        // empty password.
        var isValid = Passes(
            (AreFilled(form.Code, form.NewPassword, form.RepeatNewPassword), PossibleErrors.NeedAllFields),
            (_passwordValidation.IsValid(form.NewPassword), PossibleErrors.PasswordNeedMoreCharacters),
            (form.NewPassword == form.RepeatNewPassword, PossibleErrors.PasswordNotMatch));
        if (!isValid)
            return;

        Click();
        // Set before Send, so that an error reported at once still finds the lock and releases it;
        // the other order would leave the button disabled.
        newPassowrdUI.IsSending = true;
        var payload = new ResetPasswordPayload { newPassword = form.NewPassword };
        Send<ErrorProxy?>(
            (ok, no) => APIFactory.GetApi<ResetPassword>().RequestNewPassword(form.Code, payload, ok, no),
            _ => GenericModalController.ShowError("Senha atualizada com sucesso!", BackToLogin, StatusCode.Sucess, "SUCESSO!!"));
    }
}
