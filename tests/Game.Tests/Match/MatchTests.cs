/*
 * Plays whole matches through the screens and checks what the player sees, what is stored and what
 * is sent to the backend. A test opens a TestGame at the menu or at a numbered question, drives it
 * by tapping labels or with helpers such as AnswerWrong, then reads the screens, the request
 * counts and bodies, the events and the sounds. Network replies can be delayed, held or replaced,
 * but that has to be set up before the tap that sends the request. UserStruct.Stored and
 * DataController hold state outside the game object, so some tests write to them directly.
 */
using System.Text.Json;
using Brimvault.Framework.Data;
using Brimvault.Framework.Screens;
using Brimvault.Harness;
using Brimvault.Match;
using Brimvault.Match.Lifelines;
using Brimvault.Match.Questions;
using Brimvault.SignedIn;

namespace Brimvault.Game.Tests.Match;

public sealed class MatchTests
{
    [Fact]
    public void Sixteen_right_answers_win_the_million_with_an_interstitial_after_every_fifth()
    {
        // Interstitials follow answers 5, 10 and 15, so sixteen answers give three. A next
        // question is requested once per right answer, the sixteenth included.
        using var game = TestGame.AtQuestion();
        game.WinMatch();
        game.ShouldShow("EndQuestionMillion", "1.000.000", "+ 500");

        // The coins are compared in two places, the game's own count and the stored buyer, because
        // either could be updated without the other.
        Assert.Equal(500, game.Coins);
        Assert.Equal(500, UserStruct.Stored.Buyer!.money);
        Assert.Equal(16, game.Network.Count("question/next"));
        Assert.Equal(3, game.Ads.Shown.Count(unit => unit.Contains("interstitial")));
        Assert.Equal(1, game.Review.Prompts);
        Assert.Equal(16, game.EventsNamed("answer_question").Count(sent => sent["isCorrect"] == "True"));
        Assert.Single(game.EventsNamed("reach_milestone"));
        Assert.All(
            ["500", "35000", "1000000", "MillionSuspense", "Won1Million"],
            cue => Assert.Contains($"Brulo/{cue}", game.Recorder.Sounds));

        // The second tap must not open the league again or leave the end screen below it.
        game.Tap("Ver a liga", times: 2);
        game.ShouldHaveOnly("League");
    }

    /// <summary>
    /// A wrong answer at question 7 pays what stopping at question 4 pays, 2.000 and 6 coins, since
    /// 7 - 3 = 4. Question 1 has no step three below it, so nothing is kept.
    /// </summary>
    [Theory]
    [InlineData(1, "0", 0)]
    [InlineData(7, "2.000", 6)]
    public void A_wrong_answer_shows_the_right_one_and_keeps_the_step_three_below(int question, string kept, int coins)
    {
        using var game = TestGame.AtQuestion(question);
        // The right position is read before answering. It counts from 1 while the Answers list
        // counts from 0, hence the subtraction below.
        var right = game.RightPosition;
        game.AnswerWrong();
        Assert.Equal(AnswerState.Correct, game.Answers[right - 1].State);
        Assert.Single(game.Answers, answer => answer.State == AnswerState.Wrong);

        // Leaving is tapped twice, yet there must be one game_completed event and one end sound.
        // The prefix filter also catches the cue for stopping, so playing that one here fails the
        // test.
        game.Tap("Sair", times: 2);
        game.ShouldShow("EndGame", "Fim de jogo", kept, $"+ {coins}");
        game.Play(1);
        Assert.Equal(coins, game.Coins);
        Assert.Equal("WrongAnswer", Assert.Single(game.EventsNamed("game_completed"))["end_game_cause"]);
        Assert.Equal(["Brulo/EndGame"], game.Recorder.Sounds.Where(cue => cue.StartsWith("Brulo/EndGame")));

        game.Tap("VOLTAR AO MENU");
        game.ShouldBeAtMenu();
    }

    [Fact]
    public void Stopping_keeps_the_prize_even_if_the_clock_runs_out_during_the_farewell()
    {
        using var game = TestGame.AtQuestion(4);
        // The stop reply takes 4 seconds and the player confirms with 1 second left on the clock,
        // so time runs out about 3 seconds before the reply. The end screen, the single request
        // and the single cue must still be those of a stop.
        game.Network.Delay("/stop", TimeSpan.FromSeconds(4));
        game.Tap("Parar");
        game.PlayUntil(() => game.TextsOf("Stop").Contains("1"), seconds: 31);
        game.Tap("SIM, PARAR");
        game.ShouldShow("EndGame", "Você parou!", "2.000", "+ 6");

        Assert.Equal(6, game.Coins);
        Assert.Equal(1, game.Network.Count("/stop"));
        Assert.Equal(["Brulo/EndGame_Stop"], game.Recorder.Sounds.Where(cue => cue.StartsWith("Brulo/EndGame")));
        // At question 4 a right answer would make 3500, a wrong one leaves 0 and stopping pays
        // 2000.
        Assert.Equal("""{"win":3500,"wrong":0,"stop":2000}""", Assert.Single(game.EventsNamed("game_completed"))["prize"]);
    }

    [Fact]
    public void A_slow_buyer_reply_after_stopping_leaves_the_rest_of_the_player_as_it_is_by_then()
    {
        using var game = TestGame.AtQuestion();
        // The buyer reply is held back while another user record is stored. If the late reply
        // wrote back a copy of the user taken earlier, the new ranking would be lost. Assert.Same
        // compares references, so an equal but older ranking would not pass.
        game.Network.Hold("shop/buyers/");
        game.StopMatch();
        var meanwhile = UserStruct.Stored with { UserRanking = new(), Buyer = null };
        DataController.Add(meanwhile);
        game.Network.Release();

        game.PlayUntil(() => UserStruct.Stored.Buyer is not null);
        Assert.Same(meanwhile.UserRanking, UserStruct.Stored.UserRanking);
    }

    [Fact]
    public void An_answer_counts_only_once_it_is_confirmed_and_a_double_click_moves_on_once()
    {
        using var game = TestGame.AtQuestion();
        game.Choose(1);
        // While the confirmation is open, neither another answer nor a lifeline may be tapped.
        // Declining it must send nothing to the backend.
        Assert.False(game.CanTap("Resposta 2") || game.CanTap("Cartas"));
        game.Tap("NÃO");
        Assert.Equal(0, game.Network.Count("verify-answer"));

        game.Choose(game.RightPosition);
        // Both buttons are tapped twice, and a single verification and a single fetch must result.
        // A second fetch would skip a question.
        game.Tap("SIM", times: 2);
        game.Tap("CONTINUAR", times: 2);
        game.ShouldBeAsking();
        Assert.Equal((1, 1), (game.Network.Count("verify-answer"), game.Network.Count("question/next")));
    }

    [Fact]
    public void An_extra_time_perk_is_spent_on_the_match_and_its_limit_survives_a_skip()
    {
        using var game = TestGame.AtMenu();
        game.GivePerk(HelpTypes.ExtraTime, 1);
        game.StartMatch();
        Assert.Equal("""{"alwaysCreate":true,"perkId":15}""", game.Network.Last("sessions/original").Body);

        // The 45 second limit is read after Skip has replaced the question, so a limit that
        // applied to the first question alone would fail. The session count shows that skipping
        // stays in the same session.
        game.UseLifeline(HelpTypes.Guests);
        game.UseLifeline(HelpTypes.Skip);
        Assert.Equal(45, QuestionController.QuestionTime.Value);
        Assert.Equal(1, game.Network.Count("sessions/original"));
    }

    /// <summary>
    /// The bodies are compared as exact text, so property order counts, and without a perk the
    /// perkId property must be absent, not null.
    /// </summary>
    [Theory]
    [InlineData(null, """{"selectedCategoriesIds":[2,5],"alwaysCreate":true}""")]
    [InlineData(15L, """{"selectedCategoriesIds":[2,5],"alwaysCreate":true,"perkId":15}""")]
    public void A_theme_match_names_its_categories(long? perkId, string body)
    {
        using var game = TestGame.AtMenu();
        // The player owns the perk in both cases. It reaches the request just when it is also
        // listed in the chosen game type, which is stored here directly in place of going through
        // the theme screen.
        game.GivePerk(HelpTypes.ExtraTime, 1);
        DataController.Add(new GameTypeStruct
        {
            GameType = GamesTypes.Theme,
            ThemesIds = [2, 5],
            Perks = perkId is { } id ? [new() { perkId = id, perk = new() { modifierType = HelpTypes.ExtraTime } }] : [],
        });
        BaseController.Show("Question");
        game.ShouldBeAsking();
        Assert.Equal(body, game.Network.Last("sessions/theme").Body);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 900)]
    public void The_longest_texts_that_the_bank_allows_fit_and_markup_in_them_is_literal(int width, int height)
    {
        // The repeated piece has 33 characters, so four make 132 and the cut leaves 120. The cut
        // falls after a whole word and a closed tag. The answer has 36 characters and ends in wide
        // letters.
        var title = string.Concat(Enumerable.Repeat("<b>MAMÃO</b> Amazônia Moçambique ", 4))[..120];
        var answer = "<i>MOÇAMBIQUE</i> E MADAGASCAR, WWWW";
        using var game = TestGame.AtMenu(new TestOptions { Window = new SKSizeI(width, height) });
        game.Network.Answer("sessions/original", JsonSerializer.Serialize(new
        {
            question = new { title, answer1 = answer, answer2 = answer, answer3 = answer, answer4 = answer },
            session = new { secondsToAnswer = 30 },
        }));
        game.StartMatch();
        game.Draw();

        Assert.Equal(36, answer.Length);
        // The expected strings still contain their tags, so the texts are found just when the
        // markup is shown as plain characters.
        Assert.True(game.Sees(title) && game.Sees(answer));
        Assert.Empty(game.CutTexts);
    }
}
