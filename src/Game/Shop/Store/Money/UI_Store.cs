using Brimvault.Platform.Services;

namespace Brimvault.Shop.Store.Money;

/// <summary>The buttons of the real-money store, and the pop-ups that it lays over <paramref name="popUps"/>.</summary>
internal sealed class UI_Store(Button buttonBack, MoneyButtons buttons, SceneObject popUps) : Component
{
    private const float ConfettiSeconds = 12;

    public Action? OnButtonBuyCoinsClick { get; set; }

    public Action? OnButtonBuySubscriptionClick { get; set; }

    public Action? OnButtonRestoreAppleClick { get; set; }

    public Action? OnButtonBackClick { get; set; }

    public Action? OnButtonSeeMoreSubscriptionClick { get; set; }

    public void Initialize(bool hasSubscription)
    {
        buttonBack.Clicked += () => OnButtonBackClick?.Invoke();
        buttons.BuyCoins.Clicked += () => OnButtonBuyCoinsClick?.Invoke();
        buttons.RestoreApple.Clicked += () => OnButtonRestoreAppleClick?.Invoke();
        buttons.BuySubscription.Clicked += () => OnButtonBuySubscriptionClick?.Invoke();
        buttons.SeeMoreSubscription.Clicked += () => OnButtonSeeMoreSubscriptionClick?.Invoke();
        buttons.BuySubscription.Object.Active = !hasSubscription;
        buttons.SubscribedMark.Active = hasSubscription;
    }

    /// <summary>Cuts the request buttons off from the purchase service.</summary>
    public void DisablePurchases()
    {
        buttons.BuyCoinsRequest.Object.Find<PurchaseButton>()?.Remove();
        buttons.BuySubscriptionRequest.Object.Find<PurchaseButton>()?.Remove();
    }

    public void DisableRestore() => buttons.RestoreApple.Object.Active = false;

    public void BuyCoinsRequest() => buttons.BuyCoinsRequest.Click();

    public void BuySubscriptionRequest() => buttons.BuySubscriptionRequest.Click();

    // The confetti goes first, so that it falls behind the pop-up rather than over its text.
    public void ShowBuyCoinsSuccess(int coins)
    {
        InstantiateParticle();
        popUps.Instantiate(SuccessPopUps.Coins).Get<BuyCoinModalController>().Initialize(coins);
    }

    public void ShowSubscriptionFeatures(Action? callback)
    {
        InstantiateParticle();
        popUps.Instantiate(SuccessPopUps.Subscription).Get<BuySubscriptionModalController>().Initialize(callback);
    }

    public void InstantiateParticle() => After(ConfettiSeconds, popUps.Instantiate(() => Kit.Confetti()).Destroy);
}

/// <summary>The controls of the coins page. Only the two unseen request buttons start a purchase.</summary>
internal sealed record MoneyButtons(
    Button BuyCoins,
    Button BuyCoinsRequest,
    Button BuySubscription,
    Button BuySubscriptionRequest,
    Button SeeMoreSubscription,
    Button RestoreApple,
    SceneObject SubscribedMark);
