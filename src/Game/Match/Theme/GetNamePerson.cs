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
        nameText.Text = App.Preferences.GetString(nameText.Object.Name, Themes.Current.ThemeName);
    }

    protected override void OnDestroy() => OnChangePerson -= ChangeName;
}
