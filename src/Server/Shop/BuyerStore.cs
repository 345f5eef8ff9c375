using System.Text.Json;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimvault.Server.Shop;

/// <summary>A player as the shop knows them.</summary>
internal sealed record Buyer(long Coins, DateTimeOffset SubscribedUntil, Avatar Avatar);

/// <summary>The SQL of what a player owns.</summary>
internal sealed class BuyerStore(SqliteConnection db)
{
    public void Add(long playerId) => db.Execute("INSERT INTO buyers (player_id) VALUES (@playerId)", new { playerId });

    public Buyer Get(long playerId)
    {
        var (coins, subscribedUntil, avatar) = db.QuerySingle<(long, DateTimeOffset, string?)>(
            "SELECT coins, subscribed_until, avatar FROM buyers WHERE player_id = @playerId", new { playerId });
        return new Buyer(
            coins, subscribedUntil, avatar is null ? Avatar.Unsaved : JsonSerializer.Deserialize<Avatar>(avatar, Json.Options)!);
    }

    public void Credit(long playerId, int coins) =>
        db.Execute("UPDATE buyers SET coins = coins + @coins WHERE player_id = @playerId", new { playerId, coins });

    public bool TryDebit(long playerId, int coins) => db.Execute(
        "UPDATE buyers SET coins = coins - @coins WHERE player_id = @playerId AND coins >= @coins",
        new { playerId, coins }) == 1;

    public void Subscribe(long playerId, DateTimeOffset until) =>
        db.Execute("UPDATE buyers SET subscribed_until = @until WHERE player_id = @playerId", new { playerId, until });

    public void SaveAvatar(long playerId, Avatar avatar) => db.Execute(
        "UPDATE buyers SET avatar = @json WHERE player_id = @playerId",
        new { playerId, json = JsonSerializer.Serialize(avatar, Json.Options) });

    public IEnumerable<(long PerkId, int Uses)> PerksOf(long playerId) => db.Query<(long, int)>(
        "SELECT perk_id, uses FROM owned_perks WHERE player_id = @playerId AND uses > 0", new { playerId });

    public void AddPerk(long playerId, long perkId, int uses) => db.Execute(
        "INSERT INTO owned_perks VALUES (@playerId, @perkId, @uses) ON CONFLICT DO UPDATE SET uses = uses + @uses",
        new { playerId, perkId, uses });

    public bool TryTakePerk(long playerId, long perkId) => db.Execute(
        "UPDATE owned_perks SET uses = uses - 1 WHERE player_id = @playerId AND perk_id = @perkId AND uses > 0",
        new { playerId, perkId }) == 1;

    public IEnumerable<long> GarmentsOf(long playerId) =>
        db.Query<long>("SELECT garment_id FROM owned_garments WHERE player_id = @playerId ORDER BY id", new { playerId });

    public void AddGarment(long playerId, long garmentId) => db.Execute(
        "INSERT INTO owned_garments (player_id, garment_id) VALUES (@playerId, @garmentId)", new { playerId, garmentId });
}
