namespace Brimvault.Platform.Storage;

/// <summary>Assets by path. The game says how each type of asset is made from its path.</summary>
public sealed class Resources
{
    private static readonly string ContentFolder =
        Path.Combine(AppContext.BaseDirectory, "content") + Path.DirectorySeparatorChar;

    private readonly Dictionary<Type, Func<string, object?>> _loaders = [];

    /// <summary>Where a shipped file or folder is; null when it does not exist or the path leads out of the content.</summary>
    public static string? Locate(string relativePath)
    {
        if (relativePath.Contains('\0'))
            return null;

        var path = Path.GetFullPath(relativePath, ContentFolder);
        return path.StartsWith(ContentFolder, StringComparison.Ordinal) && Path.Exists(path) ? path : null;
    }

    public static string Require(string relativePath) =>
        Locate(relativePath) ?? throw new FileNotFoundException($"The game's content has no {relativePath}.");

    public void Register<T>(Func<string, T?> loader) where T : class => _loaders[typeof(T)] = loader;

    public T? Load<T>(string path) where T : class => _loaders.GetValueOrDefault(typeof(T))?.Invoke(path) as T;
}
