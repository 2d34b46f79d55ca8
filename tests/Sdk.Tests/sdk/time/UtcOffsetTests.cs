/*
 * Checks how the device's zone offset is cached and how the time behaves without a network. Start
 * opens a host on the shared data directory, with a fixed clock in the given zone, and starts the
 * fetch. The theory disposes the first host before it opens the second, so the later run sees only
 * what the earlier one stored.
 */
using C_SDK;
using Engine;

namespace Game.Tests.Sdk.ServerTime;

/// <summary>The "utcOffset" cache across starts in different device zones (the device reports no network).</summary>
public sealed class UtcOffsetTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_data, true);

    /// <summary>Starts the fetch in a new run at the zone's offset and answers the host (the caller disposes it).</summary>
    private HeadlessHost Start(double hours)
    {
        var zone = FakeWallClock.FixedZone(TimeSpan.FromHours(hours));
        var host = new HeadlessHost(new WorldOptions { DataDirectory = _data, WallClock = new FakeWallClock(HeadlessHost.DefaultStart, zone) });
        // Must be stored before the fetch starts, or it would go on to ask the network.
        host.World.Settings.SetString(AppInfo.ReachabilitySetting, "none");
        Log.ForceOpenLog = true;
        GetServerTime.DataStandardTime();
        return host;
    }

    /// <summary>
    /// A stored offset above 0 wins: 28800 stays although the later zone is 3600. A stored 0 or
    /// -18000 is replaced. Only whole hours count, so 5.5 hours give 5 * 3600 = 18000, not 19800.
    /// </summary>
    [Theory]
    [InlineData(8, 28800, 1, 28800)]
    [InlineData(0, 0, 1, 3600)]
    [InlineData(-5, -18000, 2, 7200)]
    [InlineData(5.5, 18000, -3, 18000)]
    public void An_east_offset_is_kept_for_later_runs_and_any_other_is_taken_afresh(double firstZone, int firstOffset, double laterZone, int laterOffset)
    {
        using (Start(firstZone))
        {
            Assert.Equal(firstOffset, GetServerTime.UTC_Offset);
            // The default of 99 matches no expected offset, so a missing key fails the test.
            Assert.Equal(firstOffset, EngineSettings.GetInt("utcOffset", 99));
        }
        using (Start(laterZone))
        {
            Assert.Equal(laterOffset, GetServerTime.UTC_Offset);
            Assert.Equal(laterOffset, EngineSettings.GetInt("utcOffset", 99));
        }
    }

    [Fact]
    public void The_start_logs_the_device_time_in_its_zone_and_waits_for_the_network_with_the_device_time_as_base()
    {
        using var host = Start(8);
        // A second start in the same run changes nothing: the log below holds one start line, not
        // two.
        GetServerTime.DataStandardTime();
        host.StepSeconds(3);

        // The number is in UTC while the text in brackets is local: 09:00 plus 8 hours is 17:00.
        Assert.Equal(["==本地时间:== 1772442000   [2026-03-02 17:00:00] 时区:28800 (8小时)"], host.Log.Texts.Where(t => t.StartsWith("==本地", StringComparison.Ordinal)));
        Assert.Equal(1772442000 + 3, Tools.GetNowTimeStamp());
        Assert.False(Tools.IsGetServerTime());
        Assert.False(GetServerTime.HaveNetWork);
        Assert.Null(HttpTimeClient.sortUrls);
    }
}
