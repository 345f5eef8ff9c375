using Brimvault.Hub.Launch;

namespace Brimvault.Framework.Screens.Modals;

internal record struct GenericModalStruct(
    string? Title,
    string? Message,
    string? CloseButtonText = null,
    Action? Callback = null,
    StatusCode StatusCode = StatusCode.None);

/// <summary>The box with one button, through which nearly every failure reaches the player.</summary>
internal sealed class GenericModalController(GenericModalUI modalUI) : OverlayController<GenericModalStruct>
{
    public const string SCENE_NAME = "GenericModal";
    public const string DefaultTitle = "OPA!!";

    private int _requests;

    private static string ConnectionError => ErrorMessages.ERROR_TO_MESSAGE[PossibleErrors.ConnectionError];

    /// <summary>What the button of an unanswered box would do. It may be the only way out from under the curtain.</summary>
    private static Action? PendingCallback =>
        SceneManager.IsLoaded(SCENE_NAME) || SceneManager.IsLoading(SCENE_NAME)
            ? DataController.Get<GenericModalStruct>().Callback
            : null;

    public static void ShowError(string? message, StatusCode statusCode = StatusCode.None, string title = DefaultTitle) =>
        ShowError(message, null, statusCode, title);

    public static void ShowError(
        string? message,
        Action? callback,
        StatusCode statusCode = StatusCode.None,
        string title = DefaultTitle,
        string? closeButtonText = null) =>
        Show(
            new GenericModalStruct(
                title, message ?? "Ocorreu um erro inesperado.", closeButtonText, callback ?? PendingCallback, statusCode),
            SCENE_NAME,
            LoadMode.OnTop);

    /// <summary>Shows a failed backend call.</summary>
    public static void ShowError(ErrorProxy error, Action? callback = null) =>
        ShowError(error.message, callback, error.statusCode);

    public static void ShowError(PossibleErrors error) => ShowError(ErrorMessages.ERROR_TO_MESSAGE[error]);

    public override void Initialize(GenericModalStruct data)
    {
        var startsOver = data.StatusCode == StatusCode.Unknown;
        if (startsOver)
            data = new(DefaultTitle, ConnectionError, Callback: () => Show(SplashController.SCENE_NAME));

        var request = ++_requests;
        modalUI.Initialize(data);
        modalUI.OnContinueClick = () =>
        {
            // Not before the press: a later error or scene may still replace this box, and the game then goes on.
            if (startsOver)
                DestroySurvivors();

            DataController.Remove<GenericModalStruct>();
            SoundManagerStruct.PlayButton();
            Log.Guard(data.Callback);
            if (SceneManager.IsLoaded(LoadingController.SCENE_NAME))
                Hide(LoadingController.SCENE_NAME);

            // A callback that showed another message has taken the box over.
            if (request == _requests)
                Hide(SCENE_NAME);
        };
    }

    private static void DestroySurvivors()
    {
        List<Component> survivors = [.. SceneManager.FindAll<SoundManager>(), .. SceneManager.FindAll<PersistMarker>()];
        survivors.ForEach(survivor => survivor.Object.Destroy());
    }
}
