/*
 * Keeps the position of the current theme in the list and makes a change of theme take effect.
 * Awake restores the position from the stored id, and ChangeNextTheme moves it on, stores the new
 * id, updates the stage and then notifies listeners.
 */
namespace Brimvault.Match.Theme;

/// <summary>Knows which theme is on, and switches to the next.</summary>
internal sealed class ThemeUIController(IReadOnlyList<ThemeUISO> listThemes, Func<SceneObject> popUpController) : Component
{
    private const string PreferenceKey = "ThemeUI";

    private PopUpController? _popup;
    private int _position;

    /// <summary>The controller that woke last. One is made when none is alive, so any screen may ask at any time.</summary>
    public static ThemeUIController Instance
    {
        get => field is { IsDestroyed: false } ? field : SceneObject.CreatePersistent(Themes.Switcher()).Get<ThemeUIController>();
        private set;
    }

    /// <summary>
    /// Unlike % alone, gives a result from 0 to m - 1 for a negative x too: Mod(-1, 3) is (-1 + 3)
    /// % 3 = 2, so the first theme's predecessor is the last.
    /// </summary>
    public static int Mod(int x, int m) => (x % m + m) % m;

    public ChangeThemeStruct GetTheme() => new(ThemeAt(_position), ThemeAt(_position - 1), ThemeAt(_position + 1));

    public void ChangeNextTheme()
    {
        _position = Mod(_position + 1, listThemes.Count);
        var change = GetTheme();
        App.Preferences.SetInt(PreferenceKey, change.Theme.id);
        Present(change.Theme);
        // Comes after Present, so listeners that bring on the new host find the stage colours
        // already changed.
        DataEvent.Notify(change);
    }

    public void ShowPopupChangeTheme(string text)
    {
        _popup?.Object.Destroy();
        _popup = Object.Instantiate(popUpController).Get<PopUpController>();
        _popup.Initialize(text);
    }

    protected override void Awake()
    {
        Instance = this;
        if (!App.Preferences.HasKey(PreferenceKey))
            App.Preferences.SetInt(PreferenceKey, listThemes[0].id);

        var stored = App.Preferences.GetInt(PreferenceKey);
        // A stored id that is no longer in the list yields the default entry, whose index 0
        // selects the first theme.
        _position = listThemes.Index().FirstOrDefault(entry => entry.Item.id == stored).Index;
        Present(ThemeAt(_position));
    }

    private static void Present(ThemeUISO theme)
    {
        Stage.Colors = theme.StageColors;
        GetNamePerson.OnChangePerson?.Invoke(theme.ThemeName);
    }

    private ThemeUISO ThemeAt(int position) => listThemes[Mod(position, listThemes.Count)];
}
