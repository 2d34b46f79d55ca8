/*
 * Exercises the panel manager on chapter 0 by entering panels, ending their dialogues and
 * comparing the close stack, the saved flags, the sounds and the canvas state. The constructor
 * opens the sample chapter with the street as the bottom panel and clears the recorded sounds.
 * Most tests move between the street and the shop through Enter, which also waits out the
 * transition; the last one builds a sub-scene by hand and opens it through the mission manager.
 */
using Engine;
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The panel layer on chapter 0: entering an open panel again, the always dark street, a panel held
/// twice, the opening dialogue, the scene name and the completion incident on every entry, and the
/// lighter sub-scenes with their opening paragraphs.
/// </summary>
public sealed class PanelMgrTests : MirelundControllerTest
{
    private static PanelMgr Panels => PanelMgr.Instance;

    /// <summary>
    /// The cast throws if the named panel is not an MPanelBase, and an unknown name fails in the
    /// dictionary lookup.
    /// </summary>
    private static MPanelBase Named(string name) => (MPanelBase)MissionManagerEx.Instance.m_PanelDic[name];

    private static MPanelBase Street => Named("MainPanel");

    private static MPanelBase Shop => Named("M0_Shop");

    /// <summary>
    /// Lists the open panels with the street first and the newest last; a panel opened twice
    /// appears twice.
    /// </summary>
    private static string Stack => string.Join(",", Panels.m_PanelCloseStacks.Select(p => p.GameObject.Name));

    private string Sounds => string.Join(",", Played);

    private readonly MissionBase _samples;

    public PanelMgrTests()
    {
        _samples = OpenSamples();
        Host.StepSeconds(2.5);
        Audio.Clear();
    }

    /// <summary>Enters the panel as its door does and waits out any black transition.</summary>
    private void Enter(PanelBase panel, Action? action = null)
    {
        // The wait must outlast the black transition, or the checks after Enter would read the
        // state from before the switch.
        Panels.OpenPanel(panel, action, true);
        Host.StepSeconds(1.2);
    }

    /// <summary>
    /// The shop's action does not run on the second entry, so ran stays 0. The street's action runs
    /// on both of its entries, the second made while it is already open, which gives 2.
    /// </summary>
    [Fact]
    public void Entering_the_open_shop_again_only_zooms_and_the_dark_street_opens_again_each_time()
    {
        Enter(Shop);
        int ran = 0;
        Enter(Shop, () => ran++);
        Assert.Equal((0, 1.5f, "MainPanel,M0_Shop"), (ran, Canvas.m_PanelParent!.LocalScale.x, Stack));

        Panels.OpenPanel(Street, () => ran++, true);
        // A quarter of a second falls inside the fade, when the loading background still catches
        // taps.
        Host.StepSeconds(0.25);
        Assert.True(Canvas.m_LoadingBg!.RaycastTarget, "the black fade does not block taps while it runs");
        Host.StepSeconds(1);
        Enter(Street, () => ran++);
        Assert.Equal((2, 1f, "MainPanel", false), (ran, Canvas.m_PanelParent.LocalScale.x, Stack, Shop.IsOpen));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_panel_opened_twice_without_the_transition_is_held_twice_and_closed_once()
    {
        // Each call adds an entry to the stack, while the single ClosePanel below removes both and
        // leaves "MainPanel".
        Panels.OpenPanelNoAnim(Shop, null);
        Panels.OpenPanelNoAnim(Shop, null);
        Assert.Equal("MainPanel,M0_Shop,M0_Shop", Stack);

        bool closed = false;
        Panels.ClosePanel(Shop, () => closed = true);
        Assert.Equal(("MainPanel", true, false), (Stack, closed, Shop.IsOpen));
    }

    [Fact]
    public void An_unsaved_opening_dialogue_plays_and_completes_the_panel_on_every_entry()
    {
        (Shop.m_OpenChatID, Shop.isSaveChat) = ("D0_DM_000", false);
        for (int entry = 1; entry <= 2; entry++)
        {
            // Removes the key at the start of each pass, so a value left by the first entry cannot
            // satisfy the check on the second.
            DataMgr.DeleteData("M0_ShopName");
            Enter(Shop);
            EndChat();
            Assert.Equal((entry, "D0_DM_000", false, "1"), (entry, Window_Chat.GetWindow()?.m_ChatId, DataMgr.IsDo("D0_DM_000"), Shop.m_Value));
            Enter(Street);
        }
    }

    [Fact]
    public void With_the_dialogue_seen_and_no_name_to_show_entering_saves_no_key_and_shows_no_banner()
    {
        // Marking the dialogue as done before entering keeps it from playing; with the name
        // switched off too, nothing completes the panel and the footstep is the one sound left.
        DataMgr.SaveDo("D0_DM_000");
        (Shop.m_OpenChatID, Shop.m_IsShowOperationName) = ("D0_DM_000", false);
        Enter(Shop);
        Assert.Equal(("", "IndoorStep"), (Shop.m_Value, Sounds));
    }

    [Fact]
    public void A_completion_incident_with_no_keys_runs_on_every_entry_and_its_saved_dialogue_once()
    {
        int fired = 0;
        var incident = Shop.m_CompleteMPanelBase;
        incident.m_CompletesChatId = "D1_119";
        incident.m_CompletesCall = new EventTrigger();
        incident.m_CompletesCall.m_CallBackEvent!.AddListener(() => fired++);
        Enter(Shop);
        EndChat();
        // Clearing the id makes a replay visible: had the second entry started D1_119 again, the
        // id would no longer be empty.
        Window_Chat.GetWindow()!.m_ChatId = "";
        Enter(Street);
        Enter(Shop);
        Assert.Equal((2, "", true), (fired, Window_Chat.GetWindow()!.m_ChatId, DataMgr.IsDo("D1_119")));

        // Naming a key that this test has not saved holds the incident back, so the count stays at
        // 2 after a third entry.
        incident.m_CompletesName = "M0_Key";
        Enter(Street);
        Enter(Shop);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void A_sub_scene_with_two_paragraphs_plays_the_first_until_the_second_is_done()
    {
        var scene = new SceneObject("Scene_Study").AddComponent<UISceneBase>();
        scene.Transform.SetParent(_samples.Transform, false);
        var shelf = new SceneObject("Shelf");
        shelf.Transform.SetParent(scene.Transform, false);
        (scene.m_OperationName, scene.m_OpenChatID, scene.m_ObjActiveFalse) = ("Scene_StudyDone", ["D0_DM_000", "D1_119"], [shelf]);

        // The scene completes with its dialogue, not on opening: after 0.1 s its value is still
        // empty and the shelf is visible, and once EndChat has run the value is "1" and the shelf
        // is hidden.
        Missions.OpenMissionSceneNoAnim(scene, null);
        Host.StepSeconds(0.1);
        Assert.Equal(("", true), (scene.m_Value, shelf.ActiveSelf));
        Host.StepSeconds(0.3);
        EndChat();
        Assert.Equal(("D0_DM_000", "1", false), (Window_Chat.GetWindow()?.m_ChatId, scene.m_Value, shelf.ActiveSelf));

        // Resets the completion and marks the second paragraph as done, so the next opening plays
        // no dialogue and completes at once, without a step of the host.
        DataMgr.DeleteData("Scene_StudyDone");
        DataMgr.SaveDo("D1_119");
        Window_Chat.GetWindow()!.m_ChatId = "";
        Missions.OpenMissionSceneNoAnim(scene, null);
        Assert.Equal(("", "1"), (Window_Chat.GetWindow()!.m_ChatId, scene.m_Value));
    }
}
