/*
 * Draws an edit field from a cached CaretMap, which lays out the shown text and converts between
 * text positions and points. The Map getter rebuilds it when its key changes, and this view owns
 * and disposes it. Two index spaces meet here: the editor's text and the shown text, which may be
 * bullets and includes the composition. ToShown goes from the first to the second and IndexNearest
 * goes back. Reading Origin also settles the scroll, so drawing and hit testing use the same
 * offset.
 */
namespace Brimvault.Platform.Ui;

/// <summary>
/// Draws the text, selection, composition and caret of a <see cref="TextField"/>, scrolled to keep the caret in view.
/// </summary>
internal sealed class TextFieldView(TextField owner) : Graphic
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 0.53f;
    private const int LinesPerNotch = 2;

    private (string Text, string Composition, int At, bool IsMasked, string Placeholder, float Width) _setFor;
    private (bool HasFocus, bool IsCaretLit) _drawn;
    private CaretMap? _map;
    private Vector2 _scroll;
    private float _secondsSinceEdit;
    private bool _followsCaret;

    /// <summary>
    /// The composition is spliced in at the caret for display only, while the editor's text stays
    /// without it.
    /// </summary>
    public string ShownText => IsEmpty ? owner.Placeholder : Shown(Editor.Text.Insert(Editor.Caret, owner.Composition));

    public SKRect CaretArea => SKRect.Create(Origin + CaretPlace, new SKSize(CaretWidth, Map.LineHeight));

    private TextEditor Editor => owner.Editor;

    private bool IsEmpty => Editor.Text.Length + owner.Composition.Length == 0;

    private SKRect Inner =>
        SKRect.Inflate(SKRect.Create(owner.Object.Size.X, owner.Object.Size.Y), -owner.Padding.X, -owner.Padding.Y);

    /// <summary>
    /// The caret stands after the composition, so both lengths are counted in shown characters.
    /// </summary>
    private SKPoint CaretPlace => Map.PlaceOf(ToShown(Editor.Caret) + Shown(owner.Composition).Length);

    private CaretMap Map
    {
        get
        {
            // Multi-line text wraps early enough to leave room for a caret at a line's end, while
            // a single line never wraps.
            var width = owner.IsMultiline ? Math.Max(1, Inner.Width - CaretWidth) : float.MaxValue;
            // The caret matters to the layout only while composing. Otherwise 0 keeps mere caret
            // moves from rebuilding the map.
            var composingAt = owner.Composition == "" ? 0 : Editor.Caret;
            var wanted = (Editor.Text, owner.Composition, composingAt, owner.IsMasked, owner.Placeholder, width);
            if (Change(ref _setFor, wanted) || _map is null)
            {
                _map?.Dispose();
                _map = new CaretMap(ShownText, owner.Weight, owner.Size, width);
            }

            return _map;
        }
    }

    /// <summary>Where the top left of the text is, in the object's own units.</summary>
    private SKPoint Origin
    {
        get
        {
            Scroll();
            return new SKPoint(
                Inner.Left - _scroll.X, owner.IsMultiline ? Inner.Top - _scroll.Y : Inner.MidY - Map.LineHeight / 2);
        }
    }

    /// <summary>
    /// Only asks for the scroll, which happens when Origin is next read. Zeroing the time restarts
    /// the blink with the caret lit.
    /// </summary>
    public void FollowCaret()
    {
        (_followsCaret, _secondsSinceEdit) = (true, 0);
        Invalidate();
    }

    public bool TryScroll(float notches)
    {
        // May overshoot here, as Scroll clamps it later. One notch at a line height of 20 moves
        // 40.
        _scroll.Y += notches * LinesPerNotch * Map.LineHeight;
        Invalidate();
        return Map.Height > Inner.Height;
    }

    public int IndexAt(SKPoint screenPoint) => IndexNearest(owner.Object.FromScreen(screenPoint) - Origin);

    /// <summary>The index straight above (-1) or below (1) the caret; null when there is no line there.</summary>
    public int? IndexOnNextLine(int direction)
    {
        // CaretPlace is the top of its line, so the half aims at the middle of a neighbour: with
        // lines of 20 and a caret at 40, up gives 30 and down gives 70.
        var point = CaretPlace + new SKPoint(0, (direction + 0.5f) * Map.LineHeight);
        return point.Y < 0 || point.Y > Map.Height ? null : IndexNearest(point);
    }

    /// <summary>
    /// An x far beyond either edge picks the start (-1) or end (1) of the caret's line.
    /// </summary>
    public int IndexAtLineEnd(int direction) =>
        IndexNearest(new SKPoint(direction * float.MaxValue, CaretPlace.Y + Map.LineHeight / 2));

    protected internal override void Draw(in Painter painter)
    {
        var (canvas, origin) = (painter.Canvas, Origin);
        // The extra width keeps a caret at the edge from being cut. Multi-line gets no extra
        // height, so scrolled-out lines stay out of the padding.
        canvas.ClipRect(SKRect.Inflate(Inner, CaretWidth, owner.IsMultiline ? 0 : owner.Padding.Y));
        canvas.Translate(origin);
        if (owner.HasFocus && owner.Composition == "")
        {
            foreach (var area in Map.Cover(ToShown(Editor.SelectionStart), ToShown(Editor.SelectionEnd)))
                canvas.DrawRect(area, painter.Fill(owner.SelectionColor));
        }

        var caret = ToShown(Editor.Caret);
        // The composition is marked by a strip along the bottom of its area.
        foreach (var area in Map.Cover(caret, caret + Shown(owner.Composition).Length))
            canvas.DrawRect(area with { Top = area.Bottom - CaretWidth }, painter.Fill(Color));

        Map.Block.Draw(painter, IsEmpty ? owner.PlaceholderColor : Color);
        if (_drawn.IsCaretLit)
            canvas.DrawRect(
                CaretPlace.X - CaretWidth / 2, CaretPlace.Y, CaretWidth, Map.LineHeight, painter.Fill(owner.CaretColor));
    }

    protected override void LateUpdate()
    {
        // Read for its side effect: the getter compares its key and rebuilds the map if needed.
        _ = Map;
        _secondsSinceEdit += Object.Loop!.RealDelta;
        // Even half-periods are lit: 0.3 s gives 0, on; 0.6 s gives 1, off; 1.1 s gives 2, on.
        var isBlinkOn = (int)(_secondsSinceEdit / BlinkSeconds) % 2 == 0;
        Change(ref _drawn, (owner.HasFocus, owner.HasFocus && isBlinkOn && !Editor.HasSelection));
    }

    protected override void OnDestroy()
    {
        _map?.Dispose();
        _map = null;
    }

    /// <summary>
    /// Follows the caret, clamps to the text, then rounds up to whole lines. Rounding comes last,
    /// so multi-line text may scroll past the overflow by part of a line: 50 with lines of 20
    /// becomes 60.
    /// </summary>
    private void Scroll()
    {
        var room = new Vector2(Inner.Width - CaretWidth, Inner.Height);
        if (owner.HasFocus && _followsCaret)
        {
            var caret = new Vector2(CaretPlace.X, CaretPlace.Y);
            // Moves no further than needed: with a caret at 100, lines of 20 and room for 60, a
            // scroll of 0 becomes 60. If the room is too small, the caret's top wins.
            _scroll = Vector2.Min(Vector2.Max(_scroll, caret + new Vector2(0, Map.LineHeight) - room), caret);
        }

        // Cleared even without focus, so one request acts once and later wheel scrolling is not
        // pulled back.
        _followsCaret = false;
        // Without focus the sideways overflow is 0, which returns the text to its beginning.
        var overflow = new Vector2(owner.HasFocus ? Map.Width - room.X : 0, Map.Height - room.Y);
        _scroll = Vector2.Max(Vector2.Zero, Vector2.Min(_scroll, overflow));

        // Scrolled by whole lines, so that the first line shown is never cut in half; the last may be.
        if (owner.IsMultiline)
            _scroll.Y = MathF.Ceiling(_scroll.Y / Map.LineHeight - 0.001f) * Map.LineHeight;
    }

    /// <summary>
    /// One bullet per gap between caret stops, so a gap of several chars shows as one.
    /// </summary>
    private string Shown(string text) => owner.IsMasked ? new string('•', TextEditor.StopsIn(text).Length - 1) : text;

    private int ToShown(int index) => Shown(Editor.Text[..index]).Length;

    private int IndexNearest(SKPoint point)
    {
        // When masked, the shown index counts stops. The cap is needed because the map may also
        // hold a placeholder or composition beyond the text's last stop.
        var (shown, stops) = (Map.IndexNearest(point), TextEditor.StopsIn(Editor.Text));
        return owner.IsMasked ? stops[Math.Min(shown, stops.Length - 1)] : shown;
    }
}
