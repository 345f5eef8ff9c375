namespace Brimvault.Platform.Services;

/// <summary>The attribution service: named events with text parameters, and the link that brought the player here.</summary>
public interface IAttribution
{
    /// <summary>Raised on the main loop.</summary>
    event Action<DeepLink>? DeepLinkResolved;

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string>? parameters);

    /// <summary>Writes to the service's own debug log.</summary>
    void Trace(string method, string message);
}

public enum DeepLink
{
    NotFound,
    Error,
    Direct,

    /// <summary>Followed before the game was installed.</summary>
    Deferred,
}
