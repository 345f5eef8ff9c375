namespace Brimvault.Look;

/// <summary>Shrinks an object of a fixed size to the height that its parent has, for art that gives way to a banner.</summary>
internal sealed class ScaleToFit : Component
{
    protected override void LateUpdate() => Object.Scaled(Math.Min(1, Object.Parent!.Size.Y / Object.Size.Y));
}
