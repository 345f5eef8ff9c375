/*
 * Buys perks and garments with coins in a running game and compares the screen, the backend's
 * balance and the requests sent. Most tests give coins, open a store page, tap an offer and
 * confirm with COMPRAR. Holding, dropping or refusing a reply sets up the awkward orders of
 * events, such as a stale balance or a repeated request. The arithmetic rests on two prices: 40
 * coins for Cartas +3 and 25 for Pular +1.
 */
using Brimvault.Backend.Records;
using Brimvault.Harness;
using Brimvault.Match.Lifelines;
using Brimvault.Platform.Http;
using Brimvault.Shop.Avatar;
using Brimvault.Shop.Store.Clothing;
using Brimvault.Shop.Store.Confirmation;
using Brimvault.Shop.Store.Perks;
using Brimvault.SignedIn;

namespace Brimvault.Game.Tests.Shop;

public sealed class CoinShopTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtMenu();

    /// <summary>
    /// Counts requests and not completed purchases, so a repeat of the same purchase adds one.
    /// </summary>
    private int Purchases => _game.Network.Requests.Count(request => request.Path.EndsWith("/buy"));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_exact_balance_buys_and_one_coin_less_does_not()
    {
        // One coin short of the price of 40. The shortage is noticed before any request goes out,
        // hence the zero purchases.
        _game.GiveCoins(39);
        _game.OpenStore("AJUDAS");
        _game.Tap("Cartas +3");
        _game.Tap("COMPRAR");
        _game.ShouldShow("Store", "Moedas insuficientes");
        Assert.Equal(0, Purchases);

        // The confirmation is still open after the shortage, so COMPRAR is tapped again without
        // choosing the offer anew.
        _game.GiveCoins(1);
        _game.Tap("COMPRAR");
        _game.ShouldShow("Store", "Compra realizada!", "0");
        // Lets the notices slide into place before checking that none of them covers the Aviso
        // box.
        _game.Play(0.6);
        var mark = SceneManager.FindAll<Box>().Single(box => box.Object.Name == "Aviso").Object.ScreenBounds;
        Assert.All(
            SceneManager.FindAll<SlidingNotice>(), notice => Assert.False(notice.Object.ScreenBounds.IntersectsWith(mark)));
        Assert.Equal(0, _game.Coins);
        // The three events carry different parameters: the attempt and the success name the perk
        // in Help, the spending gives its amount in Coins.
        Assert.Equal(
            [("purchase_attempt", "Cards"), ("spend_currency", "40"), ("purchase_success", "Cards")],
            _game.Events.Where(sent => sent.Service == "attribution").TakeLast(3)
                .Select(sent => (sent.Name, sent["Help"] ?? sent["Coins"])));
    }

    [Fact]
    public void The_balance_shown_is_the_backends_when_an_earlier_fetch_lands_after_a_purchase()
    {
        _game.GiveCoins(200);
        // Keeps back the reply with the balance of 200 until after the first purchase, so it
        // arrives out of date.
        _game.Network.Hold($"shop/buyers/{_game.PlayerId}");
        _game.OpenStore("AJUDAS");
        _game.BuyWithCoins("Pular +1");
        _game.Network.Release();
        _game.PlayUntil(() => _game.TextsOf("Store").Contains("175"), seconds: 1);

        var shown = new HashSet<string>();
        _game.Tap("Cartas +3");
        _game.Tap("COMPRAR");
        _game.PlayUntil(() =>
        {
            // Gathers the texts at every check, so a wrong balance that shows only briefly is
            // caught as well.
            shown.UnionWith(_game.TextsOf("Store"));
            return shown.Contains("135");
        });
        // 160 is the stale 200 less 40. The right course is 200 less 25, then 175 less 40, which
        // gives 135.
        Assert.DoesNotContain("160", shown);
        Assert.Equal(135, _game.Coins);
    }

    [Fact]
    public void A_double_press_buys_once_and_the_entry_rests_for_five_seconds()
    {
        _game.GiveCoins(100);
        _game.OpenStore("AJUDAS");
        _game.Tap("Pular +1");
        _game.Tap("COMPRAR", times: 2);
        _game.ShouldShow("Store", "Compra realizada!");
        _game.Play(4);
        Assert.False(_game.CanTap("Pular +1"));
        // Together with the 4 seconds before it makes at least 5.5, just past the five-second
        // rest.
        _game.Play(1.5);

        Assert.True(_game.CanTap("Pular +1"));
        Assert.Equal((75, 1), (_game.Coins, Purchases));
    }

    [Fact]
    public void A_purchase_that_is_repeated_for_a_lost_reply_is_charged_once()
    {
        _game.GiveCoins(100);
        _game.OpenStore("AJUDAS");
        // The backend carries out the purchase but its reply is lost, so the game sends it again:
        // two requests, one charge of 25 and one use gained.
        _game.Network.DropReply("/buy");

        _game.BuyWithCoins("Pular +1");
        Assert.Equal((2, 75, 1), (Purchases, _game.Coins, _game.PerkUses(HelpTypes.Skip)));

        // A new purchase of the same perk must be charged, and not be taken for another repeat of
        // the first: 75 less 25 leaves 50.
        _game.BuyWithCoins("Pular +1");
        Assert.Equal(50, _game.Coins);
    }

    [Fact]
    public void A_bought_perk_is_used_in_the_next_match()
    {
        _game.GiveCoins(25);
        _game.OpenStore("AJUDAS");
        _game.BuyWithCoins("Tempo extra +3");
        _game.Tap("Voltar");
        _game.StartMatch();

        Assert.True(_game.MatchRecord.Session.session.secondsToAnswer > 30);
        // Three uses were bought and the match has spent one at its start.
        Assert.Equal(2, _game.PerkUses(HelpTypes.ExtraTime));
    }

    [Fact]
    public void The_balance_after_a_purchase_is_the_backends_whatever_the_stored_record_holds_when_the_reply_arrives()
    {
        _game.GiveCoins(100);
        _game.OpenStore("AJUDAS");
        _game.Tap("Pular +1");
        _game.Network.Hold("markets/perks/101/buy");
        _game.Tap("COMPRAR");
        _game.PlayUntil(() => _game.Network.Held == 1);
        // Changes the stored balance while the reply is on hold. Taking 25 from this record would
        // show 475, whereas the backend's own figure is 100 less 25.
        UserStruct.Replace(new BuyerProxy { money = 500 });
        _game.Network.Release();

        _game.ShouldShow("Store", "Compra realizada!", "75");
        Assert.DoesNotContain("475", _game.TextsOf("Store"));
    }

    [Fact]
    public void A_refusal_is_reported_and_leaves_the_confirmation_open_for_another_try()
    {
        _game.GiveCoins(50);
        _game.OpenStore("ROUPAS");
        _game.Tap("Chapéu de palha");
        _game.Network.Refuse("markets/equipments/13/buy", 409, "Hoje não.");
        _game.Tap("COMPRAR");
        _game.ShouldShow("GenericModal", "Hoje não.");
        _game.Tap("OK");
        // The refusal must not have taken anything from the stored balance. It applies to one
        // request, so the next try goes through.
        Assert.Equal(50, UserStruct.Stored.Buyer!.money);

        _game.Tap("COMPRAR");
        _game.ShouldShow("Store", "Compra realizada!");
    }

    [Fact]
    public void A_garment_shows_no_quantity_and_once_bought_stays_marked_and_can_be_worn()
    {
        _game.GiveCoins(200);
        _game.OpenStore("AJUDAS");
        // Opens a perk first, so that its +3 would still be there if the confirmation failed to
        // clear it for the garment.
        _game.Tap("Cartas +3");
        _game.Tap("Agora não");
        _game.Tap("ROUPAS");
        _game.Tap("Coroa do milhão");
        _game.ShouldShow("Store", "COMPRAR");
        Assert.DoesNotContain("+3", _game.Texts);
        _game.Tap("COMPRAR");
        _game.ShouldShow("Store", "É seu");

        foreach (var target in new[] { "Meu avatar", "Chapéu", "Anterior", "SALVAR" })
            _game.Tap(target);
        // The saved avatar reaches the stored record some time after the tap, and a relaunch
        // before that would cut the save short.
        _game.PlayUntil(() => UserStruct.Stored.Buyer!.avatar.IsInitialized);
        _game.Relaunch();
        _game.ShouldBeAtMenu();
        Assert.Equal("chapeu_coroa", UserStruct.Stored.Buyer!.avatar.hat);

        _game.OpenStore("ROUPAS");
        _game.ShouldShow("Store", "É seu");
        Assert.False(_game.CanTap("Coroa do milhão"));
    }

    [Fact]
    public void Every_offer_can_be_reached()
    {
        _game.OpenStore("AJUDAS");
        OpenEach<HelpStoreItem>(10, item => $"{item.perk.perk.name} {item.Quantity}");
        _game.Tap("ROUPAS");
        OpenEach<ClothingStoreItem>(16, item => item.equipment.equipment.name);

        // Waits for the full number of offers, then opens and closes the confirmation of each one.
        // Tapping by name proves that it can be reached, and CutTexts that its texts fit.
        void OpenEach<T>(int count, Func<T, string> name) where T : Component
        {
            _game.PlayUntil(() => SceneManager.FindAll<T>().Count == count);
            foreach (var item in SceneManager.FindAll<T>())
            {
                _game.Tap(name(item));
                _game.Tap("Agora não");
                Assert.Empty(_game.CutTexts);
            }
        }
    }

    [Fact]
    public void A_title_follows_its_kind_and_a_kind_with_no_shelf_is_left_out()
    {
        // Hair has no shelf and must vanish. The hat comes first in the reply but last on screen,
        // so a title matched by position in the reply would be wrong.
        EquipTypes[] kinds = [EquipTypes.Hat, EquipTypes.Hair, EquipTypes.Glasses];
        var offers = kinds.Select(kind => new MarketEquipmentProxy { equipmentType = kind });
        _game.Network.Answer(
            "shop/markets/equipments", Json.Write(new GetManyDefaultResponseMarketEquipmentProxy { data = [.. offers] }));
        _game.OpenStore("ROUPAS");
        _game.ShouldShow("Store", "ÓCULOS", "CHAPÉUS");

        Assert.DoesNotContain("CAMISETAS", _game.Texts);
        Assert.Equal(
            [(EquipTypes.Glasses, "ÓCULOS"), (EquipTypes.Hat, "CHAPÉUS")],
            SceneManager.FindAll<ClothingStoreItem>().Select(item => (item.equipment.equipmentType, item.itemCategoryName)));
    }

    [Theory]
    [InlineData("AJUDAS", "shop/markets/perks")]
    [InlineData("ROUPAS", "shop/markets/equipments")]
    [InlineData("ROUPAS", "shop/buyers/equipments")]
    public void A_failed_fetch_is_reported_and_leaves_the_way_back(string page, string path)
    {
        // Opens the store before setting the refusal, so it is the tap on the page that meets it.
        // The clothing page needs two fetches, and either one failing empties it.
        _game.OpenStore();
        _game.Network.Refuse(path, 503, "Loja fechada.");
        _game.Tap(page);
        _game.ShouldShow("GenericModal", "Loja fechada.");
        _game.Tap("OK");
        _game.ShouldShow("Store", "Prateleira vazia");
        _game.Tap("Voltar");
        _game.ShouldBeAtMenu();
    }
}
