namespace Brimvault.Platform.Ui;

/// <summary>Content that knows the size it needs; null means that it takes what it is given.</summary>
public interface IMeasurable
{
    float? MeasureWidth();

    float? MeasureHeight(float width);
}

/// <summary>Gives each active child a cell, in which the child then places itself as it would in a parent.</summary>
public abstract class LayoutGroup : Component, IMeasurable
{
    public float Gap { get; set; }

    /// <summary>Room kept free at the sides (X) and at the top and bottom (Y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the cells gather when they leave room over: 0 at the left or top, 1 at the right or bottom.</summary>
    public float Align { get; set; } = 0.5f;

    private protected SKRect Inner => new(Padding.X, Padding.Y, Object.Size.X - Padding.X, Object.Size.Y - Padding.Y);

    public abstract float? MeasureWidth();

    public abstract float? MeasureHeight(float width);

    internal abstract void AssignSlots();
}
