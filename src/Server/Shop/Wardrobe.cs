namespace Brimvault.Server.Shop;

/// <summary>The bodies, hairstyles and clothes that every player has from the start.</summary>
internal sealed record Wardrobe(
    string[] Silhouette, string[] SkinColor, string[] Hair, string[] Shirt, string[] Glasses, string[] Necklace, string[] Hat)
{
    public bool Allows(Avatar avatar, Garment[] owned)
    {
        return Silhouette.Contains(avatar.Silhouette)
            && SkinColor.Contains(avatar.SkinColor)
            && Hair.Contains(avatar.Hair)
            && Has(Shirt, Slot.Shirt, avatar.Shirt)
            && Has(Glasses, Slot.Glasses, avatar.Glasses)
            && Has(Necklace, Slot.Necklace, avatar.Necklace)
            && Has(Hat, Slot.Hat, avatar.Hat);

        bool Has(string[] free, Slot slot, string name) =>
            free.Contains(name) || owned.Any(garment => garment.Type == slot && garment.ResourcePath == name);
    }
}
