using System.Text.Json;
using Brimvault.Platform.Services;
using Brimvault.Shop.Store.Money;

namespace Brimvault.Desktop.StandIns.Purchases;

/// <summary>
/// A store that charges nothing: its sheet asks, and a yes is worth a receipt that only the local backend accepts. When it
/// fails it declines the payment; when it stalls its sheet closes without a word.
/// </summary>
internal sealed class PurchaseStandIn(ServiceThread thread) : StandIn(thread), IPurchases
{
    public const string StoreName = "BrimvaultSimulado";

    private static readonly Listing[] Listings =
    [
        new(StoreProducts.Coins, $"{StoreProducts.CoinsPerPack} moedas", "R$ 4,90", "store/coins"),
        new(StoreProducts.Subscription, "Assinatura mensal", "R$ 9,90", "store/subscription"),
    ];

    private bool _isAsking;

    public event Action<Product>? ProductFetched;

    public event Action<Product>? PurchaseCompleted;

    public event Action<Product, PurchaseFailureReason>? PurchaseFailed;

    public static string NewReceipt(string productId) =>
        JsonSerializer.Serialize(new { Store = StoreName, TransactionID = Guid.NewGuid().ToString("N"), Payload = productId });

    public void Fetch(string productId)
    {
        if (Find(productId) is { } listing)
            Answer(() => ProductFetched?.Invoke(new Product(productId, listing.Price)));
    }

    public void Purchase(string productId)
    {
        if (Find(productId) is not { } listing)
            Refuse(new Product(productId), PurchaseFailureReason.ProductUnavailable);
        else if (_isAsking)
            Refuse(new Product(productId), PurchaseFailureReason.EarlierPurchasePending);
        else
            Ask(listing);
    }

    private static Listing? Find(string productId) => Array.Find(Listings, listing => listing.ProductId == productId);

    /// <summary>Covers the game before its next frame, so that nobody can leave the screen that waits for the answer.</summary>
    private void Ask(Listing listing)
    {
        _isAsking = true;
        var product = new Product(listing.ProductId, listing.Price);
        var sheet = Engine.Current.ShowSurface(PurchaseSheet.Build(listing, out var confirm, out var cancel));
        Engine.Current.Cover();
        cancel.Clicked += () => Close(() => Refuse(product, PurchaseFailureReason.CancelledByUser));
        confirm.Clicked += () => Close(() => Answer(
            () => PurchaseCompleted?.Invoke(product with { Receipt = NewReceipt(product.Id) }),
            () => PurchaseFailed?.Invoke(product, PurchaseFailureReason.PaymentDeclined)));

        void Close(Action answer)
        {
            _isAsking = false;
            sheet.Destroy();
            answer();
            Engine.Current.Uncover();
        }
    }

    private void Refuse(Product product, PurchaseFailureReason reason)
    {
        Answer(Report, Report);

        void Report() => PurchaseFailed?.Invoke(product, reason);
    }
}

/// <summary>A product as the stand-in store lists it.</summary>
internal sealed record Listing(string ProductId, string Title, string Price, string Art);
