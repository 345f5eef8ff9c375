/*
 * Follows purchases from the market to their use in a match or on an avatar, against a running
 * backend. Each test first wins the million, because a new player needs its 500 coins to buy
 * anything. BuyPerk and OwnedPerks wrap the market and inventory calls, and the tests compare the
 * coins and the goods left with the offer that was bought.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Backend.Records;
using Brimvault.Match.Lifelines;
using Brimvault.Shop.Avatar;

namespace Brimvault.Game.Tests.Backend;

/// <summary>Buying things and using them, through the real client and the real backend.</summary>
public sealed class ShopCallsTests
{
    [Theory, BothWires]
    public void A_bought_perk_gives_a_spent_lifeline_another_use(Wire wire)
    {
        using var player = new TestPlayer(wire);
        var sessions = player.Api<Sessions>();
        player.WinTheMillion();
        var offer = BuyPerk(player, HelpTypes.Cards);
        Assert.Equal(500 - offer.price, player.Buyer.money);

        var id = player.Play(rightAnswers: 0).session.id;
        // The free use of Cards is spent here. The jump does not bring it back, so the next
        // attempt is refused.
        player.Ask<AbilityCardProxy>((ok, no) => sessions.Cards(id, ok, no));
        player.Ask<GameSessionProxy>((ok, no) => sessions.Jump(id, ok, no));
        player.Refused((ok, no) => sessions.Cards(id, ok, no));

        // Single also checks that one purchase gave exactly one entry.
        var perkId = OwnedPerks(player).Single().perkId;
        var match = player.Ask<GameSessionProxy>((ok, no) => sessions.ConsumePerk(id, perkId, ok, no));
        player.Ask<AbilityCardProxy>((ok, no) => sessions.Cards(id, ok, no));

        // This match was returned before the last Cards call, so it still shows the one use that
        // the perk added.
        Assert.Equal(1, match.session.attemptsLeftForCardsAbility);
        // Consuming takes one use from the perk's modifierValue. Summing works whether uses remain
        // or the entry is gone: a perk with one use leaves a sum of 0, where Single would throw on
        // an empty list.
        Assert.Equal(offer.perk.modifierValue - 1, OwnedPerks(player).Sum(owned => owned.perk.modifierValue));
    }

    [Theory, BothWires]
    public void A_bought_extra_time_perk_lengthens_the_next_match(Wire wire)
    {
        using var player = new TestPlayer(wire);
        // The won match has no perk, so its time per question is the measure for the next one.
        var usualSeconds = player.WinTheMillion().session.secondsToAnswer;
        var request = new CreateOriginalSessionPayloadWithPerk { perkId = BuyPerk(player, HelpTypes.ExtraTime).perkId };

        var match = player.Ask<GameSessionProxy>((ok, no) => player.Api<Sessions>().OriginalWithPerk(request, ok, no));

        Assert.True(match.session.secondsToAnswer > usualSeconds);
    }

    [Theory, BothWires]
    public void A_garment_can_be_worn_once_it_is_bought(Wire wire)
    {
        using var player = new TestPlayer(wire);
        var buyers = player.Api<Buyers>();
        player.WinTheMillion();
        var offer = player.Ask<GetManyDefaultResponseMarketEquipmentProxy>(player.Api<Equipments>().GetEquipments).data
            .First(garment => garment.equipmentType == EquipTypes.Hat);
        // Only the hat comes from the market. The default pieces are accepted without being
        // bought, so the hat alone decides whether the look is refused.
        var look = new BuyerAvatarProxyPayload
        {
            silhouette = "default_silhouette_0",
            skinColor = "default_skin_1",
            hair = "default_Cabelo0",
            shirt = "default_Azul",
            glasses = "default_oculos0",
            necklace = "default_colar0",
            hat = offer.equipment.resourcePath,
        };
        player.Refused((ok, no) => buyers.UpdateBuyerAvatar(player.Id, look, ok, no));
        // The refused look must leave nothing behind, not even its default pieces.
        Assert.False(player.Buyer.avatar.IsInitialized);

        player.Ask<DefaultProxy?>((ok, no) => buyers.BuyEquipment(player.Id, offer.id, ok, no));
        player.Ask<BuyerProxy>((ok, no) => buyers.UpdateBuyerAvatar(player.Id, look, ok, no));

        var owned = player.Ask<GetManyDefaultResponseBuyerEquipmentProxy>(buyers.GetEquipments).data.Single().equipment;
        Assert.Equal((EquipTypes.Hat, look.hat), (owned.equipmentType, owned.resourcePath));
        // The avatar is a new object read from the backend, so this comparison relies on avatars
        // being equal by value.
        Assert.Equal((500 - offer.price, look), (player.Buyer.money, player.Buyer.avatar));
    }

    /// <summary>
    /// Buys the first offer of the given kind and returns that offer. Its id names the offer and is
    /// used for buying; its perkId names the perk and is used in a match. First throws if the
    /// market has no such perk, and Ask fails the test if the purchase is refused.
    /// </summary>
    private static MarketPerkProxy BuyPerk(TestPlayer player, HelpTypes kind)
    {
        var offer = player.Ask<GetManyDefaultResponseMarketPerkProxy>(player.Api<Perks>().GetPerks).data
            .First(perk => perk.perkType == kind);
        player.Ask<DefaultProxy?>((ok, no) => player.Api<Buyers>().BuyPerk(player.Id, offer.id, ok, no));
        return offer;
    }

    private static List<BuyerPerkProxy> OwnedPerks(TestPlayer player) =>
        player.Ask<GetManyDefaultResponseBuyerPerkProxy>(player.Api<Buyers>().GetPerks).data;
}
