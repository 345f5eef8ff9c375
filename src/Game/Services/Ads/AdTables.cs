/*
 * Holds the lookup data that decides which advertisement a scene gets. AdManager walks Rows once
 * to create the placements, then uses Of to find the row for each request by format and scene
 * name. A scene missing from a format's table has no placement in that format, and one scene may
 * stand in several tables, as the question scene does for banners and interstitials.
 */
using Brimvault.Hub.Leagues;
using Brimvault.Hub.Menu;
using Brimvault.Hub.Menu.ThemeSelection;
using Brimvault.Hub.Settings;
using Brimvault.Match.EndScreens;
using Brimvault.Match.Lifelines.Cards;
using Brimvault.Match.Lifelines.Dialogs;
using Brimvault.Match.Lifelines.Guests;
using Brimvault.Match.Lifelines.Signs;
using Brimvault.Match.Questions;
using Brimvault.Shop.Avatar;
using Brimvault.Shop.Store.Money;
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
    /// <summary>
    /// The three arguments have the same type, so swapping them would still compile; the order is
    /// banner, interstitial, rewarded. The tables hold 13, 2 and 1 rows, but the four lifeline
    /// scenes share a placement, so these 16 rows make 13 placements.
    /// </summary>
    public static readonly AdTables Shipped = new(
        new Dictionary<string, AdRow>
        {
            [MenuController.SCENE_NAME] = new(KvoBannerHome),
            [QuestionController.SCENE_NAME] = new(KvoBannerGameplay),
            [CardsController.SCENE_NAME] = new(KvoBannerHelps),
            [GuestsController.SCENE_NAME] = new(KvoBannerHelps),
            [SignsController.SCENE_NAME] = new(KvoBannerHelps),
            [SkipController.SCENE_NAME] = new(KvoBannerHelps),
            [EndGameController.SCENE_NAME] = new(KvoBannerGameTimeOver),
            [EndQuestionMillionController.SCENE_NAME] = new(KvoBannerRightAnswer),
            [EndQuestionAdController.SCENE_NAME] = new(KvoBannerWrongAnswer),
            [AvatarController.SCENE_NAME] = new(KvoBannerAvatar),
            [SettingsController.SCENE_NAME] = new(KvoBannerSettings),
            [StoreController.SCENE_NAME] = new(KvoBannerStore),
            [LeagueController.NAME_SCENE] = new(KvoBannerRanking),
        },
        // Neither preloads: a request that finds nothing ready would keep the match waiting for its 20-second time-out.
        new Dictionary<string, AdRow>
        {
            [QuestionController.SCENE_NAME] = new(KvoInterstitialRightAnswer),
            [SelectThemesController.SCENE_NAME] = new(KvoInterstitialThemes),
        },
        new Dictionary<string, AdRow> { [EndQuestionController.WRONG_ANSWER_SCENE] = new(KvoRewardedAdExtraLife) });

    /// <summary>
    /// The last part of a unit's id. Outside test mode AdBase appends a suffix to its path, so
    /// "banner_home" gives an id ending in "/brimvault/banner_home". An entry here creates nothing
    /// by itself: a placement is built only from a table row.
    /// </summary>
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

    /// <summary>
    /// Evaluated anew on each enumeration. A placement comes up once for each row that names it,
    /// and AdManager's Build skips the repeats.
    /// </summary>
    public IEnumerable<AdRow> Rows => Enum.GetValues<AdTypes>().SelectMany(format => Of(format).Values);

    /// <summary>
    /// Values other than Banner and Interstitial get the rewarded table instead of an exception, so
    /// a new format needs its own arm here.
    /// </summary>
    public AdTable Of(AdTypes format) => format switch
    {
        AdTypes.Banner => sceneNamesShowBanner,
        AdTypes.Interstitial => scenesNamesShowInterstitial,
        _ => scenesNamesShowRewarded,
    };
}
