/*
 * Gives each call that carries a Limit two buckets to pass, its caller's and the one its group
 * shares. Partition reads the Limit from the endpoint's metadata, so routing must have chosen the
 * endpoint before the limiter runs; an endpoint without one is not limited.
 */
using System.Threading.RateLimiting;
using Brimvault.Server.Accounts;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;

namespace Brimvault.Server.Wire;

/// <summary>Refuses the calls that go past their <see cref="Limit"/>, with the error document and a 429.</summary>
internal static class RateLimits
{
    public static IServiceCollection AddRateLimits(this IServiceCollection services, TimeProvider time) =>
        services.AddRateLimiter(limiter =>
        {
            // The caller's bucket is asked first and a refusal there ends the chain, so a call it
            // refuses takes nothing from the bucket that everyone shares.
            limiter.GlobalLimiter = PartitionedRateLimiter.CreateChained(
                new LazyPartitions(http => Partition(http, time, ofCaller: true), time),
                new LazyPartitions(http => Partition(http, time, ofCaller: false), time));
            limiter.OnRejected = RejectAsync;
        });

    private static RateLimitPartition<string> Partition(HttpContext http, TimeProvider time, bool ofCaller)
    {
        if (http.GetEndpoint()?.Metadata.GetMetadata<Limit>() is not { } limit)
            return RateLimitPartition.GetNoLimiter("");

        // Hashing and HashingForPlayer have different caller keys, "hash address …" and "hash
        // token …", but the same overall key, "hash".
        return ofCaller
            ? RateLimitPartition.Get($"{limit.Group} {CallerOf(http, limit)}", _ => new ClockedBucket(limit.Caller, time))
            : RateLimitPartition.Get(limit.Group, _ => new ClockedBucket(limit.Overall, time));
    }

    // A hash, so that a caller's key takes the same room whatever they send as a token.
    private static string CallerOf(HttpContext http, Limit limit) => limit.ByToken
        ? $"token {Secret.Hash(http.Request.Headers.Authorization.ToString())}"
        : $"address {http.Connection.RemoteIpAddress}";

    private static ValueTask RejectAsync(OnRejectedContext rejected, CancellationToken cancel)
    {
        var http = rejected.HttpContext;
        // Rounded up to whole seconds, so 1.2 becomes 2 and nobody is invited back early. Headers
        // must be set before WriteAsync starts the response.
        if (rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out var wait))
            http.Response.Headers.RetryAfter = $"{Math.Ceiling(wait.TotalSeconds)}";

        return new(http.RequestServices.GetRequiredService<Failures>().WriteAsync(
            http, StatusCodes.Status429TooManyRequests, "Muitos pedidos em pouco tempo. Espere um pouco e tente de novo."));
    }
}
