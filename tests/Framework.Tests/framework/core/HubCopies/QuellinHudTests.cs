/*
 * Tests what Quellin's HUD does while the player stands in the first scene. Each test begins with
 * ToMission1, which returns a script that takes the player past the loading cover, then adds its
 * own steps and calls Run. The checks read live state: the HUD window, the guide's finger and the
 * recorded audio events. Waits are measured against the HUD's countdown and animation times, so
 * changing one shifts the checks after it.
 */
using Engine;

namespace Game.Tests.Framework.Core;

/// <summary>Quellin's HUD over its first scene, as the player meets it after the hub's list: its gold, its burst, its ambient sound and the guide's idle finger.</summary>
public sealed class QuellinHudTests : HubCopyHostTest
{
    /// <summary>Long enough for the loading cover's fade, which blocks taps while it runs.</summary>
    private const double CoverFade = 2.1;

    private static string Hud => Window(QuellinRoot, "Window_Common");

    private Scrpts.Game01.Window_Common HudWindow => Scrpts.Game01.WindowManager.Instance!.GetWindow<Scrpts.Game01.Window_Common>(Scrpts.Game01.WindowName.Window_Common)!;

    private static Image? HintFinger => Scrpts.Game01.UIRoot.Instance!.m_Guide!.fingerInterval!.GetComponent<Image>();

    /// <summary>
    /// An active guide is not enough: the finger's alpha must also exceed 0.5, so a finger less
    /// than half faded in counts as hidden.
    /// </summary>
    private bool FingerShows => Scrpts.Game01.UIRoot.Instance!.m_Guide!.GameObject.ActiveSelf && HintFinger!.Color.a > 0.5f;

    /// <summary>
    /// Counts plays over the whole event record, so expected totals add up across waits. The cast
    /// needs the host to run on the recording audio backend.
    /// </summary>
    private int AmbientSounds => ((RecordingAudioBackend)AudioSystem.Of(Host.World).Backend).Events.Count(e => e.Kind == AudioEventKind.Play && e.Clip == "randomMusic");

    /// <summary>
    /// The sound is switched on after the hub starts and before the launch, so the HUD comes up
    /// with it already on. Passing false for guideSetting makes the hub start with the guide not
    /// yet done.
    /// </summary>
    private StepScript ToMission1(bool guideSetting = true) => new StepScript(Host)
        .Step("start the hub, the sound on", () =>
        {
            StartHub(guideSetting);
            DataManager.IsOpenSound = true;
        })
        .Step("launch Quellin and pick it in the list", () => Launch<Scrpts.Game01.GameManager>(QuellinRoot, 1).StartGame())
        .Wait("the cover fades", CoverFade);

    [Fact]
    public void The_hud_shows_the_hubs_gold_and_bursts_where_the_scene_is_tapped_but_not_on_a_button()
    {
        // The 0.6 s wait outlasts the half-second burst, so the last check can't mistake the first
        // tap's burst for one set off by the button.
        ToMission1()
            .Step("the hub's gold changes", () => DataManager.Gold = 9)
            .Wait("a frame", 1 / 60.0)
            .Check("the HUD shows it", () => Host.World.Find(Hud + "/Gold/GoldText")!.GetComponent<Text>()!.Content == "9")
            .Step("tap the bare wall of the scene, between the car and the fence", () => Host.Ui().TapAt(new Vector2(500, 490)))
            .Check("the burst plays there", () => HudWindow.m_ClickTweener!.IsPlaying && HudWindow.m_ClickEffectTrans!.Position.x == 500f)
            .Wait("the burst's half second", 0.6)
            .Step("tap the HUD's panel close button", () => Host.Ui().Tap(Hud + "/Btn_PanelClose"))
            .Check("no burst", () => !HudWindow.m_ClickTweener!.IsPlaying)
            .Run();
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_ambient_sound_plays_once_a_minute()
    {
        ToMission1()
            .Check("none yet", () => AmbientSounds == 0)
            .Wait("a minute", 60)
            .Check("one", () => AmbientSounds == 1)
            .Wait("another minute", 60)
            .Check("two", () => AmbientSounds == 2)
            .Run();
    }

    /// <summary>
    /// One frame after the guide is done the timer reads about 30 - 1/60 = 29.98, inside the
    /// checked range. After 29 s about 1 s is left and the finger is hidden; 2 s more take it past
    /// zero. A save puts it back to 30, the covered minute leaves it there, and 5 s after the panel
    /// closes it is near 25, below the checked 26.
    /// </summary>
    [Fact]
    public void Once_the_guide_is_done_30_idle_seconds_bring_the_guides_finger_a_save_restarts_them_and_a_covering_window_holds_them()
    {
        ToMission1(guideSetting: false)
            .Wait("40 s without the guide done", 40)
            .Check("no finger ever", () => !FingerShows)
            .Step("the guide is done", () => Scrpts.Game01.GameDataManager.SaveSetting(Scrpts.Game01.Window_Common.HasGuideKey, "1"))
            .Wait("a frame", 1 / 60.0)
            .Check("the 30 s run", () => HudWindow.fingerTimer is > 29.9f and <= 30f)
            .Wait("29 s", 29)
            .Check("no finger yet", () => !FingerShows)
            .Wait("2 s", 2)
            .Check("the finger shows at (400, 250)", () => FingerShows && (Scrpts.Game01.UIRoot.Instance!.m_Guide!.fingerInterval!.AnchoredPosition - Scrpts.Game01.Window_Common.FingerAt).Magnitude <= 10f)
            .Wait("10 s", 10)
            .Step("progress is saved", () => Scrpts.Game01.GameDataManager.SaveOperationData("PX_Probe"))
            .Wait("a frame", 1 / 60.0)
            .Check("the 30 s start again", () => HudWindow.fingerTimer > 29.9f && !Scrpts.Game01.GameDataManager.SaveTime)
            .Step("tap the hint button", () => Host.Ui().Tap(Hud + "/Btn_Help"))
            .Check("the scene counts as covered", () => Scrpts.Game01.GameDataManager.OtherOpen)
            .Wait("a minute", 60)
            .Check("the countdown stood still", () => HudWindow.fingerTimer > 29.9f && !FingerShows)
            .Step("close the hint viewer's first-buy panel", () => Host.Ui().Tap(Window(QuellinRoot, "Window_AlreadyBuyTip") + "/FirstBuyPanel/Btn_Close"))
            .Wait("5 s", 5)
            .Check("it counts again", () => !Scrpts.Game01.GameDataManager.OtherOpen && HudWindow.fingerTimer < 26f)
            .Run();
        Assert.Empty(Errors);
    }
}
