using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using App.Settings;
using App.StandIns;

namespace Game.Tests.App.StandIns;

public sealed class StandInServicesTests : IDisposable
{
    /// <summary>
    /// The clock is 1709618828.123 in Unix seconds. The odd 123 ms makes replies in milliseconds
    /// differ from those in whole seconds.
    /// </summary>
    private static readonly DateTimeOffset Moment = new(2024, 3, 5, 6, 7, 8, 123, TimeSpan.Zero);
    /// <summary>
    /// Parent of the served folder, so a test can put a real file just outside what the server may
    /// give out.
    /// </summary>
    private readonly string _outside = Directory.CreateTempSubdirectory().FullName;
    private readonly string _folder;
    private readonly StandInServices _services;
    private readonly HttpClient _http = new();

    public StandInServicesTests()
    {
        _folder = Path.Combine(_outside, "served");
        _services = StandInServices.Start(_folder, () => Moment);
    }

    public void Dispose()
    {
        // The folder goes last, once the server that reads from it has been disposed.
        _http.Dispose();
        _services.Dispose();
        Directory.Delete(_outside, true);
    }

    [Fact]
    public void Every_stand_in_binds_to_loopback_and_its_token_names_it()
    {
        Assert.Equal(IPAddress.Loopback, _services.Time.Server.EndPoint.Address);
        Assert.Equal(IPAddress.Loopback, _services.Content.Server.EndPoint.Address);
        Assert.Equal(IPAddress.Loopback, _services.Sntp.EndPoint.Address);
        Assert.NotEqual(0, _services.Time.Server.EndPoint.Port);

        // Must come before StartCompliance: until that service runs, the offline set has no
        // compliance address.
        Assert.DoesNotContain(SettingKeys.ComplianceVerify, EndpointsFile.BesideProgram().Resolve(EndpointsFile.Offline, _services.Tokens).Keys);
        Assert.Equal(IPAddress.Loopback, _services.StartCompliance().Server.EndPoint.Address);
        // Tokens is read and resolved again, since the compliance address is only known after the
        // start above.
        var set = EndpointsFile.BesideProgram().Resolve(EndpointsFile.Offline, _services.Tokens);
        Assert.All(SettingKeys.Endpoints.Where(k => k is not (SettingKeys.NtpServers or SettingKeys.IntranetContentServer)), k => Assert.StartsWith("http://127.0.0.1:", set[k]));
        Assert.DoesNotContain(SettingKeys.IntranetContentServer, set.Keys);
        Assert.Equal(_services.Compliance!.BaseUrl, set[SettingKeys.ComplianceCalendar]);
        Assert.Equal(_services.Sntp.Address, set[SettingKeys.NtpServers]);
        Assert.Equal(_services.Time.ProviderBase(6), set[SettingKeys.TimeProvider(6)]);
        Assert.Equal(_services.Content.BaseUrl, set[SettingKeys.ContentServer]);
    }

    [Fact]
    public async Task Each_provider_position_answers_its_path_under_its_own_base_in_its_reply_shape()
    {
        // The same moment in both units; the seconds are cut, not rounded: 1709618828123 / 1000
        // gives 1709618828.
        const long ms = 1709618828123, s = 1709618828;
        string msText = ms.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Positions count from 1 but the path array from 0, hence the - 1. Some paths may hold a
        // {0} slot, which any number can fill here.
        string Url(int position) => _services.Time.ProviderBase(position) + C_SDK.HttpTimeClient.ProviderPaths[position - 1].Replace("{0}", "1234");

        Assert.Equal(ms, Json(await _http.GetStringAsync(Url(1))).GetProperty("serverTime").GetInt64());
        Assert.Contains($"<root><t>{s}</t></root>", await _http.GetStringAsync(Url(2)));
        Assert.Equal(ms, Json(await _http.GetStringAsync(Url(3))).GetProperty("currentTime").GetInt64());
        Assert.Equal(msText, Json(await _http.GetStringAsync(Url(4))).GetProperty("data").GetProperty("t").GetString());
        Assert.Equal(msText, (await _http.GetStringAsync(Url(5))).Split('=')[1]);
        Assert.Equal(s, Json(await _http.GetStringAsync(Url(6))).GetProperty("time").GetInt64());
        Assert.Equal(msText, await _http.GetStringAsync(Url(7)));
        Assert.Equal(s, Json(await _http.GetStringAsync(Url(8))).GetProperty("time").GetInt64());

        // The base is right but the path is not the one for position 6, so it must not answer.
        // Below, position 9 lies past the last of the eight providers.
        using var wrongPath = await _http.GetAsync(_services.Time.ProviderBase(6) + "/checktime");
        Assert.Equal(HttpStatusCode.NotFound, wrongPath.StatusCode);
        using var noPosition = await _http.GetAsync(_services.Time.Url("/time/9/time_json.php"));
        Assert.Equal(HttpStatusCode.NotFound, noPosition.StatusCode);
    }

    [Fact]
    public async Task The_hub_paths_answer_without_a_base_and_every_reply_carries_the_date()
    {
        const long ms = 1709618828123;
        string msText = ms.ToString(System.Globalization.CultureInfo.InvariantCulture);

        var tb = Json(await _http.GetStringAsync(_services.Time.Url(TimeStandIn.HubJsonPath)));
        Assert.Equal(msText, tb.GetProperty("data").GetProperty("t").GetString());
        // Only the kind of these three fields is checked; their text is free to change.
        Assert.Equal(JsonValueKind.String, tb.GetProperty("ret").ValueKind);
        Assert.Equal(JsonValueKind.String, tb.GetProperty("api").ValueKind);
        Assert.Equal(JsonValueKind.String, tb.GetProperty("v").ValueKind);
        Assert.Equal("t=" + msText, await _http.GetStringAsync(_services.Time.Url(TimeStandIn.HubPlainPath)));

        using var head = await _http.SendAsync(new HttpRequestMessage(HttpMethod.Head, _services.Time.Url("/")));
        Assert.Equal(HttpStatusCode.OK, head.StatusCode);
        // The HTTP Date header holds whole seconds, so the clock's 123 ms are gone.
        Assert.Equal(new DateTimeOffset(2024, 3, 5, 6, 7, 8, TimeSpan.Zero), head.Headers.Date);
    }

    [Fact]
    public async Task The_content_server_serves_files_whole_in_ranges_and_by_head()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "corvane"));
        // The values run 0 to 255 and start again, so a range that begins a few bytes off would
        // not match.
        var bytes = Enumerable.Range(0, 1000).Select(i => (byte)i).ToArray();
        File.WriteAllBytes(Path.Combine(_folder, "corvane", "brasko1.2.zip"), bytes);
        string url = _services.Content.BaseUrl + "/corvane/brasko1.2.zip";

        Assert.Equal(bytes, await _http.GetByteArrayAsync(url));

        using var head = await _http.SendAsync(new HttpRequestMessage(HttpMethod.Head, url));
        Assert.Equal(1000, head.Content.Headers.ContentLength);
        Assert.Contains("bytes", head.Headers.AcceptRanges);

        var ranged = new HttpRequestMessage(HttpMethod.Get, url);
        // An open-ended range: from byte 600 to the end of 1000 gives 600-999, which is 400 bytes.
        ranged.Headers.Range = new System.Net.Http.Headers.RangeHeaderValue(600, null);
        using var partial = await _http.SendAsync(ranged);
        Assert.Equal(HttpStatusCode.PartialContent, partial.StatusCode);
        Assert.Equal("bytes 600-999/1000", partial.Content.Headers.ContentRange!.ToString());
        Assert.Equal(bytes[600..], await partial.Content.ReadAsByteArrayAsync());

        var past = new HttpRequestMessage(HttpMethod.Get, url);
        // The last byte is number 999, so a start at 1000 is the first one that cannot be met.
        past.Headers.Range = new System.Net.Http.Headers.RangeHeaderValue(1000, null);
        using var unsatisfiable = await _http.SendAsync(past);
        Assert.Equal(HttpStatusCode.RequestedRangeNotSatisfiable, unsatisfiable.StatusCode);

        using var missing = await _http.GetAsync(_services.Content.BaseUrl + "/update/veskaro/none.zip");
        Assert.Equal(HttpStatusCode.NotFound, missing.StatusCode);
        // The file exists at this address, so the refusal comes from the method and not from the
        // path.
        using var post = await _http.PostAsync(url, new StringContent("x"));
        Assert.Equal(HttpStatusCode.MethodNotAllowed, post.StatusCode);
    }

    /// <summary>
    /// Covers plain dots, dots and slashes written as percent escapes, a dot file inside the
    /// folder, a directory and the root. Escapes matter because "..%2f" only becomes a step upwards
    /// once it is decoded.
    /// </summary>
    [Theory]
    [InlineData("/../secret.txt")]
    [InlineData("/corvane/..%2f..%2fsecret.txt")]
    [InlineData("/%2e%2e/secret.txt")]
    [InlineData("/corvane/.hidden")]
    [InlineData("/corvane")]
    [InlineData("/")]
    public async Task Paths_that_leave_the_folder_or_name_no_file_are_not_found(string path)
    {
        // The secret and hidden files really exist, so a 404 cannot come from a file that was
        // never there.
        File.WriteAllText(Path.Combine(_outside, "secret.txt"), "secret");
        Directory.CreateDirectory(Path.Combine(_folder, "corvane"));
        File.WriteAllText(Path.Combine(_folder, "corvane", ".hidden"), "hidden");
        // A raw request: an HTTP client would tidy the dots away before sending.
        string reply = await RawGet(_services.Content.Server.EndPoint, path);
        Assert.StartsWith("HTTP/1.1 404", reply);
        // Takes the part after the blank line that ends the headers, so only the body is searched.
        Assert.DoesNotContain("secret", reply.Split("\r\n\r\n")[1]);
    }

    [Fact]
    public async Task Malformed_requests_are_answered_400()
    {
        // An HTTP request target for a server starts with a slash, and this one does not.
        Assert.StartsWith("HTTP/1.1 400", await RawGet(_services.Time.Server.EndPoint, "no-slash"));
    }

    [Fact]
    public async Task The_sntp_stand_in_answers_with_its_clock()
    {
        using var udp = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var request = new byte[48];
        // 0x1B is 00 011 011 in bits: no leap warning, version 3, mode 3 for a client.
        request[0] = 0x1B;
        await udp.SendAsync(request, _services.Sntp.EndPoint);
        // UDP gives no sign of a lost reply, so without this limit a silent server would hang the
        // test.
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        var reply = (await udp.ReceiveAsync(timeout.Token)).Buffer;
        Assert.Equal(48, reply.Length);
        // The low three bits are the mode, and 4 means server.
        Assert.Equal(4, reply[0] & 0x7);
        // The transmit time starts at byte 40: big-endian seconds since 1900, then a fraction in
        // units of 1/2^32 second. A fraction of 2^31 would be 500 ms.
        uint seconds = BinaryPrimitives.ReadUInt32BigEndian(reply.AsSpan(40));
        uint fraction = BinaryPrimitives.ReadUInt32BigEndian(reply.AsSpan(44));
        var moment = new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddSeconds(seconds).AddMilliseconds(fraction * 1000.0 / 4294967296.0);
        // The fraction cannot hold 123 ms exactly, so a difference below one millisecond is
        // allowed.
        Assert.True(Math.Abs((moment - Moment.UtcDateTime).TotalMilliseconds) < 1, $"got {moment:O}");
    }

    private static JsonElement Json(string text) => JsonDocument.Parse(text).RootElement;

    /// <summary>
    /// Sends the target exactly as given and returns the status line, headers and body as one text.
    /// It reads to the end of the stream, so it returns only when the server closes the connection.
    /// </summary>
    private static async Task<string> RawGet(IPEndPoint server, string target)
    {
        using var client = new TcpClient();
        await client.ConnectAsync(server);
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"GET {target} HTTP/1.1\r\nHost: 127.0.0.1\r\n\r\n"));
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return await reader.ReadToEndAsync();
    }
}
