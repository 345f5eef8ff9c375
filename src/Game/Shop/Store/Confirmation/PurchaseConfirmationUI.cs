/*
 * Turns an offered item into a purchase, in the same way for perks and garments. Offer raises a
 * static event that the enabled panel hears; the panel shows the item and stores its purchase in
 * _buy, which the buy button runs. Buy then opens the loading modal, calls the backend from inside
 * it and ends in Finish, which waits for the modal to close before it lets the next purchase start
 * and shows the outcome.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Menu;
using Brimvault.Services.Analytics;
using Brimvault.Shop.Store.Clothing;
using Brimvault.Shop.Store.Perks;
using Brimvault.SignedIn;

namespace Brimvault.Shop.Store.Confirmation;

/// <summary>The panel through which coins are spent, on a lifeline perk or on a garment.</summary>
internal sealed class PurchaseConfirmationUI(
    CanvasGroup canvasGroup,
    Label titleText,
    Button buyButton,
    Button closeButton,
    ItemDisplayUI itemDisplay,
    SlidingNotice sucessPanel,
    SlidingNotice failPanel) : BaseController
{
    private const float FadeSeconds = 0.25f;

    /// <summary>
    /// The purchase of the item offered last, replaced by each Prepare; null until the first offer.
    /// </summary>
    private Action? _buy;
    private Tween? _fade;
    /// <summary>
    /// True from the accepted tap until the loading modal has closed, so that a second tap cannot
    /// spend the coins twice.
    /// </summary>
    private bool _isBuying;

    public static event Action<HelpStoreItem>? OnHelpItemClick;

    public static event Action<ClothingStoreItem>? OnClothingItemClick;

    /// <summary>
    /// The shape that BuyPerk and BuyEquipment have in common, which lets Buy serve both.
    /// </summary>
    private delegate void BuyCall(long buyerId, long marketId, Action<DefaultProxy?> response, Action<ErrorProxy> error);

    public static void Offer(HelpStoreItem item) => OnHelpItemClick?.Invoke(item);

    public static void Offer(ClothingStoreItem item) => OnClothingItemClick?.Invoke(item);

    public static void OnError(ErrorProxy error) => GenericModalController.ShowError(error);

    public void PrepareToBuyHelpItem(HelpStoreItem item)
    {
        itemDisplay.LoadInfoHelp(item);
        Prepare("AJUDA", () => BuyHelpItem(item));
    }

    public void PrepareToBuyClothingItem(ClothingStoreItem item)
    {
        itemDisplay.LoadInfoClothing(item);
        Prepare(item.itemCategoryName, () => BuyClothingItem(item));
    }

    /// <summary>
    /// Input changes at once while the fade takes a quarter of a second, so a dialog on its way out
    /// takes no more taps. The old fade is killed first, or two would pull the opacity in different
    /// directions.
    /// </summary>
    public void ToggleMenu(bool mode)
    {
        canvasGroup.Interactable = canvasGroup.BlocksPointer = mode;
        _fade?.Kill();
        _fade = canvasGroup.Fade(mode ? 1 : 0, FadeSeconds).Eased(Ease.InQuint).Unscaled();
    }

    public void BuyHelpItem(HelpStoreItem item) => Buy(
        APIFactory.GetApi<Buyers>().BuyPerk,
        item.perk.id,
        item.perk.price,
        new() { ["Help"] = $"{item.perk.perkType}" },
        () => StartRoutine(item.BuyItemAnimation()));

    public void BuyClothingItem(ClothingStoreItem item) => Buy(
        APIFactory.GetApi<Buyers>().BuyEquipment,
        item.equipment.id,
        item.equipment.price,
        new() { ["Clothing_Accessories"] = item.itemCategoryName },
        item.BuyItemOverlay);

    public void SuccessfulPurchase() => sucessPanel.Show();

    public void FailedPurchase() => failPanel.Show();

    protected override void Awake()
    {
        buyButton.Clicked += () => _buy?.Invoke();
        closeButton.Clicked += () => ToggleMenu(false);
    }

    /// <summary>
    /// The events are static and outlive the panel: without the matching removal in OnDisable, a
    /// closed panel would still answer offers, and one enabled twice would answer each offer twice.
    /// </summary>
    protected override void OnEnable()
    {
        OnHelpItemClick += PrepareToBuyHelpItem;
        OnClothingItemClick += PrepareToBuyClothingItem;
    }

    protected override void OnDisable()
    {
        OnHelpItemClick -= PrepareToBuyHelpItem;
        OnClothingItemClick -= PrepareToBuyClothingItem;
    }

    private void Prepare(string title, Action buy)
    {
        (titleText.Text, _buy) = (title, buy);
        ToggleMenu(true);
    }

    private void Buy(BuyCall call, long marketId, long price, Dictionary<string, string> reportedAs, Action onBought)
    {
        if (_isBuying)
            return;

        _isBuying = true;
        var user = UserStruct.Stored;
        // A balance equal to the price is enough. With no buyer stored the comparison is with null
        // and gives false, even for a price of 0.
        var canAfford = user.Buyer?.money >= price;
        LoadingModalController.Open(
            new LoadingStruct { timeToHide = 1, MessagesLoading = ["Realizando compra..."], OnExecute = Execute });

        // Runs once the modal hands over its close action. Without a stored user or enough coins,
        // no request is sent.
        void Execute(CloseModal close)
        {
            if (canAfford && user.User is { } buyer)
                call(buyer.id, marketId, _ => Bought(close), error => Refused(close, error));
            else
                Finish(close, FailedPurchase);
        }

        // The header bars fetch the backend's balance: one worked out here from a copy that may be stale could be a
        // balance that the player never had.
        void Bought(CloseModal close)
        {
            DataEvent.Notify(new PanelHeaderStruct());
            AttributionBridge.Send("spend_currency", "Coins", $"{price}");
            Finish(close, () =>
            {
                AttributionBridge.Send("purchase_success", reportedAs);
                SuccessfulPurchase();
                onBought();
                ToggleMenu(false);
            });
        }
    }

    /// <summary>
    /// The balance is fetched again even here, because a request that ended in an error may still
    /// have reached the backend. The dialog stays open, as only a completed purchase closes it, and
    /// the player can try again.
    /// </summary>
    private void Refused(CloseModal close, ErrorProxy error)
    {
        DataEvent.Notify(new PanelHeaderStruct());
        Finish(close, () => OnError(error));
    }

    private void Finish(CloseModal close, Action outcome) => close(() =>
    {
        // Released before the outcome runs, so that an outcome that throws cannot leave the panel
        // refusing purchases.
        _isBuying = false;
        outcome();
    });
}
