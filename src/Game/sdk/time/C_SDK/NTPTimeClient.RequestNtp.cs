using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using Engine;

namespace C_SDK;

public static partial class NTPTimeClient
{
    /// <summary>
    /// One SNTP request: a pass through the server list on a worker. It touches only itself; what it
    /// needs of the settings and the SDK is read on the main thread before it starts.
    /// </summary>
    public sealed class RequestNtp
    {
        public const string PassFailed = "NTPTime Request Error!";
        public const string AllHosts = "All Error";
        public const int PacketSize = 48;

        private const int PauseMs = 200;
        private const long NtpToUnixMs = 2_208_988_800_000;

        /// <summary>The result callback, run on the main thread.</summary>
        public Action<ReqTimeResult>? _action;

        /// <summary>Unix seconds of the last server that answered.</summary>
        public long NTPTime;

        /// <summary>Test mode: a good server is only logged and the pass walks the whole list.</summary>
        public bool isTest;

        private string[] _hosts = [];
        private DatagramClient _client = new();
        private readonly IDatagramNetwork _network = SocketDatagramNetwork.Instance;
        private CancellationToken _stop;

        /// <summary>Stores the callback and the mode, then runs <see cref="RequestTime"/> on a pool thread.</summary>
        public void AsyncStart(Action<ReqTimeResult>? callBack, bool test)
        {
            _action = callBack;
            isTest = test;
            _hosts = [.. timeUrl];
            _client = new DatagramClient(_network) { ReceiveTimeoutMs = TimeEndpoints.NtpReceiveTimeoutMs() };
            _stop = _run.Token;
            // The queue and the log switch are made here so that the worker never creates SDK objects.
            Loom.Initialize();
            _ = Tools.IsDev;
            ThreadPool.QueueUserWorkItem(_ => RequestTime());
        }

        /// <summary>One pass: the first valid reply is reported; a pass with none reports one failure.</summary>
        public void RequestTime()
        {
            try
            {
                foreach (string host in _hosts)
                {
                    if (_stop.IsCancellationRequested) return;
                    if (GetTime(host) && !isTest)
                    {
                        Post(new ReqTimeResult(NTPTime, host));
                        return;
                    }
                    _network.Pause(TimeSpan.FromMilliseconds(PauseMs), _stop);
                }
            }
            catch (Exception ex)
            {
                if (!_stop.IsCancellationRequested) Log.e("NTPTimeClient", ex);
            }
            Post(new ReqTimeResult(PassFailed, AllHosts));
        }

        /// <summary>
        /// One exchange with <paramref name="host"/>. The request carries a random transmit time; only a
        /// 48-byte server reply of a synchronised server (mode 4, stratum 1-15) with a transmit time
        /// that echoes it as origin counts. True with <see cref="NTPTime"/> set.
        /// </summary>
        public bool GetTime(string host)
        {
            var request = new byte[PacketSize];
            request[0] = 0x1B; // no leap warning, version 3, client
            RandomNumberGenerator.Fill(request.AsSpan(40, 8));
            request[47] |= 1;
            var reply = _client.Exchange(host, TimeEndpoints.NtpPort, request, PacketSize + 16);
            string? problem = reply.Ok ? Reject(reply.Data, request) : reply.Error;
            if (_stop.IsCancellationRequested) return false;
            if (problem is not null)
            {
                Log.i("====NTPServer:[" + host + "], " + problem);
                return false;
            }
            NTPTime = UnixSeconds(reply.Data);
            Log.i(string.Format(CultureInfo.InvariantCulture, "===NTPServer:[{0}], NTPTime:[{1}]", host, NTPTime));
            return true;
        }

        /// <summary>Why a reply cannot be used; null when it can.</summary>
        internal static string? Reject(byte[] reply, byte[] request)
        {
            if (reply.Length != PacketSize) return $"reply of {reply.Length} bytes refused";
            if (reply[0] >> 6 == 3) return "reply of an unsynchronised server refused";
            if ((reply[0] & 0x7) != 4) return $"reply of mode {reply[0] & 0x7} refused";
            if (reply[1] is 0 or > 15) return $"reply of stratum {reply[1]} refused";
            if (BinaryPrimitives.ReadUInt64BigEndian(reply.AsSpan(40)) == 0) return "reply without a transmit time refused";
            if (!reply.AsSpan(24, 8).SequenceEqual(request.AsSpan(40, 8))) return "reply to another request refused";
            return null;
        }

        /// <summary>
        /// The reply's transmit time in Unix seconds, rounded half to even. Seconds with the top bit
        /// clear belong to the era that starts in 2036.
        /// </summary>
        internal static long UnixSeconds(byte[] reply)
        {
            ulong seconds = swapEndian(BinaryPrimitives.ReadUInt32LittleEndian(reply.AsSpan(40)));
            ulong fraction = swapEndian(BinaryPrimitives.ReadUInt32LittleEndian(reply.AsSpan(44)));
            if ((seconds & 0x80000000) == 0) seconds += 1UL << 32;
            long ms = (long)(seconds * 1000 + ((fraction * 1000) >> 32));
            return (long)Math.Round((ms - NtpToUnixMs) / 1000m, MidpointRounding.ToEven);
        }

        /// <summary>Hands a result to the main thread, unless the SDK was reset meanwhile.</summary>
        private void Post(ReqTimeResult result)
        {
            var action = _action;
            var stop = _stop;
            if (action is null || stop.IsCancellationRequested) return;
            try
            {
                Loom.QueueOnMainThread(_ =>
                {
                    if (!stop.IsCancellationRequested) action(result);
                });
            }
            catch (InvalidOperationException)
            {
                // The world is gone: nobody is left to tell.
            }
        }
    }
}
