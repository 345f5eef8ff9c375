using Brimvault.Match.Lifelines;

namespace Brimvault.Backend.Records;

/// <summary>Extra uses of a lifeline.</summary>
internal sealed class PerkProxy : BaseProxy
{
    public string name { get; set; } = "";
    public string imageUrl { get; set; } = "";
    public HelpTypes modifierType { get; set; }

    /// <summary>The uses in a pack on sale, or the uses left of an owned perk.</summary>
    public long modifierValue { get; set; }
}

/// <summary>A perk on sale for coins. Buying names the offer's own id.</summary>
internal sealed class MarketPerkProxy : BaseProxy
{
    public long price { get; set; }
    public long perkId { get; set; }
    public HelpTypes perkType { get; set; }
    public long maxSalesQuantityPerUser { get; set; }
    public PerkProxy perk { get; set; } = new();
}

/// <summary>A perk that the player owns. Using it names its <see cref="perkId"/>.</summary>
internal sealed class BuyerPerkProxy : BaseTime
{
    public long id { get; set; }
    public long buyerId { get; set; }
    public long perkId { get; set; }
    public long remainingUses { get; set; }
    public PerkProxy perk { get; set; } = new();
}
