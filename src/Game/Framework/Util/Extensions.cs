using System.Globalization;

namespace Brimvault.Framework.Util;

/// <summary>The money and countdown formats that the player reads, and two small conveniences.</summary>
internal static class Extensions
{
    private static readonly NumberFormatInfo Brazilian = new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," };

    /// <summary>As in "1.000.000".</summary>
    public static string ToMoney(this long value) => value.ToString("#,0", Brazilian);

    /// <summary>As in "1D, 2H, 3M, 4S", cut to its last <paramref name="infos"/> units.</summary>
    public static string GetTimeBySeconds(this float secs, int infos, bool useZero = false)
    {
        (float Count, char Letter)[] units =
            [(secs / 86400, 'D'), (secs % 86400 / 3600, 'H'), (secs % 3600 / 60, 'M'), (secs % 60, 'S')];
        var digits = useZero ? "00" : "0";
        return string.Join(", ", units.TakeLast(infos).Select(unit => ((int)unit.Count).ToString(digits) + unit.Letter));
    }

    public static void LogColor(this string message, string color = "white") => Log.Info($"<color={color}>{message}</color>");

    public static Routine WaitingAsync(float timeToWait, Action OnWait)
    {
        yield return Wait.Seconds(timeToWait);
        OnWait();
    }
}
