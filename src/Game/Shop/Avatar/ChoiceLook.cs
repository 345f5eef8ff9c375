namespace Brimvault.Shop.Avatar;

/// <summary>One of a row of buttons, which turns cream while it is the chosen one. A tab also shows its page.</summary>
internal sealed class ChoiceLook(int id, Label? caption = null, SceneObject? page = null) : SelectableMember(id)
{
    protected override void Show(bool isSelected)
    {
        var style = Object.Get<ButtonLook>().Style = isSelected ? ButtonStyle.Cream : ButtonStyle.Teal;
        caption?.Color = style.Ink;
        page?.Active = isSelected;
    }
}
