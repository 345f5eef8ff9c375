/*
 * Checks the four lifelines, cards, invited, signs and jump, and the perks that add uses or time
 * to them. Lifelines are used on the question that the player's match currently shows, and answers
 * are numbered from 1 to 4. Tests on chance repeat over many matches and assert sets or ranges.
 * Perk tests first buy a pack through BuyPack, whose result is the id that the match calls expect.
 */
namespace Brimvault.Server.Tests;

public sealed class LifelineTests : BackendTest
{
    [Fact]
    public async Task Cards_remove_as_many_wrong_answers_as_they_show_and_nobody_then_advises_one()
    {
        var player = await NewPlayer();
        HashSet<long> cards = [];
        // The cards are drawn by chance, and thirty matches give each of the values 0 to 3 ample
        // opportunity to turn up for the last assertion.
        for (var match = 0; match < 30; match++)
        {
            await player.Start();
            var card = await player.Use("cards");
            var removed = card.Numbers("removedAnswerIndexes");
            var guests = (await player.Use("invited")).Numbers("selectedOptions");
            var signs = (await player.Use("signs")).Numbers("selectedOptions");

            cards.Add(card.Number("selectedCard"));
            // The card's value is the number of answers removed, so 0 removes none and 3 leaves
            // only the right one.
            Assert.Equal(card.Number("selectedCard"), removed.Distinct().Count());
            Assert.DoesNotContain(player.RightPosition, removed);
            Assert.Equal((3, 5), (guests.Length, card.Number("extraTimeAddedByAbility")));
            Assert.NotEmpty(signs);
            // The inner Except leaves the answers still standing, the outer one the advice outside
            // them. With 2 and 4 removed, 1 and 3 stand, and a guest choosing 2 would remain and
            // fail the test.
            Assert.Empty(guests.Concat(signs).Except(Enumerable.Range(1, 4).Except(removed)));
        }

        Assert.Equal([0, 1, 2, 3], cards.Order());
    }

    [Fact]
    public async Task Advice_leans_to_the_right_answer_less_surely_on_hard_questions()
    {
        var player = await NewPlayer();
        // With no steps climbed the question has difficulty 1, and after twelve it has difficulty
        // 4.
        var (easy, hard) = (await ShareOfRightAdvice(stepsClimbed: 0), await ShareOfRightAdvice(stepsClimbed: 12));

        Assert.InRange(easy, 0.8, 1);
        // The two accepted ranges do not overlap, so passing both also proves that easy advice is
        // better.
        Assert.InRange(hard, 0.35, 0.7);

        async Task<double> ShareOfRightAdvice(int stepsClimbed)
        {
            List<bool> advice = [];
            for (var match = 0; match < 12; match++)
            {
                await player.Start();
                await player.Climb(stepsClimbed);
                // Each match adds three guests' choices and at least one sign, so a share rests on
                // 48 or more pieces of advice.
                foreach (var lifeline in new[] { "invited", "signs" })
                    advice.AddRange((await player.Use(lifeline)).Numbers("selectedOptions").Select(player.RightPosition.Equals));
            }

            return advice.Average(isRight => isRight ? 1 : 0);
        }
    }

    [Fact]
    public async Task A_skip_brings_another_question_for_the_same_prize_with_a_fresh_clock()
    {
        var player = await NewPlayer();
        var first = await player.Start();
        // A question allows 30 seconds and 60 more of grace. Two waits of 80 seconds pass that
        // limit together but not singly, so the last answer is accepted only if the skip restarted
        // the clock.
        Clock.Advance(TimeSpan.FromSeconds(80));

        var second = await player.Show($"POST {player.MatchPath}/abilities/jump");

        Assert.NotEqual(first.Number("question.id"), second.Number("question.id"));
        Assert.Equal(first.At("prize").ToString(), second.At("prize").ToString());
        Clock.Advance(TimeSpan.FromSeconds(80));
        await player.Answer(player.RightPosition);
    }

    [Theory]
    [InlineData("jump", 2, 1, "attemptsLeftForJumpAbility")]
    [InlineData("signs", 1, 2, "attemptsLeftForSignAbility")]
    [InlineData("cards", 1, 3, "attemptsLeftForCardsAbility")]
    [InlineData("invited", 1, 4, "attemptsLeftForInvitedAbility")]
    public async Task A_perk_gives_one_more_use_once_the_free_ones_are_gone(string lifeline, int free, int kind, string counter)
    {
        var player = await NewPlayerWithCoins(hundreds: 1);
        var perkId = await BuyPack(player, kind, uses: 3);
        Assert.Equal(free, (await player.Start()).Number($"session.{counter}"));
        var (use, consume) = ($"POST {player.MatchPath}/abilities/{lifeline}", $"POST {player.MatchPath}/perks/{perkId}");

        // A perk is refused while free uses remain, so a purchased use cannot be spent too early.
        Assert.Equal(409, await player.Status(consume));
        var question = player.Screen["question"];
        // Only a skip replies with a new question; the other lifelines leave the one on screen,
        // which is then kept for the comparison below.
        for (var i = 0; i < free; i++)
            question = (await player.Ok(use))["question"] ?? question;
        Assert.Equal(409, await player.Status(use));

        await player.Show(consume);
        // Asking again before the extra use is spent must change nothing: the counter stays at 1
        // and the question stays the same.
        var repeated = await player.Show(consume);
        Assert.Equal((1, $"{question}"), (repeated.Number($"session.{counter}"), $"{repeated["question"]}"));
        // The pack went from 3 uses to 2 although it was requested twice.
        Assert.Equal(2, (await player.Ok("GET shop/buyers/perks?join=perk")).Number("data.0.perk.modifierValue"));

        await player.Ok(use);
        Assert.Equal(409, await player.Status(use));
    }

    [Fact]
    public async Task Extra_time_is_spent_when_the_match_starts_and_no_other_perk_is()
    {
        var player = await NewPlayerWithCoins(hundreds: 1);
        var (extraTime, cards) = (await BuyPack(player, kind: 5, uses: 1), await BuyPack(player, kind: 3, uses: 1));

        // Only the extra time perk may be given when a match starts, so a cards perk is a bad
        // request.
        Assert.Equal(400, await player.Status("POST sessions/original", new { PerkId = cards }));
        Assert.Equal(45, (await player.Start(extraTime)).Number("session.secondsToAnswer"));
        // The limit is 45 seconds plus 60 of grace, and an answer at exactly 105 is still in time.
        Clock.Advance(TimeSpan.FromSeconds(45 + 60));
        await player.Answer(player.RightPosition);

        // The pack held one use, so it is gone; the cards pack, refused earlier, must still be
        // there.
        Assert.Equal(409, await player.Status("POST sessions/original", new { PerkId = extraTime }));
        Assert.Equal(cards, Assert.Single((await player.Ok("GET shop/buyers/perks")).Items("data")).Number("perkId"));
        Assert.Equal(30, (await player.Start()).Number("session.secondsToAnswer"));
    }

    private static async Task<long> BuyPack(Player player, int kind, int uses)
    {
        // Single makes the test fail if the shop has no such offer or more than one.
        var offer = (await player.Ok("GET shop/markets/perks?join=perk")).Items("data").Single(offer =>
            offer.Number("perkType") == kind && offer.Number("perk.modifierValue") == uses);
        Assert.Equal(kind, offer.Number("perk.modifierType"));
        await player.Ok($"POST shop/buyers/{player.Id}/markets/perks/{offer.Number("id")}/buy");
        // The offer's id serves only to buy; the match calls take the perk's id.
        return offer.Number("perkId");
    }
}
