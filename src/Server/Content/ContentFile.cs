/*
 * Loads one content file, whole or as JSON, and turns a failure to read or parse it into a
 * BackendException that starts with its path.
 */
using System.Text.Json;

namespace Brimvault.Server.Content;

/// <summary>A file of the content folder. Whatever is wrong with it is reported under its name.</summary>
internal sealed class ContentFile(params string[] pathParts)
{
    private readonly string _path = Path.Combine(pathParts);

    public byte[] Bytes()
    {
        try
        {
            return File.ReadAllBytes(_path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new BackendException($"{_path}: the file is missing or unreadable.", failure);
        }
    }

    public T Read<T>()
    {
        try
        {
            // A file holding only the JSON word null ends up here as empty; one of zero bytes
            // fails as a JsonException instead.
            return JsonSerializer.Deserialize<T>(Bytes(), Json.Options) ?? throw Fault("it is empty");
        }
        catch (JsonException failure)
        {
            throw new BackendException($"{_path}: at {failure.Path}: {failure.Message}", failure);
        }
    }

    public void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw Fault(otherwise);
    }

    /// <summary>
    /// Returns the exception without throwing it, and adds the final full stop, so the problem is
    /// passed without one.
    /// </summary>
    public BackendException Fault(string problem) => new($"{_path}: {problem}.");
}
