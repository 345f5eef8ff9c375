namespace Brimvault.Match.Lifelines;

/// <summary>The free and bought uses of a lifeline, looked up by its kind.</summary>
internal static class LifelineUses
{
    private const long NoPerk = -1;

    public static long FreeUses(this Session session, HelpTypes kind) => kind switch
    {
        HelpTypes.Cards => session.attemptsLeftForCardsAbility,
        HelpTypes.Signs => session.attemptsLeftForSignAbility,
        HelpTypes.Guests => session.attemptsLeftForInvitedAbility,
        HelpTypes.Skip => session.attemptsLeftForJumpAbility,
        _ => 1,
    };

    /// <summary>Never goes below none: a reply that overtook this one may have counted the use already.</summary>
    public static void SpendFreeUse(this Session session, HelpTypes kind)
    {
        var left = Math.Max(0, session.FreeUses(kind) - 1);
        if (kind == HelpTypes.Cards)
            session.attemptsLeftForCardsAbility = left;
        else if (kind == HelpTypes.Signs)
            session.attemptsLeftForSignAbility = left;
        else if (kind == HelpTypes.Guests)
            session.attemptsLeftForInvitedAbility = left;
    }

    public static long BoughtUses(this BuyerPerkProxy[] perks, HelpTypes kind) =>
        perks.Where(owned => owned.perk.modifierType == kind).Sum(owned => owned.perk.modifierValue);

    /// <summary>The bought perk that the next use of a kind would spend.</summary>
    public static BuyerPerkProxy? PerkOf(this GameTypeStruct match, HelpTypes kind) =>
        match.Perks?.FirstOrDefault(owned => owned.perk.modifierType == kind) is { perkId: not NoPerk } perk ? perk : null;
}
