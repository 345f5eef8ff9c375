using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Settings;
using Brimvault.Hub.Statistics;
using Brimvault.Shop.Avatar;
using Brimvault.Shop.Store.Money;
using Brimvault.SignedIn;

namespace Brimvault.Hub.Menu;

/// <summary>Runs a header bar. Every bar on screen shows the same money, from one request at a time.</summary>
internal sealed class Prefab_Panel_Header(
    Label textPoints, Button buttonSettings, Button? buttonStore, SceneObject notificationSettings)
    : BaseController
{
    private static bool isRequestingMoney;

    /// <summary>The money changed after the frame that sent the request on its way, whose answer may not show it.</summary>
    private static bool isAskedAgain;

    private static long requestFrame;

    public Button? buttonStoreCustom { get; init; }

    public Button? buttonOpenProfile { get; init; }

    public Button? buttonAvatar { get; init; }

    private static List<Prefab_Panel_Header> Headers => field ??= [];

    public static void RequestUpdatedMoney()
    {
        if (isRequestingMoney)
        {
            isAskedAgain |= Time.Frame > requestFrame;
            return;
        }

        if (UserStruct.Stored.User is not { } user)
            return;

        (isRequestingMoney, isAskedAgain, requestFrame) = (true, false, Time.Frame);
        APIFactory.GetApi<Buyers>().GetBuyer(
            user.id,
            buyer =>
            {
                isRequestingMoney = false;
                UserStruct.Replace(buyer);
                Headers.ForEach(header => header.SetMoneyText(UserStruct.Stored));
                if (isAskedAgain)
                    RequestUpdatedMoney();
            },
            _ => isRequestingMoney = isAskedAgain = false);
    }

    public void Initialize()
    {
        if (UserStruct.Stored is not { User: { } user, Buyer: not null } player)
        {
            Log.Info("Erro ao inicializar Header");
            return;
        }

        SetMoneyText(player);
        notificationSettings.Active = user.isAnonymous;
        RequestUpdatedMoney();
    }

    /// <summary>A backend may count a debt, but a purse holds no fewer than no coins.</summary>
    public void SetMoneyText(UserStruct user) => textPoints.Text = $"{Math.Max(0, user.Buyer?.money ?? 0)}";

    protected override void OnEnable()
    {
        Headers.Add(this);
        DataEvent.Register<PanelHeaderStruct>(OnHeaderTrigger);
    }

    protected override void OnDisable()
    {
        Headers.Remove(this);
        DataEvent.Unregister<PanelHeaderStruct>(OnHeaderTrigger);
    }

    protected override void Start()
    {
        buttonSettings.Clicked += OnClickSettings;
        buttonStore?.Clicked += OnClickStore;
        buttonStoreCustom?.Clicked += OnClickStore;
        buttonOpenProfile?.Clicked += OnClickStatics;
        buttonAvatar?.Clicked += OnClickAvatar;
        Initialize();
    }

    private static void OnClickSettings() => ClickedOpenScene(SettingsController.SCENE_NAME);

    private static void OnClickStore() => ClickedOpenScene(StoreController.SCENE_NAME);

    private static void OnClickAvatar() => ClickedOpenScene(AvatarController.SCENE_NAME);

    private static void OnClickStatics()
    {
        ClickedOpenScene(StatisticsController.SCENE_NAME);
        StatisticsController.RequestData(OnResultError);
    }

    private static void OnResultError(ErrorProxy error) => GenericModalController.ShowError(error);

    private static void ClickedOpenScene(string targetSceneName)
    {
        SoundManagerStruct.PlayButton();
        TransitionController.Cover(() =>
        {
            UnloadCurrentScenes(targetSceneName);

            // A screen that is already there does not start again, and so would never open the curtain.
            if (Show(targetSceneName, LoadMode.OnTop))
                TransitionController.Close();
        });
    }

    /// <summary>An error that the player has yet to read stays too.</summary>
    private static void UnloadCurrentScenes(string targetSceneName)
    {
        foreach (var scene in SceneManager.Scenes)
        {
            if (scene.IsLoaded && scene.Name != targetSceneName && scene.Name != GenericModalController.SCENE_NAME)
                Hide(scene.Name);
        }
    }

    private void OnHeaderTrigger(PanelHeaderStruct _) => Initialize();
}
