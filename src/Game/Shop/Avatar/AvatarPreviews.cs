using System.Collections.Concurrent;
using Brimvault.Shop.Avatar.Equipment;

namespace Brimvault.Shop.Avatar;

/// <summary>Pictures of single items for the store and the carousels, made of the cut-outs that the avatar wears.</summary>
internal static class AvatarPreviews
{
    private const string MaleShirts = "roupas_homem_preview";
    private const string FemaleShirts = "roupas_mulher_preview";
    private const string MaleHair = "cabelos_homem_preview";
    private const string FemaleHair = "cabelos_mulher_preview";

    private static readonly ConcurrentDictionary<string, Sprite> Stacked = [];

    /// <summary>The picture of a shirt, a necklace, glasses or a hat; null for an item that the game has no art for.</summary>
    public static Sprite? Find(string resourcePath) =>
        FindInSheet(MaleShirts, "0_" + resourcePath) ?? Stack(resourcePath, [resourcePath + "_T", resourcePath]);

    /// <summary>The picture of any item as one body wears it; only shirts and hairstyles differ between the two.</summary>
    public static Sprite? Find(EquipTypes kind, string item, GenreTypes genre) => (kind, genre) switch
    {
        (EquipTypes.TShirt, GenreTypes.Avatar_Masculino) => FindInSheet(MaleShirts, "0_" + item),
        (EquipTypes.TShirt, _) => FindInSheet(FemaleShirts, "1_" + item),
        (EquipTypes.Hair, GenreTypes.Avatar_Masculino) => FindInSheet(MaleHair, "0_" + item),
        (EquipTypes.Hair, _) => FindInSheet(FemaleHair, "1_" + item),
        _ => Find(item),
    };

    private static Sprite? FindInSheet(string sheet, string name) => sheet switch
    {
        MaleShirts or FemaleShirts => Stack(name, [name + "_D", name + "_E", name]),
        MaleHair => Stack(name, ["0_head", "0_face", "0_eyes", "0_brows", name]),
        FemaleHair => Stack(name, [name + "_T", "1_head", "1_face", "1_eyes", "1_brows", name]),
        _ => null,
    };

    private static Sprite? Stack(string item, string[] regions)
    {
        if (item is Wardrobe.NoGlasses or Wardrobe.NoNecklace or Wardrobe.NoHat)
            return AvatarRig.Atlas.GetRegion("nothing");

        if (AvatarRig.Atlas.FindRegion(item) is null)
            return null;

        return Stacked.GetOrAdd(
            string.Join('+', regions),
            _ => Sprite.Stack(item, [.. regions.Select(AvatarRig.Atlas.FindRegion).OfType<Sprite>()]));
    }
}
