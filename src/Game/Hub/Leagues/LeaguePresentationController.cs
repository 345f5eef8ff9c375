/*
 * Drives the introduction's two pages. The first button sets the trigger that turns the page, the
 * end of the card sequence hands the rules over to scrolling, and the second button leaves for the
 * menu.
 */
using Brimvault.Hub.Menu;

namespace Brimvault.Hub.Leagues;

/// <summary>Introduces the league to a new player: a welcome, then the rules, then the menu.</summary>
internal sealed class LeaguePresentationController(
    Button confirmReadButton,
    Button confirmButton,
    Animator canvasAnimator,
    ScrollView scrollRect,
    ScaleAnimationSequence sequence)
    : SceneController<LeaguePresentationData>(new None_ScreenAnimation())
{
    public const string NAME_SCENE = "LeaguePresentation";
    /// <summary>
    /// Shared with LeaguePresentationScene, whose animator ties the page turn to this name.
    /// </summary>
    public const string ReadTrigger = "ConfirmRead";

    public static void Show(LeaguePresentationData data = default) => Show(data, NAME_SCENE);

    public static void Hide(Action? OnClose = null)
    {
        data.OnClose += OnClose;
        Hide(NAME_SCENE);
    }

    protected override void OnStart(LeaguePresentationData data)
    {
        confirmButton.Clicked += OnConfirmButtonClick;
        confirmReadButton.Clicked += OnConfirmRead;
        sequence.AnimationEnd += OnAnimationEnded;
    }

    protected override void OnOpen(LeaguePresentationData data) => data.OnOpen?.Invoke();

    protected override void OnClose(LeaguePresentationData data) => data.OnClose?.Invoke();

    private static void OnConfirmButtonClick()
    {
        SoundManagerStruct.PlayButton();
        BaseController.Show(MenuController.SCENE_NAME);
    }

    private void OnConfirmRead()
    {
        SoundManagerStruct.PlayButton();
        // Keeps a second press from setting the trigger again while the page fades.
        confirmReadButton.Interactable = false;
        canvasAnimator.SetTrigger(ReadTrigger);
    }

    /// <summary>
    /// The scroll view is built switched off and becomes usable here, once the cards have arrived.
    /// </summary>
    private void OnAnimationEnded() => (canvasAnimator.Enabled, scrollRect.Enabled) = (false, true);
}
