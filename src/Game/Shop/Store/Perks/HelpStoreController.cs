/*
 * Runs the perks page: the loading modal opened at the start executes the fetch, and the reply
 * goes to HelpStoreUI as a list of offers. A tapped entry comes back through the buy handler,
 * which offers it for confirmation.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Services.Analytics;
using Brimvault.Shop.Store.Confirmation;

namespace Brimvault.Shop.Store.Perks;

/// <summary>Lists the lifeline perks on sale, and hands the one that is tapped to the confirmation.</summary>
internal sealed class HelpStoreController(HelpStoreUI helpStoreUI) : BaseController
{
    public void OnError(ErrorProxy error)
    {
        // An empty list adds no entries, so the page can show its empty notice behind the error.
        helpStoreUI.Instantiate([]);
        GenericModalController.ShowError(error);
    }

    protected override void Start()
    {
        LoadingModalController.Open(
            new LoadingStruct { timeToHide = 0.5f, MessagesLoading = ["Carregando items..."], OnExecute = Fetch });
        // HelpStoreUI hands the current handler to each entry as it builds the list, so this must
        // be set before the offers arrive.
        helpStoreUI.OnButtonBuyClick = item =>
        {
            PurchaseConfirmationUI.Offer(item);
            AttributionBridge.Send("purchase_attempt", "Help", $"{item.perk.perkType}");
        };
    }

    private void Fetch(CloseModal close) =>
        APIFactory.GetApi<Backend.Endpoints.Perks>().GetPerks(
            reply => close(() => helpStoreUI.Instantiate(reply?.data ?? [])),
            error => close(() => OnError(error)));
}
