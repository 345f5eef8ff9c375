/*
 * Pairs each CardsTypes value, DISABLE included, with the sprite named after it in lower case, so
 * KING gets "match/cards#king".
 */
namespace Brimvault.Match.Lifelines.Cards;

/// <summary>The face of one kind of card.</summary>
internal sealed record CardTypeSprite(CardsTypes CardType, Sprite sprite);

/// <summary>The faces of a deck.</summary>
internal sealed class CardTypeSpriteCollection(params IEnumerable<CardTypeSprite> cards)
{
    public static readonly CardTypeSpriteCollection Standard = new(
        Enum.GetValues<CardsTypes>()
            .Select(type => new CardTypeSprite(type, Sprite.Load($"match/cards#{type}".ToLowerInvariant()))));

    private readonly IEnumerable<CardTypeSprite> Cards = cards;

    /// <summary>
    /// Null when no entry has the type, as for a number outside the enum.
    /// </summary>
    public Sprite? GetSpriteByTypeOrNull(CardsTypes type) => Cards.FirstOrDefault(card => card.CardType == type)?.sprite;
}
