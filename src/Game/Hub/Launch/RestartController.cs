using Brimvault.Hub.Account.Login;
using Brimvault.SignedIn;

namespace Brimvault.Hub.Launch;

/// <summary>Loads the player again after something changed the account. Without a usable token the game starts over.</summary>
internal sealed class RestartController : BaseController
{
    public const string SCENE_NAME = "Restart";

    protected override void Start() => new TokenBehaviour(OnError).HandleUserToken((isSuccess, _) =>
    {
        if (isSuccess)
            GetUser();
        else if (!IsDestroyed)
            StartOver();
    });

    private static void StartOver()
    {
        SceneManager.FindAll<PersistMarker>().ForEach(marker => marker.Object.Destroy());
        Show(SplashController.SCENE_NAME);
    }

    private void GetUser() => new PlayerLoader(this, OnError).Load();

    private void OnError(ErrorProxy error)
    {
        if (!IsDestroyed)
            GenericModalController.ShowError(error, () => Show(LoginController.SCENE_NAME));
    }
}
