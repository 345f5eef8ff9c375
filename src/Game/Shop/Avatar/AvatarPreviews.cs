using System.Collections.Concurrent;
using Brimvault.Platform.Storage;
using Brimvault.Shop.Avatar.Equipment;

namespace Brimvault.Shop.Avatar;

/// <summary>The pictures of one kind of item on one body, by the names of the items' regions.</summary>
internal delegate Sprite? PreviewSheet(string name);

/// <summary>Pictures of single items for the store and the carousels, made of the cut-outs that the avatar wears.</summary>
internal static class AvatarPreviews
{
    private const string MaleShirts = "roupas_homem_preview";
    private const string FemaleShirts = "roupas_mulher_preview";
    private const string MaleHair = "cabelos_homem_preview";
    private const string FemaleHair = "cabelos_mulher_preview";

    private static readonly ConcurrentDictionary<string, Sprite> Stacked = [];

    /// <summary>Offers the four sheets under their names, and each garment's picture under its resource path.</summary>
    public static void Register(Resources resources)
    {
        resources.Register<PreviewSheet>(sheet => sheet switch
        {
            MaleShirts or FemaleShirts => Shirt,
            MaleHair => name => Stack(name, ["0_head", "0_face", "0_eyes", "0_brows", name]),
            FemaleHair => name => Stack(name, [name + "_T", "1_head", "1_face", "1_eyes", "1_brows", name]),
            _ => null,
        });
        resources.Register(path => Shirt("0_" + path) ?? Stack(path, [path + "_T", path]));
    }

    /// <summary>The picture of any item as one body wears it; null for an item that the game has no art for.</summary>
    public static Sprite? Find(EquipTypes kind, string item, GenreTypes genre) => (kind, genre) switch
    {
        (EquipTypes.TShirt, GenreTypes.Avatar_Masculino) => FindInSheet(MaleShirts, "0_" + item),
        (EquipTypes.TShirt, _) => FindInSheet(FemaleShirts, "1_" + item),
        (EquipTypes.Hair, GenreTypes.Avatar_Masculino) => FindInSheet(MaleHair, "0_" + item),
        (EquipTypes.Hair, _) => FindInSheet(FemaleHair, "1_" + item),
        _ => App.Resources.Load<Sprite>(item),
    };

    private static Sprite? FindInSheet(string sheet, string name) => App.Resources.Load<PreviewSheet>(sheet)?.Invoke(name);

    private static Sprite? Shirt(string name) => Stack(name, [name + "_D", name + "_E", name]);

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
