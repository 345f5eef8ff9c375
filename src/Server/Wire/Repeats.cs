using Microsoft.AspNetCore.Http;

namespace Brimvault.Server.Wire;

/// <summary>
/// Answers a repeat of a call with the first reply. The game repeats a call whose reply was lost, with the same key, and
/// only that key tells a repeat from a second purchase or a second skip. The first reply is written in the transaction of
/// the change that it reports, so a crash cannot keep the one without the other.
/// </summary>
internal sealed class Repeats(RepeatStore store, TimeProvider time)
{
    public const string Header = "Idempotency-Key";

    /// <summary>Far more than the calls of a busy day, and a bound on the file whatever a flood sends.</summary>
    private const int MaxKept = 100_000;

    /// <summary>Old replies are dropped now and then rather than at every call, which is busy enough.</summary>
    private const int KeptBetweenClearings = 100;

    /// <summary>
    /// The game gives up on a call within minutes; a day and more leaves room for a clock or a player who waits.
    /// </summary>
    private static readonly TimeSpan Kept = TimeSpan.FromDays(2);

    private int _keptSinceClearing;

    /// <summary>The first reply to this call, if it has had one.</summary>
    public byte[]? Find(Repeat repeat) => store.Find(repeat.Id) is { } sealedReply ? repeat.Open(sealedReply) : null;

    public void Keep(Repeat repeat, byte[] reply)
    {
        var now = time.GetUtcNow();
        store.Add(repeat.Id, repeat.Seal(reply), now);
        if (++_keptSinceClearing < KeptBetweenClearings)
            return;

        store.DropOld(now - Kept, MaxKept);
        _keptSinceClearing = 0;
    }

    /// <summary>A call that its sender may repeat: one that changes something and carries a key.</summary>
    public static Repeat? Of(HttpRequest request) =>
        HttpMethods.IsGet(request.Method) || request.Headers[Header] is not [{ Length: > 0 } key]
            ? null
            : new Repeat($"{key}\n{request.Headers.Authorization}\n{request.Method} {request.Path}");
}
