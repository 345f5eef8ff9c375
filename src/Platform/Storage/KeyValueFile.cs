/*
 * Holds the values in memory as one JSON object, read from the file on first use. Each change
 * rewrites the whole file through AtomicFile. Subclasses choose the value types they expose
 * through Get and Set, and may transform the bytes on disk by overriding Encode and Decode as a
 * matching pair.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Brimvault.Platform.Storage;

/// <summary>Named values in one JSON file, written through on every change. A damaged file is set aside.</summary>
public abstract class KeyValueFile(string path)
{
    private JsonObject Values => field ??= Read();

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (Values.Remove(key))
            Write();
    }

    /// <summary>Deletes every value but those that <paramref name="keep"/> names, in one write.</summary>
    public void DeleteAll(Func<string, bool>? keep = null)
    {
        // The keys are copied to a list first, because removing while enumerating the object would
        // throw. Without a filter every key goes.
        foreach (var key in Values.Select(pair => pair.Key).Where(key => keep?.Invoke(key) != true).ToList())
            Values.Remove(key);

        Write();
    }

    /// <summary>
    /// A missing key and a value of another type both give the fallback, such as a text read as a
    /// number.
    /// </summary>
    protected T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue value && value.TryGetValue(out T? found) ? found : fallback;

    protected void Set(string key, JsonNode value)
    {
        // An equal value costs no disk write.
        if (JsonNode.DeepEquals(Values[key], value))
            return;

        Values[key] = value;
        Write();
    }

    protected virtual byte[] Encode(byte[] json) => json;

    protected virtual byte[] Decode(byte[] stored) => stored;

    private JsonObject Read()
    {
        if (!File.Exists(path))
            return [];

        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var json = Decode(File.ReadAllBytes(path));
            // Invalid UTF-8, a repeated property and a root that is not an object all count as
            // damage, as does a failed decryption in Decode.
            var values = Utf8.IsValid(json) ? JsonNode.Parse(json, documentOptions: strict) as JsonObject : null;
            return values ?? throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException or CryptographicException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"{Path.GetFileName(path)} was damaged and has been set aside.");
            return [];
        }
    }

    private void Write()
    {
        try
        {
            AtomicFile.Write(path, Encode(System.Text.Encoding.UTF8.GetBytes(Values.ToJsonString())));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The change stays in memory, so the next successful write includes it.
            Log.Error($"{Path.GetFileName(path)} could not be saved: {exception.Message}");
        }
    }
}
