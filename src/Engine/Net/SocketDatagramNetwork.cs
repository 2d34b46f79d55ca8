/*
 * Runs datagram traffic over operating-system sockets: Connect hands back a wrapper that owns its
 * socket, and disposing the wrapper closes it.
 */
using System.Net;
using System.Net.Sockets;

namespace Engine;

/// <summary>The real network: system name resolution and IPv4 UDP sockets. Calls block; run them on a worker.</summary>
public sealed class SocketDatagramNetwork : IDatagramNetwork
{
    public static readonly SocketDatagramNetwork Instance = new();

    public IPAddress[] Resolve(string host) => Dns.GetHostAddresses(host);

    public IDatagramSocket Connect(IPEndPoint remote, int receiveTimeoutMs)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveTimeout = receiveTimeoutMs };
        try
        {
            socket.Connect(remote);
            return new Connected(socket);
        }
        catch
        {
            // No wrapper owns the socket yet, so a failed connect must release it here before the
            // exception goes on.
            socket.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Blocks until the time is up or the token fires; the result is dropped, so a caller must
    /// check the token to tell which.
    /// </summary>
    public void Pause(TimeSpan duration, CancellationToken cancel) => cancel.WaitHandle.WaitOne(duration);

    private sealed class Connected(Socket socket) : IDatagramSocket
    {
        public void Send(ReadOnlySpan<byte> datagram) => socket.Send(datagram);
        public int Receive(Span<byte> buffer) => socket.Receive(buffer);
        public void Dispose() => socket.Dispose();
    }
}
