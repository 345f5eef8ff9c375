/*
 * Lets callers drive a banner, interstitial or rewarded placement through one sequence of calls:
 * initialize, load, show, destroy.
 */
namespace Brimvault.Services.Ads;

/// <summary>One placement, of any format.</summary>
internal interface IAd
{
    bool GetPreLoad();

    void Initialize(
        string adUnit, bool isTest, bool preLoad, bool preLoadingInScreen,
        Action<string> onError, Action? isEarnedAd, Action? isClosedAd);

    void GetAd(Action? onLoaded);

    void Show();

    void Destroy();
}
