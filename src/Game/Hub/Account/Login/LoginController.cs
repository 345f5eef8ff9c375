/*
 * Logs in to a registered account and swaps it in for the one on the device. The steps run in a
 * chain: Local yields tokens, LoadAccount puts the token in the request header and fetches the
 * user and the buyer, Offer may ask for consent, and Accept stores the result. Until Accept, the
 * earlier header waits in _oldAuthorization, and GiveUp puts it back on an error, a refusal or the
 * end of the form.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Account.Create;
using Brimvault.Hub.Account.Forget;
using Brimvault.Hub.Account.Forms;
using Brimvault.Hub.Launch;
using Brimvault.Hub.Settings;
using Brimvault.Platform.Http;
using Brimvault.Platform.Services;
using Brimvault.SignedIn;

namespace Brimvault.Hub.Account.Login;

/// <summary>Replaces the account on this device with a registered one. Nothing is stored until the attempt is accepted.</summary>
internal sealed class LoginController(LoginUI login) : FormController
{
    private readonly LoginUI _login = login;

    public const string SCENE_NAME = "Login";

    private const string ReplacementQuestion =
        "Você irá substituir os pontos atuais pelo da sua conta. Para salvar os pontos atuais crie uma nova conta. "
        + "Deseja realmente substituir? Essa ação é irreversível";

    /// <summary>Set while the new account's token is on trial in the header.</summary>
    private string? _oldAuthorization;

    public void OnLoginClicked(LoginUIResponse login)
    {
        Click();
        if (!Passes((AreFilled(login.Email, login.Password), PossibleErrors.NotAValidFIelds)))
            return;

        LoadingController.ShowLoad();
        var payload = new LoginPayload { username = login.Email, password = login.Password };
        var player = UserStruct.Stored;
        Fetch<TokenProxy>((ok, no) => APIFactory.GetApi<Auth>().Local(payload, ok, no), tokens => LoadAccount(tokens, player));
    }

    protected override void Start()
    {
        TransitionController.Close();
        _login.LoginCallback = OnLoginClicked;
        _login.OnBackClick = () => LeaveFor(SettingsController.SCENE_NAME);
        _login.OnForgetClick = () => LeaveFor(ForgetController.SCENE_NAME);
        _login.OnCreatelick = () => LeaveFor(CreateController.SCENE_NAME);
    }

    protected override void OnError(ErrorProxy error)
    {
        GiveUp();
        base.OnError(error);
    }

    protected override void OnDestroy() => GiveUp();

    private void LoadAccount(TokenProxy tokens, UserStruct player)
    {
        // A second trial begun before the first is settled keeps the header from before both, not
        // the first trial's token. A missing header is kept as non-null text, because null means
        // that no trial is running.
        _oldAuthorization ??= RestClient.Current.DefaultHeaders.GetValueOrDefault("Authorization", "");
        PlayerToken.Authorize(tokens.token);
        // Me is sent under the header just set, and GetBuyer needs the id that it returns, so the
        // order is fixed.
        Fetch<UserProxy>(APIFactory.GetApi<Users>().Me, user => Fetch<BuyerProxy>(
            (ok, no) => APIFactory.GetApi<Buyers>().GetBuyer(user.id, ok, no),
            buyer => Offer(tokens, player with { User = user, Buyer = buyer })));
        App.Service<IAnalytics>().LogEvent("login");
    }

    private void Offer(TokenProxy tokens, UserStruct player)
    {
        if (player.User!.points == 0)
            Accept(tokens, player);
        else
            LongModalController.ShowLongModal(ReplacementQuestion, GiveUp, Replace, "SUBSTITUIÇÃO!!");

        LoadingController.HideLoad();

        void Replace()
        {
            App.Preferences.SetInt(SplashController.IsAnonymousKey, 0);
            Accept(tokens, player);
        }
    }

    private void Accept(TokenProxy tokens, UserStruct player)
    {
        // Cleared so that OnDestroy, when the form goes, does not put the old header back over the
        // accepted one.
        _oldAuthorization = null;
        DataController.Add(player);
        PlayerToken.SaveToken(tokens);
        Show(RestartController.SCENE_NAME);
    }

    /// <summary>
    /// Clears the field as well, so a second call, such as OnDestroy after an error, does nothing.
    /// </summary>
    private void GiveUp()
    {
        if (_oldAuthorization is not null)
            PlayerToken.Authorize(_oldAuthorization);

        _oldAuthorization = null;
    }
}
