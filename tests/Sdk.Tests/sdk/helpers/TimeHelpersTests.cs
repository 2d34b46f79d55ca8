/*
 * Checks the clock, calendar and duration helpers in Tools, and an older copy in
 * Corvane.SDK.Tools, at fixed moments in chosen zones. At builds a new host on a fake clock and
 * then sets the static trusted time and cached offset that the helpers read, so it must run before
 * any reading that depends on them. Two offsets matter: the device zone in full, and the cached
 * one cut to whole hours. They differ for +05:30, which is why that zone has its own expected
 * values.
 */
using System.Globalization;
using C_SDK;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.Helpers;

public class TimeHelpersTests : HostTest
{
    private static readonly DateTime Epoch = new(1970, 1, 1);

    /// <summary>A device in <paramref name="zone"/> whose trusted time reads <paramref name="local"/>, with the whole-hour offset cached.</summary>
    private TimeSpan At(string zone, DateTime local)
    {
        // TimeSpan.Parse accepts a leading minus but not a plus, so the plus is trimmed.
        TimeSpan offset = TimeSpan.Parse(zone.TrimStart('+'), CultureInfo.InvariantCulture);
        // Local 23:59:59 at +08:00 becomes 15:59:59 UTC.
        DateTime utc = DateTime.SpecifyKind(local - offset, DateTimeKind.Utc);
        Host.Dispose();
        Host = new HeadlessHost(new WorldOptions { WallClock = new FakeWallClock(utc, FakeWallClock.FixedZone(offset)) });
        GetServerTime.NTPServerTime = Unix(utc);
        // The cast cuts toward zero: 5.5 hours is cached as 18000 seconds, while the device zone
        // stays at 19800.
        GetServerTime.UTC_Offset = (int)offset.TotalHours * 3600;
        return offset;
    }

    /// <summary>
    /// Integer division drops any part of a second.
    /// </summary>
    private static long Unix(DateTime utc) => (utc.Ticks - DataTimeExtensionConst.TiksUtc1970) / TimeSpan.TicksPerSecond;

    private static long UnixOfLocal(DateTime local, TimeSpan offset) => Unix(local - offset);

    /// <summary>
    /// Whole days since 1970; the time of day is dropped first.
    /// </summary>
    private static int Day(DateTime date) => (date.Date - Epoch).Days;

    public static TheoryData<string> Zones => new() { "+08:00", "+05:30", "-05:00" };

    /// <summary>
    /// The result is the seconds to midnight plus one, so 23:59:59 gives 2 and midnight gives 86400
    /// + 1. At +05:30 the whole-hour offset still reads 23:30 on 1 March when the device reaches
    /// midnight. The target therefore remains the midnight just reached, and the result is 1.
    /// </summary>
    [Theory]
    [InlineData("+08:00", 2, 86401)]
    [InlineData("-05:00", 2, 86401)]
    [InlineData("+05:30", 2, 1)]
    public void Seconds_to_midnight_plus_one_count_from_the_whole_hour_offset(string zone, int beforeMidnight, int atMidnight)
    {
        At(zone, new DateTime(2026, 3, 1, 23, 59, 59));
        Assert.Equal(beforeMidnight, Tools.GetNow24OverTimeStamp());

        GetServerTime.NTPServerTime += 1;
        Assert.Equal(atMidnight, Tools.GetNow24OverTimeStamp());
    }

    [Theory]
    [MemberData(nameof(Zones))]
    public void Next_monday_is_the_following_day_from_a_sunday_and_a_week_ahead_from_a_monday(string zone)
    {
        // 1 March 2026 is a Sunday, so the next Monday is the following day.
        TimeSpan offset = At(zone, new DateTime(2026, 3, 1, 12, 0, 0));
        Assert.Equal(UnixOfLocal(new DateTime(2026, 3, 2), offset), Tools.GetNextWeekMondayTime());

        // 2 March is itself a Monday, and the answer is 9 March, not the same day.
        At(zone, new DateTime(2026, 3, 2, 12, 0, 0));
        Assert.Equal(UnixOfLocal(new DateTime(2026, 3, 9), offset), Tools.GetNextWeekMondayTime());
    }

    /// <summary>
    /// One hour after 23:00 the local day turns, except at +05:30. There 17:30 UTC plus the cached
    /// 5 hours is 22:30, and an hour later it is 23:30 on the same date, so the step is 0.
    /// </summary>
    [Theory]
    [InlineData("+08:00", 23, 1)]
    [InlineData("-05:00", 23, 1)]
    [InlineData("+05:30", 23, 0)]
    public void The_local_day_number_turns_with_the_offset_and_the_utc_one_at_utc_midnight(string zone, int hour, int localStep)
    {
        TimeSpan offset = At(zone, new DateTime(2026, 3, 1, hour, 0, 0));
        int local = Tools.GetTotalDay(true), utc = Tools.GetTotalDay(false);
        Assert.Equal(Day(new DateTime(2026, 3, 1)), local);
        // At -05:00, 23:00 local is already 04:00 UTC on 2 March, so the UTC day is one ahead of
        // the local one.
        Assert.Equal(Day(new DateTime(2026, 3, 1, hour, 0, 0) - offset), utc);

        GetServerTime.NTPServerTime += 3600;

        Assert.Equal(local + localStep, Tools.GetTotalDay(true));
        Assert.Equal(Day(new DateTime(2026, 3, 2, 0, 0, 0) - offset), Tools.GetTotalDay(false));
        Assert.Equal(Tools.GetTotalDay(false), Tools.GetDayFormTimeStamp(Tools.GetNowTimeStamp()));
    }

    [Theory]
    [MemberData(nameof(Zones))]
    public void Calendar_conversions_read_unspecified_values_in_the_device_zone(string zone)
    {
        TimeSpan offset = At(zone, new DateTime(2026, 3, 1, 12, 0, 0));

        Assert.Equal(new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc), Tools.GetDateTime(0, false));
        // The full device offset is used here, 5:30 included. DateTime equality ignores Kind, so
        // Kind is checked separately below.
        Assert.Equal(new DateTime(1970, 1, 1) + offset, Tools.GetDateTime(0, true));
        Assert.Equal(DateTimeKind.Local, Tools.GetDateTime(0, true).Kind);
        // Midnight without a kind is taken as device time: at +08:00 it lies 28800 seconds before
        // the epoch.
        Assert.Equal(-(long)offset.TotalSeconds, Tools.GetTimeStamp(new DateTime(1970, 1, 1)));
        // The same 1.5 seconds gives 1 in seconds, with the rest cut off, and 1500 in
        // milliseconds.
        Assert.Equal((1L, 1500L), (new DateTime(1970, 1, 1, 0, 0, 1, 500, DateTimeKind.Utc).ToTimestamp(), new DateTime(1970, 1, 1, 0, 0, 1, 500, DateTimeKind.Utc).ToTimestamp(true)));
        Assert.Equal(new DateTime(1970, 1, 1, 0, 0, 1, 500, DateTimeKind.Utc), 1500L.ToDateTime(false, true));
        Assert.Equal(Tools.GetDateTime(86400, true), "86400".ToDateTime(true));
        // Text that isn't a number gives null instead of an exception.
        Assert.Null("soon".ToDateTime());
        Assert.Equal(UnixOfLocal(new DateTime(2026, 3, 2), offset) + 1, Tools.GetNow24TimeStamp(true));
    }

    [Fact]
    public void Without_the_offset_the_utc_dates_next_midnight_is_still_read_in_the_device_zone()
    {
        // 20:00 at -05:00 is 01:00 UTC on 2 March. With the offset the date is 1 March and the
        // next midnight opens 2 March; without it the next midnight opens 3 March, still placed in
        // the device zone.
        TimeSpan offset = At("-05:00", new DateTime(2026, 3, 1, 20, 0, 0));

        Assert.Equal(UnixOfLocal(new DateTime(2026, 3, 2), offset) + 1, Tools.GetNow24TimeStamp(true));
        Assert.Equal(UnixOfLocal(new DateTime(2026, 3, 3), offset) + 1, Tools.GetNow24TimeStamp(false));
    }

    [Theory]
    [InlineData("Pacific/Kiritimati")]
    [InlineData("Pacific/Pago_Pago")]
    public void The_machines_own_time_zone_changes_nothing(string machineZone)
    {
        // Rebuilds the host on each call, so the second round runs wholly under the changed
        // machine zone.
        long[] Readings()
        {
            At("+05:30", new DateTime(2026, 3, 1, 23, 59, 59));
            return [Tools.GetNow24OverTimeStamp(), Tools.GetNextWeekMondayTime(), Tools.GetTotalDay(true), Tools.GetTimeStamp(new DateTime(2026, 3, 1)),
                Tools.GetDateTime(0, true).Ticks, Corvane.SDK.Tools.GetDateTime(0).Ticks, Corvane.SDK.Tools.Get0TimeStamp()];
        }
        long[] expected = Readings();
        string? saved = Environment.GetEnvironmentVariable("TZ");
        try
        {
            Environment.SetEnvironmentVariable("TZ", machineZone);
            // .NET caches the local zone, so without this the new TZ value would go unnoticed.
            TimeZoneInfo.ClearCachedData();
            // Both chosen zones lie far from UTC, so a zero offset would mean that the change had
            // not taken effect.
            Assert.NotEqual(TimeSpan.Zero, TimeZoneInfo.Local.BaseUtcOffset);
            Assert.Equal(expected, Readings());
        }
        finally
        {
            // Environment and cache belong to the whole process, so both are put back even after a
            // failure. A null value removes the variable.
            Environment.SetEnvironmentVariable("TZ", saved);
            TimeZoneInfo.ClearCachedData();
        }
    }

    [Theory]
    [MemberData(nameof(Zones))]
    public void The_older_copy_reads_its_value_as_a_utc_plus_8_wall_clock_and_counts_from_the_hub_time(string zone)
    {
        TimeSpan offset = At(zone, new DateTime(2026, 3, 1, 12, 0, 0));
        Game.DataManager.ServerTime = 1000;

        // Eight in the morning on 1 January 1970 is the zero point, whatever the device zone.
        Assert.Equal(0, Corvane.SDK.Tools.GetTimeStamp(new DateTime(1970, 1, 1, 8, 0, 0)));
        // Half seconds round to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
        Assert.Equal((2L, 4L), (Corvane.SDK.Tools.GetTimeStamp(new DateTime(1970, 1, 1, 8, 0, 2, 500)), Corvane.SDK.Tools.GetTimeStamp(new DateTime(1970, 1, 1, 8, 0, 3, 500))));
        Assert.Equal(new DateTime(1970, 1, 1) + offset + TimeSpan.FromSeconds(60), Corvane.SDK.Tools.GetDateTime(60));
        // The expected value is noon on 2 March, one day after the local time set above, counted
        // from the 08:00 zero point.
        long expected = (long)(new DateTime(2026, 3, 2, 12, 0, 0) - new DateTime(1970, 1, 1, 8, 0, 0)).TotalSeconds;
        Assert.Equal(expected, Corvane.SDK.Tools.Get0TimeStamp());
        Assert.Equal(1000, Corvane.SDK.Tools.Timestamp);
        // Ninety steps move the timestamp by one: the unfinished second isn't counted.
        Host.Step(90);
        Assert.Equal(1001, Corvane.SDK.Tools.Timestamp);
    }

    [Fact]
    public void The_trusted_time_adds_whole_seconds_since_start_and_the_readers_agree()
    {
        At("+08:00", new DateTime(2026, 3, 1, 12, 0, 0));
        long start = Tools.GetNowTimeStamp();

        Host.Step(90);

        Assert.Equal(start + 1, Tools.GetNowTimeStamp());
        Assert.Equal(Tools.GetNowTimeStamp(), Tools.GetServerTime());
        // The argument is in hours, so 2 adds 7200 seconds.
        Assert.Equal(start + 1 + 2 * 3600, Tools.GetAfterTime(2));
        Assert.False(Tools.IsGetServerTime());
        GetServerTime.IsGetServerTime = true;
        Assert.True(Tools.IsGetServerTime());
    }

    [Fact]
    public void Time_texts_add_the_stored_offset_to_the_trusted_time()
    {
        At("+08:00", new DateTime(2026, 3, 2, 0, 30, 0));
        // The new host has no stored "utcOffset", so the text shows UTC: 00:30 at +08:00 is 16:30
        // the day before.
        Assert.Equal("2026-03-01 16:30:00", Tools.GetStringTime());

        EngineSettings.SetInt("utcOffset", 28800);

        // The stored 28800 seconds add 8 hours, and the argument adds 10 more seconds.
        Assert.Equal("2026-03-02 00:30:10", Tools.GetStringTime(10));
        Assert.Equal("2026-03-02", Tools.GetStringTime(DataTimeExtensionConst.DateFormatString));
    }

    [Fact]
    public void A_timestamp_out_of_range_logs_and_reads_as_1970()
    {
        Assert.Equal(new DateTime(1970, 1, 1), Tools.GetDateTime(long.MaxValue, true));
        // This many seconds before 1970 falls ahead of year 1, the lowest DateTime. The fallback
        // date carries no kind.
        Assert.Equal(DateTimeKind.Unspecified, Tools.GetDateTime(-300_000_000_000).Kind);

        Assert.Equal(["时间戳转本地时间错误:9223372036854775807", "时间戳转本地时间错误:-300000000000"], Host.Log.OfKind(LogKind.Error).Select(e => e.Text));
    }

    /// <summary>
    /// 90061 is one day, one hour, one minute and one second, and both copies print the day in
    /// front. For 0 and -5 the older copy gives "00:00", while the newer one keeps the hours and
    /// the sign.
    /// </summary>
    [Theory]
    [InlineData(90061, "1.01:01:01", "1.01:01:01")]
    [InlineData(0, "00:00:00", "00:00")]
    [InlineData(-5, "-00:00:05", "00:00")]
    [InlineData(3725, "01:02:05", "01:02:05")]
    public void Durations_format_as_hours_minutes_seconds_and_the_older_copy_shows_nothing_below_a_second(int seconds, string newer, string older)
    {
        Assert.Equal(newer, Tools.FormatTime(seconds));
        Assert.Equal(older, Corvane.SDK.Tools.FormatTime(seconds));
    }

    /// <summary>
    /// Whole days are dropped, so 86400 reads like 0 and 86405 like 5. Hours are not padded, which
    /// separates one hour, "1:00", from one minute, "01:00".
    /// </summary>
    [Theory]
    [InlineData(0, false, "00:00")]
    [InlineData(5, false, "00:05")]
    [InlineData(65, false, "01:05")]
    [InlineData(60, false, "01:00")]
    [InlineData(3600, false, "1:00")]
    [InlineData(3725, false, "1:02:05")]
    [InlineData(86400, false, "00:00")]
    [InlineData(0, true, "00:00:00")]
    [InlineData(5, true, "00:00:05")]
    [InlineData(65, true, "00:01:05")]
    [InlineData(3600, true, "1:00:00")]
    [InlineData(86405, true, "00:00:05")]
    public void The_compact_countdown_leaves_out_empty_parts_unless_asked_for_all_three(int value, bool hms, string expected) =>
        Assert.Equal(expected, Tools.FormatTime1(value, hms));
}
