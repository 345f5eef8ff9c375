namespace Brimvault.Framework.Widgets;

/// <summary>A tab bar. The first child of each tab holds its button, and the graphic that marks the open one.</summary>
internal sealed class ControllerScrollClothing(IReadOnlyList<SceneObject> content, IReadOnlyList<SceneObject> buttons) : Component
{
    public void RegisterClick(int id)
    {
        for (var i = 0; i < content.Count; i++)
            content[i].Active = buttons[i].Children[0].Get<Graphic>().Enabled = i == id;
    }

    protected override void Start()
    {
        foreach (var (index, tab) in buttons.Index())
            tab.Children[0].Get<Button>().Clicked += () => RegisterClick(index);
    }
}
