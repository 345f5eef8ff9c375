/*
 * Applies a style's colours and shape to a button's box, then adjusts the look each frame to
 * hovering, pressing and usability.
 */
namespace Brimvault.Look;

/// <summary>Keeps a button's face in step with its state.</summary>
internal sealed class ButtonLook(Control control, Box box, SceneObject face, CanvasGroup group) : Component
{
    private const float HoverLight = 0.12f;
    private const float DimAlpha = 0.45f;

    public required ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            (box.Color, box.Gradient, box.Radius) = (value.Face, value.Gradient, value.Radius);
            (box.Lip, box.LipColor) = (value.Lip, value.LipColor);
            (box.OutlineColor, box.OutlineWidth) = (value.Outline ?? default, value.Outline is null ? 0 : 3);
        }
    }

    public bool DimsWhenUnusable { get; set; } = true;

    /// <summary>
    /// A press sinks the box by three quarters of its lip, so a lip of 16 gives 12, and the face
    /// moves down with it. Sliding off the button while pressing raises it again. A style without a
    /// lip doesn't sink.
    /// </summary>
    protected override void LateUpdate()
    {
        box.Sink = control is { IsPressed: true, IsHovered: true } ? Style.Lip * 0.75f : 0;
        box.Highlight = control.IsHovered ? HoverLight : 0;
        face.Position = new Vector2(0, -box.Sink);
        // Gradient styles get their colours rewritten in both cases, so gold returns when the
        // button becomes usable.
        var isDim = DimsWhenUnusable && !control.IsUsable;
        group.Alpha = isDim ? DimAlpha : 1;

        // Faded gold turns to mud on the stage, so it goes grey instead.
        if (Style.Gradient is not null)
        {
            (box.Color, box.Gradient, box.LipColor) =
                isDim ? (Palette.Mist, null, Palette.Teal) : (Style.Face, Style.Gradient, Style.LipColor);
        }
    }
}
