/*
 * Checks the life of a match: answering, moving on, stopping, running out of time, recovering and
 * being replaced by a new one. PlayerAt brings a fresh player to a chosen step, the test then
 * acts, and AssertPaid compares the winnings. Calls are often repeated on purpose, because a
 * repeat must return the same reply and pay nothing more. Status 409 means that the match does not
 * allow the call now, and 418 that the deadline has passed.
 */
namespace Brimvault.Server.Tests;

public sealed class MatchTests : BackendTest
{
    /// <summary>
    /// Six right answers fall back to step three, worth 2,000 and 6 coins, and fifteen to step
    /// twelve, worth 125,000. With three or fewer nothing is left.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 0, 0)]
    [InlineData(6, 2_000, 6)]
    [InlineData(15, 125_000, 100)]
    public async Task A_wrong_answer_pays_the_step_three_below_at_once_and_once(int rightAnswers, int prize, int coins)
    {
        var player = await PlayerAt(rightAnswers);
        Assert.Equal(prize, player.Screen.Number("prize.wrong"));

        var verdict = await player.Answer(player.WrongPosition);
        Assert.False(verdict.Flag("isSelectedCorrectAnswer"));
        Assert.Equal(player.RightPosition, verdict.Number("stats.correctAnswerIndex"));
        await AssertPaid(player, prize, coins);

        // Repeating the same wrong answer returns the first verdict, while changing to the right
        // one is refused.
        Assert.Equal(verdict.ToString(), (await player.Answer(player.WrongPosition)).ToString());
        Assert.Equal(409, await Verify(player, player.RightPosition));
        Assert.Equal(409, await player.Status($"POST {player.MatchPath}/question/next"));
        Assert.Equal(prize, (await player.Stop()).Number("prize.stop"));
        await AssertPaid(player, prize, coins);
    }

    [Fact]
    public async Task The_million_is_paid_at_the_last_verify_and_then_no_question_comes()
    {
        var player = await PlayerAt(0);
        for (var step = 0; step < 15; step++)
        {
            // Four questions share a difficulty: steps 0 to 3 have 1 and steps 12 to 14 have 4.
            Assert.Equal((step / 4) + 1, player.Screen.Number("question.difficulty"));
            await player.Climb(1);
        }

        Assert.Equal(1_000_000, player.Screen.Number("prize.win"));
        // Answer is used instead of Climb to show that the prize is paid by the verdict, before
        // Next is called.
        Assert.True((await player.Answer(player.RightPosition)).Flag("isSelectedCorrectAnswer"));
        await AssertPaid(player, 1_000_000, 500);

        await player.Answer(player.RightPosition);
        Assert.Null((await player.Next())["question"]);
        await AssertPaid(player, 1_000_000, 500);
        var statistics = await player.Ok("GET users/me/statistics");
        Assert.Equal(1, statistics.Number("millionCount"));
        // Sixteen hits for sixteen questions show that the repeated last answer was not counted
        // again.
        Assert.Equal(16, statistics.Items("moreHitsCategory").Sum(row => row.Number("quantity")));
        Assert.Empty(statistics.Items("moreMissesCategory"));
    }

    [Fact]
    public async Task Next_moves_on_only_after_a_right_answer_and_only_once()
    {
        var player = await PlayerAt(0);
        Assert.Equal(409, await player.Status($"POST {player.MatchPath}/question/next"));

        await player.Answer(player.RightPosition);
        var second = await player.Next();

        // A second Next returns the same question instead of skipping ahead without an answer.
        Assert.Equal(second.ToString(), (await player.Next()).ToString());
        Assert.Equal((1_000, 500), (second.Number("prize.win"), second.Number("prize.stop")));
    }

    /// <summary>
    /// Lateness costs nothing here, because stopping pays only what was already won: five steps are
    /// worth 5,000 and 10 coins.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3_600)]
    public async Task Stopping_pays_the_last_step_won_once_however_late(int secondsLater)
    {
        var player = await PlayerAt(5);
        Clock.Advance(TimeSpan.FromSeconds(secondsLater));

        Assert.Equal(5_000, (await player.Stop()).Number("prize.stop"));
        Assert.Equal(5_000, (await player.Stop()).Number("prize.stop"));

        Assert.Equal(409, await Verify(player, player.RightPosition));
        Assert.Equal(409, await player.Status("POST sessions/recover"));
        await AssertPaid(player, 5_000, 10);
    }

    /// <summary>
    /// The client reports how long its clock stood still, and the deadline moves by that much, up
    /// to 300 seconds. With 95 held, 95 seconds late passes and 96 does not; with 3,600 held, the
    /// limit is 300. A negative value gains no time.
    /// </summary>
    [Theory]
    [InlineData(95, 95, 200)]
    [InlineData(95, 96, 418)]
    [InlineData(3_600, 300, 200)]
    [InlineData(3_600, 301, 418)]
    [InlineData(-60, 1, 418)]
    public async Task A_clock_that_stood_still_moves_the_deadline_on_within_a_bound(int held, int secondsLater, int status)
    {
        var player = await PlayerAt(1);
        // 30 seconds to answer and 60 of grace; secondsLater counts from there.
        Clock.Advance(TimeSpan.FromSeconds(30 + 60 + secondsLater));
        player.ClockHeld = held;

        Assert.Equal(status, await Verify(player, player.RightPosition));
    }

    [Theory]
    [InlineData("question/verify-answer")]
    [InlineData("abilities/cards")]
    [InlineData("abilities/jump")]
    [InlineData("perks/13")]
    public async Task Past_the_deadline_the_match_is_settled_as_a_stop(string lateCall)
    {
        var player = await PlayerAt(1);
        await player.Use("signs");
        // At 100 seconds the answer is past the plain limit of 90, so it is accepted only because
        // signs added time.
        Clock.Advance(TimeSpan.FromSeconds(30 + (2 * 5) + 60));
        await player.Climb(1);

        // The added time belonged to the previous question, so this one expires after 90 seconds
        // and is late at 91.
        Clock.Advance(TimeSpan.FromSeconds(30 + 60 + 1));
        var answer = new { AnswerIndex = player.RightPosition };
        Assert.Equal(418, await player.Status($"POST {player.MatchPath}/{lateCall}", answer));
        // Two steps were won, and the late call itself pays them as a stop would: 1,000 and 4
        // coins.
        await AssertPaid(player, 1_000, 4);

        Assert.Equal(418, await player.Status($"POST {player.MatchPath}/{lateCall}", answer));
        Assert.Equal(1_000, (await player.Stop()).Number("prize.stop"));
        await AssertPaid(player, 1_000, 4);
    }

    [Fact]
    public async Task A_recovered_match_goes_on_at_the_same_step_and_pays_its_final_prize()
    {
        var player = await PlayerAt(6);
        // Kept before the wrong answer, to compare the step and the question after recovery.
        var lost = player.Screen;
        Assert.True(lost.Flag("canRecoverCurrentQuestion"));
        await player.Answer(player.WrongPosition);

        var back = await player.Recover();
        Assert.Equal(back.ToString(), (await player.Recover()).ToString());
        Assert.Equal(lost.At("prize").ToString(), back.At("prize").ToString());
        Assert.NotEqual(lost.Number("question.id"), back.Number("question.id"));
        // One of two recoveries is left, but not for this step; it becomes usable again after the
        // next right answer.
        Assert.Equal((false, 1), (back.Flag("canRecoverCurrentQuestion"), back.Number("session.attemptsLeftForRecoverAbility")));

        await player.Climb(1);
        Assert.True(player.Screen.Flag("canRecoverCurrentQuestion"));
        await player.Answer(player.WrongPosition);
        await player.Recover();
        await player.Climb(1);
        await player.Answer(player.WrongPosition);

        Assert.Equal(409, await player.Status("POST sessions/recover"));
        // Eight right answers and a final wrong one pay step five. The 2,000 and 6 coins paid at
        // the first mistake are replaced, not added to, so the totals are 5,000 and 10.
        await AssertPaid(player, 5_000, 10);
    }

    [Fact]
    public async Task A_step_is_recovered_only_once_and_the_last_step_has_no_help_at_all()
    {
        var player = await PlayerAt(0);
        await player.Answer(player.WrongPosition);
        await player.Recover();
        await player.Answer(player.WrongPosition);
        // Refused although a second recovery remains, because this step has already had one.
        Assert.Equal(409, await player.Status("POST sessions/recover"));

        await player.Start();
        await player.Climb(15);
        foreach (var lifeline in new[] { "cards", "signs", "invited", "jump" })
            Assert.Equal(409, await player.Status($"POST {player.MatchPath}/abilities/{lifeline}"));
        await player.Answer(player.WrongPosition);
        Assert.Equal(409, await player.Status("POST sessions/recover"));
    }

    [Fact]
    public async Task A_new_match_settles_an_abandoned_one_with_the_answer_just_given()
    {
        var player = await PlayerAt(2);
        // The answer is verified but Next is not called, so the third step is won while the match
        // still shows its question.
        await player.Answer(player.RightPosition);
        var abandoned = player.MatchPath;

        await player.Start();

        // Three steps are worth 6 coins; 4 would mean that the last answer was lost.
        Assert.Equal(6, await player.Coins());
        Assert.Equal(409, await player.Status($"POST {abandoned}/question/next"));
    }

    [Fact]
    public async Task Questions_come_round_again_only_after_the_rest_of_their_pool_and_reshuffled()
    {
        var player = await NewPlayer();
        List<(long Id, int RightPosition)> asked = [];
        for (var i = 0; i < 3 * SmallContent.QuestionsPerDifficulty; i++)
        {
            // Category 2 is the only one of these that the small bank has by its own id, so the
            // questions come from AVES. Each start shows a first question of difficulty 1, so
            // fifteen starts go three times through a pool of five.
            var reply = await player.StartTheme(142, 2, 999);
            Assert.Equal("AVES", reply.Text("question.category.title"));
            asked.Add((reply.Number("question.id"), player.RightPosition));
        }

        Assert.All(asked.Chunk(SmallContent.QuestionsPerDifficulty), round => Assert.Distinct(round.Select(seen => seen.Id)));
        // There are only five ids, so more than five distinct pairs mean that some question
        // returned with its right answer in another position.
        Assert.True(asked.Distinct().Count() > SmallContent.QuestionsPerDifficulty);
        Assert.Equal("RIOS", (await player.StartTheme(142)).Text("question.category.title"));
    }

    /// <summary>
    /// Returns the bare status, for answers that are expected to be refused.
    /// </summary>
    private static Task<int> Verify(Player player, int answerIndex) =>
        player.Status($"POST {player.MatchPath}/question/verify-answer", new { answerIndex });

    /// <summary>
    /// Holds only for a player with exactly one settled match, since it reads lifetime totals.
    /// Coins and points must both equal the match's reward.
    /// </summary>
    private static async Task AssertPaid(Player player, int prize, int coins)
    {
        var statistics = await player.Ok("GET users/me/statistics");
        Assert.Equal((1, prize), (statistics.Number("sessionCount"), statistics.Number("totalGold")));
        Assert.Equal((coins, coins), (await player.Coins(), (await player.Me()).Number("points")));
    }

    /// <summary>
    /// The player is left on the question after the given number of right answers, not yet
    /// answered.
    /// </summary>
    private async Task<Player> PlayerAt(int rightAnswers)
    {
        var player = await NewPlayer();
        await player.Start();
        await player.Climb(rightAnswers);
        return player;
    }
}
