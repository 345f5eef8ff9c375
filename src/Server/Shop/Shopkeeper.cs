namespace Brimvault.Server.Shop;

/// <summary>The rules of spending coins and of using what they bought.</summary>
internal sealed class Shopkeeper(Catalogue catalogue, BuyerStore buyers)
{
    public Perk PerkOf(long perkId) => Array.Find(catalogue.Perks, perk => perk.Id == perkId) ?? throw NoSuchItem();

    public IEnumerable<(Perk Perk, int Uses)> PerksOf(long playerId) => buyers.PerksOf(playerId)
        .Join(catalogue.Perks, owned => owned.PerkId, perk => perk.Id, (owned, perk) => (perk, owned.Uses));

    /// <summary>In the order in which they were bought.</summary>
    public IEnumerable<Garment> GarmentsOf(long playerId) =>
        buyers.GarmentsOf(playerId).Join(catalogue.Clothing, id => id, garment => garment.Id, (_, garment) => garment);

    public void BuyPack(long playerId, long packId)
    {
        var perk = Array.Find(catalogue.Perks, perk => perk.Packs.Any(pack => pack.Id == packId)) ?? throw NoSuchItem();
        var pack = perk.Packs.First(pack => pack.Id == packId);
        Charge(playerId, pack.Price);
        buyers.AddPerk(playerId, perk.Id, pack.Uses);
    }

    public void BuyGarment(long playerId, long garmentId)
    {
        var garment = Array.Find(catalogue.Clothing, garment => garment.Id == garmentId) ?? throw NoSuchItem();
        if (GarmentsOf(playerId).Contains(garment))
            throw new Refusal(Reason.Conflict, "Você já tem este item.");
        Charge(playerId, garment.Price);
        buyers.AddGarment(playerId, garment.Id);
    }

    public Perk SpendPerk(long playerId, long perkId)
    {
        var perk = PerkOf(perkId);
        return buyers.TryTakePerk(playerId, perkId)
            ? perk
            : throw new Refusal(Reason.Conflict, "Você não tem mais essa ajuda para utilizar!");
    }

    public void Dress(long playerId, Avatar avatar)
    {
        if (!catalogue.Wardrobe.Allows(avatar, [.. GarmentsOf(playerId)]))
            throw new Refusal(Reason.NotAllowed, "Seu avatar só pode vestir itens que você tem.");
        buyers.SaveAvatar(playerId, avatar);
    }

    private void Charge(long playerId, int price)
    {
        if (!buyers.TryDebit(playerId, price))
            throw new Refusal(Reason.Conflict, "Você não tem moedas suficientes.");
    }

    private static Refusal NoSuchItem() => new(Reason.Unknown, "Este item não está na loja.");
}
