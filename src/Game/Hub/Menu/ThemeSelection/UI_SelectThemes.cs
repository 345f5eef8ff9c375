/*
 * Keeps the panels and the order in which they were selected. Initialize makes a panel for each
 * option and switches on the saved ones, and each switch, by code or by a press, comes back
 * through SelectCallBack, which updates the selection, the save button, the panels that may be
 * pressed and the tally. On save, the controller reads ThemesIndexes, and GetThemes then stores
 * the names.
 */
namespace Brimvault.Hub.Menu.ThemeSelection;

/// <summary>The panels of the categories, of which up to three are selected at a time.</summary>
internal sealed class UI_SelectThemes(
    SceneObject rootPanelTheme, Func<SceneObject> panelTheme, Button backButton, Button saveButton) : Component
{
    public const int MaxThemes = 3;
    /// <summary>
    /// UI_MenuPlays reads this preference when a theme match starts.
    /// </summary>
    public const string SelectedThemesKey = "SelectedThemesEvent";

    private const string ClassicTitle = "CLASSICO";

    /// <summary>The selected panels, oldest first.</summary>
    private readonly List<UI_PainelTheme> _themesIndexes = [];
    private readonly List<UI_PainelTheme> _listThemes = [];

    public Action? OnButtonBackClick { get; set; }

    public Action? OnButtonSaveClick { get; set; }

    public Action<string, string>? OnButtonDescriptionClick { get; set; }

    public required SceneObject Loading { get; init; }

    public required SceneObject Unavailable { get; init; }

    /// <summary>One mark for each place, shown while the place is taken.</summary>
    public required IReadOnlyList<SceneObject> Tally { get; init; }

    /// <summary>
    /// The ids in the order of selection, in a new array on each read.
    /// </summary>
    public int[] ThemesIndexes => [.. _themesIndexes.Select(panel => panel.IDTheme)];

    public void Initialize(List<IdOptionData> options)
    {
        (Loading.Active, Unavailable.Active, rootPanelTheme.Active) = (false, options.Count == 0, options.Count > 0);
        var saved = PlayerProfile.GetToken().themeIndexes ?? [];
        foreach (var option in options)
        {
            // The classic category goes right after the tally, which is child 0; the others are
            // added at the end, in the order of the options.
            var place = option.OptionData.Text == ClassicTitle ? 1 : rootPanelTheme.Children.Count;
            var panel = rootPanelTheme.Insert(place, panelTheme()).Get<UI_PainelTheme>();
            panel.Initialize(option, SelectCallBack);
            // The panel has to be in the list before Switch, whose callback goes through the list
            // to enable or disable panels.
            _listThemes.Add(panel);
            if (saved.Contains(option.Id))
                panel.Switch();
        }

        SetSaveButtonState(saved.Length > 0 && options.Count > 0);
        // Panels made after the last saved one have not been checked yet. If the third saved
        // category comes before others in the list, those later ones are disabled only here.
        CheckIfCanSelectMore();
    }

    public void ShowUnavailable() => (Loading.Active, Unavailable.Active) = (false, true);

    public void SetSaveButtonState(bool isInteractable) => saveButton.Interactable = isInteractable;

    protected override void Awake()
    {
        SetSaveButtonState(false);
        // The callbacks are looked up at the press, so the controller may set them after this has
        // run.
        backButton.Clicked += () => OnButtonBackClick?.Invoke();
        saveButton.Clicked += () => OnButtonSaveClick?.Invoke();
        saveButton.Clicked += GetThemes;
    }

    private void SelectCallBack(UI_PainelTheme uiPanel, bool value)
    {
        if (value)
            _themesIndexes.Add(uiPanel);
        else
            _themesIndexes.Remove(uiPanel);

        // A fourth selection can come from a saved list that is longer than the limit. The oldest
        // panel is let go, and since UnSelect does not call back, it has to be removed from the
        // list by hand.
        if (_themesIndexes.Count > MaxThemes)
        {
            _themesIndexes[0].UnSelect();
            _themesIndexes.RemoveAt(0);
        }

        SetSaveButtonState(_themesIndexes.Count > 0);
        CheckIfCanSelectMore();
    }

    private void CheckIfCanSelectMore()
    {
        foreach (var panel in _listThemes)
        {
            // With three selected, only those three stay pressable, so the player has to let one
            // go before choosing another.
            if (_themesIndexes.Count < MaxThemes || _themesIndexes.Contains(panel))
                panel.Enable();
            else
                panel.Disable();
        }

        // The marks fill from the left: with two selected, places 0 and 1 show and place 2 is
        // hidden.
        foreach (var (place, mark) in Tally.Index())
            mark.Active = place < _themesIndexes.Count;
    }

    /// <summary>Keeps the names of the choice for the analytics of the next match.</summary>
    private void GetThemes()
    {
        var themes = string.Join(",", _themesIndexes.Select(panel => panel.Label));
        App.Preferences.SetString(SelectedThemesKey, themes);
        Log.Info($"Temas salvos: {themes}");
    }
}
