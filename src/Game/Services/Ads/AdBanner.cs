using Brimvault.Match.Timer;
using Brimvault.Platform.Services;
using Brimvault.SignedIn;

namespace Brimvault.Services.Ads;

/// <summary>A banner placement. All of them share one view, and subscribers never see it.</summary>
internal sealed class AdBanner() : AdBase<AdBanner>("/6499/example/banner"), IAd
{
    private static IBannerView? _bannerView;

    private bool _preLoad;

    /// <summary>Takes the banner away if the player has a subscription.</summary>
    public static void ControlBannerSubscription()
    {
        if (DataController.Get<UserStruct>().HasSubscription)
            DestroyView();
    }

    public bool GetPreLoad() => _preLoad;

    public void Initialize(
        string adUnit, bool isTest, bool preLoad, bool preLoadingInScreen,
        Action<string> onError, Action? isEarnedAd, Action? isClosedAd)
    {
        _preLoad = preLoad;
        ChooseUnit(adUnit, isTest);
    }

    public void Show()
    {
        if (!DataController.Get<UserStruct>().HasSubscription)
            GetAd(null);
    }

    public void GetAd(Action? onLoaded)
    {
        // A view that nothing refers to any more could never be taken off the screen.
        _bannerView?.Destroy();
        var view = _bannerView = Service.CreateBanner(AdUnitId);
        view.Loaded += MainLoop.Relay(HandleOnAdLoaded);
        view.LoadFailed += MainLoop.Relay<string>(HandleOnAdFailed);
        view.Clicked += MainLoop.Relay(() => TimerBehaviour.ControlFocusTime?.Invoke(true));
        view.ContentOpened += MainLoop.Relay(() => TimerBehaviour.OnFreezeTime?.Invoke());
        view.ContentClosed += MainLoop.Relay(() => TimerBehaviour.OnResumeTime?.Invoke());
        view.Load();
        AdBannerStruct.ShowingBanner(view.HeightInPixels);
    }

    public void Destroy() => DestroyView();

    private static void DestroyView()
    {
        AdBannerStruct.HidingBanner();
        _bannerView?.Destroy();
        _bannerView = null;
    }
}
