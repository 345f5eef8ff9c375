namespace Brimvault.Match.Theme;

/// <summary>Shows the host's name. The last one shown is kept in the preferences, under the name of the label's object.</summary>
internal sealed class GetNamePerson(Label nameText) : Component
{
    public static Action<string>? OnChangePerson { get; set; }

    public void ChangeName(string name)
    {
        nameText.Text = name;
        App.Preferences.SetString(nameText.Object.Name, name);
    }

    protected override void Awake()
    {
        OnChangePerson += ChangeName;
        var current = ThemeUIController.Instance.GetTheme().Theme.ThemeName;
        nameText.Text = App.Preferences.GetString(nameText.Object.Name, current);
    }

    protected override void OnDestroy() => OnChangePerson -= ChangeName;
}
