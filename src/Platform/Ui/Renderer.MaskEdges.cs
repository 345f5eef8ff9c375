namespace Brimvault.Platform.Ui;

internal sealed partial class Renderer
{
    // Pixels kept between a moved part and a mask's edge: the smoothing of the edge reaches about one pixel in.
    private const float EdgeMargin = 2;

    /// <summary>
    /// Whether every moved part lies where all the masks around it let every pixel through. How a mask's edge is smoothed
    /// depends a little on the area painted, so a part that reaches it has the whole graphic painted again.
    /// </summary>
    private bool PartsClearOfEdges(in Footprint footprint, int clip)
    {
        foreach (var part in _movedParts)
        {
            SKRect pixels = PixelsOf(footprint.ToScreen.MapRect(part));
            for (var c = clip; c != NoClip; c = _clips[c].Parent)
            {
                if (!IsWithin(_clips[c].Mask, pixels))
                    return false;
            }
        }

        return true;
    }

    /// <summary>Whether a rectangle on screen is inside a mask's rounded rectangle, and clear of its edge.</summary>
    private static bool IsWithin(Mask mask, SKRect pixels)
    {
        var toScreen = mask.Object.ToScreen;
        if (toScreen.SkewX != 0 || toScreen.SkewY != 0 || Math.Abs(toScreen.ScaleX - toScreen.ScaleY) > 1e-4f)
            return false;

        var shape = toScreen.MapRect(SKRect.Create(mask.Object.Size.X, mask.Object.Size.Y));
        var largest = Math.Min(shape.Width, shape.Height) / 2;
        var radius = Math.Max(EdgeMargin, Math.Min(mask.Radius * Math.Abs(toScreen.ScaleX), largest));
        var inner = SKRect.Inflate(shape, -radius, -radius);
        if (inner.Width < 0 || inner.Height < 0)
            return false;

        // The rounded rectangle is convex, so a rectangle is inside it when its four corners are.
        return IsWithin(inner, radius, pixels.Left, pixels.Top) && IsWithin(inner, radius, pixels.Right, pixels.Top)
            && IsWithin(inner, radius, pixels.Left, pixels.Bottom) && IsWithin(inner, radius, pixels.Right, pixels.Bottom);
    }

    private static bool IsWithin(SKRect inner, float radius, float x, float y)
    {
        var (dx, dy) = (x - Math.Clamp(x, inner.Left, inner.Right), y - Math.Clamp(y, inner.Top, inner.Bottom));
        return (dx * dx) + (dy * dy) <= (radius - EdgeMargin) * (radius - EdgeMargin);
    }
}
