using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Game.Tests.Hub;

/// <summary>A loopback address where nothing listens: every request to it fails at once.</summary>
public static class ClosedPort
{
    public static string Url()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return "http://127.0.0.1:" + port.ToString(CultureInfo.InvariantCulture);
    }
}
