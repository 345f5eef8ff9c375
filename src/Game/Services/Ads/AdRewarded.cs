/*
 * Loads and shows rewarded advertisements, reporting a reward and a close through two separate
 * callbacks. Show starts a load, OnAnswer stores the result and attaches the handlers, and
 * ShowLoaded puts it on screen. Service callbacks pass through MainLoop.
 */
using Brimvault.Match.Timer;
using Brimvault.Platform.Services;

namespace Brimvault.Services.Ads;

/// <summary>A rewarded placement. It loads a new advertisement every time, for subscribers too.</summary>
internal sealed class AdRewarded() : AdBase<AdRewarded>("/6499/example/rewarded"), IAd
{
    private IFullScreenAd? _rewardedAd;
    private Action? _isClosedAd;
    private Action? _isEarnedAd;
    private bool _preLoad;

    public bool GetPreLoad() => _preLoad;

    public void Initialize(
        string adUnit, bool isTest, bool preLoad, bool preLoadingInScreen,
        Action<string> onError, Action? isEarnedAd, Action? isClosedAd)
    {
        (_isClosedAd, _isEarnedAd, _preLoad) = (isClosedAd, isEarnedAd, preLoad);
        ChooseUnit(adUnit, isTest);
    }

    public void GetAd(Action? onLoaded) =>
        Service.LoadRewarded(AdUnitId, MainLoop.Relay((IFullScreenAd? ad, string? error) => OnAnswer(ad, error, onLoaded)));

    public void Show()
    {
        TimerBehaviour.ControlFocusTime?.Invoke(true);
        GetAd(ShowLoaded);
    }

    public void Destroy() => _rewardedAd?.Destroy();

    private void OnAnswer(IFullScreenAd? ad, string? error, Action? onLoaded)
    {
        if (ad is null || error is not null)
        {
            OnError(error);
            return;
        }

        // Set before onLoaded, since ShowLoaded takes the advertisement from this field.
        _rewardedAd = ad;
        ad.Closed += MainLoop.Relay(() => _isClosedAd?.Invoke());
        ad.ShowFailed += MainLoop.Relay<string>(OnError);
        Log.Info($"[ADS] Rewarded Ad Loaded {AdUnitId} with response {ad.Response}");
        onLoaded?.Invoke();
    }

    private void ShowLoaded()
    {
        // The reward has its own callback, apart from Closed. AdManager relies on the reward
        // arriving first, because SetEarnedAd disarms the failure that a close would report.
        if (_rewardedAd is { CanShow: true })
            _rewardedAd.Show(MainLoop.Relay(() => _isEarnedAd?.Invoke()));
    }

    private void OnError(string? error)
    {
        Log.Info($"[ADS] Failed to Show Rewarded - {AdUnitId}");
        HandleOnAdFailed(error);
        TimerBehaviour.ControlFocusTime?.Invoke(false);
        // A failure is reported as a close. No reward has cleared AdManager's failure callback, so
        // the requesting screen hears that it failed.
        _isClosedAd?.Invoke();
    }
}
