/*
 * Draws one problem as a row with a tick, and tells its owner about each change. The tick icon's
 * Active flag is itself the selected state, so there is no second field to keep in step.
 */
using Brimvault.Hub.Menu;

namespace Brimvault.Match.Questions.Feedback;

/// <summary>One problem that can be ticked.</summary>
internal sealed class UI_PanelEvaluation(Button button, SceneObject selectedIcon, Label label) : Component
{
    private Action<UI_PanelEvaluation, bool>? _onButtonSelectClick;

    public int IDEvaluation { get; private set; }

    public string Label => label.Text;

    public static SceneObject Build() =>
        Kit.Pressable(
                ButtonStyle.Quiet,
                out var button,
                Kit.Group(Tick().Hidden().As(out var tick))
                    .On(Palette.Abyss, 18).Sized(64).Left(Kit.Gap),
                Kit.Text("", TextStyle.Body.At(40).Left, out var text).InsetX(116, Kit.Gap))
            .Height(112)
            .With(new UI_PanelEvaluation(button, tick, text));

    /// <summary>
    /// Meant to run once for each panel: a second call would add Switch again, and one press would
    /// then tick and untick.
    /// </summary>
    public void Initialize(IdOptionData option, Action<UI_PanelEvaluation, bool> selectedCallback)
    {
        (label.Text, IDEvaluation, _onButtonSelectClick) = (option.Description, option.Id, selectedCallback);
        UnSelect();
        button.Clicked += Switch;
    }

    /// <summary>
    /// The state flips before the callback, which therefore receives the new value.
    /// </summary>
    public void Switch()
    {
        SetIsSelected(!selectedIcon.Active);
        _onButtonSelectClick?.Invoke(this, selectedIcon.Active);
    }

    /// <summary>
    /// Changes only the looks and does not notify the owner, unlike Switch.
    /// </summary>
    public void SetIsSelected(bool isSelected) => selectedIcon.Active = isSelected;

    public void UnSelect() => SetIsSelected(false);

    private static SceneObject Tick() => Kit.Group(Kit.Icon("check", 56, Palette.Ink)).On(Palette.Mint, 18).With(new PopIn());
}
