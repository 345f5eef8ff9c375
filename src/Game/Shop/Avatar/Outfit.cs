/*
 * Converts between the texts of a saved avatar payload and the typed body, colour and item choices
 * that the avatar screen works with. Reading a body or colour goes through NumberAfter, which
 * gives null for a text without a usable number, so that the caller chooses the fallback. The With
 * overloads return a changed copy and leave the payload they were given as it was.
 */
namespace Brimvault.Shop.Avatar;

/// <summary>Reads and writes the texts of a saved avatar as the choices that they stand for.</summary>
internal static class Outfit
{
    public const string SilhouettePrefix = "default_silhouette_";
    public const string SkinPrefix = "default_skin_";

    extension(BuyerAvatarProxyPayload avatar)
    {
        /// <summary>The body type, or null when the text names none.</summary>
        public GenreTypes? Genre =>
            (GenreTypes?)NumberAfter(SilhouettePrefix, avatar.silhouette, (int)GenreTypes.Avatar_Feminino);

        /// <summary>The skin colour, or null when the text names none.</summary>
        public SkinColorTypes? Skin =>
            (SkinColorTypes?)NumberAfter(SkinPrefix, avatar.skinColor, (int)SkinColorTypes.Color3);

        public BuyerAvatarProxyPayload With(GenreTypes genre) => avatar with { silhouette = SilhouettePrefix + (int)genre };

        public BuyerAvatarProxyPayload With(SkinColorTypes skin) => avatar with { skinColor = SkinPrefix + (int)skin };

        // Kinds without a field of their own throw; Avatar_EquipSystem derives sleeves and the
        // parts behind the head from the item's name.
        public BuyerAvatarProxyPayload With(EquipTypes kind, string item) => kind switch
        {
            EquipTypes.TShirt => avatar with { shirt = item },
            EquipTypes.Hair => avatar with { hair = item },
            EquipTypes.Necklace => avatar with { necklace = item },
            EquipTypes.Glasses => avatar with { glasses = item },
            EquipTypes.Hat => avatar with { hat = item },
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

        public string Item(EquipTypes kind) => kind switch
        {
            EquipTypes.TShirt => avatar.shirt,
            EquipTypes.Hair => avatar.hair,
            EquipTypes.Necklace => avatar.necklace,
            EquipTypes.Glasses => avatar.glasses,
            EquipTypes.Hat => avatar.hat,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
    }

    /// <summary>
    /// "default_silhouette_1" leaves "1" and gives 1, while "default_silhouette_2" exceeds last and
    /// gives null, so GenreTypes.none is not read from a save.
    /// </summary>
    private static int? NumberAfter(string prefix, string text, int last) =>
        int.TryParse(text.Replace(prefix, ""), out var number) && number >= 0 && number <= last ? number : null;
}
