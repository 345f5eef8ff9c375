namespace Brimvault.Platform.Text;

/// <summary>
/// Lines of glyphs set at a size and a place, ready to draw. A label keeps one and sets it again when its text changes,
/// so its buffers, builder and font outlive one text.
/// </summary>
internal sealed class TextBlock : IDisposable
{
    private readonly List<(nint Blob, SKColor? Color)> _blobs = [];
    private readonly List<(Sprite Sprite, SKRect Place)> _sprites = [];
    private readonly List<(string Id, SKRect Place)> _links = [];
    private ushort[] _ids = [];
    private SKPoint[] _places = [];
    private SKTextBlobBuilder? _builder;
    private (Weight Weight, float Size, SKFont Font)? _font;

    /// <summary>What the lines cover, accents and descenders included.</summary>
    public SKRect Bounds { get; private set; }

    public void AddLine(ReadOnlySpan<Glyph> glyphs, SKPoint baseline, float size)
    {
        var x = baseline.X;
        while (!glyphs.IsEmpty)
        {
            var run = glyphs[0].Run;
            var count = 1;
            while (count < glyphs.Length && ReferenceEquals(glyphs[count].Run, run))
                count++;

            var left = x;
            x = run.Sprite is null ? AddGlyphs(glyphs[..count], x, baseline.Y, size) : AddSprite(run.Sprite, x, baseline.Y, size);
            if (run.Link is not null)
                _links.Add((run.Link, new SKRect(left, baseline.Y - size, x, baseline.Y + size * 0.3f)));

            glyphs = glyphs[count..];
        }

        var line = new SKRect(baseline.X - size * 0.2f, baseline.Y - size * 1.1f, x + size * 0.2f, baseline.Y + size * 0.35f);
        Bounds = Bounds.IsEmpty ? line : SKRect.Union(Bounds, line);
    }

    public string? LinkAt(SKPoint point)
    {
        foreach (var (id, place) in _links)
        {
            if (place.Contains(point))
                return id;
        }

        return null;
    }

    /// <summary>Draws the letters in their own colours, or else in <paramref name="color"/> or through a shader.</summary>
    public void Draw(in Painter painter, SKColor color, SKShader? shader = null)
    {
        foreach (var (blob, own) in _blobs)
        {
            var paint = painter.Fill(own?.WithAlpha(color.Alpha) ?? color);
            paint.Shader = shader;
            NativeText.Draw(painter.Canvas, blob, 0, 0, paint);
        }

        foreach (var (sprite, place) in _sprites)
            sprite.Draw(painter.Canvas, place, painter.Fill(color), painter.PixelsPerUnit);
    }

    public void DrawShadow(in Painter painter, SKColor color, float drop)
    {
        foreach (var (blob, _) in _blobs)
            NativeText.Draw(painter.Canvas, blob, 0, drop, painter.Fill(color));
    }

    /// <summary>Makes room for a text of this many glyphs, and the builder and font to set it, before it is first set.</summary>
    public void Reserve(int glyphs, Weight weight, float size)
    {
        if (_ids.Length < glyphs)
            (_ids, _places) = (new ushort[glyphs], new SKPoint[glyphs]);

        _blobs.EnsureCapacity(4);
        _builder ??= new SKTextBlobBuilder();
        FontOf(weight, size);
    }

    /// <summary>Empties it, to be set again.</summary>
    public void Clear()
    {
        foreach (var (blob, _) in _blobs)
            NativeText.Free(blob);

        _blobs.Clear();
        _sprites.Clear();
        _links.Clear();
        Bounds = SKRect.Empty;
    }

    public void Dispose()
    {
        Clear();
        _builder?.Dispose();
        _font?.Font.Dispose();
        (_builder, _font) = (null, null);
    }

    private float AddSprite(Sprite sprite, float x, float baseline, float size)
    {
        var side = ShapedText.SpriteSide * size;
        var place = SKRect.Create(x, baseline - (Typeface.CapHeight * size + side) / 2, side, side);
        _sprites.Add((sprite, place.AspectFit(sprite.Bounds.Size)));
        return x + side;
    }

    private float AddGlyphs(ReadOnlySpan<Glyph> glyphs, float x, float baseline, float size)
    {
        // Room for this run at first, and twice as much each time a longer one comes, as a count-up's does.
        if (_ids.Length < glyphs.Length)
        {
            var room = Math.Max(glyphs.Length, _ids.Length * 2);
            (_ids, _places) = (new ushort[room], new SKPoint[room]);
        }

        var count = 0;
        foreach (var glyph in glyphs)
        {
            if (!char.IsControl(glyph.Character))
            {
                _ids[count] = glyph.Id;
                _places[count++] = new SKPoint(x + glyph.Offset.X * size, baseline + glyph.Offset.Y * size);
            }

            x += glyph.Advance * size;
        }

        _builder ??= new SKTextBlobBuilder();
        _builder.AddPositionedRun(_ids.AsSpan(0, count), FontOf(glyphs[0].Run.Weight, size), _places.AsSpan(0, count));
        if (NativeText.Build(_builder) is var blob and not 0)
            _blobs.Add((blob, glyphs[0].Run.Color));

        return x;
    }

    private SKFont FontOf(Weight weight, float size)
    {
        if (_font is not { } kept || kept.Weight != weight || kept.Size != size)
        {
            _font?.Font.Dispose();
            _font = kept = (weight, size, Typeface.Of(weight).At(size));
        }

        return kept.Font;
    }
}
