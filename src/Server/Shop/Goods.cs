using Brimvault.Server.Matches;

namespace Brimvault.Server.Shop;

/// <summary>A help that can be stocked up on, and the packs in which it is sold.</summary>
internal sealed record Perk(long Id, string Name, Help Kind, Pack[] Packs);

/// <summary>An offer of some uses of a perk.</summary>
internal sealed record Pack(long Id, int Uses, int Price);

/// <summary>An offer of clothing. The avatar knows it by its resource path.</summary>
internal sealed record Garment(long Id, string Name, Slot Type, string ResourcePath, int Price);

/// <summary>Where on the avatar a garment goes, by the numbers that the game uses.</summary>
internal enum Slot
{
    Shirt = 3,
    Glasses = 4,
    Necklace = 5,
    Hat = 6,
}
