namespace Brimvault.Server.Wire;

/// <summary>A bucket of calls: it holds <c>Burst</c>, and gains <c>Tokens</c> every <c>Every</c> until full.</summary>
internal readonly record struct Bucket(int Burst, int Tokens, TimeSpan Every);

/// <summary>
/// How often a call that costs work or storage may be made: by each caller, known by their token or else by their address,
/// and by everyone together. Calls of one group share both buckets. A real player stays far inside them.
/// </summary>
internal sealed record Limit(string Group, bool ByToken, Bucket Caller, Bucket Overall)
{
    private static readonly Bucket HashesOfOne = new(60, 1, TimeSpan.FromSeconds(5));
    private static readonly Bucket HashesOfAll = new(120, 5, TimeSpan.FromSeconds(1));
    private static readonly Bucket MailOfOne = new(5, 1, TimeSpan.FromMinutes(1));
    private static readonly Bucket MailOfAll = new(100, 1, TimeSpan.FromSeconds(10));

    /// <summary>Creating an account, signing in, choosing a new password: each costs a slow hash.</summary>
    public static readonly Limit Hashing = new("hash", ByToken: false, HashesOfOne, HashesOfAll);

    /// <summary>Registering hashes too, but needs a token, which is a better name for the caller than an address.</summary>
    public static readonly Limit HashingForPlayer = Hashing with { ByToken = true };

    /// <summary>Asking for a reset code: a file in the outbox.</summary>
    public static readonly Limit Mailing = new("mail", ByToken: false, MailOfOne, MailOfAll);

    /// <summary>The contact form: a file in the outbox.</summary>
    public static readonly Limit MailingForPlayer = Mailing with { ByToken = true };

    /// <summary>Reports on questions: a row each.</summary>
    public static readonly Limit Reporting = new(
        "report", ByToken: true, new(20, 1, TimeSpan.FromSeconds(30)), new(200, 5, TimeSpan.FromSeconds(1)));

    /// <summary>Every other call of a player: several a second are more than any game makes.</summary>
    public static readonly Limit Playing = new(
        "play", ByToken: true, new(600, 10, TimeSpan.FromSeconds(1)), new(5_000, 2_000, TimeSpan.FromSeconds(1)));
}
