/*
 * Shapes a text once, breaks it into lines and converts between character indices and points. The
 * constructor keeps the shaped glyphs and line ranges, which the later queries read, and fills the
 * block to draw. Shaped widths are in type sizes, so the code multiplies by the size on the way
 * out and divides on the way in.
 */
using System.Runtime.InteropServices;

namespace Brimvault.Platform.Text;

/// <summary>Plain text set in lines from the top left, which knows where each of its indices lies.</summary>
internal sealed class CaretMap : IDisposable
{
    private const float LineSpacing = 1.3f;

    private readonly ShapedText _shaped;
    private readonly List<TextLine> _lines;
    private readonly int _length;
    private readonly float _size;

    public CaretMap(string text, Weight weight, float size, float widest)
    {
        (_shaped, _length, _size) = (new ShapedText([new TextRun(text, weight)]), text.Length, size);
        _lines = _shaped.BreakLines(widest / size, out _);
        for (var i = 0; i < _lines.Count; i++)
        {
            // Centres the capitals in the line: at size 20 a line is 26 high, so capitals 14 high
            // would leave 6 above and below.
            var baseline = i * LineHeight + (LineHeight + Typeface.CapHeight * size) / 2;
            Block.AddLine(
                CollectionsMarshal.AsSpan(_shaped.Glyphs)[_lines[i].Start.._lines[i].End], new SKPoint(0, baseline), size);
        }
    }

    public TextBlock Block { get; } = new();

    public float LineHeight => LineSpacing * _size;

    public float Width => _lines.Max(line => line.Width) * _size;

    public float Height => _lines.Count * LineHeight;

    /// <summary>The top of a caret that stands before an index.</summary>
    public SKPoint PlaceOf(int index)
    {
        // Where a word is split across lines, one index ends a line and starts the next; taking
        // the last match puts the caret on the lower line.
        var line = Math.Max(0, _lines.FindLastIndex(line => IndexOf(line.Start) <= index));
        return new SKPoint(Across(_lines[line], index), line * LineHeight);
    }

    public int IndexNearest(SKPoint point)
    {
        var line = _lines[Math.Clamp((int)(point.Y / LineHeight), 0, _lines.Count - 1)];
        var glyph = line.Start;
        // A glyph is passed only once the point lies beyond its middle, so the nearer edge wins.
        for (var x = 0f; glyph < line.End && x + _shaped.Glyphs[glyph].Advance / 2 < point.X / _size; glyph++)
            x += _shaped.Glyphs[glyph].Advance;

        return IndexOf(glyph);
    }

    /// <summary>What a range of indices covers of each line.</summary>
    public IEnumerable<SKRect> Cover(int from, int to) => _lines
        .Select((line, i) => new SKRect(Across(line, from), i * LineHeight, Across(line, to), (i + 1) * LineHeight))
        .Where(area => area.Width > 0);

    public void Dispose() => Block.Dispose();

    /// <summary>
    /// The glyph after the last maps to the text's length, which lets a caret stand at the end.
    /// </summary>
    private int IndexOf(int glyph) => glyph < _shaped.Glyphs.Count ? _shaped.Glyphs[glyph].Index : _length;

    private float Across(TextLine line, int index)
    {
        // Stops at the line's ends, so a line outside a range gets equal edges and Cover drops it.
        var end = line.Start;
        while (end < line.End && IndexOf(end) < index)
            end++;

        return _shaped.Line(line.Start, end).Width * _size;
    }
}
