using Brimvault.Platform.Services;

namespace Brimvault.Desktop.StandIns;

/// <summary>Attribution that goes no further than the journal. No link ever leads to a desktop game.</summary>
internal sealed class AttributionStandIn(ServiceThread thread, EventJournal journal) : StandIn(thread), IAttribution
{
    public event Action<DeepLink>? DeepLinkResolved;

    public void Start() =>
        Answer(() => DeepLinkResolved?.Invoke(DeepLink.NotFound), () => DeepLinkResolved?.Invoke(DeepLink.Error));

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? parameters)
    {
        if (Mode == StandInMode.Works)
            journal.Write("attribution", name, parameters);
    }

    public void Trace(string method, string message) => Log.Info($"[Attribution] {method}: {message}");
}
