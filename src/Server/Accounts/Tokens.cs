namespace Brimvault.Server.Accounts;

/// <summary>An access token and the refresh token that gets the next pair.</summary>
internal sealed record TokenPair(string Token, string RefreshToken);

/// <summary>The rules of tokens.</summary>
internal sealed class Tokens(TokenStore store, AccountStore accounts, TimeProvider time)
{
    // The game refreshes only at launch, and may be left open for days.
    private static readonly TimeSpan AccessLifetime = TimeSpan.FromDays(30);

    public Account Authenticate(string accessToken) =>
        accounts.Get(store.OwnerOfAccess(Secret.Hash(accessToken), time.GetUtcNow()) ?? throw NotSignedIn());

    public TokenPair Issue(long playerId, string? predecessorHash = null)
    {
        var now = time.GetUtcNow();
        var pair = new TokenPair(Secret.NewToken(), Secret.NewToken());
        store.DropExpired(playerId, now);
        store.AddAccess(Secret.Hash(pair.Token), playerId, now + AccessLifetime);
        store.AddRefresh(Secret.Hash(pair.RefreshToken), playerId, predecessorHash);
        return pair;
    }

    /// <summary>
    /// A refresh token is an anonymous player's only key, and the reply that carries its successor may be lost.
    /// So using one retires not itself but the one before it.
    /// </summary>
    public TokenPair Refresh(string refreshToken)
    {
        var hash = Secret.Hash(refreshToken);
        var playerId = store.OwnerOfRefresh(hash) ?? throw NotSignedIn();
        store.DropPredecessorOf(hash, playerId);
        return Issue(playerId, hash);
    }

    private static Refusal NotSignedIn() => new(Reason.NotSignedIn, "Sua sessão terminou. Entre de novo.");
}
