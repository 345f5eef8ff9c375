/*
 * Looks up a value in a JSON reply by walking a dotted path in At and converting the node found
 * there.
 */
using System.Text.Json.Nodes;

namespace Brimvault.Server.Tests.Fixtures;

/// <summary>Reads a reply by a dotted path, such as "prize.stop" or "data.0.id".</summary>
internal static class Replies
{
    public static long Number(this JsonNode reply, string path) => reply.At(path).GetValue<long>();

    public static string Text(this JsonNode reply, string path) => reply.At(path).GetValue<string>();

    public static bool Flag(this JsonNode reply, string path) => reply.At(path).GetValue<bool>();

    /// <summary>
    /// JSON nulls in the array are dropped, so the result can be shorter than the array.
    /// </summary>
    public static JsonNode[] Items(this JsonNode reply, string path) => [.. reply.At(path).AsArray().OfType<JsonNode>()];

    public static int[] Numbers(this JsonNode reply, string path) => [.. reply.At(path).AsArray().GetValues<int>()];

    /// <summary>
    /// A key that parses as an integer is used as an array index, any other as a property name; a
    /// missing property or a null throws.
    /// </summary>
    public static JsonNode At(this JsonNode reply, string path) => path.Split('.').Aggregate(reply, (node, key) =>
        (int.TryParse(key, out var index) ? node[index] : node[key]) ?? throw new KeyNotFoundException($"No {path} in {reply}"));
}
