namespace Brimvault.Platform.Animation.Skeletons;

/// <summary>The regions that a character is cut from: the top-level groups of some drawings that share one frame.</summary>
public sealed class Atlas(params string[] drawings)
{
    /// <summary>The region of that name in the first drawing that has one.</summary>
    public Sprite? FindRegion(string name) =>
        drawings.Select(drawing => Sprite.Find($"{drawing}#{name}")).FirstOrDefault(region => region is not null);

    /// <summary>As <see cref="FindRegion"/>, for a region that must be there.</summary>
    public Sprite GetRegion(string name) => FindRegion(name) ?? throw new KeyNotFoundException($"There is no region '{name}'.");
}
