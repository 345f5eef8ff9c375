namespace Brimvault.Server.Accounts;

/// <summary>
/// Slows the guessing of passwords. Failures are counted per address and account: ten from one address, and that address
/// waits until its window ends. Failures from everywhere are counted per account too, and when an account draws many,
/// an address that has failed on it may try only once a minute. So nobody is shut out from an address they have not
/// guessed from, and the owner of an account under attack is at worst kept waiting a minute after a typing slip. Who
/// shows the password, or redeems a mailed code, starts their address afresh on that account.
/// </summary>
internal sealed class SignInGuard(TimeProvider time)
{
    public const int MaxKeys = 20_000;

    private const int MaxFailuresFromAnAddress = 10;
    private const int FailuresOfAnAccountUnderAttack = 50;
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan SlowLane = TimeSpan.FromMinutes(1);

    // Keys are hashes, so that what a caller sends takes the same room whatever its length.
    private readonly Dictionary<string, Failures> _failures = [];

    public int Count
    {
        get
        {
            lock (_failures)
                return _failures.Count;
        }
    }

    /// <summary>Counts the attempt as failed until told otherwise, so that simultaneous guesses cannot slip through.</summary>
    public Attempt Begin(string origin, string email)
    {
        var (pair, account) = (Secret.Hash($"{origin}\n{email}"), Secret.Hash(email));
        var now = time.GetUtcNow();
        lock (_failures)
        {
            var (fromHere, ofAccount) = (Get(pair, now), Get(account, now));
            var isUnderAttack = ofAccount.Count >= FailuresOfAnAccountUnderAttack;
            if (fromHere.Count >= MaxFailuresFromAnAddress || (isUnderAttack && now - fromHere.LastAt < SlowLane))
                throw new Refusal(Reason.TooManyAttempts, "Foram muitas tentativas. Aguarde alguns minutos e tente de novo.");

            Put(pair, fromHere.Plus(now), now);
            Put(account, ofAccount.Plus(now), now);
            return new Attempt(pair, account);
        }
    }

    public void Succeeded(Attempt attempt)
    {
        lock (_failures)
        {
            _failures.Remove(attempt.FromHere);
            if (_failures.TryGetValue(attempt.OfAccount, out var failures))
                _failures[attempt.OfAccount] = failures with { Count = failures.Count - 1 };
        }
    }

    /// <summary>The owner proved the mailbox: what this address typed against the old password no longer counts.</summary>
    public void Forgive(string origin, string email)
    {
        lock (_failures)
            _failures.Remove(Secret.Hash($"{origin}\n{email}"));
    }

    private Failures Get(string key, DateTimeOffset now) =>
        _failures.TryGetValue(key, out var failures) && now - failures.Since < Window ? failures : new(0, now, default);

    private void Put(string key, Failures failures, DateTimeOffset now)
    {
        if (_failures.Count >= MaxKeys && !_failures.ContainsKey(key))
            MakeRoom(now);
        _failures[key] = failures;
    }

    // Forgets what has aged; when nothing has, the least recent half, which at worst gives a guesser a fresh start.
    private void MakeRoom(DateTimeOffset now)
    {
        foreach (var (key, _) in _failures.Where(entry => now - entry.Value.Since >= Window).ToList())
            _failures.Remove(key);
        if (_failures.Count < MaxKeys)
            return;

        var middle = _failures.Values.Select(failures => failures.LastAt).Order().ElementAt(_failures.Count / 2);
        foreach (var (key, _) in _failures.Where(entry => entry.Value.LastAt <= middle).ToList())
            _failures.Remove(key);
    }

    /// <summary>The two counters that one sign-in has added to.</summary>
    public readonly record struct Attempt(string FromHere, string OfAccount);

    private readonly record struct Failures(int Count, DateTimeOffset Since, DateTimeOffset LastAt)
    {
        public Failures Plus(DateTimeOffset now) => new(Count + 1, Count == 0 ? now : Since, now);
    }
}
