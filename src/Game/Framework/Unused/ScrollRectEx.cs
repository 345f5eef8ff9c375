/*
 * Decides when a drag begins whether this view or its ancestors handle it, and keeps the choice in
 * one flag until the drag ends. OnDrag and OnEndDrag only follow that flag, so OnBeginDrag has to
 * come first.
 */
namespace Brimvault.Framework.Unused;

/// <summary>A scroll view that hands a drag running across its own direction to the scroll views around it.</summary>
internal sealed class ScrollRectEx(SceneObject content, bool isVertical = true) : ScrollView(content, isVertical)
{
    private bool _routeToParent;

    public override void OnDragPossible()
    {
        // The direction is not known yet, so the ancestors and this view are both told.
        ToAncestors(ancestor => ancestor.OnDragPossible());
        base.OnDragPossible();
    }

    public override void OnBeginDrag(Drag drag)
    {
        var moved = Vector2.Abs(drag.Delta);
        // In a vertical view a movement of (5, 3) goes to the ancestors, while (3, 5) or a tie
        // such as (4, 4) stays here.
        _routeToParent = IsVertical ? moved.X > moved.Y : moved.X < moved.Y;
        if (_routeToParent)
            ToAncestors(ancestor => ancestor.OnBeginDrag(drag));
        else
            base.OnBeginDrag(drag);
    }

    public override void OnDrag(Drag drag)
    {
        if (_routeToParent)
            ToAncestors(ancestor => ancestor.OnDrag(drag));
        else
            base.OnDrag(drag);
    }

    public override void OnEndDrag(Drag drag)
    {
        if (_routeToParent)
            ToAncestors(ancestor => ancestor.OnEndDrag(drag));
        else
            base.OnEndDrag(drag);

        _routeToParent = false;
    }

    /// <summary>
    /// Climbs to the root and delivers to each object on the way that has a draggable, not just the
    /// nearest.
    /// </summary>
    private void ToAncestors(Action<IDraggable> deliver)
    {
        for (var node = Object.Parent; node is not null; node = node.Parent)
        {
            if (node.Find<IDraggable>() is { } ancestor)
                deliver(ancestor);
        }
    }
}
