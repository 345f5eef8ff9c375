namespace Brimvault.Shop.Avatar;

/// <summary>The changeable parts of the avatar. Hair to Hat are also the backend's kinds of clothing.</summary>
internal enum EquipTypes
{
    Genre = 0,
    ColorSkin = 1,
    Hair = 2,
    TShirt = 3,
    Glasses = 4,
    Necklace = 5,
    Hat = 6,
    BackHair = 20,

    /// <summary>The right sleeve ("direita").</summary>
    TShirtD = 21,

    /// <summary>The left sleeve ("esquerda").</summary>
    TShirtE = 22,
    BackHat = 23,
}
