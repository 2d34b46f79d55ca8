/*
 * Checks how pop-ups on the different layers share the scene's zoom, the dimming mask and the
 * black fade. Tests tap spots on the street or call the pop-up managers directly, step the clock
 * past the animations, then read the panel parent's scale, the mask, the fade picture and the
 * managers' lists of open pop-ups. PopMgr, TopPopMgr and BagPopMgr are read separately, since a
 * pop-up is looked up in the manager of its own layer. Path helpers at the end turn a live pop-up
 * into a tappable path.
 */
using Engine;
using Game.Tests.Framework.Core.Mirelund;
using GameContent;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The pop-up layers on chapter 0's street: the zoom toward the tap, the normal and top layers, two
/// normal pop-ups, the safe on the full-screen layer with and without its fade, the sealed box, a
/// puzzle that closed, two pop-ups of one name and the clue picture copied from its template.
/// </summary>
public sealed class PopLayerTests : MirelundControllerTest
{
    private const string Street = "Mir_GameManager/UIRoot(Clone)/RegionResolution/PanelParent/MainPanel";

    public PopLayerTests()
    {
        OpenSamples();
        Host.StepSeconds(2.5);
    }

    // Touch → local target per axis on 1136 × 640 at the factor 1.5: half the growth toward the touched side.
    [Theory]
    [InlineData(100f, 100f, 284f, 160f)]
    [InlineData(1100f, 100f, -284f, 160f)]
    [InlineData(100f, 600f, 284f, -160f)]
    [InlineData(1100f, 600f, -284f, -160f)]
    [InlineData(0f, 0f, 284f, 160f)]
    [InlineData(568f, 320f, null, null)]
    [InlineData(568f, 100f, null, 160f)]
    [InlineData(100f, 320f, 284f, null)]
    public void The_zoom_moves_toward_the_touched_quarter(float x, float y, float? expectedX, float? expectedY)
    {
        // At 1.5 the width grows by 568, half of which is 284, and the height by 320, half of
        // which is 160. Only the side of the centre counts, not the distance: x = 0 and x = 100
        // both give 284. An axis touched exactly at its centre, 568 or 320, yields null.
        var (tx, ty) = PopMgr.ZoomTarget(new Vector2(x, y), new Vector2(1136, 640), 1.5f);
        Assert.Equal((expectedX, expectedY), (tx, ty));
    }

    [Fact]
    public void The_poster_dims_and_zooms_the_map_opens_over_it_and_closing_both_brings_the_scene_back()
    {
        var parent = Canvas.m_PanelParent!;
        Host.Ui().Tap(Street + "/Spot_Poster");
        Host.StepSeconds(1);
        var poster = PopMgr.Instance.m_PopDic["M0_Poster"];
        Assert.Equal((true, true, 1.5f), (poster.IsOpen, Canvas.m_PopCloseMask!.Enabled, parent.LocalScale.x));
        // The mask's alpha is 200 of 255, about 0.784, compared to three decimals.
        Assert.Equal(200f / 255f, Canvas.m_PopCloseMask.Color.a, 3);

        // The path is built from the poster's present parents, so the tap reaches the map's spot
        // wherever the open poster sits in the tree.
        Host.Ui().Tap("Mir_GameManager/UIRoot(Clone)/RegionResolution/" + PathUnder(poster) + "/Spot_Map");
        Host.StepSeconds(1);
        var map = TopPopMgr.Instance.m_PopDic["M0_Map"];
        // The scale is still 1.5 with the map open, so the second pop-up adds no zoom of its own.
        Assert.Equal((true, 1.5f), (map.IsOpen, parent.LocalScale.x));

        map.Btn_Close();
        poster.Btn_Close();
        Host.StepSeconds(1);
        Assert.Equal((false, false, false, 1f), (poster.IsOpen, map.IsOpen, Canvas.m_PopCloseMask.Enabled, parent.LocalScale.x));
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void The_sealed_box_with_its_flag_done_refuses_with_nothing_left()
    {
        // The flag is saved before the tap because the refusal depends on it at the moment of
        // opening.
        DataMgr.SaveDo("M0_SealedOpened");
        Host.Ui().Tap(Street + "/Spot_Sealed");
        Host.Step();
        Assert.Equal((false, "Nothing more to do here."), (PopMgr.Instance.m_OpenedPops.Count > 0, Canvas.m_TopText!.Content));
    }

    private static PopBase Pop(string name) => MissionManagerEx.Instance.m_PopsDic[name];

    [Fact]
    public void Closing_the_first_of_two_normal_pop_ups_keeps_the_zoom_and_the_second_brings_the_scene_back()
    {
        var parent = Canvas.m_PanelParent!;
        Host.Ui().Tap(Street + "/Spot_Poster");
        Pop("M0_Sealed").Btn_Open();
        Host.StepSeconds(1);

        // The poster was opened first and is closed first, so this is a close out of stacking
        // order. The box stays in the open list and keeps both zoom and mask; they go only when
        // the list becomes empty.
        PopMgr.Instance.ClosePop(Pop("M0_Poster"));
        Host.StepSeconds(1);
        Assert.Equal((1.5f, true, "M0_Sealed"), (parent.LocalScale.x, Canvas.m_PopCloseMask!.Enabled, string.Join(",", PopMgr.Instance.m_OpenedPops.Select(p => p.GameObject.Name))));

        PopMgr.Instance.ClosePop(Pop("M0_Sealed"));
        Host.StepSeconds(1);
        Assert.Equal((1f, false, 0), (parent.LocalScale.x, Canvas.m_PopCloseMask.Enabled, PopMgr.Instance.m_OpenedPops.Count));
    }

    [Fact]
    public void The_safe_opens_behind_a_black_fade_and_closes_through_a_shorter_one()
    {
        var black = Canvas.m_LoadingBg!;
        var safe = Pop("M0_Safe");
        Host.Ui().Tap(Street + "/Spot_Safe");
        Host.StepSeconds(0.5);
        // At 0.5 s the screen is still darkening: the safe is not open yet, and the black picture
        // already catches taps.
        Assert.Equal((false, true, true), (safe.IsOpen, black.RaycastTarget, black.Color.a > 0.5f));
        Host.StepSeconds(0.35);
        // Dark at 0.7 s: the scene is put back at once and the screen clears over 0.3 s as the safe shows.
        Assert.Equal((true, 1f), (safe.IsOpen, Canvas.m_PanelParent!.LocalScale.x));
        // The total is now 1.25 s, past the end of the clearing at about 1.0 s, so the picture is
        // transparent and lets taps through again.
        Host.StepSeconds(0.4);
        Assert.Equal((0f, false), (black.Color.a, black.RaycastTarget));

        Host.Ui().Tap(Path(safe) + "/" + MirelundCloseUps.CloseButton);
        Host.StepSeconds(0.2);
        // On closing, the safe is gone within 0.2 s while the black is still visible; another 0.5
        // s is enough for it to clear.
        Assert.Equal((false, true), (safe.IsOpen, black.Color.a > 0.3f));
        Host.StepSeconds(0.5);
        Assert.Equal((0f, 0), (black.Color.a, BagPopMgr.Instance.m_OpenedPops.Count));
    }

    [Fact]
    public void A_full_screen_pop_up_that_leaves_the_scene_alone_opens_at_once_without_fade_or_zoom()
    {
        var safe = Pop("M0_Safe");
        // Set before the tap, since this flag decides between the fade and opening directly; one
        // frame is then enough for the safe to be open.
        safe.m_IsMoveScene = false;
        Host.Ui().Tap(Street + "/Spot_Safe");
        Host.Step();
        Assert.Equal((true, 0f, 1f), (safe.IsOpen, Canvas.m_LoadingBg!.Color.a, Canvas.m_PanelParent!.LocalScale.x));
    }

    [Fact]
    public void A_closed_puzzle_is_no_longer_an_open_one()
    {
        var puzzle = new SceneObject("M0_Lock").AddComponent<LockBase>();
        puzzle.Transform.SetParent(Canvas.m_PanelParent!.Find("MainPanel"), false);
        // The lookup below goes by this operation name, not by the object's name, which is
        // M0_Lock.
        puzzle.m_OpreationName = "M0_LockOpened";
        puzzle.Init([]);
        PopMgr.Instance.OpenPop(puzzle);
        Host.Step();
        bool open = PopMgr.Instance.IsOpenLockBaseName("M0_LockOpened");
        PopMgr.Instance.ClosePop(puzzle);
        Assert.Equal((true, false), (open, PopMgr.Instance.IsOpenLockBaseName("M0_LockOpened")));
    }

    [Fact]
    public void A_second_pop_up_of_a_registered_name_closes_the_first_and_shows_unregistered()
    {
        var first = Pop("M0_Poster");
        var twin = EngineObject.Instantiate(first.GameObject, first.Transform.Parent).GetComponent<PopBase>()!;
        // The copy takes the first one's exact name before Init, because the clash is found when
        // Init tries to register it.
        twin.GameObject.Name = "M0_Poster";
        twin.Init([]);
        first.Btn_Open();
        Host.Step();
        twin.Btn_Open();
        Host.Step();
        // Opening the twin closes the first, yet the list of open pop-ups is empty: the twin shows
        // without being entered in it. The error reported for the duplicate name is checked next,
        // along with the twin's absence from the dictionary.
        Assert.Equal((false, true, ""), (first.IsOpen, twin.IsOpen, string.Join(",", PopMgr.Instance.m_OpenedPops.Select(p => p.GameObject.Name))));
        Assert.Equal((false, "有相同名称的PopBase: M0_Poster"), (PopMgr.Instance.m_PopDic.ContainsValue(twin), string.Join(" | ", Errors)));
    }

    [Fact]
    public void A_clue_picture_opened_three_times_leaves_one_copy_under_the_layer()
    {
        for (int i = 0; i < 3; i++)
        {
            PopMgr.Instance.OpenBagPop("M0_Clue");
            Host.StepSeconds(0.5);
        }
        // The copy carries the template's name with "(Clone)" added, so counting that name under
        // the layer shows whether repeated openings pile up copies.
        var copies = Canvas.m_PopPanel!.Children.Where(c => c.GameObject.Name == "M0_Clue(Clone)").ToArray();
        Assert.Empty(Errors);
        Assert.Equal((1, true), (copies.Length, copies[0].GameObject.ActiveSelf));
        Assert.Empty(Errors);
    }

    private static string Path(PopBase pop) => "Mir_GameManager/UIRoot(Clone)/RegionResolution/" + PathUnder(pop);

    private static string PathUnder(PopBase pop)
    {
        var names = new List<string>();
        // Walks from the pop-up up to RegionResolution, which is left out, and inserts each name
        // at the front so that the outermost parent comes first. A pop-up at RegionResolution/A/B
        // gives "A/B".
        for (var t = pop.Transform; t != null && t.GameObject.Name != "RegionResolution"; t = t.Parent) names.Insert(0, t.GameObject.Name);
        return string.Join("/", names);
    }
}
