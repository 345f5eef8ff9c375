using Brimvault.Match;

namespace Brimvault.Framework.Widgets;

/// <summary>A member that changes a colour, among other things.</summary>
internal abstract class ColouredMember(int id, Button? button = null) : SelectableMember(id, button)
{
    public required SKColor SelectedColor { get; init; }

    public required SKColor UnselectedColor { get; init; }

    protected void Tint(Graphic graphic, bool isSelected) => graphic.Color = isSelected ? SelectedColor : UnselectedColor;
}

/// <summary>A play mode, whose selection shows a marker and changes the colour of its label.</summary>
internal sealed class SelectImageTextColorGameType(GamesTypes id, Graphic image, Label text, Button button)
    : ColouredMember((int)id, button)
{
    protected override void Show(bool isSelected)
    {
        image.Object.Active = isSelected;
        Tint(text, isSelected);
    }
}
