/*
 * Tests WebRequest from sending to its final result, mostly by stepping a headless host frame by
 * frame while the transfer runs in the background. Tests about wire behaviour fetch from the
 * loopback server. Those about timing, redirect rules or hosts that do not exist install a
 * FakeHandler into the host's world before sending. Run sends a request and steps until it is
 * done, whereas tests that look at states in between call Send and step for themselves.
 */
using System.Collections;
using System.Globalization;
using System.Net;
using System.Text;

namespace Engine.Tests.Web;

/// <summary>
/// xUnit creates a new instance for each test case, so host, server and folder are not shared
/// between cases.
/// </summary>
public class WebRequestTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LoopbackServer _server = new();
    /// <summary>
    /// Only a unique name at this point; the folder appears when a test or a download creates it,
    /// which is why Dispose checks that it exists.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "web-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Fact]
    public void A_result_completes_on_the_main_thread_in_the_frame_after_it_arrives()
    {
        // Lets the test decide when the answer arrives: until SetResult is called the handler's
        // task stays pending, however many frames pass.
        var answer = new TaskCompletionSource<HttpResponseMessage>();
        WebService.Install(_host.World, new FakeHandler((_, _) => answer.Task));
        var request = WebRequest.Get("http://example.invalid/a").Send();
        int mainThread = Environment.CurrentManagedThreadId;
        int completedOn = -1;
        request.Completed += _ => completedOn = Environment.CurrentManagedThreadId;
        _host.Step(3);
        Assert.False(request.IsDone);

        answer.SetResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("done") });
        // Waits without stepping until the answer has queued work for the main thread. IsDone must
        // still be false then, which shows that the next step, not the background thread,
        // completes the request.
        Assert.True(SpinWait.SpinUntil(() => _host.World.MainThread.PendingCount > 0, 5000));
        Assert.False(request.IsDone);
        _host.Step();
        Assert.True(request.IsDone);
        Assert.Equal(mainThread, completedOn);
        Assert.Equal(("done", 200L, WebResult.Success, 1f), (request.Text, request.Status, request.Result, request.Progress));
    }

    [Fact]
    public void A_routine_yields_a_get_and_reads_its_text_and_headers()
    {
        var owner = new SceneObject("Fetcher").AddComponent<Core.Plain>();
        string? seen = null;
        IEnumerator Fetch()
        {
            var request = WebRequest.Get(_server.Url("/ok"));
            request.SetRequestHeader("Accept", "application/json");
            yield return request.Send();
            // The server sends "Content-Type"; asking for it in lower case checks that response
            // header names ignore case.
            seen = $"{request.Status} {request.Text} {request.GetResponseHeader("content-type")}";
        }
        owner.StartRoutine(Fetch());
        Assert.True(_host.StepUntil(() => seen is not null));
        Assert.Equal("200 hello text/plain; charset=utf-8", seen);
        Assert.Equal("application/json", _server.Requests.Single().Header("Accept"));
    }

    [Fact]
    public void A_post_sends_its_raw_bytes_and_headers()
    {
        // Zero, a byte above 127 and a CR LF pair would be changed or cut by any handling of the
        // body as text.
        byte[] body = [0, 1, 2, 250, 13, 10];
        var request = WebRequest.Post(_server.Url("/ok"), body);
        request.SetRequestHeader("Content-Type", "application/octet-stream");
        request.SetRequestHeader("X-Token", "abc");
        _host.Run(request);
        var seen = _server.Requests.Single();
        Assert.Equal("POST", seen.Method);
        Assert.Equal(body, seen.Body);
        Assert.Equal(("application/octet-stream", "abc"), (seen.Header("Content-Type"), seen.Header("X-Token")));
    }

    [Theory]
    [InlineData("/file", 5000L)]
    [InlineData("/nolength", null)]
    public void Head_reports_content_length_only_when_announced_and_always_the_date(string path, long? length)
    {
        var request = _host.Run(WebRequest.Head(_server.Url(path)));
        Assert.Equal(WebResult.Success, request.Result);
        // "/nolength" announces nothing, so the length must be null rather than 0, although the
        // request succeeds.
        Assert.Equal(length, request.ContentLength);
        Assert.Equal(length?.ToString(CultureInfo.InvariantCulture), request.GetResponseHeader("Content-Length"));
        // Adjusting to UTC keeps the comparison independent of the time zone of the machine that
        // runs the test.
        var date = DateTime.Parse(request.GetResponseHeader("Date")!, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        Assert.Equal(new DateTime(2024, 5, 6, 7, 8, 9), date);
        Assert.Empty(request.Bytes);
    }

    [Fact]
    public void A_paced_range_body_is_read_as_it_arrives_once_per_frame()
    {
        var request = WebRequest.Get(_server.Url("/paced"));
        request.SetRequestHeader("Range", "bytes=0-3000");
        // Bytes are handed out by TakeNewBytes as they arrive, so the test gathers them in its own
        // list and compares that at the end.
        request.ReleaseTakenBytes = true;
        request.Send();
        var received = new List<byte>();
        var progress = new List<float>();
        for (int chunk = 1; chunk <= 3; chunk++)
        {
            // One release allows exactly one chunk, so the total can only reach 1000, 2000 and
            // then 3000, and cannot run past the expected count.
            _server.Pace.Release();
            long expected = chunk * LoopbackServer.PacedChunk;
            // The condition has a side effect: each evaluation drains what has arrived. The empty
            // take after it shows that the same bytes are not handed out twice.
            Assert.True(_host.StepUntil(() => { received.AddRange(request.TakeNewBytes()); return received.Count == expected; }));
            progress.Add(request.Progress);
            Assert.Empty(request.TakeNewBytes());
        }
        Assert.True(_host.StepUntil(() => request.IsDone));
        Assert.Equal(206, request.Status);
        Assert.Equal(_server.Payload.Take(3000), received);
        // Thirds have no exact float value, so progress is compared with a small tolerance.
        Assert.Equal([1f / 3, 2f / 3, 1f], progress, (a, b) => Math.Abs(a - b) < 1e-6);
    }

    /// <summary>
    /// The same Range header gets 206 with the 4000 bytes from offset 1000, or 200 with all 5000.
    /// Only the status tells the caller which offset the first byte belongs to.
    /// </summary>
    [Theory]
    [InlineData("/file", 206, 1000)]
    [InlineData("/ignores-range", 200, 0)]
    public void A_range_answer_tells_a_partial_body_from_a_whole_one(string path, long status, int firstByte)
    {
        var request = WebRequest.Get(_server.Url(path));
        request.SetRequestHeader("Range", "bytes=1000-5000");
        _host.Run(request);
        Assert.Equal(status, request.Status);
        Assert.Equal(_server.Payload.Skip(firstByte), request.Bytes);
    }

    [Fact]
    public void Abort_ends_a_stalled_body_at_once_and_keeps_what_arrived()
    {
        var request = WebRequest.Get(_server.Url("/stall-body")).Send();
        int completions = 0;
        request.Completed += _ => completions++;
        // The server sends 100 of the 5000 announced bytes and then stalls, so this is the most
        // that can arrive before the abort.
        Assert.True(_host.StepUntil(() => request.DownloadedBytes == 100));
        request.Abort();
        // No frame is stepped between Abort and this check. The five frames that follow show that
        // Completed is raised once and not again.
        Assert.True(request.IsDone);
        _host.Step(5);
        Assert.Equal((WebResult.Aborted, "Request aborted", 1), (request.Result, request.Error, completions));
        Assert.Equal(_server.Payload.Take(100), request.Bytes);
    }

    /// <summary>
    /// Frames needed to reach exactly the 10 s limit at 60 frames a second. At half speed the game
    /// clock needs 1200 frames, while the real-time clock ignores the scale and stays at 600.
    /// </summary>
    public static TheoryData<WebTimeoutClock, double, int> TimeoutCases => new()
    {
        { WebTimeoutClock.GameTime, 1.0, 600 },
        { WebTimeoutClock.GameTime, 0.5, 1200 },
        { WebTimeoutClock.RealTime, 0.5, 600 },
    };

    [Theory]
    [MemberData(nameof(TimeoutCases))]
    public void A_time_out_fires_only_when_strictly_over_the_limit_on_its_clock(WebTimeoutClock clock, double timeScale, int framesAtLimit)
    {
        WebService.Install(_host.World, FakeHandler.NeverAnswers());
        _host.World.Clock.TimeScale = timeScale;
        var request = new WebRequest("http://example.invalid/time") { Timeout = 10f, TimeoutClock = clock }.Send();
        _host.Step(framesAtLimit);
        Assert.False(request.IsDone, "10.0 s is not over the limit");
        // A single frame past the limit is enough, which pins the comparison as strictly greater.
        _host.Step();
        Assert.Equal((true, WebResult.ConnectionError, "Request timeout"), (request.IsDone, request.Result, request.Error));
    }

    [Fact]
    public void A_game_clock_time_out_stands_still_while_the_game_is_stopped()
    {
        WebService.Install(_host.World, FakeHandler.NeverAnswers());
        _host.World.Clock.TimeScale = 0;
        var request = new WebRequest("http://example.invalid/time") { Timeout = 1f, TimeoutClock = WebTimeoutClock.GameTime }.Send();
        // At normal speed 600 frames are 10 s, ten times the limit, but with a time scale of 0 the
        // game clock does not advance.
        _host.Step(600);
        Assert.False(request.IsDone);
    }

    /// <summary>
    /// Ten redirects pass and eleven fail, which fixes the default limit at 10. The server's own
    /// reason phrase is "NotFound", so the expected "Not Found" cannot be a copy of it. A null text
    /// marks the short body, which is checked as its first 2500 bytes while the status stays 200.
    /// </summary>
    [Theory]
    [InlineData("/status/404", WebResult.ProtocolError, 404, "HTTP/1.1 404 Not Found", "error 404")]
    [InlineData("/status/500", WebResult.ProtocolError, 500, "HTTP/1.1 500 Internal Server Error", "error 500")]
    [InlineData("/redirect/10", WebResult.Success, 200, "", "arrived")]
    [InlineData("/redirect/11", WebResult.ConnectionError, 0, "Redirect limit exceeded", "")]
    [InlineData("/short", WebResult.ConnectionError, 200, "Transfer ended before the whole body arrived", null)]
    public void Error_codes_redirects_and_short_bodies_report_what_happened(string path, WebResult result, long status, string error, string? text)
    {
        var request = _host.Run(WebRequest.Get(_server.Url(path)));
        Assert.Equal((result, status, error), (request.Result, request.Status, request.Error));
        if (text is not null) Assert.Equal(text, request.Text);
        else Assert.Equal(_server.Payload.Take(2500), request.Bytes);
    }

    /// <summary>
    /// The last case relies on nothing listening on port 1 of the local machine; the others fail on
    /// the URL alone.
    /// </summary>
    [Theory]
    [InlineData("ftp://127.0.0.1/file", "Unsupported protocol")]
    [InlineData("file:///etc/passwd", "Unsupported protocol")]
    [InlineData("not a url", "Malformed URL")]
    [InlineData("http://127.0.0.1:1/", "Cannot connect to destination host")]
    public void Only_reachable_http_addresses_are_fetched(string url, string error)
    {
        var request = _host.Run(WebRequest.Get(url));
        Assert.Equal((WebResult.ConnectionError, error), (request.Result, request.Error));
    }

    [Theory]
    [InlineData("https://secure.invalid/a", "http://plain.invalid/b", "Redirect from https to http refused")]
    [InlineData("http://a.invalid/a", "file:///etc/passwd", "Redirect to an unsupported protocol refused")]
    public void Redirects_never_leave_the_web_or_drop_to_plain_http(string url, string location, string error)
    {
        // This handler redirects every request, so following the target even once would end in a
        // different error, such as the redirect limit, instead of the expected refusal.
        WebService.Install(_host.World, FakeHandler.Redirecting(location));
        var request = _host.Run(WebRequest.Get(url));
        Assert.Equal((WebResult.ConnectionError, error), (request.Result, request.Error));
    }

    [Fact]
    public void A_lower_redirect_limit_is_honoured_and_credentials_stay_with_the_named_host()
    {
        // Only a.invalid redirects; any other host answers 200, so the first request makes exactly
        // two calls.
        var handler = new FakeHandler((m, _) => Task.FromResult(m.RequestUri!.Host == "a.invalid"
            ? new HttpResponseMessage(HttpStatusCode.Found) { Headers = { Location = new Uri("http://b.invalid/next") } }
            : new HttpResponseMessage(HttpStatusCode.OK)));
        WebService.Install(_host.World, handler);
        var request = WebRequest.Get("http://a.invalid/start");
        request.SetRequestHeader("Authorization", "secret");
        _host.Run(request);
        Assert.Equal(("http://b.invalid/next", WebResult.Success), (request.FinalUrl, request.Result));
        // The first call carries the header and the second does not, because the redirect changed
        // the host. Checked before the next run, which adds to the same list.
        Assert.Equal([true, false], handler.Seen.Select(m => m.Headers.Contains("Authorization")));

        // A limit of 0 refuses the very first hop.
        var limited = new WebRequest("http://a.invalid/start") { RedirectLimit = 0 };
        Assert.Equal("Redirect limit exceeded", _host.Run(limited).Error);
    }

    [Fact]
    public void A_file_download_replaces_the_target_only_when_complete()
    {
        // Neither folder exists yet, so the download has to create both.
        string target = Path.Combine(_dir, "sub", "pack.zip");
        var full = _host.Run(WebRequest.Get(_server.Url("/file")).DownloadToFile(target));
        Assert.Equal((WebResult.Success, 5000L), (full.Result, full.DownloadedBytes));
        Assert.Equal(_server.Payload, File.ReadAllBytes(target));
        Assert.Empty(full.Bytes);

        // Runs against the finished file from above: only 2500 of 5000 bytes arrive, and the old
        // content must survive.
        var cut = _host.Run(WebRequest.Get(_server.Url("/short")).DownloadToFile(target));
        Assert.Equal(WebResult.ConnectionError, cut.Result);
        Assert.Equal(_server.Payload, File.ReadAllBytes(target));
        // A single entry shows that the failed transfer left no partial file beside the target.
        Assert.Equal(["pack.zip"], Directory.GetFiles(Path.GetDirectoryName(target)!).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("/file")]
    [InlineData("/ignores-range")]
    public void A_resumed_file_download_appends_the_range_or_starts_over_on_a_whole_answer(string path)
    {
        Directory.CreateDirectory(_dir);
        string temp = Path.Combine(_dir, "pack.temp");
        // Stands for an interrupted download of 1000 bytes. "/file" adds the missing 4000, while
        // "/ignores-range" sends all 5000, so appending those would give 6000 and the file must be
        // started over.
        File.WriteAllBytes(temp, _server.Payload[..1000]);
        var request = WebRequest.Get(_server.Url(path)).DownloadToFile(temp, append: true);
        request.SetRequestHeader("Range", "bytes=1000-5000");
        _host.Run(request);
        Assert.Equal(WebResult.Success, request.Result);
        Assert.Equal(_server.Payload, File.ReadAllBytes(temp));
    }

    [Fact]
    public void An_error_answer_to_a_file_download_stays_in_memory()
    {
        string target = Path.Combine(_dir, "missing.zip");
        var request = _host.Run(WebRequest.Get(_server.Url("/status/404")).DownloadToFile(target));
        // The error body can be read as text although a file was asked for, and the target is not
        // created.
        Assert.Equal((WebResult.ProtocolError, "error 404"), (request.Result, request.Text));
        Assert.False(File.Exists(target));
    }

    [Theory]
    [InlineData("X-Evil", "a\r\nInjected: 1")]
    [InlineData("Bad Name", "v")]
    [InlineData("X:Colon", "v")]
    public void Header_injection_is_refused(string name, string value)
    {
        // The refusal comes when the header is set, before anything is sent. A line break in a
        // value would start a new header line, and spaces or colons are not valid in a name.
        Assert.Throws<ArgumentException>(() => WebRequest.Get("http://example.invalid/").SetRequestHeader(name, value));
    }

    [Fact]
    public void The_default_handler_keeps_certificate_checks_and_leaves_redirects_to_the_request()
    {
        using var handler = WebService.CreateDefaultHandler();
        // A null callback leaves certificate validation to the platform's own checks.
        Assert.Null(handler.SslOptions.RemoteCertificateValidationCallback);
        // If the handler followed redirects itself, the request could not count hops, refuse a
        // scheme or drop credentials on the way.
        Assert.False(handler.AllowAutoRedirect);
    }

    [Fact]
    public void Shutting_the_world_down_aborts_running_requests()
    {
        var request = WebRequest.Get(_server.Url("/stall")).Send();
        _host.Step();
        // Dispose runs again when the test class is torn down, so the host has to accept a second
        // call.
        _host.Dispose();
        Assert.Equal(WebResult.Aborted, request.Result);
    }
}
