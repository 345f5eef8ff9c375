/*
 * Each frame moves rows that have strayed too far by a whole strip length, settles which row to
 * rest on and eases the panel towards it. A drag makes the nearest row the target, while ArrowGo
 * pins a given row until the next drag begins.
 */
namespace Brimvault.Shop.Store.Clothing;

/// <summary>An endless strip of rows that comes to rest on one of them. It does nothing until it is given its rows.</summary>
internal sealed class ScrollRectSnapUI(SceneObject panel, SceneObject center) : Component
{
    private const float WrapPerRow = 250;
    private const float RestingX = 440;
    private const float Pull = 10;

    private SceneObject[] _itemRows = [];
    private int _buttonDistance;
    private int _minButtonNum;
    private bool _dragging;
    private bool _targetNearestButton = true;

    /// <summary>Takes two rows or more, evenly spaced.</summary>
    public void Initialize(SceneObject[] itemRowsArray) =>
        (_itemRows, _buttonDistance) = (itemRowsArray, (int)Math.Abs(itemRowsArray[1].Position.X - itemRowsArray[0].Position.X));

    /// <summary>
    /// Covers a share of the distance left: a frame of 0.02 s moves 0.2 of the way. The clamp keeps
    /// a long frame from overshooting.
    /// </summary>
    public void LerpToButton(float position) =>
        panel.Position = panel.Position with { X = float.Lerp(panel.Position.X, position, Math.Clamp(DeltaTime * Pull, 0, 1)) };

    public void OnBeginDrag() => _targetNearestButton = _dragging = true;

    public void OnEndDrag() => _dragging = false;

    public void ArrowGo(int index) => (_targetNearestButton, _minButtonNum) = (false, index);

    protected override void Update()
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < _itemRows.Length; i++)
        {
            var row = _itemRows[i];
            var offset = row.PositionOver(center).X - row.Position.X;
            // Jumping a whole strip keeps the spacing even: four rows 300 apart jump 1200 once the
            // offset passes 1000.
            if (Math.Abs(offset) > _itemRows.Length * WrapPerRow)
                row.Position += new Vector2(Math.Sign(offset) * _itemRows.Length * _buttonDistance, 0);

            if (_targetNearestButton && Math.Abs(offset) <= nearest)
                (nearest, _minButtonNum) = (Math.Abs(offset), i);
        }

        // The bound also covers the time before Initialize, when index 0 has no row behind it.
        if (!_dragging && _minButtonNum < _itemRows.Length)
            LerpToButton(RestingX - _itemRows[_minButtonNum].Position.X);
    }
}
