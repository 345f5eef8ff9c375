using Brimvault.Hub.Account.Login;
using Brimvault.SignedIn;

namespace Brimvault.Hub.Launch;

/// <summary>Loads the player again after something changed the account. Without a usable token the game starts over.</summary>
internal sealed class RestartController : BaseController
{
    public const string SCENE_NAME = "Restart";

    /// <summary>Whatever kept the tokens from being renewed, the launch road tries again and knows what to say.</summary>
    protected override void Start() => new TokenBehaviour(_ => StartOver()).HandleUserToken((isSuccess, _) =>
    {
        if (isSuccess)
            GetUser();
        else
            StartOver();
    });

    private void StartOver()
    {
        if (IsDestroyed)
            return;

        SceneManager.FindAll<PersistMarker>().ForEach(marker => marker.Object.Destroy());
        Show(SplashController.SCENE_NAME);
    }

    private void GetUser() => new PlayerLoader(this, OnError).Load();

    private void OnError(ErrorProxy error)
    {
        if (!IsDestroyed)
            GenericModalController.ShowError(error.IsRefusal ? error : error.AsOutage(), () => Show(LoginController.SCENE_NAME));
    }
}
