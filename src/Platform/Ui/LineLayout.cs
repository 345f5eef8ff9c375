namespace Brimvault.Platform.Ui;

/// <summary>
/// Cells in a line. A child with a length, or with content to measure, gets that much; flexible children, and those that
/// ask for nothing, share the rest.
/// </summary>
public abstract class LineLayout : LayoutGroup
{
    private protected abstract float? Wanted(SceneObject child, float breadth);

    /// <summary>The length that the fixed cells and the gaps take, and the sum of the other cells' shares.</summary>
    private protected (float Fixed, float Shares) Tally(float breadth)
    {
        var (total, shares) = (-Gap, 0f);
        foreach (var child in Object.ChildList)
        {
            if (!child.Active)
                continue;

            var length = FixedLength(child, breadth);
            total += Gap + (length ?? 0);
            shares += length is null ? Share(child) : 0;
        }

        return (Math.Max(0, total), shares);
    }

    private protected float CellLength(SceneObject child, float room, float breadth, (float Fixed, float Shares) tally) =>
        FixedLength(child, breadth) ?? Math.Max(0, room - tally.Fixed) * Share(child) / tally.Shares;

    private protected float Lead(float room, (float Fixed, float Shares) tally) =>
        tally.Shares > 0 ? 0 : (room - tally.Fixed) * Align;

    private static float Share(SceneObject child) => child.Flex > 0 ? child.Flex : 1;

    private float? FixedLength(SceneObject child, float breadth) => child.Flex > 0 ? null : Wanted(child, breadth);
}

/// <summary>Cells from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    public override float? MeasureWidth() => Tally(0) is (var total, 0) ? total + 2 * Padding.X : null;

    public override float? MeasureHeight(float width)
    {
        var tally = Tally(0);
        float? tallest = null;
        foreach (var child in Object.ChildList)
        {
            if (child.Active && child.WantedHeight(CellLength(child, width - 2 * Padding.X, 0, tally)) is { } height)
                tallest = Math.Max(tallest ?? 0, height);
        }

        return tallest + 2 * Padding.Y;
    }

    internal override void AssignSlots()
    {
        // No cell is wider than the row, so that a label too long for it shrinks or wraps rather than spills.
        var (inner, tally) = (Inner, Tally(0));
        var x = inner.Left + Math.Max(0, Lead(inner.Width, tally));
        foreach (var child in Object.ChildList)
        {
            if (!child.Active)
                continue;

            var width = Math.Min(CellLength(child, inner.Width, 0, tally), inner.Width);
            child.Slot = SKRect.Create(x, inner.Top, width, inner.Height);
            x = child.Slot.Right + Gap;
        }
    }

    private protected override float? Wanted(SceneObject child, float breadth) => child.WantedWidth();
}

/// <summary>Cells from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    public override float? MeasureWidth() => null;

    public override float? MeasureHeight(float width) =>
        Tally(width - 2 * Padding.X) is (var total, 0) ? total + 2 * Padding.Y : null;

    internal override void AssignSlots()
    {
        var inner = Inner;
        var tally = Tally(inner.Width);
        var y = inner.Top + Lead(inner.Height, tally);
        foreach (var child in Object.ChildList)
        {
            if (!child.Active)
                continue;

            child.Slot = SKRect.Create(inner.Left, y, inner.Width, CellLength(child, inner.Height, inner.Width, tally));
            y = child.Slot.Bottom + Gap;
        }
    }

    private protected override float? Wanted(SceneObject child, float breadth) => child.WantedHeight(breadth);
}
