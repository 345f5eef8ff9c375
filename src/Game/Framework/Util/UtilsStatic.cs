namespace Brimvault.Framework.Util;

/// <summary>Short counts and weekdays.</summary>
internal static class UtilsStatic
{
    /// <summary>As in "999", "12 mil" and "2 mi", with the remainder dropped.</summary>
    public static string FormatNumber(this long from) => from switch
    {
        < 1_000 => $"{from}",
        < 1_000_000 => $"{from / 1_000} mil",
        _ => $"{from / 1_000_000} mi",
    };

    /// <summary>The start of the next such weekday, which is never the day of <paramref name="from"/> itself.</summary>
    public static DateTime Next(this DateTime from, DayOfWeek dayOfWeek)
    {
        var days = dayOfWeek - from.DayOfWeek;
        return DateTime.SpecifyKind(from.Date.AddDays(days > 0 ? days : days + 7), DateTimeKind.Unspecified);
    }
}
