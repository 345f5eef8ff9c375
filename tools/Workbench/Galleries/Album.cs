using Brimvault.Harness;

namespace Brimvault.Workbench.Galleries;

/// <summary>Called when a game is showing a scene worth looking at: "Scene", or "Scene-state" for its other states.</summary>
internal delegate void Shot(TestGame game, string name);

/// <summary>A walk through one area of the game. Every subclass is found and taken by the gallery and the benchmark.</summary>
internal abstract class Album
{
    public string Name => GetType().Name[..^nameof(Album).Length];

    /// <summary>The albums with these names, or all of them when none is given.</summary>
    public static IEnumerable<Album> Named(string[] names) =>
        typeof(Album).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Album)))
            .Select(type => (Album)Activator.CreateInstance(type)!)
            .Where(album => names.Length == 0 || names.Contains(album.Name, StringComparer.OrdinalIgnoreCase))
            .OrderBy(album => album.Name);

    public abstract void Walk(TestOptions options, Shot shot);
}
