/*
 * Plays the running game against a scripted backend and checks the header bar: the purse text it
 * shows, the mark on the settings, and what its buttons do to the loaded scenes. WithSecondBar
 * puts another scene with its own bar over the menu, so that one notification has two bars to
 * reach. A test sets up the backend's reply first, then notifies or taps, and lets game time pass
 * before it reads the screen.
 */
using Brimvault.Framework.Data;
using Brimvault.Framework.Screens;
using Brimvault.Harness;
using Brimvault.Hub.Menu;
using Brimvault.Look;

namespace Brimvault.Game.Tests.Hub.Launch;

public sealed class HeaderBarTests
{
    [Fact]
    public void Every_bar_is_updated_by_one_request_and_a_failure_does_not_stop_the_next()
    {
        using var game = WithSecondBar();
        game.Sql("UPDATE buyers SET coins = 1500");
        game.Network.Refuse("shop/buyers", 500);
        // The count is taken before both notifications. Two bars hear two notifications, which
        // would make four requests if each bar asked for itself; only two more are expected. The
        // first of them meets the refusal and the second has to bring 1500 to both scenes.
        var requests = game.Network.Count("shop/buyers");

        Announce();
        Assert.Equal(["Menu", "Bar"], game.Scenes);
        Announce();
        Assert.Equal(requests + 2, game.Network.Count("shop/buyers"));
        Assert.All(game.Scenes, scene => Assert.Contains("1500", game.TextsOf(scene)));

        void Announce()
        {
            DataEvent.Notify(new PanelHeaderStruct());
            game.Play(0.2);
        }
    }

    [Fact]
    public void A_debt_on_the_backend_shows_as_an_empty_purse()
    {
        using var game = TestGame.AtMenu();
        game.Network.Answer("shop/buyers", """{ "money": -5000 }""");
        DataEvent.Notify(new PanelHeaderStruct());
        game.Play(0.2);
        Assert.Contains("0", game.TextsOf("Menu"));
        Assert.DoesNotContain("-5000", game.TextsOf("Menu"));
    }

    [Fact]
    public void The_settings_are_marked_until_the_player_registers()
    {
        using var game = TestGame.AtMenu();
        Assert.True(IsMarked());
        game.Register();
        Assert.False(IsMarked());

        bool IsMarked() => SceneManager.FindAll<Box>().Any(box => box.Object.Name == "Aviso");
    }

    [Fact]
    public void The_swap_unloads_every_screen_but_not_an_error_that_is_still_to_be_read()
    {
        using var game = WithSecondBar();
        game.Network.Refuse("statistics", 500, "Sem números hoje.");

        game.Tap("Meu perfil");
        game.ShouldHaveOnly("GenericModal", "Statistics");
        Assert.True(game.Sees("Sem números hoje."));
        game.Tap("OK");
        game.ShouldHaveOnly("Statistics");
    }

    [Fact]
    public void A_button_to_the_screen_that_is_already_there_does_not_leave_the_curtain_shut()
    {
        // The extra scene takes the name Store, so the button leads to a scene that is already
        // loaded.
        using var game = WithSecondBar("Store");
        game.Tap("Comprar moedas");
        game.ShouldHaveOnly("Store");
        game.ShouldShow("Store");
    }

    private static TestGame WithSecondBar(string scene = "Bar")
    {
        var game = TestGame.AtMenu(new() { Scenes = { [scene] = () => Kit.Screen(HeaderBar.Build(withProfile: true)) } });
        BaseController.Show(scene, LoadMode.OnTop);
        game.Play(0.2);
        return game;
    }
}
