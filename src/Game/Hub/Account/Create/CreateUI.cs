/*
 * Gathers the four fields into one CreateUIResponse at each press of the create button, and
 * reports both ways back through a single callback.
 */
namespace Brimvault.Hub.Account.Create;

/// <summary>
/// The raw text of the fields, neither trimmed nor checked; CreateController does the checks.
/// </summary>
internal readonly record struct CreateUIResponse(string Name, string Email, string Password, string RepeatPassword);

/// <summary>The four fields and the buttons of the registration form.</summary>
internal sealed class CreateUI(
    TextField name,
    TextField email,
    TextField password,
    TextField repeatPassword,
    Button buttonCreate,
    Button buttonBack,
    Button buttonAlreadyHaveLogin) : Component
{
    public Action<CreateUIResponse>? CreateCallback { get; set; }

    public Action? OnBackClick { get; set; }

    protected override void Start()
    {
        buttonCreate.Clicked += () => CreateCallback?.Invoke(new(name.Text, email.Text, password.Text, repeatPassword.Text));
        buttonBack.Clicked += () => OnBackClick?.Invoke();
        // The login form is also where back leads, so one callback does for both.
        buttonAlreadyHaveLogin.Clicked += () => OnBackClick?.Invoke();
    }
}
