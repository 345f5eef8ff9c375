namespace Brimvault.Shop.Store.Money;

/// <summary>The pop-up that lists what the subscription gives, both to the curious and to a new subscriber.</summary>
internal sealed class BuySubscriptionModalController(BuySubscriptionModalUI modalUI) : Component
{
    public void Initialize(Action? callback)
    {
        modalUI.Initialize();
        modalUI.OnContinueClick = () =>
        {
            SoundManagerStruct.PlayButton();
            callback?.Invoke();
            Object.Destroy();
        };
    }
}

/// <summary>The button of the subscription pop-up.</summary>
internal sealed class BuySubscriptionModalUI(Button buttonContinue) : Component
{
    public Action? OnContinueClick { get; set; }

    public void Initialize() => buttonContinue.Clicked += () => OnContinueClick?.Invoke();
}
