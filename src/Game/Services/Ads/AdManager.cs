/*
 * Turns requests on the event bus and scene changes into calls on the placement objects.
 * OnAdTrigger finds the row for a format and scene name, keeps the request's callbacks, and shows
 * the matching placement. SceneLoaded and SceneUnloaded make the same kind of request through
 * Serve, using a stack of scenes that have a banner. The placements exist only after InitializeAd,
 * which also hooks the scene events, whereas the bus is joined in OnEnable.
 */
namespace Brimvault.Services.Ads;

/// <summary>Serves the screens' requests for advertisements, and makes the banner follow the screen on top.</summary>
internal sealed class AdManager(AdTables tables, Bool isShowingBanner, bool isTest = true) : Component
{
    /// <summary>
    /// Names of loaded scenes that have a banner row, with the latest on top. Scenes without one
    /// are not pushed.
    /// </summary>
    private readonly Stack<string> _stackScreens = [];
    private readonly Dictionary<PossibleAds, IAd> _adBanners = [];
    private readonly Dictionary<PossibleAds, IAd> _adInterstitials = [];
    private readonly Dictionary<PossibleAds, IAd> _adRewards = [];
    /// <summary>
    /// This pair belongs to the latest request, as OnAdTrigger overwrites both, with null for
    /// requests that come from Serve.
    /// </summary>
    private Action? _onSuccessAd;
    private Action? _onFailedAd;
    private IAd? _currentBanner;
    private IAd? _currentInterstitial;
    private PossibleAds _possibleAd = PossibleAds.None;

    /// <summary>Called once the player has consented. Until then nothing is served.</summary>
    public void InitializeAd()
    {
        if (IsDestroyed)
            return;

        Object.Persist();
        SceneManager.SceneLoaded += SceneLoaded;
        SceneManager.SceneUnloaded += SceneUnloaded;
        Initialize();
    }

    protected override void OnEnable()
    {
        DataEvent.Register<AdManagerStruct>(OnAdTrigger);
        DataEvent.Register<AdBannerStruct>(OnAdBannerTrigger);
    }

    protected override void OnDisable()
    {
        DataEvent.Unregister<AdManagerStruct>(OnAdTrigger);
        DataEvent.Unregister<AdBannerStruct>(OnAdBannerTrigger);
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also holds when
        // InitializeAd was not reached.
        SceneManager.SceneLoaded -= SceneLoaded;
        SceneManager.SceneUnloaded -= SceneUnloaded;
        _currentBanner?.Destroy();

        // Already off the bus, so it does not hear its own banner go.
        isShowingBanner.Value = false;
    }

    private static void OnError(string message) => App.Dispatcher.Post(() => GenericModalController.ShowError(message));

    private void Initialize()
    {
        foreach (var row in tables.Rows)
        {
            var name = row.Placement.ToString();
            // The format is read from the placement's name: KvoBannerHome becomes a banner and
            // KvoInterstitialThemes an interstitial. KvoRewardedAdExtraLife matches neither test
            // and falls to the last branch, as would a new placement with neither text in its
            // name.
            if (name.Contains("KvoBanner"))
                Build<AdBanner>(_adBanners, row);
            else if (name.Contains("KvoInterstitial"))
                Build<AdInterstitial>(_adInterstitials, row, SetEarnedAd);
            else
                Build<AdRewarded>(_adRewards, row, SetEarnedAd, SetClosedAd);
        }
    }

    private void Build<T>(Dictionary<PossibleAds, IAd> placements, AdRow row, Action? onEarned = null, Action? onClosed = null)
        where T : IAd, new()
    {
        // Scenes can share a placement, as the four lifeline scenes share KvoBannerHelps. The
        // first row creates the object and its preload flags count; later rows are skipped.
        if (placements.ContainsKey(row.Placement))
            return;

        var suffix = Object.Get<AdUnits>().AdUnitSuffixes[row.Placement];
        var ad = placements[row.Placement] = new T();
        ad.Initialize(suffix, isTest, row.PreLoad, row.PreLoadingInScreen, OnError, onEarned, onClosed);
    }

    private void OnAdTrigger(AdManagerStruct request)
    {
        Log.Info($"[ADS] OnAdTrigger {request.AdType}");
        // A null scene name makes the lookup throw ArgumentNullException, which
        // AdManagerStruct.Trigger catches and logs. The previous request's fields are then still
        // in place.
        var hasRow = tables.Of(request.AdType).TryGetValue(request.SceneName!, out var row);
        // Without a row, None finds no rewarded or interstitial object and the indexer throws
        // KeyNotFoundException, which Trigger also logs. A banner request without a row is simply
        // dropped.
        _possibleAd = hasRow ? row.Placement : PossibleAds.None;
        (_onSuccessAd, _onFailedAd) = (request.OnSuccessCallback, request.OnFailedCallback);
        if (request.AdType == AdTypes.Rewarded)
            RequestRewarded();
        else if (request.AdType == AdTypes.Interstitial)
            RequestInterstitial();
        else if (hasRow)
            RequestBanner(_possibleAd);
    }

    private void RequestRewarded() => _adRewards[_possibleAd].Show();

    private void RequestInterstitial() => (_currentInterstitial = _adInterstitials[_possibleAd]).Show();

    private void RequestBanner(PossibleAds placement)
    {
        if (_adBanners.TryGetValue(placement, out _currentBanner))
            _currentBanner.Show();
        else
            Log.Error($"No Banner found for PossibleAd {placement}");
    }

    private void SetEarnedAd()
    {
        // The close that follows the reward must not be reported as a failure.
        _onFailedAd = null;
        _onSuccessAd?.Invoke();
    }

    /// <summary>
    /// Closing without a reward reports failure. After a reward, SetEarnedAd has cleared the
    /// callback and this does nothing.
    /// </summary>
    private void SetClosedAd() => _onFailedAd?.Invoke();

    private void OnAdBannerTrigger(AdBannerStruct banner) => isShowingBanner.Value = banner.IsShowingBanner;

    private void SceneLoaded(Scene scene, LoadMode mode)
    {
        if (TrackedScenes.Ignores(scene))
            return;

        if (tables.sceneNamesShowBanner.ContainsKey(scene.Name))
        {
            // Must come before Serve, which replaces _currentBanner with the new scene's
            // placement.
            _currentBanner?.Destroy();
            Serve(AdTypes.Banner, scene.Name);
            _stackScreens.Push(scene.Name);
        }

        // A scene without a row yields a default AdRow, whose flag is false, so it requests
        // nothing.
        if (tables.scenesNamesShowInterstitial.GetValueOrDefault(scene.Name).PreLoadingInScreen)
            Serve(AdTypes.Interstitial, scene.Name);
    }

    private void SceneUnloaded(Scene scene)
    {
        if (TrackedScenes.Ignores(scene))
            return;

        _currentBanner?.Destroy();
        // The pop comes before the peek, so that the peek finds the scene beneath. With the menu
        // and then the store pushed, closing the store leaves the menu on top and its banner is
        // requested again.
        if (tables.sceneNamesShowBanner.ContainsKey(scene.Name))
            _stackScreens.TryPop(out _);

        if (_stackScreens.TryPeek(out var beneath))
            Serve(AdTypes.Banner, beneath);

        // With no current interstitial the comparison is null == false, which is false. One that
        // preloads is kept for its next request.
        if (tables.scenesNamesShowInterstitial.ContainsKey(scene.Name) && _currentInterstitial?.GetPreLoad() == false)
            _currentInterstitial.Destroy();
    }

    private void Serve(AdTypes format, string sceneName) => OnAdTrigger(new AdManagerStruct(format, null, null, sceneName));
}
