/*
 * Posts a purchase's receipt, marked as subscription or not, and receives a list of orders.
 */
namespace Brimvault.Backend.Endpoints;

/// <summary>Hands the receipts of real-money purchases to the backend.</summary>
internal sealed class Orders : BaseApi
{
    public void CreateOrder(
        bool isSubscription,
        CreateOrderPayload request,
        Action<IReadOnlyList<OrderProxy>?>? response,
        Action<ErrorProxy>? error)
    {
        request.receipt.Subscription = isSubscription;
        // Calls the transport directly because BaseApi's Post helper has no array form.
        Api.PostArray(Request("payments/orders", request, TimeoutSeconds), response, error);
    }
}
