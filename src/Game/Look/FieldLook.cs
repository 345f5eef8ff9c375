namespace Brimvault.Look;

/// <summary>Lights the edge of a form's control under the pointer, and turns it gold while the player is working it.</summary>
internal sealed class FieldLook(Control control, Box box) : Component
{
    protected override void Awake() => box.OutlineWidth = 4;

    protected override void LateUpdate() => box.OutlineColor = control switch
    {
        TextField { HasFocus: true } or Dropdown { IsOpen: true } => Palette.Gold,
        { IsUsable: false } => Palette.Petrol,
        { IsHovered: true } => Palette.Aqua,
        _ => Palette.Teal,
    };
}
