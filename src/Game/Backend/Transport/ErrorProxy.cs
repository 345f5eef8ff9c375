namespace Brimvault.Backend.Transport;

/// <summary>Why a backend call failed; <see cref="message"/> is fit to show to the player.</summary>
internal class ErrorProxy
{
    public StatusCode statusCode { get; set; }
    public DateTimeOffset timestamp { get; set; }
    public string path { get; set; } = "";
    public string message { get; set; } = "";
    public string error { get; set; } = "";

    /// <summary>A success that lacks the record its caller needs counts as a reply that could not be read.</summary>
    public static ErrorProxy EmptyReply() => new() { statusCode = StatusCode.Unknown, message = "A resposta veio vazia." };
}
