/*
 * Opens chapter 2's scenes with a chosen set of saved flags and bag items, then checks what shows,
 * which dialogue plays and which scene is current. Most tests begin with OpenWith, which prepares
 * the save, opens the windows and enters the scene; the others call Open directly. Flags are
 * usually saved before the opening that should react to them, since many of these rules are
 * decided when a scene opens. To show that something happens once, a test leaves the scene and
 * returns, or repeats the tap, and expects no dialogue the second time. Dialogues are ended with
 * EndChat before the next action, so that one read later is a new one.
 */
using Engine;
using Game.Tests.Games.VeskaroStageKit;
using K = Veskaro.VkKeys.Chapter2;
using P = GameContent.Chapter2Scenes.PosternParts;
using S = GameContent.Chapter2Scenes.StageParts;

namespace Game.Tests.Games.Veskaro;

using global::Veskaro;

/// <summary>
/// The stages' and the postern road's scene rules the road passes only once, on their built scenes: stage
/// 1's later openings, stage 4's way back and long stick, stage 5's water, door and radio, stage
/// 6's refusals and ship before chapter 3, the circus postern's second opening, the storehouse
/// machine before chapter 3, and chapter 1's closing picture handing over to chapter 2.
/// </summary>
public sealed class StageRulesTests : StageKitHostTest
{
    /// <summary>
    /// Builds the path from the mission that is current at the moment of the call, so the same part
    /// name points into another scene after Open.
    /// </summary>
    private string InScene(string part) => Missions.m_MissionNow!.Transform.Path + "/" + part;

    /// <summary>
    /// False both for an inactive part and for one the scene does not have.
    /// </summary>
    private bool Shows(string part) => Host.World.Find(InScene(part)) is { ActiveInHierarchy: true };

    private string BagPath => CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)";

    /// <summary>
    /// Null when the line is missing or its Text is disabled, so text left in a disabled component
    /// does not count as shown.
    /// </summary>
    private string? Top => Host.World.Find(CanvasPath + "/TopMaskBg/TopText") is { } line && line.GetComponent<Text>() is { Enabled: true } text ? text.Content : null;

    private static AudioSource Water => SoundManager.Instance!.m_ASEffect2!;

    /// <summary>
    /// Asks for the loop and the clip's name as well as for playing, since another sound on the
    /// same source would not be the water. It is false when there is no clip.
    /// </summary>
    private static bool WaterRuns => Water is { IsPlaying: true, Loop: true, Clip.Name: "shuiliu" };

    /// <summary>Flags saved, the bag holding <paramref name="items"/>, then a stage of the chapter (so the change of packages is behind us) and <paramref name="scene"/>.</summary>
    private void OpenWith(MissionName scene, string flags, params string[] items)
    {
        GameDataManager.SaveSetting("VkUsePoliceWorkPermit", "1");
        // The bag goes to disk before the mission data is asked for. That call's result is
        // dropped, so it is made for its effect alone, and the flags are saved after it.
        FileManager.WriteFile("MissionPoliceBag", "{\"target\":[" + string.Join(",", items.Select(s => "\"" + s + "\"")) + "]}");
        GameDataManager.GetMissionDatas((int)MissionName.VkPolice);
        // Flags are separated by spaces, and an empty string saves none.
        foreach (var flag in flags.Split(' ', StringSplitOptions.RemoveEmptyEntries)) GameDataManager.SaveOperationData(flag);
        // The end of the part is stored in two ways, as an operation flag like the others and as
        // the chapter's end, so a test naming this flag gets both.
        if (flags.Contains(K.PartOver, StringComparison.Ordinal)) GameDataManager.SaveOverForChapter(K.PartOver);
        // The windows first: a scene takes the bag and the HUD as they are when it is built.
        Window_Bag.OpenWindow();
        Window_Common.OpenWindow();
        // Stages 1 to 6 are entered from another stage: stage 2 from stage 3, the rest from stage
        // 2. The target is thus not the stage already open. Other scenes skip this step.
        if (scene is >= MissionName.P2_2Level1 and <= MissionName.P2_2Level6) Open(scene == MissionName.P2_2Level2 ? MissionName.P2_2Level3 : MissionName.P2_2Level2);
        Open(scene);
        Host.StepSeconds(1.5);
    }

    /// <summary>
    /// One pillar alone changes nothing: the way back closes and the rubble shows only when both
    /// flags are set. The last row adds the part's end, which brings the stick and leaves the rest
    /// as it was.
    /// </summary>
    [Theory]
    [InlineData("", true, false, false)]
    [InlineData("L4石柱Ok", true, false, false)]
    [InlineData("L5石柱PopOk", true, false, false)]
    [InlineData("L4石柱Ok L5石柱PopOk", false, true, false)]
    [InlineData("L4石柱Ok L5石柱PopOk P2_2Over", false, true, true)]
    public void Stage_4s_way_back_caves_in_after_both_pillars_and_its_long_stick_shows_after_the_part(string flags, bool back, bool rubble, bool stick)
    {
        OpenWith(MissionName.P2_2Level4, flags);
        Assert.Equal((back, rubble, stick), (Shows("MainPanel/Door_P2_2Level3"), Shows("MainPanel/" + S.Rubble), Shows("MainPanel/" + S.LongStick)));
    }

    /// <summary>
    /// Silence has two causes here, tested in turn: leaving the stage stops the running loop, and a
    /// placed pipe keeps it from starting at the next opening.
    /// </summary>
    [Fact]
    public void Stage_5s_water_loops_until_the_stage_is_left_and_is_silent_once_the_pipe_is_in()
    {
        OpenWith(MissionName.P2_2Level5, "");
        Assert.True(WaterRuns, $"the water loops: {Water.Clip?.Name} playing {Water.IsPlaying}");
        Open(MissionName.P2_2Level4);
        Assert.False(Water.IsPlaying, "leaving the stage disables its panel: the water stops");
        // Saved while stage 4 is open, so stage 5 meets the pipe as a state it finds on opening.
        DataMgr.SaveDo(K.PipePlaced);
        Open(MissionName.P2_2Level5);
        Host.StepSeconds(1);
        Assert.False(Water.IsPlaying, "with the pipe in, no water");
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The first opening brings the remark together with a fully visible, tappable door. After a
    /// trip to stage 4 the door must be visible again, but with no dialogue.
    /// </summary>
    [Fact]
    public void With_both_pillars_done_stage_5s_door_fades_in_at_every_opening_with_no_paper_to_take_and_remarks_once()
    {
        OpenWith(MissionName.P2_2Level5, "L4石柱Ok L5石柱PopOk");
        var door = Host.World.Find(InScene("MainPanel/Door_P2_2Level6"))!.GetComponent<Image>()!;
        Assert.Equal((K.DoorOpenChat, 1f, true), (Chat, door.Color.a, door.RaycastTarget));
        EndChat();
        Open(MissionName.P2_2Level4);
        Open(MissionName.P2_2Level5);
        Host.StepSeconds(1.5);
        Assert.Equal((null, 1f), (Chat, door.Color.a));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The radio is opened and closed three times. The first close is silent because the pipes'
    /// flag is missing, the second plays the remark, and the third is silent because it was heard.
    /// The flag that matters is the watched form of PipePlaced.
    /// </summary>
    [Fact]
    public void Closing_stage_5s_radio_plays_its_remark_only_after_the_pipes_and_only_once()
    {
        OpenWith(MissionName.P2_2Level5, "");
        void OpenAndClose()
        {
            TapInScene("MainPanel/" + S.Radio);
            Host.StepSeconds(0.8);
            TapInScene(S.RadioPanel + "/Btn_Close");
            Host.StepSeconds(0.8);
        }
        OpenAndClose();
        Assert.Null(Chat);
        GameDataManager.SaveOperationData(VkKeys.Watched(K.PipePlaced));
        OpenAndClose();
        Assert.Equal(GameContent.Chapter2Scenes.RadioCloseChat, Chat);
        EndChat();
        OpenAndClose();
        Assert.Null(Chat);
    }

    /// <summary>
    /// An answer means a text in the top line and nothing else: the scene stays the same and no
    /// close-up is active.
    /// </summary>
    [Theory]
    [InlineData(S.Cargo, "The crates are nailed shut.")]
    [InlineData(S.Handrail, "The handrail holds firm.")]
    [InlineData(S.SewerExit, "The sewer exit is too dark to enter yet.")]
    public void Before_chapter_3_stage_6s_cargo_handrail_and_sewer_exit_only_answer(string part, string line)
    {
        OpenWith(MissionName.P2_2Level6, "");
        TapInScene(part);
        Assert.Equal((line, MissionName.P2_2Level6), (Top, Current));
        // The dictionary may hold null entries, so these are passed over before the object is
        // asked.
        Assert.DoesNotContain(Missions.m_PopDic.Values, p => p != null && p.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Stage_6s_ship_with_the_telescope_in_hand_is_looked_at_and_saved()
    {
        OpenWith(MissionName.P2_2Level6, "", "Vk_3HBZL_Telescope");
        // The tap on the bag item selects the telescope and must come before the tap on the ship,
        // which depends on what is in hand.
        Host.Ui().Tap(BagPath + "/Column/View/Content/Vk_3HBZL_Telescope/Trigger");
        Host.Step();
        TapInScene(S.Ship);
        Host.StepSeconds(0.8);
        Assert.True(GameDataManager.GetOperationData(K.LookShip));
        Assert.True(Missions.m_PopDic[S.ShipPop].GameObject.ActiveInHierarchy, "the ship's close-up opens");
    }

    /// <summary>
    /// The start flag is saved before the scene opens, so the animation is skipped and the opening
    /// dialogue comes directly. A second visit by way of stage 2 plays neither.
    /// </summary>
    [Fact]
    public void Stage_1_opened_after_its_start_plays_only_its_opening_dialogue_and_that_once()
    {
        DataMgr.SaveBool(K.StageStartAnim, true);
        OpenWith(MissionName.P2_2Level1, "");
        Assert.Equal((GameContent.Chapter2Scenes.Stage1Chat, false), (Chat, Shows("MainPanel/" + S.StartAnim)));
        EndChat();
        Open(MissionName.P2_2Level2);
        Open(MissionName.P2_2Level1);
        Host.StepSeconds(1.5);
        Assert.Null(Chat);
    }

    /// <summary>
    /// Builds a bare stage 1 by hand, with a main panel that has no animation. Its end therefore
    /// comes at once, which lets one check cover the saved start, the dialogue, both windows and
    /// the freed touches.
    /// </summary>
    [Fact]
    public void The_simpler_start_panel_closes_only_the_hud_and_its_end_saves_the_start_and_plays_the_opening_dialogue()
    {
        OpenWith(MissionName.P2_2Level2, "");
        var root = SceneObject.CreateDetached(nameof(MissionName.P2_2Level1));
        root.AddComponent<P2Leve1>();
        var main = SceneObject.CreateDetached(MissionBase.MainPanelName);
        main.Transform.SetParent(root.Transform, false);
        main.AddComponent<Image>();
        var panel = main.AddComponent<P2Level1MainPanel>();
        // The panel is switched off before its operation name and dialogue are filled in, so both
        // are set by the time the opened scene runs it.
        main.SetActive(false);
        (panel.m_OperationName, panel.m_OpenChatID) = ("T_StartPanel", [GameContent.Chapter2Scenes.Stage1Chat]);
        // Stored under the mission's name, so that the Open below takes this object as stage 1.
        Missions.m_MissionPrefabDic[nameof(MissionName.P2_2Level1)] = root;
        Open(MissionName.P2_2Level1);
        Host.StepSeconds(0.5);
        // Without an animation its end comes at once: the HUD is back, the bag never closed, nothing held.
        Assert.Equal((GameContent.Chapter2Scenes.Stage1Chat, "true", true, true, false),
            (Chat, DataMgr.GetValue(K.StageStartAnim), Window_Common.GetWindow()!.GameObject.ActiveInHierarchy, Window_Bag.GetWindow()!.GameObject.ActiveInHierarchy, Blocked));
    }

    /// <summary>
    /// The flag of the arrival text is saved before the scene opens, which makes this opening count
    /// as a later one.
    /// </summary>
    [Fact]
    public void The_circus_postern_opened_again_shows_no_animation_and_no_arrival()
    {
        GameDataManager.SaveOperationData(K.CircusShowText);
        Open(MissionName.VkCircusPostern);
        Host.StepSeconds(1.5);
        Assert.Equal((false, null), (Shows(GameContent.Chapter2Scenes.PosternParts.StartAnim), Chat));
    }

    /// <summary>
    /// The first tap gives the remark and the second gives nothing, and the close-up stays shut
    /// through both.
    /// </summary>
    [Fact]
    public void Before_chapter_3_the_storehouse_machine_never_opens_and_remarks_once()
    {
        Open(MissionName.VkStorehouse);
        Host.StepSeconds(1.5);
        TapInScene(GameContent.Chapter2Scenes.PosternParts.Machine);
        Host.StepSeconds(0.5);
        Assert.Equal(K.MachineChat, Chat);
        EndChat();
        TapInScene(GameContent.Chapter2Scenes.PosternParts.Machine);
        Host.StepSeconds(0.5);
        Assert.Null(Chat);
        // The close-up may not have been created at all, so a missing entry, a null one and an
        // inactive one each count as closed.
        Assert.False(Missions.m_PopDic.TryGetValue(GameContent.Chapter2Scenes.PosternParts.MachinePop, out var pop) && pop != null && pop.GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// The save has the saw both used and still in the bag. With the second role the door must
    /// simply lead on: no dialogue, no end of part 1 saved, and the saw still the only item.
    /// </summary>
    [Fact]
    public void The_second_role_walks_through_the_amusement_postern_to_the_promenade_untouched()
    {
        OpenWith(MissionName.VkAmusementPostern, K.UseSaw, K.Saw);
        // The role is switched after the scene is built, so the door has to look at it when it is
        // tapped.
        GameDataManager.RoleSwitching = 1;
        TapInScene(P.Door);
        Host.StepSeconds(0.5);
        Assert.Equal((MissionName.VkThePromenade1, null, false), (Current, Chat, GameDataManager.GetOperationData(K.Part1Over)));
        Assert.Equal(["Vk_Warehouse_Saw"], GameDataManager.m_BagData);
    }

    /// <summary>
    /// The door back answers its first tap with a remark, keeps the player in the scene and is then
    /// gone. The return from the storehouse separates what is shown again, the crow, from what is
    /// spent, its remark and the door.
    /// </summary>
    [Fact]
    public void In_chapter_3_the_crow_sits_at_every_opening_its_remark_once_and_the_way_back_closes_for_good()
    {
        OpenWith(MissionName.VkAmusementPostern, K.PartOver);
        Assert.Equal((K.CrowChat, true), (Chat, Shows(P.Crow)));
        EndChat();
        TapInScene("Door_" + MissionName.VkCircusPostern);
        Host.StepSeconds(0.5);
        Assert.Equal((K.BackClosedChat, MissionName.VkAmusementPostern), (Chat, Current));
        EndChat();
        Assert.False(Shows("Door_" + MissionName.VkCircusPostern), "the way back is gone");
        Open(MissionName.VkStorehouse);
        Open(MissionName.VkAmusementPostern);
        Host.StepSeconds(1.5);
        Assert.Equal((null, true, false), (Chat, Shows(P.Crow), Shows("Door_" + MissionName.VkCircusPostern)));
    }

    /// <summary>
    /// Starts the picture with an end call and then ends it. The scene change falls between 1.2 and
    /// 1.8 seconds: at the first check the police scene is still current and the chapter not begun.
    /// </summary>
    [Fact]
    public void Chapter_1s_closing_picture_begins_chapter_2_at_the_circus_postern_behind_its_black_fade()
    {
        Open(MissionName.VkPolice);
        var picture = SceneObject.CreateDetached("OneGameOverCG").AddComponent<OneGameOverCG>();
        bool ran = false;
        picture.PlayAnim(() => ran = true);
        picture.GameOver();
        Host.StepSeconds(1.2);
        Assert.Equal((MissionName.VkPolice, false), (Current, GameDataManager.GetOperationData(K.ChapterBegun)));
        Host.StepSeconds(0.6);
        // The chapter's start is stored twice, as operation data and as the setting "1", and both
        // must be there once the new scene is current.
        Assert.Equal((MissionName.VkCircusPostern, true, true, "1"), (Current, GameDataManager.GetOperationData(K.GameOverFlag),
            GameDataManager.GetOperationData(K.ChapterBegun), GameDataManager.GetSetttingData(K.ChapterBegun, "")));
        // Two more seconds give a late end call time to arrive before its absence is checked.
        Host.StepSeconds(2);
        Assert.False(ran, "the stored end call is never run");
    }
}
