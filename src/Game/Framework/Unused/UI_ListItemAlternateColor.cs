namespace Brimvault.Framework.Unused;

/// <summary>Stripes a list: colours a row by its place among its siblings, once.</summary>
internal sealed class UI_ListItemAlternateColor(Graphic image, params SKColor[] colors) : Component
{
    protected override void Start()
    {
        image.Color = colors[Object.SiblingIndex % colors.Length];
        Remove();
    }
}
