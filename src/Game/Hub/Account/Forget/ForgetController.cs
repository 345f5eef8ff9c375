/*
 * Asks the backend to mail a reset code, then opens the form that takes the code. ForgetUI's
 * callbacks are set in Start; a press of the main button goes through the checks and Send, while a
 * player who has a code already skips both. This form stays loaded beneath the next one.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Account.Forms;
using Brimvault.Hub.Account.Login;
using Brimvault.Hub.Account.NewPassword;

namespace Brimvault.Hub.Account.Forget;

/// <summary>Has a reset code mailed, and opens the form that takes it on top of its own.</summary>
internal sealed class ForgetController(ForgetUI forgetUI) : FormController
{
    public const string SCENE_NAME = "Forget";

    private readonly IValidateString _emailValidation = new ValidateEmail();

    public void OnForgetClick(ForgetUIReponse form)
    {
        Click();
        var isValid = Passes(
            (AreFilled(form.Email), PossibleErrors.NeedAllFields),
            (_emailValidation.IsValid(form.Email), PossibleErrors.NotAValidEmail));
        if (!isValid)
            return;

        LoadingController.ShowLoad();
        // The reply's content is ignored, so even an empty one counts as success; Fetch would turn
        // that into an error.
        Send<UserProxy?>((ok, no) => APIFactory.GetApi<ResetPassword>().RequestEmail(form.Email, ok, no), _ =>
        {
            LoadingController.HideLoad();
            Show(NewPasswordController.SCENE_NAME, LoadMode.OnTop);
        });
    }

    protected override void Start()
    {
        TransitionController.Close();
        forgetUI.ForgetCallback += OnForgetClick;
        forgetUI.BackCallback = () => LeaveFor(LoginController.SCENE_NAME);
        forgetUI.AlreadyHaveCodeCallback = () =>
        {
            Click();
            Show(NewPasswordController.SCENE_NAME, LoadMode.OnTop);
        };
    }
}
