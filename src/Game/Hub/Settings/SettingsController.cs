using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Account.Contact;
using Brimvault.Hub.Account.Create;
using Brimvault.Hub.Menu;
using Brimvault.Hub.Settings.HowToPlay;
using Brimvault.SignedIn;

namespace Brimvault.Hub.Settings;

/// <summary>The sound switches, the ways to help and to the web pages, and the ways into and out of an account.</summary>
internal sealed class SettingsController(UI_Settings uiSettings) : BaseController
{
    private readonly UI_Settings _uiSettings = uiSettings;

    public const string SCENE_NAME = "Settings";

    private const int SecondsToConfirm = 5;

    private const string DeletionQuestion =
        "Você realmente deseja excluir essa conta? Excluir a conta fará você perder todo o progresso conquistado no jogo.";

    protected override void Start()
    {
        TransitionController.Close();
        var pages = App.Service<WebPages>();
        _uiSettings.OnButtonCloseClick = WithClick(() => TransitionController.Swap(SCENE_NAME, MenuController.SCENE_NAME));
        _uiSettings.OnButtonConnectClick = WithClick(() => TransitionController.Swap(SCENE_NAME, CreateController.SCENE_NAME));
        _uiSettings.OnButtonHowToPlayClick = WithClick(() => Show(HowToPlayController.SCENE_NAME, LoadMode.OnTop));
        _uiSettings.OnButtonContactClick = WithClick(() => Show(ContactController.SCENE_NAME, LoadMode.OnTop));
        _uiSettings.OnButtonCreditsClick = WithClick(() => WebLink.Open(pages.Terms));
        _uiSettings.OnButtonTermsClick = WithClick(() => WebLink.Open(pages.Privacy));
        _uiSettings.OnButtonHotsiteClick = WithClick(() => WebLink.Open(pages.Contact));
        _uiSettings.OnButtonLogoffClick = WithClick(SignOut.LogOff);
        _uiSettings.OnButtonDeleteAccountClick += (delete, confirm, text) => StartRoutine(ArmDeletion(delete, confirm, text));
        _uiSettings.OnButtonDeleteAccountConfirmClick +=
            WithClick(() => DualModalController.ShowDualModal(DeletionQuestion, null, DeleteAccount, "Confirmação"));
        _uiSettings.OnChangeMusicState += isOn => SoundManagerStruct.ChangeMusicVolume(isOn ? 1 : 0);
        _uiSettings.OnChangeSoundState += isOn => SoundManagerStruct.ChangeSoundVolume(isOn ? 1 : 0);
        _uiSettings.Initialize(
            musicOn: SoundManager.GetMusicVolume() > 0,
            sfxOn: SoundManager.GetAudioVolume() > 0,
            isAnonymous: UserStruct.Stored.User?.isAnonymous ?? true);
    }

    private static Action WithClick(Action action) => () =>
    {
        SoundManagerStruct.PlayButton();
        action();
    };

    private static Routine ArmDeletion(SceneObject delete, SceneObject confirm, Label text)
    {
        SoundManagerStruct.PlayButton();
        (delete.Active, confirm.Active) = (false, true);
        for (var left = SecondsToConfirm; left > 0; left--)
        {
            text.Text = Countdown(left);
            yield return Wait.RealSeconds(1);
        }

        (delete.Active, confirm.Active) = (true, false);
        text.Text = Countdown(SecondsToConfirm);

        static string Countdown(int seconds) => $"Você tem certeza? ({seconds})";
    }

    private void DeleteAccount()
    {
        // The player must not go on to another account meanwhile: the reply would wipe that one's tokens.
        LoadingController.ShowLoad();
        APIFactory.GetApi<Users>().DeleteMe(
            _ => SignOutWhileHere(),
            error =>
            {
                if (error.IsRefusal)
                    Failed();
                else
                    AskWhetherDeleted();
            });
    }

    /// <summary>
    /// Short of the backend's own refusal, a failure leaves it open whether the account is gone: an earlier attempt may
    /// have gone through, its reply lost on the way, and repeats of it are answered as it was. Kept tokens of a deleted
    /// account would be refused on every screen, so the backend is asked: a token that it no longer knows means that the
    /// deletion went through. Without an answer to that either, the game starts over by the connection road, whose launch
    /// finds out.
    /// </summary>
    private void AskWhetherDeleted() => APIFactory.GetApi<Users>().Me(
        _ => Failed(),
        error =>
        {
            if (error is { IsRefusal: true, statusCode: StatusCode.Unauthorized or StatusCode.NotFound })
                SignOutWhileHere();
            else
                Failed(StatusCode.Unknown);
        });

    private void SignOutWhileHere()
    {
        if (!IsDestroyed)
            SignOut.AfterDeletion();
    }

    private static void Failed(StatusCode status = StatusCode.None)
    {
        LoadingController.HideLoad();
        GenericModalController.ShowError("Erro ao excluir conta!", status);
    }
}
