/*
 * Passes presses of the menu's controls on to callbacks that its owner sets. Initialize wires each
 * button to its callback, starts the play button's own component and forwards its presses too. The
 * callbacks are looked up at the moment of the press, so they can be set or replaced after
 * Initialize, and a press with no callback does nothing.
 */
namespace Brimvault.Hub.Menu;

/// <summary>The menu's controls. They do nothing until <see cref="Initialize"/>.</summary>
internal sealed class UI_Menu(CanvasGroup controls) : Component
{
    private bool _isInitialized;

    public Action? OnButtonProfileClick { get; set; }
    public Action? OnButtonLeagueClick { get; set; }
    public Action? OnButtonCustomizeClick { get; set; }
    public Action? OnButtonStoreClick { get; set; }
    public Action? OnButtonChangeTheme { get; set; }
    public Action? OnButtonSwitchThemes { get; set; }
    public Action<int>? OnChangeGameType { get; set; }
    public PlayHandler? OnButtonPlayClick { get; set; }

    public required UI_MenuPlays menuPlays { get; init; }
    public required Button ButtonProfile { get; init; }
    public required Button ButtonLeague { get; init; }
    public required Button ButtonCustomize { get; init; }
    public required Button ButtonStore { get; init; }

    /// <summary>Switches to the next host.</summary>
    public required Button ButtonChangeTheme { get; init; }

    /// <summary>Opens the choice of categories.</summary>
    public required Button ButtonSwitchThemes { get; init; }

    public required Image imageIconTheme { get; init; }
    public required SelectableGroup gameTypeSelectableGroup { get; init; }

    public void Initialize()
    {
        // A second call would add the handlers again, and one press would then run its callback
        // twice.
        if (_isInitialized)
            return;

        _isInitialized = controls.BlocksPointer = true;
        ButtonProfile.Clicked += () => OnButtonProfileClick?.Invoke();
        ButtonLeague.Clicked += () => OnButtonLeagueClick?.Invoke();
        ButtonCustomize.Clicked += () => OnButtonCustomizeClick?.Invoke();
        ButtonStore.Clicked += () => OnButtonStoreClick?.Invoke();
        ButtonChangeTheme.Clicked += () => OnButtonChangeTheme?.Invoke();
        ButtonSwitchThemes.Clicked += () => OnButtonSwitchThemes?.Invoke();
        gameTypeSelectableGroup.OnClickButton = id => OnChangeGameType?.Invoke(id);
        menuPlays.Initialize();
        // The play button's block and unblock actions travel on to the owner, who decides when the
        // button reacts again.
        menuPlays.OnButtonPlayClick = (block, unblock) => OnButtonPlayClick?.Invoke(block, unblock);
    }
}
