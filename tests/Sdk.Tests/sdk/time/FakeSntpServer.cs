/*
 * Gives SNTP tests a local UDP peer whose answers they script. The constructor binds a free port,
 * publishes it in Address and starts the Serve loop, which counts each datagram and passes it to
 * the reply function. The loop runs until Dispose cancels it or a socket call fails.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Game.Tests.Sdk.ServerTime;

/// <summary>A loopback UDP responder that answers each datagram with what <c>reply</c> makes of it (nothing for null).</summary>
public sealed class FakeSntpServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so servers running side by side do not collide.
    /// </summary>
    private readonly UdpClient _socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly CancellationTokenSource _stop = new();

    public FakeSntpServer(Func<byte[], byte[]?> reply)
    {
        int port = ((IPEndPoint)_socket.Client.LocalEndPoint!).Port;
        Address = "127.0.0.1:" + port.ToString(CultureInfo.InvariantCulture);
        // Not awaited: Serve runs up to its first receive and then continues on its own.
        _ = Serve(reply);
    }

    /// <summary>"127.0.0.1:port".</summary>
    public string Address { get; }

    /// <summary>
    /// A field and not a property, because Interlocked.Increment needs a reference to it.
    /// </summary>
    public int Requests;

    /// <summary>An entry whose port nobody listens on (bound, then released).</summary>
    public static string ClosedAddress()
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return "127.0.0.1:" + ((IPEndPoint)probe.Client.LocalEndPoint!).Port.ToString(CultureInfo.InvariantCulture);
    }

    private async Task Serve(Func<byte[], byte[]?> reply)
    {
        while (!_stop.IsCancellationRequested)
        {
            UdpReceiveResult got;
            try { got = await _socket.ReceiveAsync(_stop.Token); }
            catch (Exception) { return; }
            // Counted before the reply is made, so a request left unanswered is counted too.
            Interlocked.Increment(ref Requests);
            var answer = reply(got.Buffer);
            if (answer is null) continue;
            try { await _socket.SendAsync(answer, got.RemoteEndPoint, _stop.Token); }
            catch (Exception) { return; }
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _socket.Dispose();
    }
}
