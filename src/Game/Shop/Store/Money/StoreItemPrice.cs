/*
 * Puts the cached price on the label when enabled, then asks the purchase service for the product
 * and writes its answer to both label and cache. Disabling ends the subscription.
 */
using Brimvault.Platform.Services;

namespace Brimvault.Shop.Store.Money;

/// <summary>Shows a product's price: the last one known, until the purchase service has answered.</summary>
internal sealed class StoreItemPrice(Label priceText, string productId) : Component
{
    private readonly IPurchases _purchases = App.Service<IPurchases>();

    private string CacheKey => productId + "_price";

    public void SetItemPrice(Product product)
    {
        // An answer about another product must change neither this label nor its cache entry.
        if (product.Id != productId)
            return;

        priceText.Text = product.LocalizedPrice;
        App.Preferences.SetString(CacheKey, product.LocalizedPrice);
    }

    protected override void OnEnable()
    {
        // With nothing cached, the label keeps the text it already has.
        priceText.Text = App.Preferences.GetString(CacheKey, priceText.Text);
        // Subscribed before the fetch, so that an answer raised during the call is not missed.
        _purchases.ProductFetched += SetItemPrice;
        _purchases.Fetch(productId);
    }

    protected override void OnDisable() => _purchases.ProductFetched -= SetItemPrice;
}
