/*
 * Makes one server call at a time fail and checks that the player always has a way on, either back
 * at the menu or still in the match. Calls says how to provoke each call and where a 500 or a 418
 * should lead, and EveryCallAndFault combines its keys with the faults. The main test sets the
 * fault first, then provokes the call, confirms the message and follows the expected way. Failures
 * that show themselves differently, such as those of the card draw, the feedback form and the
 * time-out, have tests of their own.
 */
using Brimvault.Harness;
using Brimvault.Match.Lifelines;
using Brimvault.Match.Lifelines.Cards;

namespace Brimvault.Game.Tests.Match;

public sealed class FailureTests
{
    private const string Menu = "Menu";
    private const string Question = "Question";

    /// <summary>For each call: what leads to it, and where the player ends up after a 500 and after a 418.</summary>
    private static readonly Dictionary<string, (Action<TestGame> Provoke, string After500, string After418)> Calls = new()
    {
        ["sessions/original"] = (game => game.Tap("JOGAR"), Menu, Menu),
        ["buyers/perks"] = (game => game.Tap("JOGAR"), Menu, Menu),
        ["verify-answer"] = (game => Press(game, "Resposta 1", "SIM"), Menu, Menu),
        ["question/next"] = (game => AfterAnswer(game, game.AnswerRight, "CONTINUAR"), Menu, Menu),
        ["sessions/recover"] = (game => AfterAnswer(game, game.AnswerWrong, "SEGUNDA CHANCE"), Menu, Menu),
        ["/stop"] = (game => Press(game, "Parar", "SIM, PARAR"), Menu, Menu),
        ["abilities/invited"] = (game => Press(game, "Convidados", "PERGUNTAR"), Question, Menu),
        ["abilities/signs"] = (game => Press(game, "Painel", "CONSULTAR"), Question, Menu),
        ["abilities/jump"] = (game => Press(game, "Pular", "SIM, PULAR"), Question, Menu),
        ["/perks/"] = (SpendPerk, Question, Menu),
    };

    /// <summary>
    /// Ten calls with three faults each make 30 cases; nine with an empty reply and seven with an
    /// incomplete one bring them to 46. A call added to Calls gets all five faults unless it is
    /// excepted here.
    /// </summary>
    public static TheoryData<string, string> EveryCallAndFault
    {
        get
        {
            TheoryData<string, string> cases = [];
            foreach (var call in Calls.Keys)
                Array.ForEach(["500", "418", "dead"], fault => cases.Add(call, fault));

            // An empty list of perks is no failure.
            foreach (var call in Calls.Keys.Except(["buyers/perks"]))
                cases.Add(call, "empty");

            // Read as a step of the match, a reply without its question, session and prizes would be the million won.
            foreach (var call in Calls.Keys.Except(["buyers/perks", "abilities/invited", "abilities/signs"]))
                cases.Add(call, "incomplete");

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(EveryCallAndFault))]
    public void A_failed_call_leaves_a_way_on(string call, string fault)
    {
        using var game = TestGame.AtMenu();
        var (provoke, after500, after418) = Calls[call];

        // The menu asks for the perks too, just before the question screen does.
        if (call == "buyers/perks")
            game.Network.Answer(call, """{"data":[]}""");

        // Set before the call is provoked, so that its very first attempt meets the fault.
        if (fault == "dead")
            game.Network.DropRequest(call, TestNetwork.Always);
        else if (fault == "empty")
            game.Network.Answer(call, "");
        else if (fault == "incomplete")
            game.Network.Answer(call, """{"isSelectedCorrectAnswer":true,"question":null,"session":null,"prize":null}""");
        else
            game.Network.Refuse(call, int.Parse(fault));

        provoke(game);

        // A stop that fails goes to the menu without a word.
        if (call != "/stop")
        {
            // A dropped request may be tried for a while before the message appears, hence the
            // generous limit.
            game.PlayUntil(() => game.CanTap("OK"), seconds: 20);
            game.Tap("OK");
        }

        // Only 500 and 418 can differ by call; dead, empty and incomplete always lead to the menu.
        // For abilities/signs a 500 stays at the question and a 418 does not.
        if (fault switch { "500" => after500, "418" => after418, _ => Menu } == Menu)
        {
            game.ShouldBeAtMenu();
            return;
        }

        // Closes the lifeline's panel; reaching the second question then proves that the match can
        // still be played.
        game.Tap("Voltar");
        game.ClimbTo(2);
    }

    /// <summary>
    /// Kept out of the table because this failure is written on the panel itself, with no OK to
    /// tap.
    /// </summary>
    [Fact]
    public void A_draw_from_a_dead_server_is_shown_inline_and_the_match_goes_on()
    {
        using var game = TestGame.AtMenu();
        game.Network.DropRequest("abilities/cards", TestNetwork.Always);
        Press(game, "Cartas", "Carta 1");
        game.PlayUntil(() => game.Sees(UI_Cards.ConnectionErrorText), seconds: 20);
        game.Tap("Voltar");
        game.ClimbTo(2);
    }

    [Theory]
    [InlineData("evaluations/questions")]
    [InlineData("users/evaluations")]
    public void A_dead_server_under_the_feedback_form_starts_the_game_over(string call)
    {
        using var game = TestGame.AtMenu();
        game.Network.DropRequest(call, TestNetwork.Always);
        AfterAnswer(game, game.AnswerRight, "Não gostei");
        // The list of problems is fetched when the form opens, but the report goes out only after
        // a problem is ticked and sent.
        if (call == "users/evaluations")
        {
            game.Tap("Outro motivo");
            game.Tap("ENVIAR");
        }

        game.PlayUntil(() => game.CanTap("OK"), seconds: 20);
        game.Tap("OK");
        game.ShouldBeAtMenu();
    }

    [Fact]
    public void A_time_out_that_cannot_be_reported_restarts_the_game()
    {
        using var game = TestGame.AtQuestion();
        game.Network.Refuse("/stop", 500);
        // The limit of 30 s is passed at the tick of 31, so 32 s is enough for the failed report
        // to lead to the restart.
        game.PlayUntil(() => game.Scenes.Contains("Restart"), seconds: 32);
        game.ShouldBeAtMenu();
    }

    /// <summary>
    /// Expects the game at the menu, since it starts the match itself before tapping the controls
    /// in turn.
    /// </summary>
    private static void Press(TestGame game, params string[] controls)
    {
        game.StartMatch();
        Array.ForEach(controls, control => game.Tap(control));
    }

    /// <summary>
    /// The answer comes as a delegate because it may only be given once the match has started.
    /// </summary>
    private static void AfterAnswer(TestGame game, Action answer, string control)
    {
        game.StartMatch();
        answer();
        game.Tap(control);
    }

    /// <summary>
    /// The first use of the cards is free and touches no perk. Only the second draw spends one, and
    /// that is what sends the call to /perks/.
    /// </summary>
    private static void SpendPerk(TestGame game)
    {
        game.GivePerk(HelpTypes.Cards, 1);
        game.StartMatch();
        game.UseLifeline(HelpTypes.Cards);
        game.Tap("Cartas");
        game.Tap("Carta 1");
    }
}
