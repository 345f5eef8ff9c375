namespace Brimvault.Hub.Leagues;

/// <summary>The league tiers, numbered as the backend numbers them.</summary>
internal enum League
{
    Iniciante = 1,
    Bronze = 2,
    Prata = 3,
    Ouro = 4,
    Platina = 5,
    Diamante = 6,
    Milhão = 7,
}
