/*
 * Drives the mission manager through chapter openings and sub-scene switches on the booted
 * controller. OpenChapter records LastMission, opens the chapter and waits until it is current,
 * which matters because the packages are chosen by LastMission. The sub-scene tests first build
 * two scenes by hand and register them in MissionManagerEx, where lookups by name find them. Timed
 * steps then show when a switch takes effect.
 */
using Engine;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>The Mirelund mission manager: chapters built from their own packages at each opening, the notice past the last one, and the sub-scene switches.</summary>
public sealed class MissionManagerTests : MirelundControllerTest
{
    [Fact]
    public void A_chapter_past_the_last_opens_the_notice_and_leaves_the_open_chapter_open()
    {
        var chapter = OpenChapter(MissionName.Mission0);

        // Chapters 0 and 1 exist, so 2 is the first value past the end.
        Missions.OpenMission((MissionName)2);
        Host.Step(5);

        Assert.True(Windows.Existing<WindowAdvance>(WindowName.WindowAdvance) is { IsOpen: true }, "the notice of chapters to come did not open");
        Assert.Same(chapter, Missions.m_MissionNow);
        Assert.True(chapter.GameObject.ActiveInHierarchy, "the open chapter was closed");
    }

    [Fact]
    public void Chapter_1_loads_its_own_packages_and_each_opening_builds_the_chapter_anew()
    {
        var first = OpenChapter(MissionName.Mission0);
        var again = OpenChapter(MissionName.Mission0);
        // Lets the destruction of the first build take effect; its reference then equals null.
        Host.Step();
        Assert.NotSame(first, again);
        Assert.True(first == null, "the first build of chapter 0 was not destroyed");

        OpenChapter(MissionName.Mission1);

        Assert.True(Corvane.Asset.Asset.HasAb("dv_textureschapter1") && Corvane.Asset.Asset.HasAb("dv_prefabchapter1"), "chapter 1's packages are not loaded");
        // The single child of the mission panel also proves that chapter 0 was removed when
        // chapter 1 opened.
        Assert.Equal((1, "Mission1(Clone)", "Mission1(Clone)"), (GameDataManager.NowChapter, Missions.m_MissionNow!.GameObject.Name, Canvas.m_MissionPanel!.Children.Single().GameObject.Name));
        Assert.Equal("Mirelund_Mission1", GameDataManager.m_MissionFileName);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_chapter_whose_packages_do_not_load_names_them_and_opens_nothing()
    {
        // A stored chapter that has no packages: the load fails and the black lifts on no chapter.
        GameDataManager.LastMission = 7;

        // The requested mission and the stored chapter differ on purpose: the packages follow the
        // stored 7, while the message names Mission0 as what stays closed.
        Missions.OpenMission(MissionName.Mission0);
        Host.Step(30);

        Assert.Null(Missions.m_MissionNow);
        Assert.Contains("MissionManager: the chapter packages dv_textureschapter7, dv_prefabchapter7 did not load; Mission0 does not open.", Errors);
    }

    /// <summary>Two sub-scenes of the open chapter, registered as content would, the first shown.</summary>
    private (MissionSceneBase Shown, MissionSceneBase Next) TwoSubScenes()
    {
        // A chapter must be open first, as the scenes are parented to it. Each starts inactive, so
        // one that is active later was switched on by the manager.
        var chapter = OpenChapter(MissionName.Mission0);
        MissionSceneBase Make(string name)
        {
            var scene = new SceneObject(name).AddComponent<MissionSceneBase>();
            scene.Transform.SetParent(chapter.Transform, false);
            scene.GameObject.SetActive(false);
            MissionManagerEx.Instance.AddMissionSceneDic(scene);
            return scene;
        }
        var shown = Make("Yard");
        var next = Make("Cellar");
        Missions.OpenMissionSceneNoAnim(shown, null);
        return (shown, next);
    }

    [Fact]
    public void A_sub_scene_behind_a_fade_is_current_at_the_darkest_point_and_opens_0_56_s_into_the_fade_back()
    {
        var (shown, next) = TwoSubScenes();
        int actions = 0;

        Missions.OpenMissionScene(next, () => actions++);
        // The checks fall at about 0.6, 0.75, 1.2 and 1.4 s. The scene changes between the first
        // two, when the old one is closed and the new one active but not open. Adding 0.56 s to a
        // change near 0.7 s gives about 1.26 s, between the last two checks, and the callback runs
        // by then.
        Host.StepSeconds(0.6);
        Assert.Same(shown, Missions.NowOpenScene);
        Host.StepSeconds(0.15);
        Assert.Equal((true, false, false, true, 0), (Missions.NowOpenScene == next, shown.IsOpen, next.IsOpen, next.GameObject.ActiveSelf, actions));
        Host.StepSeconds(0.45);
        Assert.False(next.IsOpen, "the sub-scene opened before 0.56 s of the fade back");
        Host.StepSeconds(0.2);
        Assert.Equal((true, 1), (next.IsOpen, actions));
    }

    [Fact]
    public void Sub_scenes_are_found_by_name_and_an_unknown_name_changes_nothing()
    {
        var (shown, next) = TwoSubScenes();
        // A second "Cellar" is refused with an error and the first stays registered, unlike
        // panels, where the later one wins.
        MissionManagerEx.Instance.AddMissionSceneDic(new SceneObject("Cellar").AddComponent<MissionSceneBase>());

        Assert.Null(Missions.OpenMissionSceneByName("Attic", false));
        // With false the switch is complete when the call returns, so no frame is stepped before
        // the state is checked.
        Assert.Same(next, Missions.OpenMissionSceneByName("Cellar", false));

        Assert.Equal((true, false), (next.IsOpen, shown.IsOpen));
        Assert.Equal(
            ["MissionManagerEx: the sub-scene Cellar is registered already; the first one is kept.", "============当前关卡中没有对应的场景================:Attic"],
            Errors);
    }
}
