/*
 * Checks how DatagramClient sends one request datagram and waits for one reply, alone or across a
 * list of hosts. Most cases run on FakeNetwork, which answers from dictionaries and logs connects,
 * pauses and closes, so order can be asserted without real waiting. The last two tests use UDP
 * sockets on the loopback address to cover the default network. Failures come back as a reply with
 * Ok false and an error text, not as exceptions.
 */
using System.Net;
using System.Net.Sockets;

namespace Engine.Tests.Net;

public class DatagramClientTests
{
    /// <summary>A scripted network: per host, addresses to resolve to and what the socket does.</summary>
    private sealed class FakeNetwork : IDatagramNetwork
    {
        /// <summary>
        /// A host missing from here fails to resolve, as an unknown name would.
        /// </summary>
        public readonly Dictionary<string, IPAddress[]> Names = [];
        /// <summary>
        /// Maps an address to a function from request bytes to reply bytes. An address without an
        /// entry accepts the request and then times out on receive.
        /// </summary>
        public readonly Dictionary<IPAddress, Func<byte[], byte[]>> Servers = [];
        public readonly List<string> Log = [];

        public IPAddress[] Resolve(string host) =>
            Names.TryGetValue(host, out var a) ? a : throw new SocketException((int)SocketError.HostNotFound);

        public IDatagramSocket Connect(IPEndPoint remote, int receiveTimeoutMs)
        {
            Log.Add($"connect {remote} timeout {receiveTimeoutMs}");
            return new Socket(this, remote);
        }

        /// <summary>
        /// Only logs the duration, so the tests don't sleep.
        /// </summary>
        public void Pause(TimeSpan duration, CancellationToken cancel) => Log.Add($"pause {duration.TotalMilliseconds}");

        private sealed class Socket(FakeNetwork net, IPEndPoint remote) : IDatagramSocket
        {
            private byte[] _sent = [];
            public void Send(ReadOnlySpan<byte> datagram) => _sent = datagram.ToArray();
            public int Receive(Span<byte> buffer)
            {
                if (!net.Servers.TryGetValue(remote.Address, out var answer)) throw new SocketException((int)SocketError.TimedOut);
                var reply = answer(_sent);
                // Throws if the scripted reply is longer than the caller's buffer, so replies must
                // fit the size passed to the exchange.
                reply.CopyTo(buffer);
                return reply.Length;
            }
            /// <summary>
            /// Logging the close lets a test prove that the socket is released after a time-out as
            /// well as after an answer.
            /// </summary>
            public void Dispose() => net.Log.Add($"close {remote}");
        }
    }

    [Theory]
    [InlineData("pool.example", true, "pool.example", 123)]
    [InlineData(" 127.0.0.1:50123 ", true, "127.0.0.1", 50123)]
    [InlineData("host:65535", true, "host", 65535)]
    [InlineData("host:0", false, "", 0)]
    [InlineData("host:65536", false, "", 0)]
    [InlineData("host:12a", false, "", 0)]
    [InlineData(":123", false, "", 0)]
    [InlineData("", false, "", 0)]
    public void Host_entries_carry_an_optional_port(string text, bool ok, string host, int port)
    {
        // 123 is the default port, used when the text names none. Valid ports run from 1 to 65535,
        // and blanks around the entry are trimmed.
        Assert.Equal(ok, HostEntry.TryParse(text, 123, out var entry));
        if (ok) Assert.Equal(new HostEntry(host, port), entry);
    }

    [Fact]
    public void Hosts_are_asked_in_order_with_the_pause_between_until_one_answers()
    {
        var net = new FakeNetwork();
        var v4 = IPAddress.Parse("10.0.0.2");
        net.Names["silent"] = [IPAddress.Parse("10.0.0.1")];
        // The IPv6 address comes first and must be passed over. The first IPv4 address answers, so
        // the third one is not contacted.
        net.Names["good"] = [IPAddress.IPv6Loopback, v4, IPAddress.Parse("10.0.0.3")];
        net.Servers[v4] = sent => [.. sent, 0xAA];
        var seen = new List<string>();
        var client = new DatagramClient(net);

        var reply = client.ExchangeFirst(["missing", "silent", "good:5123", "never"], 123, [0x1B], 48,
            TimeSpan.FromMilliseconds(200), onEach: r => seen.Add($"{r.HostEntry} {r.Ok}"));

        Assert.NotNull(reply);
        Assert.Equal("good:5123", reply.HostEntry);
        Assert.Equal([0x1B, 0xAA], reply.Data);
        // "never" is missing because the search stops at the first good reply.
        Assert.Equal(["missing False", "silent False", "good:5123 True"], seen);
        // Three hosts were tried, so there are two pauses, each before the next host. "missing"
        // did not resolve and therefore opened no socket. The 4000 is the client's receive
        // time-out when none is set.
        Assert.Equal([
            "pause 200",
            "connect 10.0.0.1:123 timeout 4000", "close 10.0.0.1:123",
            "pause 200",
            "connect 10.0.0.2:5123 timeout 4000", "close 10.0.0.2:5123",
        ], net.Log);
    }

    [Fact]
    public void A_reply_the_caller_rejects_moves_on_and_no_acceptable_reply_gives_null()
    {
        var net = new FakeNetwork();
        var a = IPAddress.Parse("10.0.0.1");
        net.Servers[a] = _ => [1];
        net.Names["v6only"] = [IPAddress.IPv6Loopback];
        var errors = new List<string>();
        // The first host is a literal address with no entry in Names, and it still connects, so
        // literals do not depend on a successful lookup.
        var reply = new DatagramClient(net).ExchangeFirst(["10.0.0.1", "10.0.0.9", "v6only"], 123, [0], 48,
            TimeSpan.FromMilliseconds(200), accept: _ => false, onEach: r => errors.Add(r.Error));
        Assert.Null(reply);
        Assert.Equal(2, net.Log.Count(l => l.StartsWith("pause", StringComparison.Ordinal)));
        // The exchange itself worked and only accept turned the reply down, so the error stays
        // empty. The second host timed out and does carry an error.
        Assert.Equal("", errors[0]);
        Assert.NotEqual("", errors[1]);
        Assert.Equal("No IPv4 address for 'v6only'", errors[2]);
    }

    [Fact]
    public async Task A_loopback_server_on_a_high_port_answers_through_real_sockets()
    {
        // Port 0 lets the system pick a free port, which is read back below, so parallel runs do
        // not collide.
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        int port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        var serving = Task.Run(() =>
        {
            var from = new IPEndPoint(IPAddress.Any, 0);
            var request = server.Receive(ref from);
            // Echoes the one request byte and adds 47 zeros, which makes the 48 bytes asserted
            // below.
            server.Send([.. request, .. new byte[47]], 48, from);
        });
        var reply = new DatagramClient().Exchange($"127.0.0.1:{port}", 123, [0x1B], 48);
        Assert.True(reply.Ok, reply.Error);
        Assert.Equal(48, reply.Data.Length);
        Assert.Equal(0x1B, reply.Data[0]);
        // Surfaces any exception from the server task and limits the wait to five seconds.
        await serving.WaitAsync(TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void A_silent_server_fails_after_the_receive_time_out()
    {
        // Bound but not read from, so the request reaches an open port and gets no answer. The
        // short time-out below keeps the test quick.
        using var silent = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        int port = ((IPEndPoint)silent.Client.LocalEndPoint!).Port;
        var reply = new DatagramClient { ReceiveTimeoutMs = 100 }.Exchange($"127.0.0.1:{port}", 123, [0x1B], 48);
        Assert.False(reply.Ok);
        Assert.Empty(reply.Data);
    }
}
