/*
 * Drives saves through DataMgr.SaveDo with services that pass each saved key on to
 * GameAnalysis.SaveData, so one save can report a task, a level and an advert point. The
 * constructor starts the sub-game, reads chapter 0's tables, and then installs the recording
 * analytics and an advert manager with no advert registered. The tests read the recorded calls,
 * the log and the done flags. The theory asks the begin rule directly, against flags set in the
 * game store.
 */
using C_SDK;
using Engine;
using Game.Tests.Services.Adverts;
using Game.Tests.Services.Analytics;
using GameContent;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>
/// The save hook over the built progress tables in chapter 0 (task "M0 demo" from the lamp to the
/// key, level 1 at the lamp, the advert point at the key): each key reported once for the whole
/// game, the task's begin rule, the advert point retried while no advert is ready.
/// </summary>
public sealed class SaveHookTests : MirelundSaveTest
{
    private readonly RecordingAnalyticsService _analytics;
    private readonly List<string> _adverts = [];

    public SaveHookTests()
    {
        // RunsHook joins a save to the analytics. Without it the services would only record the
        // key and the tests would see no calls.
        Start(new RecordingServices { RunsHook = true });
        GameDataManager.GetMissionDatas(0);
        _analytics = RecordingAnalyticsService.Install(Host);
        AdManager.Create();
    }

    /// <summary>
    /// The event's name is also its parameter key, and the value is the task's name behind a fixed
    /// prefix.
    /// </summary>
    private const string Begun = "OnEvent(新手引导任务, {新手引导任务=\"开始任务:M0 demo\"})";

    [Fact]
    public void A_key_that_begins_a_task_and_reaches_a_level_reports_both_once_and_is_marked()
    {
        DataMgr.SaveDo(MirelundClues.LevelKey);
        Assert.Equal(["OnBegin(M0 demo)", Begun, "SetLevel(1)"], _analytics.Calls);
        Assert.Contains(GameAnalysis.BeginLog + MirelundClues.TaskName, Host.Log.Texts);
        Assert.True(DataMgr.IsDoAnalysis(MirelundClues.LevelKey));

        // Emptied so that the second save of the marked key can be seen to report nothing.
        _analytics.Calls.Clear();
        DataMgr.SaveDo(MirelundClues.LevelKey);
        Assert.Empty(_analytics.Calls);
    }

    [Fact]
    public void A_key_matching_nothing_stays_unmarked_and_the_finishing_key_completes_the_task()
    {
        DataMgr.SaveDo("M0_DM_Nothing");
        // A key is marked as reported only when it matched something, so this one stays unmarked
        // although it was saved.
        Assert.Equal((false, 0), (DataMgr.IsDoAnalysis("M0_DM_Nothing"), _analytics.Calls.Count));

        DataMgr.SaveDo(MirelundClues.AdvertKey);
        // The task completes although its begin key was not saved in this test. The same key is
        // also the advert point, whose failed try is reported afterwards, so only the first call
        // is compared.
        Assert.Equal("OnCompleted(M0 demo)", _analytics.Calls[0]);
        Assert.True(DataMgr.IsDoAnalysis(MirelundClues.AdvertKey));
    }

    /// <summary>
    /// The begin keys are separated by commas. With "A,B", saving A begins the task only when B is
    /// done and A is not: [] fails because B is open, ["B"] passes, and ["A", "B"] fails because A
    /// was done before.
    /// </summary>
    public static TheoryData<string, string, string[], bool> Begins => new()
    {
        // begin keys, the key saved, done in the game store: begins
        { "A", "A", [], true },
        { "A", "B", [], false },
        { "A", "A", ["A"], false },
        { "A,B", "A", [], false },
        { "A,B", "A", ["B"], true },
        { "A,B", "A", ["A", "B"], false },
        { "A,B", "C", ["A", "B"], false },
    };

    [Theory]
    [MemberData(nameof(Begins))]
    public void A_task_begins_at_one_of_its_keys_not_yet_done_once_every_other_is_done_in_the_game_store(string begin, string key, string[] done, bool begins)
    {
        foreach (var flag in done) DataMgr.SaveDoGame(flag);
        // Despite its name, the method answers here whether the task begins at this key.
        Assert.Equal(begins, TaskManager.Instance.isCompletedTask(new StatisticsMissionInfo { name = "T", begin = begin }, key));
    }

    [Fact]
    public void An_advert_point_tries_at_each_save_until_an_advert_shows_and_then_never_again_in_the_chapter()
    {
        string flag = MirelundClues.AdvertKey + ShowAdManager.ShownSuffix;
        // No advert is registered yet, so both saves fail and leave the flag unset. The key's mark
        // for the analytics does not stop the second try.
        DataMgr.SaveDo(MirelundClues.AdvertKey);
        DataMgr.SaveDo(MirelundClues.AdvertKey);
        Assert.Equal(2, _analytics.Calls.Count(c => c == "OnEvent(" + ShowAdManager.FailedEvent + ", {})"));
        Assert.Equal(2, Host.Log.Texts.Count(t => t == ShowAdManager.FailedLog));
        Assert.False(DataMgr.IsDo(flag));

        AdManager.Instance.AdCtr!.RegisterAd(FakeAd.AllReady(ADTYPE.A_TSK, _adverts));
        // The test's clock stands still: the last interstitial is as long ago as the spacing asks.
        AdInterstitial.lastPlayTime = Tools.GetNowTimeStamp() - AdInterstitial.MinSpacingSeconds;
        // The first of these saves shows the advert and sets the flag, and the second finds the
        // flag and does not try. That leaves one interstitial, one shown event and still two
        // failed ones.
        DataMgr.SaveDo(MirelundClues.AdvertKey);
        DataMgr.SaveDo(MirelundClues.AdvertKey);

        Assert.Single(_adverts, a => a.StartsWith("interstitial", StringComparison.Ordinal));
        Assert.True(DataMgr.IsDo(flag), "the shown point's flag was not saved");
        Assert.Contains(flag, Services.Saved);
        Assert.Single(_analytics.Calls, c => c == "OnEvent(" + ShowAdManager.ShownEvent + ", {})");
        Assert.Equal(2, _analytics.Calls.Count(c => c == "OnEvent(" + ShowAdManager.FailedEvent + ", {})"));
    }

    [Fact]
    public void The_skip_table_prices_an_unlisted_puzzle_at_1_and_counts_nothing()
    {
        Assert.Equal((1, 0, 0), (SkipManager.Instance.GetSkipInfoByNameForGold("NoSuchLock"), SkipManager.Instance.GetSkipCount(0), SkipManager.Instance.GetUseSkipCount(0)));
    }
}
