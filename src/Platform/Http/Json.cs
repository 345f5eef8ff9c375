using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brimvault.Platform.Http;

/// <summary>Records to and from JSON, with keys spelled exactly like their properties.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options =
        new(JsonSerializerOptions.Default) { IgnoreReadOnlyProperties = true };

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>Works out now how a type is read and written, which is slow the first time. Any thread may call it.</summary>
    public static void Prepare(Type type) => JsonNode.Parse(Write(Activator.CreateInstance(type)!)).Deserialize(type, Options);

    public static string Write(object record) => JsonSerializer.Serialize(record, Options);

    public static string WriteIndented(object record) => JsonSerializer.SerializeToNode(record, Options)!.ToJsonString(Indented);

    /// <summary>Unknown keys are ignored, and a null leaves the property's default in place.</summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string text)
    {
        try
        {
            var root = JsonNode.Parse(text);
            DropNulls(root);
            return root.Deserialize<T>(Options);
        }
        catch (Exception unreadable) when (unreadable is ArgumentException or InvalidOperationException)
        {
            // Repeated keys and broken escapes are reported this way.
            throw new JsonException(unreadable.Message, unreadable);
        }
    }

    /// <summary>For stored text, where a record that does not parse counts as absent.</summary>
    public static T? ReadOrNull<T>(string text) where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray items)
        {
            items.RemoveAll(item => item is null);
            foreach (var item in items)
                DropNulls(item);
        }
        else if (node is JsonObject members)
        {
            foreach (var (key, value) in members.ToArray())
            {
                if (value is null)
                    members.Remove(key);
                else
                    DropNulls(value);
            }
        }
    }
}
