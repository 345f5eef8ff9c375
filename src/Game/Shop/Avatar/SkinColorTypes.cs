namespace Brimvault.Shop.Avatar;

/// <summary>The avatar's skin colours, from the lightest to the darkest.</summary>
internal enum SkinColorTypes
{
    Color1 = 0,
    Color2 = 1,
    Color3 = 2,
}
