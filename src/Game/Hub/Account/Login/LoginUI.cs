namespace Brimvault.Hub.Account.Login;

internal readonly record struct LoginUIResponse(string Email, string Password);

/// <summary>The two fields and the buttons of the sign-in form.</summary>
internal sealed class LoginUI(
    TextField email, TextField password, Button buttonLogin, Button buttonForget, Button buttonBack, Button buttonCreate)
    : Component
{
    public Action<LoginUIResponse>? LoginCallback { get; set; }

    public Action? OnBackClick { get; set; }

    public Action? OnForgetClick { get; set; }

    public Action? OnCreatelick { get; set; }

    /// <summary>The session is always remembered, so the scene offers no such choice.</summary>
    public Toggle? toggleRembemer { get; init; }

    public bool NeedToRememberPassword => toggleRembemer?.IsOn ?? true;

    protected override void Awake()
    {
        buttonLogin.Clicked += () => LoginCallback?.Invoke(new(email.Text, password.Text));
        buttonForget.Clicked += () => OnForgetClick?.Invoke();
        buttonBack.Clicked += () => OnBackClick?.Invoke();
        buttonCreate.Clicked += () => OnCreatelick?.Invoke();

        // Opened alone, it stands in for a player that could not be loaded: there is nothing to go back to.
        buttonBack.Object.Active = SceneManager.Scenes.Any(scene => scene != Object.Scene);
    }
}
