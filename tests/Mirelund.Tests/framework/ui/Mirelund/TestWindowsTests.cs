/*
 * Drives the developer windows as a tester would, by taps on their lists and by calling their
 * button methods, and checks the effect on the game's data and the save files. The constructor
 * turns developer mode on before a window opens. OpenTest puts the clinic window underneath
 * because the numbered operations act only when it is there. Tests that need saved state write it
 * first, then open the window and run the operation.
 */
using Engine;
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The developer test window and item window: the chapter list, the operations by number with the
/// guides marked done after each, the two save deletes on disk, and the item window's chapter
/// filter; outside developer mode nothing acts.
/// </summary>
public sealed class TestWindowsTests : MirelundControllerTest
{
    private const string Panel = "Mir_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel";

    public TestWindowsTests() => Host.World.App.IsDeveloperMode = true;

    /// <summary>The test window, over the clinic it is reached from unless told otherwise.</summary>
    private Window_Test OpenTest(bool clinic = true)
    {
        if (clinic) Windows.OpenWindow<Window_Clinic>(WindowName.Window_Clinic);
        var window = Window_Test.OpenWindow()!;
        Host.Step(3);
        return window;
    }

    /// <summary>
    /// Resolves a store name to its file in the test's own save folder, so checks look at the disk
    /// rather than at loaded values.
    /// </summary>
    private string SaveFile(string name) => Path.Combine(MirelundSeed.Folder(Host.DataDirectory), name);

    [Fact]
    public void The_chapter_list_offers_one_more_chapter_than_the_edition_has_and_choosing_one_moves_the_game_there()
    {
        var window = OpenTest();

        Assert.Equal(["章节0", "章节1", "章节2"], window._dropdown!.Options.Select(o => o.Text));
        Host.Ui().Tap(Panel + "2/Window_Test(Clone)/Chapters");
        Host.Step();
        // The list entry's name joins its index and its text, so the path changes if the options
        // are reordered.
        Host.Ui().Tap(Panel + "2/Window_Test(Clone)/Chapters/Dropdown List/Item 1: 章节1");
        Host.Step();
        Assert.Equal(1, GameDataManager.LastMission);
        Assert.Equal("进入章节1成功", Canvas.m_FloatingText!.Content);
        // The scenes arrive some frames after the chapter change, so the test waits for them
        // before comparing the list with the dropdown.
        Assert.True(Host.RunUntil(() => window.m_Scenes.Count > 0), "the chapter's scenes were not listed");
        Assert.Equal(window.m_Scenes, window.m_SceneDropdown!.Options.Select(o => o.Text));
    }

    public static TheoryData<int> Operations => new() { 0, 2, 4, 5, 6 };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Every_numbered_operation_ends_with_the_guides_done_and_the_window_closed(int operation)
    {
        var window = OpenTest();
        window.OnClickButton(operation);

        // Whatever the operation did, all the guide flags must be set afterwards, so that no guide
        // starts in the game it leads to.
        Assert.All(Window_Test.GuideFlags, flag => Assert.True(DataMgr.IsDoGame(flag), flag + " is not set"));
        Assert.False(window.IsOpen, "the test window is still open");
    }

    [Fact]
    public void A_chapter_from_its_field_is_lowered_to_the_last_one_with_its_first_day()
    {
        var window = OpenTest();
        // Chapter 5 is beyond the last one and is lowered to 1. No day is typed in; day 2 comes
        // with that chapter, and both fields are rewritten to show the values used.
        window.m_MissionField!.Text = "5";
        window.OnClickButton(2);

        Assert.Equal((1, 2), (GameDataManager.LastMission, GameDataManager.GetCurrentDay()));
        Assert.Equal(("1", "2"), (window.m_MissionField.Text, window.m_DayField!.Text));
    }

    [Fact]
    public void Without_the_start_window_a_numbered_operation_does_nothing()
    {
        var window = OpenTest(clinic: false);
        window.OnClickButton(0);

        Assert.True(window.IsOpen, "the window closed");
        // The guide flag proves that the operation stopped early: a completed one would have set
        // it and closed the window.
        Assert.False(DataMgr.IsDoGame(GameDataManager.NoviceGuide));
    }

    [Fact]
    public void The_chapter_delete_removes_that_chapters_bag_and_mission_files_only()
    {
        // Both chapters get both files, so the check can tell a delete limited to chapter 1 from
        // one that clears everything.
        foreach (int n in new[] { 0, 1 })
        {
            MirelundSeed.Store(Host.DataDirectory, MirelundSeed.MissionFile + n, [("Seen", "1")]);
            File.WriteAllText(SaveFile(GameDataManager.m_InitBagFileName + n), "{}");
        }
        OpenTest().Btn_DeleteInfos(1);

        // The file names are spelled out here, while the loop builds them from constants, so a
        // changed constant fails the test.
        Assert.Equal((true, true, false, false), (File.Exists(SaveFile("Mirelund_Mission0")), File.Exists(SaveFile("Mirelund_Bag0")),
            File.Exists(SaveFile("Mirelund_Mission1")), File.Exists(SaveFile("Mirelund_Bag1"))));
    }

    [Fact]
    public void Deleting_all_saves_keeps_the_sound_switches_and_the_negotiation_and_analysis_stores()
    {
        (GameDataManager.IsOpenBgSound, GameDataManager.IsOpenSound, GameDataManager.LastMission) = (false, true, 1);
        DataMgr.SaveDoGame(Window_Clinic.PlayCGOverKey);
        DataMgr.SaveDoNegotiate("Asked");
        DataMgr.SaveDoAnalysis("Read");
        OpenTest().Btn_DeleteInfos();
        Host.Step();

        // The values were set to false, true and 1 before the delete: the two switches survive it,
        // while the chapter falls back to 0.
        Assert.Equal((false, true, 0), (GameDataManager.IsOpenBgSound, GameDataManager.IsOpenSound, GameDataManager.LastMission));
        Assert.False(DataMgr.IsDoGame(Window_Clinic.PlayCGOverKey), "the game store kept its flags");
        // Accepts either outcome on disk, a missing game file or one that no longer contains the
        // key.
        Assert.False(File.Exists(SaveFile(GameDataManager.m_GameName)) && File.ReadAllText(SaveFile(GameDataManager.m_GameName)).Contains(Window_Clinic.PlayCGOverKey, StringComparison.Ordinal));
        Assert.True(DataMgr.IsDoNegotiate("Asked") && DataMgr.IsDoAnalysis("Read"), "the negotiation or analysis store was cleared");
        Assert.Contains(Window_Test.DeletedLog, Host.Log.Texts);
    }

    [Fact]
    public void Outside_developer_mode_the_operations_do_nothing()
    {
        var window = OpenTest();
        // Switched off only after the window is open, so the actions themselves must check the
        // mode when they are called.
        Host.World.App.IsDeveloperMode = false;
        int gold = GameDataManager.Gold;
        window.Btn_AddGlobal();
        window.OnClickButton(1);
        window.Btn_GoMission(1);

        Assert.Equal((gold, 0), (GameDataManager.Gold, GameDataManager.LastMission));
        Assert.True(window.IsOpen);
    }

    [Fact]
    public void In_chapter_1_the_item_window_lists_only_its_items_and_an_entry_gives_its_item()
    {
        GameDataManager.LastMission = 1;
        Controller.StartMission(MissionName.Mission1);
        // The chapter opens over several frames; the item window is opened only after the mission
        // exists and has had 2 s to settle.
        Assert.True(Host.RunUntil(() => Missions.m_MissionNow != null), "chapter 1 did not open");
        Host.StepSeconds(2);
        var window = Window_GetBagItem.OpenWindow()!;
        Host.Step(2);

        Assert.NotEmpty(window.options);
        Assert.All(window.options, key => Assert.StartsWith("MRL_1", key, StringComparison.Ordinal));
        // There is one visible entry for each listed item, so hidden entries do not count here.
        Assert.Equal(window.options.Count, window.listItems.Count(e => e.GameObject.ActiveSelf));
        Host.Ui().Tap(Panel + "1/Window_GetBagItem(Clone)/Content/Entry(Clone)");
        Host.StepSeconds(1.5);
        // The tap lands on the first entry, so the first option is the item expected in the bag.
        Assert.Contains(window.options[0], GameDataManager.BagItems);

        window.Close();
        window.Open();
        Host.Step();
        // Counts hidden entries too: reopening must reuse the entries and not add a second set.
        Assert.Equal(window.options.Count, window.listItems.Count);
    }
}
