using Brimvault.Shop.Avatar;

namespace Brimvault.Backend.Records;

/// <summary>A garment for the avatar.</summary>
internal sealed class EquipmentProxy : BaseProxy
{
    public string name { get; set; } = "";
    public string imageUrl { get; set; } = "";
    public EquipTypes equipmentType { get; set; }

    /// <summary>Both the path of its picture and its name in a saved avatar.</summary>
    public string resourcePath { get; set; } = "";
}

/// <summary>A garment on sale for coins. Buying names the offer's own id.</summary>
internal sealed class MarketEquipmentProxy : BaseProxy
{
    public long price { get; set; }
    public long equipmentId { get; set; }
    public EquipTypes equipmentType { get; set; }
    public bool isSubscriptionRequired { get; set; }
    public EquipmentProxy equipment { get; set; } = new();
}

/// <summary>A garment that the player owns.</summary>
internal sealed class BuyerEquipmentProxy : BaseTime
{
    public long id { get; set; }
    public long buyerId { get; set; }
    public long equipmentId { get; set; }
    public EquipmentProxy equipment { get; set; } = new();
}
