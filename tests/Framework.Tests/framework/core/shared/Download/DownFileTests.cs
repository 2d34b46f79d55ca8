/*
 * Runs one shared download core, through its two concrete downloaders, against a local server that
 * can answer fully, partially, wrongly or not at all. A download goes from a HEAD for the size to
 * a GET for the bytes missing from pkg.temp, and then to a move to pkg.zip with true as the
 * result; failures give false and keep the temporary file for the next attempt. The host has to be
 * stepped for anything to happen, which WaitForResult and RunUntil do. The callback results gather
 * in _results, so comparing the whole list also shows that an answer came only once.
 */
using System.Globalization;
using Engine;
using Engine.Tests.Web;

namespace Game.Tests.Framework.Core.Download;

/// <summary>The hub's downloader, on its object "DownFile".</summary>
public sealed class HubDownFileTests : DownFileTests<DownFile>
{
    protected override string ObjectName => "DownFile";
}

/// <summary>Veskaro's chapter downloader, on its object "[--DownFile--]".</summary>
public sealed class VeskaroDownFileTests : DownFileTests<global::Veskaro.DownFile>
{
    protected override string ObjectName => "[--DownFile--]";
}

/// <summary>
/// The resumable download of both copies' downloaders (one core, each test run for each) against
/// a raw loopback server (5,000-byte payload), results as the download window hears them.
/// </summary>
public abstract class DownFileTests<T> : IDisposable where T : DownFileCore<T>
{
    private const string FileName = "pkg.zip";

    private readonly HeadlessHost _host = new();
    private readonly LoopbackServer _server = new();
    private readonly List<bool> _results = [];
    /// <summary>
    /// Counts GETs over the whole test, across repeated downloads, so a route can treat the first
    /// one differently.
    /// </summary>
    private int _gets;

    private byte[] Payload => _server.Payload;
    /// <summary>
    /// The temporary file takes the name of the final one with its extension replaced: pkg.zip is
    /// collected in pkg.temp.
    /// </summary>
    private string TempPath => Path.Combine(_host.DataDirectory, "pkg.temp");
    private string FinalPath => Path.Combine(_host.DataDirectory, FileName);
    private static T Down => DownFileCore<T>.Instance!;

    /// <summary>The root object the downloader lives on.</summary>
    protected abstract string ObjectName { get; }

    private void Start(string path) => Down.DownloadFile(_server.Url(path), FileName, _results.Add);

    private void WaitForResult() => Assert.True(_host.RunUntil(() => _results.Count > 0, TimeSpan.FromSeconds(10)), "no result");

    /// <summary>
    /// Reachability is read from a setting, so a test can change the network in the middle of a
    /// transfer.
    /// </summary>
    private void Network(string reachability) => _host.World.Settings.SetString(AppInfo.ReachabilitySetting, reachability);

    private IEnumerable<LoopbackRequest> Gets => _server.Requests.Where(r => r.Method == "GET");

    /// <summary>HEAD answers the full length; each GET is answered by <paramref name="get"/> with its number (0 first).</summary>
    private void MapFile(string path, Func<int, LoopbackRequest, LoopbackResponse, Task> get) => _server.Map(path, async (q, r) =>
    {
        // Answered separately and not counted, so that number 0 is the first request for the body.
        if (q.Method == "HEAD")
        {
            await r.Head(200, "OK", ("Content-Length", Payload.Length.ToString(CultureInfo.InvariantCulture)));
            return;
        }
        // Interlocked.Increment returns the new value, hence the - 1 to start at 0; answers run as
        // tasks of their own, so a plain ++ could lose a count.
        await get(Interlocked.Increment(ref _gets) - 1, q, r);
    });

    /// <summary>
    /// A 206 from the asked-for byte (a 200 to a request without a range) with <paramref name="count"/>
    /// bytes of it (all that is left by default), or a stall after them.
    /// </summary>
    private async Task Partial(LoopbackRequest q, LoopbackResponse r, int? count = null, bool stall = false)
    {
        string? range = q.Header("Range");
        // "bytes=1000-" gives from = 1000 and length = 4000, and the answer carries Content-Range
        // "bytes 1000-4999/5000".
        int from = range is null ? 0 : int.Parse(range["bytes=".Length..].Split('-')[0], CultureInfo.InvariantCulture);
        int length = Payload.Length - from;
        if (range is null) await r.Head(200, "OK", ("Content-Length", length.ToString(CultureInfo.InvariantCulture)));
        else await r.Head(206, "Partial Content", ("Content-Length", length.ToString(CultureInfo.InvariantCulture)),
            ("Content-Range", FormattableString.Invariant($"bytes {from}-{Payload.Length - 1}/{Payload.Length}")));
        // The header has already promised the full remaining length, so a smaller count makes a
        // body that ends early or, with stall, one that hangs.
        await r.Write(Payload.AsMemory(from, count ?? length));
        if (stall) await r.Stall();
    }

    /// <summary>Waits for the one result: true, the last GET asked for <paramref name="range"/>, the whole payload at the final path.</summary>
    private void AssertCompletedAfterAsking(string? range)
    {
        WaitForResult();
        Assert.Equal([true], _results);
        Assert.Equal(range, Gets.Last().Header("Range"));
        Assert.Equal(Payload, File.ReadAllBytes(FinalPath));
    }

    /// <summary>Starts a download whose first GET stalls after 1,000 bytes; with <paramref name="resumable"/> later GETs send the rest.</summary>
    private void StartStalling(bool resumable)
    {
        // Without resumable, later GETs stall as well, so such a transfer cannot complete by way
        // of a retry.
        MapFile("/slow", (n, q, r) => n == 0 || !resumable ? Partial(q, r, count: 1000, stall: true) : Partial(q, r));
        Start("/slow");
        // Waits until exactly the 1,000 bytes have been counted, so that what follows starts from
        // a known length.
        Assert.True(_host.RunUntil(() => Down.GetCurrentLength() == 1000, TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void A_partial_temporary_file_asks_for_its_tail_from_the_first_missing_byte_and_replaces_the_final_file_only_at_the_end()
    {
        File.WriteAllBytes(TempPath, Payload[..1000]);
        File.WriteAllText(FinalPath, "old");
        Start("/file");
        // The earlier final file is still in place while the download runs; only the finished file
        // replaces it.
        Assert.Equal("old", File.ReadAllText(FinalPath));
        WaitForResult();

        Assert.Equal([true], _results);
        Assert.Equal("bytes=1000-", Assert.Single(Gets).Header("Range"));
        Assert.Equal(Payload, File.ReadAllBytes(FinalPath));
        Assert.False(File.Exists(TempPath));
        // Length and progress count the whole file, including the 1,000 bytes that were there
        // before.
        Assert.Equal((5000L, 5000L, 1f), (Down.GetCurrentLength(), Down.GetLength(), Down.GetProcess()));
    }

    [Fact]
    public void A_fresh_download_asks_for_the_whole_file_without_a_range_and_takes_the_full_answer_silently()
    {
        Start("/file");
        // null stands for a request without a Range header.
        AssertCompletedAfterAsking(null);
        Assert.DoesNotContain(_host.Log.Texts, t => t.Contains("starts over", StringComparison.Ordinal));
    }

    [Fact]
    public void A_complete_temporary_file_is_moved_after_the_head_alone()
    {
        File.WriteAllBytes(TempPath, Payload);
        Start("/file");
        WaitForResult();
        Assert.Equal([true], _results);
        // The HEAD gives 5,000 bytes and the temporary file already has them, so no body is
        // requested.
        Assert.Empty(Gets);
        Assert.Equal(Payload, File.ReadAllBytes(FinalPath));
    }

    /// <summary>
    /// The names are labels for the test run, except the last, which the test compares to switch
    /// the network off.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "HEAD 404", "/missing" },
        { "GET 500", "/get-500" },
        { "no Content-Length", "/nolength" },
        { "no network at the start", "/file" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_attempt_answers_false_once_and_leaves_the_temporary_file_as_it_was(string name, string path)
    {
        MapFile("/get-500", async (_, _, r) =>
        {
            await r.Head(500, "Internal Server Error", ("Content-Length", "5"));
            // These five bytes belong to the error answer and must not end up in the temporary
            // file.
            await r.Write("error"u8.ToArray());
        });
        bool offline = name == "no network at the start";
        if (offline) Network("none");
        File.WriteAllBytes(TempPath, Payload[..1000]);
        Start(path);
        WaitForResult();
        // Ten more frames give a second answer the chance to show itself.
        _host.Step(10);

        Assert.Equal([false], _results);
        Assert.Equal(Payload[..1000], File.ReadAllBytes(TempPath));
        Assert.False(File.Exists(FinalPath));
        // Without a network the attempt fails before the server sees even a HEAD.
        if (offline) Assert.Empty(_server.Requests);
    }

    [Fact]
    public void A_full_answer_to_a_range_rewrites_the_file_from_the_start()
    {
        // The server sends all 5,000 bytes despite the range; adding them to these 1,000 would
        // make a file of 6,000 and fail the comparison.
        File.WriteAllBytes(TempPath, new byte[1000]);
        Start("/ignores-range");
        WaitForResult();
        Assert.Equal([true], _results);
        Assert.Equal(Payload, File.ReadAllBytes(FinalPath));
    }

    [Fact]
    public void A_body_cut_short_answers_false_and_the_next_try_resumes_after_what_arrived()
    {
        MapFile("/cut", async (n, q, r) =>
        {
            // The first GET asks from byte 1,000 and is promised 4,000 bytes but gets 2,000, which
            // leaves 3,000 on disk for the second try.
            if (n == 0) await Partial(q, r, count: 2000);
            else await Partial(q, r);
        });
        File.WriteAllBytes(TempPath, Payload[..1000]);
        Start("/cut");
        WaitForResult();
        Assert.Equal([false], _results);
        Assert.Equal(Payload[..3000], File.ReadAllBytes(TempPath));

        // Emptied so that the next check sees the second attempt's result alone.
        _results.Clear();
        Start("/cut");
        AssertCompletedAfterAsking("bytes=3000-");
    }

    [Fact]
    public void Switching_from_wifi_to_mobile_data_restarts_within_2_3_seconds_from_the_bytes_on_disk_without_a_false()
    {
        StartStalling(resumable: true);

        Network("carrier");
        // RunUntil counts frames here: 138 at 60 a second are 2.3 s. Waiting for isDowning as well
        // makes sure that the transfer has started again and not merely noticed the new network.
        Assert.True(_host.RunUntil(() => Down.m_NowNetWork == DownFileCore<T>.Mobile && Down.isDowning, 138), "no restart within 2.3 s");
        AssertCompletedAfterAsking("bytes=1000-");
    }

    [Fact]
    public void Losing_the_network_during_a_transfer_answers_false_once_within_2_seconds()
    {
        StartStalling(resumable: false);

        Network("none");
        Assert.True(_host.RunUntil(() => _results.Count > 0, 120), "no false within 2 s");
        // Five more seconds would reveal a repeated false or a retry.
        _host.StepSeconds(5);
        Assert.Equal([false], _results);
        Assert.Equal(Payload[..1000], File.ReadAllBytes(TempPath));
    }

    [Fact]
    public void Progress_is_0_until_the_head_of_a_new_download_gives_the_size()
    {
        Start("/file");
        WaitForResult();
        Assert.Equal(1f, Down.GetProcess());

        File.WriteAllBytes(TempPath, Payload[..1000]);
        // The HEAD of this address gets no answer, so the new size is unknown: progress falls back
        // from the earlier 1 to 0, although 1,000 bytes are on disk.
        Down.DownloadFile(_server.Url("/stall"), FileName, _results.Add);
        _host.Step(30);
        Assert.Equal((1000L, 0f), (Down.GetCurrentLength(), Down.GetProcess()));
    }

    [Fact]
    public void A_second_download_replaces_the_callback_so_only_the_newer_one_hears_the_result()
    {
        var older = new List<bool>();
        // Both downloads start before the host runs a frame, so the second replaces the first
        // while it is still under way.
        Down.DownloadFile(_server.Url("/file"), FileName, older.Add);
        Start("/file");
        WaitForResult();
        _host.Step(10);
        Assert.Equal([true], _results);
        Assert.Empty(older);
    }

    [Fact]
    public void Close_stops_the_transfer_without_a_result_and_keeps_the_bytes_for_the_next_attempt()
    {
        StartStalling(resumable: false);
        Down.Close();
        // The same change restarts a running transfer; after Close it must not bring the download
        // back.
        Network("carrier");
        _host.StepSeconds(5);
        Assert.Empty(_results);
        Assert.Equal(Payload[..1000], File.ReadAllBytes(TempPath));
    }

    [Fact]
    public void The_background_thread_transfer_appends_the_tail_to_the_temporary_file_and_reports_nothing()
    {
        File.WriteAllBytes(TempPath, Payload[..1000]);
        // Starting and closing a download that cannot finish leaves the downloader with its file
        // name and callback set; only the address is then exchanged for the direct call.
        Down.DownloadFile(_server.Url("/stall"), FileName, _results.Add);
        Down.Close();
        Down.m_Url = _server.Url("/file");
        // The argument is the offset to continue from and has to match the 1,000 bytes already in
        // the temporary file.
        Down.AsynTest(1000);
        Assert.True(_host.RunUntil(() => Down.downState == 2, TimeSpan.FromSeconds(10)));
        Assert.Equal(Payload, File.ReadAllBytes(TempPath));
        Assert.Equal("bytes=1000-", Gets.Last().Header("Range"));
        Assert.True(Down.myrequest is null);
        // This route neither calls the callback nor moves the file, so the complete payload stays
        // under the temporary name.
        Assert.Empty(_results);
        Assert.False(File.Exists(FinalPath));
    }

    [Fact]
    public void A_transfer_that_gets_no_new_byte_for_20_seconds_answers_false_once_and_the_next_try_resumes_after_what_arrived()
    {
        MapFile("/stalls", (n, q, r) => n == 0 ? Partial(q, r, count: 1000, stall: true) : Partial(q, r));
        Start("/stalls");
        Assert.True(_host.RunUntil(() => Down.GetCurrentLength() == 1000, TimeSpan.FromSeconds(10)));

        // One second short of the limit nothing may be reported; the 90 frames that follow are 1.5
        // s and cross it.
        _host.StepSeconds(DownFileCore<T>.StallSeconds - 1);
        Assert.Empty(_results);
        Assert.True(_host.RunUntil(() => _results.Count > 0, 90), "no false within 21 s");
        _host.StepSeconds(3);
        Assert.Equal([false], _results);
        Assert.Equal(Payload[..1000], File.ReadAllBytes(TempPath));

        _results.Clear();
        Start("/stalls");
        AssertCompletedAfterAsking("bytes=1000-");
    }

    [Fact]
    public void A_head_that_never_answers_fails_after_20_seconds()
    {
        Start("/stall");
        // The same limit covers the wait for the size, before there is any body to time.
        _host.StepSeconds(DownFileCore<T>.StallSeconds + 1);
        Assert.True(_host.RunUntil(() => _results.Count > 0, TimeSpan.FromSeconds(5)));
        Assert.Equal([false], _results);
        Assert.False(File.Exists(FinalPath));
    }

    [Fact]
    public void The_downloader_lives_on_its_own_root_object_and_once_that_is_gone_answers_null_with_a_warning()
    {
        var down = Down;
        Assert.Equal(ObjectName, down.GameObject.Name);
        Assert.Null(down.Transform.Parent);

        EngineObject.DestroyImmediate(down.GameObject);
        // A destroyed downloader is not created anew on the next access, so callers have to expect
        // null.
        Assert.Null(DownFileCore<T>.Instance);
        Assert.Contains(_host.Log.OfKind(LogKind.Warning), e => e.Text.Contains("must not be placed in a scene", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_name_that_would_leave_the_data_folder_is_refused()
    {
        Down.DownloadFile(_server.Url("/file"), "../escape.zip", _results.Add);
        WaitForResult();
        Assert.Equal([false], _results);
        // The name is rejected before the server is contacted, and the caller hears a plain false
        // as with other failures.
        Assert.Empty(_server.Requests);
    }

    /// <summary>
    /// xUnit calls this after each test case, so the server, the data folder and the results belong
    /// to one case only.
    /// </summary>
    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }
}
