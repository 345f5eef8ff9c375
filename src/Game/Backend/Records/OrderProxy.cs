namespace Brimvault.Backend.Records;

/// <summary>A store's receipt, with the keys spelled as the store spells them.</summary>
internal sealed class ReceiptProxy
{
    public string Payload { get; set; } = "";
    public string Store { get; set; } = "";
    public string TransactionID { get; set; } = "";
    public bool Subscription { get; set; }
}

/// <summary>Claims what a receipt paid for.</summary>
internal sealed class CreateOrderPayload
{
    public ReceiptProxy receipt { get; set; } = new();
}

/// <summary>A real-money purchase that the backend has accepted.</summary>
internal sealed class OrderProxy : BaseTime
{
    public long id { get; set; }
    public string storeTransactionId { get; set; } = "";
    public long buyerId { get; set; }
    public string storeName { get; set; } = "";
    public bool isSubscription { get; set; }
    public string productId { get; set; } = "";
    public long quantity { get; set; }
    public bool isRewardDelivered { get; set; }

    /// <summary>False when the receipt had been honoured before: what it paid for is already in the balance.</summary>
    public bool deliveredNow { get; set; }
}
