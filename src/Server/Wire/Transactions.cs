using Brimvault.Server.Accounts;
using Brimvault.Server.Leagues;
using Brimvault.Server.Storage;

namespace Brimvault.Server.Wire;

/// <summary>Runs a request's work as one transaction, on a league that is up to date.</summary>
internal sealed class Transactions(Database database, League league, Tokens tokens, Repeats repeats)
{
    /// <summary>Work that changes nothing, or that a later transaction of the same call reports.</summary>
    public Task<T> RunAsync<T>(Func<T> work) => database.InTransactionAsync(() =>
    {
        league.CloseFinishedWeeks();
        return work();
    });

    /// <summary>
    /// The work that a call's reply reports. A repeat gets the first reply and does nothing; otherwise the reply is kept
    /// for repeats in the same transaction as the work.
    /// </summary>
    public Task<object> RunAsync(Call call, Func<object> work) => database.InTransactionAsync<object>(() =>
    {
        if (call.Repeat is not { } repeat)
        {
            league.CloseFinishedWeeks();
            return work();
        }

        if (repeats.Find(repeat) is { } first)
            return new FirstReply(first);

        league.CloseFinishedWeeks();
        var reply = Json.Reply(work());
        repeats.Keep(repeat, reply);
        return new FirstReply(reply);
    });

    public Task<object> RunAsPlayerAsync(Call call, Func<Account, object> work) =>
        RunAsync(call, () => work(tokens.Authenticate(call.Token)));

    /// <summary>The first reply to a call that has had one, before any slow work is done for it again.</summary>
    public async Task<FirstReply?> FirstReplyAsync(Call call) =>
        call.Repeat is { } repeat && await database.InTransactionAsync(() => repeats.Find(repeat)) is { } first
            ? new FirstReply(first)
            : null;
}

/// <summary>A reply already written as JSON.</summary>
internal sealed record FirstReply(byte[] Json);
