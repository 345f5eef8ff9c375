/*
 * Fetches the categories, hands them to the view as options, and writes the player's choice to the
 * profile. Initialize wires the view's callbacks before it asks for the categories; a good answer
 * goes through LoadAndGetDropDownOptions, which waits for the icons, to the view's Initialize, and
 * an error leads to the unavailable notice. Save stores the choice, reports it to whoever opened
 * the screen, may request an ad, and closes the scene, while Back closes it without saving.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Services.Ads;

namespace Brimvault.Hub.Menu.ThemeSelection;

/// <summary><see cref="OnSave"/> is told whether the saved choice means the theme mode.</summary>
internal record struct SelectThemesStruct(Action<bool>? OnSave);

/// <summary>Lets the player choose the categories of the theme mode, and saves them in the play-mode profile.</summary>
internal sealed class SelectThemesController(UI_SelectThemes selectThemesUI) : BaseDataController<SelectThemesStruct>
{
    public const string SCENE_NAME = "SelectThemes";
    public const string InterstitialKey = "SelectThemesInterstitial";

    private static readonly TimeSpan InterstitialInterval = TimeSpan.FromMinutes(5);

    private SelectThemesStruct _dataStruct;

    public override void Initialize(SelectThemesStruct data)
    {
        _dataStruct = data;
        selectThemesUI.OnButtonBackClick = Back;
        selectThemesUI.OnButtonSaveClick = Save;
        selectThemesUI.OnButtonDescriptionClick = (theme, _) => GenericModalController.ShowError("Ocorreu um erro", title: theme);
        APIFactory.GetApi<Categories>().GetCategories(OnGetCategoriesSucess, OnGetCategoriesError);
    }

    /// <summary>Whichever way the screen goes, the menu may open it again.</summary>
    protected override void OnDestroy() => MenuController.IsLoadingScene = false;

    private static void Back()
    {
        SoundManagerStruct.PlayButton();
        Hide(SCENE_NAME);
    }

    private static void RequestInterstitialAd()
    {
        // An ad is requested only when more than five minutes have passed since the stored time:
        // after a request at 10:00, a save at 10:04 returns here and one at 10:06 goes on. With no
        // stored time, or one that does not parse, the request goes ahead.
        var now = App.Clock.GetLocalNow().DateTime;
        if (DateTime.TryParse(App.Preferences.GetString(InterstitialKey), out var last) && now - last <= InterstitialInterval)
            return;

        // The time is stored as the request is made, so the interval runs between requests,
        // whether or not an ad was shown.
        App.Preferences.SetString(InterstitialKey, $"{now}");
        AdManagerStruct.RequestInterstitial(SCENE_NAME);
    }

    private void Save()
    {
        SoundManagerStruct.PlayButton();
        var profile = PlayerProfile.GetToken();
        // SetThemeIndexes changes the profile in memory, so it has to come before SaveProfile. A
        // choice of category 142 alone sets the classic mode and gives false; 142 along with
        // another category still counts as the theme mode.
        var isThemeMode = profile.SetThemeIndexes(selectThemesUI.ThemesIndexes);
        PlayerProfile.SaveProfile(profile);
        _dataStruct.OnSave?.Invoke(isThemeMode);
        RequestInterstitialAd();
        Hide(SCENE_NAME);
    }

    private void OnGetCategoriesSucess(GetManyDefaultResponseCategoryProxy? response)
    {
        // The answer can arrive after the player has left, when there is no view to fill. A
        // missing response or list becomes an empty one, for which the view shows its unavailable
        // notice.
        if (!IsDestroyed)
            StartRoutine(LoadAndGetDropDownOptions(response?.data ?? [], selectThemesUI.Initialize));
    }

    private void OnGetCategoriesError(ErrorProxy error)
    {
        if (IsDestroyed)
            return;

        LoadingController.HideLoad();
        selectThemesUI.ShowUnavailable();
        GenericModalController.ShowError(error);
    }

    private Routine LoadAndGetDropDownOptions(List<CategoryProxy> categories, Action<List<IdOptionData>> callback)
    {
        List<IdOptionData> options = [];
        foreach (var category in categories)
        {
            // The first argument is the order of arrival, not the category's position, which is
            // why the list is sorted by category id at the end.
            SpriteCache.LoadSprite(this, category.iconUrl, (_, icon) => options.Add(
                new IdOptionData(options.Count, category.id, category.description, new DropdownOption(category.title, icon))));
        }

        // Each loaded icon adds one option, so equal counts mean that the whole list is ready.
        // With no categories the counts are equal from the start.
        yield return Wait.Until(() => options.Count == categories.Count);

        // The icons arrive in any order, and a theme should be in the same place on every visit.
        callback([.. options.OrderBy(option => categories.FindIndex(category => category.id == option.Id))]);
    }
}
