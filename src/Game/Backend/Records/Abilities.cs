using Brimvault.Match.Lifelines;

namespace Brimvault.Backend.Records;

/// <summary>The card drawn, the positions (1 to 4) of the answers it removes, and the seconds granted.</summary>
internal sealed class AbilityCardProxy
{
    public int attemptsLeftForCardsAbility { get; set; }
    public CardsTypes selectedCard { get; set; }
    public List<int> removedAnswerIndexes { get; set; } = [];
    public long extraTimeAddedByAbility { get; set; }
}

/// <summary>The answer position that each guest names, and the seconds granted.</summary>
internal sealed class AbilityInvitedProxy
{
    public int attemptsLeftForInvitedAbility { get; set; }
    public List<int> selectedOptions { get; set; } = [];
    public long extraTimeAddedByAbility { get; set; }
}

/// <summary>The answer positions that the signs point to, and the seconds granted.</summary>
internal sealed class AbilitySignProxy
{
    public int attemptsLeftForSignsAbility { get; set; }
    public List<int> selectedOptions { get; set; } = [];
    public long extraTimeAddedByAbility { get; set; }
}
