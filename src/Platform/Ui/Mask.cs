namespace Brimvault.Platform.Ui;

/// <summary>Shows an object's children only within its rectangle. A radius of half its side makes a circle.</summary>
public sealed class Mask(float radius = 0) : Component
{
    public float Radius { get; } = radius;
}
