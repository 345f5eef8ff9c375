/*
 * Checks rewarded and interstitial advertisements without a match: the callbacks, the time until
 * they can be closed, requests without a placement, and preloading. Requests go through
 * AdManagerStruct, and game time has to be played on before a result can be read. The engine
 * counts as in the background while such an advertisement is open, which is how the tests tell
 * that one has appeared or gone.
 */
using Brimvault.Desktop.StandIns;
using Brimvault.Desktop.StandIns.Ads;
using Brimvault.Services.Ads;

namespace Brimvault.Game.Tests.Services;

public sealed class FullScreenAdTests
{
    [Fact]
    public void A_rewarded_advertisement_reports_each_request_once()
    {
        using var game = AdStage.Open();
        List<string> outcomes = [];

        Request(StandInMode.Fails);
        Request(StandInMode.Works);
        // With the 0.2 seconds inside Request, the advertisement is closed after 4.7 seconds, too
        // early to pay. The last request runs for 5.2 seconds and pays. The list holds one outcome
        // per request, so a repeated callback would show.
        game.Play(4.5);
        game.Tap(Poster.CloseButton);
        game.Play(1);
        Assert.Equal(["failed", "failed"], outcomes);

        Request(StandInMode.Works);
        game.Play(5);
        Assert.Equal(["failed", "failed", "paid"], outcomes);
        // Nothing was tapped after the paid run, so the advertisement has to leave by itself.
        Assert.False(game.Engine.IsInBackground);

        // The mode is set before the request, and the short play lets a failure be reported before
        // the next call changes the mode.
        void Request(StandInMode mode)
        {
            game.Ads.Mode = mode;
            AdManagerStruct.RequestRewarded(() => outcomes.Add("paid"), () => outcomes.Add("failed"), "EndQuestionWrong");
            game.Play(0.2);
        }
    }

    [Fact]
    public void An_interstitial_can_be_closed_after_two_seconds()
    {
        using var game = AdStage.Open();
        AdManagerStruct.RequestInterstitial("SelectThemes");
        game.AwaitFullScreenAd();
        // The close button must be blocked at 1.8 seconds and free at 2.2, on either side of the
        // two second mark.
        game.Play(1.8);
        Assert.False(game.CanTap(Poster.CloseButton));
        game.Play(0.4);
        Assert.True(game.CanTap(Poster.CloseButton));
        game.Tap(Poster.CloseButton);
        Assert.False(game.Engine.IsInBackground);
    }

    [Fact]
    public void A_request_without_a_placement_is_logged_and_never_answered()
    {
        using var game = AdStage.Open();
        // Both callbacks fail the test if they run, so a request without a placement must do no
        // more than write its error line. The three requests give three lines.
        AdManagerStruct.RequestRewarded(() => Assert.Fail("paid"), () => Assert.Fail("failed"), "Menu");
        AdManagerStruct.RequestInterstitial("Menu");
        AdManagerStruct.RequestBanner();
        game.Play(1);
        Assert.Empty(game.Ads.Shown);
        Assert.Equal(3, game.Recorder.Errors.Count(line => line.StartsWith("[AdManagerStruct] Error on load ad ")));
    }

    /// <summary>
    /// With neither flag, or with preLoad, the three requests all show. With preLoadingInScreen the
    /// first uses up what was loaded, the second finds nothing ready and shows nothing, and by the
    /// third one is ready again.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { true, true, true })]
    [InlineData(true, false, new[] { true, true, true })]
    [InlineData(false, true, new[] { true, false, true })]
    public void Preloading_shows_only_what_is_ready(bool preLoad, bool preLoadingInScreen, bool[] shows)
    {
        var row = new AdRow(PossibleAds.KvoInterstitialRightAnswer, preLoad, preLoadingInScreen);
        var table = new Dictionary<string, AdRow> { ["Question"] = row };
        using var game = AdStage.Open(AdTables.Shipped with { scenesNamesShowInterstitial = table });
        game.Load("Question");
        game.Play(1);
        Assert.Empty(game.Ads.Shown);
        var isLoaded = game.Recorder.Lines.Any(line => line.StartsWith("[ADS] Interstitial Ad Loaded"));
        // This is read before any request, so a load found in the log can come just from
        // preloading.
        Assert.Equal(preLoad || preLoadingInScreen, isLoaded);

        foreach (var expected in shows)
        {
            AdManagerStruct.RequestInterstitial("Question");
            // TryPlayUntil returns false when the second is over instead of failing, which lets
            // the case that expects no advertisement be checked as well.
            Assert.Equal(expected, game.TryPlayUntil(() => game.Engine.IsInBackground, 1));
            if (expected)
                game.CloseInterstitial();

            game.Play(1);
        }
    }
}
