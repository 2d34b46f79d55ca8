/*
 * Tests the game select window over a freshly built hub scene, reading its fields and tapping its
 * buttons by scene path. Each test calls Ready first and Open after it. Changes to the game list,
 * the saved missions or the package name go between the two, so that the window opens on them.
 * Checks read scene paths for what the player sees, and the static state of DataManager and
 * GameManager for what was saved or launched.
 */
using Engine;
using Game.Tests.Framework.Core;
using Game.Tests.Sdk.Platform;

namespace Game.Tests.Hub.Select;

/// <summary>The game select window in the hub scene over a copy of the built content, the hub ready unless a test says otherwise.</summary>
public sealed class WindowSelectTests : ContentHostTest
{
    private const string Path = HubScene.Layers + "WindowPanel0/Window_Select(Clone)";
    private const string Restart = HubScene.Layers + "WindowPanel1/Window_ReStartTip(Clone)";

    /// <summary>
    /// Looked up on every use, so it still works after a close and a second opening. It may be read
    /// only once Open has run, because the null result is not handled.
    /// </summary>
    private Window_Select Window => Window_Select.GetWindow()!;

    private float RowX => Window.m_ItemPreant!.AnchoredPosition.x;

    /// <summary>Builds the hub, makes it ready and, with <paramref name="entries"/>, keeps only the first entries of the game list.</summary>
    private void Ready(int? entries = null)
    {
        // The scene is built first because the next lines dereference GameManager.Instance and
        // DataManager.gameConfig.
        HubScene.Build(Host);
        GameManager.Instance!.IsGameManagerInit = true;
        // A null count leaves the list alone, and a count above its length keeps it whole, since
        // Take stops at the end.
        if (entries is { } count) DataManager.gameConfig!.list = DataManager.gameConfig.list.Take(count).ToList();
    }

    private void Open()
    {
        // One frame runs after the opening, before a test reads cells, widths or arrows.
        Window_Select.OpenWindow();
        Host.Step();
    }

    /// <summary>
    /// The row begins at its start, so the left arrow is expected hidden in both cases. Only the
    /// fourth entry makes the row long enough to scroll, which brings up the right arrow.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_list_of_three_shows_no_arrows_and_of_four_only_the_right_one(int entries, bool right)
    {
        Ready(entries);
        Open();
        Assert.Equal(entries, Window.m_GameItems.Count);
        Assert.Equal((false, right), (HubScene.Shows(Path + "/Btn_Left"), HubScene.Shows(Path + "/Btn_Right")));
    }

    [Fact]
    public void The_arrows_move_the_row_by_50_and_stop_exactly_at_both_ends()
    {
        Ready();
        Open();
        // The furthest left the row may go is its start less the part that does not fit. A row 110
        // units wider than the visible width would end at StartX - 110. The width is read after
        // Open, when the row has its cells.
        float limit = Window_Select.StartX - (Window.m_ItemPreant!.Rect.width - Window_Select.VisibleWidth);
        // One tap right has to give -470.1496, so with a step of 50 the start is -420.1496. That
        // check allows 1e-3 for float rounding, while both ends are compared with ==, so the last
        // move has to land on the limit itself and not near it.
        new StepScript(Host)
            .Check("the row is wider than 890 units and starts at the start position", () => Window.m_ItemPreant!.Rect.width > 890 && RowX == Window_Select.StartX)
            .Step("tap right", () => Host.Ui().Tap(Path + "/Btn_Right"))
            .Check("the row is at -470.1496 with both arrows", () =>
                Math.Abs(RowX - -470.1496f) < 1e-3 && HubScene.Shows(Path + "/Btn_Left") && HubScene.Shows(Path + "/Btn_Right"))
            .Step("tap left", () => Host.Ui().Tap(Path + "/Btn_Left"))
            .Check("exactly the start position, the left arrow hidden", () => RowX == Window_Select.StartX && !HubScene.Shows(Path + "/Btn_Left"))
            .Step("tap right until it hides", () =>
            {
                // The bound of 100 taps ends the loop even if the arrow never hides.
                for (int i = 0; i < 100 && HubScene.Shows(Path + "/Btn_Right"); i++) Host.Ui().Tap(Path + "/Btn_Right");
            })
            .Check("the row ends exactly at its limit", () => RowX == limit && HubScene.Shows(Path + "/Btn_Left"))
            .Run();
    }

    [Fact]
    public void On_the_UC_channel_the_entry_with_ID_2_has_no_visible_cell_and_the_others_keep_their_order()
    {
        Ready();
        // The answer is set before Open, so the window sees this package name when it fills its
        // cells.
        new DeviceBridge(Host.World).Answer("getPackageName", "com.corvane.rooms.uc");
        Open();
        // A hidden entry may still have a cell in m_GameItems, so the filter goes by ActiveSelf
        // and not by the count.
        var shown = Window.m_GameItems.Where(i => i.GameObject.ActiveSelf).Select(i => i.m_ItemData!.ID);
        Assert.Equal([1, 3, 4, 5, 6, 7, 8], shown);
    }

    [Fact]
    public void The_first_visit_hint_shows_once_per_installation()
    {
        Ready();
        new StepScript(Host)
            .Step("open the list", Open)
            .Check("the hint shows and the visit is saved", () => HubScene.Shows(Path + "/Guide") && DataManager.GetSetttingData(Window_Select.FirstOpenKey, "") == "1")
            .Step("close and open it again", () =>
            {
                Window_Select.CloseWindow();
                Open();
            })
            .Check("no hint", () => !HubScene.Shows(Path + "/Guide"))
            .Run();
    }

    [Fact]
    public void Past_its_last_room_KWPT_asks_to_restart_confirming_resets_and_launches_and_cancelling_changes_nothing()
    {
        Ready();
        // With this mission saved, a tap on KWPT leads to the prompt instead of a launch.
        DataManager.SetInt("KWPTNowMission", 10);
        Open();
        // NowGame is already KWPT while the prompt waits, so it does not prove a launch. The check
        // after cancelling therefore looks for KWPT_GameManager under the game root, and only
        // after a second, to catch a late start.
        new StepScript(Host)
            .Step("tap KWPT", () => Window.OnItemClick("KWPT_Game"))
            .Check("the restart prompt opens and nothing launches yet", () => HubScene.Shows(Restart) && GameManager.NowGame == GameName.KWPT)
            .Step("cancel", () => Host.Ui().Tap(Restart + "/Panel/Btn_Cancel"))
            .Wait("a second", 1)
            .Check("the mission stays 10 and KWPT did not start", () =>
                DataManager.GetInt("KWPTNowMission", -1) == 10 && GameManager.Instance!.GameRootHave("KWPT_GameManager") == null && HubScene.Shows(Path))
            .Step("tap KWPT and confirm", () =>
            {
                // Cancelling left the mission at 10, so the same tap brings the prompt back.
                // Confirming writes 0, and the default of -1 in the next check tells a stored 0
                // from a missing key.
                Window.OnItemClick("KWPT_Game");
                Host.Ui().Tap(Restart + "/Panel/Btn_Down");
            })
            .Check("the mission is 0", () => DataManager.GetInt("KWPTNowMission", -1) == 0)
            .Until("KWPT continues", () => HubScene.Shows("GameRoot/KWPT_GameManager/UIRoot(Clone)/MissionPanel/Mission1(Clone)"), 300)
            .Check("the list closed and the age badge is hidden", () => !HubScene.Shows(Path) && !HubScene.Shows("PlatformRoot/UIRoot/_AgeObj"))
            .Run();
    }

    /// <summary>
    /// The prompt needs both mission 15 and a suitable chapter flag. P10_P2Over or P10_P1Over
    /// brings it up, P6_2over or no flags at all does not, and mission 16 without flags does not
    /// either.
    /// </summary>
    [Theory]
    [InlineData(15, "P10_P2Over", true)]
    [InlineData(15, "P2Over P9over P10_P1Over", true)]
    [InlineData(15, "P2Over P6_2over", false)]
    [InlineData(15, "", false)]
    [InlineData(16, "", false)]
    public void Veskaro_asks_to_restart_only_at_its_hand_over_scene_with_no_chapter_left(int mission, string chapterFlags, bool prompts)
    {
        Ready();
        DataManager.SetInt("VSKNowMission", mission);
        Veskaro.GameDataManager.InitSettingData();
        // Dropping empty parts makes the "" cases save no flag, where a plain split would save one
        // with an empty name.
        foreach (var flag in chapterFlags.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Veskaro.GameDataManager.SaveOverForChapter(flag);
        Open();
        Window.OnItemClick("VSK_Game");
        Assert.Equal(prompts, HubScene.Shows(Restart));
        // Without the prompt the game goes on at once.
        if (!prompts) Assert.True(Host.RunUntil(() => GameManager.Instance!.GameRootHave("VSK_GameManager") != null, TimeSpan.FromSeconds(5)));
    }

    [Fact]
    public void With_Ostrevik_first_and_running_a_tap_closes_the_list_at_once_and_launches_after_its_opening()
    {
        Ready();
        var list = DataManager.gameConfig!.list;
        // Ostrevik takes ID 1 and the entry that had it takes 6. The tuple assignment finds both
        // targets before it writes either, so the search for ID 1 cannot hit Ostrevik.
        var ostrevik = list.Single(e => e.GameID == "OV_Game");
        (list.Single(e => e.ID == 1).ID, ostrevik.ID) = (6, 1);
        var root = new SceneObject(Ostrevik.AssetBundleManager.HostName);
        GameManager.Instance!.AddChildToGameRoot(root);
        root.AddComponent<Game.Tests.Framework.Core.Ostrevik.UnbootedGameManager>();
        Open();
        new StepScript(Host)
            .Step("tap KWPT", () =>
            {
                // The assertion shares the step with the tap, so the list has to close within the
                // call, before another frame runs.
                Window.OnItemClick("KWPT_Game");
                Assert.False(HubScene.Shows(Path));
            })
            .Until("KWPT continues", () => HubScene.Shows("GameRoot/KWPT_GameManager/UIRoot(Clone)/MissionPanel/Mission1(Clone)"), 300)
            .Run();
    }

    [Fact]
    public void An_unknown_game_does_nothing()
    {
        Ready();
        Open();
        Window.OnItemClick("XX_Game");
        Host.Step();
        // A launch hides both the list and the age badge, so seeing both shows that nothing
        // started.
        Assert.True(HubScene.Shows(Path) && HubScene.Shows("PlatformRoot/UIRoot/_AgeObj"));
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
