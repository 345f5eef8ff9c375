namespace Brimvault.Look;

/// <summary>Scales an object of a fixed size to the height that its parent has, for art that gives way to a banner.</summary>
internal sealed class ScaleToFit(float maxScale = 1) : Component
{
    protected override void LateUpdate() => Object.Scaled(Math.Min(maxScale, Object.Parent!.Size.Y / Object.Size.Y));
}
