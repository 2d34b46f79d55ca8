/*
 * Drives Brasko through its controller, `MissionManager` and `GameDataManager` on a headless hub,
 * and checks both the live state and the save files. A test begins with `Boot`, directly or
 * through `WithTips`, because the controller needs the hub's game root; a mission is then opened
 * before flags, bag items or the current mission's hints are touched, since those belong to the
 * open mission. Mission numbers passed to the controller are zero-based, so 17 opens
 * `G2_Mission18`. The managers are reached through statics, so a test reads back what the
 * controller call before it left there.
 */
using Engine;
using Game02;

namespace Game.Tests.Framework.Core;

/// <summary>The Brasko controller, save data, hints and mission manager on the headless hub.</summary>
public sealed class BraskoTests : HubCopyHostTest
{
    private Game02.GameManager Boot()
    {
        // The hub must be up first: `Launch` parents Brasko's root under the hub's game root.
        StartHub();
        return Launch<Game02.GameManager>(BraskoRoot, 2);
    }

    /// <summary>
    /// Gives null while no mission is open, so a test that reads `Open!.Value` then fails with an
    /// exception instead of comparing a default name.
    /// </summary>
    private static MissionName? Open => MissionManager.Instance!.m_MissionNow == null ? null : MissionManager.Instance.m_MissionNow!.m_MissionName;

    [Fact]
    public void Go_to_opens_the_last_mission_and_refuses_one_past_it_with_its_line()
    {
        var brasko = Boot();
        brasko.StartMission(0);
        brasko.GoTo(17, true);
        // Index 17 is the eighteenth mission. Opening it moves `LastMission` to 17 and marks
        // "Mission17" in the settings file.
        Assert.Equal((MissionName.G2_Mission18, 17, "1"), (Open!.Value, GameDataManager.LastMission, Saved("Game2Setting", "Mission17")));
        Assert.Equal("1", Saved("Game2G2_Mission18", "PCM17Finish"));
        // The whole settings text is kept so that the refused jump below can be shown to change
        // nothing in it, not merely to leave `LastMission` alone.
        string settings = File.ReadAllText(Path.Combine(Host.DataDirectory, "Game2Setting"));

        brasko.GoTo(18, true);

        Assert.Contains(Game02.GameManager.LastMissionLog, Lines(LogKind.Message));
        Assert.Equal((MissionName.G2_Mission18, 17), (Open!.Value, GameDataManager.LastMission));
        Assert.Equal(settings, File.ReadAllText(Path.Combine(Host.DataDirectory, "Game2Setting")));
    }

    /// <summary>
    /// A fixture scene in place of the last mission's template (whose room has no exit): a bare
    /// scene with only a "Btn_NextMission" button bound to the scene base's handler.
    /// </summary>
    private static void LastMissionWithNextButton()
    {
        var template = new SceneObject("G2_Mission18");
        // The template stays inactive; the tap goes to the scene built from it, whose name ends in
        // "(Clone)".
        template.SetActive(false);
        var scene = template.AddComponent<MissionBase>();
        var next = new SceneObject("Btn_NextMission");
        next.Transform.SetParent(template.Transform, false);
        next.Transform.SizeDelta = new Vector2(200, 80);
        next.AddComponent<Image>();
        next.AddComponent<Button>().OnClick.BoundCalls.Add(new BoundCall { Target = scene, Method = nameof(MissionBase.Btn_NextMission) });
        // Filling the prefab cache under the mission's name makes the manager build this template,
        // so the call has to come before `StartMission(17)`.
        MissionManager.Instance!.m_MissionPrefabDic["G2_Mission18"] = template;
    }

    [Fact]
    public void Next_on_the_last_mission_stores_one_past_it_and_a_later_start_opens_the_last_mission_keeping_that_value()
    {
        var brasko = Boot();
        LastMissionWithNextButton();
        brasko.StartMission(17);
        // Waits out the loading cover's fade, during which taps are blocked.
        Host.StepSeconds(2.1);
        Host.Ui().Tap(Scene(BraskoRoot, "G2_Mission18") + "/Btn_NextMission");
        // Going on from index 17 stores 18, a number with no mission behind it. The later start
        // has to open index 17 for it and still leave 18 stored.
        Assert.Equal(18, GameDataManager.LastMission);
        Assert.True(GameDataManager.GetOpreationData("M18Finish"));

        brasko.BackToStart();
        brasko.StartMission(GameDataManager.LastMission);

        Assert.Equal((MissionName.G2_Mission18, 18), (Open!.Value, GameDataManager.LastMission));
        // Mission saves are named "Game2" plus the mission name, and an enum value without a name
        // prints as its number. An unclamped 18 would therefore have left a file called "Game218".
        Assert.False(File.Exists(Path.Combine(Host.DataDirectory, "Game218")));
        Assert.Empty(Lines(LogKind.Error));
    }

    [Fact]
    public void Starting_the_mission_to_continue_with_the_bag_open_reloads_nothing()
    {
        var brasko = Boot();
        brasko.StartMission(2);
        GameDataManager.SaveGetBagData("WD_Key");
        // Changes the bag file behind the game's back: if the second start of mission index 2 read
        // it again, the bag would hold WD_Map instead of WD_Key.
        File.WriteAllText(Path.Combine(Host.DataDirectory, "Game2G2_Mission3Bag"), """{"target":["WD_Map"]}""");
        brasko.StartMission(2);
        Assert.Equal(["WD_Key"], GameDataManager.m_BagData);
    }

    [Fact]
    public void Each_mission_keeps_its_own_flags_and_bag()
    {
        var brasko = Boot();
        brasko.StartMission(3);
        GameDataManager.SaveOperationData("M3Flag");
        GameDataManager.SaveGetBagData("WD_Key");
        // Moving to another mission swaps in that mission's flags and bag; going back to index 3
        // must bring the first set back from its own save.
        brasko.GoTo(4, true);
        Assert.False(GameDataManager.GetOpreationData("M3Flag"));
        Assert.Empty(GameDataManager.m_BagData);
        brasko.GoTo(3, true);
        Assert.True(GameDataManager.GetOpreationData("M3Flag"));
        Assert.Equal(["WD_Key"], GameDataManager.m_BagData);
    }

    [Fact]
    public void A_close_up_first_closes_the_top_pop_up_and_closing_with_none_open_only_hides_the_layer()
    {
        var brasko = Boot();
        brasko.StartMission(0);
        var missions = MissionManager.Instance!;
        var pop = new SceneObject("Pop").AddComponent<PopBase>();
        missions.OpenPop(pop);
        Assert.True(pop.GameObject.ActiveSelf);
        var canvas = Game02.UIRoot.Instance!;
        // An unknown close-up name must leave the stack as it was, with the first pop-up still on
        // it.
        missions.OpenBagPop("NoSuchCloseUp");
        Assert.Single(missions.m_OpenedPops);

        var template = new SceneObject("Close");
        template.AddComponent<BagPopBase>();
        // Registered under its name in the cache, the close-up is found without any package asset.
        missions.m_BagPopDic["Close"] = template.GetComponent<BagPopBase>()!;
        missions.OpenBagPop("Close");
        // The earlier pop-up is closed before the close-up goes on, so the stack holds one entry,
        // not two.
        Assert.False(pop.GameObject.ActiveSelf);
        Assert.Equal(["Close"], missions.m_OpenedPops.Select(p => p.GameObject.Name));

        missions.ClosePop();
        // The second call meets an empty stack; it must pass without an exception and leave the
        // mask behind the pop-ups off.
        missions.ClosePop();
        Assert.False(canvas.m_PopCloseMask!.Enabled);
    }

    // ---- hints ----

    private static Game02.TipsInfo Row(int id, string condition, int unlock = 0) => new() { ID = id, picName = "tip" + id, useGold = 2, condition = condition, unlock = unlock };

    /// <summary>
    /// Opens mission index 0 first, because the flags A and B are saved for the open mission. With
    /// them set, a condition made of A and B counts as done, while one naming X does not.
    /// </summary>
    private void WithTips(params Game02.TipsInfo[] rows)
    {
        Boot().StartMission(0);
        GameDataManager.SaveTipData(new Game02.TipData { tipConsume = rows });
        GameDataManager.SaveOperationData("A");
        GameDataManager.SaveOperationData("B");
    }

    [Fact]
    public void A_missions_hints_are_its_block_of_a_thousand_ids()
    {
        // Mission index m owns the IDs from 1000 × (m + 1) up to 999 more. The rows sit on both
        // edges: 999 belongs to neither mission asked for, 1999 is the last of index 0 and 2000
        // the first of index 1.
        WithTips(Row(999, "A"), Row(1000, "A"), Row(1999, "A"), Row(2000, "A"));
        Assert.Equal([1000, 1999], GameDataManager.getMissionTipData(0).Select(r => r.ID));
        Assert.Equal([2000], GameDataManager.getMissionTipData(1).Select(r => r.ID));
    }

    [Theory]
    [InlineData(new[] { "A,X", "X", "X" }, new[] { 1, 0, 0 }, 1001)] // bought first row skipped
    [InlineData(new[] { "A,B", "X", "X" }, new[] { 0, 0, 0 }, 1001)] // done first row skipped
    [InlineData(new[] { "A,B", "A", "X" }, new[] { 0, 0, 1 }, null)] // done, done, bought
    public void The_next_hint_is_the_first_not_bought_and_not_done(string[] conditions, int[] unlocks, int? next)
    {
        // Rows get IDs from 1000 in order. In the first case 1000 is not done, as X is missing,
        // but it is bought, so 1001 is next; in the last case two rows are done and the third is
        // bought, which leaves null.
        WithTips([.. conditions.Select((c, i) => Row(1000 + i, c, unlocks[i]))]);
        Assert.Equal(next, GameDataManager.getMissionNextTipData()?.ID);
    }

    [Theory]
    [InlineData(new[] { "A" }, 0)]
    [InlineData(new[] { "A", "A,B", "B" }, 2)]
    [InlineData(new string[0], 0)]
    [InlineData(new[] { "A", "", "B" }, 1)]
    [InlineData(new[] { "A", "B,X", "B" }, 1)]
    public void The_first_hint_index_stops_at_a_step_not_taken(string[] conditions, int index)
    {
        // The rows go straight to the method, so the stored table can stay empty; only the flags A
        // and B are needed. The result is the first row not done: "B,X" at index 1 stops there,
        // and so does an empty condition. If all rows are done it is the last index, 2 for three
        // rows, and an empty list gives 0.
        WithTips();
        Assert.Equal(index, GameDataManager.GetMissionFirstTipIndex([.. conditions.Select((c, i) => Row(1000 + i, c))]));
    }

    [Fact]
    public void Saving_a_hint_row_replaces_the_row_of_its_picture_and_writes_nothing_for_an_unknown_one()
    {
        WithTips(Row(1000, "A"), Row(1001, "B"));
        string path = Path.Combine(Host.DataDirectory, GameDataManager.TipFile);
        string before = File.ReadAllText(path);
        // No stored row has the picture "tip1500", so the file must stay the same to the letter;
        // the row is not appended.
        GameDataManager.SaveTipData(Row(1500, "Z"));
        Assert.Equal(before, File.ReadAllText(path));
        GameDataManager.SaveTipData(new Game02.TipsInfo { ID = 1001, picName = "tip1001", useGold = 2, condition = "B", unlock = 1 });
        // Both rows were stored with unlock 0, so this text can come only from the row just saved.
        Assert.Contains("\"unlock\":1", File.ReadAllText(path), StringComparison.Ordinal);
        Assert.Equal([1001], GameDataManager.getMissionTipUnlock().Select(r => r.ID));
    }
}
