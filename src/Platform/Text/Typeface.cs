using Brimvault.Platform.Storage;
using HarfBuzzSharp;

namespace Brimvault.Platform.Text;

public enum Weight
{
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>One weight of the game's type, for shaping text and for drawing it.</summary>
internal sealed class Typeface
{
    /// <summary>The height of a capital, as a share of the type size. Text is centred on its capitals.</summary>
    public const float CapHeight = 0.714f;

    private static readonly Lazy<Typeface>[] Weights =
        [.. Enum.GetValues<Weight>().Select(weight => new Lazy<Typeface>(() => new(weight)))];

    /// <summary>Without ligatures a caret can stand between any two letters.</summary>
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    // One for each thread that shapes, emptied between texts, since a countdown shapes anew every second.
    [ThreadStatic]
    private static HarfBuzzSharp.Buffer? _buffer;

    private readonly SKTypeface _drawn;
    private readonly Font _shaper;
    private readonly float _unitsPerEm;

    private Typeface(Weight weight)
    {
        var path = Resources.Require($"fonts/OpenSans-{weight}.ttf");
        _drawn = SKTypeface.FromFile(path);
        using var blob = Blob.FromFile(path);
        using var face = new Face(blob, 0);
        _shaper = new Font(face);
        _unitsPerEm = face.UnitsPerEm;
    }

    public static Typeface Of(Weight weight) => Weights[(int)weight].Value;

    public SKFont At(float size) => new(_drawn, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>
    /// Appends the glyphs of a text, with the kerning and the accent placement that the font has, in the style of a run.
    /// </summary>
    public void Shape(ReadOnlySpan<char> text, TextRun run, int firstIndex, List<Glyph> glyphs)
    {
        var buffer = _buffer ??= new HarfBuzzSharp.Buffer();
        buffer.ClearContents();
        (buffer.Direction, buffer.Script) = (Direction.LeftToRight, Script.Latin);
        buffer.AddUtf16(text);
        NativeText.Shape(_shaper, buffer, Features);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var (index, at) = ((int)infos[i].Cluster, positions[i]);
            var offset = new Vector2(at.XOffset, -at.YOffset) / _unitsPerEm;
            var glyph = (ushort)infos[i].Codepoint;
            glyphs.Add(new Glyph(run, firstIndex + index, text[index], glyph, at.XAdvance / _unitsPerEm, offset));
        }
    }
}

/// <summary>A shaped glyph or inline sprite. Its measures are shares of the type size.</summary>
internal readonly record struct Glyph(TextRun Run, int Index, char Character, ushort Id, float Advance, Vector2 Offset);
