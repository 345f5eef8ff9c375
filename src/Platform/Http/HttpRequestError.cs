namespace Brimvault.Platform.Http;

/// <summary>Why a request failed: an error status, no reply at all, or a reply that could not be read.</summary>
public sealed record HttpRequestError(string Message)
{
    public int Status { get; init; }

    /// <summary>The text of an error reply.</summary>
    public string Body { get; init; } = "";

    public bool IsNetworkError { get; init; }

    public bool IsHttpError => Status >= 400;
}
