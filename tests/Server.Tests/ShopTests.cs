/*
 * Runs the shop and payment routes of a live backend through test players, checking status codes,
 * coin balances and stored state. Each test makes its own players, sends routes as text through
 * them, then reads the balance or buyer back, so a wrong charge shows even when the reply looks
 * right. Time is moved by hand through the shared Clock. The avatar test builds its bodies with
 * the helper at the end of the class.
 */
using System.Text.Json.Nodes;

namespace Brimvault.Server.Tests;

public sealed class ShopTests : BackendTest
{
    [Fact]
    public async Task Twenty_simultaneous_purchases_with_money_for_one_buy_one()
    {
        // The player holds 100 coins and the offer costs more than 50, so one purchase fits and
        // two never do.
        var player = await NewPlayerWithCoins(hundreds: 1);
        var offer = (await player.Ok("GET shop/markets/perks")).Items("data").First(offer => offer.Number("price") > 50);

        // The calls are started together and awaited as a group, so they compete for the same
        // balance. Sorting the statuses puts the single 200 ahead of the nineteen 409s, whichever
        // call won.
        var statuses = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ =>
            player.Status($"POST shop/buyers/{player.Id}/markets/perks/{offer.Number("id")}/buy")));

        Assert.Equal([200, .. Enumerable.Repeat(409, 19)], statuses.Order());
        Assert.Equal(100 - offer.Number("price"), await player.Coins());
        Assert.Equal(
            offer.Number("perk.modifierValue"), (await player.Ok("GET shop/buyers/perks")).Number("data.0.perk.modifierValue"));
    }

    [Fact]
    public async Task A_repeated_purchase_pays_once_after_a_restart_a_thousand_other_calls_and_a_day()
    {
        var player = await NewPlayerWithCoins(hundreds: 1);
        var buy = $"POST shop/buyers/{player.Id}/markets/perks/101/buy";
        var first = await player.Send(buy, repeatKey: "compra");
        // 1,100 calls at 0.1 seconds each put 110 seconds and over a thousand requests between the
        // purchase and its repeat.
        for (var i = 0; i < 1_100; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(0.1));
            await player.Ok("POST ranking/league/status");
        }

        // The first backend is gone before the second starts from the same Options, so the repeat
        // has to be recognised from what outlived it.
        await Backend.DisposeAsync();
        await using var restarted = await LocalBackend.StartAsync(Options);
        Clock.Advance(TimeSpan.FromDays(1));
        var repeat = await player.Send(buy, repeatKey: "compra");
        // Read before the next purchase, which has no repeat key and so is charged: 100 coins
        // become 75 after the keyed pair, then 50.
        var coins = await player.Coins();
        await player.Ok(buy);

        Assert.Equal((200, 75, $"{first.Body}"), (repeat.Status, coins, $"{repeat.Body}"));
        Assert.Equal(50, await player.Coins());
    }

    [Fact]
    public async Task A_garment_is_bought_once_and_worn_only_when_owned_and_in_its_own_slot()
    {
        var player = await NewPlayerWithCoins(hundreds: 10);
        var offer = (await player.Ok("GET shop/markets/equipments")).Items("data")
            .First(item => item.Number("equipmentType") == 6);
        var buy = $"POST shop/buyers/{player.Id}/markets/equipments/{offer.Number("id")}/buy";
        var (save, hat) = ($"PUT shop/buyers/{player.Id}/avatar", offer.Text("equipment.resourcePath"));
        Assert.Equal(403, await player.Status(save, Wearing("hat", hat)));

        await player.Ok(buy);
        Assert.Equal(409, await player.Status(buy));
        Assert.Equal(1000 - offer.Number("price"), await player.Coins());
        var owned = Assert.Single((await player.Ok("GET shop/buyers/equipments?join=equipment")).Items("data"));
        Assert.Equal((offer.Number("equipmentId"), hat), (owned.Number("equipmentId"), owned.Text("equipment.resourcePath")));

        var saved = await player.Ok(save, Wearing("hat", hat));
        // The hat is owned by now, so these refusals come from the slot alone. The buyer read back
        // afterwards must still equal the saved one, which shows that no refused save left a
        // trace.
        foreach (var slot in new[] { "hair", "skinColor", "silhouette", "shirt", "necklace", "glasses" })
            Assert.Equal(403, await player.Status(save, Wearing(slot, hat)));
        Assert.Equal(Wearing("hat", hat).ToString(), saved.At("avatar").ToString());
        Assert.Equal(saved.ToString(), (await player.Buyer()).ToString());
    }

    [Fact]
    public async Task A_receipt_pays_once_and_only_the_registered_player_who_first_sent_it()
    {
        const string order = "POST payments/orders";
        var (player, other) = (await NewPlayer(isAnonymous: false), await NewPlayer(isAnonymous: false));
        Assert.Equal(403, await (await NewPlayer()).Status(order, Player.Order("A")));
        Assert.Equal(400, await player.Status(order, Player.Order("A", store: "OutraLoja")));

        var first = Assert.Single((await player.Ok(order, Player.Order("A"))).AsArray())!.AsObject();
        var again = Assert.Single((await player.Ok(order, Player.Order("A"))).AsArray())!.AsObject();
        Assert.Equal((true, false), (first.Flag("deliveredNow"), again.Flag("deliveredNow")));
        // The flag is the one field allowed to differ between the two replies, so it is taken out
        // before the rest is compared.
        first.Remove("deliveredNow");
        again.Remove("deliveredNow");
        Assert.Equal(first.ToString(), again.ToString());
        Assert.Equal(409, await player.Status(order, Player.Order("A", isSubscription: true)));
        Assert.Equal(100, await player.Coins());

        // Deleting the account does not free its receipt: another player who sends it gets 409 and
        // no coins.
        await player.Ok("DELETE users/me");
        Assert.Equal(409, await other.Status(order, Player.Order("A")));
        Assert.Equal(0, await other.Coins());
    }

    [Fact]
    public async Task Each_subscription_receipt_adds_a_month()
    {
        var player = await NewPlayer(isAnonymous: false);
        // Receipt A counts once although it is sent twice, so A and B make two months. The end is
        // exclusive: one second before it the subscription holds, and at that very moment it is
        // over.
        var end = Clock.GetUtcNow().AddMonths(2);
        foreach (var id in new[] { "A", "A", "B" })
            await player.Ok("POST payments/orders", Player.Order(id, isSubscription: true));

        Clock.SetUtcNow(end.AddSeconds(-1));
        await player.SignIn();
        Assert.True((await player.Buyer()).Flag("hasSubscription"));
        Clock.SetUtcNow(end);
        Assert.False((await player.Buyer()).Flag("hasSubscription"));
        Assert.Equal(0, await player.Coins());
    }

    /// <summary>
    /// The last entry overwrites the default of the slot it names, so the body stays a full avatar
    /// with one item changed.
    /// </summary>
    private static JsonObject Wearing(string slot, string item) => new()
    {
        ["hair"] = "default_Cabelo0",
        ["skinColor"] = "default_skin_2",
        ["silhouette"] = "default_silhouette_1",
        ["shirt"] = "default_Azul",
        ["necklace"] = "default_colar0",
        ["glasses"] = "default_oculos0",
        ["hat"] = "default_chapeu0",
        [slot] = item,
    };
}
