namespace Brimvault.Services.Ads;

/// <summary>A screen's request for an advertisement. The scene name is the key into the manager's tables.</summary>
internal readonly record struct AdManagerStruct(
    AdTypes AdType, Action? OnSuccessCallback, Action? OnFailedCallback, string? SceneName)
{
    public static void RequestInterstitial(string sceneName) => RequestInterstitial(null, null, sceneName);

    public static void RequestInterstitial(Action? onSuccessCallback, Action? onFailedCallback, string sceneName) =>
        Trigger(new(AdTypes.Interstitial, onSuccessCallback, onFailedCallback, sceneName));

    public static void RequestRewarded(string sceneName) => RequestRewarded(null, null, sceneName);

    public static void RequestRewarded(Action? onSuccessCallback, Action? onFailedCallback, string sceneName) =>
        Trigger(new(AdTypes.Rewarded, onSuccessCallback, onFailedCallback, sceneName));

    public static void RequestBanner(string? sceneName = null) => Trigger(new(AdTypes.Banner, null, null, sceneName));

    /// <summary>A request that no placement can serve is only logged: its screen has a time-out of its own.</summary>
    public static void Trigger(AdManagerStruct request)
    {
        try
        {
            DataEvent.Notify(request);
        }
        catch (Exception failure) when (failure is KeyNotFoundException or ArgumentNullException)
        {
            Log.Error($"[{nameof(AdManagerStruct)}] Error on load ad {request.AdType}: {failure.Message}");
        }
    }
}
