/*
 * Fills the dialog's single display for either kind of item. Each load switches on its own
 * picture, switches off the other and rewrites all three texts, so nothing of the item offered
 * before stays behind.
 */
using Brimvault.Shop.Store.Clothing;
using Brimvault.Shop.Store.Perks;

namespace Brimvault.Shop.Store.Confirmation;

/// <summary>The picture, name and price of what is about to be bought.</summary>
internal sealed class ItemDisplayUI(
    StoreItems storeItems, Image iconHelp, Label itemQuantity, Image clothingIcon, Label itemName, Label itemPrice) : Component
{
    public void LoadInfoHelp(HelpStoreItem helpItem)
    {
        (iconHelp.Object.Active, clothingIcon.Object.Active) = (true, false);
        iconHelp.Sprite = storeItems.Find(helpItem.perk.perkType);
        (itemQuantity.Text, itemName.Text, itemPrice.Text) =
            (helpItem.Quantity, helpItem.perk.perk.name, $"{helpItem.perk.price}");
    }

    /// <summary>
    /// A garment has no quantity, so the text is emptied to clear the figure a perk may have left.
    /// The picture is the one the shop list shows, plain shirt included.
    /// </summary>
    public void LoadInfoClothing(ClothingStoreItem item)
    {
        (iconHelp.Object.Active, clothingIcon.Object.Active) = (false, true);
        clothingIcon.Sprite = item.Picture;
        (itemQuantity.Text, itemName.Text, itemPrice.Text) = ("", item.equipment.equipment.name, $"{item.equipment.price}");
    }
}
