using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Engine;

namespace App.StandIns;

/// <summary>
/// A loopback SNTP server on an ephemeral UDP port: answers each 48-byte client request with a
/// server reply (mode 4, stratum 1) whose receive and transmit timestamps are the stand-in clock.
/// </summary>
public sealed class SntpStandIn : IDisposable
{
    private static readonly DateTime NtpEpoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly UdpClient _socket;
    private readonly Func<DateTimeOffset> _clock;
    private readonly ServiceLoop _loop;

    public SntpStandIn(Func<DateTimeOffset>? clock = null)
    {
        _clock = clock ?? (() => DateTimeOffset.UtcNow);
        _socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        EndPoint = (IPEndPoint)_socket.Client.LocalEndPoint!;
        _loop = new ServiceLoop(Loop);
    }

    public IPEndPoint EndPoint { get; }

    /// <summary>"127.0.0.1:port", the form the endpoints setting holds.</summary>
    public string Address => $"127.0.0.1:{EndPoint.Port.ToString(System.Globalization.CultureInfo.InvariantCulture)}";

    private async Task Loop(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            UdpReceiveResult got;
            try { got = await _socket.ReceiveAsync(stop).ConfigureAwait(false); }
            catch (Exception) when (stop.IsCancellationRequested) { return; }
            catch (SocketException) { continue; }
            if (got.Buffer.Length < 48 || (got.Buffer[0] & 0x7) != 3) continue;
            var reply = Reply(got.Buffer, _clock());
            try { await _socket.SendAsync(reply, got.RemoteEndPoint, stop).ConfigureAwait(false); }
            catch (Exception ex) when (ex is SocketException or OperationCanceledException) { EngineLog.Warning($"SNTP stand-in: {ex.Message}"); }
        }
    }

    /// <summary>The reply packet to a client request at the given moment.</summary>
    public static byte[] Reply(byte[] request, DateTimeOffset now)
    {
        var r = new byte[48];
        int version = (request[0] >> 3) & 0x7;
        r[0] = (byte)((version == 0 ? 3 : version) << 3 | 4); // no leap warning, server mode
        r[1] = 1;   // stratum: primary reference
        r[2] = request[2];
        r[3] = 0xEC; // precision about a microsecond
        "LOCL"u8.CopyTo(r.AsSpan(12));
        Buffer.BlockCopy(request, 40, r, 24, 8); // origin = the client's transmit time
        WriteTimestamp(r.AsSpan(16), now);
        WriteTimestamp(r.AsSpan(32), now);
        WriteTimestamp(r.AsSpan(40), now);
        return r;
    }

    private static void WriteTimestamp(Span<byte> at, DateTimeOffset moment)
    {
        var since = moment.UtcDateTime - NtpEpoch;
        const ulong perSecond = TimeSpan.TicksPerSecond;
        ulong ticks = (ulong)since.Ticks;
        ulong seconds = ticks / perSecond;
        ulong fraction = ((ticks % perSecond) << 32) / perSecond;
        BinaryPrimitives.WriteUInt32BigEndian(at, (uint)seconds);
        BinaryPrimitives.WriteUInt32BigEndian(at[4..], (uint)fraction);
    }

    public void Dispose() => _loop.Stop(_socket.Dispose);
}
