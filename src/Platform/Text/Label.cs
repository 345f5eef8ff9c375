using System.Runtime.InteropServices;

namespace Brimvault.Platform.Text;

/// <summary>
/// Text in a rectangle. It wraps, then shrinks, and as a last resort ends in an ellipsis. It is literal unless
/// <see cref="IsRich"/> is set, so text from outside can never be read as <see cref="Markup"/>.
/// </summary>
public sealed class Label(string text = "") : Graphic, IMeasurable
{
    private const float LineHeight = 1.3f;

    // What a new text is shaped, broken and set with: a countdown changes its text every second, a count-up every frame.
    private readonly List<TextLine> _lines = [];
    private readonly List<TextLine> _narrower = [];
    private readonly List<TextLine> _measuredLines = [];
    private readonly List<Glyph> _cutLine = [];
    private TextRun? _plainStyle;
    private ShapedText? _shaped;
    private bool _isShaped;
    private TextBlock? _block;
    private SKShader? _shader;
    private (float Top, float Bottom) _shadedBetween;
    private Vector2 _setFor;
    private (float Width, float Height)? _measured;
    private bool _isCut;
    private bool _wasSet;

    // Characters written in place of a text, so that a number that changes every frame needs no new string; the string
    // is made only when someone asks for it.
    private char[] _written = [];
    private int _writtenLength;
    private string? _text = text;

    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            value ??= "";
            if (_text == value || (_text is null && Characters.SequenceEqual(value)))
                return;

            _text = value;
            Reshape();
        }
    }

    public bool IsRich { get; set => Restyle(ref field, value); }

    public float Size { get; set => Restyle(ref field, value); } = 40;

    /// <summary>How small it may get in order to fit.</summary>
    public float MinSize { get; set => Restyle(ref field, value); } = 28;

    public Weight Weight { get; set => Restyle(ref field, value); } = Weight.Bold;

    /// <summary>Room added after every character, in hundredths of the type size.</summary>
    public float Spacing { get; set => Restyle(ref field, value); }

    public bool Wraps { get; set => Restyle(ref field, value); } = true;

    /// <summary>0 sets the lines against the left, 1 against the right.</summary>
    public float AlignX { get; set => Restyle(ref field, value); } = 0.5f;

    /// <summary>0 sets the lines against the top, 1 against the bottom.</summary>
    public float AlignY { get; set => Restyle(ref field, value); } = 0.5f;

    /// <summary>Fills the letters in place of the colour.</summary>
    public Gradient? Gradient { get; init; }

    /// <summary>A copy of the letters in this colour, a little lower, that gives them depth.</summary>
    public SKColor? Shadow { get; init; }

    /// <summary>What a player reads.</summary>
    public string PlainText => IsRich ? Markup.Strip(Text) : Text;

    /// <summary>Whether some of the text does not fit even at the smallest size.</summary>
    public bool IsCut => Block is not null && _isCut;

    protected internal override SKRect PaintBounds => Characters.Length == 0 ? SKRect.Empty : Block.Bounds;

    private ReadOnlySpan<char> Characters => _text is { } whole ? whole : _written.AsSpan(0, _writtenLength);

    private ShapedText Shaped => _isShaped ? _shaped! : Shape();

    private TextBlock Block => _wasSet && _setFor == Object.Size ? _block! : Set();

    /// <summary>The id of the link at a point of the window.</summary>
    public string? LinkAt(SKPoint screenPoint) => Block.LinkAt(Object.FromScreen(screenPoint));

    /// <summary>Shows these characters, as setting <see cref="Text"/> to them would, without making a string of them.</summary>
    public void Write(ReadOnlySpan<char> characters)
    {
        if (Characters.SequenceEqual(characters))
            return;

        if (_written.Length < characters.Length)
            _written = new char[Math.Max(characters.Length, 2 * _written.Length)];

        characters.CopyTo(_written);
        (_writtenLength, _text) = (characters.Length, null);
        Reshape();
    }

    public float? MeasureWidth() => Shaped.NaturalWidth * Size + 1;

    public float? MeasureHeight(float width)
    {
        if (_measured?.Width != width)
            _measured = (width, (Wraps ? Shaped.BreakLines(width / Size, out _, _measuredLines).Count : 1) * LineHeight * Size);

        return _measured.Value.Height;
    }

    protected internal override void Draw(in Painter painter)
    {
        if (Shadow is { } shadow)
            Block.DrawShadow(painter, shadow.WithAlpha(Color.Alpha), Size * 0.06f);

        Block.Draw(painter, Color, _shader);
    }

    /// <summary>
    /// Shapes the text and readies what sets it as soon as it is put on its object, while the scene is being built, so
    /// that a title in a card that is shown later costs little when the card comes.
    /// </summary>
    protected override void OnAdded()
    {
        if (Characters.Length == 0)
            return;

        (_block ??= new TextBlock()).Reserve(Shaped.Glyphs.Count, Weight, Size);
        _lines.EnsureCapacity(4);
        _measuredLines.EnsureCapacity(4);
    }

    /// <summary>
    /// Lays the text out in the frame in which it arrives, once it has a size, so that it costs nothing more when it comes
    /// into view, as a title does that fades in during a clip.
    /// </summary>
    protected override void LateUpdate()
    {
        if (!_wasSet && Characters.Length > 0 && Object.Size is { X: > 0, Y: > 0 })
            _ = Block;
    }

    protected override void OnDestroy() => Discard();

    private static int LinesThatFit(float height, float size) => Math.Max(1, (int)(height / (LineHeight * size) + 0.2f));

    private void Restyle<T>(ref T target, T value)
    {
        if (Change(ref target, value))
            Reshape();
    }

    private void Reshape()
    {
        Invalidate();
        (_isShaped, _measured, _setFor) = (false, null, new Vector2(float.NaN));
    }

    /// <summary>
    /// The glyphs of the old text are copied into the block when it is set, so the shaped text can take the new one.
    /// </summary>
    private ShapedText Shape()
    {
        _shaped ??= new ShapedText([]);
        if (IsRich)
        {
            _shaped.Shape(Markup.Parse(Text, Weight), Spacing / 100);
        }
        else
        {
            _plainStyle = _plainStyle?.Weight == Weight ? _plainStyle : new TextRun("", Weight);
            _shaped.Shape(Characters, _plainStyle, Spacing / 100);
        }

        _isShaped = true;
        return _shaped;
    }

    private void Discard()
    {
        _block?.Dispose();
        _shader?.Dispose();
        (_block, _shader, _wasSet) = (null, null, false);
    }

    private TextBlock Set()
    {
        _block?.Clear();
        _wasSet = true;
        var room = _setFor = Object.Size;
        var (size, lines) = Fit(room);
        var shown = Math.Min(lines.Count, LinesThatFit(room.Y, size));
        var baseline = (room.Y - shown * LineHeight * size) * AlignY + (LineHeight + Typeface.CapHeight) * size / 2;
        var top = baseline - Typeface.CapHeight * size;
        (_block, _isCut) = (_block ?? new TextBlock(), false);
        for (var i = 0; i < shown; i++, baseline += LineHeight * size)
        {
            // A line is set from the shaped glyphs as they stand, and copied only to be cut short.
            var glyphs = (ReadOnlySpan<Glyph>)CollectionsMarshal.AsSpan(Shaped.Glyphs)[lines[i].Start..lines[i].End];
            if (lines[i].Width * size > room.X + 1 || (i == shown - 1 && shown < lines.Count))
                glyphs = EndInEllipsis(glyphs, room.X / size);

            var left = (room.X - Advance(glyphs) * size) * AlignX;
            _block.AddLine(glyphs, new SKPoint(left, baseline), size);
        }

        // A count-up keeps its lines where they were, and with them the gradient's heights.
        var between = (Top: top, Bottom: baseline - LineHeight * size);
        if (Gradient is not null && (_shader is null || _shadedBetween != between))
        {
            _shader?.Dispose();
            (_shader, _shadedBetween) = (Gradient.Between(between.Top, between.Bottom), between);
        }

        return _block;
    }

    /// <summary>The largest size at which the text fits, or else the smallest allowed.</summary>
    private (float Size, List<TextLine> Lines) Fit(Vector2 room)
    {
        for (var size = Size; ; size = Math.Max(MinSize, size - 2))
        {
            var lines = Shaped.BreakLines(Wraps ? room.X / size : float.MaxValue, out var brokeAWord, _lines);
            var fits = !brokeAWord && lines.Count <= LinesThatFit(room.Y, size) && Widest(lines) * size <= room.X + 1;
            if (fits || size <= MinSize)
                return (size, AlignX == 0.5f && Wraps && fits ? Balance(lines, room.X / size) : lines);
        }
    }

    /// <summary>Centred text looks best when its lines are about as long as one another.</summary>
    private List<TextLine> Balance(List<TextLine> lines, float widest)
    {
        // Two lists take turns: the lines that work so far, and the narrower ones being tried.
        var spare = lines == _lines ? _narrower : _lines;
        while (lines.Count > 1 && --widest > 1 && Shaped.BreakLines(widest, out var brokeAWord, spare) is var narrower
            && !brokeAWord && narrower.Count == lines.Count)
            (lines, spare) = (narrower, lines);

        return lines;
    }

    private static float Widest(List<TextLine> lines)
    {
        var widest = float.MinValue;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);

        return widest;
    }

    private static float Advance(ReadOnlySpan<Glyph> glyphs)
    {
        // Added up in doubles, as the sum it replaces did, so that no line moves by a rounding.
        var sum = 0d;
        foreach (var glyph in glyphs)
            sum += glyph.Advance;

        return (float)sum;
    }

    private ReadOnlySpan<Glyph> EndInEllipsis(ReadOnlySpan<Glyph> line, float widest)
    {
        var glyphs = _cutLine;
        glyphs.Clear();
        glyphs.AddRange(line);
        var ellipsis = new ShapedText([new TextRun("…", Weight)]).Glyphs[0];
        for (var width = Advance(line); glyphs.Count > 0 && width + ellipsis.Advance > widest;)
        {
            width -= glyphs[^1].Advance;
            glyphs.RemoveAt(glyphs.Count - 1);
        }

        glyphs.Add(ellipsis);
        _isCut = true;
        return CollectionsMarshal.AsSpan(glyphs);
    }
}
