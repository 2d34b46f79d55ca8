using App.StandIns;
using C_SDK;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.ServerTime;

public class NtpTimeClientTests : HostTest
{
    /// <summary>
    /// The 400 ms are there to be dropped: the expected value is the whole second, 1935817689.
    /// </summary>
    private static readonly DateTimeOffset Moment = new(2031, 5, 6, 7, 8, 9, 400, TimeSpan.Zero);
    private const long MomentSeconds = 1935817689;

    private readonly List<ReqTimeResult> _results = [];

    public NtpTimeClientTests()
    {
        Log.ForceOpenLog = true;
        Host.World.Settings.SetInt(TimeEndpoints.NtpTimeoutKey, 2000);
    }

    /// <summary>
    /// The servers are joined with ";" in the order in which the pass is to try them.
    /// </summary>
    private void Pass(bool isTest, params string[] servers)
    {
        Host.World.Endpoints.Set(TimeEndpoints.NtpKey, string.Join(";", servers));
        NTPTimeClient.GetTimeAsync(_results.Add, isTest);
        Assert.True(Host.RunUntil(() => _results.Count > 0, TimeSpan.FromSeconds(20)), "the pass never reported");
        // The extra steps give a second report time to arrive, so that Assert.Single in the tests
        // would catch it.
        Host.Step(30);
    }

    /// <summary>
    /// The reply is built from the request because an SNTP answer must repeat the client's transmit
    /// time as its origin time.
    /// </summary>
    private static byte[] Good(byte[] request) => SntpStandIn.Reply(request, Moment);

    [Theory]
    [InlineData(2031, MomentSeconds)]
    [InlineData(2040, 2211854706)] // after the SNTP seconds counter wraps in 2036
    public void A_good_reply_is_reported_and_logged(int year, long seconds)
    {
        var moment = year == 2031 ? Moment : new DateTimeOffset(2040, 2, 3, 4, 5, 6, TimeSpan.Zero);
        using var server = new SntpStandIn(() => moment);

        Pass(false, server.Address);

        var result = Assert.Single(_results);
        Assert.Equal((0, seconds, server.Address), (result.code, result.reqTime, result.url));
        Assert.Contains($"===NTPServer:[{server.Address}], NTPTime:[{seconds}]", Host.Log.Texts);
    }

    /// <summary>
    /// Each row breaks one rule of a valid 48-byte server reply. In the first byte, 0x1B carries
    /// mode 3 (client) and 0xDC carries leap indicator 3 (clock not synchronised) with mode 4
    /// (server). Byte 1 is the stratum, usable from 1 to 15; the origin time starts at byte 24 and
    /// the transmit time at byte 40.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> BadReplies => new()
    {
        { "short", r => Good(r)[..47] },
        { "long", r => [.. Good(r), 0, 0, 0, 0] },
        { "client mode", r => With(Good(r), 0, 0x1B) },
        { "unsynchronised", r => With(Good(r), 0, 0xDC) },
        { "stratum 0", r => With(Good(r), 1, 0) },
        { "stratum 16", r => With(Good(r), 1, 16) },
        { "zero transmit time", r => Zero(Good(r), 40, 8) },
        { "wrong origin", r => Zero(Good(r), 24, 8) },
    };

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void An_unusable_reply_counts_as_a_failed_host_and_the_pass_goes_on(string kind, Func<byte[], byte[]> reply)
    {
        using var bad = new FakeSntpServer(r => reply(r));
        using var good = new SntpStandIn(() => Moment);

        // The bad server comes first, so a result from the good one proves that the pass moved on.
        Pass(false, bad.Address, good.Address);

        var result = Assert.Single(_results);
        Assert.True(result.code == 0 && result.url == good.Address, kind);
        Assert.Equal(MomentSeconds, result.reqTime);
        // Failure lines start with four equals signs and success lines with three, so neither
        // prefix matches the other kind of line.
        Assert.Single(Host.Log.Texts, t => t.StartsWith($"====NTPServer:[{bad.Address}], ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_pass_without_a_good_host_reports_one_failure()
    {
        using var bad = new FakeSntpServer(r => With(Good(r), 1, 0));
        // Three kinds of failure share this pass: a port nobody listens on, a reply with stratum
        // 0, and a port number above the limit of 65535.
        string closed = FakeSntpServer.ClosedAddress();

        Pass(false, closed, bad.Address, "no-such-entry:99999");

        var result = Assert.Single(_results);
        Assert.Equal((1, "NTPTime Request Error!", "All Error", 0L), (result.code, result.msg, result.url, result.reqTime));
        // A failed host is asked once in a pass and not retried.
        Assert.Equal(1, bad.Requests);
        Assert.Equal(3, Host.Log.Texts.Count(t => t.StartsWith("====NTPServer:[", StringComparison.Ordinal)));
    }

    [Fact]
    public void Test_mode_logs_each_good_host_and_walks_the_whole_list()
    {
        using var first = new SntpStandIn(() => Moment);
        using var second = new SntpStandIn(() => Moment);

        Pass(true, first.Address, second.Address);

        // In test mode a good reply is logged but doesn't end the pass, so the single report at
        // the end carries code 1 although both servers answered.
        Assert.Equal(1, Assert.Single(_results).code);
        Assert.Equal(2, Host.Log.Texts.Count(t => t.StartsWith("===NTPServer:[", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_receive_time_out_is_4000_ms_unless_the_setting_shortens_it()
    {
        // The constructor has stored 2000, which must go before the default can show.
        Host.World.Settings.DeleteKey(TimeEndpoints.NtpTimeoutKey);
        Assert.Equal(4000, TimeEndpoints.NtpReceiveTimeoutMs());
        Host.World.Settings.SetInt(TimeEndpoints.NtpTimeoutKey, 50);
        Assert.Equal(50, TimeEndpoints.NtpReceiveTimeoutMs());
    }

    [Fact]
    public void The_byte_order_swap_reverses_four_bytes()
    {
        Assert.Equal(0x78563412u, NTPTimeClient.swapEndian(0x12345678));
    }

    /// <summary>
    /// Changes the given array and returns the same one, which keeps each BadReplies row a single
    /// expression.
    /// </summary>
    private static byte[] With(byte[] packet, int at, byte value)
    {
        packet[at] = value;
        return packet;
    }

    private static byte[] Zero(byte[] packet, int at, int count)
    {
        Array.Clear(packet, at, count);
        return packet;
    }
}
