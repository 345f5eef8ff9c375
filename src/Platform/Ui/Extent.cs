namespace Brimvault.Platform.Ui;

/// <summary>
/// Where a rectangle rests along one axis of its parent. The anchors, as shares of the parent, mark out a stretch; the
/// margins come off it; the rectangle fills what is left or, given a length, is aligned within it.
/// </summary>
public readonly record struct Extent(float AnchorMin, float AnchorMax, float MarginMin, float MarginMax, float Align)
{
    public static readonly Extent Stretch = new(0, 1, 0, 0, 0.5f);

    public float? Length { get; init; }

    /// <summary>Whether it takes the length that its content needs.</summary>
    public bool Fits { get; init; }

    internal float Margins => MarginMin + MarginMax;

    internal float Room(float parent) => parent * (AnchorMax - AnchorMin) - Margins;

    internal (float Start, float Length) Resolve(float parent, float? measured)
    {
        var room = Room(parent);
        var length = Math.Max(0, Length ?? measured ?? room);
        return (parent * AnchorMin + MarginMin + (room - length) * Align, length);
    }
}
