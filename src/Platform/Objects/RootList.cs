namespace Brimvault.Platform.Objects;

/// <summary>The root objects of scenes, persistent objects and stand-in surfaces, from the bottom of the picture up.</summary>
public sealed class RootList
{
    public IReadOnlyList<SceneObject> All => Items;

    internal List<SceneObject> Items { get; } = [];

    internal void Add(SceneObject root) => Items.Insert(Items.FindLastIndex(other => other.Layer <= root.Layer) + 1, root);

    internal void Remove(SceneObject root) => Items.Remove(root);

    internal void Arrange(Viewport viewport)
    {
        foreach (var root in Items)
        {
            if (root.Active)
                root.ArrangeAsRoot(viewport);
        }
    }

    internal void DestroyAll()
    {
        while (Items is [.., var top])
        {
            // Removed here as well, since a scene that failed while it was being opened cannot take itself out.
            Items.Remove(top);
            top.Destroy();
        }
    }
}

/// <summary>The drawing order, from the bottom. Within a layer, whatever came later is on top.</summary>
public enum Layer
{
    Backdrop = -1,
    Screen,
    Loading,
    Curtain,
    InputBlocker,
    Confirmation,
    Error,
    StandIn,
}
