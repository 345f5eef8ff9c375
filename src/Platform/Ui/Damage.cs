namespace Brimvault.Platform.Ui;

/// <summary>The areas to paint again, kept as a few rectangles that do not overlap.</summary>
internal sealed class Damage
{
    private const int MostAreas = 12;

    public List<SKRectI> Areas { get; } = [];

    public void Add(SKRectI area)
    {
        for (var i = Areas.Count - 1; i >= 0; i--)
        {
            if (!Areas[i].IntersectsWith(area) && Areas.Count < MostAreas)
                continue;

            // The union may reach areas that were already passed over, so the search starts again.
            area = SKRectI.Union(area, Areas[i]);
            Areas.RemoveAt(i);
            i = Areas.Count;
        }

        Areas.Add(area);
    }
}
