using Brimvault.Harness;
using Brimvault.Match.Lifelines;

namespace Brimvault.Game.Tests.Match;

public sealed class FailureTests
{
    private const string Menu = "Menu";
    private const string Question = "Question";

    /// <summary>For each call: what leads to it, and where the player ends up after a 500 and after a 418.</summary>
    private static readonly Dictionary<string, (Action<TestGame> Provoke, string After500, string After418)> Calls = new()
    {
        ["sessions/original"] = (game => game.Tap("JOGAR"), Menu, Menu),
        ["verify-answer"] = (game => Press(game, "Resposta 1", "SIM"), Menu, Menu),
        ["question/next"] = (game => AfterAnswer(game, game.AnswerRight, "CONTINUAR"), Menu, Menu),
        ["sessions/recover"] = (game => AfterAnswer(game, game.AnswerWrong, "SEGUNDA CHANCE"), Menu, Menu),
        ["/stop"] = (game => Press(game, "Parar", "SIM, PARAR"), Menu, Menu),
        ["abilities/invited"] = (game => Press(game, "Convidados", "PERGUNTAR"), Question, Menu),
        ["abilities/signs"] = (game => Press(game, "Painel", "CONSULTAR"), Question, Menu),
        ["abilities/jump"] = (game => Press(game, "Pular", "SIM, PULAR"), Question, Menu),
        ["/perks/"] = (SpendPerk, Question, Menu),
    };

    public static TheoryData<string, string> EveryCallAndFault
    {
        get
        {
            TheoryData<string, string> cases = [];
            foreach (var call in Calls.Keys)
                Array.ForEach(["500", "418", "dead", "empty"], fault => cases.Add(call, fault));

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(EveryCallAndFault))]
    public void A_failed_call_leaves_a_way_on(string call, string fault)
    {
        using var game = TestGame.AtMenu();
        var (provoke, after500, after418) = Calls[call];
        if (fault == "dead")
            game.Network.DropRequest(call, TestNetwork.Always);
        else if (fault == "empty")
            game.Network.Answer(call, "");
        else
            game.Network.Refuse(call, int.Parse(fault));

        provoke(game);

        // A stop that fails goes to the menu without a word.
        if (call != "/stop")
        {
            game.PlayUntil(() => game.CanTap("OK"), seconds: 20);
            game.Tap("OK");
        }

        if (fault switch { "500" => after500, "418" => after418, _ => Menu } == Menu)
        {
            game.ShouldBeAtMenu();
            return;
        }

        game.Tap("Voltar");
        game.ClimbTo(2);
    }

    [Fact]
    public void A_time_out_that_cannot_be_reported_restarts_the_game()
    {
        using var game = TestGame.AtQuestion();
        game.Network.Refuse("/stop", 500);
        game.PlayUntil(() => game.Scenes.Contains("Restart"), seconds: 32);
        game.ShouldBeAtMenu();
    }

    private static void Press(TestGame game, params string[] controls)
    {
        game.StartMatch();
        Array.ForEach(controls, control => game.Tap(control));
    }

    private static void AfterAnswer(TestGame game, Action answer, string control)
    {
        game.StartMatch();
        answer();
        game.Tap(control);
    }

    private static void SpendPerk(TestGame game)
    {
        game.GivePerk(HelpTypes.Cards, 1);
        game.StartMatch();
        game.UseLifeline(HelpTypes.Cards);
        game.Tap("Cartas");
        game.Tap("Carta 1");
    }
}
