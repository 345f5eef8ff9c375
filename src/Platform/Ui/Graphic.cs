namespace Brimvault.Platform.Ui;

/// <summary>A component that draws in its object's rectangle. Only what moved or was invalidated is painted again.</summary>
public abstract class Graphic : Component
{
    public SKColor Color { get; set => Change(ref field, value); } = SKColors.White;

    /// <summary>The opacity of <see cref="Color"/>, from 0 to 1.</summary>
    public float Alpha
    {
        get => Color.Alpha / 255f;
        set => Color = Color.WithAlpha((byte)MathF.Round(Math.Clamp(value, 0, 1) * 255));
    }

    /// <summary>Whether it keeps the pointer, and with it the keyboard, from whatever lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether it shows outside the nearest <see cref="Mask"/> instead of inside.</summary>
    public bool InvertsMask { get; init; }

    /// <summary>What it may paint, in its object's own units.</summary>
    protected internal virtual SKRect PaintBounds => SKRect.Create(Object.Size.X, Object.Size.Y);

    /// <summary>Whether it paints its whole rectangle solid, so that what lies beneath need not be drawn.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>
    /// For a graphic that is not opaque all over: a rectangle, in its object's units, that it paints solid, such as the
    /// middle of a rounded panel, so that what changes beneath need not be painted there.
    /// </summary>
    protected internal virtual SKRect SolidArea => SKRect.Empty;

    /// <summary>
    /// Whether each pixel that it paints comes out the same when the clip, with these bounds, has holes in it, so that
    /// covers above may spare it the pixels that they hide. Pictures do; a smoothed shape does when it
    /// <see cref="ReachesAcross"/> the clip.
    /// </summary>
    protected internal virtual bool IsAlikeAroundHoles(SKRectI clip) => false;

    /// <summary>
    /// Whether a smoothed shape with these bounds on screen reaches across the clip's left or right edge. Skia smooths such
    /// a shape alike whatever the clip's shape, but one that lies between those edges otherwise when the clip has a hole.
    /// </summary>
    protected static bool ReachesAcross(SKRect shape, SKRectI clip) => shape.Left < clip.Left - 1 || shape.Right > clip.Right + 1;

    internal bool IsStale { get; set; } = true;

    /// <summary>
    /// For a graphic whose parts move on their own: adds where the parts that moved since the last frame were and are now,
    /// in its object's units, and says whether that is all that changed. Asked on every frame that it is shown.
    /// </summary>
    protected internal virtual bool FindMovedParts(List<SKRect> areas) => false;

    internal Renderer.Footprint Footprint { get; set; }

    internal long SeenInFrame { get; set; }

    public void Invalidate() => IsStale = true;

    protected internal abstract void Draw(in Painter painter);

    /// <summary>Sets a field that the picture depends on; true when that changed it.</summary>
    protected bool Change<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return false;

        target = value;
        Invalidate();
        return true;
    }
}
