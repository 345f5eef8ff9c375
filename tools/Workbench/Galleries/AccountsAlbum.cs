/*
 * Takes its pictures from two games in turn. The first has no menu: Visit opens each scene
 * straight over a bare one, and Shoot lets it settle before handing it to the callback. What those
 * scenes display comes from DataController and StatisticsController, so Become and SetData have to
 * run before the Visit that depends on them. The second game starts at the menu and reaches the
 * settings, the contact form and the tutorial by tapping, as a player would.
 */
using Brimvault.Backend.Records;
using Brimvault.Framework.Data;
using Brimvault.Framework.Screens;
using Brimvault.Harness;
using Brimvault.Hub.Statistics;
using Brimvault.SignedIn;

namespace Brimvault.Workbench.Galleries;

/// <summary>The account forms, the settings, the profile and every page of the tutorial.</summary>
internal sealed class AccountsAlbum : Album
{
    private static readonly UserStatisticsProxy Veteran = new()
    {
        playingSince = new DateTimeOffset(2025, 9, 7, 15, 0, 0, TimeSpan.Zero),
        actualLeague = "Diamante",
        sessionCount = 214,
        millionCount = 3,
        totalGold = 12_480_500,
        moreHitsCategory = [Count("GEOGRAFIA", 312), Count("CINEMA E TV", 248), Count("HISTÓRIA", 97)],
        moreMissesCategory = [Count("ESPORTES", 41), Count("CIÊNCIAS", 28), Count("MÚSICA", 9)],
    };

    public override void Walk(TestOptions options, Shot shot)
    {
        WalkEveryScreen(options, shot);

        // The bare game was disposed when WalkEveryScreen returned, so the two never run side by
        // side.
        using var game = TestGame.AtMenu(options);
        game.Register();
        game.Tap("Configurações");
        game.Play(3);
        shot(game, "Settings-banner");
        game.Tap("Fale conosco");
        game.Play(3);
        shot(game, "Contact-from-settings");
        game.Tap("Voltar");
        game.Tap("Como jogar");
        game.Play(3);
        shot(game, "HowToPlay-from-settings");
    }

    private static void WalkEveryScreen(TestOptions options, Shot shot)
    {
        using var game = TestGame.Bare(options: options);
        Become(new() { name = "Jogador481022", isAnonymous = true });
        // Create has to come last, because the typing below goes into the form that is still on
        // show.
        foreach (var scene in new[] { "Login", "Forget", "NewPassword", "Credits", "Settings", "Create" })
            Visit(scene);

        game.Type("Seu nome no jogo", "Conceição");
        game.Type("Seu e-mail", "conceicao@exemplo.com.br");
        game.Type("Pelo menos 6 caracteres", "segredo123");
        Shoot("Create-filled");

        Visit("Contact");
        game.Tap("Lista de assuntos");
        Shoot("Contact-subjects");
        game.Tap("Sugestão ou elogio");
        // Nine times 48 characters makes a message of 432, long enough to show how the box copes
        // with many lines.
        var message = string.Concat(Enumerable.Repeat("Adoro o jogo e queria mais perguntas de música. ", 9));
        game.Type("Escreva sua mensagem", message);
        Shoot("Contact-long-message");

        StatisticsController.SetData(new() { playingSince = options.Now, actualLeague = "Iniciante" });
        Visit("Statistics", "-new");
        // The null replaces the newcomer's figures set just above; without it the second visit
        // would show those again.
        StatisticsController.SetData(null);
        Visit("Statistics", "-failed");

        Become(new() { name = "Conceição", email = "conceicao@exemplo.com.br" });
        StatisticsController.SetData(Veteran);
        Visit("Statistics");
        Visit("Settings", "-registered");
        game.Tap("Música");
        game.Tap("Excluir conta");
        Shoot("Settings-deleting");

        Visit("HowToPlay");
        // Visit has already pictured page 1. The loop ends at the first number that can't be
        // tapped, so a tutorial of four pages gives HowToPlay, then HowToPlay-2 to HowToPlay-4,
        // and a page added later is found without a change here.
        for (var page = 2; game.CanTap($"{page}"); page++)
        {
            game.Tap($"{page}");
            Shoot($"HowToPlay-{page}");
        }

        void Visit(string scene, string state = "")
        {
            // Going back to the bare scene, with a step for it to take effect, gives each scene a
            // fresh start, even when the same one is visited twice running.
            BaseController.Show(TestGame.BareScene);
            game.Step();
            BaseController.Show(scene, LoadMode.OnTop);
            Shoot(scene + state);
        }

        void Shoot(string name)
        {
            game.Play(0.6);
            shot(game, name);
        }
    }

    private static void Become(UserProxy user) => DataController.Add(new UserStruct(user, new(), new()));

    private static UserStatisticsCategoryProxy Count(string category, long quantity) =>
        new() { categoryName = category, quantity = quantity };
}
