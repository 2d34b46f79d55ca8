/*
 * Sends plain requests to a scripted web that can answer, stall, hold a reply back or return an
 * error status. Replies are collected in a list, and the log shows what each copy reports. The
 * time-out tests fix the frame length and step the host frame by frame, so the ten-second limit is
 * met exactly. Further tests compare the log lines of four copies and the objects they live on.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core.Http;

/// <summary>The plain request of every copy: reply, failure, the game-clock time-out and the copies' log lines.</summary>
public sealed class PlainRequestTests : HostTest
{
    private const string Url = "http://svc.test/ask";
    private readonly ScriptedWeb _web;
    private readonly List<string> _replies = [];

    public PlainRequestTests() => _web = ScriptedWeb.Install(Host);

    private bool Wait(Func<bool> condition) => Host.RunUntil(condition, TimeSpan.FromSeconds(10));

    private string[] Messages() => [.. Host.Log.OfKind(LogKind.Message).Select(e => e.Text)];

    [Fact]
    public void A_request_left_unanswered_times_out_on_the_game_clock_just_after_ten_seconds()
    {
        _web.Stall("svc.test/ask");
        Host.FrameSeconds = 0.25f;
        HttpRequestManager.Instance.Request(Url, _replies.Add, FailedDefaultInit: true);

        // Forty frames of 0.25 make exactly 10.0 seconds, which is not yet a time-out; the next
        // frame, at 10.25, passes the limit.
        Host.Step(40); // exactly 10.0 s
        Assert.Empty(_replies);
        Host.Step();
        Assert.Equal(["OverTime!"], _replies);
        Assert.Contains("Request Server Failled : OverTime! url:" + Url, Messages());
    }

    [Fact]
    public void The_timer_stands_still_while_the_game_clock_is_stopped()
    {
        _web.Stall("svc.test/ask");
        Host.FrameSeconds = 0.25f;
        HttpRequestManager.Instance.Request(Url, _replies.Add, FailedDefaultInit: true);
        // Twenty frames give 5 seconds, the 200 frames at time scale 0 add nothing, and twenty
        // more reach exactly 10.0. One further frame brings the time-out.
        Host.Step(20);
        Time.TimeScale = 0;
        Host.Step(200);
        Time.TimeScale = 1;
        Host.Step(20);
        Assert.Empty(_replies);
        Host.Step();
        Assert.Equal(["OverTime!"], _replies);
    }

    [Fact]
    public void A_reply_after_the_time_out_is_ignored_and_without_failed_default_init_nobody_hears_of_the_failure()
    {
        // Hold returns an action that lets the reply "late" through, so the test can send it after
        // the time-out.
        var release = _web.Hold("svc.test/ask", "late");
        var quiet = new List<string>();
        Host.FrameSeconds = 0.25f;
        HttpRequestManager.Instance.Request(Url, _replies.Add, FailedDefaultInit: true);
        HttpRequestManager.Instance.Request(Url, quiet.Add);
        Host.Step(41);
        Assert.Equal(["OverTime!"], _replies);

        release();
        // Waiting until no request is running makes sure that the late reply has really come in;
        // the five extra frames then give a wrong callback the chance to show.
        Assert.True(Wait(() => WebService.Of(Host.World).RunningCount == 0));
        Host.Step(5);
        Assert.Equal(["OverTime!"], _replies);
        Assert.Empty(quiet);
        // Both requests log the time-out, including the one whose callback is never called.
        Assert.Equal(2, Messages().Count(m => m == "Request Server Failled : OverTime! url:" + Url));
    }

    [Fact]
    public void A_protocol_error_is_a_failure_whose_error_text_is_handed_on_with_failed_default_init()
    {
        _web.Map("svc.test/ask", "gone", 404);
        HttpRequestManager.Instance.Request(Url, _replies.Add, FailedDefaultInit: true);
        Assert.True(Wait(() => _replies.Count == 1));
        // The callback gets the error text and not the body "gone" that came with the 404.
        Assert.NotEqual("gone", _replies[0]);
        Assert.Contains(Messages(), m => m == "Request Server Failled : " + _replies[0] + " url:" + Url);
    }

    /// <summary>
    /// Each row holds a copy's name, its message lines after a reply and its lines after a
    /// time-out. Only the global copy logs a reply, and Veskaro puts the address on a line of its
    /// own before the failure.
    /// </summary>
    public static TheoryData<string, string[], string[]> Copies => new()
    {
        { "global", ["Receive: fine"], ["Request Server Failled : OverTime! url:" + Url] },
        { "Veskaro", [], [Url, "Request Server Failled : OverTime!"] },
        { "Mirelund", [], ["Request Server Failled : OverTime! url:" + Url] },
        { "tolvann", [], ["Request Server Failled : OverTime! url:" + Url] },
    };

    [Theory]
    [MemberData(nameof(Copies))]
    public void Each_copy_logs_its_own_lines(string copy, string[] success, string[] failure)
    {
        // The Veskaro manager lives on a controller's object and its Instance is null without one,
        // so a controller has to exist first.
        new SceneObject("VeskaroRoot").AddComponent<Game.Tests.Framework.Core.Veskaro.UnbootedGameManager>();
        PlainRequestManager manager = copy switch
        {
            "global" => HttpRequestManager.Instance,
            "Veskaro" => global::Veskaro.HttpRequestManager.Instance!,
            "Mirelund" => global::Mirelund.HttpRequestManager.Instance,
            _ => global::tolvann.HttpRequestManager.Instance,
        };
        _web.Map("svc.test/ask", "fine");
        manager.Request(Url, _replies.Add);
        Assert.True(Wait(() => _replies.Count == 1));
        Assert.Equal(["fine"], _replies);
        Assert.Equal(success, Messages());

        // The log is emptied so that the failure lines are compared without those of the first
        // request.
        Host.Log.Clear();
        _web.Stall("svc.test/ask");
        manager.Request(Url, _replies.Add);
        Host.StepSeconds(10.1);
        Assert.Equal(failure, Messages());
        // The second request was sent without FailedDefaultInit, so its time-out adds no reply to
        // the first one.
        Assert.Single(_replies);
    }

    [Fact]
    public void The_kept_alive_copies_live_on_their_own_object_and_the_veskaro_copy_on_its_controller()
    {
        var global = HttpRequestManager.Instance;
        Assert.Same(global, HttpRequestManager.Instance);
        Assert.Equal("HttpRequestManager", global.GameObject.Name);
        // The object sits in the world's Survivors scene, apart from ordinary scene objects.
        Assert.Same(Host.World.Survivors, global.GameObject.Scene);
        Assert.NotSame(global.GameObject, global::Mirelund.HttpRequestManager.Instance.GameObject);
        Assert.Equal("HttpRequestManager", global::tolvann.HttpRequestManager.Instance.GameObject.Name);

        // Before a controller exists, asking for the Veskaro instance gives null and does not
        // create an object.
        Assert.True(global::Veskaro.HttpRequestManager.Instance == null);
        var controller = new SceneObject("VSK_GameManager").AddComponent<Game.Tests.Framework.Core.Veskaro.UnbootedGameManager>()!;
        Assert.Same(controller.GameObject, global::Veskaro.HttpRequestManager.Instance!.GameObject);
    }
}
