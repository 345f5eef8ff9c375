using Brimvault.Platform.Http;

namespace Brimvault.Framework.Util;

/// <summary>Unique draws, a connectivity probe and a plain wait.</summary>
internal static class Utils
{
    /// <summary>Different numbers from <paramref name="min"/> to <paramref name="max"/> inclusive, in ascending order.</summary>
    public static List<int> GetUniqueRandomRange(int quantity, int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(quantity, Math.Max(0, (long)max - min + 1));
        var drawn = new SortedSet<int>();
        while (drawn.Count < quantity)
            drawn.Add((int)App.Random.NextInt64(min, max + 1L));

        return [.. drawn];
    }

    /// <summary>Reports whether a public host answers at all, whatever its answer is.</summary>
    public static Routine CheckIfHasInternet(Action<bool>? hasInternet)
    {
        bool? answered = null;
        var address = App.Service<ConnectivitySettings>().ProbeUrl;
        RestClient.Current.Download(address, _ => answered = true, error => answered = !error.IsNetworkError);
        yield return Wait.Until(() => answered is not null);
        hasInternet?.Invoke(answered is true);
    }

    public static Routine WaitSeconds(int seconds, Action? finishWait) =>
        Extensions.WaitingAsync(seconds, () => finishWait?.Invoke());
}

/// <summary>The address that tells whether the internet can be reached.</summary>
internal sealed record ConnectivitySettings
{
    public string ProbeUrl { get; init; } = "https://example.com/";
}
