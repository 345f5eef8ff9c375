/*
 * Fills the clothing shop from two requests made in turn, first the garments on sale and then
 * those the player owns, because the list needs both before it can be drawn. A tapped garment
 * leaves through the static Offer of PurchaseConfirmationUI, so this screen holds no reference to
 * the panel that sells it.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Services.Analytics;
using Brimvault.Shop.Store.Confirmation;

namespace Brimvault.Shop.Store.Clothing;

/// <summary>Lists the clothing on sale, and hands the garment that is tapped to the confirmation.</summary>
internal sealed class ClothingStoreController(ClothingItemsUI clothingItemsUI) : BaseController
{
    public void OnError(ErrorProxy error)
    {
        // An answer may come after the player has left; by then there is no list to fill.
        if (IsDestroyed)
            return;

        clothingItemsUI.Initialize([], []);
        GenericModalController.ShowError(error);
    }

    protected override void Start()
    {
        TransitionController.Close();
        clothingItemsUI.OnItemClick = item =>
        {
            PurchaseConfirmationUI.Offer(item);
            AttributionBridge.Send("purchase_attempt", "Clothing_Accessories", item.itemCategoryName);
        };
        APIFactory.GetApi<Equipments>().GetEquipments(
            offers => APIFactory.GetApi<Buyers>().GetEquipments(
                owned => clothingItemsUI.Initialize(offers?.data ?? [], owned?.data ?? []), OnError),
            OnError);
    }
}
