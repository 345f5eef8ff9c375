using System.Collections.Concurrent;
using Brimvault.Server.Accounts;
using Microsoft.AspNetCore.Http;

namespace Brimvault.Server.Wire;

/// <summary>
/// Answers a repeat of a recent call with the first reply. The game repeats a call whose reply was lost, and only the key
/// that it sends tells that from a second purchase or a second skip.
/// </summary>
internal sealed class Repeats
{
    public const string Header = "Idempotency-Key";

    /// <summary>Repeats come within a minute, so the latest calls are enough.</summary>
    private const int Remembered = 1024;

    private readonly ConcurrentDictionary<string, Lazy<Task<byte[]>>> _replies = [];
    private readonly ConcurrentQueue<string> _oldestFirst = [];

    /// <summary>A call that failed is forgotten, and its repeat is tried afresh.</summary>
    public async Task<byte[]> OnceAsync(HttpRequest request, Func<Task<byte[]>> answer)
    {
        if (HttpMethods.IsGet(request.Method) || request.Headers[Header] is not [{ Length: > 0 } key])
            return await answer();

        var call = Secret.Hash($"{key}\n{request.Headers.Authorization}\n{request.Method} {request.Path}");
        var fresh = new Lazy<Task<byte[]>>(answer);
        var reply = _replies.GetOrAdd(call, fresh);
        if (reply == fresh)
            Remember(call);

        try
        {
            return await reply.Value;
        }
        catch
        {
            _replies.TryRemove(KeyValuePair.Create(call, reply));
            throw;
        }
    }

    private void Remember(string call)
    {
        _oldestFirst.Enqueue(call);
        if (_oldestFirst.Count > Remembered && _oldestFirst.TryDequeue(out var oldest))
            _replies.TryRemove(oldest, out _);
    }
}
