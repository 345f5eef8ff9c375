namespace Brimvault.Platform.Services;

/// <summary>Makes a click of its object's button start the purchase of one product.</summary>
public sealed class PurchaseButton(string productId) : Component
{
    protected override void OnEnable() => Object.Get<Button>().Clicked += Purchase;

    protected override void OnDisable() => Object.Get<Button>().Clicked -= Purchase;

    private void Purchase() => App.Service<IPurchases>().Purchase(productId);
}
