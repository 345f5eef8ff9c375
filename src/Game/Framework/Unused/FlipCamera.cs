namespace Brimvault.Framework.Unused;

/// <summary>Mirrors everything under its object from left to right.</summary>
internal sealed class FlipCamera : Component
{
    protected override void OnEnable() => Flip();

    protected override void OnDisable() => Flip();

    private void Flip() => Object.Scale *= new Vector2(-1, 1);
}
