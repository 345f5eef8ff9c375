/*
 * Forwards static Send calls to the attribution service through a static event, so that a screen
 * needs no reference to the component. Start subscribes the instance and makes its object persist
 * across scenes, and OnDestroy takes both handlers off again.
 */
using Brimvault.Platform.Services;

namespace Brimvault.Services.Analytics;

/// <summary>Carries the screens' events to the attribution service. With no bridge alive they are dropped.</summary>
internal sealed class AttributionBridge : Component
{
    private readonly IAttribution _service = App.Service<IAttribution>();

    public static event Action<string, Dictionary<string, string>?>? OnSendEvent;

    public static void Send(string name, Dictionary<string, string>? parameters = null) => OnSendEvent?.Invoke(name, parameters);

    /// <summary>
    /// Wraps the single pair in a dictionary, so it takes the same path as the general overload.
    /// </summary>
    public static void Send(string name, string key, string value) => Send(name, new() { [key] = value });

    protected override void Start()
    {
        Object.Persist();
        _service.DeepLinkResolved += OnDeepLink;
        OnSendEvent += SendEvent;
        // Comes last, so that a deep link resolved while the service starts already finds its
        // handler.
        _service.Start();
    }

    protected override void OnDestroy()
    {
        _service.DeepLinkResolved -= OnDeepLink;
        OnSendEvent -= SendEvent;
    }

    private void SendEvent(string name, Dictionary<string, string>? parameters) => _service.SendEvent(name, parameters);

    private void OnDeepLink(DeepLink link) => _service.Trace(nameof(OnDeepLink), link switch
    {
        DeepLink.NotFound => "Deep link not found",
        DeepLink.Deferred => "This is a deferred deep link",
        DeepLink.Direct => "This is a direct deep link",
        _ => "Deep link error",
    });
}
