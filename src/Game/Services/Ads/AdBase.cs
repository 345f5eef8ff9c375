using Brimvault.Platform.Services;

namespace Brimvault.Services.Ads;

/// <summary>What the three formats share: the service, the unit that they ask it for, and their log lines.</summary>
internal abstract class AdBase<T>(string testUnit)
{
    public string AdUnitId { get; private set; } = $"/{App.Service<AdSettings>().NetworkCode}/brimvault/";

    protected IAdService Service { get; } = App.Service<IAdService>();

    /// <summary>The service calls back on its own thread, so every handler is given to it through this.</summary>
    protected Dispatcher MainLoop { get; } = App.Dispatcher;

    protected void ChooseUnit(string suffix, bool isTest) => AdUnitId = isTest ? testUnit : AdUnitId + suffix;

    protected virtual void HandleOnAdLoaded() => Log.Info($"[ADS] {typeof(T).Name} Loaded {AdUnitId}");

    protected virtual void HandleOnAdFailed(string? error) => Log.Warning($"[ADS] {typeof(T).Name} Failed {AdUnitId}: {error}");
}
