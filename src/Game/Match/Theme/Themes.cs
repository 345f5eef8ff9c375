/*
 * Lists the themes and builds the persistent object whose ThemeUIController picks among them. Each
 * theme's stage objects are templates that call StageSets only when instantiated, while its icon
 * is loaded along with the list.
 */
namespace Brimvault.Match.Theme;

/// <summary>The three stagings of the show, and the object that switches between them.</summary>
internal static class Themes
{
    /// <summary>
    /// The order is the order of switching. The ids are what the preferences store, so they must
    /// stay unique and keep their themes.
    /// </summary>
    public static IReadOnlyList<ThemeUISO> All { get; } =
    [
        Staging(1, "Brulo", "hosts/brulo", StageColors.Teal),
        Staging(2, "Tiara", "hosts/tiara", StageColors.Orchid),
        Staging(3, "Nino", "hosts/nino", StageColors.Midnight),
    ];

    /// <summary>
    /// Reading this may create the controller, if none is alive.
    /// </summary>
    public static ThemeUISO Current => ThemeUIController.Instance.GetTheme().Theme;

    /// <summary>Carries the marker, so that starting the game over reads the preference again.</summary>
    public static SceneObject Switcher() =>
        new SceneObject("Themes").OnLayer(Layer.Loading).With(new PersistMarker()).With(new ThemeUIController(All, Toast));

    private static ThemeUISO Staging(int id, string name, string art, StageColors colors) => new()
    {
        id = id,
        ThemeName = name,
        ThemeIcon = Sprite.Load($"{art}-icon"),
        HostArt = art,
        StageColors = colors,
        ThemeStart = new($"{name}Start", () => StageSets.Menu(art)),
        ThemeObjectQuestion = new($"{name}Question", () => StageSets.Props(art)),
        ThemeObjectCorrectQuestion = new($"{name}CorrectQuestion", () => StageSets.Celebration(art)),
        ThemeObjectMillionQuestion = new($"{name}MillionQuestion", () => StageSets.Million(art)),
    };

    /// <summary>
    /// Starts empty and transparent; PopUpController.Initialize sets the text, fades it in and
    /// later destroys it, so each message needs a new toast.
    /// </summary>
    private static SceneObject Toast() =>
        Kit.Pill("", TextStyle.Body.In(Palette.Ink), Palette.Cream, out var message).Top(Kit.BelowTopBar).As(out var toast)
            .With(new CanvasGroup { Alpha = 0, BlocksPointer = false }, out var fade)
            .With(new PopUpController(fade, message, toast));
}
