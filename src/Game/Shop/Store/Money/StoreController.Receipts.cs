using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Launch;
using Brimvault.Hub.Menu;
using Brimvault.Platform.Http;

namespace Brimvault.Shop.Store.Money;

// Hands the stored receipts to the backend, and delivers what it accepts.
internal sealed partial class StoreController
{
    private const string UnreadableReceipt = "Não foi possível ler o recibo de uma compra anterior.";
    private const string UnconfirmedReceipt = "Não foi possível confirmar a compra agora. Ela será enviada de novo.";

    /// <summary>Only a reply that names the order recorded for this receipt lets it go.</summary>
    public static void OnSendToApi(Action<OrderProxy> onValid, string receipt, bool isSubscription, Action<ErrorProxy> onError)
    {
        if (Json.ReadOrNull<ReceiptProxy>(receipt) is not { } parsed)
        {
            onError(new ErrorProxy { message = UnreadableReceipt });
            return;
        }

        APIFactory.GetApi<Orders>().CreateOrder(
            isSubscription,
            new() { receipt = parsed },
            orders =>
            {
                if (orders?.FirstOrDefault(order => IsOrderOf(order, parsed, isSubscription)) is { } recorded)
                    onValid(recorded);
                else
                    onError(new ErrorProxy { message = UnconfirmedReceipt });
            },
            onError);
    }

    public void PurchaseCoins(int coinsQuantity, Action? whenNoneAccepted = null) =>
        SendAll(ProcessBuyCoinsKey, delivered => CreditCoins(delivered * coinsQuantity), whenNoneAccepted);

    public void PurchaseSubscription() =>
        SendAll(ProcessSubscriptionKey, _ => uiStore.ShowSubscriptionFeatures(() => Show(RestartController.SCENE_NAME)));

    private static bool IsOrderOf(OrderProxy? order, ReceiptProxy receipt, bool isSubscription) =>
        order is not null && order.storeTransactionId == receipt.TransactionID && order.isSubscription == isSubscription;

    /// <summary>One kind a visit, coins first; but coins that get nowhere do not hold the subscription back.</summary>
    private void SendPendingReceipts()
    {
        var hasCoins = PendingReceipts.Of(ProcessBuyCoinsKey).Count > 0;
        var hasSubscription = PendingReceipts.Of(ProcessSubscriptionKey).Count > 0;
        if (!hasCoins && !hasSubscription)
            return;

        ShowLoadingModal();
        if (hasCoins)
            PurchaseCoins(StoreProducts.CoinsPerPack, hasSubscription ? PurchaseSubscription : null);
        else
            PurchaseSubscription();
    }

    /// <summary>
    /// Sends every stored receipt of a kind, and tells the player once they have all been answered. Only what the backend
    /// delivered now is announced: a receipt that it had honoured before is already in the balance.
    /// </summary>
    private void SendAll(string key, Action<int> deliver, Action? whenNoneAccepted = null)
    {
        var receipts = PendingReceipts.Of(key);
        var (unanswered, accepted, delivered) = (receipts.Count, 0, 0);
        ErrorProxy? failure = null;
        foreach (var receipt in receipts)
        {
            OnSendToApi(
                order =>
                {
                    PendingReceipts.Remove(key, receipt);
                    Answered(order.deliveredNow ? 1 : 0, null);
                },
                receipt,
                key == ProcessSubscriptionKey,
                error => Answered(null, error));
        }

        void Answered(int? isNew, ErrorProxy? error)
        {
            (accepted, delivered, failure) = (accepted + (isNew is null ? 0 : 1), delivered + (isNew ?? 0), failure ?? error);
            if (--unanswered > 0)
                return;

            HideLoadingModal(accepted > 0 ? Deliver : null);
            if (failure is not null)
                OnError(failure);
            if (accepted == 0 && !IsDestroyed)
                whenNoneAccepted?.Invoke();
        }

        void Deliver()
        {
            // The header bars fetch the backend's balance. Once the player has left, that is all there is to do.
            DataEvent.Notify(new PanelHeaderStruct());
            if (!IsDestroyed && delivered > 0)
                deliver(delivered);
        }
    }

    private void CreditCoins(int coins) => uiStore.ShowBuyCoinsSuccess(coins);
}
