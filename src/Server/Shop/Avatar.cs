namespace Brimvault.Server.Shop;

/// <summary>What a player's figure looks like and wears.</summary>
internal sealed record Avatar(
    string Hair, string SkinColor, string Silhouette, string Shirt, string Necklace, string Glasses, string Hat)
{
    /// <summary>Never saved, which the game tells by the empty hair.</summary>
    public static readonly Avatar Unsaved = new("", "", "", "", "", "", "");
}
