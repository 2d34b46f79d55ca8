/*
 * Plays Brasko's HUD as a user would, from the hub's start through the title to mission 1, using
 * taps, waits and checks on the live window. ToMission1 builds the shared opening of a StepScript;
 * each scripted test appends its own steps and ends the chain with Run. The countdown is driven
 * either by a component added to the scene or by direct calls on the HUD window. Its results are
 * read from the window's fields, the saved settings and the log.
 */
using Engine;

namespace Game.Tests.Framework.Core;

/// <summary>Brasko's HUD over its first scene, reached from its title: the title, the settings drawer, the countdown of a timed scene and the way home.</summary>
public sealed class BraskoHudTests : HubCopyHostTest
{
    /// <summary>Long enough for the loading cover's fade, which blocks taps while it runs.</summary>
    private const double CoverFade = 2.1;

    private static string Hud => Window(BraskoRoot, "Window_Common");

    /// <summary>
    /// Looked up afresh on each use, so it follows the window that exists now. It is usable only
    /// once the sub-game runs and its HUD window is there; the null-forgiving marks check nothing.
    /// </summary>
    private static Game02.Window_Common HudWindow => Game02.WindowManager.Instance!.GetWindow<Game02.Window_Common>(Game02.WindowName.Window_Common)!;

    private static Transform Drawer => HudWindow.m_SettingTransform!;

    /// <summary>A timed scene as the sub-game's own does it: the countdown needed, shown with its seconds and started at once.</summary>
    private sealed class TimedScene : Behaviour
    {
        /// <summary>
        /// Starts one above the first value the test looks for, because the first tick comes almost
        /// at once and leaves 30.
        /// </summary>
        public int Seconds = 31;
        public int Overs;

        protected override void Start()
        {
            var hud = HudWindow;
            // Has to be set for the countdown to work: StartTimer does nothing in a scene without
            // it, as the last test shows.
            hud.NeedTime = true;
            hud.ShowTimer(Seconds, () => Overs++);
            // Sets the flag directly instead of calling StartTimer, which would put the first tick
            // at the next whole second.
            hud.IsStartTimer = true;
        }
    }

    /// <summary>True when a tap at the centre of the object would reach it (not covered, not clipped away).</summary>
    private bool Reachable(string path)
    {
        try
        {
            // Called only for its exception: the point is discarded, and failing to find one a tap
            // could hit means not reachable. Other exception types still fail the test.
            Host.Ui().ReachablePoint(path);
            return true;
        }
        catch (UiDriverException)
        {
            return false;
        }
    }

    /// <summary>
    /// Null means the text is switched off, which keeps a hidden timer apart from one that shows an
    /// empty string.
    /// </summary>
    private string? TimerLabel => HudWindow.m_TimerText!.Enabled ? HudWindow.m_TimerText.Content : null;

    /// <summary>
    /// The save is seeded before the hub starts, so it is in place when the game reads it. The
    /// final wait matters because the cover swallows taps until its fade is over.
    /// </summary>
    private StepScript ToMission1() => new StepScript(Host)
        .Step("mission 1 was played through before", () => BraskoSeed.Mission1(Host.DataDirectory))
        .Step("start the hub", StartHub)
        .Step("the launcher adds the Brasko controller and continues", () => Launch<Game02.GameManager>(BraskoRoot, 2).StartGame())
        .Step("tap Start", () => Host.Ui().Tap(Window(BraskoRoot, "Window_Start") + "/Btn_Start"))
        .Wait("the cover fades", CoverFade);

    [Fact]
    public void The_hud_titles_the_scene_and_its_drawer_is_closed_at_first_and_slides_open_to_590_in_half_a_second()
    {
        // The two waits add up to 0.52 s, a little over the half-second slide, so the last frame
        // has surely run when the exact widths 590 and 52 are compared. The button inside the
        // drawer counts as reachable only while the drawer is open.
        ToMission1()
            .Check("the title", () => Host.World.Find(Hud + "/LevelShow/MissionName")!.GetComponent<Text>()!.Content == "Mission 1")
            .Check("the drawer is closed, the settings button clipped away", () =>
                Drawer.SizeDelta.x == Game02.Window_Common.DrawerClosed && !HudWindow.isOpenSetring && !Reachable(Hud + "/SettingDrawer/Btn_BackToStart"))
            .Step("tap the drawer's button", () => Host.Ui().Tap(Hud + "/SettingDrawer/Btn_OpenSetting"))
            .Wait("a quarter second", 0.25)
            .Check("on its way", () => Drawer.SizeDelta.x is > 52f and < 590f)
            .Wait("another quarter second", 0.27)
            .Check("open at 590, the settings button inside", () => Drawer.SizeDelta.x == 590f && Reachable(Hud + "/SettingDrawer/Btn_BackToStart"))
            .Step("tap the drawer's button again", () => Host.Ui().Tap(Hud + "/SettingDrawer/Btn_OpenSetting"))
            .Wait("half a second", 0.52)
            .Check("closed", () => Drawer.SizeDelta.x == 52f)
            .Run();
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_timed_scenes_countdown_ticks_each_second_turns_red_at_a_minute_pauses_for_the_hint_and_leaving_keeps_what_is_left()
    {
        // Assigned inside a step and read after Run, so the component's count is still at hand
        // once the scene has been left.
        TimedScene scene = null!;
        // The values follow one timeline: 31 drops to 30 at once, 2.01 s bring it to 28, and the
        // hint window holds it there for 3 s. After closing, one or two ticks may fall within 1.01
        // s, so both 27 and 26 pass. Home then saves whatever is left, which is compared with the
        // window's own value.
        ToMission1()
            .Step("the scene starts a countdown of 31 s", () => scene = Host.World.Find(Scene(BraskoRoot, "G2_Mission1"))!.AddComponent<TimedScene>())
            .Wait("a frame", 1 / 60.0)
            .Wait("a frame", 1 / 60.0)
            .Check("30 shows at once, in red", () => HudWindow.m_Timer == 30 && TimerLabel == "<color=white>Time：</color><color=red>30</color>")
            .Wait("2 s", 2.01)
            .Check("28", () => HudWindow.m_Timer == 28)
            .Step("tap the hint button", () => Host.Ui().Tap(Hud + "/Btn_Help"))
            .Wait("3 s", 3)
            .Check("paused at 28", () => HudWindow.m_Timer == 28 && !HudWindow.IsStartTimer)
            .Step("close the hint window, which offers the first hint", () => Host.Ui().Tap(Window(BraskoRoot, "Window_Tips") + "/Btn_Close"))
            .Wait("1.01 s", 1.01)
            .Check("it runs on", () => HudWindow.IsStartTimer && HudWindow.m_Timer is 27 or 26)
            .Step("tap Home while it counts", () => Host.Ui().Tap(Hud + "/Btn_Home"))
            .Check("the seconds left are kept, the timer hidden and ended", () =>
                Saved("Game2Setting", "M8Timer") == HudWindow.m_Timer.ToString(System.Globalization.CultureInfo.InvariantCulture)
                && TimerLabel is null && !HudWindow.m_TimerImage!.Enabled && !HudWindow.NeedTime && !HudWindow.IsStartTimer)
            .Check("the Brasko title is back", () => Shows(Window(BraskoRoot, "Window_Start")) && !Shows(Hud))
            .Run();
        // Leaving early must not count as running out, so the end action was not called.
        Assert.Equal(0, scene.Overs);
        Assert.Contains("显示计时器", Lines(LogKind.Message));
        Assert.Contains("我隐藏了", Lines(LogKind.Message));
    }

    [Fact]
    public void A_countdown_started_at_10_9_s_ticks_first_just_past_11_s_and_runs_its_action_at_0()
    {
        int overs = 0;
        // Starting at 10.9 s puts the next tick at second 11, and the clock must be past that
        // value, so at 11.0 s the label still shows 3. One frame later it is 2; the ticks past 12
        // s and 13 s bring 1 and 0, and the action runs once.
        ToMission1()
            .Step("a timed scene shows 3 s, not yet counting", () =>
            {
                // Needed and shown but not started, so the 3 s stay untouched while the engine
                // time climbs to 10.9 s.
                HudWindow.NeedTime = true;
                HudWindow.ShowTimer(3, () => overs++);
            })
            .Until("the engine time reaches 10.9 s", () => Host.World.Clock.Time >= 10.9, 900)
            .Step("start the countdown", () => HudWindow.StartTimer())
            .Check("the next tick is after second 11", () => HudWindow.nexttime == 11 && HudWindow.IsStartTimer)
            .Until("the engine time is 11 s", () => Host.World.Clock.Time >= 11.0, 60)
            .Check("no tick yet", () => HudWindow.m_Timer == 3)
            .Wait("a frame", 1 / 60.0)
            .Check("the first tick, just past 11 s", () => HudWindow.m_Timer == 2 && TimerLabel == "<color=white>Time：</color><color=red>2</color>")
            .Wait("2 s", 2)
            .Check("at 0 the action ran", () => HudWindow.m_Timer == 0 && overs == 1)
            .Step("tap the settings", () =>
            {
                // The settings button is clipped until the drawer is open, so 0.6 s are stepped
                // here to cover the half-second slide before the second tap.
                Host.Ui().Tap(Hud + "/SettingDrawer/Btn_OpenSetting");
                Host.StepSeconds(0.6);
                Host.Ui().Tap(Hud + "/SettingDrawer/Btn_BackToStart");
            })
            .Check("the countdown paused", () => !HudWindow.IsStartTimer)
            .Step("tap Home while paused", () => Host.Ui().Tap(Window(BraskoRoot, "Window_Setting") + "/HorizontalGo/Btn_Home"))
            .Check("nothing is kept", () => Saved("Game2Setting", "M8Timer") is null)
            .Run();
    }

    /// <summary>
    /// The limit is inclusive: 61 stays inside one white tag, while 60 splits the label into a
    /// white caption and a red number, and so does 0.
    /// </summary>
    [Theory]
    [InlineData(61, "<color=white>Time：61</color>")]
    [InlineData(60, "<color=white>Time：</color><color=red>60</color>")]
    [InlineData(0, "<color=white>Time：</color><color=red>0</color>")]
    public void The_countdown_is_white_above_a_minute_and_its_number_red_from_a_minute_on(int seconds, string label) =>
        Assert.Equal(label, Game02.Window_Common.TimerLabel(seconds));

    [Fact]
    public void Starting_or_hiding_the_countdown_of_a_scene_without_one_does_nothing()
    {
        ToMission1()
            .Step("start and hide it", () =>
            {
                // NeedTime was not set, so StartTimer must neither raise the flag nor log a start.
                // HideTimer still logs the stop, but not the line for a hidden timer that the
                // timed scene produces.
                HudWindow.StartTimer();
                HudWindow.HideTimer();
            })
            .Check("nothing counts", () => !HudWindow.IsStartTimer && !HudWindow.NeedTime)
            .Check("only the stop is logged", () => !Lines(LogKind.Message).Contains("开始计时") && Lines(LogKind.Message).Contains("停止计时") && !Lines(LogKind.Message).Contains("我隐藏了"))
            .Run();
    }
}
