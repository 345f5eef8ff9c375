/*
 * Takes one player from the league's introduction through a full week to the promotion, all in one
 * game. The league is opened afresh for each state, because what it shows depends on the network,
 * the results and the week at that moment.
 */
using Brimvault.Harness;
using Brimvault.Hub.Leagues;

namespace Brimvault.Workbench.Galleries;

/// <summary>A newcomer's introduction, and a week in the gold tier that ends in promotion.</summary>
internal sealed class LeagueAlbum : Album
{
    private static readonly (string Name, int RightAnswers)[] Rivals =
    [
        ("Marina", 16), ("Seu Juca", 15), ("Bia Nogueira", 13), ("Maria Eduarda Albuquerque", 12), ("Téo", 11),
        ("Dona Cida", 10), ("Rafa", 9), ("Iracema", 8),
    ];

    public override void Walk(TestOptions options, Shot shot)
    {
        using var game = TestGame.AtMenu(options, withPresentation: true);
        Shoot("LeaguePresentation", after: 2);
        game.Tap("COMO FUNCIONA?");
        Shoot("LeaguePresentation-rules", after: 3);
        game.Tap("VAMOS JOGAR!");

        game.OpenLeague();
        Shoot("League-warning");
        game.LeaveLeague();

        // Refused every time, not just once, so that asking again can't succeed before Clear.
        game.Network.Refuse("league/status", 503, times: TestNetwork.Always);
        game.OpenLeague();
        Shoot("League-unavailable");
        game.Network.Clear();

        foreach (var (name, rightAnswers) in Rivals)
            game.Rival(name, League.Ouro).Win(rightAnswers);
        // With 14 right answers the player comes between Seu Juca's 15 and Bia Nogueira's 13:
        // third of nine, and so near the top when the week ends.
        game.StartIn(League.Ouro, game.Me).Win(14);
        game.LeaveLeague();
        Shoot("Menu-badge");

        game.OpenLeague();
        Shoot("League");
        game.Wheel(new SKPoint(game.Window.Width / 2, game.Window.Height * 0.7f), 30);
        Shoot("League-bottom");
        game.Tap("Ligas");
        Shoot("LeagueList");
        game.Tap("Fechar");
        game.LeaveLeague();

        game.PassAWeek();
        game.OpenLeague();
        // The delays add up along one animation: 1, then 2.1, then 6.1 after the league opens.
        Shoot("LeagueAnimation-bag", after: 1);
        Shoot("LeagueAnimation-burst", after: 1.1);
        Shoot("LeagueAnimation", after: 4);

        void Shoot(string name, double after = 1.2)
        {
            game.Play(after);
            shot(game, name);
        }
    }
}
