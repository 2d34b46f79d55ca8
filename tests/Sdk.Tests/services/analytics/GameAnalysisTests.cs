/*
 * Checks two wrappers named GameAnalysis, the hub's own and Veskaro's, by the calls they make on a
 * recording analytics service. Most tests call a wrapper and compare the full call list, so an
 * extra, missing or reordered call fails. User levels also depend on stored data, which decides
 * whether a level is reported again.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Services.Analytics;

public class GameAnalysisTests : HostTest
{
    private readonly RecordingAnalyticsService _service;

    public GameAnalysisTests() => _service = RecordingAnalyticsService.Install(Host);

    [Fact]
    public void Init_starts_TalkingData_with_the_hub_id_under_the_channel_display_name_and_registers_the_anonymous_account()
    {
        // Runs once before the id is stored and once after, which shows that the setting is read
        // at each Init and not remembered from the first.
        GameAnalysis.Init();
        EngineSettings.SetString(GameAnalysis.AppIdSetting, "0123456789ABCDEF0123456789ABCDEF");
        GameAnalysis.Init();

        Assert.Equal(
            [
                "Start(TalkingData, 00000000000000000000000000000000, 其他)", "SetAccount(tk-device, Anonymous)", "SetGameServer()",
                "Start(TalkingData, 0123456789ABCDEF0123456789ABCDEF, 其他)", "SetAccount(tk-device, Anonymous)", "SetGameServer()",
            ],
            _service.Calls);
        // Counts the line in both runs, so the display name has to be resolved and logged on the
        // second Init too.
        Assert.Equal(2, Host.Log.Texts.Count(t => t == "------------渠道----------其他"));
        Assert.Equal(RecordingAnalyticsService.Device, C_SDK.Tools.GetTkID());
    }

    /// <summary>The reports both wrappers send, in the order of <see cref="Reports"/>.</summary>
    public static TheoryData<string> Wrappers => ["hub", "Veskaro"];

    /// <summary>
    /// Both branches must make the same calls with the same arguments in the same order, because a
    /// single expected list serves both wrappers.
    /// </summary>
    private static void Reports(string wrapper)
    {
        if (wrapper == "hub")
        {
            GameAnalysis.DownEvent("开始下载_Brasko1.2");
            GameAnalysis.LuckyEvent("10金币");
            GameAnalysis.OnPurchase("WD_3", 1, 20);
            GameAnalysis.OnUse("PX_7", 1);
            GameAnalysis.OnBegin("g1");
            GameAnalysis.OnCompleted("g1");
            return;
        }
        Veskaro.GameAnalysis.DownEvent("开始下载_Brasko1.2");
        Veskaro.GameAnalysis.LuckyEvent("10金币");
        Veskaro.GameAnalysis.OnPurchase("WD_3", 1, 20);
        Veskaro.GameAnalysis.OnUse("PX_7", 1);
        Veskaro.GameAnalysis.OnBegin("g1");
        Veskaro.GameAnalysis.OnCompleted("g1");
    }

    /// <summary>
    /// The two wrappers shape events alike. A download uses its name as both event id and map key,
    /// with the value 1, whereas the lucky wheel has a fixed event id and puts the prize in the
    /// map. Beginning or completing a guide mission makes two calls: the mission call, then a
    /// custom event with the mission's text.
    /// </summary>
    [Theory]
    [MemberData(nameof(Wrappers))]
    public void Downloads_the_lucky_wheel_items_and_guide_missions_become_the_same_service_calls_from_either_wrapper(string wrapper)
    {
        Reports(wrapper);

        Assert.Equal(
            [
                "OnEvent(开始下载_Brasko1.2, {开始下载_Brasko1.2=1})", "OnEvent(抽奖, {抽奖=\"10金币\"})", "OnPurchase(WD_3, 1, 20)", "OnUse(PX_7, 1)",
                "OnBegin(g1)", "OnEvent(新手引导任务, {新手引导任务=\"开始任务:g1\"})",
                "OnCompleted(g1)", "OnEvent(新手引导任务, {新手引导任务=\"结束任务:g1\"})",
            ],
            _service.Calls);
        var lines = Host.Log.Texts.ToList();
        // IndexOf gives -1 for a missing line, which would pass the order check alone, so the
        // first line's presence is tested separately.
        Assert.True(lines.IndexOf("开始任务:g1") >= 0 && lines.IndexOf("开始任务:g1") < lines.IndexOf("结束任务:g1"));
    }

    /// <summary>
    /// These methods can be called from game code without effect; giving one a body that reports to
    /// the service would fail here.
    /// </summary>
    [Fact]
    public void The_empty_operations_of_both_wrappers_record_nothing()
    {
        GameAnalysis.SetTVPoint("TV_A");
        GameAnalysis.CheckGoldNum();
        Veskaro.GameAnalysis.CheckGoldNum();
        Veskaro.GameAnalysis.SetUserLevel(4);
        Veskaro.GameAnalysis.SetTVPoint("TV_A");
        Veskaro.GameAnalysis.beginLogPageView("VkPolice");
        Veskaro.GameAnalysis.endLogPageView("VkPolice");
        Veskaro.GameAnalysis.EventWithLabel("看视频", "Window_CW");
        Veskaro.GameAnalysis.Event("看视频");

        Assert.Empty(_service.Calls);
        Assert.Equal("", Veskaro.GameAnalysis.Chinnel);
    }

    [Fact]
    public void Each_user_level_is_reported_once_and_a_lower_one_never_lowers_the_account_level()
    {
        GameAnalysis.SetUserLevel(5);
        GameAnalysis.SetUserLevel(3);
        // Taken after level 3, to show that this level added nothing to the two calls made for
        // level 5.
        int afterThree = _service.Calls.Count;
        GameAnalysis.SetUserLevel(5);
        GameAnalysis.SetUserLevel(6);

        Assert.Equal(["SetAccount(tk-device, Anonymous)", "SetLevel(5)"], _service.Calls.Take(afterThree));
        // The second 5 adds no call because that level is already marked as reported. Level 6 is
        // new and higher, so the account and the level are sent again.
        Assert.Equal(["SetAccount(tk-device, Anonymous)", "SetLevel(5)", "SetAccount(tk-device, Anonymous)", "SetLevel(6)"], _service.Calls);
        // Level 3 is marked as handled although no SetLevel(3) was sent, and the stored account
        // level ends at 6, the highest seen.
        Assert.Equal("1", DataManager.GetSetttingData("TV_3", ""));
        Assert.Equal(6, DataManager.GetInt(GameAnalysis.UserLevelKey, 0));
    }
}
