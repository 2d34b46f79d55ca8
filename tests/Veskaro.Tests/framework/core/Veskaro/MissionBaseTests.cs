/*
 * Opens scenes through the shared mission manager and checks how a scene sets itself up, comes
 * back and answers its doors. The panel tests place a hand-built template in the cache and open
 * it, so the hierarchy walked is known exactly. The others open scenes the host already supplies
 * and read the manager's current scene, its table of built scenes and the saved visit flags.
 */
using Engine;

namespace Game.Tests.Framework.Core.Veskaro;

using global::Veskaro;

public sealed class MissionBaseTests : VeskaroSceneHostTest
{
    /// <summary>
    /// A scene template for "VkTicketLobby" (put in the template cache in place of the placeholder one): a listed panel
    /// whose name contains "MainPanel", then an earlier and a later unlisted one (the later inside a
    /// group), and an operation.
    /// </summary>
    private static SceneObject WiredScene()
    {
        var root = SceneObject.CreateDetached("VkTicketLobby");
        var scene = root.AddComponent<MissionBase>();
        PanelBase Panel(string name, Transform parent)
        {
            // Panels start inactive, so one found active later was opened by the scene.
            var panel = SceneObject.CreateDetached(name);
            panel.Transform.SetParent(parent, false);
            panel.SetActive(false);
            return panel.AddComponent<PanelBase>();
        }
        var listed = Panel("ListedMainPanel", root.Transform);
        Panel("MainPanelEarly", root.Transform);
        var group = SceneObject.CreateDetached("Group");
        group.Transform.SetParent(root.Transform, false);
        group.SetActive(false);
        Panel("MainPanelLate", group.Transform);
        var operation = SceneObject.CreateDetached("Switch");
        operation.Transform.SetParent(group.Transform, false);
        operation.AddComponent<OperationBase>();
        // Only this panel is listed. The scene has to find the other two by walking its children.
        scene.m_Panels = [listed];
        return root;
    }

    private MissionBase OpenWired()
    {
        Open(MissionName.VkPolice);
        // The swap must come before the next Open, which builds the scene from this cache entry.
        Missions.m_MissionPrefabDic["VkTicketLobby"] = WiredScene();
        Open(MissionName.VkTicketLobby);
        return Missions.m_MissionNow!;
    }

    [Fact]
    public void Of_two_main_panels_the_later_wins_and_opens_on_the_first_showing_only()
    {
        var scene = OpenWired();
        var main = scene.m_MainPanel!;

        // All three panel names contain "MainPanel"; the last one in walk order is taken.
        Assert.Equal("MainPanelLate", main.GameObject.Name);
        Assert.True(main.GameObject.ActiveSelf);

        main.Close();
        Open(MissionName.VkInlet);
        Open(MissionName.VkTicketLobby);
        // Coming back reuses the same instance, so the closed main panel must stay closed.
        Assert.True(Missions.m_MissionNow == scene);
        Assert.False(main.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_walk_initialises_every_part_once_and_registers_only_panels_it_initialised()
    {
        var scene = OpenWired();
        var registry = MissionManagerEx.Instance.m_PanelDic;

        Assert.Contains("MainPanelEarly", registry.Keys);
        Assert.Contains("MainPanelLate", registry.Keys);
        // The listed panel is initialised yet not registered: only panels that the walk itself
        // initialises enter the registry.
        Assert.DoesNotContain("ListedMainPanel", registry.Keys);
        Assert.True(scene.m_Panels[0].isInit);
        Assert.True(scene.GetComponentsInChildren<OperationBase>(includeInactive: true).Single().isInit);
        // The walk goes depth first, parent before child, includes inactive objects and leaves out
        // the root.
        Assert.Equal(["ListedMainPanel", "MainPanelEarly", "Group", "MainPanelLate", "Switch"], scene.m_AllChildren.Select(t => t.GameObject.Name));
        Assert.True(Canvas.m_fingerHint!.isShowFinger);
    }

    [Fact]
    public void Showing_a_scene_brings_it_to_the_front_and_saves_its_visit_flag_each_time()
    {
        Open(MissionName.VkPolice);
        Open(MissionName.VkInlet);
        Open(MissionName.VkPolice);

        var police = Missions.m_MissionDic[MissionName.VkPolice];
        // VkInlet was built later and stood in front, so the return has to move VkPolice to the
        // last sibling place.
        Assert.Equal(Missions.m_MissionPanel!.ChildCount - 1, police.Transform.GetSiblingIndex());
        Assert.False(Missions.m_MissionDic[MissionName.VkInlet].GameObject.ActiveSelf);
        Assert.True(GameDataManager.GetOpreationData("VkOpenVkPolice") && GameDataManager.GetOpreationData("VkOpenVkInlet"));
    }

    [Theory]
    [InlineData("NoSuch")]
    [InlineData("3")]
    [InlineData("vkinlet")]
    [InlineData("")]
    public void A_door_whose_text_names_no_scene_keeps_the_current_one(string text)
    {
        // "3" is the numeric value of a real scene and "vkinlet" differs only in case, so the text
        // must match a scene's name exactly.
        Open(MissionName.VkPolice);
        var scene = Missions.m_MissionNow!;
        scene.Btn_OnClickBack(text);
        scene.Btn_OnClickOpenMission(text);
        // Gives a deferred move the chance to happen before the check that nothing was built.
        Host.Step();
        Assert.True(Missions.m_MissionNow == scene && scene.GameObject.ActiveSelf);
        Assert.Single(Missions.m_MissionDic);
    }

    [Fact]
    public void The_last_mission_door_opens_the_stored_scene()
    {
        Open(MissionName.VkInlet);
        Open(MissionName.VkFightPlane);
        // VkFightPlane does not record itself for the first role, so the stored scene is still
        // VkInlet.
        Missions.m_MissionNow!.Btn_OnClickOpenLasetMission();
        Assert.Equal(MissionName.VkInlet, Current);
    }
}
