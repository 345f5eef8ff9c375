namespace Brimvault.Shop.Store.Money;

/// <summary>Asks an <see cref="IAPManager"/> to start the purchase of a product.</summary>
internal readonly record struct OnPurchaseAny(string ProductId);

/// <summary>Starts purchases from the event bus, for a scene that has no purchase buttons. The store does not use it.</summary>
internal sealed class IAPManager : Component
{
    private IAPStoreListener? _iapStore;

    protected override void Awake() => _iapStore = new IAPStoreListener();

    protected override void OnEnable() => DataEvent.Register<OnPurchaseAny>(Purchase);

    protected override void OnDisable() => DataEvent.Unregister<OnPurchaseAny>(Purchase);

    protected override void OnDestroy() => _iapStore?.Dispose();

    private void Purchase(OnPurchaseAny request) => _iapStore?.Purchase(request.ProductId);
}
