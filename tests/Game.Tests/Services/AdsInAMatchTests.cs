using Brimvault.Desktop.StandIns;
using Brimvault.Desktop.StandIns.Ads;
using Brimvault.Harness;
using Brimvault.Match.Lifelines;
using Brimvault.Match.Questions;
using Brimvault.Match.Timer;
using Brimvault.Services.Ads;

namespace Brimvault.Game.Tests.Services;

public sealed class AdsInAMatchTests
{
    private const string Retry = "SEGUNDA CHANCE";
    /// <summary>
    /// Expected when a rewarded advertisement is left early, fails or stalls, and when an
    /// interstitial stalls. After an interstitial that fails, the tests expect the match to go on
    /// without it.
    /// </summary>
    private const string NoAd = "Não foi possível carregar o anúncio";

    [Fact]
    public void A_wrong_answer_is_won_back_twice_and_no_more()
    {
        using var game = TestGame.AtQuestion();
        // A round loses a question, wins it back by watching to the end and then answers
        // correctly, so the match is still alive for the next wrong answer.
        for (var round = 0; round < 2; round++)
        {
            game.AnswerWrong();
            game.Tap(Retry);
            game.WatchRewardedAd();
            game.ShouldShow("EndQuestionAd");
            game.ShouldBeAsking();
            game.AnswerRight();
            game.Continue();
        }

        game.AnswerWrong();
        game.Tap(Retry);
        game.ShouldShow("GenericModal", "Não é possível assistir mais de 2 anúncios por partida");
        // The third attempt is refused before anything is shown or sent, so both counts stay at 2.
        Assert.Equal((2, 2), (game.Ads.Shown.Count, game.Network.Count("sessions/recover")));
        Assert.Equal(2, game.EventsNamed("watch_rewarded_ad").Count);
    }

    [Theory]
    [InlineData("Works")]
    [InlineData("Fails")]
    [InlineData("Stalls")]
    public void A_rewarded_advertisement_that_is_left_early_or_never_comes_wins_nothing_back(string mode)
    {
        using var game = TestGame.AtQuestion();
        game.AnswerWrong();
        game.Ads.Mode = Enum.Parse<StandInMode>(mode);
        game.Tap(Retry);
        // A working advertisement is closed before it has paid. The other two modes have nothing
        // to close, and a stalled one needs the long wait below before the game gives up on it.
        if (game.Ads.Mode == StandInMode.Works)
            game.Tap(Poster.CloseButton);

        game.PlayUntil(() => game.Sees(NoAd), 25);
        game.Tap("OK");
        game.Tap("Sair");
        game.ShouldHaveOnly("EndGame");
        Assert.Equal(0, game.Network.Count("sessions/recover"));
    }

    [Theory]
    [InlineData("Works", 1)]
    [InlineData("Fails", 0)]
    [InlineData("Stalls", 0)]
    public void The_fifth_right_answer_fetches_one_question_whatever_the_interstitial_does(string mode, int shown)
    {
        using var game = TestGame.AtQuestion(5);
        game.AnswerRight();
        // Counted before continuing, so that the comparison at the end covers just the fetch that
        // follows the fifth answer.
        var fetched = game.Network.Count("question/next");
        game.Ads.Mode = Enum.Parse<StandInMode>(mode);
        game.Tap("CONTINUAR");
        if (game.Ads.Mode == StandInMode.Works)
        {
            game.AwaitFullScreenAd();
            // These 40 seconds behind the interstitial must not reach the clock of the new
            // question.
            game.Play(40);
            game.CloseInterstitial();
        }
        else if (game.Ads.Mode == StandInMode.Stalls)
        {
            game.PlayUntil(() => game.Sees(NoAd), 25);
            game.Tap("OK");
        }

        game.ShouldBeAsking();
        game.Play(22);
        // After 22 seconds of play the clock must read 22 to 24. A reading near 62 would mean that
        // the time behind the advertisement was counted.
        Assert.InRange(Seconds(game), 22, 24);
        Assert.Equal(["Question"], game.Scenes);
        Assert.Equal((shown, fetched + 1), (game.Ads.Shown.Count, game.Network.Count("question/next")));
    }

    [Fact]
    public void An_answer_confirmed_in_time_is_taken_though_its_first_attempt_was_lost_and_the_game_minimised()
    {
        using var game = TestGame.AtQuestion();
        game.Play(3);
        // The first verification is lost, so the answer can get through just by a repeated
        // request. The 200 seconds away would end an unanswered question, but this answer was
        // confirmed after about 3 seconds and must still be taken.
        game.Network.DropRequest("verify-answer");
        game.Choose(game.RightPosition);
        game.Tap("SIM");

        game.Minimise(TimeSpan.FromSeconds(200));
        game.ShouldShow("Question", "Mandou bem!", "CONTINUAR");
    }

    [Theory]
    [InlineData("Fails")]
    [InlineData("Stalls")]
    public void An_interstitial_that_never_showed_leaves_the_next_minimise_counted(string mode)
    {
        using var game = TestGame.AtQuestion(5);
        game.AnswerRight();
        game.Ads.Mode = Enum.Parse<StandInMode>(mode);
        game.Tap("CONTINUAR");
        if (game.Ads.Mode == StandInMode.Stalls)
        {
            game.PlayUntil(() => game.Sees(NoAd), 25);
            game.Tap("OK");
        }

        game.ShouldBeAsking();
        // The advertisement never covered the game, so it must not excuse this absence. If an
        // exemption were left over from the request, the 200 seconds would go uncounted and the
        // question would stay open.
        game.Minimise(TimeSpan.FromSeconds(200));
        game.ShouldShow("EndGame", "O tempo acabou!");
        // The five earlier right answers were verified once each. The question that timed out must
        // add no request.
        Assert.Equal(0, game.Network.Count("verify-answer") - 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_clock_does_not_count_the_time_behind_an_advertisement_but_counts_the_next_absence(bool isBanner)
    {
        using var game = TestGame.AtQuestion();
        game.Play(3);
        var before = Seconds(game);
        // The banner opens a full-screen advertisement when tapped, while the interstitial is
        // requested directly. Both must hold the clock in the same way.
        if (isBanner)
            game.Tap(HouseBanner.OpenButton, times: 2);
        else
            AdManagerStruct.RequestInterstitial("Question");

        game.AwaitFullScreenAd();
        game.Play(45);
        game.Tap(Poster.CloseButton);
        game.Play(2.5);
        // Of the 45 + 2.5 seconds since the first reading, just the 2.5 after closing count. The
        // 10 seconds minimised are then added in full, which makes about 12.5.
        Assert.InRange(Seconds(game) - before, 2, 3);

        game.Minimise(TimeSpan.FromSeconds(10));
        Assert.InRange(Seconds(game) - before, 12, 13);
    }

    [Theory]
    [InlineData(95, false)]
    [InlineData(95, true)]
    [InlineData(290, false)]
    public void An_answer_that_the_clock_allows_after_reading_the_banner_is_taken(int readSeconds, bool isHelped)
    {
        using var game = TestGame.AtQuestion();
        ReadBanner(game, readSeconds);
        // With the 3 seconds before the banner, about 7 seconds are counted, however long the
        // banner was read. The helped case uses a lifeline after the pause and before the answer.
        game.Play(4);
        if (isHelped)
            game.UseLifeline(HelpTypes.Signs);

        game.AnswerRight();
        game.ShouldShow("Question", "Mandou bem!", "CONTINUAR");
        Assert.DoesNotContain("GenericModal", game.Scenes);
    }

    [Fact]
    public void A_question_that_arrives_as_the_game_is_minimised_can_still_be_answered_in_its_own_time()
    {
        using var game = TestGame.AtQuestion(2);
        game.AnswerRight();
        game.Network.Hold("question/next");
        game.Tap("CONTINUAR");
        // The reply must be waiting before it is released. One step later the new question is not
        // yet open, and that is the moment at which the game has to be minimised.
        game.PlayUntil(() => game.Network.Held == 1);
        game.Network.Release("question/next");
        game.Step();
        Assert.False(QuestionContext.Current.IsOpen);

        game.Minimise(TimeSpan.FromSeconds(200));
        game.ShouldBeAsking();
        game.Play(5);
        game.AnswerRight();
        game.ShouldShow("Question", "Mandou bem!", "CONTINUAR");
    }

    [Fact]
    public void Past_what_the_backend_allows_for_the_banner_the_clock_runs_again_and_ends_the_question()
    {
        using var game = TestGame.AtQuestion();
        // The 30 seconds beyond the limit count again. With the 3 seconds played before, that is
        // enough to run out the question, and no answer is sent.
        ReadBanner(game, TimerBehaviour.MaxHeldSeconds + 30);
        game.ShouldShow("EndGame", "O tempo acabou!");
        Assert.Equal(0, game.Network.Count("verify-answer"));
    }

    /// <summary>
    /// Lets 3 seconds count, opens the banner's advertisement, stays behind it for the given time
    /// and closes it, so the caller goes on with the question on screen.
    /// </summary>
    private static void ReadBanner(TestGame game, int seconds)
    {
        game.Play(3);
        game.Tap(HouseBanner.OpenButton, times: 2);
        game.AwaitFullScreenAd();
        game.Play(seconds);
        game.Tap(Poster.CloseButton);
    }

    [Fact]
    public void A_subscriber_plays_without_banners_or_interstitials()
    {
        using var game = TestGame.AtMenu();
        Assert.NotNull(game.Ads.Banner);
        game.Subscribe();
        Assert.Null(game.Ads.Banner);
        // Reaching question 6 passes the fifth right answer, where an interstitial would otherwise
        // be due. The room for the banner must be given back too.
        game.StartMatch(atQuestion: 6);
        Assert.Equal((null, 0, 0f), (game.Ads.Banner, game.Ads.Shown.Count, game.RoomLeft()));
    }

    /// <summary>
    /// Time elapsed in the current question, not time left, so it grows as the game plays.
    /// </summary>
    private static double Seconds(TestGame game) => game.Find<TimerBehaviour>().GetTime.TotalSeconds;
}
