using Brimvault.Shop.Avatar;

namespace Brimvault.Shop.Store.Clothing;

/// <summary>Where one kind of clothing is listed, and under which title.</summary>
internal sealed record CategorySlot(EquipTypes Kind, string Name, ItemCategoryUI Space, SceneObject Cells);

/// <summary>The clothing on sale, by kind. A kind with no offers, or with no slot, is not shown.</summary>
internal sealed class ClothingItemsUI(
    Func<SceneObject> cellTemplate, IReadOnlyList<CategorySlot> slots, SceneObject spinner, SceneObject emptyNotice) : Component
{
    public Action<ClothingStoreItem>? OnItemClick { get; set; }

    public void Initialize(IReadOnlyList<MarketEquipmentProxy> equipments, IReadOnlyList<BuyerEquipmentProxy> buyedEquipments)
    {
        var offers = equipments.ToLookup(offer => offer.equipmentType);
        long[] owned = [.. buyedEquipments.Select(item => item.equipmentId)];
        var filled = slots.Where(slot => offers.Contains(slot.Kind)).ToList();
        foreach (var slot in filled)
        {
            slot.Space.Object.Active = true;
            slot.Space.CreateDot();
            foreach (var offer in offers[slot.Kind])
                slot.Cells.Instantiate(cellTemplate).Get<ClothingStoreItem>().Initialize(OnItemClick, offer, owned, slot.Name);

            slot.Space.UpdateDots();
        }

        (spinner.Active, emptyNotice.Active) = (false, filled.Count == 0);
    }
}
