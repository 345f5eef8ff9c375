/*
 * Runs the launch as a chain of callbacks: Start shows the clip, its end brings up the consent
 * scene, and consent starts the advertisements and the token check. A usable token goes to
 * PlayerLoader; otherwise an anonymous account is created and signed in, and the loader joins at
 * the buyer. Errors passed to OnError lead to a dialog that quits the game.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Launch.Opening;
using Brimvault.Hub.Launch.Privacy;
using Brimvault.Platform.Http;
using Brimvault.Services.Ads;
using Brimvault.SignedIn;

namespace Brimvault.Hub.Launch;

/// <summary>Leads from a cold start to the menu: opening clip, consent, then an old or a new account.</summary>
internal sealed class SplashController(AdManager adManager, SceneObject whiteImage) : BaseController
{
    public const string SCENE_NAME = "Splash";
    public const string IsAnonymousKey = "IsAnonymous";

    private const int FramesPerSecond = 60;
    /// <summary>
    /// Has to stay below the clip's three seconds, or the fade would begin before the card is
    /// there.
    /// </summary>
    private const float CoverSeconds = 2;

    /// <summary>
    /// Made on first use, as an initializer can't refer to this.
    /// </summary>
    private PlayerLoader Loader => field ??= new PlayerLoader(this, OnError);

    public static string GetPlayerName() => "Jogador" + App.Random.GetString("0123456789", 6);

    protected override void Start()
    {
        Engine.Current.TargetFrameRate = FramesPerSecond;
        VinhetaController.Show(new VinhetaStruct(ShowPrivacy), VinhetaController.SCENE_NAME, LoadMode.OnTop);

        // The title card, in place under the clip before that fades.
        After(CoverSeconds, () => whiteImage.Active = true);
    }

    private static void OnError(ErrorProxy error) => GenericModalController.ShowError(error, App.Quit);

    private void ShowPrivacy() =>
        PrivacyController.Show(
            new PrivacyStruct(isSplash: true, OnFinishShowPrivacy), PrivacyController.SCENE_NAME, LoadMode.OnTop);

    private void OnFinishShowPrivacy()
    {
        adManager.InitializeAd();
        // Set before the token check, so that the header is in place for the calls that follow.
        RestClient.Current.DefaultHeaders["X-App-Version"] = App.Version;
        new TokenBehaviour(OnError).HandleUserToken((isSuccess, hasAccount) =>
        {
            if (isSuccess)
            {
                GetUser();
                return;
            }

            // A missing key reads as 1, so an account counts as anonymous unless 0 was stored.
            if (hasAccount && App.Preferences.GetInt(IsAnonymousKey, 1) == 0)
                PlayerToken.Authorize("");

            CreateAnonymous();
        });
    }

    /// <summary>
    /// The flag is stored as soon as the user arrives, before the buyer and the ranking are asked
    /// for.
    /// </summary>
    private void GetUser() => Loader.Load(user => App.Preferences.SetInt(IsAnonymousKey, user.isAnonymous ? 1 : 0));

    /// <summary>The made-up address and password are used once and forgotten: from then on the tokens are the account.</summary>
    private void CreateAnonymous()
    {
        var account = new CreateUserPayload
        {
            email = $"{Guid.NewGuid()}@{Guid.NewGuid()}.com",
            password = $"{Guid.NewGuid()}",
            name = GetPlayerName(),
            isAnonymous = true,
        };
        APIFactory.GetApi<Users>().Create(account, Loader.Then<UserProxy>(user => SignIn(user, account)), OnError);
    }

    private void SignIn(UserProxy user, CreateUserPayload account)
    {
        // This record travels on through LoadBuyer into the stored player, so the address has to
        // be put on it here.
        user.email = account.email;
        var login = new LoginPayload { username = account.email, password = account.password };
        APIFactory.GetApi<Auth>().Local(login, Loader.Then<TokenProxy>(pair =>
        {
            PlayerToken.SignIn(pair);
            App.Preferences.SetInt(IsAnonymousKey, 1);
            // Skips Load, since Create has already returned the user; the new tokens are handed to
            // PlayerToken first.
            Loader.LoadBuyer(user);
        }), OnError);
    }
}
