using Brimvault.Server.Accounts;
using Brimvault.Server.Leagues;
using Brimvault.Server.Storage;

namespace Brimvault.Server.Wire;

/// <summary>Runs a request's work as one transaction, on a league that is up to date.</summary>
internal sealed class Transactions(Database database, League league, Tokens tokens)
{
    public Task<T> RunAsync<T>(Func<T> work) => database.InTransactionAsync(() =>
    {
        league.CloseFinishedWeeks();
        return work();
    });

    public Task<T> RunAsPlayerAsync<T>(Call call, Func<Account, T> work) =>
        RunAsync(() => work(tokens.Authenticate(call.Token)));
}
