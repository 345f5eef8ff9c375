namespace Brimvault.Platform.Ui;

/// <summary>Queues the player's input and hands it to the control under the pointer, or to the one with the keyboard.</summary>
public sealed class InputRouter
{
    /// <summary>Canvas units that a press may wander and still be a click.</summary>
    private const float DragThreshold = 20;

    private readonly Queue<InputEvent> _queue = new();
    private SKPoint? _pointer;
    private SKPoint _pressPoint;
    private SKPoint _dragPoint;
    private Control? _hovered;
    private Control? _pressed;
    private IDraggable? _dragged;
    private bool _isDragging;

    public Cursor Cursor { get; private set; }

    /// <summary>The control that has the keyboard.</summary>
    public Control? Focused { get; private set; }

    /// <summary>Whether the pointer went down in this frame, wherever that was.</summary>
    public bool WasPressed { get; private set; }

    public bool IsIdle => _queue.Count == 0;

    public void Post(InputEvent input) => _queue.Enqueue(input);

    /// <summary>Gives the keyboard to a control that is an <see cref="IKeyboardTarget"/>, or to none.</summary>
    public void Focus(Control? control)
    {
        var (previous, next) = (Focused, control is IKeyboardTarget ? control : null);
        if (previous == next)
            return;

        Focused = next;
        (previous as IKeyboardTarget)?.OnFocusChanged(false);
        if (Focused == next)
            (next as IKeyboardTarget)?.OnFocusChanged(true);
    }

    internal void Dispatch()
    {
        WasPressed = false;
        DropCoveredFocus();
        var engine = Engine.Current;
        while ((!engine.IsChangingScenes || engine.IsInBackground) && _queue.TryDequeue(out var input))
            Deliver(input);
    }

    /// <summary>
    /// What the pointer is over, if it may take input. In the background only what stands in front of the game does: its
    /// loop stands still, so a scene that a click there asked for would wait, and a second click could ask again.
    /// </summary>
    private static SceneObject? Under(SKPoint point) =>
        HitTest.At(point) is { } node && (!Engine.Current.IsInBackground || node.Root.Layer == Layer.StandIn) ? node : null;

    /// <summary>Follows what moved under a resting pointer, and takes the keyboard from a control that was covered.</summary>
    internal void Refresh()
    {
        var under = _pointer is { } point && !_isDragging ? ControlAt(point) : null;
        if (under != _hovered)
        {
            _hovered?.IsHovered = false;
            under?.IsHovered = true;
            _hovered = under;
        }

        Cursor = under?.CursorAt(_pointer!.Value) ?? Cursor.Arrow;
        DropCoveredFocus();
    }

    private static Control? ControlAt(SKPoint point) =>
        Under(point)?.FindAbove<Control>() is { IsUsable: true } control ? control : null;

    private static IDraggable? DraggableAbove(SceneObject? node) =>
        node is null ? null
        : node.Find<IDraggable>() is Component { IsRunning: true } and IDraggable found ? found : DraggableAbove(node.Parent);

    private void DropCoveredFocus()
    {
        if (Focused is { } focused && !(focused.IsUsable && HitTest.IsUncovered(focused.Object)))
            Log.Guard(() => Focus(null));
    }

    private void Deliver(InputEvent input) => Log.Guard(() =>
    {
        switch (input)
        {
            case PointerMoved moved: Move(moved.Point); break;
            case PointerPressed pressed: Press(pressed); break;
            case PointerReleased released: Release(released.Point); break;
            case PointerLeft: _pointer = null; break;
            case WheelTurned wheel: Turn(wheel); break;
            case KeyPressed { Key: EditKey.Tab } tab: MoveFocus(tab.Shift ? -1 : 1); break;
            case KeyPressed { Key: EditKey.Escape } when Focused is null: PressWayBack(); break;
            default: (Focused as IKeyboardTarget)?.OnKeyboard(input); break;
        }
    });

    private void Press(PointerPressed press)
    {
        LetGo();
        _pointer = _pressPoint = _dragPoint = press.Point;
        WasPressed = true;
        _dragged = DraggableAbove(Under(press.Point));
        _dragged?.OnDragPossible();
        var control = _pressed = ControlAt(press.Point);
        Focus(control);
        control?.Press(press);
    }

    private void Move(SKPoint point)
    {
        _pointer = point;
        if (_dragged is null)
            return;

        var drag = DragTo(point);
        if (!_isDragging)
        {
            var isOwnControl = ReferenceEquals(_dragged, _pressed);
            if (!isOwnControl && drag.Total.Length() < DragThreshold)
                return;

            _isDragging = true;
            if (!isOwnControl)
                ReleaseControl();

            _dragged.OnBeginDrag(drag);
        }

        _dragPoint = point;
        _dragged.OnDrag(drag);
    }

    private void Release(SKPoint point)
    {
        Move(point);
        var clicked = !_isDragging && ControlAt(point) == _pressed ? _pressed : null;
        LetGo();
        clicked?.Tap(point);
    }

    private void LetGo()
    {
        var dragged = _isDragging ? _dragged : null;
        (_dragged, _isDragging) = (null, false);
        ReleaseControl();
        dragged?.OnEndDrag(DragTo(_dragPoint));
    }

    private void ReleaseControl()
    {
        var pressed = _pressed;
        _pressed = null;
        pressed?.Release();
    }

    private Drag DragTo(SKPoint point)
    {
        return new Drag(point, Since(_dragPoint), Since(_pressPoint));

        Vector2 Since(SKPoint from) => new Vector2(point.X - from.X, from.Y - point.Y) / Screen.Scale;
    }

    /// <summary>The nearest scroll view that runs the wheel's way takes it; failing that, the nearest of any kind.</summary>
    private static void Turn(WheelTurned wheel)
    {
        if (ControlAt(wheel.Point) is TextField field && field.TryScroll(-wheel.Notches.Y))
            return;

        var views = new List<ScrollView>();
        for (var node = Under(wheel.Point); node is not null; node = node.Parent)
        {
            if (node.Find<ScrollView>() is { IsRunning: true } view)
                views.Add(view);
        }

        var isVertical = Math.Abs(wheel.Notches.Y) >= Math.Abs(wheel.Notches.X);
        (views.Find(view => view.IsVertical == isVertical) ?? views.FirstOrDefault())
            ?.OnWheel(isVertical ? -wheel.Notches.Y : wheel.Notches.X);
    }

    /// <summary>Clicks the back or close button that a click could reach now, the frontmost; none when there is none.</summary>
    private static void PressWayBack()
    {
        var ways = SceneManager.FindAll<Button>();
        for (var i = ways.Count - 1; i >= 0; i--)
        {
            var bounds = ways[i].Object.ScreenBounds;
            var middle = new SKPoint(bounds.MidX, bounds.MidY);
            if (ways[i] is { IsWayBack: true, IsUsable: true } && ControlAt(middle) == ways[i])
            {
                ways[i].Tap(middle);
                return;
            }
        }
    }

    private void MoveFocus(int step)
    {
        var stops = SceneManager.FindAll<Control>()
            .FindAll(control => control is IKeyboardTarget && control.IsUsable && HitTest.IsUncovered(control.Object));
        if (stops.Count == 0)
            return;

        var from = Focused is null ? Math.Min(0, -step) : stops.IndexOf(Focused);
        Focus(stops[(from + step + stops.Count) % stops.Count]);
        Focused?.Object.FindAbove<ScrollView>()?.Reveal(Focused.Object);
    }
}
