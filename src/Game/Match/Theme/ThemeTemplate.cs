namespace Brimvault.Match.Theme;

/// <summary>A stage object of a theme, whose copies can be told by their name.</summary>
internal sealed class ThemeTemplate(string name, Func<SceneObject> build)
{
    public string CopyName { get; } = name + "(Clone)";

    /// <summary>Lets it be given to <see cref="SceneObject.Instantiate"/> like any other template.</summary>
    public static implicit operator Func<SceneObject>(ThemeTemplate template) => template.Build;

    public SceneObject Build() => build().Named(CopyName);
}
