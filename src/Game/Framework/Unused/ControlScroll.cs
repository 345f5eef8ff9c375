namespace Brimvault.Framework.Unused;

/// <summary>A carousel of three items, which turns to bring the one that is clicked to the centre.</summary>
internal sealed class ControlScroll(SceneObject itemA, SceneObject itemB, SceneObject itemC) : Component
{
    private const string SpecialItemName = "Button Acce";
    private const float MoveSeconds = 0.5f;

    /// <summary>The items, by <see cref="SlotPosition"/>.</summary>
    private SceneObject[] _currentSlots = [itemA, itemB, itemC];
    private int _pendingMoves;

    public enum SlotPosition
    {
        Left,
        Center,
        Right,
    }

    /// <summary>Where the items stand, by <see cref="SlotPosition"/>.</summary>
    public required SceneObject[] Anchors { get; init; }

    /// <summary>Where the accessories item stands instead, if it has places of its own.</summary>
    public SceneObject[]? SpecialAnchors { get; init; }

    public static void MoveInstant(SceneObject item, Vector2 position) => item.Position = position;

    public void OnItemClicked(SceneObject clickedItem)
    {
        var slot = (SlotPosition)Array.IndexOf(_currentSlots, clickedItem);
        if (_pendingMoves > 0 || slot is not (SlotPosition.Left or SlotPosition.Right))
            return;

        var (left, center, right) = (_currentSlots[0], _currentSlots[1], _currentSlots[2]);
        _currentSlots = slot == SlotPosition.Left ? [right, left, center] : [center, right, left];
        _pendingMoves = _currentSlots.Length;
        foreach (var item in _currentSlots)
            item.Move(PlaceOf(item), MoveSeconds).Eased(Ease.InOutQuad).Then(() => _pendingMoves--);
    }

    protected override void Start()
    {
        Object.LayOutNow();
        foreach (var item in _currentSlots)
            MoveInstant(item, PlaceOf(item));
    }

    private Vector2 PlaceOf(SceneObject item)
    {
        var anchors = item.Name == SpecialItemName ? SpecialAnchors ?? Anchors : Anchors;
        return item.PositionOver(anchors[Array.IndexOf(_currentSlots, item)]);
    }
}
