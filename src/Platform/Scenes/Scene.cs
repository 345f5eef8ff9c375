namespace Brimvault.Platform.Scenes;

/// <summary>One loaded copy of a named scene.</summary>
public sealed class Scene(string name, SceneObject root)
{
    public string Name { get; } = name;

    public SceneObject Root { get; } = root;

    /// <summary>True from when its objects are awake until its unload is asked for.</summary>
    public bool IsLoaded { get; internal set; }

    public override string ToString() => Name;
}

public enum LoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Alone,
    OnTop,
}

/// <summary>A load that was asked for; a routine can wait for it.</summary>
public sealed class SceneLoad : Wait
{
    internal bool IsDone { get; set; }

    public override bool IsOver => IsDone;
}
