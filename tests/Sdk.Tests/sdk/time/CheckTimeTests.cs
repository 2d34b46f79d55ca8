/*
 * Tests how GetServerTime settles on a trusted time from two HTTP sources and one NTP source, and
 * how the readers then count on from it. The source times are static fields that the tests fill
 * directly or through OnHttpTime before calling CheckTime. Acceptance shows in
 * Tools.IsGetServerTime, NTPServerTime and the stored install day, while disagreements show in
 * analytics events and ErrorCode. With no provider configured a request fails at once, so
 * HttpTimeClient.index reveals when a turn was taken.
 */
using C_SDK;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.ServerTime;

/// <summary>The agreement check and the readers, with the sources' times set by hand (no provider is configured).</summary>
public class CheckTimeTests : HostTest
{
    private readonly AnalyticsRecorder _analytics = new();

    public CheckTimeTests()
    {
        AnalyticsGA.RegisterAnalytics(_analytics);
        // A marker value: if it is still 5 after the check, no time was accepted.
        GetServerTime.NTPServerTime = 5;
    }

    /// <summary>
    /// Columns: first HTTP time, second HTTP time, NTP time, accepted time, reported causes, third
    /// part of ErrorCode, new cycle. A source time of 0 means no answer yet, and an accepted time
    /// of 0 means none. A difference of 99 s still agrees; 100 s does not.
    /// </summary>
    public static TheoryData<long, long, long, long, string[], int, bool> Rows => new()
    {
        { 1_000_000, 1_000_099, 0, 1_000_000, [], -1, false },
        { 1_000_000, 1_000_100, 0, 0, ["HTTP时间对比异常"], 1, true },
        { 1_000_000, 0, 1_000_050, 1_000_000, [], -1, false },
        { 1_000_000, 2_000_000, 2_000_010, 2_000_000, ["HTTP时间对比异常", "HTTP_NTP时间对比异常"], 2, false },
        { 1_000_000, 0, 2_000_000, 0, ["HTTP_NTP时间对比异常"], 2, true },
    };

    /// <summary>
    /// In the fourth row the HTTP times differ by 1,000,000 s and the first also disagrees with
    /// NTP, so two causes are reported. The second HTTP time is only 10 s from NTP, so 2,000,000 is
    /// accepted and no new cycle starts. ErrorCode nevertheless keeps 2 from the last disagreement.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void Two_agreeing_sources_set_the_time_and_a_disagreement_no_later_step_settles_starts_a_new_cycle(
        long http1, long http2, long ntp, long accepted, string[] causes, int code3, bool newCycle)
    {
        (GetServerTime.HttpTime1, GetServerTime.HttpTime2, GetServerTime.ntpTime) = (http1, http2, ntp);

        GetServerTime.CheckTime();

        Assert.Equal(accepted != 0, Tools.IsGetServerTime());
        Assert.Equal(accepted != 0 ? accepted : 5, GetServerTime.NTPServerTime);
        Assert.Equal(accepted != 0, EngineSettings.HasKey(Tools.InstallDayKey));
        Assert.All(_analytics.Events, e => Assert.Equal(("服务器时间异常", 1), (e.Id, e.Parameters.Count)));
        Assert.Equal(causes, _analytics.Events.Select(e => e.Parameters["触发条件"]));
        Assert.Equal($"-1_-1_{code3}", GetServerTime.ErrorCode);
        // A new cycle clears the three source times; otherwise they stay as they were.
        Assert.Equal(newCycle ? (0L, 0L, 0L) : (http1, http2, ntp), (GetServerTime.HttpTime1, GetServerTime.HttpTime2, GetServerTime.ntpTime));

        // A new cycle asks two providers 1 s later; unconfigured, each turn fails at once.
        Host.Step(59);
        // 59 frames at 60 per second stop just short of the 1 s delay, and the two after them pass
        // it.
        Assert.Equal(0, HttpTimeClient.index);
        Host.Step(2);
        Assert.Equal(newCycle ? 2 : 0, HttpTimeClient.index);
    }

    [Fact]
    public void After_acceptance_the_check_does_nothing_and_a_third_http_time_is_logged_but_kept_nowhere()
    {
        // The "===" lines compared below need logging to be forced on.
        Log.ForceOpenLog = true;
        GetServerTime.OnHttpTime(new ReqTimeResult(1_000_000, "http://one.test/a"));
        GetServerTime.OnHttpTime(new ReqTimeResult(1_000_010, "http://two.test/b"));
        Assert.True(Tools.IsGetServerTime());

        GetServerTime.OnHttpTime(new ReqTimeResult(1_000_020, "http://three.test/c"));
        // This value would disagree with the first by far, so an unchanged NTPServerTime and no
        // event show that CheckTime stops early once a time is accepted.
        GetServerTime.HttpTime2 = 9_000_000;
        GetServerTime.CheckTime();

        Assert.Equal((1_000_000L, 9_000_000L, 1_000_000L), (GetServerTime.HttpTime1, GetServerTime.HttpTime2, GetServerTime.NTPServerTime));
        Assert.Equal(["===one.test : 1000000", "===two.test : 1000010", "===three.test : 1000020"], Host.Log.Texts.Where(t => t.StartsWith("===", StringComparison.Ordinal)));
        Assert.Empty(_analytics.Events);
    }

    [Fact]
    public void The_trusted_time_counts_the_seconds_since_start_not_since_acceptance()
    {
        // These 5 s pass before acceptance and still count: 5 + 30 gives the 35 s on top of
        // 1,700,000,000.
        Host.StepSeconds(5);
        (GetServerTime.HttpTime1, GetServerTime.HttpTime2) = (1_700_000_000, 1_700_000_000);
        GetServerTime.CheckTime();
        Host.StepSeconds(30);

        Assert.Equal(1_700_000_035, Tools.GetNowTimeStamp());
        Assert.Equal(1_700_000_035, Tools.GetServerTime());
        Assert.Equal(1_700_000_035, new DefaultServerTime().GetServerTime());
    }

    [Fact]
    public void A_failed_source_is_asked_again_one_second_later_also_after_acceptance()
    {
        // Marks the time as accepted by hand, to show that the retry does not depend on it.
        GetServerTime.IsGetServerTime = true;
        GetServerTime.GetHttpTime();
        Assert.Equal(1, HttpTimeClient.index);

        Host.Step(59);
        Assert.Equal(1, HttpTimeClient.index);
        Host.Step(1);
        Assert.Equal(2, HttpTimeClient.index);
        // Two turns are done and seven more follow, one per second. Nine turns over eight entries
        // leave the index at 1.
        Host.StepSeconds(7);
        Assert.Equal(1, HttpTimeClient.index); // the ninth turn asks the first entry again
    }
}
