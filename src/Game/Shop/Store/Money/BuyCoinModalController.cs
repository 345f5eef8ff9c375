namespace Brimvault.Shop.Store.Money;

/// <summary>The pop-up that says how many coins have arrived.</summary>
internal sealed class BuyCoinModalController(BuyCoinModalUI modalUI) : Component
{
    public void Initialize(int coins)
    {
        modalUI.Initialize(coins);
        modalUI.OnContinueClick += () =>
        {
            SoundManagerStruct.PlayButton();
            Object.Destroy();
        };
    }
}

/// <summary>The figure and the button of the coin pop-up.</summary>
internal sealed class BuyCoinModalUI(Label descriptionText, Button buttonContinue) : Component
{
    public event Action? OnContinueClick;

    public void Initialize(int coins)
    {
        descriptionText.Text = $"<sprite=4> +{coins}";
        buttonContinue.Clicked += () => OnContinueClick?.Invoke();
    }
}
