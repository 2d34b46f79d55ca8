/*
 * Builds small missions by hand, without packages or a controller, and checks what MissionBase
 * does with their children. The first test calls Init and reads the walk's list, the registry
 * dictionaries and the state of each part. The second fills the first-part panel list itself and
 * never calls Init.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>The Mirelund mission's start-up walk over its template: every panel and pop-up wired, hidden and registered, inactive parts included.</summary>
public sealed class MissionBaseTests : HostTest
{
    /// <summary>
    /// The component is added after the active flag is set, so a part can be made on an inactive
    /// object.
    /// </summary>
    private static T Child<T>(Transform parent, string name, bool active = true) where T : Component, new()
    {
        var made = new SceneObject(name);
        made.Transform.SetParent(parent, false);
        made.SetActive(active);
        return made.AddComponent<T>();
    }

    [Fact]
    public void The_start_up_hides_and_registers_every_panel_and_pop_up_and_reaches_inactive_parts()
    {
        var mission = new SceneObject("Mission1(Clone)").AddComponent<MissionBase>();
        var first = Child<PanelBase>(mission.Transform, "MainPanel");
        var hiddenPop = Child<PopBase>(mission.Transform, "Pop");
        var shownPop = Child<PopBase>(mission.Transform, "Note");
        // Clearing the flag is what keeps this pop-up visible through Init, in contrast to "Pop".
        shownPop.m_IsHide = false;
        var box = new SceneObject("Box");
        box.Transform.SetParent(mission.Transform, false);
        box.SetActive(false);
        var inner = Child<PanelBase>(box.Transform, "Drawer");
        var operation = Child<OperationBase>(box.Transform, "Lever");
        var item = Child<ItemMoveBase>(box.Transform, "Coin");
        // Shares its name with the first panel to show which of two equal names the registry
        // keeps.
        var later = Child<PanelBase>(mission.Transform, "MainPanel");

        mission.Init(MissionName.Mission1);

        // The walk is depth first in child order: the contents of Box come before the second
        // MainPanel, and the mission itself is not listed.
        Assert.Equal(["MainPanel", "Pop", "Note", "Box", "Drawer", "Lever", "Coin", "MainPanel"], mission.m_AllChildren.Select(c => c.GameObject.Name));
        Assert.Equal(MissionName.Mission1, mission.m_MissionName);
        var registry = MissionManagerEx.Instance;
        Assert.Equal(["MainPanel", "Drawer"], registry.m_PanelDic.Keys);
        // The later panel replaces the earlier one under the same key, yet both are hidden and
        // listed.
        Assert.Same(later, registry.m_PanelDic["MainPanel"]);
        Assert.Equal(["Pop", "Note"], registry.m_PopsDic.Keys);
        // ActiveSelf ignores parents, so the false for Drawer comes from Init hiding it and not
        // from its inactive box.
        Assert.Equal((false, false, false, false, true), (first.GameObject.ActiveSelf, later.GameObject.ActiveSelf, inner.GameObject.ActiveSelf, hiddenPop.GameObject.ActiveSelf, shownPop.GameObject.ActiveSelf));
        Assert.True(inner.m_Init && operation.m_Init && item.m_Init && hiddenPop.m_Init, "a part of the inactive box was not initialised");
        Assert.Same(mission.Transform, first.m_InitTransform);
    }

    [Fact]
    public void The_first_part_test_reads_the_saved_exit_panel_or_the_name_given()
    {
        var mission = new SceneObject("Mission0(Clone)").AddComponent<MissionBase>();
        mission.m_P1Panel = [Child<PanelBase>(mission.Transform, "M0_Street"), Child<PanelBase>(mission.Transform, "M0_Shop")];

        // The call without a name expects false, as this test stores no exit panel.
        Assert.Equal((true, false, false), (mission.IsInP1Panel("M0_Shop"), mission.IsInP1Panel("M0_Attic"), mission.IsInP1Panel()));
    }
}
