namespace Brimvault.Match.Lifelines;

/// <summary>On the event bus: a lifeline took effect. For the cards, <see cref="Info"/> is the positions removed.</summary>
internal readonly record struct HelperEventStruct(HelpTypes HelpType, object? Info)
{
    public static void Trigger(HelpTypes type, object? info = null) => DataEvent.Notify(new HelperEventStruct(type, info));
}

/// <summary>The bought uses left of each lifeline, as the bar last counted them.</summary>
internal record struct PerkQtt(long CardPerk, long SignsPerk, long GuestsPerk, long JumpsPerk);
