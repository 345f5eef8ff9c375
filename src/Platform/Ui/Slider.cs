/*
 * Presses and drags both go through SlideTo into Value, which is stored only as the handle's
 * horizontal alignment.
 */
namespace Brimvault.Platform.Ui;

/// <summary>A value from 0 to 1, shown by a handle that slides across its parent.</summary>
public sealed class Slider(SceneObject handle) : Control, IDraggable
{
    public event Action<float>? Changed;

    public float Value
    {
        get => handle.Horizontal.Align;
        set
        {
            // Clamped before the comparison, so dragging on past an end raises no further Changed.
            value = Math.Clamp(value, 0, 1);
            if (value == Value)
                return;

            handle.Horizontal = handle.Horizontal with { Align = value };
            Changed?.Invoke(value);
        }
    }

    public void OnDrag(Drag drag) => SlideTo(drag.Point);

    protected override void OnPress(PointerPressed press) => SlideTo(press.Point);

    private void SlideTo(SKPoint point)
    {
        // Centres the handle on the pointer: at X 150, a 60-wide handle in 300 gives 120 / 240 =
        // 0.5. Max keeps the divisor above zero.
        if (IsUsable)
            Value = (Object.FromScreen(point).X - handle.Size.X / 2) / Math.Max(1, Object.Size.X - handle.Size.X);
    }
}
