namespace Brimvault.Framework.Widgets;

/// <summary>Mirrors everything under its object from left to right.</summary>
internal sealed class FlipCamera : Component
{
    protected override void OnEnable() => Flip();

    protected override void OnDisable() => Flip();

    private void Flip() => Object.Scale *= new Vector2(-1, 1);
}

/// <summary>Stripes a list: colours a row by its place among its siblings, once.</summary>
internal sealed class UI_ListItemAlternateColor(Graphic image, params SKColor[] colors) : Component
{
    protected override void Start()
    {
        image.Color = colors[Object.SiblingIndex % colors.Length];
        Remove();
    }
}

/// <summary>Sets off the gold bar's animation.</summary>
internal sealed class ControlBarAnim(Animator anim) : Component
{
    public void EnableBar() => anim.SetTrigger("AnimGold");
}

/// <summary>Writes the version and the build into the one placeholder of <paramref name="message"/>.</summary>
internal sealed class VarnoFooterBehaviour(string message, Label text, string buildID) : Component
{
    protected override void Awake() => text.Text = string.Format(message, $"{App.Version}@{buildID}");
}

/// <summary>Unloads one named scene on request.</summary>
internal sealed class UnloadScene(string sceneName) : Component
{
    public void Unload() => SceneManager.Unload(sceneName);
}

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

/// <summary>An image with the shape of the mask above it cut out.</summary>
internal sealed class CutOutMaskUI : Image
{
    public CutOutMaskUI(Sprite? sprite = null) : base(sprite) => InvertsMask = true;
}
