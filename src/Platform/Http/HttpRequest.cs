namespace Brimvault.Platform.Http;

/// <summary>What to ask a server, and how patiently.</summary>
public sealed class HttpRequest
{
    public required string Uri { get; init; }

    /// <summary>What the log shows in place of an address that carries a secret.</summary>
    public string? LoggedUri { get; init; }

    /// <summary>The record to send as JSON, if any.</summary>
    public object? Body { get; init; }

    public Dictionary<string, string> Params { get; } = [];

    /// <summary>These win over default headers of the same name.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Headers worked out again on the main loop for each attempt, for what says something about the moment it leaves.
    /// </summary>
    public Func<IReadOnlyDictionary<string, string>?>? HeadersOfEachAttempt { get; set; }

    /// <summary>The time allowed to each attempt; with none, an attempt waits for as long as it takes.</summary>
    public int? TimeoutSeconds { get; init; }

    /// <summary>How many times an attempt that got no reply at all is repeated.</summary>
    public int Retries { get; init; }

    public float RetryDelaySeconds { get; init; }

    /// <summary>Logs each attempt and its outcome. Headers and bodies are never logged.</summary>
    public bool Debug { get; init; }
}
