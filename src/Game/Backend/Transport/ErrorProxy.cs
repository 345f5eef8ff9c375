using System.Text.Json.Serialization;

namespace Brimvault.Backend.Transport;

/// <summary>Why a backend call failed; <see cref="message"/> is fit to show to the player.</summary>
internal class ErrorProxy
{
    public StatusCode statusCode { get; set; }
    public DateTimeOffset timestamp { get; set; }
    public string path { get; set; } = "";
    public string message { get; set; } = "";
    public string error { get; set; } = "";

    /// <summary>The status that the reply itself carried, 0 when none came. A body can claim any status it likes.</summary>
    [JsonIgnore]
    public int HttpStatus { get; set; }

    /// <summary>
    /// The backend turned the request down, in its own error document and with the reply's own status. A failing proxy or
    /// a backend that is down may answer with anything, and that is no verdict on the request.
    /// </summary>
    public bool IsRefusal =>
        HttpStatus is >= 400 and < 500 and not ((int)StatusCode.RequestTimeout or (int)StatusCode.TooManyRequest)
        && (int)statusCode == HttpStatus;

    /// <summary>The same failure shown as the connection's: its box starts the game over, whose launch tries again.</summary>
    public ErrorProxy AsOutage() => new() { statusCode = StatusCode.Unknown, message = message, HttpStatus = HttpStatus };

    /// <summary>A success that lacks the record its caller needs counts as a reply that could not be read.</summary>
    public static ErrorProxy EmptyReply() => new() { statusCode = StatusCode.Unknown, message = "A resposta veio vazia." };
}
