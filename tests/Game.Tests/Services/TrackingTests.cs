/*
 * Drives a whole game from the menu and judges it by what it sends out: analytics screen views,
 * attribution events and log lines. Each test starts its own TestGame and disposes of it at the
 * end. The second test notes how many events and lines exist before it acts, then skips that many,
 * so that the restarts it went through do not count.
 */
using Brimvault.Backend.Transport;
using Brimvault.Desktop.StandIns;
using Brimvault.Desktop.StandIns.Ads;
using Brimvault.Framework.Screens.Modals;
using Brimvault.Harness;
using Brimvault.Platform.Services;
using Brimvault.Services.Ads;
using Brimvault.Services.Analytics;

namespace Brimvault.Game.Tests.Services;

public sealed class TrackingTests
{
    [Fact]
    public void Every_screen_reached_is_reported_and_no_overlay_is()
    {
        using var game = TestGame.AtMenu();
        game.Load("Credits");
        // A modal reported as a screen would come between Credits and the second Menu and break
        // the last-three check below.
        GenericModalController.ShowError("Algo deu errado");
        game.Tap("OK");
        game.Unload("Credits");

        var views = game.EventsNamed("screen_view").Select(view => view["screen_name"]).ToList();
        Assert.Equal(["Splash", "Vinheta"], views.Take(2));
        Assert.DoesNotContain(game.Recorder.Errors, line => line.StartsWith("[SceneUnloaded]"));
        Assert.Equal(["Menu", "Credits", "Menu"], views.TakeLast(3));
    }

    [Fact]
    public void After_starting_over_everything_is_still_served_and_sent_once()
    {
        using var game = TestGame.AtMenu();
        // Two rounds, because a handler that survives a restart would answer twice or more, and
        // the exact lists below would show it.
        for (var round = 0; round < 2; round++)
        {
            GenericModalController.ShowError("Sem conexão", StatusCode.Unknown);
            game.Tap("OK");
            game.ShouldShow("Splash");
            Assert.Null(game.Ads.Banner);
            game.ShouldBeAtMenu();
        }

        Assert.Single(game.Texts, HouseBanner.OpenButton);
        var (events, lines) = (game.Events.Count, game.Recorder.Lines.Count);
        var push = game.StandIn<PushStandIn>();
        push.Deliver(new PushMessage("liga"));
        AttributionBridge.Send("spend_currency", "Coins", "30");
        game.Load("Credits");
        AdManagerStruct.RequestInterstitial("SelectThemes");
        game.CloseInterstitial();
        game.Play(1);

        Assert.Equal(
            [
                ("attribution", "spend_currency", """{"Coins":"30"}"""),
                ("analytics", "screen_view", """{"screen_name":"Credits"}"""),
            ],
            game.Events.Skip(events).Select(sent => (sent.Service, sent.Name, sent.Parameters!.ToJsonString())));
        Assert.Single(game.Recorder.Lines.Skip(lines), "[ADS] OnAdTrigger Interstitial");
        // Looks through the lines of the whole run, restarts included, so one delivered message
        // may leave one line in all.
        Assert.Single(game.Recorder.Lines, "Received a new message from: liga");
        Assert.DoesNotContain(game.Recorder.Lines, line => line.Contains(push.Token));
    }
}
