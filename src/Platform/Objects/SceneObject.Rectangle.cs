namespace Brimvault.Platform.Objects;

// The object's rectangle: where it rests in its parent, and how animations move it from there.
public sealed partial class SceneObject
{
    /// <summary>Where it rests across its parent, from left to right.</summary>
    public Extent Horizontal { get; set; } = Extent.Stretch;

    /// <summary>Where it rests up its parent, from bottom to top.</summary>
    public Extent Vertical { get; set; } = Extent.Stretch;

    /// <summary>How far it stands from its resting place, with Y up. Layouts leave it alone.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point that it scales and turns about, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Its share of the room left over in a row or column; 0 takes what its content needs.</summary>
    public float Flex { get; set; }

    /// <summary>Whether it reaches past the canvas to the sides of a wide window.</summary>
    public bool Bleeds { get; set; }

    /// <summary>Its size in canvas units at the last layout. <see cref="LayOutNow"/> brings it up to date.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>From its own units (origin at the top left, Y down) to window pixels.</summary>
    public SKMatrix ToScreen { get; private set; } = SKMatrix.Identity;

    public SKRect ScreenBounds => ToScreen.MapRect(SKRect.Create(Size.X, Size.Y));

    /// <summary>The part of its parent that it was given, in the parent's own units.</summary>
    internal SKRect Slot { get; set; }

    /// <summary>Its resting rectangle, in the parent's own units.</summary>
    internal SKRect Rest { get; private set; }

    /// <summary>Lays out the whole tree that it is in, for code that needs sizes before the frame ends.</summary>
    public void LayOutNow() => Root.ArrangeAsRoot(Engine.Current.Viewport);

    /// <summary>A point of the window in its own units.</summary>
    public SKPoint FromScreen(SKPoint point) =>
        ToScreen.TryInvert(out var inverse) ? inverse.MapPoint(point) : new SKPoint(float.NaN, float.NaN);

    public bool Contains(SKPoint screenPoint) => SKRect.Create(Size.X, Size.Y).Contains(FromScreen(screenPoint));

    /// <summary>The <see cref="Position"/> that would put its centre on the centre of another object.</summary>
    public Vector2 PositionOver(SceneObject other)
    {
        var centre = other.ToScreen.MapPoint(other.Size.X / 2, other.Size.Y / 2);
        var target = Parent?.FromScreen(centre) ?? centre;
        return new Vector2(target.X - Rest.MidX, Rest.MidY - target.Y);
    }

    internal void ArrangeAsRoot(Viewport viewport)
    {
        Slot = viewport.Canvas;
        Arrange(SKMatrix.CreateScale(viewport.Scale, viewport.Scale), viewport);
    }

    /// <summary>The width that it asks of a row, margins included, or null when it takes what it is given.</summary>
    internal float? WantedWidth() => (Horizontal.Length ?? Find<IMeasurable>()?.MeasureWidth()) + Horizontal.Margins;

    internal float? WantedHeight(float slotWidth) =>
        (Vertical.Length ?? Find<IMeasurable>()?.MeasureHeight(Across(slotWidth).Length)) + Vertical.Margins;

    /// <summary>
    /// Content that would be wider than its room is given the room, so that a label shrinks rather than spills.
    /// </summary>
    private (float Start, float Length) Across(float slotWidth)
    {
        var measured = Horizontal.Fits ? Find<IMeasurable>()?.MeasureWidth() : null;
        return Horizontal.Resolve(slotWidth, measured is { } wanted ? Math.Min(wanted, Horizontal.Room(slotWidth)) : null);
    }

    private void Arrange(in SKMatrix parentToScreen, Viewport viewport)
    {
        var slot = Bleeds ? SKRect.Inflate(Slot, viewport.Canvas.Left, 0) : Slot;
        var (left, width) = Across(slot.Width);
        var (bottom, height) = Vertical.Resolve(slot.Height, Vertical.Fits ? Find<IMeasurable>()?.MeasureHeight(width) : null);
        Size = new Vector2(width, height);
        Rest = SKRect.Create(slot.Left + left, slot.Bottom - bottom - height, width, height);

        var pivot = new Vector2(Pivot.X * width, (1 - Pivot.Y) * height);
        var local = Matrix3x2.CreateScale(Scale, pivot);
        if (Rotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation), pivot);

        local.Translation += new Vector2(Rest.Left + Position.X, Rest.Top - Position.Y);
        var p = parentToScreen;
        var world = local * new Matrix3x2(p.ScaleX, p.SkewY, p.SkewX, p.ScaleY, p.TransX, p.TransY);
        ToScreen = new SKMatrix(world.M11, world.M21, world.M31, world.M12, world.M22, world.M32, 0, 0, 1);

        foreach (var child in ChildList)
            child.Slot = SKRect.Create(width, height);

        Find<LayoutGroup>()?.AssignSlots();
        foreach (var child in ChildList)
        {
            if (child.Active)
                child.Arrange(ToScreen, viewport);
        }
    }
}
