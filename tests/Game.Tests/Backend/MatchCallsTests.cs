/*
 * Plays whole matches against a running backend and checks the prize, the coins and the session
 * state that come back. Each test makes a TestPlayer, which starts a backend of its own, signs in
 * and offers Play, Advance, Answer and Stop to move a match along. The player's network can be
 * told to repeat or lose messages, and time moves only through Client.Pass. Coins are read back
 * from the backend through Buyer, so they show what was really paid.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Backend.Records;
using Brimvault.Harness;

namespace Brimvault.Game.Tests.Backend;

/// <summary>Every way a match can end, through the real client and the real backend.</summary>
public sealed class MatchCallsTests
{
    [Theory, BothWires]
    public void The_million_pays_500_coins_even_when_every_move_arrives_twice(Wire wire)
    {
        using var player = new TestPlayer(wire);
        // Set before the match starts, so that it covers the moves of the whole match. A move
        // counted twice would show up below as a wrong sum of coins or a count above 1.
        player.Client.Network.Duplicate("/question/", TestNetwork.Always);

        Assert.True(player.WinTheMillion().IsMillionQuestion);

        Assert.Equal(500, player.Buyer.money);
        var career = player.Ask<UserStatisticsProxy>(player.Api<Users>().GetStatistics);
        // The clock has not been moved since the player was made, so playingSince must equal its
        // starting time exactly.
        Assert.Equal((1, 1, player.Client.Clock.Start), (career.sessionCount, career.millionCount, career.playingSince));
        Assert.All(career.moreHitsCategory, row => Assert.True(row is { categoryName: not "", quantity: > 0 }));
    }

    [Theory, BothWires]
    public void A_wrong_answer_pays_the_step_three_below(Wire wire)
    {
        using var player = new TestPlayer(wire);
        var match = player.Play(rightAnswers: 6);

        var verdict = player.Answer(match, isRight: false);

        // The right position stays hidden while the question is open: the match has no stats, and
        // only the verdict on the answer reveals it.
        Assert.Null(match.stats);
        Assert.Equal(TestPlayer.RightPosition(match), verdict.stats?.correctAnswerIndex);
        // With 6 right answers the fall is to step 3, worth 2,000 and 6 coins, the same as
        // stopping after 3 right answers.
        Assert.Equal((2_000, 6), (verdict.prize.wrong, player.Buyer.money));
    }

    [Theory, BothWires]
    public void A_recovered_match_pays_only_its_final_prize(Wire wire)
    {
        using var player = new TestPlayer(wire);
        var lost = player.Answer(player.Play(rightAnswers: 6), isRight: false);
        Assert.True(lost is { canRecoverCurrentQuestion: true, session.attemptsLeftForRecoverAbility: 2 });

        var match = player.Ask<GameSessionProxy>(
            (ok, no) => player.Api<Sessions>().SessionRecover(new() { answerIndex = 1 }, ok, no));
        // Recovery keeps the 6 steps already won, so two more right answers make 8. Step 8 pays 30
        // coins; had the lost match been paid as well, the 6 coins of step 3 would make it 36.
        var stopped = player.Stop(player.Advance(match, rightAnswers: 2));

        Assert.NotEqual(lost.question.id, match.question.id);
        Assert.Equal((20_000, 30), (stopped.prize.stop, player.Buyer.money));
    }

    [Theory, BothWires]
    public void Stopping_pays_the_last_step_won_once_even_when_the_reply_is_lost(Wire wire)
    {
        using var player = new TestPlayer(wire);
        var match = player.Play(rightAnswers: 5);
        player.Client.Network.DropReply("stop");

        var stop = player.Client.Call<GameSessionProxy>((ok, no) => player.Api<Sessions>().Stop(match.session.id, ok, no));
        // The client repeats an unanswered request after two seconds, so this lets the second stop
        // go out. It must bring the same prize without adding another 10 coins.
        player.Client.Pass(2);

        Assert.Equal((5_000, 10), (stop.Reply.prize.stop, player.Buyer.money));
    }

    [Theory, BothWires]
    public void Running_out_of_time_is_status_418_and_pays_as_a_stop(Wire wire)
    {
        using var player = new TestPlayer(wire);
        var match = player.Play(rightAnswers: 3);

        player.Client.Pass(match.session.secondsToAnswer + 61);

        Assert.Equal(418, (int)player.Refused((ok, no) => player.Api<Sessions>().Cards(match.session.id, ok, no)));
        // The coins are there before anyone calls Stop, so the late request itself closed the
        // match. The Stop that follows still returns the prize of step 3 but leaves the coins at
        // 6.
        Assert.Equal(6, player.Buyer.money);
        Assert.Equal((2_000, 6), (player.Stop(match).prize.stop, player.Buyer.money));
    }

    [Theory, BothWires]
    public void A_theme_match_can_be_chosen_helped_and_reported_on(Wire wire)
    {
        using var player = new TestPlayer(wire);
        var sessions = player.Api<Sessions>();
        var theme = player.Ask<GetManyDefaultResponseCategoryProxy>(player.Api<Categories>().GetCategories).data[^1];
        // Download reports failure with something other than an ErrorProxy, so it can't be handed
        // Ask's second callback; its failure ends the test directly.
        var icon = player.Ask<byte[]>((ok, _) => player.Client.Rest.Download(theme.iconUrl, ok, no => Assert.Fail(no.Message)));
        var choice = new CreateThemeSessionPayload { selectedCategoriesIds = [theme.id], alwaysCreate = true };
        var match = player.Ask<GameSessionProxy>((ok, no) => sessions.Theme(choice, ok, no));
        // A PNG file starts with one byte that is not text, followed by these three letters, hence
        // the offset of 1.
        Assert.Equal("PNG"u8, icon.AsSpan(1, 3));
        Assert.Equal((theme.title, true), (match.question.category.title, match.IsFirstQuestion));

        var cards = player.Ask<AbilityCardProxy>((ok, no) => sessions.Cards(match.session.id, ok, no));
        var guests = player.Ask<AbilityInvitedProxy>((ok, no) => sessions.Invited(match.session.id, ok, no));
        var signs = player.Ask<AbilitySignProxy>((ok, no) => sessions.Sign(match.session.id, ok, no));
        var skipped = player.Ask<GameSessionProxy>((ok, no) => sessions.Jump(match.session.id, ok, no));
        // The value of the drawn card is the number of wrong answers it takes away.
        Assert.Equal((int)cards.selectedCard, cards.removedAnswerIndexes.Count);
        Assert.Equal(3, guests.selectedOptions.Count);
        Assert.NotEmpty(signs.selectedOptions);
        Assert.Equal((5, 5, 5), (cards.extraTimeAddedByAbility, guests.extraTimeAddedByAbility, signs.extraTimeAddedByAbility));
        Assert.Equal(1, skipped.session.attemptsLeftForJumpAbility);

        var problem = player.Ask<GetManyDefaultResponseEvaluationQuestionProxy>(player.Api<EvaluationsQuestions>().Get).data[0];
        var report = new CreateUserEvaluationPayload
        {
            questionId = match.question.id,
            selectedEvaluationQuestionsIds = [(int)problem.id],
        };
        var taken = player.Ask<UserEvaluationProxy>((ok, no) => player.Api<UsersEvaluations>().Create(report, ok, no));
        Assert.Equal(match.question.id, taken.questionId);
    }
}
