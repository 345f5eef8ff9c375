using Brimvault.Server.Content;

namespace Brimvault.Server.Shop;

/// <summary>What the shop sells for coins, and what every avatar may wear for free.</summary>
internal sealed record Catalogue(Perk[] Perks, Garment[] Clothing, Wardrobe Wardrobe)
{
    public static Catalogue Read(string contentFolder) => new(
        ReadPerks(contentFolder), ReadClothing(contentFolder), new ContentFile(contentFolder, "wardrobe.json").Read<Wardrobe>());

    private static Perk[] ReadPerks(string contentFolder)
    {
        var file = new ContentFile(contentFolder, "shop.json");
        var perks = file.Read<Perk[]>();
        file.Require(perks.All(perk => perk is not null && Enum.IsDefined(perk.Kind)), "every perk needs a kind from 1 to 5");
        var packs = perks.SelectMany(perk => perk.Packs).ToList();
        file.Require(packs.All(pack => pack is { Uses: > 0, Price: > 0 }), "every pack needs uses and a price");
        file.Require(AreUnique(perks, perk => perk.Id) && AreUnique(packs, pack => pack.Id), "an id is used twice");
        return perks;
    }

    private static Garment[] ReadClothing(string contentFolder)
    {
        var file = new ContentFile(contentFolder, "clothing.json");
        var clothing = file.Read<Garment[]>();
        file.Require(
            clothing.All(garment => garment is { Type: >= Slot.Shirt and <= Slot.Hat, Price: > 0 }),
            "every garment needs a type from 3 to 6 and a price");
        file.Require(AreUnique(clothing, garment => garment.Id), "an id is used twice");
        return clothing;
    }

    private static bool AreUnique<T>(IEnumerable<T> items, Func<T, long> idOf) => items.CountBy(idOf).All(id => id.Value == 1);
}
