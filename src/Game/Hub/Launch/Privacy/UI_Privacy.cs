namespace Brimvault.Hub.Launch.Privacy;

/// <summary>The terms with their two answers; opened only for reading, it has just a way back.</summary>
internal sealed class UI_Privacy(Button acceptButton, Button refuseButton, SceneObject privacyPanel) : Component
{
    public Action? OnAccept { get; set; }

    public Action? OnRefuse { get; set; }

    public void Initialize(bool isSplash)
    {
        if (!isSplash)
        {
            refuseButton.Object.Active = false;
            acceptButton.Object.FindAll<Label>().First().Text = "Voltar";
        }

        privacyPanel.Active = true;
    }

    protected override void Awake()
    {
        acceptButton.Clicked += () => OnAccept?.Invoke();
        refuseButton.Clicked += () => OnRefuse?.Invoke();
    }
}
