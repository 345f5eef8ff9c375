namespace Brimvault.Platform.Ui;

/// <summary>A control to type into. It draws its text, always literally, over whatever else its object draws.</summary>
public sealed class TextField : Control, IKeyboardTarget, IDraggable
{
    private readonly TextFieldView _view;
    private string _textBeforeEdit = "";

    public TextField() => _view = new TextFieldView(this);

    /// <summary>The text changed, whether the player or code changed it.</summary>
    public event Action<string>? Changed;

    /// <summary>The field gave up the keyboard. Raised once for each edit.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The player ended the edit with Enter. Raised after <see cref="EditEnded"/>.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => Editor.Text;
        set
        {
            if (value != Text)
                Edit(() => Editor.Text = value ?? "");
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>Whether it shows bullets, and keeps its text from the clipboard.</summary>
    public bool IsMasked { get; set; }

    /// <summary>Whether it wraps, and Enter breaks the line instead of ending the edit.</summary>
    public bool IsMultiline { get => Editor.IsMultiline; init => Editor.IsMultiline = value; }

    /// <summary>The longest text that the player can enter; 0 for no limit.</summary>
    public int MaxLength { get => Editor.MaxLength; set => Editor.MaxLength = value; }

    public float Size { get; init; } = 40;

    public Weight Weight { get; init; } = Weight.Bold;

    /// <summary>Room kept free at the sides (X) and at the top and bottom (Y).</summary>
    public Vector2 Padding { get; init; }

    public SKColor Color { get => _view.Color; set => _view.Color = value; }

    public SKColor PlaceholderColor { get; init; } = SKColors.Gray;

    public SKColor CaretColor { get; init; } = SKColors.White;

    public SKColor SelectionColor { get; init; } = SKColors.SteelBlue;

    public bool HasFocus { get; private set; }

    /// <summary>What a player reads in it: the text, its bullets or the placeholder.</summary>
    public string ShownText => _view.ShownText;

    /// <summary>Where the caret is in the window, for an input method to put its candidates by.</summary>
    public SKRect CaretBounds => Object.ToScreen.MapRect(_view.CaretArea);

    internal TextEditor Editor { get; } = new();

    /// <summary>What an input method is working on. It is shown at the caret but is not part of the text yet.</summary>
    internal string Composition { get; private set; } = "";

    public void Focus() => Engine.Current.Input.Focus(this);

    public void EndEdit()
    {
        if (HasFocus)
            Engine.Current.Input.Focus(null);
    }

    void IKeyboardTarget.OnFocusChanged(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        (HasFocus, Composition, _textBeforeEdit) = (hasFocus, "", Text);
        if (hasFocus)
            Edit(Editor.SelectAll);
        else if (!IsDestroyed)
            EditEnded?.Invoke(Text);
    }

    void IKeyboardTarget.OnKeyboard(InputEvent input)
    {
        var submits = input is KeyPressed { Key: EditKey.Enter } && !IsMultiline;
        Edit(() => Take(input), thenEnd: submits || input is KeyPressed { Key: EditKey.Escape });
        if (submits)
            Submitted?.Invoke();
    }

    void IDraggable.OnDrag(Drag drag)
    {
        if (HasFocus && drag.Total != Vector2.Zero)
            Edit(() => Editor.MoveTo(_view.IndexAt(drag.Point), extend: true));
    }

    /// <summary>Takes notches of the wheel; false when all of the text is in view anyway.</summary>
    internal bool TryScroll(float notches) => IsMultiline && _view.TryScroll(notches);

    protected internal override Cursor CursorAt(SKPoint point) => Cursor.Text;

    protected override void Awake() => Object.With(_view);

    protected override void OnPress(PointerPressed press) => Edit(() =>
    {
        Editor.MoveTo(_view.IndexAt(press.Point), press.Shift);
        if (press.Clicks > (IsMasked ? 1 : 2))
            Editor.SelectAll();
        else if (press.Clicks == 2)
            Editor.SelectWordAtCaret();
    });

    private void Take(InputEvent input)
    {
        switch (input)
        {
            case TextComposing composing:
                Composition = composing.Text;
                break;
            case TextTyped typed:
                Composition = "";
                Editor.Insert(typed.Text);
                break;
            case KeyPressed key:
                Press(key);
                break;
        }
    }

    private void Press(KeyPressed press)
    {
        var clipboard = Engine.Current.Options.Shell;
        var direction = press.Key is EditKey.Left or EditKey.Up or EditKey.Home or EditKey.Backspace ? -1 : 1;
        var farEnd = direction < 0 ? 0 : Text.Length;

        // Stepping by words through a password would show where its spaces and marks are.
        var beside = press.Word && IsMasked ? farEnd : Editor.Beside(direction, press.Word);
        switch (press.Key)
        {
            case EditKey.Left or EditKey.Right when Editor.HasSelection && !press.Shift && !press.Word:
                Editor.MoveTo(direction < 0 ? Editor.SelectionStart : Editor.SelectionEnd);
                break;
            case EditKey.Left or EditKey.Right: Editor.MoveTo(beside, press.Shift); break;
            case EditKey.Up or EditKey.Down: Editor.MoveTo(_view.IndexOnNextLine(direction) ?? farEnd, press.Shift); break;
            case EditKey.Home or EditKey.End:
                Editor.MoveTo(press.Word ? farEnd : _view.IndexAtLineEnd(direction), press.Shift);
                break;
            case EditKey.Backspace or EditKey.Delete: Editor.DeleteTo(beside); break;
            case EditKey.SelectAll: Editor.SelectAll(); break;
            case EditKey.Copy or EditKey.Cut when Editor.HasSelection && !IsMasked:
                clipboard.Clipboard = Editor.Selection;
                if (press.Key == EditKey.Cut)
                    Editor.Insert("");

                break;
            case EditKey.Paste when clipboard.Clipboard is { Length: > 0 } pasted: Editor.Insert(pasted); break;
            case EditKey.Enter when IsMultiline: Editor.Insert("\n"); break;

            // A long message is too much to lose to one key.
            case EditKey.Escape when !IsMultiline: Editor.Text = _textBeforeEdit; break;
        }
    }

    private void Edit(Action change, bool thenEnd = false)
    {
        var before = Text;
        change();
        _view.FollowCaret();
        if (Text != before)
            Changed?.Invoke(Text);

        if (thenEnd)
            EndEdit();
    }
}
