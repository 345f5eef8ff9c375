using Brimvault.SignedIn;

namespace Brimvault.Workbench.Soak.Watching;

/// <summary>
/// Lets the game show only coins that the backend has credited. What every header bar shows is the stored player's money:
/// a balance that the account once held, or one below what it holds now, as when a credit has not been fetched yet.
/// </summary>
internal sealed class PurseWatch
{
    private readonly Dictionary<long, HashSet<long>> _held = [];
    private readonly Dictionary<long, long> _now = [];
    private (long Account, long Coins) _lastShown;

    public void Hear(Overheard call)
    {
        foreach (var (account, coins) in call.Balances)
        {
            _now[account] = coins;
            if (!_held.TryGetValue(account, out var held))
                _held[account] = held = [];

            held.Add(coins);
        }
    }

    public void Check()
    {
        if (UserStruct.Stored is not { User.id: var account, Buyer.money: var coins } || (account, coins) == _lastShown)
            return;

        _lastShown = (account, coins);
        if (coins > _now.GetValueOrDefault(account) && !_held.GetValueOrDefault(account, []).Contains(coins))
        {
            throw new SoakFault(
                $"The game shows {coins} coins for account {account}, who never had them: the backend holds "
                + $"{_now.GetValueOrDefault(account)}.");
        }
    }
}
