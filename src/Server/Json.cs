using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimvault.Server;

/// <summary>How the backend reads and writes JSON: a member that its record does not make optional must be there.</summary>
internal static class Json
{
    public static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.Strict,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static byte[] Reply(object reply) => JsonSerializer.SerializeToUtf8Bytes(reply, Options);
}
