namespace Brimvault.Shop.Store;

/// <summary>Keeps a tab's word readable on its marker, and lights it up under the pointer.</summary>
internal sealed class TabLook(Control control, Box marker, Label label) : Component
{
    protected override void LateUpdate() =>
        label.Color = marker.Enabled ? Palette.Ink : control.IsHovered ? Palette.Cream : Palette.Mist;
}
