/*
 * Plays the avatar screen through a running game: taps choose a body, skin and garments, and the
 * checks read the skeleton, the preview panels and the requests sent to the backend. Network
 * answers are set up before the screen opens, because the screen fetches the owned garments then.
 * Save counts as done when the menu is back, and ShouldWear then reads the avatar standing there.
 * The game is created with each test instance and disposed of after it.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Backend.Records;
using Brimvault.Framework.Data;
using Brimvault.Framework.Screens;
using Brimvault.Harness;
using Brimvault.Platform.Animation.Skeletons;
using Brimvault.Platform.Http;
using Brimvault.Shop.Avatar;
using Brimvault.SignedIn;

namespace Brimvault.Game.Tests.Shop;

public sealed class AvatarScreenTests : IDisposable
{
    private const string Owned = "shop/buyers/equipments";
    private const long CrownOffer = 16;

    /// <summary>
    /// The outfit expected for a player with nothing saved, and the base from which the fallback
    /// test builds its variants.
    /// </summary>
    private static readonly BuyerAvatarProxyPayload FirstLook = new()
    {
        silhouette = "default_silhouette_0",
        skinColor = "default_skin_1",
        shirt = "default_Azul",
        hair = "default_Cabelo1_A",
        necklace = "default_colar0",
        glasses = "default_oculos0",
        hat = "default_chapeu0",
    };

    private readonly TestGame _game = TestGame.AtMenu();

    private BuyerAvatarProxyPayload? LastSaved => Json.Read<BuyerAvatarProxyPayload>(_game.Network.Last("/avatar").Body);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_bought_garment_is_worn_saved_and_still_there_after_a_relaunch()
    {
        _game.GiveCoins(400);
        // Buys straight through the API, so the store's screens play no part; the 400 coins given
        // before have to cover the price.
        APIFactory.GetApi<Buyers>().BuyEquipment(_game.PlayerId, CrownOffer, null, null);

        // Anterior steps back from the first hat and wraps to the end of the list, where the
        // bought crown is.
        Tap("Avatar", "Feminino", "Escura", "Chapéu", "Anterior");
        // Gives the panels time to slide, since InTheMiddle goes by their position on screen.
        _game.Play(1);
        Assert.Equal("chapeu_coroa", InTheMiddle());
        Save();
        ShouldWear("chapeu_coroa");

        _game.Relaunch();
        _game.ShouldBeAtMenu();
        ShouldWear("chapeu_coroa", "chapeu_coroa_T", "1_pele_2", "1_default_Cabelo0");
        Tap("Avatar", "Chapéu");
        _game.Play(1);
        Assert.Equal("chapeu_coroa", InTheMiddle());
    }

    [Fact]
    public void Hair_and_hat_replace_each_other_and_each_press_reports_one_change()
    {
        Tap("Avatar", "Feminino", "Clara", "Chapéu", "Próximo");
        ShouldWear("default_chapeu1", "1_default_Cabelo0");

        Tap("Cabelo", "Anterior");
        _game.Play(1);
        // Choosing hair has put the hat back to default_chapeu0. Before that, choosing a hat had
        // left the hair at 1_default_Cabelo0.
        ShouldWear("default_chapeu0", "1_default_Cabelo6_A");
        Assert.Equal("1_default_Cabelo6_A", InTheMiddle());
        // Tapping Chapéu or Cabelo only changes the category and reports nothing, and neither does
        // the garment that is reset as a consequence. Single also requires that each event carries
        // one parameter.
        Assert.Equal(
            ["Genre=Avatar_Female", "ColorSkin=Color1", "Hat=default_chapeu1", "Hair=default_Cabelo6_A"],
            _game.EventsNamed("customize_profile").Select(sent => sent.Parameters!.Single()).Select(p => $"{p.Key}={p.Value}"));
    }

    [Fact]
    public void Going_back_discards_the_changes()
    {
        // No category is tapped first, so Próximo moves the shirt, from default_Azul to
        // default_Coral.
        Tap("Avatar", "Feminino", "Próximo");
        ShouldWear("1_default_Coral");

        Tap("Voltar");

        _game.ShouldBeAtMenu();
        ShouldWear("0_default_Azul");
        Assert.Equal(0, _game.Network.Count("/avatar"));
    }

    [Fact]
    public void A_player_with_no_shop_record_starts_from_the_first_look_and_saves_under_their_own_id()
    {
        OpenWith(buyer: null);
        Save();

        Assert.Equal(FirstLook, LastSaved);
        Assert.EndsWith($"buyers/{_game.PlayerId}/avatar", _game.Network.Last("/avatar").Path);
    }

    [Theory]
    [InlineData("azul")]
    [InlineData("default_skin_1")]
    public void What_is_saved_but_not_on_offer_falls_back_to_the_default_and_the_rest_is_kept(string skinColor)
    {
        // The shirt differs from the first look, which shows that one bad entry does not reset the
        // whole outfit.
        var kept = FirstLook with { shirt = "default_Roxa" };
        // The reply lists sem_desenho as owned, yet those glasses are expected to fall back. The
        // crown is saved but not in the reply, so it falls back too.
        _game.Network.Answer(Owned, """{ "data": [{ "equipment": { "equipmentType": 4, "resourcePath": "sem_desenho" } }] }""");
        OpenWith(new BuyerProxy { avatar = kept with { skinColor = skinColor, glasses = "sem_desenho", hat = "chapeu_coroa" } });
        Save();

        Assert.Equal(kept, LastSaved);
    }

    [Fact]
    public void An_empty_reply_leaves_the_free_items_to_choose_from()
    {
        _game.Network.Answer(Owned, "");
        Tap("Avatar", "Próximo");
        Save();

        ShouldWear("0_default_Coral");
    }

    [Fact]
    public void The_avatar_screen_and_the_store_lead_to_each_other()
    {
        Tap("Avatar", "Loja");
        // Waits until Store is the one scene left, so the tap that follows cannot land on a screen
        // that is still leaving.
        _game.PlayUntil(() => _game.Scenes.SequenceEqual(["Store"]));
        Tap("Meu avatar");
        _game.PlayUntil(() => _game.Scenes.SequenceEqual(["Avatar"]));
    }

    [Fact]
    public void A_refused_save_is_reported_and_can_be_tried_again()
    {
        _game.Network.Refuse("/avatar", 500, "Tente mais tarde.");
        // Próximo takes the glasses from 0 to 1, while Anterior wraps the necklace from 0 to 3.
        // Both must survive the refusal, as the second save sends them without choosing again.
        Tap("Avatar", "Óculos", "Próximo", "Colar", "Anterior", "SALVAR");
        _game.ShouldShow("GenericModal", "Tente mais tarde.");

        Tap("OK");
        Save();

        ShouldWear("default_oculos1", "default_colar3");
    }

    [Fact]
    public void A_failed_fetch_is_reported_and_leaves_the_way_back()
    {
        _game.Network.Refuse(Owned, 500, "Tente mais tarde.");
        Tap("Avatar");
        _game.ShouldShow("GenericModal", "Tente mais tarde.");
        Tap("OK");
        _game.ShouldShow("Avatar", "O guarda-roupa não abriu");
        // Without a wardrobe there is nothing to save, so only the way back is left.
        Assert.False(_game.CanTap("SALVAR"));

        Tap("Voltar");

        _game.ShouldBeAtMenu();
    }

    /// <summary>
    /// Finds the live panel whose centre is within one unit of x 270 and returns the name of its
    /// picture. Single throws when no panel or more than one is there, which happens while they are
    /// still sliding.
    /// </summary>
    private static string? InTheMiddle() => SceneManager.FindAll<UI_PanelCustomization>()
        .Single(panel => panel.Object.IsLive && Math.Abs(panel.Object.ScreenBounds.MidX - 270) < 1)
        .Object.FindAll<Image>().Single().Sprite?.Name;

    /// <summary>
    /// Requires the named regions to be present and ignores whatever else is worn. It expects
    /// exactly one AvatarInitialize in the loaded scenes.
    /// </summary>
    private static void ShouldWear(params string[] regions)
    {
        var skeleton = SceneManager.FindAll<AvatarInitialize>().Single().Object.Get<SkeletonGraphic>().Skeleton;
        var worn = skeleton.Slots.ToArray().Select(slot => slot.Attachment?.Region?.Name.Split('#')[1]).ToList();
        Assert.All(regions, region => Assert.Contains(region, worn));
    }

    /// <summary>
    /// Swaps the buyer in the stored user record before showing the screen, so the screen starts
    /// from that record. A null buyer stands for a player without a shop record.
    /// </summary>
    private void OpenWith(BuyerProxy? buyer)
    {
        DataController.Add(UserStruct.Stored with { Buyer = buyer });
        BaseController.Show(AvatarController.SCENE_NAME);
    }

    private void Save()
    {
        Tap("SALVAR");
        _game.ShouldBeAtMenu();
    }

    private void Tap(params string[] targets)
    {
        foreach (var target in targets)
            _game.Tap(target);
    }
}
