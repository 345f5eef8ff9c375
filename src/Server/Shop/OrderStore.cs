using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimvault.Server.Shop;

/// <summary>A receipt that has been honoured.</summary>
internal sealed record Order
{
    public long Id { get; init; }

    public required string TransactionId { get; init; }

    /// <summary>None once the account has been deleted.</summary>
    public long? PlayerId { get; init; }

    public bool IsSubscription { get; init; }

    public DateTimeOffset CreatedAt { get; init; }

    /// <summary>This very call delivered it. Not stored: an order read again is one that was delivered before.</summary>
    public bool IsNew { get; init; }
}

/// <summary>The SQL of orders.</summary>
internal sealed class OrderStore(SqliteConnection db)
{
    public Order? Find(string transactionId) =>
        db.QuerySingleOrDefault<Order>("SELECT * FROM orders WHERE transaction_id = @transactionId", new { transactionId });

    public Order Add(long playerId, Receipt receipt, DateTimeOffset now) => db.QuerySingle<Order>(
        """
        INSERT INTO orders (transaction_id, player_id, is_subscription, created_at)
        VALUES (@TransactionId, @playerId, @Subscription, @now)
        RETURNING *
        """,
        new { receipt.TransactionId, playerId, receipt.Subscription, now });
}
