namespace Brimvault.Framework.Sound;

/// <summary>Makes its object survive scene loads, and marks it for tearing down when the game starts over.</summary>
internal sealed class PersistMarker : Component
{
    protected override void Awake() => Object.Persist();
}
