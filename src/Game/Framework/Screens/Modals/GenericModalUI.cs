namespace Brimvault.Framework.Screens.Modals;

/// <summary>The texts and the button of the one-button box, under a sign for good news or bad.</summary>
internal sealed class GenericModalUI(
    Label titleText, Label descriptionText, Button buttonContinue, SceneObject good, SceneObject bad) : Component
{
    public Action? OnContinueClick { get; set; }

    public void Initialize(GenericModalStruct data)
    {
        titleText.Text = data.Title ?? "";
        descriptionText.Text = data.Message ?? "";
        good.Active = data.StatusCode == StatusCode.Sucess;
        bad.Active = !good.Active;
        if (!string.IsNullOrEmpty(data.CloseButtonText))
            buttonContinue.Object.FindAll<Label>().First().Text = data.CloseButtonText;
    }

    protected override void Awake() => buttonContinue.Clicked += () => OnContinueClick?.Invoke();
}
