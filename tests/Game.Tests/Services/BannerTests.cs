/*
 * Checks which banner is on screen and how much room the layout keeps for it. Most tests load
 * empty screens through AdStage, which stores a buyer without a subscription before it starts the
 * advertisement manager, and one goes through the real screens from the menu. RoomLeft measures
 * the newest safe area in canvas units, so its result can be compared with HouseBanner.Height at
 * any window size.
 */
using Brimvault.Desktop.StandIns;
using Brimvault.Desktop.StandIns.Ads;
using Brimvault.Framework.Screens.Modals;
using Brimvault.Harness;
using Brimvault.Services;
using Brimvault.Services.Ads;

namespace Brimvault.Game.Tests.Services;

public sealed class BannerTests
{
    [Fact]
    public void The_banner_follows_the_screen_on_top_and_ignores_overlays()
    {
        // Fixed settings make the whole unit path known, so the test can tell the banner of one
        // screen from that of another.
        using var game = AdStage.Open(settings: new() { ["Ads:IsTest"] = "false", ["Ads:NetworkCode"] = "42" });
        game.Load("Menu", LoadMode.Alone);
        Assert.Equal("/42/brimvault/banner_home", game.Ads.Banner?.Unit);

        game.Load("Store");
        var inStore = game.Ads.Banner;
        Assert.Equal("/42/brimvault/banner_store", inStore?.Unit);
        GenericModalController.ShowError("Algo deu errado");
        game.Step();
        game.Unload("GenericModal");
        // Comparing references shows that the error dialog left the banner alone. A reload would
        // give another object with the same unit.
        Assert.Same(inStore, game.Ads.Banner);

        game.Unload("Store");
        Assert.Equal("/42/brimvault/banner_home", game.Ads.Banner?.Unit);
        // Exactly one open button means that the store's banner went away when the one for the
        // menu came back.
        Assert.Single(game.Texts, HouseBanner.OpenButton);

        // Loaded alone, this screen has no banner and reserves no room. Loaded on top of the menu,
        // as in the resize test, it keeps the room.
        game.Load("Stop", LoadMode.Alone);
        Assert.False(game.Sees(HouseBanner.OpenButton));
        Assert.Equal(0, game.RoomLeft());
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 900)]
    [InlineData(1400, 800)]
    public void Screens_keep_clear_of_the_banner_from_the_first_frame_after_a_resize(int width, int height)
    {
        using var game = AdStage.Open();
        game.Load("Menu", LoadMode.Alone);
        game.Resize(new SKSizeI(width, height));
        // A single step is allowed after the resize, so a layout that needed a second frame to
        // settle would fail.
        game.Step();
        Assert.Equal(HouseBanner.Height, game.RoomLeft());

        game.Load("Stop");
        Assert.Equal(HouseBanner.Height, game.RoomLeft());

        // This fitter is added last, so RoomLeft measures it. It ignores the banner and must reach
        // the bottom edge while the banner is still there.
        var underBanner = new SafeZoneFitter(ServiceObjects.IsShowingBanner) { isIgnoreBanner = true };
        SceneManager.Scenes[^1].Root.Add(new SceneObject().With(underBanner));
        game.Step();
        Assert.Equal(0, game.RoomLeft());
    }

    [Theory]
    [InlineData("Liga", "League")]
    [InlineData("Avatar", "Avatar")]
    [InlineData("Loja", "Store")]
    [InlineData("Configurações", "Settings")]
    [InlineData("JOGAR", "Question")]
    public void No_control_of_a_real_screen_lies_under_its_banner(string button, string scene)
    {
        using var game = TestGame.AtMenu();
        game.Tap(button);
        game.ShouldShow(scene, HouseBanner.OpenButton);
        game.Play(2);

        // What scrolls is cut off by its list, and a panel that waits to slide in is below the window.
        var strip = new SKRect(0, game.Window.Height - HouseBanner.Height * Screen.Scale, game.Window.Width, game.Window.Height);
        // Controls that belong to no scene are left out. One without a parent has no list around
        // it and is checked.
        Assert.DoesNotContain(
            SceneManager.FindAll<Control>().Select(control => control.Object),
            node => node.Scene is not null && node.Parent?.FindAbove<Mask>() is null && node.ScreenBounds.IntersectsWith(strip));
    }

    [Fact]
    public void A_banner_that_fails_to_load_keeps_its_room()
    {
        using var game = AdStage.Open();
        game.Ads.Mode = StandInMode.Fails;
        game.Load("Menu", LoadMode.Alone);
        game.Step();
        Assert.False(game.Sees(HouseBanner.OpenButton));
        // The room depends on the screen having a banner, not on whether the banner could be
        // loaded.
        Assert.Equal(HouseBanner.Height, game.RoomLeft());
    }

    /// <summary>
    /// An unknown buyer is treated like a subscriber, so banners and interstitials need a buyer
    /// known to have no subscription.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(null)]
    public void A_subscriber_or_an_unknown_buyer_loses_the_banner_and_gets_no_interstitial(bool? hasSubscription)
    {
        using var game = AdStage.Open();
        game.Load("Menu", LoadMode.Alone);
        // The buyer changes while the menu banner is showing, and the banner must be gone once the
        // next screen has loaded.
        AdStage.StoreBuyer(hasSubscription);
        game.Load("Stop");
        Assert.Null(game.Ads.Banner);

        game.Load("Question");
        AdManagerStruct.RequestInterstitial("Question");
        game.Play(1);
        Assert.Equal((null, 0, 0f), (game.Ads.Banner, game.Ads.Shown.Count, game.RoomLeft()));

        // Rewarded advertisements do not depend on the subscription and must still open.
        AdManagerStruct.RequestRewarded("EndQuestionWrong");
        game.AwaitFullScreenAd();
    }

    [Fact]
    public void The_banner_goes_with_its_manager()
    {
        using var game = AdStage.Open();
        game.Load("Menu", LoadMode.Alone);
        // The store screen has a banner of its own, so loading it shows that nothing brings
        // banners back once the manager is destroyed.
        game.Find<AdManager>().Object.Destroy();
        game.Load("Store");
        Assert.False(game.Sees(HouseBanner.OpenButton));
        Assert.Equal(0, game.RoomLeft());
    }
}
