namespace Brimvault.Look;

/// <summary>Makes its object spring into view each time it is shown.</summary>
internal sealed class PopIn : Component
{
    protected override void OnEnable() => Object.Scaled(0.85f).ScaleTo(1, 0.22f).Eased(Ease.OutBack).Unscaled();
}
