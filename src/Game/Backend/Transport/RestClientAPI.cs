namespace Brimvault.Backend.Transport;

/// <summary>The plain transport: JSON in the clear, both ways.</summary>
internal sealed class RestClientAPI : HttpTransport;
