namespace Brimvault.Platform.Ui;

/// <summary>The areas to paint again, kept as a few rectangles that do not overlap.</summary>
internal sealed class Damage
{
    private const int MostAreas = 12;

    public List<SKRectI> Areas { get; } = new(MostAreas);

    public void Add(SKRectI area)
    {
        for (var i = Areas.Count - 1; i >= 0; i--)
        {
            if (!Areas[i].IntersectsWith(area))
                continue;

            // The union may reach areas that were already passed over, so the search starts again.
            area = SKRectI.Union(area, Areas[i]);
            Areas.RemoveAt(i);
            i = Areas.Count;
        }

        if (Areas.Count < MostAreas)
        {
            Areas.Add(area);
            return;
        }

        // Scattered pieces, such as confetti, would otherwise join up with whichever came last, however far away.
        var nearest = 0;
        for (var i = 1; i < Areas.Count; i++)
        {
            if (Growth(Areas[i], area) < Growth(Areas[nearest], area))
                nearest = i;
        }

        var joined = SKRectI.Union(area, Areas[nearest]);
        Areas.RemoveAt(nearest);
        Add(joined);
    }

    /// <summary>
    /// Joins areas two by two for as long as the pair nearest each other costs fewer than so many pixels that neither
    /// needed. Each area draws again every graphic in it, and a graphics card pays for a draw as well as for its pixels:
    /// confetti over a row of buttons would otherwise draw the buttons again for every piece.
    /// </summary>
    public void JoinWithin(long pixels)
    {
        while (Areas.Count > 1)
        {
            var (one, other, least) = (0, 1, long.MaxValue);
            for (var i = 0; i < Areas.Count; i++)
            {
                for (var j = i + 1; j < Areas.Count; j++)
                {
                    if (Growth(Areas[i], Areas[j]) is var growth && growth < least)
                        (one, other, least) = (i, j, growth);
                }
            }

            if (least >= pixels)
                return;

            var joined = SKRectI.Union(Areas[one], Areas[other]);
            Areas.RemoveAt(other);
            Areas.RemoveAt(one);
            Add(joined);
        }
    }

    /// <summary>How many pixels joining two areas paints that neither of them needed.</summary>
    private static long Growth(SKRectI one, SKRectI other)
    {
        var union = SKRectI.Union(one, other);
        return (long)union.Width * union.Height - (long)one.Width * one.Height - (long)other.Width * other.Height;
    }
}
