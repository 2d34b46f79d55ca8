using System.Net;
using System.Net.Sockets;

namespace Engine;

/// <summary>
/// A blocking request/reply client over UDP for small protocols such as SNTP: resolve the host
/// (taking its first IPv4 address), connect, send one datagram, wait for one reply with a receive
/// time-out. Packet contents are the caller's. Calls block, so run them on a worker thread and
/// hand results to the main thread through the world's <see cref="MainThreadQueue"/>.
/// </summary>
public sealed class DatagramClient(IDatagramNetwork? network = null)
{
    public const int DefaultReceiveTimeoutMs = 4000;

    private readonly IDatagramNetwork _network = network ?? SocketDatagramNetwork.Instance;

    public int ReceiveTimeoutMs { get; init; } = DefaultReceiveTimeoutMs;

    /// <summary>One exchange with <paramref name="hostEntry"/> ("host" or "host:port"); never throws.</summary>
    public DatagramReply Exchange(string hostEntry, int defaultPort, ReadOnlySpan<byte> request, int replySize)
    {
        if (!HostEntry.TryParse(hostEntry, defaultPort, out var entry)) return new DatagramReply(hostEntry, [], "Invalid host entry");
        try
        {
            var address = IPAddress.TryParse(entry.Host, out var literal) ? literal : null;
            address ??= Array.Find(_network.Resolve(entry.Host), a => a.AddressFamily == AddressFamily.InterNetwork);
            if (address is null || address.AddressFamily != AddressFamily.InterNetwork) return new DatagramReply(hostEntry, [], $"No IPv4 address for '{entry.Host}'");
            using var socket = _network.Connect(new IPEndPoint(address, entry.Port), ReceiveTimeoutMs);
            socket.Send(request);
            var buffer = new byte[replySize];
            int n = socket.Receive(buffer);
            return new DatagramReply(hostEntry, buffer[..n], "");
        }
        catch (Exception ex) when (ex is SocketException or IOException or ObjectDisposedException or ArgumentException or InvalidOperationException)
        {
            return new DatagramReply(hostEntry, [], ex.Message);
        }
    }

    /// <summary>
    /// Asks the hosts in order until one gives a reply that <paramref name="accept"/> takes (any reply
    /// when null), pausing <paramref name="pauseBetweenHosts"/> before each next host. Every outcome
    /// goes to <paramref name="onEach"/>. Answers the accepted reply, or null when none was.
    /// </summary>
    public DatagramReply? ExchangeFirst(
        IEnumerable<string> hostEntries,
        int defaultPort,
        byte[] request,
        int replySize,
        TimeSpan pauseBetweenHosts,
        Func<DatagramReply, bool>? accept = null,
        Action<DatagramReply>? onEach = null,
        CancellationToken cancel = default)
    {
        bool first = true;
        foreach (var host in hostEntries)
        {
            if (!first) _network.Pause(pauseBetweenHosts, cancel);
            if (cancel.IsCancellationRequested) return null;
            first = false;
            var reply = Exchange(host, defaultPort, request, replySize);
            onEach?.Invoke(reply);
            if (reply.Ok && (accept is null || accept(reply))) return reply;
        }
        return null;
    }
}
