using System.Text.RegularExpressions;

namespace Brimvault.Platform.Text;

/// <summary>A stretch of text in one style, or one inline sprite.</summary>
internal sealed record TextRun(string Text, Weight Weight, SKColor? Color = null, string? Link = null, Sprite? Sprite = null);

/// <summary>
/// Reads the tags of rich text: <c>b</c>, <c>color=#RRGGBB</c> or a colour's name, <c>link="id"</c>, <c>sprite=N</c> and
/// <c>br</c>. Anything else in angle brackets is shown as it stands.
/// </summary>
public static partial class Markup
{
    /// <summary>The paths of the sprites that <c>sprite=N</c> picks from.</summary>
    public static IReadOnlyList<string>? InlineSprites { get; set; }

    [GeneratedRegex("""<(?<tag>/?b|br|/color|/link)>|<(?<tag>color|link|sprite)="?(?<value>[^<>"]*)"?>""")]
    private static partial Regex Tag { get; }

    /// <summary>What a player reads of a rich text.</summary>
    public static string Strip(string text) => Tag.Replace(text, tag => tag.Groups["tag"].Value == "br" ? "\n" : "");

    /// <summary>Makes text from outside fit to stand inside a rich text, where it can then open no tag.</summary>
    public static string Defuse(string text) => text.Replace('<', '‹');

    internal static List<TextRun> Parse(string text, Weight weight)
    {
        var runs = new List<TextRun>();
        var style = new TextRun("", weight);
        var colors = new Stack<SKColor?>();
        var position = 0;
        foreach (Match tag in Tag.Matches(text))
        {
            runs.Add(style with { Text = text[position..tag.Index] });
            position = tag.Index + tag.Length;
            var value = tag.Groups["value"].Value;
            switch (tag.Groups["tag"].Value)
            {
                case "b": style = style with { Weight = Weight.ExtraBold }; break;
                case "/b": style = style with { Weight = weight }; break;
                case "br": runs.Add(style with { Text = "\n" }); break;
                case "link": style = style with { Link = value }; break;
                case "/link": style = style with { Link = null }; break;
                case "color":
                    colors.Push(style.Color);
                    style = style with { Color = ColorNamed(value) ?? style.Color };
                    break;
                case "/color": style = style with { Color = colors.TryPop(out var outer) ? outer : null }; break;
                case "sprite" when int.TryParse(value, out var index) && InlineSprites?.ElementAtOrDefault(index) is { } path:
                    runs.Add(style with { Text = "\uFFFC", Sprite = Sprite.Load(path) });
                    break;
            }
        }

        runs.Add(style with { Text = text[position..] });
        return runs;
    }

    private static SKColor? ColorNamed(string name)
    {
        var known = System.Drawing.Color.FromName(name);
        return known.IsKnownColor ? new SKColor((uint)known.ToArgb()) : SKColor.TryParse(name, out var color) ? color : null;
    }
}
