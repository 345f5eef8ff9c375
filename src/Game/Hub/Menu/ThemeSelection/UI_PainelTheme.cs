/*
 * Holds one category's selected state and shows it through the tick, the button style and the text
 * colour. A press runs Switch, which flips the state and tells the owner, whereas SetIsSelected
 * and UnSelect change it silently.
 */
namespace Brimvault.Hub.Menu.ThemeSelection;

/// <summary>One category, which a press selects or lets go.</summary>
internal sealed class UI_PainelTheme(Button button, CanvasGroup canvasGroup, SceneObject selectedIcon, Label label) : Component
{
    private Action<UI_PainelTheme, bool>? _onButtonSelectClick;
    private bool _value;

    public int IDTheme { get; private set; }

    public string Label => label.Text;

    /// <summary>
    /// Call it once for each panel: a second call would add Switch again, and one press would then
    /// flip the state twice.
    /// </summary>
    public void Initialize(IdOptionData option, Action<UI_PainelTheme, bool> selectedCallback)
    {
        (label.Text, IDTheme, _onButtonSelectClick) = (option.OptionData.Text, option.Id, selectedCallback);
        button.Clicked += Switch;
    }

    public void Switch()
    {
        SetIsSelected(!_value);
        _onButtonSelectClick?.Invoke(this, _value);
    }

    public void SetIsSelected(bool isSelected)
    {
        selectedIcon.Active = _value = isSelected;
        // The text colour comes from the style just set, so that it suits the new face.
        var style = Object.Get<ButtonLook>().Style = isSelected ? ButtonStyle.Cream : ButtonStyle.Teal;
        label.Color = style.Ink;
    }

    public void UnSelect() => SetIsSelected(false);

    public void Enable() => canvasGroup.Interactable = true;

    public void Disable() => canvasGroup.Interactable = false;
}
