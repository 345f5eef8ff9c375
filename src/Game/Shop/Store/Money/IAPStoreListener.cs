/*
 * Joins the purchase service for as long as its owner keeps it: the constructor subscribes to
 * failures and fetches the coin pack, and Purchase passes product ids on. The owner must call
 * Dispose, or the service would go on reporting failures through it.
 */
using Brimvault.Hub.Menu;
using Brimvault.Platform.Services;

namespace Brimvault.Shop.Store.Money;

/// <summary>Buys straight from the purchase service. It handles no receipts, and reports only failures.</summary>
internal sealed class IAPStoreListener : IDisposable
{
    private readonly IPurchases _controller = App.Service<IPurchases>();

    public IAPStoreListener()
    {
        _controller.PurchaseFailed += OnPurchaseFailed;
        _controller.Fetch(StoreProducts.Coins);
    }

    public void Purchase(string productId) => _controller.Purchase(productId);

    public void Dispose() => _controller.PurchaseFailed -= OnPurchaseFailed;

    private void OnPurchaseFailed(Product product, PurchaseFailureReason reason) =>
        GenericModalController.ShowError(
            $"{product.Id} failed bacause {reason}", () => BaseController.Show(MenuController.SCENE_NAME));
}
