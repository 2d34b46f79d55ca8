using System.Net;

namespace Engine;

/// <summary>
/// What a datagram client needs of the network: name resolution, a connected UDP socket with a
/// receive time-out, and a pause. Tests put a fake here; <see cref="SocketDatagramNetwork"/> is the real one.
/// </summary>
public interface IDatagramNetwork
{
    IPAddress[] Resolve(string host);

    /// <summary>An IPv4 UDP socket connected to <paramref name="remote"/>; receives fail after <paramref name="receiveTimeoutMs"/>.</summary>
    IDatagramSocket Connect(IPEndPoint remote, int receiveTimeoutMs);

    /// <summary>Waits <paramref name="duration"/>; returns early when <paramref name="cancel"/> fires.</summary>
    void Pause(TimeSpan duration, CancellationToken cancel);
}

/// <summary>A connected datagram socket.</summary>
public interface IDatagramSocket : IDisposable
{
    void Send(ReadOnlySpan<byte> datagram);

    /// <summary>Receives one datagram into <paramref name="buffer"/>; throws on time-out.</summary>
    int Receive(Span<byte> buffer);
}
