/*
 * Loads and shows full-screen advertisements for one placement and signals the answer clock around
 * them. Show uses a ready advertisement at once, or else goes through GetAd, OnAnswer and
 * ShowLoaded. Closing and failing both end in ReturnToMatch, which withdraws the clock signals and
 * calls back into the match. Initialize must run first, because it sets the flags and the unit
 * that every load uses.
 */
using Brimvault.Match.Questions;
using Brimvault.Match.Timer;
using Brimvault.Platform.Services;
using Brimvault.SignedIn;

namespace Brimvault.Services.Ads;

/// <summary>
/// An interstitial placement, which holds the answer clock while it shows. With either preload flag it shows only an
/// advertisement that is ready; otherwise it loads one for the next request, and this request is never answered.
/// </summary>
internal sealed class AdInterstitial() : AdBase<AdInterstitial>("/6499/example/interstitial"), IAd
{
    /// <summary>
    /// Null until a load succeeds and again after Destroy. Being set does not mean being ready, so
    /// the code tests CanShow as well before showing.
    /// </summary>
    private IFullScreenAd? _interstitial;
    private Action? _isClosedAd;
    private bool _preLoad;
    private bool _preLoadingInScreen;

    /// <summary>
    /// Read afresh for each log line. With nothing loaded and no preload it gives "with Preload:
    /// False | CanShow:  | Interstitial Null?: True", the middle value being blank because it is
    /// null.
    /// </summary>
    private string State =>
        $"with Preload: {_preLoad} | CanShow: {_interstitial?.CanShow} | Interstitial Null?: {_interstitial is null}";

    public bool GetPreLoad() => _preLoad;

    public void Initialize(
        string adUnit, bool isTest, bool preLoad, bool preLoadingInScreen,
        Action<string> onError, Action? isEarnedAd, Action? isClosedAd)
    {
        (_isClosedAd, _preLoad, _preLoadingInScreen) = (isClosedAd, preLoad, preLoadingInScreen);
        // Must precede the preload below, which asks for AdUnitId. Outside test mode the suffix is
        // appended to the current id, so a second Initialize would append another.
        ChooseUnit(adUnit, isTest);
        if (preLoad)
            GetAd(null);
    }

    public void GetAd(Action? onLoaded)
    {
        Log.Info($"[ADS] Interstitial Get Ad {State}");
        if (_interstitial is { CanShow: true })
            onLoaded?.Invoke();
        else
            Service.LoadInterstitial(AdUnitId, MainLoop.Relay((IFullScreenAd? ad, string? why) => OnAnswer(ad, why, onLoaded)));
    }

    public void Show()
    {
        Log.Info($"[ADS] Interstitial Ad Show {State}");
        if (DataController.Get<UserStruct>().HasSubscription)
            return;

        // Subscribers have already left, so their clock is not touched. ReturnToMatch sends the
        // matching false to both signals.
        TimerBehaviour.ControllerTimer?.Invoke(true);
        TimerBehaviour.ControlFocusTime?.Invoke(true);
        if (_interstitial is { CanShow: true })
        {
            Log.Info("[ADS] Interstitial Ad Show Loaded");
            _interstitial.Show();
        }
        else
        {
            GetAd(ShowLoaded);
        }
    }

    public void Destroy()
    {
        Log.Info("[ADS] Interstitial Destroyed");
        _interstitial?.Destroy();
        _interstitial = null;
    }

    private void OnAnswer(IFullScreenAd? ad, string? error, Action? onLoaded)
    {
        Log.Info($"[ADS] Interstitial Get Ad Load {State}");
        if (ad is null || error is not null)
        {
            OnError(error);
            return;
        }

        // Stored before onLoaded runs, because ShowLoaded reads the field and is not handed the
        // advertisement.
        _interstitial = ad;
        ad.Closed += MainLoop.Relay(HandleOnAdInterstitialClosed);
        ad.ShowFailed += MainLoop.Relay<string>(OnError);
        Log.Info($"[ADS] Interstitial Ad Loaded {AdUnitId} with response {ad.Response}");
        if (!_preLoad)
            onLoaded?.Invoke();
    }

    private void ShowLoaded()
    {
        Log.Info("[ADS] Interstitial Ad Show Loaded 1");
        if (_interstitial is not { CanShow: true })
        {
            OnError("The advertisement cannot be shown.");
            return;
        }

        Log.Info("[ADS] Interstitial Ad Show Loaded 2");
        if (_preLoadingInScreen)
            return;

        Log.Info("[ADS] Interstitial Ad Show Loaded 3");
        _interstitial.Show();
    }

    private void HandleOnAdInterstitialClosed()
    {
        Log.Info("[ADS] Interstitial Ad Closed");
        if (_preLoad)
        {
            // Destroy also clears the field, so the GetAd that follows finds nothing ready and
            // really loads a replacement.
            Destroy();
            GetAd(null);
        }

        ReturnToMatch();
    }

    private void OnError(string? error)
    {
        Log.Info($"[ADS] Failed to Show Interstitial - {AdUnitId}");
        HandleOnAdFailed(error);
        ReturnToMatch();
    }

    private void ReturnToMatch()
    {
        _isClosedAd?.Invoke();

        // An advertisement that never took the screen must not excuse the player's own next absence from the clock.
        TimerBehaviour.ControlFocusTime?.Invoke(false);
        TimerBehaviour.ControllerTimer?.Invoke(false);
        EndQuestionController.OnCallBackData?.Invoke();
    }
}
