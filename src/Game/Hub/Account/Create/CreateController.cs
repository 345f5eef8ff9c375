/*
 * Turns a guest into a registered player in two calls, one after the other. OnCreateClicked checks
 * the fields, registers the account and puts the returned user into the stored record; only then
 * does it log in with the same credentials. OnSignedIn hands the tokens to PlayerToken and goes to
 * the restart screen. A failure of either call goes to OnError, which leaves the form open.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Account.Forms;
using Brimvault.Hub.Account.Login;
using Brimvault.Hub.Launch;
using Brimvault.SignedIn;

namespace Brimvault.Hub.Account.Create;

/// <summary>Registers the guest's own account under a name, an address and a password, and signs in with them.</summary>
internal sealed class CreateController(CreateUI createUI) : FormController
{
    private readonly CreateUI _createUI = createUI;

    public const string SCENE_NAME = "Create";

    private readonly IValidateString _nameValidation = new ValidateName();
    private readonly IValidateString _passwordValidation = new ValidatePassword();
    private readonly IValidateString _emailValidation = new ValidateEmail();

    public void OnCreateClicked(CreateUIResponse create)
    {
        Click();
        // Passes reports the first check that fails, so the order picks the message: the password
        // abc12, five characters long, is called too short even if its repeat differs. All the
        // checks are evaluated beforehand, so the validators also meet empty text.
        var isValid = Passes(
            (AreFilled(create.Email, create.Name, create.Password, create.RepeatPassword), PossibleErrors.NeedAllFields),
            (_emailValidation.IsValid(create.Email), PossibleErrors.NotAValidEmail),
            (_passwordValidation.IsValid(create.Password), PossibleErrors.PasswordNeedMoreCharacters),
            (_nameValidation.IsValid(create.Name), PossibleErrors.NotAValidName),
            (create.Password == create.RepeatPassword, PossibleErrors.PasswordNotMatch));
        if (!isValid)
            return;

        LoadingController.ShowLoad();
        var account = new CreateUserAnonymousPayload { email = create.Email, name = create.Name, password = create.Password };
        // The e-mail address serves as the username, as it does in LoginController.
        var login = new LoginPayload { username = account.email, password = account.password };
        Fetch<UserProxy>((ok, no) => APIFactory.GetApi<Users>().CreateAnonymous(account, ok, no), user =>
        {
            // The rest of the record stays: should the sign-in fail, the player goes on with it.
            UserStruct.Replace(user);
            Fetch<TokenProxy>((ok, no) => APIFactory.GetApi<Auth>().Local(login, ok, no), OnSignedIn);
        });
    }

    protected override void Start()
    {
        TransitionController.Close();
        _createUI.CreateCallback += OnCreateClicked;
        _createUI.OnBackClick = () => LeaveFor(LoginController.SCENE_NAME);
    }

    private static void OnSignedIn(TokenProxy tokens)
    {
        PlayerToken.SignIn(tokens);
        Show(RestartController.SCENE_NAME);
    }
}
