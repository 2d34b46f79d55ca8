using Engine;

namespace C_SDK;

/// <summary>
/// The SNTP half of the trusted time: one pass through the server list per request, on a pool
/// thread, until a server gives a valid reply. Results reach the main thread through
/// <see cref="Loom"/>. A reset of the SDK stops passes still running and drops their results.
/// </summary>
public static partial class NTPTimeClient
{
    /// <summary>The servers ("host" or "host:port"), as configured; the same list as <see cref="timeUrl"/>.</summary>
    public static string[] timeUrl_CN = [];

    /// <summary>The servers the worker asks, in order.</summary>
    public static string[] timeUrl = [];

    private static bool _listsRead;
    private static CancellationTokenSource _run = new();

    static NTPTimeClient() => StaticState.OnReset(() =>
    {
        timeUrl_CN = [];
        timeUrl = [];
        _listsRead = false;
        _run.Cancel();
        _run = new CancellationTokenSource();
    });

    /// <summary>Starts one pass on a pool thread and returns at once; <paramref name="callBack"/> gets the result on the main thread.</summary>
    public static void GetTimeAsync(Action<ReqTimeResult>? callBack, bool isTest)
    {
        if (!_listsRead)
        {
            timeUrl = TimeEndpoints.NtpServers();
            timeUrl_CN = [.. timeUrl];
            _listsRead = true;
        }
        new RequestNtp().AsyncStart(callBack, isTest);
    }

    /// <summary>Reverses the byte order of a 32-bit value.</summary>
    public static uint swapEndian(ulong x) =>
        (uint)(((x & 0x000000ff) << 24) + ((x & 0x0000ff00) << 8) + ((x & 0x00ff0000) >> 8) + ((x & 0xff000000) >> 24));
}
