namespace Brimvault.Platform.Ui;

/// <summary>Moves its content along one axis by drag and wheel. The content rests against the top or the left.</summary>
public class ScrollView(SceneObject content, bool isVertical = true) : Component, IDraggable
{
    private const float UnitsPerNotch = 140;

    /// <summary>How quickly a glide dies down, per second.</summary>
    private const float Friction = 6;

    private float _offset;
    private float _draggedThisFrame;

    public event Action? DragBegan;

    public event Action? DragEnded;

    public SceneObject Content { get; } = content;

    public bool IsVertical { get; } = isVertical;

    public bool IsDragging { get; private set; }

    /// <summary>Canvas units a second at which it is gliding on.</summary>
    public float Velocity { get; set; }

    /// <summary>How far it has scrolled from the start, in canvas units.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _offset = Math.Clamp(value, 0, Range);
            Content.Position = IsVertical ? Content.Position with { Y = _offset } : Content.Position with { X = -_offset };
        }
    }

    /// <summary>How far it can scroll.</summary>
    public float Range => Math.Max(0, Along(Content.Size) - Along(Object.Size));

    /// <summary>Scrolls just enough to bring a part of the content into view.</summary>
    public void Reveal(SceneObject part)
    {
        var (view, target) = (Object.ScreenBounds, part.ScreenBounds);
        var (before, after) = IsVertical
            ? (target.Top - view.Top, target.Bottom - view.Bottom)
            : (target.Left - view.Left, target.Right - view.Right);
        Offset += (before < 0 ? before : Math.Max(0, after)) / Screen.Scale;
    }

    public virtual void OnDragPossible() => Velocity = 0;

    public virtual void OnBeginDrag(Drag drag)
    {
        IsDragging = true;
        DragBegan?.Invoke();
    }

    public virtual void OnDrag(Drag drag)
    {
        var distance = IsVertical ? drag.Delta.Y : -drag.Delta.X;
        _draggedThisFrame += distance;
        Offset += distance;
    }

    public virtual void OnEndDrag(Drag drag)
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    /// <summary>Notches of the wheel towards the end of the content.</summary>
    public virtual void OnWheel(float notches) => Velocity += notches * UnitsPerNotch * Friction;

    protected override void LateUpdate()
    {
        var seconds = Object.Loop!.RealDelta;
        if (IsDragging && seconds > 0)
        {
            Velocity = float.Lerp(Velocity, _draggedThisFrame / seconds, 0.5f);
        }
        else if (Velocity != 0)
        {
            var kept = MathF.Exp(-Friction * seconds);
            var target = Offset + Velocity * (1 - kept) / Friction;
            Offset = target;
            Velocity = Offset != target || Math.Abs(Velocity) < 10 ? 0 : Velocity * kept;
        }
        else if (Offset > Range)
        {
            Offset = Range;
        }

        _draggedThisFrame = 0;
    }

    private float Along(Vector2 size) => IsVertical ? size.Y : size.X;
}
