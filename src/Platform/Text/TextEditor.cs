using System.Globalization;
using System.Text;

namespace Brimvault.Platform.Text;

/// <summary>A text being edited, with its caret and selection. The caret only ever stands between whole graphemes.</summary>
internal sealed class TextEditor
{
    /// <summary>Setting it puts the caret at the end.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            Caret = Anchor = value.Length;
        }
    } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays while the caret moves.</summary>
    public int Anchor { get; private set; }

    /// <summary>The longest text that typing or pasting can make; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool IsMultiline { get; set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public bool HasSelection => Caret != Anchor;

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Every index of a text at which a caret can stand, its end included.</summary>
    public static int[] StopsIn(string text) => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    public void MoveTo(int index, bool extend = false)
    {
        Caret = StopsIn(Text).First(stop => stop >= Math.Min(index, Text.Length));
        if (!extend)
            Anchor = Caret;
    }

    public void Select(int from, int to)
    {
        MoveTo(from);
        MoveTo(to, extend: true);
    }

    public void SelectAll() => Select(0, Text.Length);

    public void SelectWordAtCaret() => Select(Skip(Caret, -1, overWord: true), Skip(Caret, 1, overWord: true));

    /// <summary>The index one grapheme, or one word, before (-1) or after (1) the caret.</summary>
    public int Beside(int direction, bool byWord) =>
        byWord ? Skip(Skip(Caret, direction, overWord: false), direction, overWord: true) : Step(Caret, direction);

    /// <summary>Puts text in place of the selection: as much of it as there is room for, less its control characters.</summary>
    public void Insert(string typed)
    {
        var clean = Clean(typed);
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        if (MaxLength > 0)
            clean = clean[..StopsIn(clean).LastOrDefault(stop => before.Length + stop + after.Length <= MaxLength)];

        Text = before + clean + after;
        MoveTo(before.Length + clean.Length);
    }

    /// <summary>Deletes the selection or, with none, what lies between the caret and an index.</summary>
    public void DeleteTo(int index)
    {
        if (!HasSelection)
            MoveTo(index, extend: true);

        Insert("");
    }

    private string Clean(string typed)
    {
        var lines = IsMultiline ? typed.ReplaceLineEndings("\n") : typed.Trim('\r', '\n').ReplaceLineEndings(" ");
        return string.Concat(lines.Replace('\t', ' ').Where(character => character == '\n' || !char.IsControl(character)));
    }

    private int Step(int from, int direction) =>
        direction < 0
            ? StopsIn(Text).LastOrDefault(stop => stop < from)
            : StopsIn(Text).FirstOrDefault(stop => stop > from, from);

    private int Skip(int from, int direction, bool overWord)
    {
        while (Step(from, direction) is var next && next != from && IsLetterAt(Math.Min(from, next)) == overWord)
            from = next;

        return from;
    }

    private bool IsLetterAt(int index) => Rune.TryGetRuneAt(Text, index, out var rune) && Rune.IsLetterOrDigit(rune);
}
