/*
 * Drives text fields through the engine's input and compares the text, the shown text, the caret
 * or the events raised. Focused shows one field and taps it, so that it has the keyboard before
 * any step runs. Type then turns a string of steps into key presses and typed text, while Send and
 * Tap deliver other input directly.
 */
namespace Brimvault.Platform.Tests;

public sealed class TextFieldTests : EngineTest
{
    /// <summary>Steps are keys, with ^ for the word modifier and + for Shift, or else text to type.</summary>
    [Theory]
    [InlineData("ação|Left|Left|Backspace|s", "asão")]
    [InlineData("pa\u0303o|Left|Backspace", "po")]
    [InlineData("a👨‍👩‍👧b|Home|Right|Delete", "ab")]
    [InlineData("um dois três|^Left|^Backspace", "um três")]
    [InlineData("um dois três|Home|^Right|^+Right|!", "um! três")]
    [InlineData("abc|+Left|+Left|Left|-", "a-bc")]
    [InlineData("um dois|^+Left|Cut|Home|Paste|SelectAll|Copy|End|Paste", "doisum doisum ")]
    [InlineData("a|Delete|Right|Home|Backspace|Left|Paste", "a")]
    [InlineData("uma\r\nlinha\u0007\n", "uma linha")]
    [InlineData("12345678901234😀|Home|xyz", "x12345678901234")]
    [InlineData("rascunho|Escape", "")]
    public void Keys_edit_whole_graphemes_and_words_within_the_length_limit(string steps, string expected)
    {
        // The limit counts UTF-16 units. After 14 digits the emoji would need two more, making 16,
        // so it is dropped whole; x then fits at the start, and yz does not.
        var field = Focused(new TextField { MaxLength = 15 });

        Type(steps);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void In_a_multiline_field_Enter_breaks_the_line_and_the_caret_moves_by_lines()
    {
        var field = Focused(new TextField { IsMultiline = true });

        // Left and Up put the caret before the last 1, giving 11a1 and, after End, 11a1b. Down and
        // Home lead to c222, and only Home with the word modifier reaches the start of the whole
        // text for d.
        Type("111|Enter|222|Left|Up|a|End|b|Down|Home|c|^Home|d");

        Assert.Equal(("d11a1b\nc222", true), (field.Text, field.HasFocus));
    }

    [Fact]
    public void A_masked_field_shows_bullets_and_gives_nothing_to_the_clipboard()
    {
        var field = Focused(new TextField { IsMasked = true });

        // The a and its combining tilde are two characters but one grapheme, so four characters
        // show as three bullets. Cut must leave the text alone as well as the clipboard.
        Type("pa\u0303o|SelectAll|Copy|Cut");

        Assert.Equal(("pa\u0303o", "•••", ""), (field.Text, field.ShownText, Shell.Clipboard));
    }

    [Fact]
    public void A_composition_is_shown_at_the_caret_but_is_text_only_once_it_is_finished()
    {
        var field = Focused(new TextField());
        Type("po|Left");
        // Subscribed after the first typing, so the trace holds only the change made by the
        // finished composition.
        field.Changed += Trace.Add;

        Send(new TextComposing("~"));
        Assert.Equal(("po", "p~o"), (field.Text, field.ShownText));
        Send(new TextTyped("ã"));

        Assert.Equal("pão", field.ShownText);
        ShouldHaveTraced("pão");
    }

    [Fact]
    public void The_pointer_places_the_caret_selects_by_dragging_and_takes_a_word_on_a_double_click()
    {
        var field = Focused(new TextField { Text = "um dois" });
        var (start, end) = (new SKPoint(1, 50), new SKPoint(390, 50));

        Tap(start);
        Type("(");
        // The double click past the end takes the last word, so typing turns "(um dois" into "(um
        // só".
        Send(new PointerPressed(end, Clicks: 2), new PointerReleased(end));
        Type("só");
        Assert.Equal("(um só", field.Text);

        // Dragging backwards from the end must select as well as dragging forwards does, here the
        // whole text. The pointer rests over the field afterwards, hence the text cursor.
        Send(new PointerPressed(end), new PointerMoved(start), new PointerReleased(start));
        Type("Delete");
        Assert.Equal(("", Cursor.Text), (field.Text, Engine.Input.Cursor));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_caret_stays_in_view_in_a_long_text(bool isMultiline)
    {
        var field = Focused(new TextField { IsMultiline = isMultiline });

        // The 240 characters carry the caret far from the start, and the jump back then makes the
        // view follow in the other direction.
        foreach (var steps in new[] { string.Concat(Enumerable.Repeat("palavra ", 30)), "^Home" })
        {
            Type(steps);
            Assert.True(SKRect.Inflate(field.Object.ScreenBounds, 1, 1).Contains(field.CaretBounds));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("Up|Up|Up")]
    [InlineData("Up|Up|Up|Up|Up|Up|Up|Down")]
    public void A_long_message_shows_its_top_line_whole_wherever_the_caret_goes(string moves)
    {
        var field = Focused(new TextField { IsMultiline = true, Padding = new Vector2(10, 12) });

        // Makes thirteen lines. With no moves the last bar is left out, since it would add an
        // empty step that Type sends as typed text.
        Type(string.Join('|', Enumerable.Repeat("linha|Enter", 12)) + "|fim" + (moves == "" ? "" : "|" + moves));

        var caret = field.CaretBounds;
        // Measures from below the padding of 12 to the caret, in line heights. A whole number
        // means that the top line is not cut; a view scrolled by half a line would give something
        // like 2.5.
        var lines = (caret.Top - field.Object.ScreenBounds.Top - 12) / caret.Height;
        Assert.Equal(Math.Round(lines), lines, 0.01);
    }

    [Fact]
    public void Tab_goes_round_the_usable_fields_and_each_edit_ends_once()
    {
        TextField[] fields = [new(), new() { Interactable = false }, new()];
        Show([.. fields.Select((field, i) => Place(0, 200 * i, 400, 100).With(field))]);
        Array.ForEach(fields, field => field.EditEnded += Trace.Add);

        // Tab skips the disabled middle field and wraps round. On the way back c replaces a, so
        // the trace has c and not ac. The first Enter ends the edit of d; the second Enter, the e
        // and the tap outside must add nothing.
        Type("Tab|a|Tab|b|Tab|c|+Tab|d|Enter|Enter|e");
        Tap(new SKPoint(900, 900));

        ShouldHaveTraced("a, b, c, d");
    }

    [Fact]
    public void An_overlay_swallows_the_keyboard_from_its_first_frame()
    {
        var field = Focused(new TextField());
        field.EditEnded += text => Trace.Add($"ended '{text}'");
        // Posted while the field still has focus, yet it must be lost, because the overlay is up
        // by the time input is handled.
        Engine.Input.Post(new TextTyped("a"));

        Show(new SceneObject().With(new Box(SKColors.Black) { BlocksPointer = true }));
        Type("Tab|b");

        Assert.Equal("", field.Text);
        ShouldHaveTraced("ended ''");
    }

    /// <summary>
    /// Tests that press fixed points, such as (390, 50), rely on this size and position. The field
    /// must be shown before the tap can find it.
    /// </summary>
    private TextField Focused(TextField field)
    {
        Show(Place(0, 0, 400, 120).With(field));
        Tap(field.Object);
        return field;
    }

    /// <summary>
    /// A step is a key only if, without its leading ^ and +, it exactly matches an EditKey name:
    /// ^+Right is Right with both modifiers, while ( is typed. A bar or a key's name can't be typed
    /// this way.
    /// </summary>
    private void Type(string steps) => Send([.. steps.Split('|').Select<string, InputEvent>(step =>
        Enum.GetNames<EditKey>().Contains(step.TrimStart('^', '+'))
            ? new KeyPressed(Enum.Parse<EditKey>(step.TrimStart('^', '+')), step.Contains('+'), step.Contains('^'))
            : new TextTyped(step))]);
}
