using System.Threading.RateLimiting;

namespace Brimvault.Server.Wire;

/// <summary>
/// A token bucket on the backend's own clock. The framework's buckets read the machine's stopwatch even when they are
/// filled by hand, and a backend on a manual clock has to limit by the time that it is told, as every rule does.
/// </summary>
internal sealed class ClockedBucket(Bucket size, TimeProvider time) : RateLimiter
{
    private readonly Lock _lock = new();
    private double _tokens = size.Burst;
    private DateTimeOffset _filledAt = time.GetUtcNow();
    private DateTimeOffset _usedAt = time.GetUtcNow();

    /// <summary>Set while the bucket is full, so that the framework can forget a caller who has gone quiet.</summary>
    public override TimeSpan? IdleDuration
    {
        get
        {
            lock (_lock)
                return Fill() >= size.Burst ? time.GetUtcNow() - _usedAt : null;
        }
    }

    public override RateLimiterStatistics? GetStatistics()
    {
        lock (_lock)
            return new RateLimiterStatistics { CurrentAvailablePermits = (long)Fill() };
    }

    protected override RateLimitLease AttemptAcquireCore(int permitCount)
    {
        lock (_lock)
        {
            var missing = permitCount - Fill();
            if (missing > 0)
                return new Lease(isAcquired: false, size.Every * Math.Ceiling(missing / size.Tokens));

            _tokens -= permitCount;
            _usedAt = time.GetUtcNow();
            return new Lease(isAcquired: true, retryAfter: null);
        }
    }

    protected override ValueTask<RateLimitLease> AcquireAsyncCore(int permitCount, CancellationToken cancellationToken) =>
        new(AttemptAcquireCore(permitCount));

    private double Fill()
    {
        var now = time.GetUtcNow();
        _tokens = Math.Min(size.Burst, _tokens + (size.Tokens * Math.Max(0, (now - _filledAt) / size.Every)));
        _filledAt = now;
        return _tokens;
    }

    private sealed class Lease(bool isAcquired, TimeSpan? retryAfter) : RateLimitLease
    {
        public override bool IsAcquired => isAcquired;

        public override IEnumerable<string> MetadataNames => retryAfter is null ? [] : [MetadataName.RetryAfter.Name];

        public override bool TryGetMetadata(string metadataName, out object? metadata)
        {
            metadata = metadataName == MetadataName.RetryAfter.Name ? retryAfter : null;
            return metadata is not null;
        }
    }
}
