namespace Brimvault.Platform.Ui;

/// <summary>Lists what is on screen, compares it with the last frame, and paints only the areas that differ.</summary>
internal sealed partial class Renderer : IDisposable
{
    private const int NoClip = -1;

    // Room for a busy screen from the start: the two lists take turns, so each would otherwise grow on a frame of its own.
    private const int ItemsOfABusyScreen = 512;
    private const int ClipsOfABusyScreen = 64;

    // Below this, a cover's pixels cost less to paint twice than a clip around them does.
    private const int PixelsWorthLeavingOut = 4096;

    // On a graphics card, areas whose joining paints fewer pixels than this that neither needed are painted as one.
    private const long PixelsWorthJoining = 65536;

    private readonly SKPaint _paint = new();
    private readonly SKRoundRect _roundClip = new();
    private readonly List<Clip> _clips = new(ClipsOfABusyScreen);
    private readonly Damage _damage = new();
    private readonly List<SKRect> _movedParts = new(ItemsOfABusyScreen);
    private readonly List<(int Item, SKRectI Pixels)> _covers = new(ItemsOfABusyScreen);
    private readonly List<(int Item, SKRectI Pixels)> _coversHere = new(ItemsOfABusyScreen);
    private List<Item> _items = new(ItemsOfABusyScreen);
    private List<Item> _lastItems = new(ItemsOfABusyScreen);
    private bool _isAllDamaged = true;
    private long _frame;

    public void DamageEverything() => _isAllDamaged = true;

    /// <summary>
    /// Frees the picture it keeps at once. On a graphics card its pixels must go on the thread that draws: left to the
    /// collector, they would be freed on another, in the middle of some other frame.
    /// </summary>
    public void Dispose() => _underlay.Release();

    public IReadOnlyList<SKRectI> Draw(SKCanvas canvas, RootList roots, Viewport viewport)
    {
        var window = SKRectI.Create(viewport.Width, viewport.Height);
        (_items, _lastItems) = (_lastItems, _items);
        _items.Clear();
        _clips.Clear();
        _damage.Areas.Clear();
        _frame++;
        foreach (var root in roots.Items)
            Collect(root, 1, NoClip, window);

        FollowUnderlay(FindDamage(window));
        if (canvas.Context is not null)
            _damage.JoinWithin(PixelsWorthJoining);

        PaintUnderlay(canvas, window, viewport.Scale);
        foreach (var area in _damage.Areas)
            Paint(canvas, area, window, viewport.Scale);

        return _damage.Areas;
    }

    private void Collect(SceneObject node, float alpha, int clip, SKRectI window)
    {
        if (node.Find<CanvasGroup>() is { Enabled: true } group)
            alpha *= Math.Clamp(group.Alpha, 0, 1);

        if (!node.Active || alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        foreach (var component in node.Components)
        {
            if (component is not Graphic { Enabled: true, Color.Alpha: > 0 } graphic)
                continue;

            var limit = clip == NoClip || graphic.InvertsMask ? window : _clips[clip].Bounds;
            var bounds = SKRectI.Intersect(PixelsOf(node.ToScreen.MapRect(graphic.PaintBounds)), limit);
            if (bounds.Width > 0 && bounds.Height > 0)
                _items.Add(new Item(graphic, clip, new Footprint(node.ToScreen, node.Size, alpha, bounds, ShapeOf(clip))));
        }

        if (node.Find<Mask>() is { Enabled: true } mask)
        {
            var bounds = SKRectI.Intersect(PixelsOf(node.ScreenBounds), clip == NoClip ? window : _clips[clip].Bounds);
            _clips.Add(new Clip(mask, clip, bounds, HashCode.Combine(node.ScreenBounds, ShapeOf(clip))));
            clip = _clips.Count - 1;
        }

        foreach (var child in node.ChildList)
            Collect(child, alpha, clip, window);
    }

    /// <summary>Finds the areas to paint again, and returns the place of the lowest graphic that changed or went.</summary>
    private int FindDamage(SKRectI window)
    {
        if (_isAllDamaged)
            _damage.Add(window);

        var lowest = _isAllDamaged ? 0 : _items.Count;
        _isAllDamaged = false;
        FindCovers();
        for (var i = 0; i < _items.Count; i++)
        {
            var (graphic, clip, footprint) = _items[i];
            var wasShown = graphic.SeenInFrame == _frame - 1;
            _movedParts.Clear();

            if (graphic.FindMovedParts(_movedParts) && wasShown && !graphic.IsStale
                && graphic.Footprint with { Bounds = footprint.Bounds } == footprint
                && (clip == NoClip || (!graphic.InvertsMask && PartsClearOfEdges(footprint, clip))))
            {
                if (DamageParts(i, footprint, SKRectI.Union(graphic.Footprint.Bounds, footprint.Bounds)))
                    lowest = Math.Min(lowest, i);
            }
            else if (graphic.IsStale || !wasShown || graphic.Footprint != footprint || _movedParts.Count > 0)
            {
                DamageUnlessCovered(i, footprint.Bounds);
                if (wasShown)
                    DamageUnlessCovered(i, graphic.Footprint.Bounds);

                // Even a change that nothing shows makes the picture kept beneath moving figures out of date.
                lowest = Math.Min(lowest, i);
            }

            (graphic.IsStale, graphic.Footprint, graphic.SeenInFrame) = (false, footprint, _frame);
        }

        for (var i = 0; i < _lastItems.Count; i++)
        {
            var (graphic, _, footprint) = _lastItems[i];
            if (graphic.SeenInFrame != _frame)
            {
                _damage.Add(footprint.Bounds);
                lowest = Math.Min(lowest, i);
            }
        }

        return lowest;
    }

    /// <summary>Adds the pixels of the parts that moved, within where the graphic was and is; true when there were any.</summary>
    private bool DamageParts(int item, in Footprint footprint, SKRectI reach)
    {
        var any = false;
        foreach (var part in _movedParts)
        {
            var pixels = SKRectI.Intersect(PixelsOf(footprint.ToScreen.MapRect(part)), reach);
            if (pixels.Width <= 0 || pixels.Height <= 0)
                continue;

            DamageUnlessCovered(item, pixels);
            any = true;
        }

        return any;
    }

    /// <summary>Notes the graphics that paint a rectangle solid, such as a dialog's panel, and where on screen.</summary>
    private void FindCovers()
    {
        _covers.Clear();
        for (var i = 0; i < _items.Count; i++)
        {
            if (CoverOf(_items[i]) is { Width: > 0, Height: > 0 } pixels)
                _covers.Add((i, pixels));
        }
    }

    /// <summary>Adds pixels to paint again, unless a graphic above the one that changed there paints all of them solid.</summary>
    private void DamageUnlessCovered(int item, SKRectI pixels)
    {
        foreach (var (cover, solid) in _covers)
        {
            if (cover > item && solid.Contains(pixels))
                return;
        }

        _damage.Add(pixels);
    }

    private void Paint(SKCanvas canvas, SKRectI area, SKRectI window, float pixelsPerUnit)
    {
        var first = TopmostHiding(area, _items.Count);
        var outside = canvas.Save();
        canvas.ClipRect(area);
        if (first < _underlay.Count && _underlay.Count > 0)
        {
            CopyUnderlay(canvas, area, window);
            first = _underlay.Count;
        }
        else if (first < 0)
            canvas.Clear(SKColors.Black);

        PaintItems(canvas, area, Math.Max(0, first), _items.Count, pixelsPerUnit);
        canvas.RestoreToCount(outside);
    }

    /// <summary>The last of the items below an end that covers the whole area, or -1 when none does.</summary>
    private int TopmostHiding(SKRectI area, int end)
    {
        for (var i = _covers.Count - 1; i >= 0; i--)
        {
            var (item, solid) = _covers[i];
            if (item < end && solid.Contains(area))
                return item;
        }

        return -1;
    }

    private void PaintItems(SKCanvas canvas, SKRectI area, int start, int end, float pixelsPerUnit)
    {
        CoversWithin(area, start, end);
        for (var i = start; i < end; i++)
        {
            var (graphic, clip, footprint) = _items[i];
            var reach = SKRectI.Intersect(footprint.Bounds, area);
            if (reach.Width <= 0 || reach.Height <= 0 || IsCovered(i, reach))
                continue;

            var saved = canvas.Save();
            if (canvas.Context is null && clip == NoClip)
                LeaveOutCovers(canvas, i, reach);

            ApplyClip(canvas, clip, graphic.InvertsMask);
            canvas.SetMatrix(footprint.ToScreen);
            try
            {
                graphic.Draw(new Painter(canvas, _paint, footprint.Size, footprint.Alpha, pixelsPerUnit));
            }
            catch (Exception exception)
            {
                graphic.Enabled = false;
                Log.Exception(exception);
            }

            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>Notes the covers that paint over some of an area in the same run of items.</summary>
    private void CoversWithin(SKRectI area, int start, int end)
    {
        _coversHere.Clear();
        foreach (var (item, solid) in _covers)
        {
            if (item > start && item < end && solid.IntersectsWith(area))
                _coversHere.Add((item, solid));
        }
    }

    /// <summary>Whether a cover above an item paints over all of its pixels in the area.</summary>
    private bool IsCovered(int item, SKRectI reach)
    {
        foreach (var (cover, solid) in _coversHere)
        {
            if (cover > item && solid.Contains(reach))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Spares the processor the pixels of an item that covers above it will paint over, when the item paints the same around
    /// a hole, which it is asked only once a cover hides enough of it. A hole that changed the bounds of the clip would
    /// change how the edges of a shape are cut to it, and is not made. A graphics card fills a shape's pixels side by side,
    /// and would only spend more on a clip with holes in it.
    /// </summary>
    private void LeaveOutCovers(SKCanvas canvas, int item, SKRectI reach)
    {
        bool? isAlike = null;
        foreach (var (cover, solid) in _coversHere)
        {
            var hidden = SKRectI.Intersect(solid, reach);
            if (cover <= item || !IsWorthLeavingOut(hidden))
                continue;

            var bounds = canvas.DeviceClipBounds;
            if (!(isAlike ??= _items[item].Graphic.IsAlikeAroundHoles(bounds)))
                return;

            var beforeHole = canvas.Save();
            canvas.ClipRect(hidden, SKClipOperation.Difference);
            if (canvas.DeviceClipBounds != bounds)
                canvas.RestoreToCount(beforeHole);
        }
    }

    /// <summary>Whether a cover hides enough of what lies beneath it for those pixels to be left out.</summary>
    private static bool IsWorthLeavingOut(SKRectI hidden) => (long)hidden.Width * hidden.Height >= PixelsWorthLeavingOut;

    private void ApplyClip(SKCanvas canvas, int clip, bool inverted)
    {
        for (; clip != NoClip; clip = _clips[clip].Parent, inverted = false)
        {
            var mask = _clips[clip].Mask;
            _roundClip.SetRect(SKRect.Create(mask.Object.Size.X, mask.Object.Size.Y), mask.Radius, mask.Radius);
            canvas.SetMatrix(mask.Object.ToScreen);
            canvas.ClipRoundRect(_roundClip, inverted ? SKClipOperation.Difference : SKClipOperation.Intersect, mask.Radius > 0);
        }
    }

    private int ShapeOf(int clip) => clip == NoClip ? 0 : _clips[clip].Shape;

    /// <summary>The pixels that an item paints solid, whatever lies beneath them; none for most.</summary>
    private static SKRectI CoverOf(in Item item)
    {
        if (item is not { Clip: NoClip, Footprint: { Alpha: >= 1, ToScreen.SkewX: 0 } })
            return SKRectI.Empty;

        if (item.Graphic.IsOpaque)
            return SKRectI.Round(item.Graphic.Object.ScreenBounds);

        // Only whole pixels count, and none that the smoothing of an edge nearby may reach.
        var solid = item.Graphic.SolidArea;
        if (solid.Width <= 0 || solid.Height <= 0)
            return SKRectI.Empty;

        var shape = SKRect.Inflate(item.Footprint.ToScreen.MapRect(solid), -1, -1);
        var (left, top) = ((int)MathF.Ceiling(shape.Left), (int)MathF.Ceiling(shape.Top));
        var pixels = new SKRectI(left, top, (int)MathF.Floor(shape.Right), (int)MathF.Floor(shape.Bottom));
        return pixels.Width > 0 && pixels.Height > 0 ? pixels : SKRectI.Empty;
    }

    /// <summary>The pixels that a shape may touch, with a margin for anti-aliasing and for snapping.</summary>
    private static SKRectI PixelsOf(SKRect shape)
    {
        // A scale that came of dividing by zero hides its object; it must not end the game.
        var isSane = Math.Abs(shape.Left) + Math.Abs(shape.Top) + Math.Abs(shape.Right) + Math.Abs(shape.Bottom) < 1e9f;
        return isSane ? SKRectI.Inflate(SKRectI.Ceiling(shape, outwards: true), 2, 2) : SKRectI.Empty;
    }

    /// <summary>Everything outside a graphic that decides how it looks on screen.</summary>
    internal readonly record struct Footprint(SKMatrix ToScreen, Vector2 Size, float Alpha, SKRectI Bounds, int ClipShape);

    private readonly record struct Item(Graphic Graphic, int Clip, Footprint Footprint);

    private readonly record struct Clip(Mask Mask, int Parent, SKRectI Bounds, int Shape);
}
