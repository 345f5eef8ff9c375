/*
 * Numbers the placements in separate ranges, banners 1 to 10, interstitials 31 to 33 and the
 * rewarded one 60, with None at 999 beyond them, and numbers the formats themselves.
 */
namespace Brimvault.Services.Ads;

/// <summary>The placements. The name of each tells its format.</summary>
internal enum PossibleAds
{
    KvoBannerGameTimeOver = 1,
    KvoBannerHome = 2,
    KvoBannerRightAnswer = 3,
    KvoBannerWrongAnswer = 4,
    KvoBannerAvatar = 5,
    KvoBannerSettings = 6,
    KvoBannerStore = 7,
    KvoBannerHelps = 8,
    KvoBannerRanking = 9,
    KvoBannerGameplay = 10,
    KvoInterstitialRightAnswer = 31,
    KvoInterstitialThemes = 32,
    KvoInterstitialAvatar = 33,
    KvoRewardedAdExtraLife = 60,
    None = 999,
}

internal enum AdTypes
{
    Banner = 0,
    Interstitial = 1,
    Rewarded = 2,
}
