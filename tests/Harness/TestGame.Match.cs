using Brimvault.Framework.Data;
using Brimvault.Match;
using Brimvault.Match.Lifelines;
using Brimvault.Match.Questions;
using Brimvault.Server.Questions;

namespace Brimvault.Harness;

// Playing a match. The game is never told the right answer, so it is looked up in the server's bank.
internal sealed partial class TestGame
{
    /// <summary>The shop's ids for the perks are their kinds, counted on from here.</summary>
    private const int FirstPerkId = 10;

    public GameTypeStruct MatchRecord => DataController.Get<GameTypeStruct>();

    /// <summary>Where the right answer to the question on screen stands, from 1 to 4.</summary>
    public int RightPosition
    {
        get
        {
            var asked = MatchRecord.Session.question;
            var right = QuestionBank.Load(Path.Combine(AppContext.BaseDirectory, "content")).Find(asked.title)!.Right;
            return Enumerable.Range(1, 4).Single(position => asked.GetAnswerByIndex(position) == right);
        }
    }

    public IReadOnlyList<UI_QuestionsAnswers> Answers => Find<UI_Question>().Answers;

    /// <summary>A new player, facing the given question of their first match.</summary>
    public static TestGame AtQuestion(int number = 1, TestOptions? options = null)
    {
        var game = AtMenu(options);
        game.StartMatch(number);
        return game;
    }

    /// <summary>From the menu, starts a match and answers rightly up to the given question.</summary>
    public void StartMatch(int atQuestion = 1)
    {
        Tap("JOGAR");
        ShouldBeAsking();
        ClimbTo(atQuestion);
    }

    public void ClimbTo(int question)
    {
        while (MatchRecord.QtAnswers < question - 1)
        {
            AnswerRight();
            Continue();
        }
    }

    /// <summary>Plays until the question screen alone is loaded, and its answers have come in.</summary>
    public void ShouldBeAsking() =>
        PlayUntil(
            () => Scenes is [QuestionController.SCENE_NAME] && !Engine.IsChangingScenes && QuestionContext.Current.IsOpen
                && Answers.All(answer => answer.AlphaMultiplier >= 1),
            expected: "a question that can be answered");

    /// <summary>Taps an answer, which opens the confirmation.</summary>
    public void Choose(int position) => Tap($"Resposta {position}");

    /// <summary>Gives an answer and confirms it, and plays until the verdict is shown.</summary>
    public void Answer(int position)
    {
        Choose(position);
        Tap("SIM");
        PlayUntil(() => CanTap("CONTINUAR") || CanTap("Sair"), expected: "the verdict");
    }

    public void AnswerRight() => Answer(RightPosition);

    public void AnswerWrong() =>
        Answer(Answers.First(answer => answer.PositionId != RightPosition && !answer.IsStateLocked).PositionId);

    /// <summary>Goes on from a right answer, past any interstitial, to the next question or the million.</summary>
    public void Continue()
    {
        Tap("CONTINUAR");
        PlayUntil(() => Engine.IsInBackground || QuestionContext.Current.IsOpen || Scenes.Contains("EndQuestionMillion"));
        if (Engine.IsInBackground)
            CloseInterstitial();

        if (!Scenes.Contains("EndQuestionMillion"))
            ShouldBeAsking();
    }

    /// <summary>Opens one of the four lifelines, uses it, and returns to the question.</summary>
    public void UseLifeline(HelpTypes kind)
    {
        var (button, use) = kind switch
        {
            HelpTypes.Cards => ("Cartas", "Carta 1"),
            HelpTypes.Signs => ("Painel", "CONSULTAR"),
            HelpTypes.Guests => ("Convidados", "PERGUNTAR"),
            _ => ("Pular", "SIM, PULAR"),
        };

        Tap(button);
        Tap(use);
        if (kind != HelpTypes.Skip)
        {
            Play(1);
            Tap("Voltar");
        }

        ShouldBeAsking();
    }

    /// <summary>Stops at the question on screen, and plays until the end screen is shown.</summary>
    public void StopMatch()
    {
        Tap("Parar");
        Tap("SIM, PARAR");
        ShouldHaveOnly("EndGame");
    }

    /// <summary>Answers every question that is left, and plays until the million's screen is shown.</summary>
    public void WinMatch()
    {
        ClimbTo(17);
        ShouldHaveOnly("EndQuestionMillion");
    }

    /// <summary>Gives the player bought uses of a lifeline, which the next match will find.</summary>
    public void GivePerk(HelpTypes kind, int uses) =>
        Sql("REPLACE INTO owned_perks VALUES (@PlayerId, @perk, @uses)", new { PlayerId, perk = FirstPerkId + (int)kind, uses });

    /// <summary>The bought uses of a lifeline in the backend's database.</summary>
    public long PerkUses(HelpTypes kind) =>
        Sql(
            "SELECT uses FROM owned_perks WHERE player_id = @PlayerId AND perk_id = @perk",
            new { PlayerId, perk = FirstPerkId + (int)kind });
}
