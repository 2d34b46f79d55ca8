/*
 * Opens and closes the shop panel on chapter 0's street and checks its open state, its sounds, the
 * floating text and the panel manager's current panel. The constructor brings the chapter up and
 * clears the recorded sounds, so Played holds what the test itself caused. One test taps the
 * street's door with different preconditions; the other calls the panel's own open and close
 * methods.
 */
using Engine;
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>The Mirelund panel on chapter 0's street: its door refuses once every precondition is done, opens otherwise, and closing puts it back where it was.</summary>
public sealed class PanelBaseTests : MirelundControllerTest
{
    private const string Street = "Mir_GameManager/UIRoot(Clone)/RegionResolution/PanelParent/MainPanel";

    private PanelBase Shop => MissionManagerEx.Instance.m_PanelDic["M0_Shop"];

    public PanelBaseTests()
    {
        OpenSamples();
        Host.StepSeconds(2.5);
        Audio.Clear();
    }

    public sealed record DoorCase(string Name, string[] Preconditions, string[] Done, bool Opens);

    /// <summary>
    /// An empty list opens the door, although "every precondition done" would hold trivially for
    /// it, so the panel has to treat that case apart. With one of two flags done it still opens;
    /// with both done it refuses.
    /// </summary>
    public static readonly DoorCase[] DoorCases =
    [
        new("no preconditions", [], [], true),
        new("a precondition still to do", ["ShopKey", "ShopLight"], ["ShopKey"], true),
        new("every precondition done", ["ShopKey", "ShopLight"], ["ShopKey", "ShopLight"], false),
    ];

    public static TheoryData<string> DoorNames => new(DoorCases.Select(c => c.Name));

    [Theory]
    [MemberData(nameof(DoorNames))]
    public void The_door_opens_the_panel_until_every_precondition_is_done(string name)
    {
        // The theory passes just the name, so names must be unique or Single throws.
        var c = DoorCases.Single(d => d.Name == name);
        Shop.m_Precondition = c.Preconditions;
        foreach (var flag in c.Done) DataMgr.SaveDo(flag);

        Host.Ui().Tap(Street + "/Door_M0_Shop");
        Host.Step();

        Assert.Equal((c.Opens, c.Opens ? "" : "Nothing more to do here."), (Shop.IsOpen && Shop.GameObject.ActiveInHierarchy, Canvas.m_FloatingText!.Content));
        // The button, the footstep and the scene-name banner.
        Assert.Equal(c.Opens ? ["TouchButton", "IndoorStep", "WindowOpen"] : [], Played);
        Assert.Same(c.Opens ? Shop : MissionManagerEx.Instance.m_PanelDic["MainPanel"], PanelMgr.Instance.GetCurrentPanel());
    }

    [Fact]
    public void Opening_without_the_test_plays_only_the_footstep_and_closing_returns_the_panel_under_its_first_parent()
    {
        // This is the state in which the door refuses, yet Btn_OpenNoAnim opens the panel.
        Shop.m_Precondition = ["ShopKey"];
        DataMgr.SaveDo("ShopKey");

        Shop.Btn_OpenNoAnim();
        Assert.Equal((true, "IndoorStep"), (Shop.IsOpen, string.Join(",", Played)));

        // Wherever a manager put it while it was open.
        Shop.Transform.SetParent(Canvas.m_PanelParent, true);
        Shop.Btn_Close();

        Assert.Equal((false, false, GameContent.MirelundStory.SamplesRoom + "(Clone)"), (Shop.IsOpen, Shop.GameObject.ActiveSelf, Shop.Transform.Parent!.GameObject.Name));
        Assert.Same(MissionManagerEx.Instance.m_PanelDic["MainPanel"], PanelMgr.Instance.GetCurrentPanel());
    }
}
