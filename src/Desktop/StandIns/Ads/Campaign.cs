/*
 * Holds the fixed texts of the house advertisements and picks one by number, for full-screen
 * advertisements and banners alike.
 */
namespace Brimvault.Desktop.StandIns.Ads;

/// <summary>What a house advertisement says and shows.</summary>
internal sealed record Campaign(string Name, string Slogan, string Headline, string Where, (string Icon, string Text)[] Points)
{
    public const string Disclaimer = "Anúncio simulado";

    private static readonly Campaign[] All =
    [
        new("shop", "Troque moedas por ajudas", "LOJA DO COFRE", "Abra a loja pelo menu",
        [
            ("cards", "Cartas e pulos para a hora do aperto"),
            ("shirt", "Roupas e acessórios para o seu avatar"),
            ("bag", "Tudo com as moedas que você ganha"),
        ]),
        new("league", "Seu lugar é no pódio", "LIGA SEMANAL", "Veja a sua posição pelo menu",
        [
            ("chart", "Cada prêmio rende coroas"),
            ("up", "Os primeiros sobem de liga"),
            ("trophy", "Sete ligas, da Iniciante à do Milhão"),
        ]),
    ];

    /// <summary>
    /// Built from Name, so renaming a campaign also changes the picture it asks for: "shop" gives
    /// "ads/shop".
    /// </summary>
    public string Art => $"ads/{Name}";

    /// <summary>
    /// Wraps round, so callers can pass a growing count or a minute: 0 gives the shop, 1 the
    /// league, 2 the shop again. The turn must not be negative.
    /// </summary>
    public static Campaign InTurn(int turn) => All[turn % All.Length];
}
