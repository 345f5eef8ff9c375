/*
 * Measures its height from the count of active children and later deals them slots in child order;
 * both passes must skip inactive children alike, or the slots outgrow the height.
 */
namespace Brimvault.Platform.Ui;

/// <summary>Equal cells in rows, filled from the top left.</summary>
public sealed class GridLayout(int columns, float cellHeight) : LayoutGroup
{
    public float CellHeight { get; set; } = cellHeight;

    public override float? MeasureWidth() => null;

    public override float? MeasureHeight(float width)
    {
        var cells = 0;
        foreach (var child in Object.ChildList)
            cells += child.Active ? 1 : 0;

        // Rounds up, so a part-filled row counts: 7 cells in 3 columns make 9 / 3 = 3 rows.
        var rows = (cells + columns - 1) / columns;
        // With no rows this would be -Gap, hence the floor at zero.
        return Math.Max(0, rows * (CellHeight + Gap) - Gap) + 2 * Padding.Y;
    }

    internal override void AssignSlots()
    {
        var inner = Inner;
        // The extra gap pairs one with each column: 320 wide, 3 columns, gap 10 gives 330 / 3 - 10
        // = 100.
        var cellWidth = (inner.Width + Gap) / columns - Gap;
        var index = 0;
        foreach (var child in Object.ChildList)
        {
            if (!child.Active)
                continue;

            var (row, column) = Math.DivRem(index++, columns);
            child.Slot = SKRect.Create(
                inner.Left + column * (cellWidth + Gap), inner.Top + row * (CellHeight + Gap), cellWidth, CellHeight);
        }
    }
}
