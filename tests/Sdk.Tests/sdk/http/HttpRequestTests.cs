/*
 * Exercises the HTTP helper in its coroutine, blocking and threaded forms against a loopback fake
 * that records what it received. Coroutine requests report through Report, which appends a tag,
 * the outcome and the request to _reports, and WaitFor steps the world until enough reports have
 * arrived. Tests then compare the reports, the fake's request list and the host's log. The
 * blocking forms return a result directly, while the threaded forms need the host stepped before
 * their callbacks run.
 */
using System.Net.Sockets;
using App.StandIns;
using C_SDK;
using Engine;

namespace Game.Tests.Sdk.Http;

public sealed class HttpRequestTests : IDisposable
{
    private readonly HeadlessHost Host = new();
    private readonly FakeWebServer _web = new();
    private readonly List<(string Tag, bool Success, WebRequest? Request)> _reports = [];

    public HttpRequestTests()
    {
        // Paths left unmapped, such as /missing, get the fake's plain 404, which the failure tests
        // rely on.
        _web.Map("/a", "alpha");
        // Replies with the content type it received, so a test can read the header that was sent
        // from the reply text.
        _web.Map("/echo", r => HttpReply.Text(r.Header("Content-Type") ?? "(none)"));
    }

    private Action<bool, WebRequest?> Report(string tag) => (ok, request) => _reports.Add((tag, ok, request));

    /// <summary>
    /// Stops at the first frame with at least this many reports, so a surplus report can go
    /// unnoticed here; tests that expect an exact number check it afterwards. On a timeout the
    /// message tells how many arrived.
    /// </summary>
    private void WaitFor(int reports) => Assert.True(Host.RunUntil(() => _reports.Count >= reports, TimeSpan.FromSeconds(10)), $"{_reports.Count} of {reports} reports");

    private static HttpRequest Http => HttpRequest.Instance!;

    [Fact]
    public void The_helper_lives_on_its_own_kept_alive_root_object()
    {
        var http = Http;
        Assert.Same(http, HttpRequest.Instance);
        Assert.True(SceneObject.Find("/CSDk_HttpRequest") == http.GameObject);
        // Being in the Survivors scene is what marks the object as kept alive.
        Assert.Same(Host.World.Survivors, http.GameObject.Scene);
    }

    [Fact]
    public void A_second_get_of_the_same_url_replaces_the_first_and_only_it_reports()
    {
        Http.Get(_web.Url("/a"), Report("first"));
        // Issued before any frame is stepped, so the first request is still pending under the same
        // url and is dropped without a report.
        Http.Get(_web.Url("/a"), Report("second"));
        WaitFor(1);
        // Gives a late report from the replaced request ten frames to show up before the
        // single-report check.
        Host.Step(10);

        var only = Assert.Single(_reports);
        Assert.Equal(("second", true, "alpha"), (only.Tag, only.Success, only.Request!.Text));
        Assert.Empty(Http.dic);
    }

    [Fact]
    public void Two_posts_of_the_same_url_both_report()
    {
        Http.Post(_web.Url("/a"), [1, 2], Report("first"));
        Http.Post(_web.Url("/a"), [3], Report("second"));
        WaitFor(2);

        // Unlike gets, posts to one url do not replace each other. Their replies can come in
        // either order, so the tags are sorted before comparing.
        Assert.Equal(["first", "second"], _reports.Select(r => r.Tag).Order());
        Assert.All(_reports, r => Assert.True(r.Success));
    }

    [Fact]
    public void An_error_status_reports_failure_with_the_status_and_body_readable_and_a_tagged_warning()
    {
        Http.Get(_web.Url("/missing"), Report("get"));
        Http.Post(_web.Url("/missing"), [], null, Report("post"));
        WaitFor(2);

        // A 404 counts as a failure, yet the request is still handed over, so the callback can
        // read its status and body.
        Assert.All(_reports, r => Assert.Equal((false, 404L, "Not Found"), (r.Success, r.Request!.Status, r.Request.Text)));
        // The two warnings differ in form: the get repeats its routine name before the status line
        // and the post does not.
        Assert.Contains("==[EngineWebRequest IGet]==:==IGet:HTTP/1.1 404 Not Found", Host.Log.Texts);
        Assert.Contains("==[EngineWebRequest IPost]==:HTTP/1.1 404 Not Found", Host.Log.Texts);
    }

    [Theory]
    [InlineData("get", "application/json;charset=utf-8")]
    [InlineData("post without headers", "application/json")]
    [InlineData("post with null headers", "application/json")]
    [InlineData("post with no headers", "(none)")]
    [InlineData("post with a header", "text/plain")]
    [InlineData("form post", "application/x-www-form-urlencoded")]
    [InlineData("older raw post", "text/csv")]
    public void Each_form_sends_its_content_type(string form, string contentType)
    {
        string url = _web.Url("/echo");
        switch (form)
        {
            case "get": Http.Get(url, Report(form)); break;
            case "post without headers": Http.Post(url, [1], Report(form)); break;
            // Null headers fall back to application/json, while the empty set in the next case is
            // taken literally and sends no content type at all.
            case "post with null headers": Http.Post(url, [1], null, Report(form)); break;
            case "post with no headers": Http.Post(url, [1], [], Report(form)); break;
            case "post with a header": Http.Post(url, [1], new Dictionary<string, string> { ["Content-Type"] = "text/plain" }, Report(form)); break;
            case "form post": Http.Post_WWW(url, new Dictionary<string, string> { ["a b"] = "c&d" }, Report(form)); break;
            default: Http.Post_WWW(url, [1], new Dictionary<string, string> { ["Content-Type"] = "text/csv" }, Report(form)); break;
        }
        WaitFor(1);

        // The echo route returns the received header as the body, so the reply text is the content
        // type that went over the wire.
        Assert.Equal((true, contentType), (_reports[0].Success, _reports[0].Request!.Text));
        if (form == "get") Assert.Equal("application/json", _web.Requests[0].Header("Accept"));
    }

    [Fact]
    public void A_form_is_sent_url_encoded()
    {
        // Escaping keeps the "&" inside the value from reading as a separator: "a b" gives a%20b
        // and "c&d" gives c%26d. An empty value keeps its equals sign, hence "x=".
        Assert.Equal("a%20b=c%26d&x=", System.Text.Encoding.UTF8.GetString(HttpRequest.FormBody(new() { ["a b"] = "c&d", ["x"] = "" })));
    }

    [Fact]
    public void An_older_post_without_data_reports_failure_and_no_request_one_frame_later()
    {
        // The cast picks the form overload; a bare null would not say which data type is meant.
        // The next call reaches the raw-bytes overload through its extra headers argument.
        Http.Post_WWW(_web.Url("/a"), (Dictionary<string, string>?)null, Report("form"));
        Http.Post_WWW(_web.Url("/a"), null, null, Report("bytes"));
        // Nothing is reported inside the call itself. The failure comes with the next frame, so
        // callers see the same asynchronous order as with a real request.
        Assert.Empty(_reports);

        Host.Step();

        Assert.Equal([("form", false, (WebRequest?)null), ("bytes", false, null)], _reports);
        Assert.Empty(_web.Requests);
    }

    [Fact]
    public void A_get_that_gets_no_answer_fails_after_fifteen_seconds()
    {
        _web.Stall("/slow");
        Http.Get(_web.Url("/slow"), Report("get"));
        Assert.True(Host.RunUntil(() => _web.Requests.Count == 1, TimeSpan.FromSeconds(10)));

        // The host steps 60 frames per second of game time, so the limit falls at frame 900. If
        // waiting for the request took 12 frames, 888 more are stepped, which is still just inside
        // the limit; the two frames after that cross it.
        Host.Step(15 * 60 - Host.FrameCount); // sent before the first frame: 15 s after it
        Assert.Empty(_reports);
        Host.Step(2);

        var report = Assert.Single(_reports);
        Assert.Equal((false, "Request timeout"), (report.Success, report.Request!.Error));
    }

    [Fact]
    public void The_older_get_sends_a_browser_user_agent()
    {
        // RequestCoroutine only builds the routine, so it has to be started on a live component
        // before anything is sent.
        Http.StartRoutine(Http.RequestCoroutine(_web.Url("/a"), Report("older")));
        WaitFor(1);

        Assert.Equal((true, "alpha"), (_reports[0].Success, _reports[0].Request!.Text));
        Assert.Equal(HttpRequest.OlderUserAgent, _web.Requests[0].Header("User-Agent"));
    }

    [Fact]
    public void The_text_fetch_hands_over_the_reply_and_does_nothing_for_an_empty_url()
    {
        var fetch = new SceneObject("Fetch").AddComponent<WWWRequest>();
        var texts = new List<string>();
        // The line count is taken first so that the empty url can be shown to log nothing as well
        // as to call nothing back.
        int lines = Host.Log.Entries.Count;

        fetch.StartRoutine(fetch.IRequest("", texts.Add));
        Host.Step(3);
        Assert.Empty(texts);
        Assert.Equal(lines, Host.Log.Entries.Count);

        fetch.StartRoutine(fetch.IRequest(_web.Url("/a"), texts.Add));
        fetch.StartRoutine(fetch.IRequest(_web.Url("/missing"), texts.Add));
        Assert.True(Host.RunUntil(() => texts.Count == 2, TimeSpan.FromSeconds(10)));

        // Both fetches run at once and may finish in either order. Ordinal sorting puts the
        // capital N before the lower-case a. The 404 body is handed over like any other reply,
        // with only the log telling them apart.
        Assert.Equal(["Not Found", "alpha"], texts.Order(StringComparer.Ordinal));
        Assert.Contains("Version update request warning : www HTTP/1.1 404 Not Found", Host.Log.Texts);
        Assert.Same(Host.World.Survivors, fetch.GameObject.Scene);
    }

    [Fact]
    public void The_blocking_forms_return_the_body_or_code_minus_one_and_log_only_successes()
    {
        // The timing lines are info messages, which are written here only because the switch is
        // on.
        Log.ForceOpenLog = true;
        _web.Map("/post", r => HttpReply.Text(r.Method + " " + r.Header("Content-Type")));

        var got = HttpRequest.GetWebRequest(_web.Url("/a"));
        var posted = HttpRequest.PostWebRequest(_web.Url("/post"), [1, 2, 3]);
        var missing = HttpRequest.GetWebRequest(_web.Url("/missing"));

        Assert.Equal((0, "alpha", "", _web.Url("/a")), (got.code, got.text, got.msg, got.url));
        Assert.Equal((0, "POST application/json"), (posted.code, posted.text));
        // On failure the body is not returned: text stays empty and the status appears only in
        // msg.
        Assert.Equal((-1, ""), (missing.code, missing.text));
        Assert.Contains("404", missing.msg);
        // Two gets have run by now, so finding a single timing line proves that the failed one
        // wrote none.
        Assert.Matches(@"^==\[127\.0\.0\.1\] GetWebRequest  total: \d+ ms$", Assert.Single(Host.Log.Texts, t => t.Contains("GetWebRequest", StringComparison.Ordinal)));
        Assert.Matches(@"^== \[127\.0\.0\.1\] PostWebRequest  total: \d+ ms$", Assert.Single(Host.Log.Texts, t => t.Contains("PostWebRequest", StringComparison.Ordinal)));
        Assert.Equal(HttpRequest.BlockingUserAgent, _web.Requests[0].Header("User-Agent"));
    }

    [Fact]
    public void A_host_that_cannot_be_resolved_gives_code_minus_one_with_the_message_and_logs_nothing()
    {
        // The connect step throws the host-not-found error itself, so the test does not depend on
        // how the machine's name lookup answers.
        BlockingHttpHandler.Install(Host.World, () => new SocketsHttpHandler
        {
            ConnectCallback = (_, _) => throw new SocketException((int)SocketError.HostNotFound),
        });
        int lines = Host.Log.Entries.Count;

        var result = HttpRequest.GetWebRequest("http://nowhere.test/x");

        Assert.Equal((-1, "", "http://nowhere.test/x"), (result.code, result.text, result.url));
        Assert.NotEmpty(result.msg);
        Assert.Equal(lines, Host.Log.Entries.Count);
    }

    [Fact]
    public void The_threaded_forms_call_back_on_the_main_thread()
    {
        var results = new List<(HttpRet Result, int Thread)>();
        HttpRequest.GetReq(_web.Url("/a"), r => results.Add((r, Environment.CurrentManagedThreadId)));
        HttpRequest.PostWR(_web.Url("/missing"), [1], r => results.Add((r, Environment.CurrentManagedThreadId)));

        Assert.True(Host.RunUntil(() => results.Count == 2, TimeSpan.FromSeconds(10)));

        // The two calls may complete in either order, so the codes are sorted: -1 for the missing
        // page and 0 for /a.
        Assert.Equal([-1, 0], results.Select(r => r.Result.code).Order());
        // The test's own thread steps the host and so stands for the main thread; a callback run
        // on a worker would carry another id.
        Assert.All(results, r => Assert.Equal(Environment.CurrentManagedThreadId, r.Thread));
    }

    public void Dispose()
    {
        _web.Dispose();
        Host.Dispose();
    }
}
