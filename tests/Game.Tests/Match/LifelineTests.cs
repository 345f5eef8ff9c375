/*
 * Plays the four lifelines of a match: what each use costs, what its reply changes on screen, and
 * what happens when the reply fails or comes late. Most tests fix or hold the server's reply, tap
 * through the lifeline and then compare scenes, texts and request counts. UseAndWalkAway sets up
 * the late replies by leaving a panel while its call is still pending; the test then releases the
 * call at the moment it wants to examine. A use adds time to the question, so QuestionTime shows
 * whether a reply was counted: 35 if so, 30 if not.
 */
using Brimvault.Harness;
using Brimvault.Match.Lifelines;
using Brimvault.Match.Questions;

namespace Brimvault.Game.Tests.Match;

public sealed class LifelineTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtMenu();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Cards", "Cartas", 1, "Cartas")]
    [InlineData("Signs", "Painel", 1, "Assistente_Virtual")]
    [InlineData("Guests", "Convidados", 1, "Universitários")]
    [InlineData("Skip", "Pular", 2, "Pular")]
    public void A_lifeline_spends_its_free_uses_then_its_perks_and_then_goes_dim(
        string name, string button, int free, string reportedAs)
    {
        var kind = Enum.Parse<HelpTypes>(name);
        _game.GivePerk(kind, 2);
        _game.StartMatch();
        // The perks show as +2 only once the free uses are gone, of which Skip has two and the
        // others one.
        for (var use = 0; use < free; use++)
            _game.UseLifeline(kind);

        Assert.True(_game.Sees("+2"));
        _game.UseLifeline(kind);
        Assert.True(_game.Sees("+1"));
        Assert.Equal(1, _game.PerkUses(kind));

        _game.UseLifeline(kind);
        Assert.False(_game.CanTap(button) || _game.Sees("+1"));
        // Perks are reported like free uses: Skip gives 2 + 2 = 4 events, the others 1 + 2 = 3.
        Assert.Equal(free + 2, _game.EventsNamed("use_lifeline").Count(sent => sent["use_lifeline"] == reportedAs));
    }

    [Fact]
    public void At_the_million_only_stopping_is_allowed_and_a_wrong_answer_is_final()
    {
        _game.StartMatch(atQuestion: 16);
        foreach (var button in new[] { "Cartas", "Painel", "Convidados", "Pular" })
        {
            _game.Tap(button);
            _game.ShouldShow("GenericModal", "Não é possivel usar ajudas na questão de 1 milhão");
            _game.Tap("OK");
        }

        // Unlike the four lifelines, stopping still opens its panel on this question.
        _game.Tap("Parar");
        _game.ShouldShow("Stop", "600.000", "+ 300");
        _game.Tap("Voltar");
        _game.AnswerWrong();
        _game.Tap("SEGUNDA CHANCE");
        _game.ShouldShow("GenericModal", "Que pena!", "Não é possível voltar a pergunta de 1 milhão");
    }

    [Fact]
    public void An_answer_that_the_cards_removed_stays_out_until_the_next_question()
    {
        _game.StartMatch();
        // The position after the right one, wrapping round: 2 gives 3 and 4 gives 1, so the right
        // answer is never the one removed.
        var removed = _game.RightPosition % 4 + 1;
        _game.Network.Answer("abilities/cards", $$"""{"selectedCard":1,"removedAnswerIndexes":[{{removed}}]}""");
        _game.UseLifeline(HelpTypes.Cards);
        _game.Choose(_game.RightPosition);
        // Backing out of the confirmation makes the answers available again, and the removed one
        // must not come back with them.
        _game.Tap("NÃO");
        Assert.Equal([removed], Enumerable.Range(1, 4).Where(position => !_game.CanTap($"Resposta {position}")));

        _game.ClimbTo(2);
        Assert.True(_game.CanTap($"Resposta {removed}"));
    }

    [Fact]
    public void The_guests_show_their_picks_and_the_signs_the_first_of_the_most_voted()
    {
        _game.StartMatch();
        // Four picks are sent, but only the first three are shown.
        _game.Network.Answer("abilities/invited", """{"selectedOptions":[4,1,4,2]}""");
        _game.Network.Answer("abilities/signs", """{"selectedOptions":[1,3,2,2,3]}""");
        _game.Tap("Convidados");
        // The second tap must not send a second request, which the count below checks.
        _game.Tap("PERGUNTAR", times: 2);
        _game.Play(1);
        // Keeps only texts of a single character, which leaves the picks and drops the labels.
        Assert.Equal(["4", "1", "4"], _game.TextsOf("Guests").Where(text => text.Length == 1));
        Assert.Equal(1, _game.Network.Count("abilities/invited"));

        _game.Tap("Voltar");
        _game.Tap("Painel");
        _game.Tap("CONSULTAR");
        // Answers 2 and 3 have two votes each; 3 comes first in the reply, so its text is shown.
        _game.ShouldShow("Signs", "100%", _game.MatchRecord.Session.question.answer3);
    }

    [Fact]
    public void A_failed_draw_is_shown_inline_and_trying_again_does_not_cost_a_second_perk()
    {
        _game.GivePerk(HelpTypes.Cards, 2);
        _game.StartMatch();
        // Spends the free use, so that the failing draw is the one that costs a perk.
        _game.UseLifeline(HelpTypes.Cards);
        _game.Network.Refuse("abilities/cards", 418);
        _game.Tap("Cartas");
        _game.Tap("Carta 1");
        _game.ShouldShow("Cards", "Não foi possível virar a carta. Volte para a pergunta.");
        _game.Tap("Voltar");

        _game.UseLifeline(HelpTypes.Cards);
        // The failed draw took one of the two perks, and the second draw went through on that same
        // perk: one call, one perk left.
        Assert.Equal((1, 1), (_game.Network.Count("/perks/"), _game.PerkUses(HelpTypes.Cards)));
        Assert.True(_game.Sees("+1"));
    }

    [Theory]
    [InlineData("Resposta 1", false)]
    [InlineData("Painel", true)]
    public void What_is_pressed_during_the_button_sound_keeps_a_second_lifeline_from_opening(string second, bool cardsOpen)
    {
        _game.StartMatch();
        _game.Tap("Cartas");
        _game.Tap(second);
        _game.Play(1);
        // Pressing an answer keeps the cards from opening at all, while pressing another lifeline
        // is ignored and the cards open.
        Assert.Equal(cardsOpen ? ["Question", "Cards"] : ["Question"], _game.Scenes);
    }

    [Theory]
    [InlineData("Cartas", "Carta 1")]
    [InlineData("Painel", "CONSULTAR")]
    [InlineData("Convidados", "PERGUNTAR")]
    public void A_reply_after_its_panel_closed_still_counts_so_a_reopened_panel_has_no_use_left(string button, string use)
    {
        _game.StartMatch();
        UseAndWalkAway(button, use);
        _game.Tap(button);
        _game.Play(1);
        // The reply arrives while a new panel of the same lifeline is open, which was opened
        // before the use had been counted.
        _game.Network.Release();
        _game.Play(1);
        // The late reply still grants its 5 s.
        Assert.Equal(35, QuestionController.QuestionTime.Value);

        _game.Tap(use);
        _game.ShouldShow("GenericModal", "Você não tem mais essa ajuda para utilizar!");
        // The reopened panel refuses the use by itself, without asking the server.
        Assert.Equal(1, _game.Network.Count("abilities/"));
    }

    [Fact]
    public void A_late_card_withdraws_the_answer_about_to_be_confirmed_if_it_removes_it()
    {
        _game.StartMatch();
        _game.Choose(2);
        // Raises the event directly, as though the cards had removed answer 2 while its
        // confirmation was open.
        HelperEventStruct.Trigger(HelpTypes.Cards, new[] { 2 });
        _game.Play(1);
        Assert.False(_game.CanTap("SIM") || _game.CanTap("Resposta 2"));
        Assert.True(_game.CanTap("Resposta 1"));
    }

    [Fact]
    public void A_reply_after_its_question_ended_changes_nothing()
    {
        _game.StartMatch();
        UseAndWalkAway("Cartas", "Carta 1");
        // The next question opens while the reply is still held, so the reply belongs to a
        // question that is over.
        _game.ClimbTo(2);
        _game.Network.Release();
        _game.Play(1);

        Assert.Equal(30, QuestionController.QuestionTime.Value);
        Assert.DoesNotContain(_game.Answers, answer => answer.IsStateLocked);
        Assert.Empty(_game.EventsNamed("use_lifeline"));
    }

    [Fact]
    public void A_skip_that_returns_after_the_time_ran_out_does_not_reopen_the_match()
    {
        _game.StartMatch();
        // Of the 30 s, 22 are gone before the skip is sent, so the time runs out while its reply
        // is held.
        _game.Play(22);
        _game.Network.Hold("abilities/jump");
        _game.Tap("Pular");
        _game.Tap("SIM, PULAR");
        _game.ShouldHaveOnly("EndGame");
        _game.Network.Release();
        _game.Play(1);
        // The released reply must not bring the question back over the end screen.
        Assert.Equal(["EndGame"], _game.Scenes);
    }

    /// <summary>
    /// Leaves the panel with the call unanswered. The hold takes in the call of any lifeline and
    /// lasts until the test releases it.
    /// </summary>
    private void UseAndWalkAway(string button, string use)
    {
        _game.Network.Hold("abilities/");
        _game.Tap(button);
        _game.Tap(use);
        _game.Tap("Voltar");
    }
}
