namespace Brimvault.Server.Shop;

/// <summary>What a player's figure looks like and wears.</summary>
internal sealed record Avatar(
    string Hair, string SkinColor, string Silhouette, string Shirt, string Necklace, string Glasses, string Hat)
{
    /// <summary>Never saved, which the game tells by the empty hair.</summary>
    public static readonly Avatar Unsaved = new("", "", "", "", "", "", "");

    public bool HasKnownBody() =>
        Silhouette is "default_silhouette_0" or "default_silhouette_1"
        && SkinColor is "default_skin_0" or "default_skin_1" or "default_skin_2";

    public (Slot Slot, string Name)[] Items() =>
        [(Slot.Hair, Hair), (Slot.Shirt, Shirt), (Slot.Glasses, Glasses), (Slot.Necklace, Necklace), (Slot.Hat, Hat)];
}
