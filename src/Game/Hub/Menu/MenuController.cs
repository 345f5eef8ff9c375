/*
 * Opens the menu for the stored player and leads its buttons to the other scenes. Initialize sets
 * up sound, mode and buttons, then asks for the weekly ranking; OnRanking asks for the buyer if
 * none is stored, and Finish uncovers the screen and fills the view. The answers go into the
 * shared UserStruct.Stored. The ranking and buyer callbacks check IsDestroyed, since the player
 * may have left the menu before they arrive.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Account.Login;
using Brimvault.Hub.Launch;
using Brimvault.Hub.Leagues;
using Brimvault.Hub.Statistics;
using Brimvault.Match.Theme;
using Brimvault.Services.PlayServices;
using Brimvault.Shop.Avatar;
using Brimvault.Shop.Store.Money;
using Brimvault.SignedIn;

namespace Brimvault.Hub.Menu;

/// <summary>The hub of the game: refreshes the player each time it opens, and leads to everything else.</summary>
internal sealed partial class MenuController(UI_Menu uiMenu) : BaseDataController<UserStruct>
{
    public const string SCENE_NAME = "Menu";
    public const string SeePresentationKey = "SEE_PRESENTATION";

    public override void Initialize(UserStruct data)
    {
        // Without a user there is no id to ask a ranking for, so the restart scene takes over and
        // nothing below runs.
        if (data.User is not { } user)
        {
            Show(RestartController.SCENE_NAME);
            return;
        }

        SoundManagerStruct.StopSound("Thriller");
        SoundManagerStruct.ChangeSnapshot("default");
        SoundManagerStruct.PlayMusic("Menu");
        ServicesManager.instance.CheckUpdates();
        // The mode has just come from the profile, so it is shown but not written back.
        ChangeGameType(PlayerProfile.GetToken().gameType, saveChange: false);
        WireView();
        APIFactory.GetApi<Users>().RankingIdWeekly(user.id, ranking => OnRanking(user, ranking), OnRankingError);
        PresentLeagueOnce();
        // Sets the icon from the current theme now, rather than at the next change.
        ChangeThemeEvent(ThemeUIController.Instance.GetTheme());
    }

    public void ChangeThemeEvent(ChangeThemeStruct change) => uiMenu.imageIconTheme.Sprite = change.NextTheme.ThemeIcon;

    protected override void OnEnable() => DataEvent.Register<ChangeThemeStruct>(ChangeThemeEvent);

    protected override void OnDisable() => DataEvent.Unregister<ChangeThemeStruct>(ChangeThemeEvent);

    /// <summary>
    /// Play needs the way back to the menu, because only a newly loaded one frees its button.
    /// OnClickProfile passes false, as it has already left for another scene.
    /// </summary>
    private static void OnResultError(ErrorProxy error, bool backToMenu = true) =>
        GenericModalController.ShowError(error, backToMenu ? () => Show(SCENE_NAME) : null);

    private static void PresentLeagueOnce()
    {
        if (App.Preferences.GetInt(SeePresentationKey) != 0)
            return;

        LeaguePresentationController.Show();
        App.Preferences.SetInt(SeePresentationKey, 1);
    }

    private static void OnClickLeague()
    {
        SoundManagerStruct.PlayButton();
        TransitionController.Cover(() =>
        {
            Hide(SCENE_NAME);
            LeagueController.Show();
        });
    }

    private static void OnClickStore() => LeaveFor(StoreController.SCENE_NAME);

    private static void OnClickProfile()
    {
        LeaveFor(StatisticsController.SCENE_NAME);
        StatisticsController.RequestData(error => OnResultError(error, backToMenu: false));
    }

    private static void LeaveFor(string sceneName)
    {
        SoundManagerStruct.PlayButton();
        TransitionController.Swap(SCENE_NAME, sceneName);
    }

    private void WireView()
    {
        uiMenu.OnChangeGameType = OnChangeGameType;
        uiMenu.OnButtonSwitchThemes = OpenThemeSelection;
        uiMenu.OnButtonStoreClick = OnClickStore;
        // The second argument is dropped because Play reads the mode from the saved profile.
        uiMenu.OnButtonPlayClick = (block, _) => Play(block);
        uiMenu.OnButtonProfileClick = OnClickProfile;
        uiMenu.OnButtonLeagueClick = OnClickLeague;
        uiMenu.OnButtonCustomizeClick = () => LeaveFor(AvatarController.SCENE_NAME);
        uiMenu.OnButtonChangeTheme = () => ThemeUIController.Instance.ChangeNextTheme();
    }

    private void OnRanking(UserProxy user, UserRankingProxy ranking)
    {
        if (IsDestroyed)
            return;

        UserStruct.Replace(ranking);
        // A buyer already stored is good enough to open with: the notice in Finish makes the
        // header bars fetch the money anew.
        if (UserStruct.Stored.Buyer is null)
            APIFactory.GetApi<Buyers>().GetBuyer(user.id, OnBuyer, _ => OnBuyer(null));
        else
            Finish();
    }

    /// <summary>Only the backend's word on the player leads to "Login": a guest there has no way back from an outage.</summary>
    private void OnRankingError(ErrorProxy error)
    {
        if (!IsDestroyed)
            GenericModalController.ShowError(error.IsRefusal ? error : error.AsOutage(), () => Show(LoginController.SCENE_NAME));
    }

    private void OnBuyer(BuyerProxy? buyer)
    {
        // Stored even when the menu is gone, as other screens share it. After a failed request the
        // buyer is null, so the stored one is kept or an empty one put in; without any, a header
        // bar would refuse to initialize.
        UserStruct.Replace(buyer ?? UserStruct.Stored.Buyer ?? new BuyerProxy());
        if (!IsDestroyed)
            Finish();
    }

    private void Finish()
    {
        TransitionController.Close();
        // Header bars read the stored buyer as soon as they are notified, so it has to be in place
        // before this.
        DataEvent.Notify(new PanelHeaderStruct());
        uiMenu.Initialize();
        // Brings the stored user up to date without holding up the menu; no error handler is
        // passed.
        APIFactory.GetApi<Users>().Me(UserStruct.Replace, null);
    }
}
