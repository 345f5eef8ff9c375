namespace Brimvault.Server.Accounts;

/// <summary>Stops guessing: too many failures under one key, and it has to wait until the oldest has aged.</summary>
internal sealed class AttemptLimit(TimeProvider time)
{
    private const int MaxFailures = 10;
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(15);

    private readonly List<(string Key, DateTimeOffset At)> _failures = [];

    /// <summary>Counts the attempt as failed until told otherwise, so that simultaneous guesses cannot slip through.</summary>
    public void Begin(string key)
    {
        var now = time.GetUtcNow();
        lock (_failures)
        {
            _failures.RemoveAll(failure => now - failure.At >= Window);
            if (_failures.Count(failure => failure.Key == key) >= MaxFailures)
                throw new Refusal(Reason.TooManyAttempts, "Foram muitas tentativas. Aguarde alguns minutos e tente de novo.");
            _failures.Add((key, now));
        }
    }

    public void Succeeded(string key)
    {
        lock (_failures)
        {
            if (_failures.FindLastIndex(failure => failure.Key == key) is >= 0 and var index)
                _failures.RemoveAt(index);
        }
    }
}
