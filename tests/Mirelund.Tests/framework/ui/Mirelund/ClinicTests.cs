/*
 * Drives the clinic window through taps and stepped host time, and reads the outcome from saved
 * flags, the current mission and active objects. The clinic tests go through Open, which opens the
 * window and runs one step, then either call GoStartGame directly or tap a button by its path. The
 * flag PlayCGOverKey separates a first start, which plays the cut-scene, from a later one, so a
 * test that wants the later course saves the flag before the start. The last two tests open the
 * end window and the identifier prompt on their own, without the clinic.
 */
using Engine;
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund clinic as the player meets it: the opening cut-scene on a first start and its skip
/// by quick taps, the straight start later, the hub's start question, the hidden test control, and
/// the end window and identifier prompt around the story.
/// </summary>
public sealed class ClinicTests : MirelundControllerTest
{
    private const string ClinicPath = "Mir_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel1/Window_Clinic(Clone)";

    /// <summary>
    /// Looks the window up afresh on each read instead of holding a reference. The ! only quiets
    /// the compiler, so read it after Open.
    /// </summary>
    private static Window_Clinic Clinic => Windows.Existing<Window_Clinic>(WindowName.Window_Clinic)!;

    /// <summary>
    /// Reads the state in the hierarchy, so an active base under a hidden parent counts as not
    /// showing.
    /// </summary>
    private bool CutSceneShows => Clinic.m_BeginBase!.GameObject.ActiveInHierarchy;

    private Window_Clinic Open()
    {
        var clinic = Windows.OpenWindow<Window_Clinic>(WindowName.Window_Clinic)!;
        Host.Step();
        return clinic;
    }

    [Fact]
    public void A_first_start_plays_the_cut_scene_to_its_end_then_chapter_0_and_a_later_start_goes_straight_on()
    {
        Open().GoStartGame();
        // At 1.2 seconds the black second is over and the fade back has begun, so the cut-scene is
        // already active while no chapter is.
        Host.StepSeconds(1.2);
        Assert.True(CutSceneShows, "the cut-scene did not show");
        Assert.Null(Missions.m_MissionNow);
        Assert.False(Clinic.CanTouch, "scene taps reach the world under the cut-scene");

        // The result is asserted, so a chapter that does not open within the limit fails here with
        // its message and not at the dereference of m_MissionNow below.
        Assert.True(Host.RunUntil(() => Missions.m_MissionNow != null, 600), "the chapter did not follow the cut-scene");
        Assert.True(DataMgr.IsDoGame(Window_Clinic.PlayCGOverKey));
        Assert.Equal(MissionName.Mission0, Missions.m_MissionNow!.m_MissionName);
        Assert.False(CutSceneShows || Clinic.IsOpen, "the cut-scene or the clinic still shows");
    }

    [Fact]
    public void Once_the_cut_scene_was_seen_a_start_opens_the_chapter_the_player_left()
    {
        // Saving the flag first is what makes this a later start. LastMission 1 must then lead to
        // Mission1, where the first start ends in Mission0.
        DataMgr.SaveDoGame(Window_Clinic.PlayCGOverKey);
        GameDataManager.LastMission = 1;
        Open().GoStartGame();

        Assert.True(Host.RunUntil(() => Missions.m_MissionNow != null, 300), "no chapter opened");
        Assert.Equal(MissionName.Mission1, Missions.m_MissionNow!.m_MissionName);
        Assert.False(CutSceneShows);
    }

    /// <summary>
    /// Each number is the pause in seconds before its tap. The third row taps at 0, 1, 2 and 2.5
    /// seconds: its last three taps span 1.5 seconds and still skip, so the rule is not simply
    /// three taps inside one second. The rows fit a third or later tap that follows the one before
    /// it in under a second.
    /// </summary>
    public static TheoryData<string, float[], bool> SkipCases => new()
    {
        { "three taps within a second", [0f, 0.3f, 0.3f], true },
        { "three taps over two seconds", [0f, 1f, 1f], false },
        { "a fourth tap within a second of the third", [0f, 1f, 1f, 0.5f], true },
        { "two quick taps", [0f, 0.2f], false },
    };

    [Theory]
    [MemberData(nameof(SkipCases))]
    public void Quick_taps_on_the_cut_scene_skip_it(string name, float[] gaps, bool skips)
    {
        // The name only labels the row in the test report.
        _ = name;
        Open().GoStartGame();
        // Black for a second, then a second's fade back over the cut-scene, which takes no tap.
        Host.StepSeconds(2.2);
        foreach (float gap in gaps)
        {
            Host.StepSeconds(gap);
            Host.Ui().Tap(ClinicPath + "/BeginCG/TouchBreak");
        }
        // Before the cut-scene's own end: a skip is through its second of black by now.
        Host.StepSeconds(1.3);

        // A skip saves the same flag as a cut-scene played to its end, so flag and cut-scene must
        // always be opposite here: saved and gone, or unsaved and still showing.
        Assert.Equal(skips, DataMgr.IsDoGame(Window_Clinic.PlayCGOverKey));
        Assert.Equal(!skips, CutSceneShows);
        if (skips) Assert.True(Host.RunUntil(() => Missions.m_MissionNow != null, 300), "the skip did not open the chapter");
    }

    [Fact]
    public void Start_asks_the_hub_first_and_stays_when_it_answers_no()
    {
        var clinic = Open();
        int asked = 0;
        clinic.onStartCall = () => { asked++; return false; };
        Host.Ui().Tap(ClinicPath + "/Btn_Start");
        // A start that went on would have its black second behind it after 1.5 seconds and show
        // the cut-scene, so the wait gives a wrong start time to be seen.
        Host.StepSeconds(1.5);

        Assert.Equal(1, asked);
        Assert.True(clinic.IsOpen && !CutSceneShows && Missions.m_MissionNow == null, "the start went on without the hub's yes");
    }

    /// <summary>
    /// The last two rows pin the threshold from both sides, one tap short of TestTaps and exactly
    /// on it. The first row shows that 12 taps do not help while developer mode is off.
    /// </summary>
    [Theory]
    [InlineData(false, 12, false)]
    [InlineData(true, Window_Clinic.TestTaps - 1, false)]
    [InlineData(true, Window_Clinic.TestTaps, true)]
    public void The_hidden_control_shows_the_test_group_after_seven_taps_in_developer_mode_only(bool developer, int taps, bool shown)
    {
        Host.World.App.IsDeveloperMode = developer;
        Open();
        for (int i = 0; i < taps; i++)
        {
            Host.Ui().Tap(ClinicPath + "/Btn_Test");
            Host.Step();
        }

        Assert.Equal(shown, GameDataManager.IsDubug);
        Assert.Equal(shown, Clinic.m_Debug!.ActiveInHierarchy);
    }

    [Fact]
    public void The_end_window_places_or_scrolls_its_credits_and_shows_close_when_they_stand()
    {
        var end = Windows.OpenWindow<Window_End>(WindowName.Window_End)!;
        // Type 2 places the credits at once: position and close button are checked without any
        // host time in between.
        end.OpenTyep(2);
        Assert.Equal(new Vector2(0, Window_End.FullHeight), end.m_Content!.AnchoredPosition);
        Assert.True(end.m_CloseBtn!.ActiveSelf && end.m_Obj1!.ActiveSelf && end.m_Obj2!.ActiveSelf);

        end.OpenTyep(0);
        Assert.Equal(Vector2.Zero, end.m_Content.AnchoredPosition);
        Assert.False(end.m_CloseBtn.ActiveSelf);
        // Half of the scroll time after the delay, the content must be on its way; the band from
        // 250 to 390 does not tie the check to one exact position.
        Host.StepSeconds(Window_End.ScrollDelay + Window_End.ScrollSeconds / 2);
        Assert.InRange(end.m_Content.AnchoredPosition.y, 250f, 390f);
        Assert.False(end.m_CloseBtn.ActiveSelf, "close shows while the credits scroll");
        // The extra 0.2 seconds let the scroll finish before its end position, compared within
        // 0.5, and the close button are checked.
        Host.StepSeconds(Window_End.ScrollSeconds / 2 + 0.2);
        Assert.Equal(Window_End.ScrollTo, end.m_Content.AnchoredPosition.y, 0.5f);
        Assert.True(end.m_CloseBtn.ActiveSelf, "close did not show after the scroll");
    }

    [Fact]
    public void Closing_the_identifier_prompt_records_it_in_the_settings()
    {
        var prompt = Windows.OpenWindow<Window_Follow>(WindowName.Window_Follow)!;
        prompt.Close();

        // The flag is read with IsDoSetting, not with the IsDoGame that serves the clinic's
        // cut-scene flag.
        Assert.True(DataMgr.IsDoSetting(Window_Follow.ClosedKey));
    }
}
