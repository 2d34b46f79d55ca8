/*
 * Checks three controller flows by driving a headless host frame by frame and reading static
 * managers afterwards. The base class boots the controller and clears the log, so each test starts
 * from a running root with no chapter open. The reset theory plants a clock and stored counters,
 * steps, then compares the counters and the log. The two chapter tests go through StartMission and
 * BackToStart and inspect windows, the black overlay and manager instances.
 */
using C_SDK;

using Engine;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>The Mirelund controller: its daily reset on the trusted clock, the way into a chapter and the way back to the hub.</summary>
public sealed class GameManagerTests : MirelundControllerTest
{
    /// <summary>2026-12-28 00:53:20 UTC.</summary>
    private const long Now = 1_798_419_200;

    public sealed record ResetCase(string Name, bool Trusted, long StoredReset, bool Orlan, bool OneAdMaxCount, long ResetAfter, int LuckyAfter, int AdCountAfter, int ResetLogs);

    /// <summary>
    /// Stored reset 100 lies far in the past, so with a trusted clock it triggers a reset. Now is
    /// 3,200 s past midnight UTC, and the next midnight is 1,798,502,400; the expected
    /// 1,798,502,401 is one second after it. Lucky count goes from 1 to 5, while the advert count
    /// of 3 drops to 0 except in the Orlan case without the allowance.
    /// </summary>
    public static readonly ResetCase[] ResetCases =
    [
        new("a past reset outside the Orlan edition", true, 100, false, false, 1_798_502_401, 5, 0, 1),
        new("a past reset in the Orlan edition, no advert allowance set", true, 100, true, false, 1_798_502_401, 5, 3, 0),
        new("a past reset in the Orlan edition with the allowance set", true, 100, true, true, 1_798_502_401, 5, 0, 0),
        new("a reset still to come", true, Now + 600, false, false, Now + 600, 1, 3, 0),
        new("no trusted time yet", false, 100, false, false, 100, 1, 3, 0),
    ];

    /// <summary>
    /// Only names travel as theory data and the test looks its case up again, so names must stay
    /// unique: Single throws on a duplicate.
    /// </summary>
    public static TheoryData<string> ResetNames => new(ResetCases.Select(c => c.Name));

    [Theory]
    [MemberData(nameof(ResetNames))]
    public void The_daily_reset_moves_on_once_a_day_after_the_trusted_time(string name)
    {
        // The run time already elapsed is subtracted from the planted server time, so that server
        // time plus run time comes to Now.
        var c = ResetCases.Single(r => r.Name == name);
        (GetServerTime.NTPServerTime, GetServerTime.IsGetServerTime, GetServerTime.UTC_Offset) = (Now - (long)Time.RealtimeSinceStartup, c.Trusted, 0);
        GameManager.IsOrlan = c.Orlan;
        if (c.OneAdMaxCount) DataMgr.SaveDoSetting(GameManager.OneAdMaxCount);
        (GameDataManager.AdRefenshTime, GameDataManager.LuckyCount, GameDataManager.AdCount) = (c.StoredReset, 1, 3);
        Host.Log.Clear();

        // Several frames run so that a repeated reset would show: the first case expects exactly
        // one reset log, because the stored time has by then moved into the future.
        Host.Step(3);

        Assert.Equal((c.ResetAfter, c.LuckyAfter, c.AdCountAfter, c.ResetLogs),
            (GameDataManager.AdRefenshTime, GameDataManager.LuckyCount, GameDataManager.AdCount, Host.Log.Texts.Count(t => t == GameManager.AdResetLog)));
    }

    [Fact]
    public void A_chapter_is_entered_through_black_with_the_extra_action_run_before_it_opens()
    {
        Windows.OpenWindow<Window_Clinic>(WindowName.Window_Clinic);
        Canvas.ShowGuidBreak(() => { });
        (float Black, bool Built)? atAction = null;

        // The action records the overlay's alpha and whether a chapter exists at the moment it
        // runs; reading them after the call would miss the order being tested.
        Controller.StartMission(MissionName.Mission0, () => atAction = (Canvas.m_LoadingBg!.Color.a, Missions.m_MissionNow != null));
        Assert.True(Host.RunUntil(() => Missions.m_MissionNow != null), "the chapter did not open");
        // Gives the fade back time to finish, so that the overlay is transparent and no longer
        // catches taps.
        Host.StepSeconds(1.1);

        Assert.Equal((1f, false), atAction);
        Assert.False(Canvas.m_breakButton!.ActiveSelf, "the break button still shows");
        Assert.False(Windows.Existing<Window_Clinic>(WindowName.Window_Clinic)!.IsOpen, "the start window is still open");
        Assert.Equal((0f, false), (Canvas.m_LoadingBg!.Color.a, Canvas.m_LoadingBg.RaycastTarget));
    }

    [Fact]
    public void The_way_home_hides_the_hud_buttons_closes_the_chapter_and_releases_every_manager()
    {
        var chapter = OpenChapter(MissionName.Mission0);
        var hud = Windows.OpenWindow<Window_Common>(WindowName.Window_Common)!;
        hud.ShowSkipBtn(3, () => { });
        hud.ShowResetBtn(() => { });
        hud.ShowGamesArePlayed("211");
        // The instances are held from before the return, since only a reference comparison can
        // show that a manager was replaced.
        var before = (PanelMgr.Instance, PopMgr.Instance, TopPopMgr.Instance, BagPopMgr.Instance, ItemPopMgr.Instance, GameDataManager.Instance, AssetBundleManager.Instance);

        Controller.BackToStart();

        Assert.Equal((false, false, false), (hud.m_SkipImage!.GameObject.ActiveSelf, hud.m_ResetImage!.GameObject.ActiveSelf, hud.m_GamePlayImage!.GameObject.ActiveSelf));
        Assert.Null(hud.m_SkipCallBack);
        Assert.False(hud.IsOpen, "the HUD is still open");
        Assert.True(Windows.Existing<Window_Clinic>(WindowName.Window_Clinic)!.IsOpen, "the start window did not open");
        Assert.Empty(Corvane.Asset.Asset.GetLoadedABNames() ?? []);
        Assert.Null(Missions.m_MissionNow);
        var after = (PanelMgr.Instance, PopMgr.Instance, TopPopMgr.Instance, BagPopMgr.Instance, ItemPopMgr.Instance, GameDataManager.Instance);
        Assert.All(new (object, object)[] { (before.Item1, after.Item1), (before.Item2, after.Item2), (before.Item3, after.Item3), (before.Item4, after.Item4), (before.Item5, after.Item5), (before.Item6, after.Item6) },
            pair => Assert.NotSame(pair.Item1, pair.Item2));
        // Destroyed objects are checked one frame later; the held chapter reference then compares
        // equal to null although the variable was never cleared.
        Host.Step();
        Assert.True(chapter == null && Root == null, "the chapter or the root is still there");
        Assert.Empty(Errors);
    }
}
