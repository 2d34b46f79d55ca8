using Engine;
using Game.Tests.Framework.Core.Mirelund;
using Game.Tests.Framework.Ui.Bag;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund bag on chapter 0's street, opened on a seeded bag store and tapped as a player
/// taps it: the list's scroll, the sliding column, the selection rows, the compound panel with
/// its places, hints and combination, the big view's split, a slot's cursor, the close-ups and
/// the hint line.
/// </summary>
public sealed class MirelundBagTests : MirelundControllerTest
{
    private const string Key = "MRL_0DM_Key", Box = "MRL_0DM_Box", Rope = "MRL_0DM_Rope", Hook = "MRL_0DM_Hook", Line = "MRL_0DM_Line",
        Note = "MRL_0DM_Note", Bundle = "MRL_0DM_Bundle", Coin = "MRL_0DM_Coin", Ticket = "MRL_0DM_Ticket", Grapple = "MRL_0DM_Grapple";

    /// <summary>The hints "584" and "585" as the language table words them.</summary>
    private const string Taken = "That place is already taken.", PutParts = "Put the parts this item needs into its places.";

    private Window_Bag Window { get; set; } = null!;

    private IBagProbe Bag { get; set; } = null!;

    /// <summary>Writes chapter 0's bag store, opens the bag and the chapter, and waits until the column is out.</summary>
    private void Open(params string[] saved)
    {
        MirelundSeed.Bag(Host.DataDirectory, 0, saved);
        Window = Window_Bag.OpenWindow()!;
        OpenSamples();
        Host.StepSeconds(1);
        Bag = new BagProbe<ItemInfo, BagItem>("Mirelund", Window.Core, Window, "Mir_GameManager/UIRoot(Clone)", layer: 1);
        Host.Log.Clear();
        Audio.Clear();
    }

    private void TapSlot(string item)
    {
        Host.Ui().Tap(Bag.SlotPath(item));
        Host.Step();
    }

    private void TapInBag(string path)
    {
        Host.Ui().Tap(Bag.Path + "/" + path);
        Host.Step();
    }

    /// <summary>A record the item table lacks, put into the bag without saving it.</summary>
    private void GiveFixture(string name, ItemType type, string[] parts, string result = "")
    {
        var info = new ItemInfo(name, type) { m_SecondaryCompound = parts, m_compoundName = result, m_Sprite = GameDataManager.GetItemInfo(Key)!.m_Sprite };
        Window.GetItem(info, null, false, false);
    }

    private string BagFile => string.Join(",", GameDataManager.BagItems);

    private string? Hint => Window.m_TopText!.Enabled ? Window.m_TopText.Content : null;

    private static string[] Warnings(HeadlessHost host) => [.. host.Log.OfKind(LogKind.Warning).Select(e => e.Text)];

    // ---- the list ----

    public static TheoryData<int, int, int, int, int> Rows => new()
    {
        // items saved, items taken out (the first ones), rows scrolled up, shown empty slots, hidden slots
        { 6, 0, 0, 0, 0 },
        { 7, 0, 1, 0, 0 },
        { 7, 1, 0, 0, 1 },
        { 6, 1, 0, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_seventh_item_scrolls_one_row_six_never_move_and_a_removal_moves_back_only_from_seven(int saved, int taken, int rowsUp, int emptyRows, int hidden)
    {
        Open([.. MirelundSeed.SampleBag.Take(saved)]);
        foreach (var item in MirelundSeed.SampleBag.Take(taken)) Window.DeleteItem(item);
        Host.StepSeconds(0.2);
        Assert.Equal((Bag.Spacing * rowsUp, MovementType.Elastic, emptyRows, hidden, saved - taken),
            ((int)Bag.ColumnY, Bag.Movement, Bag.EmptyRows, Window.m_ItemList.Count(s => !s.GameObject.ActiveSelf), Bag.Count));
    }

    [Fact]
    public void After_a_clear_the_seventh_slot_stays_active_and_a_pickup_takes_the_first_empty_slot()
    {
        Open(MirelundSeed.SampleBag);
        Window.Clear();
        Assert.Equal((7, 7), (Bag.Slots, Bag.EmptyRows));
        Assert.True(Bag.Give(Coin, floating: false, save: false));
        Assert.Equal((Coin, 6), (Bag.InSlot(0), Bag.EmptyRows));
    }

    // ---- the sliding column ----

    [Fact]
    public void The_column_is_out_after_opening_the_arrows_slide_it_a_pickup_slides_it_out_and_the_automatic_mode_follows_pop_ups()
    {
        Open(Key);
        var column = Window.m_ScroolBgTrans!;
        float rest = Window.m_InitScroolBgPoint.x, outX = Window.m_MoveScroolBgTrans!.AnchoredPosition.x;
        Assert.Equal((1, outX), (Window.GetIsShowArrow(), column.AnchoredPosition.x));

        TapInBag("Column/ArrowIn");
        Host.StepSeconds(0.5);
        Assert.Equal((0, rest, true, false), (Window.GetIsShowArrow(), column.AnchoredPosition.x, Window.m_ArrowOutImage!.GameObject.ActiveSelf, Window.m_ArrowInImage!.GameObject.ActiveSelf));

        Bag.Give(Coin, floating: true);
        Host.StepSeconds(0.5);
        Assert.Equal((1, outX), (Window.GetIsShowArrow(), column.AnchoredPosition.x));

        GameDataManager.IsBagAuto = true;
        Window.Open();
        Host.StepSeconds(0.5);
        Assert.Equal((0, rest), (Window.GetIsShowArrow(), column.AnchoredPosition.x));
        Host.Ui().Tap("Mir_GameManager/UIRoot(Clone)/RegionResolution/PanelParent/MainPanel/Spot_Poster");
        Host.StepSeconds(1);
        Assert.Equal(1, Window.GetIsShowArrow());
        PopMgr.Instance.ClosePop();
        Host.StepSeconds(1);
        Assert.Equal(0, Window.GetIsShowArrow());
    }

    // ---- selection ----

    /// <summary>What the player sees after the taps: the panel, the big view, an open close-up, the selected item, the places.</summary>
    private string Seen()
    {
        string selected = Bag.Selected is { } s ? s.Replace("MRL_0DM_", "") : "none";
        string places = Window.m_isCompound ? " [" + string.Join(",", Window.m_AddCompound.Select(p => p.Replace("MRL_0DM_", ""))) + "]" : "";
        return (Window.m_isCompound ? "panel" : "-") + " " + (Bag.BigShown ? "big" : "-") + " " + (ItemPopMgr.Instance.m_OpenedPops.Count > 0 ? "pop" : "-") + " " + selected + places;
    }

    public static TheoryData<string, string> Selections => new()
    {
        // nothing selected, the panel closed: type 3 and 4 host the panel, 1 its close-up, 2 its big picture, 0 only selects
        { "Line", "panel - - Line [,]" },
        { "Bundle", "panel - - Bundle []" },
        { "Box", "- - pop Box" },
        { "Note", "- big - Note" },
        { "Key", "- - - Key" },
        // the selected item tapped again
        { "Note Note", "- - - none" },
        { "Box Box", "- - - none" },
        // another item selected: type 2 and 4 their big view, 3 the panel, 1 its close-up, 0 closes a big view
        { "Key Bundle", "- big - Bundle" },
        { "Key Note", "- big - Note" },
        { "Key Line", "panel - - Line [,]" },
        { "Key Box", "- - pop Box" },
        { "Note Key", "- - - Key" },
        // the panel open: the host again closes it, a part takes the first free place and again frees it, another host replaces it
        { "Line Line", "- - - none" },
        { "Line Rope", "panel - - Rope [Rope,]" },
        { "Line Rope Rope", "panel - - none [,]" },
        { "Line Rope Bundle", "panel - - Bundle [Rope,Bundle]" },
        { "Line Bundle", "panel - - Bundle [Bundle,]" },
        { "Line Rope Line", "panel - - Line [,]" },
    };

    [Theory]
    [MemberData(nameof(Selections))]
    public void Taps_select_open_and_place_as_the_rows_of_the_selection_say(string taps, string seen)
    {
        Open(Key, Box, Rope, Line, Note, Bundle);
        // The box's movie has played: its close-up opens without hiding the bag.
        DataMgr.SaveDo(Box + "CG");
        foreach (var item in taps.Split(' ')) TapSlot("MRL_0DM_" + item);
        Host.StepSeconds(0.6);
        Assert.Equal(seen, Seen());
    }

    [Fact]
    public void A_placed_part_is_freed_by_its_delete_button_and_a_full_panel_refuses_another_part()
    {
        Open(Key, Rope, Hook, Line);
        TapSlot(Line);
        TapSlot(Rope);
        TapSlot(Hook);
        TapSlot(Key);
        Assert.Equal((Taken, Hook), (Hint, Bag.Selected));
        TapInBag("CompoundPanel/PartUp/deleteButton");
        Assert.Equal(("", Hook, null), (Window.m_AddCompound[0], Window.m_AddCompound[1], Bag.Selected));
    }

    // ---- the compound panel ----

    public static TheoryData<string, string, string> Hints => new()
    {
        // host with one part: a second candidate is refused
        { "Host Rope Key", "", Taken },
        // host with two parts and one placed: Combine asks for the parts
        { "Line Rope", "Btn", PutParts },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void The_hint_line_answers_a_taken_place_and_a_combination_with_a_free_place(string taps, string press, string hint)
    {
        Open(Key, Rope, Hook, Line);
        GiveFixture("Host", ItemType.Combi, [Rope], Coin);
        foreach (var item in taps.Split(' ')) TapSlot(item == "Host" ? item : "MRL_0DM_" + item);
        if (press.Length > 0) TapInBag("CompoundPanel/Btn_Compound");
        Assert.Equal((hint, true), (Hint, Window.m_isCompound));
    }

    /// <summary>The chapter as the bag tells it of a combination: the item, and whether the dialogue had run and the rope was still in the bag then.</summary>
    private sealed class RecordingMission : MissionBase
    {
        public List<(string Item, bool ChatDone, bool RopeIn)> Told { get; } = [];

        public override void BagItemCompound(string itemName) =>
            Told.Add((itemName, DataMgr.IsDo(GameContent.MirelundTables.GrappleChat), Window_Bag.GetWindow()!.HasItem(Rope)));
    }

    [Fact]
    public void Combining_blocks_taps_for_1_6_s_shows_the_result_and_its_close_marks_tells_and_swaps_the_items()
    {
        Open(Key, Rope, Hook, Line);
        var mission = Root.AddComponent<RecordingMission>();
        typeof(MissionManager).GetProperty(nameof(MissionManager.m_MissionNow))!.SetValue(Missions, mission);
        TapSlot(Line);
        TapSlot(Rope);
        TapSlot(Hook);
        Audio.Clear();
        TapInBag("CompoundPanel/Btn_Compound");
        Host.StepSeconds(1.5);
        Assert.Equal((true, false, Grapple), (Canvas.m_LoadingBg!.RaycastTarget, Window.m_compoundObject!.ActiveSelf, Window.m_compoundCompleteIcon!.Sprite!.Name));
        Host.StepSeconds(0.2);
        Assert.Equal((false, 1f), (Canvas.m_LoadingBg.RaycastTarget, Window.m_compoundCompleteObject!.Transform.LocalScale.x));
        Assert.Equal(["Combine0", "Combine"], Played);

        TapInBag("ResultPanel/Btn_CloseResult");
        Host.StepSeconds(0.6);
        Assert.Equal((Key + "," + Grapple, "1", false, null), (BagFile, GameDataManager.GetData("Combine_" + Grapple, ""), Window.m_isCompound, Bag.Selected));
        // The chapter is told as the line's dialogue starts, before it has been played through.
        Assert.Equal([(Grapple, false, true)], mission.Told);
        EndChat();
        Assert.True(DataMgr.IsDo(GameContent.MirelundTables.GrappleChat));
        Assert.Empty(Errors);
    }

    public static TheoryData<string, string, bool> Results => new()
    {
        // the host's result, the bag after the close, a dialogue window opened
        { Coin, Key + "," + Coin, false },
        { "MRL_NoSuchItem", Key + ",Host", false },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void A_host_without_a_dialogue_starts_none_and_one_whose_result_is_unknown_keeps_its_parts(string result, string bagAfter, bool chat)
    {
        Open(Key, Rope);
        GiveFixture("Host", ItemType.Combi, [Rope], result);
        TapSlot("Host");
        TapSlot(Rope);
        TapInBag("CompoundPanel/Btn_Compound");
        Host.StepSeconds(1.7);
        TapInBag("ResultPanel/Btn_CloseResult");
        Host.StepSeconds(0.6);
        string shown = string.Join(",", Bag.Shown.Where(n => n != Rope));
        bool known = result == Coin;
        Assert.Equal((bagAfter, known, chat), (shown, !Bag.Shown.Contains(Rope), Windows.Existing<Window_Chat>(WindowName.Window_Chat) != null));
        Assert.Equal(known ? "1" : "", GameDataManager.GetData("Combine_" + result, ""));
    }

    // ---- the big view ----

    [Fact]
    public void The_bundles_big_view_splits_it_once_selecting_the_coin_and_running_the_combine_action_once()
    {
        Open(Key, Bundle);
        int actions = 0;
        Window.m_CombineAction = () => actions++;
        TapSlot(Key);
        TapSlot(Bundle);
        TapInBag("BigPicture");
        Host.StepSeconds(0.6);
        Assert.Equal((Key + "," + Coin + "," + Ticket, Coin, false, 1, "1"), (BagFile, Bag.Selected, Bag.BigShown, actions, GameDataManager.GetData("Combine_" + Coin, "")));
        Assert.Null(Window.m_CombineAction);
    }

    [Fact]
    public void A_split_item_without_a_rule_logs_it_and_changes_nothing()
    {
        Open(Key);
        GiveFixture("Loose", ItemType.Split, []);
        TapSlot(Key);
        TapSlot("Loose");
        TapInBag("BigPicture");
        Assert.Contains("不存在组合／拆解道具：Loose", Warnings(Host));
        Assert.Equal(("MRL_0DM_Key,Loose", "Loose", true), (string.Join(",", Bag.Shown), Bag.Selected, Bag.BigShown));
    }

    // ---- a slot ----

    [Fact]
    public void Select_then_deselect_within_0_2_s_ends_with_the_cursor_put_away_steady_and_the_background_clear()
    {
        Open(Key);
        var slot = Window.GetItemByName(Key)!;
        TapSlot(Key);
        Host.StepSeconds(0.1);
        TapSlot(Key);
        Host.StepSeconds(1);
        var cursor = slot.m_ChooseCursorImage!;
        float alpha = cursor.Color.a;
        Host.StepSeconds(0.2);
        Assert.Equal((110f, 1f, 1f, 0f), (cursor.Transform.LocalPosition.x, alpha, cursor.Color.a, slot.m_ChooseBg!.Color.a));
    }

    // ---- close-ups ----

    [Fact]
    public void The_box_plays_its_movie_once_and_its_close_up_is_rebuilt_at_every_opening_keeping_the_box()
    {
        Open(Key, Box);
        TapSlot(Box);
        Host.StepSeconds(0.5);
        Assert.False(Window.GameObject.ActiveSelf);
        Host.StepSeconds(3);
        var first = ItemPopMgr.Instance.m_OpenedPops.Single();
        Assert.Equal((true, "1"), (Window.GameObject.ActiveSelf, GameDataManager.GetData(Box + "CG", "")));

        Canvas.Btn_CloseItemPop();
        Host.Step();
        TapSlot(Box);
        Host.StepSeconds(0.5);
        var second = ItemPopMgr.Instance.m_OpenedPops.Single();
        Assert.Equal((true, true, Key + "," + Box), (first == null, Window.GameObject.ActiveSelf, BagFile));
        Assert.NotSame(first, second);
    }

    /// <summary>A close-up made from nothing on the normal layer, with the operations given, initialised without parameters.</summary>
    private static BagPopBase CloseUp(string name, params string[] operationFlags)
    {
        var pop = new SceneObject(name).AddComponent<BagPopBase>();
        pop.m_Operations = [.. operationFlags.Select(flag =>
        {
            var operation = new SceneObject(flag).AddComponent<OperationBase>();
            operation.m_OperationName = flag;
            return operation;
        })];
        pop.Init([]);
        return pop;
    }

    public static TheoryData<string[], string, bool> Operations => new()
    {
        // the operations' flags (done: "Done"), the bag after the close, the item used up
        { [], Key + "," + Note, false },
        { ["Done", "Open"], Key + "," + Note, false },
        { ["Done"], Key, true },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void A_close_up_takes_its_item_at_the_first_close_once_every_operation_was_done_before(string[] flags, string bagAfter, bool usedUp)
    {
        Open(Key, Note);
        DataMgr.SaveDo("Done");
        var pop = CloseUp(Note, flags);
        Assert.Equal(Note, pop.m_BagItemName);
        pop.Close();
        Assert.Equal((bagAfter, usedUp), (BagFile, pop.m_IsDelete));
    }

    [Fact]
    public void An_unmet_condition_skips_the_opening_dialogue_and_starts_the_pending_movie_at_once()
    {
        Open(Key);
        var pop = new SceneObject("Crate").AddComponent<BagPopBase>();
        pop.GameObject.AddComponent<MovieAnimation>();
        (pop.m_OpenChatID, pop.m_OpenChatIDCondition) = ("D0_DM_000", "Unmet");
        pop.Init(["Crate"]);
        pop.Open();
        Host.StepSeconds(1.5);
        Assert.Equal(("", "1"), (GameDataManager.GetData("D0_DM_000", ""), GameDataManager.GetData("CrateCG", "")));
    }

    // ---- the hint line and the window ----

    [Fact]
    public void The_hint_line_stays_3_s_after_the_newest_message()
    {
        Open(Key);
        Window.ShowTop("584");
        Host.StepSeconds(2);
        Window.ShowTop("585");
        Host.StepSeconds(2);
        Assert.Equal(PutParts, Hint);
        Host.StepSeconds(1.2);
        Assert.Null(Hint);
    }

    [Fact]
    public void While_the_interface_is_hidden_the_bag_does_not_open()
    {
        GameDataManager.IsHideUI = true;
        try
        {
            Assert.Null(Window_Bag.OpenWindow());
            Assert.Null(Window_Bag.GetWindow());
        }
        finally
        {
            GameDataManager.IsHideUI = false;
        }
    }
}
