/*
 * Plays what can follow an answer: winning a question back through a rewarded advertisement, an
 * interstitial between questions, and the feedback form. Every test starts from the menu with its
 * own game, then sets how advertisements or server calls behave before the taps that depend on
 * them. The checks look at what the player sees and also at how many requests were sent, since a
 * doubled tap or a late callback must not send another.
 */
using Brimvault.Desktop.StandIns;
using Brimvault.Harness;
using Brimvault.Match.Questions;

namespace Brimvault.Game.Tests.Match;

public sealed class AfterAnswerTests : IDisposable
{
    private const string AdFailed = "Não foi possível carregar o anúncio";

    private readonly TestGame _game = TestGame.AtMenu();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_question_is_won_back_once_a_step_and_twice_a_match()
    {
        _game.StartMatch(atQuestion: 2);
        WinBack();
        // The question won back is still the same one, so a second wrong answer on it is refused
        // even though the match has used only one advertisement.
        RetryIsRefused("Não é possível recuperar a mesma questão");

        _game.StartMatch();
        WinBack();
        _game.ClimbTo(2);
        WinBack();
        _game.ClimbTo(3);
        RetryIsRefused("Não é possível assistir mais de 2 anúncios por partida");
        // One advertisement in the first match and two in the second; neither refusal showed
        // another.
        Assert.Equal(3, _game.EventsNamed("watch_rewarded_ad").Count);

        // Fails the current question and earns it back. The doubled tap on CONTINUAR must do no
        // more than a single one.
        void WinBack()
        {
            _game.AnswerWrong();
            _game.Tap("SEGUNDA CHANCE");
            _game.WatchRewardedAd();
            _game.Tap("CONTINUAR", times: 2);
            _game.ShouldBeAsking();
        }

        // Ends at the menu, so the caller has to start a new match afterwards.
        void RetryIsRefused(string why)
        {
            _game.AnswerWrong();
            _game.Tap("SEGUNDA CHANCE");
            _game.ShouldShow("GenericModal", why);
            _game.Tap("OK");
            _game.Tap("Sair");
            _game.Tap("VOLTAR AO MENU");
            _game.ShouldBeAtMenu();
        }
    }

    [Fact]
    public void A_subscriber_sees_no_interstitial_and_gets_the_question_back_when_the_advertisement_fails()
    {
        _game.Subscribe();
        _game.StartMatch(atQuestion: 6);
        Assert.Empty(_game.Ads.Shown);

        _game.Ads.Mode = StandInMode.Fails;
        _game.AnswerWrong();
        _game.Tap("SEGUNDA CHANCE");
        _game.ShouldShow("EndQuestionAd", "5.000");
        _game.ShouldBeAsking();
    }

    [Theory]
    [InlineData("Fails")]
    [InlineData("Stalls")]
    public void Without_a_rewarded_advertisement_the_player_is_told_and_can_leave(string mode)
    {
        _game.StartMatch();
        _game.Ads.Mode = Enum.Parse<StandInMode>(mode);
        _game.AnswerWrong();
        _game.Tap("SEGUNDA CHANCE");
        _game.PlayUntil(() => _game.Sees(AdFailed), seconds: 22);
        _game.Tap("OK");
        _game.Tap("Sair");
        _game.ShouldHaveOnly("EndGame");
        // Without a watched advertisement the server must not be asked to recover the question.
        Assert.Equal(0, _game.Network.Count("recover"));
    }

    [Fact]
    public void An_interstitial_that_ends_after_its_time_out_does_not_fetch_a_second_question()
    {
        _game.StartMatch(atQuestion: 5);
        _game.Ads.Mode = StandInMode.Stalls;
        _game.AnswerRight();
        _game.Tap("CONTINUAR");
        _game.PlayUntil(() => _game.Sees(AdFailed), seconds: 22);
        // Plays the late end of the advertisement, first while the failure message is still up and
        // again once the next question is open.
        EndQuestionController.OnCallBackData!();
        _game.Tap("OK");
        _game.ShouldBeAsking();
        EndQuestionController.OnCallBackData();
        _game.Play(2);
        // A callback that fetched again would bring the count to six.
        Assert.Equal(5, _game.Network.Count("question/next"));
    }

    [Fact]
    public void A_dislike_sends_one_report_with_the_problems_in_the_order_ticked()
    {
        _game.StartMatch();
        _game.AnswerRight();
        _game.Tap("Não gostei");
        _game.Tap("Outro motivo");
        // The second tap takes the tick away again, so the form is sent with nothing ticked and
        // only the message appears.
        _game.Tap("Outro motivo");
        _game.Tap("ENVIAR");
        _game.ShouldShow("GenericModal", "Selecione pelo menos um problema!");
        _game.Tap("OK");

        _game.Tap("Tem erro de português");
        _game.Tap("A resposta está errada");
        _game.Type("Quer contar mais? (opcional)", "Falta um acento");
        // The first report is refused, and the form must keep its ticks and text for the next try.
        _game.Network.Refuse("users/evaluations", 500);
        _game.Tap("ENVIAR");
        _game.Tap("OK");
        _game.Tap("ENVIAR", times: 2);
        _game.ShouldHaveOnly("Question");

        var id = _game.MatchRecord.Session.question.id;
        // The refused report and one more: the doubled tap sends a single request, and the attempt
        // without a tick sent none.
        Assert.Equal(2, _game.Network.Count("users/evaluations"));
        // The ids follow the order of ticking, 4 before 1, and are not sorted.
        Assert.Equal(
            $$"""{"questionId":{{id}},"observations":"Falta um acento","selectedEvaluationQuestionsIds":[4,1]}""",
            _game.Network.Last("users/evaluations").Body);
        Assert.False(_game.CanTap("Gostei"));
    }

    [Fact]
    public void The_form_can_be_closed_after_its_list_failed_to_load()
    {
        _game.StartMatch();
        _game.AnswerRight();
        _game.Network.Refuse("evaluations/questions", 500);
        _game.Tap("Não gostei");
        _game.Tap("OK");
        _game.Tap("Voltar");
        _game.Continue();
    }
}
