using App.CommandLine;
using App.Hosting;
using App.StandIns;
using C_SDK;
using Engine;

namespace Game.Tests.Sdk.ServerTime;

/// <summary>The whole fetch as the program runs it, against the loopback stand-ins, and with every source unreachable.</summary>
public sealed class TrustedTimeFetchTests : IDisposable
{
    private static readonly DateTimeOffset Moment = new(2031, 5, 6, 7, 8, 9, 400, TimeSpan.Zero);
    private const long MomentSeconds = 1935817689;

    private readonly string _served = Directory.CreateTempSubdirectory().FullName;
    private readonly StandInServices _standIns;
    /// <summary>
    /// Field initialisers run before the constructor body, so the host's world is there when the
    /// settings are stored.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public TrustedTimeFetchTests()
    {
        _standIns = StandInServices.Start(_served, () => Moment);
        _host.World.Settings.SetInt(Log.ForceOpenLogKey, 1);
        _host.World.Settings.SetInt(TimeEndpoints.NtpTimeoutKey, 500);
    }

    public void Dispose()
    {
        _host.Dispose();
        _standIns.Dispose();
        Directory.Delete(_served, true);
    }

    private void Boot()
    {
        string? first = GameSetup.Prepare(_host.World, new DesktopSession(new AppOptions()), _standIns);
        Assert.NotNull(first);
        _host.Boot(first);
    }

    private IEnumerable<string> Lines(string start) => _host.Log.Texts.Where(t => t.StartsWith(start, StringComparison.Ordinal));

    [Fact]
    public void Before_the_first_scene_the_fetch_starts_and_accepts_the_stand_in_time_counted_from_start()
    {
        Boot();
        Assert.Single(Lines("==本地时间:== 1772442000   [2026-03-02 09:00:00] 时区:0 (0小时)"));

        Assert.True(_host.RunUntil(Tools.IsGetServerTime, TimeSpan.FromSeconds(20)), "no time was accepted");

        Assert.Equal(MomentSeconds + (long)Engine.Time.RealtimeSinceStartup, Tools.GetNowTimeStamp());
        // Two sources agreed: two HTTP answers, or one and the SNTP stand-in when it answers first;
        // more HTTP answers may arrive in the same frames (logged, stored nowhere).
        var answers = Lines("===127.0.0.1 : ").ToArray();
        Assert.NotEmpty(answers);
        Assert.All(answers, a => Assert.Equal("===127.0.0.1 : " + MomentSeconds, a));
        // Read before InstallDay is called, so that the key can only come from accepting the time.
        Assert.True(EngineSettings.HasKey(Tools.InstallDayKey));
        Assert.Equal(0, Tools.InstallDay());
        Assert.True(GetServerTime.HaveNetWork);
    }

    [Fact]
    public void With_every_source_at_a_closed_port_the_device_time_stands_in_and_the_sources_are_asked_again_and_again()
    {
        string closed = ClosedPortBase();
        for (int p = 1; p <= 8; p++) _host.World.Endpoints.Set(TimeEndpoints.ProviderKey(p), closed);
        // The endpoints have to be closed before DataStandardTime runs, since the fetch begins
        // there.
        _host.World.Endpoints.Set(TimeEndpoints.NtpKey, FakeSntpServer.ClosedAddress());
        Log.ForceOpenLog = true;
        GetServerTime.DataStandardTime();

        // The list holds one server, so each failure line is one pass, and three lines show that
        // passes repeat.
        Assert.True(_host.RunUntil(() => Lines("====NTPServer:[").Count() >= 3, TimeSpan.FromSeconds(20)), "the SNTP passes did not recur");
        _host.StepSeconds(3);

        Assert.False(Tools.IsGetServerTime());
        Assert.Equal(1772442000, GetServerTime.NTPServerTime);
        Assert.True(Lines("==[EngineWebRequest IGet]==:==IGet:").Count() >= 4);
        // Without an accepted time no install day is stored; otherwise the count would start from
        // the device's own clock.
        Assert.False(EngineSettings.HasKey(Tools.InstallDayKey));
    }

    /// <summary>
    /// Port 0 lets the system pick a free port. The listener is stopped before the address is
    /// returned, so connections to it are refused.
    /// </summary>
    private static string ClosedPortBase()
    {
        var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        int port = ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return "http://127.0.0.1:" + port.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
