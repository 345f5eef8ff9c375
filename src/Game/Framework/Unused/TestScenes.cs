namespace Brimvault.Framework.Unused;

/// <summary>A debugging aid: every press of the pointer loads the next scene of the catalogue.</summary>
internal sealed class TestScenes : Component
{
    public int Index { get; set; }

    protected override void Awake() => Object.Persist();

    protected override void Update()
    {
        if (Engine.Current.Input.WasPressed && SceneManager.Names.ElementAtOrDefault(Index++) is { } name)
            SceneManager.Load(name);
    }
}
