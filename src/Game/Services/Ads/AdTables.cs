using static Brimvault.Services.Ads.PossibleAds;
using AdTable = System.Collections.Generic.IReadOnlyDictionary<string, Brimvault.Services.Ads.AdRow>;

namespace Brimvault.Services.Ads;

/// <param name="PreLoad">Keeps an interstitial loaded from the start.</param>
/// <param name="PreLoadingInScreen">Loads an interstitial when its screen opens.</param>
internal readonly record struct AdRow(PossibleAds Placement, bool PreLoad = false, bool PreLoadingInScreen = false);

/// <summary>Which placement serves which scene, for each format.</summary>
internal sealed record AdTables(
    AdTable sceneNamesShowBanner, AdTable scenesNamesShowInterstitial, AdTable scenesNamesShowRewarded)
{
    public static readonly AdTables Shipped = new(
        new Dictionary<string, AdRow>
        {
            ["Menu"] = new(KvoBannerHome),
            ["Question"] = new(KvoBannerGameplay),
            ["Cards"] = new(KvoBannerHelps),
            ["Guests"] = new(KvoBannerHelps),
            ["Signs"] = new(KvoBannerHelps),
            ["Skip"] = new(KvoBannerHelps),
            ["EndGame"] = new(KvoBannerGameTimeOver),
            ["EndQuestionMillion"] = new(KvoBannerRightAnswer),
            ["EndQuestionAd"] = new(KvoBannerWrongAnswer),
            ["Avatar"] = new(KvoBannerAvatar),
            ["Settings"] = new(KvoBannerSettings),
            ["Store"] = new(KvoBannerStore),
            ["League"] = new(KvoBannerRanking),
        },
        // Neither preloads: a request that finds nothing ready would keep the match waiting for its 20-second time-out.
        new Dictionary<string, AdRow>
        {
            ["Question"] = new(KvoInterstitialRightAnswer),
            ["SelectThemes"] = new(KvoInterstitialThemes),
        },
        new Dictionary<string, AdRow> { ["EndQuestionWrong"] = new(KvoRewardedAdExtraLife) });

    public static readonly IReadOnlyDictionary<PossibleAds, string> UnitSuffixes = new Dictionary<PossibleAds, string>
    {
        [KvoBannerGameTimeOver] = "banner_game_over",
        [KvoBannerHome] = "banner_home",
        [KvoBannerRightAnswer] = "banner_right_answer",
        [KvoBannerWrongAnswer] = "banner_wrong_answer",
        [KvoBannerAvatar] = "banner_avatar",
        [KvoBannerSettings] = "banner_settings",
        [KvoBannerStore] = "banner_store",
        [KvoBannerHelps] = "banner_helps",
        [KvoBannerRanking] = "banner_ranking",
        [KvoBannerGameplay] = "banner_gameplay",
        [KvoInterstitialRightAnswer] = "interstitial_right_answer",
        [KvoInterstitialThemes] = "interstitial_themes",
        [KvoInterstitialAvatar] = "interstitial_avatar",
        [KvoRewardedAdExtraLife] = "rewarded_extra_life",
    };

    public IEnumerable<AdRow> Rows => Enum.GetValues<AdTypes>().SelectMany(format => Of(format).Values);

    public AdTable Of(AdTypes format) => format switch
    {
        AdTypes.Banner => sceneNamesShowBanner,
        AdTypes.Interstitial => scenesNamesShowInterstitial,
        _ => scenesNamesShowRewarded,
    };
}
