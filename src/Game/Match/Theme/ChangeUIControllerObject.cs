namespace Brimvault.Match.Theme;

/// <summary>Shows the current theme's start object, and keeps the earlier ones for when their theme comes back.</summary>
internal sealed class ChangeUIControllerObject : Component
{
    private readonly List<SceneObject> _listObjects = [];

    /// <summary>Another host was chosen, so the new one makes an entrance.</summary>
    public void ChangeThemeEvent(ChangeThemeStruct change) => InstantiateObject(change.Theme.ThemeStart)?.Play();

    public HostEntrance? InstantiateObject(ThemeTemplate template)
    {
        DisableAllObjects();
        if (IndexOfObject(template, out var index))
        {
            _listObjects[index].Get<ResetObject>().ResetObj();
            _listObjects[index].Active = true;
        }
        else
        {
            _listObjects.Add(Object.Instantiate(template));
            index = _listObjects.Count - 1;
        }

        return _listObjects[index].Find<HostEntrance>();
    }

    public bool IndexOfObject(ThemeTemplate template, out int index) =>
        (index = _listObjects.FindIndex(made => made.Name == template.CopyName)) >= 0;

    public void DisableAllObjects() => _listObjects.ForEach(made => made.Active = false);

    protected override void Start() => InstantiateObject(ThemeUIController.Instance.GetTheme().Theme.ThemeStart);

    protected override void OnEnable() => DataEvent.Register<ChangeThemeStruct>(ChangeThemeEvent);

    protected override void OnDisable() => DataEvent.Unregister<ChangeThemeStruct>(ChangeThemeEvent);
}
