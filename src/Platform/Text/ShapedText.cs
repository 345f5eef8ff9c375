namespace Brimvault.Platform.Text;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>, and their width in type sizes.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text turned into glyphs at no size in particular, ready to be broken into lines.</summary>
internal sealed class ShapedText
{
    /// <summary>The side of an inline sprite, as a share of the type size.</summary>
    public const float SpriteSide = 1.1f;

    public ShapedText(IReadOnlyList<TextRun> runs, float spacing = 0) => Shape(runs, spacing);

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>The width of its longest line when nothing wraps, in type sizes.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>
    /// Takes a new text in place of the last, so that a text that changes often does not build new lists every time.
    /// </summary>
    public void Shape(IReadOnlyList<TextRun> runs, float spacing = 0)
    {
        // Counted by index, since an enumerator taken through the interface would be allocated.
        var characters = 0;
        for (var i = 0; i < runs.Count; i++)
            characters += runs[i].Text.Length;

        Begin(characters);
        var index = 0;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (run.Sprite is not null)
                Glyphs.Add(new Glyph(run, index, run.Text[0], 0, SpriteSide, default));
            else if (run.Text.Length > 0)
                Typeface.Of(run.Weight).Shape(run.Text, run, index, Glyphs);

            index += run.Text.Length;
        }

        End(spacing);
    }

    /// <summary>As <see cref="Shape(IReadOnlyList{TextRun}, float)"/> for one plain text, set in the style of a run whose
    /// own text is not read, so that a count-up needs no new run for each number.</summary>
    public void Shape(ReadOnlySpan<char> text, TextRun style, float spacing = 0)
    {
        Begin(text.Length);
        if (text.Length > 0)
            Typeface.Of(style.Weight).Shape(text, style, 0, Glyphs);

        End(spacing);
    }

    /// <summary>About one glyph a character, so the list is grown once and not doubled its way up.</summary>
    private void Begin(int characters)
    {
        Glyphs.Clear();
        Glyphs.EnsureCapacity(characters);
    }

    private void End(float spacing)
    {
        for (var i = 0; i < Glyphs.Count; i++)
            Glyphs[i] = Glyphs[i] with { Advance = Glyphs[i].Character is '\n' or '\r' ? 0 : Glyphs[i].Advance + spacing };

        NaturalWidth = WidestLine();
    }

    /// <summary>
    /// Breaks at line feeds and spaces, and inside a word only when that word is wider than a line. A one-letter word
    /// or an opening quote stays with the word after it unless the line has no other space to break at.
    /// </summary>
    /// <param name="into">The list to fill, emptied first; a new one when none is given.</param>
    public List<TextLine> BreakLines(float widest, out bool brokeAWord, List<TextLine>? into = null)
    {
        into?.Clear();
        var lines = into ?? [];
        var (start, lastSpace, lastBreak, wordStart, width) = (0, -1, -1, 0, 0f);
        brokeAWord = false;
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.Character == '\n')
            {
                EndLine(i, i + 1);
            }
            else if (glyph.Character != ' ' && width + glyph.Advance > widest + 1e-3f && i > start)
            {
                var at = lastBreak >= 0 ? lastBreak : lastSpace;
                brokeAWord |= at < 0;
                EndLine(at < 0 ? i : at, at < 0 ? i : at + 1);
                i = start - 1;
            }
            else
            {
                if (glyph.Character == ' ')
                    (lastSpace, lastBreak, wordStart) = (i, EndsALine(wordStart, i) ? i : lastBreak, i + 1);

                width += glyph.Advance;
            }
        }

        EndLine(Glyphs.Count, Glyphs.Count);
        return lines;

        void EndLine(int end, int next)
        {
            lines.Add(Line(start, end));
            (start, lastSpace, lastBreak, wordStart, width) = (next, -1, -1, next, 0);
        }
    }

    public TextLine Line(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Glyphs[i].Advance;

        return new TextLine(start, end, width);
    }

    /// <summary>The width of the longest line when breaking only at line feeds.</summary>
    private float WidestLine()
    {
        var (widest, width) = (0f, 0f);
        foreach (var glyph in Glyphs)
        {
            if (glyph.Character == '\n')
                (widest, width) = (Math.Max(widest, width), 0);
            else
                width += glyph.Advance;
        }

        return Math.Max(widest, width);
    }

    /// <summary>
    /// Whether the word from <paramref name="start"/> up to the space at <paramref name="end"/> may end a line.
    /// </summary>
    private bool EndsALine(int start, int end)
    {
        while (start < end && Glyphs[start].Character is '“' or '‘' or '«' or '"' or '(' or '[')
            start++;

        return start < end && (Glyphs[end].Index - Glyphs[start].Index > 1 || !char.IsLetter(Glyphs[start].Character));
    }
}
