/*
 * Checks when the daily tick gives the lucky-wheel draws back and which day it then stores.
 * PinZone builds a host in a chosen time zone, Today sets the server time, and ResetsOn spends the
 * draws and ticks once by hand. The last test instead lets a behaviour tick each frame, to measure
 * the interval.
 */
using System.Globalization;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Hub;

/// <summary>The daily reset of the lucky-wheel draws, on a device pinned to UTC+8 and to UTC-5.</summary>
public class DailyResetTests : HostTest
{
    private void PinZone(int hours)
    {
        // The zone belongs to the host's clock, so a new host is needed, and the store must be
        // initialised again on it.
        Host.Dispose();
        var offset = TimeSpan.FromHours(hours);
        Host = new HeadlessHost(new WorldOptions { WallClock = new FakeWallClock(HeadlessHost.DefaultStart, FakeWallClock.FixedZone(offset)) });
        DataManager.Init();
    }

    /// <summary>Server time that reads noon of <paramref name="date"/> in the device's zone.</summary>
    private static void Today(string date)
    {
        var noon = DateTime.ParseExact(date, "yyyy-MM-dd", CultureInfo.InvariantCulture).AddHours(12);
        // The seconds already run are taken off, so that server time plus running time lands on
        // noon. Noon keeps the date clear of midnight on both sides.
        DataManager.ServerTime = (long)(noon - Corvane.SDK.Tools.GetDateTime(0)).TotalSeconds - (long)Time.RealtimeSinceStartup;
    }

    /// <summary>Stores the day and spends the draws, then ticks; true when the draws came back.</summary>
    private static bool ResetsOn(string stored, string today)
    {
        Today(today);
        DataManager.SaveSetting("DayTime", stored);
        // Spent to 0 after the day is stored, so a 5 after the tick can only come from the reset.
        DataManager.LuckyCount = 0;
        DataManager.FunUpdate();
        return DataManager.LuckyCount == 5;
    }

    /// <summary>
    /// Year, month and day are compared one by one. Stored 2027#12#31 against 2026-03-02 has no
    /// greater part and stays, while 2026#2#5 against 2026-01-20 resets because 20 is greater than
    /// 5. Text without exactly three numeric parts resets as well.
    /// </summary>
    [Theory]
    [InlineData(8, "2026#12#19", "2026-12-20", true)]
    [InlineData(-5, "2026#12#19", "2026-12-20", true)]
    [InlineData(8, "2026#1#31", "2026-02-01", true)]
    [InlineData(8, "2027#12#31", "2026-03-02", false)]
    [InlineData(8, "2027#12#31", "2027-12-31", false)]
    [InlineData(8, "2026#2#5", "2026-01-20", true)]
    [InlineData(8, "2026#12", "2026-03-02", true)]
    [InlineData(8, "2026#12#20#1", "2026-03-02", true)]
    [InlineData(8, "", "2026-03-02", true)]
    [InlineData(8, "x#y#z", "2026-03-02", true)]
    public void A_stored_day_resets_when_any_part_of_today_is_greater(int zone, string stored, string today, bool resets)
    {
        PinZone(zone);

        Assert.Equal(resets, ResetsOn(stored, today));
        Assert.Equal(resets ? TodayKey(today) : stored, DataManager.GetSetttingData("DayTime", ""));
    }

    [Fact]
    public void A_reset_day_is_written_unpadded_and_does_not_reset_again_that_day()
    {
        PinZone(8);
        Assert.True(ResetsOn("2026#12#19", "2026-12-20"));
        Assert.Equal("2026#12#20", DataManager.GetSetttingData("DayTime", ""));

        // Neither 0 nor the full 5, so both a reset and a loss would show.
        DataManager.LuckyCount = 2;
        DataManager.FunUpdate();
        Assert.Equal(2, DataManager.LuckyCount);

        Assert.True(ResetsOn("", "2027-01-05"));
        Assert.Equal("2027#1#5", DataManager.GetSetttingData("DayTime", ""));
    }

    [Fact]
    public void The_first_tick_runs_at_once_and_later_ones_about_once_a_second()
    {
        PinZone(8);
        Today("2026-03-02");
        var ticks = new List<int>();
        NotificationCenter.Instance.addObserver(_ => ticks.Add(Time.FrameCount), this, NotificationName.RefreshGlod);
        new SceneObject("Hub").AddComponent<TickDriver>();

        Host.Step();
        Assert.Equal("2026#3#2", DataManager.GetSetttingData("DayTime", ""));
        int first = Time.FrameCount;
        // Setting the day back gives the next tick something to save, and that save raises the
        // observed notice. This save raises one too, so the list is cleared after it.
        DataManager.SaveSetting("DayTime", "2026#3#1");
        ticks.Clear();

        // No notice may come in 59 frames; the next two reach frame 61, which bounds the interval
        // to 60 or 61 frames.
        Host.Step(59);
        Assert.Empty(ticks);
        Host.Step(2);
        Assert.Equal("2026#3#2", DataManager.GetSetttingData("DayTime", ""));
        Assert.InRange(ticks[0] - first, 60, 61);
    }

    private static string TodayKey(string date)
    {
        var d = DateTime.ParseExact(date, "yyyy-MM-dd", CultureInfo.InvariantCulture);
        return string.Create(CultureInfo.InvariantCulture, $"{d.Year}#{d.Month}#{d.Day}");
    }

    /// <summary>Ticks the store each frame, as the ready hub controller does.</summary>
    private sealed class TickDriver : Behaviour
    {
        protected override void Update() => DataManager.Update();
    }
}
