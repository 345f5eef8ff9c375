using Brimvault.Platform.Http;
using Brimvault.SignedIn;

namespace Brimvault.Shop.Store;

/// <summary>
/// Paid receipts that the backend has not accepted yet. Each kind has a key that holds one receipt as the store gave it.
/// A receipt that finds its key taken, or whose account logs off, waits in a list under the id of that account.
/// </summary>
internal static class PendingReceipts
{
    public const string CoinsKey = "processBuy";
    public const string SubscriptionKey = "processSubscription";

    private const string WaitingKey = "waitingReceipts";

    private static readonly string[] Keys = [CoinsKey, SubscriptionKey];

    private static long Account => UserStruct.Stored.User?.id ?? 0;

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
    public static List<string> Of(string key)
    {
        var waiting = Waiting.Where(each => each.Account == Account && each.Key == key).Select(each => each.Receipt);
        return App.Preferences.HasKey(key) ? [App.Preferences.GetString(key), .. waiting] : [.. waiting];
    }

    /// <summary>The receipt is on disk when this returns.</summary>
    public static void Add(string key, string receipt)
    {
        if (App.Preferences.HasKey(key))
            Waiting = [.. Waiting, new(Account, key, receipt)];
        else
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
        return true;
    }

    /// <summary>Wipes every preference, but keeps what the stored player has paid for until they are back.</summary>
    public static void WipePreferencesForLogOff() => WipeAllBut(Waiting.Concat(
        Keys.Where(App.Preferences.HasKey).Select(key => new WaitingReceipt(Account, key, App.Preferences.GetString(key)))));

    /// <summary>Wipes every preference and the stored player's receipts. Those of other accounts stay.</summary>
    public static void WipePreferencesForDeletion() => WipeAllBut(Waiting.Where(each => each.Account != Account));

    private static void WipeAllBut(IEnumerable<WaitingReceipt> kept)
    {
        Waiting = [.. kept];
        App.Preferences.DeleteAll(keep: key => key == WaitingKey);
    }

    private sealed record WaitingReceipt(long Account, string Key, string Receipt);
}
