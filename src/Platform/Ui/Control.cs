namespace Brimvault.Platform.Ui;

/// <summary>Something that the pointer works: its object's rectangle is the target.</summary>
public abstract class Control : Component
{
    public event Action? PointerDown;

    public event Action? PointerUp;

    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through it.</summary>
    public bool BlocksPointer { get; set; } = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether it reacts: running, interactable, and under no canvas group that says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Object; node is not null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return IsRunning && Interactable;
        }
    }

    internal void Press(PointerPressed press)
    {
        IsPressed = true;
        OnPress(press);
        PointerDown?.Invoke();
    }

    internal void Release()
    {
        IsPressed = false;
        PointerUp?.Invoke();
    }

    internal void Tap(SKPoint point) => OnTap(point);

    protected internal virtual Cursor CursorAt(SKPoint point) => Cursor.Hand;

    protected virtual void OnPress(PointerPressed press) { }

    /// <summary>The pointer went down and up on it without dragging.</summary>
    protected virtual void OnTap(SKPoint point) { }
}
