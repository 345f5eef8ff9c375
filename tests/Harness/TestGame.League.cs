using Brimvault.Hub.Leagues;
using Brimvault.Platform.Http;

namespace Brimvault.Harness;

// The weekly league: rivals, points and the turn of the week.
internal sealed partial class TestGame
{
    /// <summary>The player's own account, for scoring behind the game's back.</summary>
    public Contestant Me => new(BackendAddress, PlayerId, RestClient.Current.DefaultHeaders["Authorization"]);

    /// <summary>The rows of the league table, top to bottom.</summary>
    public IReadOnlyList<LeaguePlayerPrefab> LeagueRows => SceneManager.FindAll<LeaguePlayerPrefab>();

    /// <summary>Another account, which joins a group of its tier when it first scores.</summary>
    public Contestant Rival(string name, League tier = League.Iniciante) =>
        StartIn(tier, Contestant.SignUp(BackendAddress, name));

    /// <summary>Spares an account the weeks of climbing to a tier.</summary>
    public Contestant StartIn(League tier, Contestant account)
    {
        Sql("REPLACE INTO league_careers VALUES (@Id, @tier, 0, NULL, NULL, 0)", new { account.Id, tier });
        return account;
    }

    public void PassAWeek() => Minimise(TimeSpan.FromDays(7));

    /// <summary>Goes from the menu to the league, and plays until the curtain has gone.</summary>
    public void OpenLeague(params string[] texts)
    {
        Tap("Liga");
        ShouldShow(LeagueController.NAME_SCENE, texts);
    }

    public void LeaveLeague()
    {
        Tap("Voltar");
        ShouldBeAtMenu();
    }
}
