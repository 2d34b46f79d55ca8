/*
 * Starts guide steps on three sub-game canvases and checks where the hole is drawn, which taps it
 * lets through and what finishing does. A typical test places a canvas, readies its save data,
 * puts a door under the hole, starts the step with InitClick and then taps a screen point or calls
 * Complete. The outcome is read from two counters, one raised by the door's button and one by the
 * step's callback, together with the saved flag and the guide's visibility.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Guides;

/// <summary>
/// The step-by-step guide of the placed root canvases, tapped as a player meets it: a door under
/// the guide's hole, a tap by screen point (the guide's cover is over everything while it shows).
/// The canvases fill a 1136 x 640 screen, so a guide point (x, y) is the screen point (568 + x, 320 + y).
/// </summary>
public sealed class GuideTests : MiddleCanvasHostTest
{
    private static readonly Vector2 Centre = new(568, 320);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so both counts start at 0.
    /// </summary>
    private int _doorTaps, _finished;

    private static Vector2 Screen(Vector2 guidePoint) => Centre + guidePoint;

    /// <summary>A door of 100 x 100 at <paramref name="at"/> under the canvas's scene panel, marked for the step when a marker type is given.</summary>
    private SceneObject Door(Transform missionPanel, Vector2 at, Func<SceneObject, GuideStepCore>? marker, params string[] steps)
    {
        var door = new SceneObject("Door");
        door.Transform.SetParent(missionPanel, false);
        door.Transform.SizeDelta = new Vector2(100, 100);
        door.Transform.AnchoredPosition = at;
        door.AddComponent<Image>();
        door.AddComponent<Button>().OnClick.AddListener(() => _doorTaps++);
        // The marker sits on the door itself, and its StepID lists the steps that the door answers
        // to.
        if (marker is not null) marker(door).StepID = steps;
        // A frame passes so that the door is in place before a tap looks for it.
        Host.Step();
        return door;
    }

    private void Finished() => _finished++;

    /// <summary>Within a frame's travel of the finger (20 units a second).</summary>
    private static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 1f, $"expected {expected}, got {actual}");

    /// <summary>
    /// The save data is readied here because finishing a step writes its flag and the tests read it
    /// back.
    /// </summary>
    private Game.Guide PlaceQuellin()
    {
        var canvas = Place<Scrpts.Game01.UIRoot>(Quellin);
        Scrpts.Game01.GameDataManager.GetMissionDatas(0);
        return canvas.m_Guide!;
    }

    /// <summary>
    /// The hole has radius 40 and the door reaches 50 from its centre. At 40.5 the tap is still on
    /// the door but outside the hole, so it is the hole that turns it away; at 300 it misses both.
    /// </summary>
    public static TheoryData<float, float, bool> Taps => new()
    {
        // tap at the hole's centre plus (dx, dy) -> the step completes
        { 0f, 0f, true },
        { 40f, 0f, true },      // on the edge
        { 0f, -40f, true },
        { 40.5f, 0f, false },   // just beyond, still on the door
        { 300f, 0f, false },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void Only_a_tap_inside_the_hole_edge_included_reaches_the_marked_door_saves_the_step_and_calls_back(float dx, float dy, bool completes)
    {
        var guide = PlaceQuellin();
        var at = new Vector2(100, 50);
        Door(Scrpts.Game01.UIRoot.Instance!.m_MissionPanel!, at, d => d.AddComponent<Game.GuideStep>(), "PX_GuideDoor");
        guide.InitClick(at, 40, "PX_GuideDoor", Finished, 0);
        // Longer than the 0.5 seconds in which the hole closes to its final radius.
        Host.StepSeconds(0.6);

        Host.Ui().TapAt(Screen(at) + new Vector2(dx, dy));

        Assert.Equal(completes ? (1, 1) : (0, 0), (_doorTaps, _finished));
        Assert.Equal(completes, Scrpts.Game01.GameDataManager.GetOpreationData("PX_GuideDoor"));
        Assert.Equal(!completes, guide.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The hole starts at 1136, as wide as the canvas, and is down to 40 after 0.5 seconds. By then
    /// the finger stands 10 right and 10 up of the target; it reaches the target at 1.0 and is back
    /// at the offset at 1.5, half a second a leg.
    /// </summary>
    [Fact]
    public void A_step_draws_its_hole_closing_in_on_the_target_and_swings_its_finger_there()
    {
        var guide = PlaceQuellin();
        guide.InitClick(new Vector2(100, 50), 40, "PX_GuideDoor", null, 0);
        var material = guide.m_Material!;
        Assert.Equal(new Vector4(100, 50, 0, 0), material.GetVector("_Center"));
        Assert.Equal(1136f, material.GetFloat("_Silder"));
        Assert.Contains("============PX_GuideDoor===============", Lines(LogKind.Message));

        var finger = guide.m_FingerTrans!;
        Host.StepSeconds(0.5);
        Assert.Equal(40f, material.GetFloat("_Silder"));
        Near(new Vector2(110, 60), finger.AnchoredPosition);
        Host.StepSeconds(0.5);
        Near(new Vector2(100, 50), finger.AnchoredPosition);
        Host.StepSeconds(0.5);
        Near(new Vector2(110, 60), finger.AnchoredPosition);
        Assert.True(guide.Transform.GetSiblingIndex() == guide.Transform.Parent!.ChildCount - 1);
    }

    /// <summary>
    /// The door carries a marker, but for another step, so the lookup must go by StepID and not by
    /// the mere presence of a marker.
    /// </summary>
    [Fact]
    public void Outside_Brasko_a_tap_inside_the_hole_with_no_marker_for_the_step_leaves_the_guide_waiting()
    {
        var guide = PlaceQuellin();
        var at = new Vector2(100, 50);
        Door(Scrpts.Game01.UIRoot.Instance!.m_MissionPanel!, at, d => d.AddComponent<Game.GuideStep>(), "PX_OtherStep");
        guide.InitClick(at, 40, "PX_GuideDoor", Finished, 0);

        Host.Ui().TapAt(Screen(at));

        Assert.Equal((0, 0), (_doorTaps, _finished));
        Assert.True(guide.GameObject.ActiveSelf);
    }

    /// <summary>
    /// 100 - 35 is 65, so the door is placed there. The tap at x = 100 is 35 from the hole's
    /// centre, inside 40, and also on the door, which spans 15 to 115. The door has no marker: the
    /// guide's cover comes first under the point and the door second.
    /// </summary>
    [Fact]
    public void While_Brasko_runs_a_step_moves_35_left_and_a_tap_in_the_hole_goes_to_the_second_object_under_it()
    {
        var guide = Place<Game02.UIRoot>(Brasko).m_Guide!;
        Game02.GameDataManager.GetMissionDatas(0);
        Door(Game02.UIRoot.Instance!.m_MissionPanel!, new Vector2(65, 0), marker: null);
        guide.InitClick(new Vector2(100, 0), 40, "WD_GuideDoor", Finished, 0);
        Host.StepSeconds(0.5);

        Assert.Equal(new Vector2(65, 0), guide.m_TargetPos);
        Assert.Equal(new Vector4(65, 0, 0, 0), guide.m_Material!.GetVector("_Center"));
        Near(new Vector2(75, 10), guide.m_FingerTrans!.AnchoredPosition);

        Host.Ui().TapAt(Screen(new Vector2(100, 0)));
        Assert.Equal((1, 1), (_doorTaps, _finished));
        Assert.True(Game02.GameDataManager.GetOpreationData("WD_GuideDoor"));
    }

    public static TheoryData<int, bool, string> Savers => new()
    {
        // game type, the Brasko controller exists -> where the step is saved
        { 1, true, Quellin },
        { 2, true, Brasko },
        { 2, false, "" },
        { 0, true, "" },
    };

    /// <summary>
    /// Complete is called directly, so saving is tested without a tap. In the last two rows neither
    /// store gets the flag, yet the callback still runs and the guide still hides.
    /// </summary>
    [Theory]
    [MemberData(nameof(Savers))]
    public void A_finished_step_is_saved_in_the_running_sub_game_by_game_type_and_only_while_Brasko_runs_in_Brasko(int gameType, bool brasko, string savedIn)
    {
        var guide = PlaceQuellin();
        // Both stores are readied, so that a flag saved in the wrong sub-game can be seen.
        Game02.GameDataManager.GetMissionDatas(0);
        Game.DataManager.GameType = gameType;
        // With the controller gone, game type 2 alone no longer counts as Brasko: the target stays
        // at 100 and neither store gets the flag.
        if (!brasko) EngineObject.DestroyImmediate(Game02.GameManager.Instance);
        guide.InitClick(new Vector2(100, 0), 40, "GuideStepDone", Finished, 0);
        Assert.Equal(brasko && gameType == 2 ? new Vector2(65, 0) : new Vector2(100, 0), guide.m_TargetPos);

        guide.Complete();

        Assert.Equal(savedIn == Quellin, Scrpts.Game01.GameDataManager.GetOpreationData("GuideStepDone"));
        Assert.Equal(savedIn == Brasko, Game02.GameDataManager.GetOpreationData("GuideStepDone"));
        Assert.Equal(1, _finished);
        Assert.False(guide.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The guide holds one step at a time, so starting another drops the name and the callback of
    /// the first; the single Complete then saves PX_Second alone.
    /// </summary>
    [Fact]
    public void A_second_step_replaces_the_first_whose_callback_never_runs()
    {
        var guide = PlaceQuellin();
        int first = 0;
        guide.InitClick(new Vector2(-200, 0), 40, "PX_First", () => first++, 0);
        guide.InitClick(new Vector2(100, 50), 40, "PX_Second", Finished, 0);
        guide.Complete();

        Assert.Equal((0, 1), (first, _finished));
        Assert.True(Scrpts.Game01.GameDataManager.GetOpreationData("PX_Second"));
        Assert.False(Scrpts.Game01.GameDataManager.GetOpreationData("PX_First"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_guide_completes_once_when_its_drag_went_to_a_scroll_view_under_the_hole(bool scrollList)
    {
        var guide = PlaceQuellin();
        ScrollView? list = null;
        if (scrollList)
        {
            var view = new SceneObject("List");
            view.Transform.SetParent(Scrpts.Game01.UIRoot.Instance!.m_MissionPanel!, false);
            view.Transform.SizeDelta = new Vector2(600, 300);
            view.AddComponent<Image>();
            var content = new SceneObject("Content");
            content.Transform.SetParent(view.Transform, false);
            // Content of 1800 in a view of 600 leaves 1200 to scroll, more than the drag of 200.
            content.Transform.SizeDelta = new Vector2(1800, 300);
            list = view.AddComponent<ScrollView>();
            (list.Content, list.Vertical, list.Inertia) = (content.Transform, false, false);
            Host.Step();
        }
        // Radius 250 keeps the whole drag, from the centre to 200 left of it, inside the hole.
        guide.InitClick(Vector2.Zero, 250, "PX_Drag", Finished, Game.Guide.DragGuide);

        float start = list == null ? 0f : list.Content!.AnchoredPosition.x;
        Host.Ui().DragAt(Centre, Centre + new Vector2(-200, 0), 10);
        Host.Step();

        Assert.Equal(scrollList ? 1 : 0, _finished);
        Assert.Equal(scrollList, Scrpts.Game01.GameDataManager.GetOpreationData("PX_Drag"));
        Assert.Equal(!scrollList, guide.GameObject.ActiveSelf);
        if (list != null) Assert.True(list.Content!.AnchoredPosition.x < start - 100f);
    }

    /// <summary>
    /// The guide object is active while its own image stays off, which is why the door can be
    /// tapped by its path during the hint.
    /// </summary>
    [Fact]
    public void The_hint_finger_shows_without_the_dark_layer_so_taps_reach_the_game_and_fades_after_its_swing()
    {
        var guide = PlaceQuellin();
        var door = Door(Scrpts.Game01.UIRoot.Instance!.m_MissionPanel!, new Vector2(100, 50), marker: null);
        var hint = guide.fingerInterval!.GetComponent<Image>()!;

        guide.TipFinger(new Vector2(400, 250));
        Host.StepSeconds(1);
        Assert.True(guide.GameObject.ActiveSelf && !guide.GetComponent<Image>()!.Enabled);
        Assert.Equal(1f, hint.Color.a);
        Host.Ui().Tap(door.Transform.Path);
        Assert.Equal(1, _doorTaps);

        // Sixteen legs of 0.5 seconds take 8; with the second already passed, 10.6 seconds have
        // run in all, enough for the legs and the fade.
        Host.StepSeconds(0.5 + 16 * 0.5 + 1.1);
        Assert.Equal(0f, hint.Color.a);
        Near(new Vector2(410, 260), guide.fingerInterval.AnchoredPosition); // sixteen legs end where they began
    }

    /// <summary>
    /// The radius 40 that is passed in gives way to 60. The finger here starts 40 right and 40 down
    /// of the target, and an empty text id leaves the guide's line clear.
    /// </summary>
    [Fact]
    public void The_Veskaro_guide_always_uses_60_and_its_aimed_form_takes_the_centre_of_its_target_and_shows_its_line()
    {
        var canvas = Place<global::Veskaro.UIRoot>(Veskaro);
        global::Veskaro.GameDataManager.Init();
        var guide = canvas.m_Guide!;
        var door = Door(canvas.m_MissionPanel!, new Vector2(-100, 80), d => d.AddComponent<global::Veskaro.GuideStep>(), "VkGuideDoor");
        // The helper makes doors 100 wide, reaching 50 from the centre. Twice that width keeps the
        // tap at 59, just inside the radius of 60, on the door.
        door.Transform.SizeDelta = new Vector2(200, 100);
        Host.Step();

        guide.InitClick("", new Vector2(100, 50), 40, "VkGuidePoint", null, 0);
        Host.StepSeconds(0.5);
        Assert.Equal(60f, guide.m_TargetRadius);
        Assert.Equal(60f, guide.m_Material!.GetFloat("_Silder"));
        Assert.Equal(0f, guide.m_text!.Color.a);
        Near(new Vector2(140, 10), guide.m_FingerTrans!.AnchoredPosition);

        guide.InitClick("535", door.Transform, "VkGuideDoor", Finished);
        Assert.Equal((new Vector2(-100, 80), 60f), (guide.m_TargetPos, guide.m_TargetRadius));
        Assert.Equal(new Vector2(-100, 80), guide.mPos!.AnchoredPosition);
        Assert.Equal((1f, global::Veskaro.LanguageManager.Instance.GetText("535")), (guide.m_text.Color.a, guide.m_text.Content));

        Host.Ui().TapAt(Screen(new Vector2(-100 + 59, 80)));
        Assert.Equal((1, 1), (_doorTaps, _finished));
        Assert.True(global::Veskaro.GameDataManager.GetQuidData("VkGuideDoor"));
        Assert.DoesNotContain(Lines(LogKind.Message), l => l.Contains("VkGuide", StringComparison.Ordinal));
    }
}
