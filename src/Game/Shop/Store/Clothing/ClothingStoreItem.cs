namespace Brimvault.Shop.Store.Clothing;

/// <summary>One garment on sale.</summary>
internal sealed class ClothingStoreItem(Button button, Image imageItem, Label textPrice, SceneObject itemBoughtOverlay)
    : Component
{
    /// <summary>Whether the player owned it when the list was filled.</summary>
    public bool isItemBought { get; private set; }

    public string itemCategoryName { get; private set; } = "";

    public MarketEquipmentProxy equipment { get; private set; } = new();

    /// <summary>A garment that this version of the game has no art for is shown by a plain shirt.</summary>
    public Sprite Picture => App.Resources.Load<Sprite>(equipment.equipment.resourcePath) ?? Sprite.Load("icons/shirt");

    public void Initialize(
        Action<ClothingStoreItem>? onClick, MarketEquipmentProxy offer, long[] buyedEquipments, string categoryName)
    {
        (equipment, itemCategoryName) = (offer, categoryName);
        button.Clicked += () => onClick?.Invoke(this);
        button.Object.Name = offer.equipment.name;
        textPrice.Text = $"{offer.price}";
        imageItem.Sprite = Picture;
        itemBoughtOverlay.Active = isItemBought = buyedEquipments.Contains(offer.equipmentId);
    }

    public void BuyItemOverlay() => itemBoughtOverlay.Active = true;
}
