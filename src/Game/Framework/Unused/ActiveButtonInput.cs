namespace Brimvault.Framework.Unused;

/// <summary>Shows one of two buttons, by whether enough has been typed into every field.</summary>
internal sealed class ActiveButtonInput(int minCharacter, TextField[] inputs, Button activeObject, Button disableObject)
    : Component
{
    /// <summary>True for a click on the active button, false for one on its dull twin.</summary>
    public event Action<bool>? OnButtonClicked;

    public void OnValueChanged(string value)
    {
        var isFilled = inputs.All(input => input.Text.Length >= minCharacter);
        (activeObject.Object.Active, disableObject.Object.Active) = (isFilled, !isFilled);
    }

    protected override void Awake()
    {
        Array.ForEach(inputs, input => input.Changed += OnValueChanged);
        activeObject.Clicked += () => OnButtonClicked?.Invoke(true);
        disableObject.Clicked += () => OnButtonClicked?.Invoke(false);
    }
}
