namespace Brimvault.Platform.Text;

/// <summary>Lines of glyphs set at a size and a place, ready to draw.</summary>
internal sealed class TextBlock : IDisposable
{
    private readonly List<(SKTextBlob Blob, SKColor? Color)> _blobs = [];
    private readonly List<(Sprite Sprite, SKRect Place)> _sprites = [];
    private readonly List<(string Id, SKRect Place)> _links = [];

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
            painter.Canvas.DrawText(blob, 0, 0, paint);
        }

        foreach (var (sprite, place) in _sprites)
            sprite.Draw(painter.Canvas, place, painter.Fill(color), painter.PixelsPerUnit);
    }

    public void DrawShadow(in Painter painter, SKColor color, float drop)
    {
        foreach (var (blob, _) in _blobs)
            painter.Canvas.DrawText(blob, 0, drop, painter.Fill(color));
    }

    public void Dispose() => _blobs.ForEach(static entry => entry.Blob.Dispose());

    private float AddSprite(Sprite sprite, float x, float baseline, float size)
    {
        var side = ShapedText.SpriteSide * size;
        var place = SKRect.Create(x, baseline - (Typeface.CapHeight * size + side) / 2, side, side);
        _sprites.Add((sprite, place.AspectFit(sprite.Bounds.Size)));
        return x + side;
    }

    private float AddGlyphs(ReadOnlySpan<Glyph> glyphs, float x, float baseline, float size)
    {
        var ids = new List<ushort>();
        var places = new List<SKPoint>();
        foreach (var glyph in glyphs)
        {
            if (!char.IsControl(glyph.Character))
            {
                ids.Add(glyph.Id);
                places.Add(new SKPoint(x + glyph.Offset.X * size, baseline + glyph.Offset.Y * size));
            }

            x += glyph.Advance * size;
        }

        using var font = Typeface.Of(glyphs[0].Run.Weight).At(size);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([.. ids], font, [.. places]);
        if (builder.Build() is { } blob)
            _blobs.Add((blob, glyphs[0].Run.Color));

        return x;
    }
}
