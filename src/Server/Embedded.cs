/*
 * Lists and reads text resources of this assembly by their manifest names, in an ordinal order
 * that does not vary with the machine's culture.
 */
namespace Brimvault.Server;

/// <summary>The text files that are built into the backend.</summary>
internal static class Embedded
{
    public static List<string> NamesIn(string folder) =>
    [
        .. typeof(Embedded).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// The name must exist exactly as NamesIn returns it; otherwise the reader's constructor
    /// throws.
    /// </summary>
    public static string Text(string name)
    {
        using var reader = new StreamReader(typeof(Embedded).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
