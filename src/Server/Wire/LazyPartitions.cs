using System.Collections.Concurrent;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;

namespace Brimvault.Server.Wire;

/// <summary>
/// A limiter for each partition of the calls, which forgets a partition that has gone quiet for a while. The framework's
/// own looks for quiet partitions on a timer ten times a second, which wakes a game at rest for nothing; this one looks
/// when calls come, at most once in the same while. Its buckets fill by the clock, so nothing needs to tick.
/// </summary>
internal sealed class LazyPartitions(Func<HttpContext, RateLimitPartition<string>> partitionOf, TimeProvider time)
    : PartitionedRateLimiter<HttpContext>
{
    private static readonly TimeSpan QuietFor = TimeSpan.FromSeconds(10);

    private readonly ConcurrentDictionary<string, RateLimiter> _limiters = new();
    private readonly Lock _sweeping = new();
    private DateTimeOffset _sweptAt = time.GetUtcNow();

    public override RateLimiterStatistics? GetStatistics(HttpContext resource) => LimiterOf(resource).GetStatistics();

    protected override RateLimitLease AttemptAcquireCore(HttpContext resource, int permitCount) =>
        LimiterOf(resource).AttemptAcquire(permitCount);

    protected override ValueTask<RateLimitLease> AcquireAsyncCore(
        HttpContext resource, int permitCount, CancellationToken cancellationToken) =>
        LimiterOf(resource).AcquireAsync(permitCount, cancellationToken);

    protected override void Dispose(bool disposing)
    {
        foreach (var limiter in _limiters.Values)
            limiter.Dispose();

        _limiters.Clear();
    }

    private RateLimiter LimiterOf(HttpContext resource)
    {
        SweepQuietOnes();
        var partition = partitionOf(resource);
        return _limiters.GetOrAdd(partition.PartitionKey, static (key, factory) => factory(key), partition.Factory);
    }

    private void SweepQuietOnes()
    {
        if (time.GetUtcNow() - _sweptAt < QuietFor || !_sweeping.TryEnter())
            return;

        try
        {
            _sweptAt = time.GetUtcNow();
            foreach (var (key, limiter) in _limiters)
            {
                if (limiter.IdleDuration > QuietFor && _limiters.TryRemove(new(key, limiter)))
                    limiter.Dispose();
            }
        }
        finally
        {
            _sweeping.Exit();
        }
    }
}
