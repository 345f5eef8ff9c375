namespace Brimvault.Backend.Transport;

/// <summary>Why a backend call failed; <see cref="message"/> is fit to show to the player.</summary>
internal sealed record ErrorProxy
{
    public StatusCode statusCode { get; set; }
    public DateTime timestamp { get; set; }
    public string path { get; set; } = "";
    public string message { get; set; } = "";
    public string error { get; set; } = "";
}
