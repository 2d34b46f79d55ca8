/*
 * Drives the download queue singleton inside a headless engine world, against a loopback server
 * whose slow route the test can hold back. Queue adds an address and records its completion in
 * _finished as "ok filename", so the list shows both order and outcome. The first test takes the
 * queue from full to empty and then uses it again. The second starts a single model's routine
 * directly, without queueing it, and stops it midway.
 */
using C_SDK;
using Engine;
using Engine.Tests.Web;

namespace Game.Tests.Sdk.Http;

/// <summary>The SDK's whole-file download queue against a raw loopback server.</summary>
public sealed class DownRequestTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LoopbackServer _server = new();
    private readonly List<string> _finished = [];

    private string PathOf(string name) => Path.Combine(_host.DataDirectory, "queue", name);

    private void Queue(string route, string file) =>
        DownRequest.Instance.Down(_server.Url(route), PathOf(file), (ok, model) => _finished.Add($"{ok} {Path.GetFileName(model.savePath)}"));

    [Fact]
    public void Queued_addresses_download_one_at_a_time_in_order_and_each_reports_whether_its_file_was_written()
    {
        _server.Map("/slow", async (_, r) =>
        {
            await r.Head(200, "OK", ("Content-Length", "5000"));
            await _server.Pace.WaitAsync();
            await r.Write(_server.Payload);
        });
        Queue("/slow", "a.bin");
        Queue("/status/500", "b.bin");
        // The address is already queued for a.bin, so this entry is dropped: four calls leave
        // three entries, ignored.bin never reports, and the server sees /slow once.
        Queue("/slow", "ignored.bin");
        Queue("/ok", "c.txt");
        var queue = DownRequest.Instance;
        Assert.Equal(3, queue.dic.Count);
        Assert.True(_host.RunUntil(() => _server.Requests.Count == 1, TimeSpan.FromSeconds(10)));
        // Ten more frames with the first reply still held show that /status/500 is not requested
        // meanwhile. Progress stays 0 because only the headers have been sent.
        _host.Step(10);
        Assert.Equal((1, 0f), (_server.Requests.Count, queue.GetProcess()));

        _server.Pace.Release();
        Assert.True(_host.RunUntil(() => _finished.Count == 3, TimeSpan.FromSeconds(10)), string.Join(", ", _finished));
        Assert.Equal(["True a.bin", "False b.bin", "True c.txt"], _finished);
        Assert.Equal(["/slow", "/status/500", "/ok"], _server.Requests.Select(r => r.Path));
        Assert.Equal(_server.Payload, File.ReadAllBytes(PathOf("a.bin")));
        Assert.False(File.Exists(PathOf("b.bin")));
        Assert.Equal("hello", File.ReadAllText(PathOf("c.txt")));
        Assert.True(queue.nowDowning is null && queue.dic.Count == 0 && queue.GetProcess() == 0f);

        // Queueing after the queue has drained must start it again, and /ok is accepted a second
        // time because its earlier entry is gone.
        Queue("/ok", "again.txt");
        Assert.True(_host.RunUntil(() => _finished.Count == 4, TimeSpan.FromSeconds(10)));
        Assert.Equal("True again.txt", _finished[3]);
    }

    [Fact]
    public void StopDown_aborts_the_request_and_forgets_the_model()
    {
        var model = new DownModel(_server.Url("/stall"), PathOf("x"));
        var ended = new List<bool>();
        DownRequest.Instance.StartRoutine(model.DownLoad(ended.Add));
        // The request is kept here because its result is checked after StopDown has cleared the
        // model's fields.
        var request = model.request!;
        model.StopDown();
        Assert.True(_host.RunUntil(() => ended.Count == 1, TimeSpan.FromSeconds(10)));
        Assert.Equal([false], ended);
        Assert.Equal((WebResult.Aborted, "", "", 0f), (request.Result, model.url, model.savePath, model.process));
        Assert.False(File.Exists(PathOf("x")));
    }

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }
}
