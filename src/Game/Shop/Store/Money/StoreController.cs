/*
 * Takes a purchase from the tap to the backend's answer. A tap passes through Buy, CheckIfLogged
 * and RequestBuy, which starts the request and, a moment later, the loading modal; the purchase
 * service then answers by event. A completed purchase has its receipt stored and sent, a failed
 * one ends in OnError, and both close the modal before the player is told. Start also sends
 * receipts left from earlier, and _isWaiting, shared with the modal's code, keeps a new request
 * from starting meanwhile.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Menu;
using Brimvault.Platform.Services;
using Brimvault.Services.Ads;
using Brimvault.Services.Analytics;
using Brimvault.SignedIn;

namespace Brimvault.Shop.Store.Money;

/// <summary>Sells coins and the subscription. A purchase counts once the backend has accepted its receipt.</summary>
internal sealed partial class StoreController(UI_Store uiStore) : BaseController
{
    public const string SCENE_NAME = "Store";
    public const string ProcessBuyCoinsKey = PendingReceipts.CoinsKey;
    public const string ProcessSubscriptionKey = PendingReceipts.SubscriptionKey;

    private const float SecondsBeforeModal = 0.1f;
    private const int SecondsBeforeFailure = 2;

    private readonly IPurchases _purchases = App.Service<IPurchases>();

    public static void InDevelopment() => GenericModalController.ShowError(PossibleErrors.InDevelopment);

    public static void NotLogged() => GenericModalController.ShowError(PossibleErrors.WarningNotLogged);

    public void CheckIfLogged(UserStruct user, Action iapBuyRequest)
    {
        if (IsAnonymous(user))
            NotLogged();
        else
            RequestBuy(iapBuyRequest);
    }

    public void RequestBuy(Action iapBuyRequest)
    {
        // No purchase is requested in a development deployment. A missing StartCryptoAPI instance
        // compares as null and so does not count as one.
        if (StartCryptoAPI.Instance?.DeployEnviroment == DeploymentEnvironments.Development)
        {
            InDevelopment();
        }
        else if (!_isWaiting)
        {
            // Set before the request, which may be answered at once: the outcome is then kept for
            // the modal to come. Set afterwards, the outcome would run first and the modal would
            // open with nothing left to close it.
            _isWaiting = true;
            iapBuyRequest();
            StartRoutine(RequestBuyWait());
        }
    }

    /// <summary>
    /// The receipt is stored before it is sent, both because sending reads the stored ones and
    /// because a lost reply then leaves it to be sent again on a later visit. A product that is
    /// neither of the two is ignored.
    /// </summary>
    public void OnPurchaseComplete(Product product)
    {
        if (product.Id == StoreProducts.Coins)
        {
            PendingReceipts.Add(ProcessBuyCoinsKey, product.Receipt);
            Track("purchase_success", product.Id);
            PurchaseCoins(StoreProducts.CoinsPerPack);
        }
        else if (product.Id == StoreProducts.Subscription)
        {
            PendingReceipts.Add(ProcessSubscriptionKey, product.Receipt);
            Track("purchase_success", product.Id);
            PurchaseSubscription();
            AdBanner.ControlBannerSubscription();
        }
    }

    /// <summary>
    /// Here the receipt belongs to the order, so it is copied onto the first product; the order
    /// must hold at least one.
    /// </summary>
    public void NewOnPurchaseComplete(ConfirmedOrder order) =>
        OnPurchaseComplete(order.Products[0] with { Receipt = order.Receipt });

    /// <summary>
    /// Goes through OnError so that the modal has closed before the message opens. The code shown
    /// is the number of the failure reason.
    /// </summary>
    public void OnPurchaseFailed(Product product, PurchaseFailureReason failureReason) =>
        StartRoutine(Utils.WaitSeconds(
            SecondsBeforeFailure,
            () => OnError(new ErrorProxy { message = $"Compra cancelada - Codigo: {(int)failureReason}" })));

    protected override void OnEnable()
    {
        _purchases.PurchaseCompleted += OnPurchaseComplete;
        _purchases.PurchaseFailed += OnPurchaseFailed;
    }

    protected override void OnDisable()
    {
        _purchases.PurchaseCompleted -= OnPurchaseComplete;
        _purchases.PurchaseFailed -= OnPurchaseFailed;
    }

    protected override void Start()
    {
        var user = UserStruct.Stored;
        if (IsAnonymous(user))
            uiStore.DisablePurchases();

        TransitionController.Close();
        uiStore.DisableRestore();
        uiStore.OnButtonBackClick = Back;
        uiStore.OnButtonBuyCoinsClick = () => Buy(user, StoreProducts.Coins, uiStore.BuyCoinsRequest);
        uiStore.OnButtonBuySubscriptionClick = () => Buy(user, StoreProducts.Subscription, uiStore.BuySubscriptionRequest);
        uiStore.OnButtonSeeMoreSubscriptionClick = () => uiStore.ShowSubscriptionFeatures(null);
        uiStore.OnButtonRestoreAppleClick = () =>
            GenericModalController.ShowError("Se for o caso, suas compras estão sendo restauradas.");
        uiStore.Initialize(user.HasSubscription);
        // Comes after Initialize because an accepted receipt may show its pop-up through uiStore.
        // While receipts are being sent, RequestBuy turns new purchases away.
        SendPendingReceipts();
    }

    /// <summary>
    /// With no stored user at all, the player counts as anonymous.
    /// </summary>
    private static bool IsAnonymous(UserStruct user) => user.User?.isAnonymous ?? true;

    private static void Track(string eventName, string productId)
    {
        // Whatever is not the coin pack is reported as the subscription, so a third product would
        // need a branch of its own.
        if (productId == StoreProducts.Coins)
            AttributionBridge.Send(eventName, "Coins", $"{StoreProducts.CoinsPerPack}");
        else
            AttributionBridge.Send(eventName, "SubscriptionMonthly", "");
    }

    private static void Back()
    {
        SoundManagerStruct.PlayButton();
        TransitionController.Swap(SCENE_NAME, MenuController.SCENE_NAME);
    }

    /// <summary>
    /// The attempt is reported before the login check, so taps that are then turned away are
    /// counted too.
    /// </summary>
    private void Buy(UserStruct user, string productId, Action iapBuyRequest)
    {
        SoundManagerStruct.PlayButton();
        Track("purchase_attempt", productId);
        CheckIfLogged(user, iapBuyRequest);
    }

    /// <summary>
    /// An outcome that arrives during this short wait is not lost: it stays in _outcomes, and the
    /// modal closes with it as soon as it has opened.
    /// </summary>
    private Routine RequestBuyWait()
    {
        yield return Wait.Seconds(SecondsBeforeModal);
        ShowLoadingModal();
    }
}
