namespace Brimvault.Shop.Avatar;

/// <summary>The avatar's body types. The member names are also the names of the skeleton's skins.</summary>
internal enum GenreTypes
{
    Avatar_Masculino = 0,
    Avatar_Feminino = 1,
    none = 2,
}
