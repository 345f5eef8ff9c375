/*
 * Gives the controller the tutorial's presses and carries out its page changes. Initialize has to
 * come first, since it wires the buttons and collects the pages that ChangeAlphaTutorials finds by
 * index.
 */
namespace Brimvault.Hub.Settings.HowToPlay;

/// <summary>The tutorial's pages, its progress bar and its buttons. Every canvas group under the holder is a page.</summary>
internal sealed class UI_HowToPlay(
    SceneObject panelHoldersHowToPlay,
    Button buttonNextHelp,
    Button buttonBackHelp,
    Button buttonBack,
    Slider sliderProgress,
    Button[] selectPageButtons) : Component
{
    private const float FadeSeconds = 0.1f;
    private const float SlideSeconds = 0.2f;
    private const float SecondsToLockSlider = 0.1f;

    private List<CanvasGroup> _panelHowToPlayTutorial = [];

    public Action? OnButtonNextHelpClick { get; set; }

    public Action? OnButtonBackHelpClick { get; set; }

    public Action? OnButtonBackClick { get; set; }

    public Action<int>? OnSelectedPage { get; set; }

    /// <summary>Wires the buttons, and returns the number of pages.</summary>
    public int Initialize()
    {
        buttonBack.Clicked += () => OnButtonBackClick?.Invoke();
        buttonNextHelp.Clicked += () => OnButtonNextHelpClick?.Invoke();
        buttonBackHelp.Clicked += () => OnButtonBackHelpClick?.Invoke();
        foreach (var (index, button) in selectPageButtons.Index())
            button.Clicked += () => OnSelectedPage?.Invoke(index);

        // The order found here is the page order, and has to match that of the numbered stops.
        _panelHowToPlayTutorial = [.. panelHoldersHowToPlay.FindAll<CanvasGroup>().Where(page => page.Object.IsLive)];
        return _panelHowToPlayTutorial.Count;
    }

    public void ChangeAlphaTutorials(int index, bool hide) =>
        _panelHowToPlayTutorial[index].Fade(hide ? 0 : 1, FadeSeconds).Eased(Ease.InOutCubic);

    /// <summary>
    /// The slide starts from the slider's present value, not from the last page's stop.
    /// </summary>
    public void UpdateSlider(float value) =>
        Object.Animate(() => sliderProgress.Value, now => sliderProgress.Value = now, value, SlideSeconds).Eased(Ease.InOutCubic);

    /// <summary>
    /// Once locked, the slider only shows progress; UpdateSlider still moves it by setting its
    /// value.
    /// </summary>
    protected override void Start() => After(SecondsToLockSlider, () => sliderProgress.Interactable = false);
}
