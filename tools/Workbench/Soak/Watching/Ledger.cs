/*
 * Keeps separate books from overheard calls and compares them with a balance handed in by
 * Watchman. Hear files matches, orders and purchases under an account, and Check adds them up
 * afresh, with league prizes read from the game's database. Calls must be heard in the order in
 * which the server answered them, because a new match closes the account's previous one. A
 * difference in either direction throws a SoakFault.
 */
using System.Text.Json.Nodes;
using Brimvault.Backend.Endpoints;
using Brimvault.Harness;
using Brimvault.Platform.Storage;

namespace Brimvault.Workbench.Soak.Watching;

/// <summary>
/// Works out each account's coins from its moves, the price lists and the league's tables, never from a balance.
/// </summary>
internal sealed class Ledger(TestGame game)
{
    private const int CoinsPerOrder = 100;

    private static readonly int[] LeaguePrizes = [50, 35, 25, 15, 10, 5];

    /// <summary>
    /// Keys join kind and id with a space, as "perks 3", the same text that Hear builds from the
    /// route of a purchase. Two offers with the same key would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, int> Prices =
        Rows("shop.json").SelectMany(perk => perk!["packs"]!.AsArray()).Select(pack => PriceOf("perks", pack!))
            .Concat(Rows("clothing.json").Select(garment => PriceOf("equipments", garment!)))
            .ToDictionary();

    /// <summary>
    /// The index is the step kept, so entry 0 belongs to a match that kept nothing and the list
    /// must reach Climb.Top.
    /// </summary>
    private static readonly int[] CoinsByStep = [.. Rows("prizes.json").Select(rung => (int)rung!["coins"]!)];

    private readonly List<(long Account, Climb Climb)> _matches = [];
    private readonly Dictionary<string, (long Account, int Coins)> _orders = [];
    private readonly Dictionary<string, (long Account, int Coins)> _purchases = [];

    /// <summary>
    /// Looks for a known transaction ID inside the receipt's text, since orders are filed by that
    /// ID and not by the whole receipt.
    /// </summary>
    public bool HasHonoured(string receipt) => _orders.Keys.Any(receipt.Contains);

    public void Hear(Overheard call, long account)
    {
        switch (call.Route, call.IsAccepted)
        {
            // The guard must come before the general case below: a start whose reply names a known
            // match adds no second Climb and falls through.
            case (["POST", "sessions", "original" or "theme"], true) when MatchOf(call) is null:
                // With no earlier match FindLast gives a default tuple, whose Climb is null, hence
                // the null check. An earlier match that is already over ignores Stop.
                _matches.FindLast(match => match.Account == account).Climb?.Stop();
                _matches.Add((account, new Climb((long)call.Reply["session"]!["id"]!)));
                break;
            case (["POST", "sessions", ..], _):
                MatchOf(call)?.Hear(call);
                break;
            case (["POST", "payments", "orders"], true):
                var receipt = call.Body["receipt"]!;
                // TryAdd credits a transaction once, however often it is sent. A subscription adds
                // 0 coins but is still filed, so that HasHonoured finds it.
                _orders.TryAdd($"{receipt["TransactionID"]}", (account, (bool)receipt["Subscription"]! ? 0 : CoinsPerOrder));
                break;
            case (["POST", "shop", .., var kind, var offer, "buy"], true):
                // However often it reaches the server, the player asked once.
                _purchases[call.Request.Headers[BaseApi.RepeatHeader]] = (account, Prices[$"{kind} {offer}"]);
                break;
        }
    }

    public void Check(long account, long coins, string where)
    {
        var earned = _matches.Where(match => match.Account == account).Sum(match => CoinsByStep[match.Climb.Kept]);
        var bought = _orders.Values.Where(order => order.Account == account).Sum(order => order.Coins);
        var spent = _purchases.Values.Where(purchase => purchase.Account == account).Sum(purchase => purchase.Coins);
        // Places past the sixth are paid as the sixth: ninth place in tier 3 earns 5 * 3 = 15
        // coins. A null final_position matches no place, because SQLite's two-argument min then
        // returns null.
        var prizes = LeaguePrizes.Index().Sum(prize => prize.Item * game.Sql(
            """
            SELECT sum(tier) FROM league_members JOIN league_groups ON id = group_id
            WHERE player_id = @account AND min(final_position, @places) = @place
            """,
            new { account, places = LeaguePrizes.Length, place = prize.Index + 1 }));
        if (coins != earned + prizes + bought - spent)
        {
            throw new SoakFault(
                $"Account {account} has {coins} coins {where}, but earned {earned}, won {prizes} in the league, "
                + $"bought {bought} and spent {spent}.");
        }
    }

    public override string ToString() =>
        $"{_matches.Count} matches, {_matches.Count(match => match.Climb.Kept == Climb.Top)} millions, "
        + $"{_orders.Count} orders, {_purchases.Count} purchases";

    private static JsonArray Rows(string file) => JsonNode.Parse(File.ReadAllText(Resources.Require(file)))!.AsArray();

    private static (string, int) PriceOf(string kind, JsonNode offer) => ($"{kind} {offer["id"]}", (int)offer["price"]!);

    private Climb? MatchOf(Overheard call)
    {
        // The match ID is the third part of the route, as in "POST sessions 12"; when a match is
        // started that part is "original" or "theme", so the ID comes from the reply. A null ID
        // finds no match.
        var id = long.TryParse(call.Route[2], out var named) ? named : (long?)call.Reply["session"]?["id"];
        return _matches.FindLast(match => match.Climb.Id == id).Climb;
    }
}
