using Brimvault.Backend.Endpoints;
using Brimvault.Backend.Records;
using Brimvault.Framework.Screens;
using Brimvault.Hub.Launch;
using Brimvault.Hub.Launch.Privacy;
using Brimvault.Hub.Menu;
using Brimvault.SignedIn;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimvault.Harness;

// The way to the menu, and shortcuts to a player with something to their name.
internal sealed partial class TestGame
{
    public const string Email = "marina@example.com";
    public const string Password = "Cofre-Aberto-16";

    public int PlayerId => UserStruct.Stored.User!.id;

    /// <summary>The player's balance in the backend's database, whatever the game believes.</summary>
    public long Coins => Sql("SELECT coins FROM buyers WHERE player_id = @PlayerId", new { PlayerId });

    /// <summary>A new anonymous player at a menu that reacts, by the real road.</summary>
    /// <param name="options">How the game is set up.</param>
    /// <param name="withPresentation">Stops instead at the league's presentation, which a new player sees once.</param>
    public static TestGame AtMenu(TestOptions? options = null, bool withPresentation = false)
    {
        var game = new TestGame(options);
        App.Preferences.SetInt(PrivacyController.PRIVACY_KEY, 1);
        if (withPresentation)
        {
            game.PlayUntil(() => App.Preferences.HasKey(MenuController.SeePresentationKey) && !game.Engine.IsChangingScenes);
        }
        else
        {
            App.Preferences.SetInt(MenuController.SeePresentationKey, 1);
            game.ShouldBeAtMenu();
        }

        return game;
    }

    /// <summary>Plays until the menu alone is on screen and reacts; after a relaunch, that is the whole launch road.</summary>
    public void ShouldBeAtMenu() =>
        PlayUntil(() => Scenes is [MenuController.SCENE_NAME] && CanTap("JOGAR"), expected: "the menu, alone and ready");

    /// <summary>Loads the player again from the backend, and ends at the menu.</summary>
    public void Restart()
    {
        BaseController.Show(RestartController.SCENE_NAME);
        Step();
        ShouldBeAtMenu();
    }

    /// <summary>Credits the player on the backend, and lets the game and its header bars know.</summary>
    public void GiveCoins(long coins)
    {
        Sql("UPDATE buyers SET coins = coins + @coins WHERE player_id = @PlayerId", new { coins, PlayerId });
        RefreshBuyer();
    }

    /// <summary>Gives the player a month's subscription, and restarts to the menu as buying one does.</summary>
    public void Subscribe()
    {
        var until = Clock.GetUtcNow().AddDays(30).ToUnixTimeMilliseconds();
        Sql("UPDATE buyers SET subscribed_until = @until WHERE player_id = @PlayerId", new { until, PlayerId });
        Restart();
    }

    /// <summary>Registers the anonymous player without the form, and restarts to the menu.</summary>
    public void Register(string email = Email, string name = "Marina", string password = Password)
    {
        TokenProxy? pair = null;
        APIFactory.GetApi<Users>().CreateAnonymous(
            new() { email = email, name = name, password = password },
            _ => APIFactory.GetApi<Auth>().Local(new() { username = email, password = password }, reply => pair = reply, null),
            error => throw new HarnessException(error.message));
        PlayUntil(() => pair is not null);
        PlayerToken.SaveToken(pair!);
        App.Preferences.SetInt(SplashController.IsAnonymousKey, 0);
        Restart();
    }

    /// <summary>Runs a statement on the backend's database, and gives the first number of its result, or 0.</summary>
    public long Sql(string statement, object? values = null)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = Path.Combine(DataFolder, "backend.db"), Pooling = false };
        using var database = new SqliteConnection(settings.ToString());
        return database.ExecuteScalar<long>(statement, values);
    }

    private void RefreshBuyer()
    {
        var coins = Coins;
        PlayUntil(
            () =>
            {
                if (UserStruct.Stored.Buyer?.money == coins)
                    return true;

                Prefab_Panel_Header.RequestUpdatedMoney();
                return false;
            },
            expected: $"the game to learn of its {coins} coins");
    }
}
