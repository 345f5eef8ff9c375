using Brimvault.Server.Accounts;

namespace Brimvault.Server.Shop;

/// <summary>A store's proof of purchase. It names no product: it is either the subscription or the coins.</summary>
internal sealed record Receipt(string Store, string TransactionId, bool Subscription);

/// <summary>The rules of purchases made in the stand-in store.</summary>
internal sealed class Orders(OrderStore orders, BuyerStore buyers, TimeProvider time)
{
    public const string StoreName = "BrimvaultSimulado";
    public const int CoinsPerOrder = 100;

    /// <summary>
    /// Delivers what a receipt paid for. Its owner may send it again and gets the same order back, no longer new, so that
    /// the game credits and announces only what was paid for now.
    /// </summary>
    public Order Register(Account player, Receipt receipt)
    {
        if (player.IsAnonymous)
            throw new Refusal(Reason.NotAllowed, "Para comprar na loja, é necessário estar conectado a uma conta.");
        if (receipt.Store != StoreName || string.IsNullOrWhiteSpace(receipt.TransactionId))
            throw new Refusal(Reason.Invalid, "Não foi possível confirmar esta compra.");

        if (orders.Find(receipt.TransactionId) is { } earlier)
        {
            return earlier.PlayerId == player.Id && earlier.IsSubscription == receipt.Subscription
                ? earlier
                : throw new Refusal(Reason.Conflict, "Este recibo já foi usado em outra compra.");
        }

        var now = time.GetUtcNow();
        if (receipt.Subscription)
            buyers.Subscribe(player.Id, new[] { now, buyers.Get(player.Id).SubscribedUntil }.Max().AddMonths(1));
        else
            buyers.Credit(player.Id, CoinsPerOrder);
        return orders.Add(player.Id, receipt, now) with { IsNew = true };
    }
}
