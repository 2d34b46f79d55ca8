using Engine;
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>The pop-up layers on chapter 0's street: the zoom toward the tap, the normal and top layers, the sealed box.</summary>
public sealed class PopLayerTests : MirelundControllerTest
{
    private const string Street = "Mir_GameManager/UIRoot(Clone)/RegionResolution/PanelParent/MainPanel";

    public PopLayerTests()
    {
        OpenChapter(MissionName.Mission0);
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
        Assert.Equal(200f / 255f, Canvas.m_PopCloseMask.Color.a, 3);

        Host.Ui().Tap("Mir_GameManager/UIRoot(Clone)/RegionResolution/" + PathUnder(poster) + "/Spot_Map");
        Host.StepSeconds(1);
        var map = TopPopMgr.Instance.m_PopDic["M0_Map"];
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
        DataMgr.SaveDo("M0_SealedOpened");
        Host.Ui().Tap(Street + "/Spot_Sealed");
        Host.Step();
        Assert.Equal((false, "Nothing more to do here."), (PopMgr.Instance.m_OpenedPops.Count > 0, Canvas.m_TopText!.Content));
    }

    private static string PathUnder(PopBase pop)
    {
        var names = new List<string>();
        for (var t = pop.Transform; t != null && t.GameObject.Name != "RegionResolution"; t = t.Parent) names.Insert(0, t.GameObject.Name);
        return string.Join("/", names);
    }
}
