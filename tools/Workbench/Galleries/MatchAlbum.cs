/*
 * Plays three matches in one game: the first goes through the lifelines, a wrong answer and a
 * second chance to the million, the second is stopped and the third is lost. Look plays on and
 * takes the picture, Lifeline opens and closes one helper, and PlayAgain goes from an end screen
 * back through the menu into a new match.
 */
using Brimvault.Framework.Data;
using Brimvault.Harness;
using Brimvault.Match;
using Brimvault.Match.Lifelines;

namespace Brimvault.Workbench.Galleries;

/// <summary>A match with every lifeline used, lost and won back, and the other ways for one to end.</summary>
internal sealed class MatchAlbum : Album
{
    public override void Walk(TestOptions options, Shot shot)
    {
        using var game = TestGame.AtMenu(options);
        Label? category = null;
        game.GivePerk(HelpTypes.Cards, 2);
        game.StartMatch();
        Look("Question-first");
        RenameCategory("CIÊNCIAS DA NATUREZA E DO MEIO AMBIENTE");
        Look("Question-long-category", 0.1);
        RenameCategory("UM NOME DE CATEGORIA QUE NÃO CABE NEM EM DUAS LINHAS DO SELO, POR MAIS QUE ENCOLHA");
        Look("Question-longest-category", 0.1);
        game.Play(0.1);
        game.ClimbTo(7);
        Look("Question");
        game.Choose(game.RightPosition);
        Look("Question-confirming");
        // Declining leaves the question unanswered, so the lifelines can still be tried on it.
        game.Tap("NÃO");

        Lifeline("Convidados", "Guests", "PERGUNTAR");
        Lifeline("Painel", "Signs", "CONSULTAR");
        Lifeline("Cartas", "Cards", "Carta 2");
        // Without a third argument the scene is only looked at and left again, so here the
        // question isn't skipped and on the next line the match isn't stopped.
        Lifeline("Pular", "Skip");
        Lifeline("Parar", "Stop");

        game.AnswerRight();
        Look("Question-right", 0.5);
        game.Tap("Não gostei");
        game.Tap("A pergunta está confusa");
        Look("EvaluationAnswer");
        game.Tap("Voltar");
        game.Continue();

        // The match has to be lost here for the second chance to be offered, and the advertisement
        // watched for the climb to 16 to go on.
        game.AnswerWrong();
        Look("Question-wrong");
        game.Tap("SEGUNDA CHANCE");
        game.WatchRewardedAd();
        game.ShouldShow("EndQuestionAd");
        Look("EndQuestionAd", 0.8);
        game.ShouldBeAsking();

        game.ClimbTo(16);
        Look("Question-million", 26);
        game.Choose(game.RightPosition);
        game.Tap("SIM");
        Look("Question-million-suspense", 1.5);
        game.PlayUntil(() => game.CanTap("CONTINUAR"));
        Look("Question-million-right", 0.8);
        game.Continue();
        game.ShouldHaveOnly("EndQuestionMillion");
        Look("EndQuestionMillion-opening", 1.1);
        Look("EndQuestionMillion", 2.4);

        PlayAgain(atQuestion: 9);
        game.StopMatch();
        Look("EndGame");

        PlayAgain(atQuestion: 1);
        game.AnswerWrong();
        game.Tap("Sair");
        Look("EndGame-wrong", 2);

        void Look(string name, double after = 1)
        {
            game.Play(after);
            shot(game, name);
        }

        // The backend names the categories, and may give one a name longer than the badge.
        void RenameCategory(string name)
        {
            var title = DataController.Get<GameTypeStruct>().Session.question.category.title.ToUpperInvariant();
            // The label can be found by the category's title only until its text is changed, so
            // the first call's find is kept for the second. The title is put in capitals because
            // that is how the label shows it.
            category ??= SceneManager.FindAll<Label>().First(label => label.Text == title);
            category.Text = name;
        }

        void Lifeline(string button, string scene, string? use = null)
        {
            game.Tap(button);
            Look(scene);
            if (use is not null)
            {
                game.Tap(use);
                Look($"{scene}-used", 2);
            }

            game.Tap("Voltar");
        }

        // Needs an end screen that offers the way back to the menu, as EndQuestionMillion and
        // EndGame do here.
        void PlayAgain(int atQuestion)
        {
            game.Tap("VOLTAR AO MENU");
            game.ShouldBeAtMenu();
            game.StartMatch(atQuestion);
        }
    }
}
