/*
 * Checks the shared helpers for number and countdown text, dates, unique random draws, the
 * connectivity probe and the restart of stopped time. Pure functions are checked by rows of
 * values, while the rest run inside a TestGame.
 */
using Brimvault.Framework.Sound;
using Brimvault.Framework.Util;
using Brimvault.Harness;

namespace Brimvault.Game.Tests.Framework;

public sealed class UtilityTests
{
    /// <summary>
    /// Both forms switch at 1000, but the short count cuts instead of rounding, so 999,999 reads
    /// "999 mil". A negative count stays plain: -1500.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1.000", "1 mil")]
    [InlineData(999_999, "999.999", "999 mil")]
    [InlineData(1_000_000, "1.000.000", "1 mi")]
    [InlineData(-1500, "-1.500", "-1500")]
    public void Numbers_read_the_Brazilian_way(long value, string money, string count) =>
        Assert.Equal((money, count), (value.ToMoney(), value.FormatNumber()));

    /// <summary>
    /// Units are counted from the seconds upwards. 90000 seconds are one day and one hour, so three
    /// units drop the day and leave 1H. Fractions are cut, so 59.9 reads 59S.
    /// </summary>
    [Theory]
    [InlineData(93784, 5, false, "1D, 2H, 3M, 4S")]
    [InlineData(3661, 4, true, "00D, 01H, 01M, 01S")]
    [InlineData(90000, 3, false, "1H, 0M, 0S")]
    [InlineData(59.9f, 2, true, "00M, 59S")]
    [InlineData(59, 0, false, "")]
    public void A_countdown_drops_the_units_that_it_does_not_show(float seconds, int units, bool padded, string text) =>
        Assert.Equal(text, seconds.GetTimeBySeconds(units, padded));

    /// <summary>
    /// 20 May 2024 is a Monday, hence its answer is the 27th. The 14:00 is dropped from the result.
    /// </summary>
    [Theory]
    [InlineData(15, 20)]
    [InlineData(19, 20)]
    [InlineData(20, 27)]
    public void The_next_Monday_is_never_today(int dayOfMay, int monday) =>
        Assert.Equal(new DateTime(2024, 5, monday), new DateTime(2024, 5, dayOfMay, 14, 0, 0).Next(DayOfWeek.Monday));

    [Fact]
    public void A_unique_draw_can_exhaust_its_range_but_not_exceed_it()
    {
        using var game = TestGame.Bare();
        Assert.Equal([1, 2, 3], Utils.GetUniqueRandomRange(3, 1, 3));
        Assert.Throws<ArgumentOutOfRangeException>(() => Utils.GetUniqueRandomRange(4, 1, 3));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Any_answer_to_the_probe_means_that_there_is_a_connection(bool isOffline)
    {
        var options = new TestOptions { Settings = { ["Connectivity:ProbeUrl"] = "http://127.0.0.1/probe" } };
        using var game = TestGame.Bare(options: options);
        game.Network.Answer("/probe", "", status: 404);
        game.Network.Offline = isOffline;

        bool? hasInternet = null;
        // SoundManager merely hosts the routine here; the test has no interest in sound.
        game.Find<SoundManager>().StartRoutine(Utils.CheckIfHasInternet(result => hasInternet = result));
        game.PlayUntil(() => hasInternet is not null);
        Assert.Equal(!isOffline, hasInternet);
    }

    [Fact]
    public void The_watchdog_restarts_time_that_was_left_standing_and_leaves_a_short_pause_alone()
    {
        using var game = TestGame.AtMenu();
        Time.Scale = 0;
        game.Play(2);
        Time.Scale = 0.5f;
        game.Play(1);
        Assert.Equal(0.5f, Time.Scale);

        Time.Scale = 0;
        // The spell at 0.5 must have reset the count, or the earlier 2 seconds plus these 2.4
        // would have restarted time already. The limit lies between 2.4 and 2.6 seconds.
        game.Play(2.4);
        Assert.Equal(0, Time.Scale);
        game.Play(0.2);
        Assert.Equal(1, Time.Scale);
    }
}
