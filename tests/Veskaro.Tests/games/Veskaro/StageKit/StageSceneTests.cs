/*
 * Builds a small stage in code, registers it as the prefab of scene P2_2Level1 and opens it, so
 * that the kit's parts run inside a live mission. OpenStage does this for each test: it writes the
 * bag, lets the caller add parts to the root, opens the scene and the bag window and waits for the
 * cover to clear. The tests then tap slots and parts or call components directly, and compare top
 * line, dialogue, touch block and saved keys. Since the scene is opened from the registered root,
 * its live parts are looked up under the current mission.
 */
using Engine;

namespace Game.Tests.Games.VeskaroStageKit;

using global::Veskaro;

/// <summary>
/// A stage scene of chapter 2's second part built in the test and opened as scene 16, with the
/// kit's parts on it: the walkie-talkie combined in the bag ends the part; the multi-item
/// object's parts in both orders; the kit's waits that die with their object free the touches.
/// </summary>
public sealed class StageSceneTests : StageKitHostTest
{
    private string BagPath => CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)";

    private string Slot(string item) => BagPath + "/Column/View/Content/" + item + "/Trigger";

    private static Window_Bag Bag => Window_Bag.GetWindow()!;

    /// <summary>
    /// Gives null when the line is missing or its text is disabled, so a test can assert that no
    /// message is shown as well as which one is.
    /// </summary>
    private string? Top => Host.World.Find(CanvasPath + "/TopMaskBg/TopText") is { } line && line.GetComponent<Text>() is { Enabled: true } text ? text.Content : null;

    /// <summary>
    /// Adds the image before T, then runs the setup, so the fields are filled while the root is
    /// still unopened. The x offset keeps parts from covering each other: they are 120 wide, and
    /// the last test puts them 150 or more apart.
    /// </summary>
    private static T Part<T>(SceneObject root, string name, Action<T>? setup = null, float x = 0) where T : Component, new()
    {
        var part = SceneObject.CreateDetached(name);
        part.Transform.SetParent(root.Transform, false);
        part.Transform.SizeDelta = new Vector2(120, 100);
        part.Transform.AnchoredPosition = new Vector2(x, 0);
        part.AddComponent<Image>();
        var component = part.AddComponent<T>();
        setup?.Invoke(component);
        return component;
    }

    /// <summary>Opens scene 16 built from <paramref name="parts"/> on a fresh stage root, the bag holding <paramref name="items"/>.</summary>
    private MMissionBase OpenStage(Action<SceneObject> parts, params string[] items)
    {
        GameDataManager.SaveSetting("VkUsePoliceWorkPermit", "1");
        // The bag is written as a file before the mission's data is fetched. Item names are placed
        // in the JSON unescaped, so they must not contain quotes; no items gives an empty target
        // list.
        FileManager.WriteFile("MissionPoliceBag", "{\"target\":[" + string.Join(",", items.Select(s => "\"" + s + "\"")) + "]}");
        GameDataManager.GetMissionDatas((int)MissionName.VkPolice);
        // Named after the enum value, the same string that serves as its key in the prefab
        // dictionary below. The mission component goes on before the parts, because a part may
        // look it up on the root while it is set up.
        var root = SceneObject.CreateDetached(nameof(MissionName.P2_2Level1));
        root.AddComponent<MMissionBase>();
        parts(root);
        // A scene of the chapter first, so that its change of templates is behind us.
        Open(MissionName.P2_2Level2);
        // Takes the place of whatever prefab is registered under that name, and has to happen
        // before the next Open asks for it.
        Missions.m_MissionPrefabDic[nameof(MissionName.P2_2Level1)] = root;
        Open(MissionName.P2_2Level1);
        Window_Bag.OpenWindow();
        // Lets the loading cover clear; until then it would hold off the taps of the tests.
        Host.StepSeconds(1.5);
        return (MMissionBase)Missions.m_MissionNow!;
    }

    private void Choose(string item)
    {
        // Skips the tap when the item is already selected, so a test can call this without knowing
        // the bag's state.
        if (!Bag.IsSelect(item)) Host.Ui().Tap(Slot(item));
    }

    [Fact]
    public void Combining_the_new_walkie_talkie_ends_the_part_and_opens_stage_six_as_chapter_three()
    {
        OpenStage(_ => { }, "Vk_P2_WalkieTalkie", "Vk_P2_Antenna");
        new StepScript(Host)
            .Step("put the antenna on the walkie-talkie", () =>
            {
                // The two items go through the bag as a player would combine them: one slot, a
                // host step, the other slot, then the compound button. The part ends only after
                // the result is closed and its flight has landed, hence the waits of 1.8 s and 0.6
                // s.
                Host.Ui().Tap(Slot("Vk_P2_WalkieTalkie"));
                Host.Step();
                Host.Ui().Tap(Slot("Vk_P2_Antenna"));
                Host.Ui().Tap(BagPath + "/CompoundPanel/Btn_Compound");
            })
            .Wait("the gathering", 1.8)
            .Step("tap OK", () => Host.Ui().Tap(BagPath + "/ResultPanel/Btn_CloseResult"))
            .Wait("the flight lands", 0.6)
            .Check("the part's dialogue plays", () => Chat, "S10212")
            .Check("the part is over as a flag and as a setting", () => GameDataManager.GetOpreationData("P2_2Over") && GameDataManager.IsOverForChapter("P2_2Over"))
            .Check("the save starts at chapter 3", () => GameDataManager.LastMission, 21)
            .Check("the hint file is written", () => File.Exists(Path.Combine(Host.DataDirectory, "VSK_TipConsume")))
            .Step("end the dialogue", EndChat)
            .Wait("the fade to black", 1.6)
            .Check("stage 6 is open", () => Current, MissionName.P2_2Level6)
            .Check("the bag files are gone", () => File.Exists(Path.Combine(Host.DataDirectory, "MissionPoliceBag")), false)
            .Check("chapter 3's music plays", () => Played.Any(p => p.EndsWith("/p3_Bg", StringComparison.Ordinal)))
            .Wait("the cover fades out", 1.6)
            .Check("taps reach the stage", () => Blocked, false)
            .Run();
    }

    [Fact]
    public void Combining_anything_else_in_a_stage_changes_nothing()
    {
        var stage = OpenStage(_ => { });
        // Calls the stage's handler directly with an item that does not end the part. The two
        // seconds after it give a delayed dialogue or scene change time to show up.
        stage.BagItemCompound("Vk_Police_Pistol");
        Host.StepSeconds(2);
        Assert.Null(Chat);
        Assert.Equal(MissionName.P2_2Level1, Current);
        Assert.False(GameDataManager.GetOpreationData("P2_2Over"));
    }

    [Fact]
    public void A_hint_step_unlocks_its_row_and_flags_without_the_file_and_a_missing_row_is_named_and_skipped()
    {
        OpenStage(_ => { });
        string file = Path.Combine(Host.DataDirectory, "VSK_TipConsume");
        var row = GameDataManager.tipData!.GetTipInfoByID(10002)!;
        // The doubled comma leaves an empty name between the two flags. It must not stop the list,
        // so the flag after it is checked too.
        row.condition = "Gallery_FlagA,,Gallery_FlagB";
        // Removed first, so that its absence after RunCompleteTip proves that call changes the row
        // and the flags in memory without writing the hint file. CompleteTip below does write it.
        File.Delete(file);

        StageTips.RunCompleteTip(10002);
        Assert.True(row.unlock);
        Assert.True(GameDataManager.GetOpreationData("Gallery_FlagA") && GameDataManager.GetOpreationData("Gallery_FlagB"));
        Assert.False(File.Exists(file));

        // The unknown id comes first on purpose: if it ended the loop instead of being skipped
        // with a warning, row 10001 would stay locked.
        StageTips.CompleteTip(99999, 10001);
        Assert.Contains("StageTips: no hint row 99999; it is skipped.", Lines(LogKind.Warning));
        Assert.True(GameDataManager.tipData.GetTipInfoByID(10001)!.unlock);
        Assert.Contains("\"unlock\":true", File.ReadAllText(file), StringComparison.Ordinal);
    }

    /// <summary>Two parts, A needing the gear and B the belt, with one text each way; A's done look undoes B's key when <paramref name="undoes"/>.</summary>
    private (OperationMultipleItems Machine, Image Wheel) Machine(SceneObject root, bool undoes = false)
    {
        // Wheel and machine lie at the same spot, so the wheel must not take raycasts or it could
        // catch the machine's taps.
        var wheel = Part<Image>(root, "Wheel", i => i.RaycastTarget = false);
        var rope = SceneObject.CreateDetached("Rope");
        rope.Transform.SetParent(root.Transform, false);
        var machine = Part<OperationMultipleItems>(root, "Machine", m =>
        {
            m.m_OperationName = "T_Machine";
            // The order of this list decides the messages: with only B in, the first piece is
            // reported missing, and with only A in, one more piece. With undoes set, applying A's
            // done look also writes "0" to B's key.
            m.m_OperationItems =
            [
                new OperationInfo { m_OperationName = "T_A", m_NeedSelectItemName = "Gallery_Gear", m_DeleteItemNames = ["Gallery_Gear"], m_DeleteOperationName = undoes ? "T_B" : "" },
                new OperationInfo { m_OperationName = "T_B", m_NeedSelectItemName = "Gallery_Belt", m_DeleteItemNames = ["Gallery_Belt"] },
            ];
            m.m_Images = [wheel];
            m.m_RopeRectTran = rope.Transform;
            // Its event starts a dialogue, so that the tap that runs it shows it.
            m.m_CompleteCall = new EventTrigger();
            // Binds ShowChatId by name to the mission component on the root, so the root must
            // already carry that component when this runs.
            m.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(GameContent.Calls.To(root.GetComponent<MMissionBase>()!, nameof(MissionBase.ShowChatId), "Gallery_WinchChat"));
        });
        return (machine, wheel);
    }

    [Fact]
    public void A_multi_item_object_takes_its_parts_in_either_order_and_says_which_of_the_first_two_is_missing()
    {
        OpenStage(root => Machine(root), "Gallery_Gear", "Gallery_Belt");
        // With neither piece in and nothing chosen, the object stays quiet; the messages need one
        // of the two pieces to be in place.
        TapInScene("Machine");
        Assert.Null(Top);

        // Starts with the second piece to show that the list order does not restrict the order of
        // placing. The next tap has nothing usable chosen and so brings the message about the
        // first piece.
        Choose("Gallery_Belt");
        TapInScene("Machine");
        Assert.Equal("1", GameDataManager.GetData("P2_T_B"));
        TapInScene("Machine");
        Assert.Equal("The first piece is still missing.", Top);

        Choose("Gallery_Gear");
        TapInScene("Machine");
        Assert.Equal("1", GameDataManager.GetData("P2_T_Machine"));
        Assert.Equal("Gallery_WinchChat", Chat);
        // The rope takes two seconds. It ends at 100 when raised in play, while a stage built with
        // the object already done puts it at 90.
        Host.StepSeconds(2.1);
        var rope = Missions.m_MissionNow!.Transform.Find("Rope")!;
        Assert.Equal(100f, rope.AnchoredPosition.y);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_second_part_alone_says_the_first_is_missing_and_a_part_undoing_another_keeps_the_object_open()
    {
        OpenStage(root => Machine(root, undoes: true), "Gallery_Gear", "Gallery_Belt");
        // The gear goes in first, so the undo of B happens before B is placed. The belt then sets
        // B to "1" and the object completes normally.
        Choose("Gallery_Gear");
        TapInScene("Machine");
        TapInScene("Machine");
        Assert.Equal("One more piece is still missing.", Top);

        Choose("Gallery_Belt");
        TapInScene("Machine");
        Assert.Equal("1", GameDataManager.GetData("P2_T_Machine"));

        // A rebuild applies A's look again, which sets B back to "0".
        Missions.ClearAll();
        Open(MissionName.P2_2Level1);
        // The belt had set this key to "1", so the "0" can only come from the rebuild.
        Assert.Equal("0", GameDataManager.GetData("P2_T_B"));
    }

    [Fact]
    public void Parts_saved_without_the_object_complete_it_at_the_build_silently_with_the_rope_at_rest()
    {
        // Both pieces are saved but the object's own key is not. The build has to notice this and
        // save the key itself, showing the finished state without the dialogue that a completing
        // tap would start.
        GameDataManager.SaveMissionData("P2_T_A", "1");
        GameDataManager.SaveMissionData("P2_T_B", "1");
        OpenStage(root => Machine(root));
        // Drops the sounds made while opening, so the empty list at the end covers the 2.1 s that
        // follow. That is longer than the rope's two seconds, so a lift or a turning wheel would
        // show.
        Backend.Clear();
        Host.StepSeconds(2.1);
        var scene = Missions.m_MissionNow!.Transform;
        Assert.Equal("1", GameDataManager.GetData("P2_T_Machine"));
        Assert.Equal(90f, scene.Find("Rope")!.AnchoredPosition.y);
        Assert.False(scene.Find("Machine")!.GetComponent<Image>()!.RaycastTarget);
        Assert.Equal(0f, scene.Find("Wheel")!.LocalEulerAngles.z);
        Assert.Null(Chat);
        Assert.Empty(Played);
    }

    [Fact]
    public void A_wait_of_the_kit_whose_object_is_disabled_frees_the_touches_and_runs_nothing_after()
    {
        OpenStage(root =>
        {
            Part<DelayCall>(root, "Timer");
            Part<AnimationComponent>(root, "Anim", a => a.m_AnimInfos = [new() { m_AnimType = AnimType.Move, m_Trans = a.Transform, m_Value = new Vector3(50, 0, 0), m_Time = 2f }]);
            // The group's only child, so a single tap on it completes the group and starts the
            // group's wait.
            var child = Part<L2OperationItem>(root, "Child", c => c.m_OperationName = "T_Child", x: -300);
            Part<OperationGroup>(root, "Group", g => (g.m_OperationName, g.m_ChildItems) = ("T_Group", [child]));
            // A shot whose clip never ends: only its end call (below) would finish it.
            var shot = Part<AnimBase>(root, "Shot", x: 300);
            Part<L3OperationSlingshot>(root, "Sling", s => (s.m_OperationName, s.m_NeedSelectItemName, s.m_AnimBase) = ("T_Sling", "Gallery_Stone", shot), x: -150);
        }, "Gallery_Stone");
        // Looks parts up in the opened scene, since the objects made in the setup above belong to
        // the registered root.
        T InScene<T>(string name) where T : Component => Missions.m_MissionNow!.Transform.Find(name)!.GetComponent<T>()!;
        var (delay, anim, group) = (InScene<DelayCall>("Timer"), InScene<AnimationComponent>("Anim"), InScene<OperationGroup>("Group"));
        int rang = 0;
        delay.m_Event.AddListener(() => rang++);

        delay.On_DelayDo(2f);
        Host.StepSeconds(1);
        Assert.True(Blocked);
        // Disabled halfway through a 2 s wait. The block must go at once, and stepping to 2.5 s in
        // all shows that the event does not fire late.
        delay.GameObject.SetActive(false);
        Assert.False(Blocked);
        Host.StepSeconds(1.5);
        Assert.Equal(0, rang);

        anim.PlayTweener();
        Host.StepSeconds(0.5);
        Assert.True(Blocked);
        // The move lasts 2 s and is cut at 0.5 s. A block released only by the tween's end would
        // remain here.
        anim.GameObject.SetActive(false);
        Assert.False(Blocked);

        TapInScene("Child");
        Assert.Equal("1", GameDataManager.GetData("P2_T_Group"));
        Assert.True(Blocked);
        // The group's key is saved at the tap and stays; what must die with the object is the wait
        // behind it, whose end would play the weight sound and touch the block again.
        group.GameObject.SetActive(false);
        Assert.False(Blocked);
        Host.StepSeconds(2.5);
        Assert.DoesNotContain(Played, p => p.EndsWith("/weight", StringComparison.Ordinal));
        Assert.False(Blocked);

        Choose("Gallery_Stone");
        TapInScene("Sling");
        Assert.True(Blocked);
        InScene<L3OperationSlingshot>("Sling").GameObject.SetActive(false);
        Assert.False(Blocked);
        // Ends the shot by hand after the slingshot was disabled. A callback still attached would
        // finish the step now, so the key must stay unset and the stone must stay in the bag.
        InScene<AnimBase>("Shot").AnimEnd();
        Assert.Null(GameDataManager.GetData("P2_T_Sling"));
        Assert.Contains("Gallery_Stone", GameDataManager.m_BagData);
    }
}
