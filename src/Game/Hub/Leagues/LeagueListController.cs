/*
 * Opens the list of tiers on top of the current scene and closes it from its button, running the
 * callbacks carried in the data at either end.
 */
namespace Brimvault.Hub.Leagues;

/// <summary>The list of tiers, over the league screen.</summary>
internal sealed class LeagueListController(BaseScreenAnimation window, Button closeButton)
    : SceneController<LeagueListData>(window)
{
    public const string NAME_SCENE = "LeagueList";

    public static void Show(LeagueListData data = default) => Show(data, NAME_SCENE, LoadMode.OnTop);

    public static void Hide(Action? OnClose = null)
    {
        // Added to what Show was given, so both callbacks run on closing; null adds nothing.
        data.OnClose += OnClose;
        Hide(NAME_SCENE);
    }

    protected override void OnStart(LeagueListData data) => closeButton.Clicked += OnCloseButtonClick;

    protected override void OnOpen(LeagueListData data) => data.OnOpen?.Invoke();

    protected override void OnClose(LeagueListData data) => data.OnClose?.Invoke();

    private static void OnCloseButtonClick()
    {
        SoundManagerStruct.PlayButton();
        Hide();
    }
}
