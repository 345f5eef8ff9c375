namespace Brimvault.Platform.Ui;

/// <summary>Something that the player did. Points are window pixels.</summary>
public abstract record InputEvent;

public sealed record PointerMoved(SKPoint Point) : InputEvent;

/// <summary>The primary button went down; <paramref name="Clicks"/> is 2 for a double click.</summary>
public sealed record PointerPressed(SKPoint Point, int Clicks = 1, bool Shift = false) : InputEvent;

public sealed record PointerReleased(SKPoint Point) : InputEvent;

public sealed record PointerLeft : InputEvent;

/// <summary>Notches of the wheel; Y is positive away from the player, X to the right.</summary>
public sealed record WheelTurned(SKPoint Point, Vector2 Notches) : InputEvent;

/// <summary><paramref name="Word"/> is the modifier that makes a key act on a whole word.</summary>
public sealed record KeyPressed(EditKey Key, bool Shift = false, bool Word = false) : InputEvent;

/// <summary>Finished text, with dead keys already composed.</summary>
public sealed record TextTyped(string Text) : InputEvent;

/// <summary>Text that an input method is still working on; empty when it is done.</summary>
public sealed record TextComposing(string Text) : InputEvent;

public enum EditKey
{
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Escape,
    Tab,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

public enum Cursor
{
    Arrow,
    Hand,
    Text,
}

/// <summary>A drag in progress. Its vectors are canvas units with Y up.</summary>
public readonly record struct Drag(SKPoint Point, Vector2 Delta, Vector2 Total);

/// <summary>A component that takes drags that start on its object or under it.</summary>
public interface IDraggable
{
    /// <summary>A press that may become a drag.</summary>
    void OnDragPossible() { }

    void OnBeginDrag(Drag drag) { }

    void OnDrag(Drag drag);

    void OnEndDrag(Drag drag) { }
}

/// <summary>A control that takes the keyboard when it is pressed.</summary>
public interface IKeyboardTarget
{
    void OnFocusChanged(bool hasFocus);

    /// <summary>A <see cref="KeyPressed"/>, <see cref="TextTyped"/> or <see cref="TextComposing"/>.</summary>
    void OnKeyboard(InputEvent input);
}
