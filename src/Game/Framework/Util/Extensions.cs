using System.Globalization;

namespace Brimvault.Framework.Util;

/// <summary>The money and countdown formats that the player reads, and two small conveniences.</summary>
internal static class Extensions
{
    private static readonly NumberFormatInfo Brazilian = new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," };

    /// <summary>As in "1.000.000".</summary>
    public static string ToMoney(this long value) => value.ToString("#,0", Brazilian);

    /// <summary>As <see cref="ToMoney"/>, written into a buffer of at least 32 characters, for a count-up that changes
    /// the amount every frame.</summary>
    public static ReadOnlySpan<char> WriteMoney(this long value, Span<char> into) =>
        value.TryFormat(into, out var written, "#,0", Brazilian)
            ? into[..written]
            : throw new ArgumentException("Too short for the amount.", nameof(into));

    /// <summary>As in "1D, 2H, 3M, 4S", cut to its last <paramref name="infos"/> units.</summary>
    public static string GetTimeBySeconds(this float secs, int infos, bool useZero = false)
    {
        // Written into one buffer, since the league's countdown gives a new text every second.
        ReadOnlySpan<float> counts = [secs / 86400, secs % 86400 / 3600, secs % 3600 / 60, secs % 60];
        Span<char> text = stackalloc char[128];
        var length = 0;
        for (var unit = Math.Max(0, counts.Length - infos); unit < counts.Length; unit++)
        {
            if (length > 0)
            {
                ", ".CopyTo(text[length..]);
                length += 2;
            }

            ((int)counts[unit]).TryFormat(text[length..], out var written, useZero ? "00" : "0");
            length += written;
            text[length++] = "DHMS"[unit];
        }

        return new string(text[..length]);
    }

    public static void LogColor(this string message, string color = "white") => Log.Info($"<color={color}>{message}</color>");

    public static Routine WaitingAsync(float timeToWait, Action OnWait)
    {
        yield return Wait.Seconds(timeToWait);
        OnWait();
    }
}
