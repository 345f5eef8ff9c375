using Brimvault.Platform.Http;
using Brimvault.SignedIn;

namespace Brimvault.Shop.Store;

/// <summary>
/// Paid receipts that the backend has not accepted yet, each kept for the account that paid for it, which alone may send
/// it. Each kind has a key that holds one receipt as the store gave it, with its payer beside it; a receipt that finds
/// its key taken, or whose account logs off, waits in a list under the id of that account.
/// </summary>
internal static class PendingReceipts
{
    public const string CoinsKey = "processBuy";
    public const string SubscriptionKey = "processSubscription";

    private const string WaitingKey = "waitingReceipts";
    private const string PayerSuffix = "Payer";

    private static readonly string[] Keys = [CoinsKey, SubscriptionKey];

    private static long Account => UserStruct.Stored.User?.id ?? 0;

    /// <summary>Every receipt kept, of every account.</summary>
    private static IEnumerable<WaitingReceipt> All =>
        Keys.Where(App.Preferences.HasKey).Select(key => new WaitingReceipt(PayerOf(key), key, App.Preferences.GetString(key)))
            .Concat(Waiting);

    private static List<WaitingReceipt> Waiting
    {
        get => Json.ReadOrNull<List<WaitingReceipt>>(App.Preferences.GetString(WaitingKey)) ?? [];
        set
        {
            if (value.Count == 0)
                App.Preferences.DeleteKey(WaitingKey);
            else
                App.Preferences.SetString(WaitingKey, Json.Write(value));
        }
    }

    /// <summary>The signed-in player's receipts of one kind.</summary>
    public static List<string> Of(string key) =>
        [.. All.Where(each => each.Account == Account && each.Key == key).Select(each => each.Receipt)];

    /// <summary>The receipt is on disk, with the account that paid for it, when this returns.</summary>
    public static void Add(string key, string receipt)
    {
        if (App.Preferences.HasKey(key))
        {
            Waiting = [.. Waiting, new(Account, key, receipt)];
            return;
        }

        // The payer first: a receipt that is there is never without one.
        App.Preferences.SetString(key + PayerSuffix, $"{Account}");
        App.Preferences.SetString(key, receipt);
    }

    /// <summary>Forgets an accepted receipt. False when an earlier reply has already done so.</summary>
    public static bool Remove(string key, string receipt)
    {
        var waiting = Waiting;
        var wasWaiting = waiting.RemoveAll(each => each.Receipt == receipt) > 0;
        Waiting = waiting;
        if (App.Preferences.GetString(key) != receipt)
            return wasWaiting;

        App.Preferences.DeleteKey(key);
        App.Preferences.DeleteKey(key + PayerSuffix);
        return true;
    }

    /// <summary>Wipes every preference, but keeps what each account has paid for until it is back.</summary>
    public static void WipePreferencesForLogOff() => WipeAllBut(All);

    /// <summary>Wipes every preference and the stored player's receipts. Those of other accounts stay.</summary>
    public static void WipePreferencesForDeletion() => WipeAllBut(All.Where(each => each.Account != Account));

    /// <summary>A receipt kept before payers were noted belongs to whoever is signed in.</summary>
    private static long PayerOf(string key) =>
        long.TryParse(App.Preferences.GetString(key + PayerSuffix), out var payer) ? payer : Account;

    private static void WipeAllBut(IEnumerable<WaitingReceipt> kept)
    {
        Waiting = [.. kept];
        App.Preferences.DeleteAll(keep: key => key == WaitingKey);
    }

    private sealed record WaitingReceipt(long Account, string Key, string Receipt);
}
