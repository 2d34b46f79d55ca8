using System.Globalization;
using Engine;

namespace C_SDK;

/// <summary>
/// Where the trusted time asks, read from the run's endpoints: one
/// base address per HTTP provider position and the SNTP server list. The path and query of each
/// position are fixed (<see cref="HttpTimeClient.ProviderPaths"/>); a position without a base
/// address is not configured and its turns fail without a request.
/// </summary>
public static class TimeEndpoints
{
    private const string ProviderKeyPrefix = "endpoint.time.";

    /// <summary>SNTP servers, "host" or "host:port" entries separated by ";" (port 123 when none is given).</summary>
    public const string NtpKey = "endpoint.ntp";

    /// <summary>The SNTP receive time-out in milliseconds (tests shorten it).</summary>
    public const string NtpTimeoutKey = "sntp.receiveTimeoutMs";

    public const int NtpPort = 123;

    /// <summary>The endpoint key of provider position 1 to 8 ("endpoint.time.1" ...).</summary>
    public static string ProviderKey(int position) => ProviderKeyPrefix + position.ToString(CultureInfo.InvariantCulture);

    /// <summary>The full URL of each position, in position order: its base address and its path; "" where no base is set.</summary>
    public static string[] ProviderUrls()
    {
        var urls = new string[HttpTimeClient.ProviderPaths.Length];
        for (int i = 0; i < urls.Length; i++)
        {
            string baseAddress = ServiceEndpoints.Get(ProviderKey(i + 1)).TrimEnd('/');
            urls[i] = baseAddress.Length == 0 ? "" : baseAddress + HttpTimeClient.ProviderPaths[i];
        }
        return urls;
    }

    /// <summary>The SNTP servers in list order.</summary>
    public static string[] NtpServers() =>
        ServiceEndpoints.Get(NtpKey).Split([';', ','], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static int NtpReceiveTimeoutMs() => Math.Max(1, EngineSettings.GetInt(NtpTimeoutKey, DatagramClient.DefaultReceiveTimeoutMs));
}
