namespace Brimvault.Platform.Services;

/// <summary>The application store's real-money purchases. Its notifications come on the main loop, in a later frame.</summary>
public interface IPurchases
{
    event Action<Product>? ProductFetched;

    /// <summary>The player has paid, and the product carries the receipt.</summary>
    event Action<Product>? PurchaseCompleted;

    event Action<Product, PurchaseFailureReason>? PurchaseFailed;

    void Fetch(string productId);

    void Purchase(string productId);
}

/// <summary>Something on sale. A receipt is a JSON object with "Store", "TransactionID" and "Payload".</summary>
public sealed record Product(string Id, string LocalizedPrice = "", string Receipt = "");

/// <summary>A completed purchase, from a store that reports whole orders.</summary>
public sealed record ConfirmedOrder(IReadOnlyList<Product> Products, string Receipt);

/// <summary>Why nothing was bought. The player is shown the number.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable = 0,
    EarlierPurchasePending = 1,
    ProductUnavailable = 2,
    InvalidSignature = 3,
    CancelledByUser = 4,
    PaymentDeclined = 5,
    DuplicateTransaction = 6,
    ValidationFailed = 7,
    StoreNotConnected = 8,
    PurchaseMissing = 9,
    Other = 10,
}
