namespace Brimvault.Look;

/// <summary>Lets the rows of its own grid share the height of its parent, so that a short list fills a tall window.</summary>
internal sealed class StretchRows(int columns, float minHeight, float maxHeight) : Component
{
    /// <summary>The height to fill, for a grid that shares its page with others.</summary>
    public Func<float>? Room { get; init; }

    protected override void LateUpdate()
    {
        var grid = Object.Get<GridLayout>();
        var rows = Math.Max(1, (Object.Children.Count + columns - 1) / columns);
        var room = (Room?.Invoke() ?? Object.Parent!.Size.Y) - 2 * grid.Padding.Y + grid.Gap;
        grid.CellHeight = Math.Clamp(MathF.Floor(room / rows) - grid.Gap, minHeight, maxHeight);
    }
}
