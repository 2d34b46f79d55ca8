/*
 * Checks the periodic update that hands out the daily spins and restarts the advert window. The
 * constructor fixes the zone and the server time before Init, so the stored day and the window's
 * end are predictable. Update is the per-frame entry that lets the work through once a second;
 * FunUpdate does that work directly, which lets a test trigger it without stepping frames.
 */
using System.Text;
using Engine;
using Game.Tests.Sdk.Runtime;
using Data = Veskaro.GameDataManager;

namespace Game.Tests.Framework.Core.Veskaro;

/// <summary>The Veskaro daily and advert tick on a device in UTC.</summary>
public class DailyTickTests : HostTest
{
    /// <summary>Noon of 7 March 2024, UTC.</summary>
    private const long Noon = 1709812800;

    public DailyTickTests()
    {
        Host.Clock.Zone = FakeWallClock.FixedZone(TimeSpan.Zero);
        DataManager.ServerTime = Noon;
        Data.Init();
    }

    private static long Now => Corvane.SDK.Tools.Timestamp;

    private string SettingText => File.ReadAllText(Path.Combine(Host.DataDirectory, Data.settingStr), Encoding.UTF8);

    [Fact]
    public void The_first_tick_stores_today_the_daily_spins_and_a_new_advert_window_and_the_same_day_writes_nothing_more()
    {
        Data.Update();
        // The day is stored as year#month#day without leading zeros, and the window ends 43200
        // seconds, or 12 hours, after now.
        Assert.Equal(("2024#3#7", 15, 0, Now + 43200), (Data.GetSetttingData("DayTime", ""), Data.LuckyCount, Data.AdCount, Data.AdRefenshTime));
        Assert.Equal("DayTime", Data.m_SettingDic!.Keys.ElementAt(1));

        Data.LuckyCount = 4;
        string before = SettingText;
        Data.FunUpdate();
        Assert.Equal(before, SettingText);
    }

    [Fact]
    public void A_new_day_gives_the_spins_again()
    {
        Data.SaveSetting("DayTime", "2024#3#6");
        Data.FunUpdate();
        Assert.Equal(("2024#3#7", 15), (Data.GetSetttingData("DayTime", ""), Data.LuckyCount));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void The_advert_window_restarts_only_once_it_has_ended_strictly_before_now(long offset, bool resets)
    {
        // Storing today's date first keeps the new-day work out of the case, so only the window's
        // end decides. With offset 0 it ends exactly now and is kept; with -1 it ended a second
        // ago, so the count returns to 0 and a new end is set.
        Data.SaveSetting("DayTime", "2024#3#7");
        long end = Now + offset;
        Data.AdRefenshTime = end;
        Data.AdCount = 7;
        Data.FunUpdate();
        Assert.Equal(resets ? (0, Now + 43200) : (7, end), (Data.AdCount, Data.AdRefenshTime));
    }

    [Fact]
    public void The_tick_runs_once_a_second_under_sixtieth_second_frames()
    {
        Data.Update();
        // Clears the day as a probe: the next tick that runs must write it again. The first Update
        // has already ticked, so the second is counted from there.
        Data.SaveSetting("DayTime", "");
        for (int frame = 0; frame < 30; frame++)
        {
            Host.Step();
            Data.Update();
        }
        // 30 frames make half a second, so nothing has ticked yet. The fallback "x" would show if
        // the entry were missing instead of cleared.
        Assert.Equal("", Data.GetSetttingData("DayTime", "x"));
        // Brings the total to 61 frames, one past the full second at 60 frames a second.
        for (int frame = 0; frame < 31; frame++)
        {
            Host.Step();
            Data.Update();
        }
        Assert.Equal("2024#3#7", Data.GetSetttingData("DayTime", ""));
    }
}
