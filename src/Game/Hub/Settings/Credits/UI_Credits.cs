namespace Brimvault.Hub.Settings.Credits;

/// <summary>The one button of the credits.</summary>
internal sealed class UI_Credits(Button buttonClose) : Component
{
    public Action? OnCloseCallback { get; set; }

    public void Initialize() => buttonClose.Clicked += () => OnCloseCallback?.Invoke();
}
