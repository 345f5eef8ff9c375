namespace Brimvault.Services.Ads;

/// <summary>What each placement adds to the publisher's unit prefix.</summary>
internal sealed class AdUnits(IReadOnlyDictionary<PossibleAds, string> adUnitSuffixes) : Component
{
    public IReadOnlyDictionary<PossibleAds, string> AdUnitSuffixes => adUnitSuffixes;
}
