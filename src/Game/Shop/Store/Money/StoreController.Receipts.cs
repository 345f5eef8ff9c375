using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Launch;
using Brimvault.Hub.Menu;
using Brimvault.Platform.Http;
using Brimvault.SignedIn;

namespace Brimvault.Shop.Store.Money;

// Hands the stored receipts to the backend, and delivers what it accepts.
internal sealed partial class StoreController
{
    private const string UnreadableReceipt = "Não foi possível ler o recibo de uma compra anterior.";

    public static void OnSendToApi(Action onValid, string receipt, bool isSubscription, Action<ErrorProxy> onError)
    {
        if (Json.ReadOrNull<ReceiptProxy>(receipt) is { } parsed)
            APIFactory.GetApi<Orders>().CreateOrder(isSubscription, new() { receipt = parsed }, _ => onValid(), onError);
        else
            onError(new ErrorProxy { message = UnreadableReceipt });
    }

    public void PurchaseCoins(int coinsQuantity, Action? whenNoneAccepted = null) =>
        SendAll(ProcessBuyCoinsKey, accepted => CreditCoins(accepted * coinsQuantity), whenNoneAccepted);

    public void PurchaseSubscription() =>
        SendAll(ProcessSubscriptionKey, _ => uiStore.ShowSubscriptionFeatures(() => Show(RestartController.SCENE_NAME)));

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

    /// <summary>Sends every stored receipt of a kind, and tells the player once they have all been answered.</summary>
    private void SendAll(string key, Action<int> deliver, Action? whenNoneAccepted = null)
    {
        var receipts = PendingReceipts.Of(key);
        var (unanswered, accepted) = (receipts.Count, 0);
        ErrorProxy? failure = null;
        foreach (var receipt in receipts)
        {
            // A slow receipt may be on its way twice. Only the reply that takes it off the disk counts.
            OnSendToApi(
                () => Answered(PendingReceipts.Remove(key, receipt), null),
                receipt,
                key == ProcessSubscriptionKey,
                error => Answered(false, error));
        }

        void Answered(bool isAccepted, ErrorProxy? error)
        {
            (accepted, failure) = (accepted + (isAccepted ? 1 : 0), failure ?? error);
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
            // Once the player has left, the screen that they are on need only fetch what they own again.
            if (IsDestroyed)
                DataEvent.Notify(new PanelHeaderStruct());
            else
                deliver(accepted);
        }
    }

    private void CreditCoins(int coins)
    {
        UserStruct.Stored.Buyer?.money += coins;
        DataEvent.Notify(new PanelHeaderStruct());
        uiStore.ShowBuyCoinsSuccess(coins);
    }
}
