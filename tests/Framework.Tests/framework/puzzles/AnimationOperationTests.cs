/*
 * Checks operations that play a timeline when tapped: when they save their state, give items,
 * raise step callbacks and hold the touch blocker. A test first calls Start for a game copy, then
 * builds a spot, sets its fields and calls Init, which Desk does for most of them. It then taps
 * the spot and steps the host to points before and after the timeline's end. Results are read back
 * from the saved value, the bag, the top text, the played sounds and the blocker. The last test
 * runs a Quellin spot, which makes its changes at the tap instead of at the end.
 */
using Engine;

namespace Game.Tests.Framework.Puzzles;

/// <summary>The animation operation tapped on the Veskaro copy (and Quellin's at-the-tap rule): its timeline, the touch blocker, the reverse, its refusals and sounds, its set-up.</summary>
public sealed class AnimationOperationTests : OperationHostTest
{
    private const string Body = "Vk_PistolBody", Key = "Vk_PoliceKey", Note = "Vk_PoliceNote";

    /// <summary>
    /// Reads the blocker from the running UIRoot, so Start(Veskaro) has to come before any use.
    /// </summary>
    private static bool Blocking => global::Veskaro.UIRoot.Instance!.m_LoadingBg!.RaycastTarget;

    /// <summary>A desk whose steps move a drawer: one step (delay, time) per pair, each raising its own callback into <paramref name="ended"/>.</summary>
    private global::Veskaro.OperationAnimaion Desk(List<int>? ended = null, Action<global::Veskaro.OperationAnimaion>? setup = null, params (float Delay, float Time)[] steps)
    {
        var op = Spot<global::Veskaro.OperationAnimaion>("Desk");
        var drawer = Picture("Drawer");
        op.m_OperationName = "Desk";
        // This item is given by every desk unless setup changes the list, which is why tests can
        // read the number of gifts from the bag.
        op.m_GetItemNames = [Body];
        for (int i = 0; i < steps.Length; i++)
        {
            // A copy for the callback below. The lambda captures the variable, and a for loop has
            // a single i, so without the copy each callback would add the final count.
            int n = i;
            var callback = new global::Veskaro.EventTrigger();
            callback.m_CallBackEvent!.AddListener(() => ended?.Add(n));
            op.m_AnimInfos.Add(new global::Veskaro.AnimationInfo
            {
                // All steps move the same drawer, each 40 further down: step 0 to -40, step 1 to
                // -80.
                m_AnimType = global::Veskaro.AnimType.Move, m_Trans = drawer.Transform, m_Value = new Vector3(0, -40 * (i + 1), 0),
                m_Delay = steps[i].Delay, m_Time = steps[i].Time, m_CallBack = callback,
            });
        }
        // Has to run before Init, so that Init already sees the test's changes to the fields and
        // steps.
        setup?.Invoke(op);
        op.Init();
        return op;
    }

    [Fact]
    public void The_timeline_lasts_to_its_latest_step_end_blocks_taps_meanwhile_and_then_gives_and_saves()
    {
        Start(Veskaro);
        var ended = new List<int>();
        // Step 0 runs from 2 s to 3 s, step 1 from 0 s to 2 s: the timeline lasts 3 s.
        var desk = Desk(ended, null, (2f, 1f), (0f, 2f));
        TapSpot(desk);
        Assert.True(Blocking);
        Host.StepSeconds(2.5);
        // The first end raises the callback at the counter's position: step 0's, although step 1 ended.
        Assert.Equal([0], ended);
        // At 2.5 s one step has ended but the timeline has not, so nothing is saved yet and the
        // blocker is still up. The next 0.6 s pass the 3 s mark.
        Assert.Equal((null, true), (Value("Desk"), Blocking));
        Host.StepSeconds(0.6);
        Assert.Equal([0, 1], ended);
        Assert.Equal(("1", false), (Value("Desk"), Blocking));
        Assert.Equal([Body], BagItems);
    }

    [Fact]
    public void Played_back_and_forward_again_each_step_end_raises_its_callback_once_in_order_and_nothing_past_the_list()
    {
        Start(Veskaro);
        var ended = new List<int>();
        var desk = Desk(ended, op => op.m_isSaveName = true, (0f, 0.5f), (0.5f, 0.5f));
        TapSpot(desk);
        Host.StepSeconds(1.1);
        TapSpot(desk);
        Host.StepSeconds(1.1);
        // The second tap has played the timeline back: the state is 0 and no callback was added.
        // The third plays forward and raises both again, leaving the index at 2, the number of
        // steps.
        Assert.Equal("0", Value("Desk"));
        Assert.Equal([0, 1], ended);
        TapSpot(desk);
        Host.StepSeconds(1.1);
        Assert.Equal([0, 1, 0, 1], ended);
        Assert.Equal(2, desk.index);
    }

    [Fact]
    public void An_empty_step_list_raises_the_blocker_completes_at_once_and_drops_it_unless_kept()
    {
        Start(Veskaro);
        var open = Desk();
        TapSpot(open);
        // The test steps no time after the tap, so with no steps the save and the blocker's
        // release belong to the tap itself.
        Assert.Equal(("1", false), (Value("Desk"), Blocking));

        var kept = Spot<global::Veskaro.OperationAnimaion>("Kept");
        kept.m_OperationName = "Kept";
        kept.m_isCompleteTweenBgRay = true;
        kept.Init();
        TapSpot(kept);
        Assert.True(Blocking);
        // With m_isCompleteTweenBgRay set, completing leaves the blocker up, and it takes this
        // call to lower it.
        kept.SetStaticTouch(false);
        Assert.False(Blocking);
    }

    [Fact]
    public void A_tap_at_the_end_of_an_unsaved_timeline_plays_it_again_and_the_blocker_goes_each_time()
    {
        Start(Veskaro);
        var ended = new List<int>();
        var desk = Desk(ended, op => op.m_isSaveName = false, (0f, 0.5f));
        for (int play = 1; play <= 2; play++)
        {
            TapSpot(desk);
            Assert.True(Blocking);
            Host.StepSeconds(0.6);
            // With m_isSaveName off the value is still 0 after the end, so the next tap plays
            // forward again and gives the item a second time.
            Assert.Equal((play, false, 0), (ended.Count, Blocking, desk.m_Value));
        }
        Assert.Equal([Body, Body], BagItems);
    }

    [Fact]
    public void An_operation_disabled_mid_play_lets_go_of_its_blocker()
    {
        Start(Veskaro);
        var desk = Desk(null, null, (0f, 2f));
        TapSpot(desk);
        Assert.True(Blocking);
        // The step lasts 2 s and no time is stepped, so the blocker is released by the disabling
        // and not by the timeline's end.
        desk.GameObject.SetActive(false);
        Assert.False(Blocking);
    }

    [Fact]
    public void Reversing_needs_the_same_item_the_refusal_text_comes_before_its_dialogue_and_an_empty_gate_removes_every_time()
    {
        Start(Veskaro);
        Have(Key, Note, "Vk_Box", "Vk_Box");
        var desk = Desk(null, op =>
        {
            op.m_NeedSelectItemName = Key;
            op.m_FailedTopTextId = "4211";
            op.m_assignFailedSelectItemName = Note;
            op.m_assignFailedTopId = "4212";
            op.m_assignFailedChatId = "27";
            op.m_DeleteOtherItemName = ["Vk_Box"];
        }, (0f, 0.3f));
        // Note is the item with its own refusal, so text 4212 appears instead of the general 4211,
        // and the dialogue set beside it has not opened.
        Choose(Note);
        TapSpot(desk);
        Assert.Equal((Text("4212"), false), (Top, ChatOpen));
        Choose(Key);
        TapSpot(desk);
        Host.StepSeconds(0.4);
        Assert.Equal(("1", 1), (Value("Desk"), BagItems.Count(i => i == "Vk_Box")));
        // Key is already selected here, and choosing it again takes the selection away, as the
        // refusal with 4211 shows. The next Choose selects it once more.
        Choose(Key);
        TapSpot(desk);
        Assert.Equal((Text("4211"), "1"), (Top, Value("Desk")));
        Choose(Key);
        TapSpot(desk);
        // The reverse saves 0 at the tap, before its 0.3 s have run, while the forward play was
        // read as 1 after its end. The tap that follows plays forward again and uses up the second
        // box.
        Assert.Equal("0", Value("Desk"));
        Host.StepSeconds(0.4);
        TapSpot(desk);
        Host.StepSeconds(0.4);
        Assert.Equal(0, BagItems.Count(i => i == "Vk_Box"));
    }

    [Fact]
    public void The_touch_fail_sound_with_its_one_play_flag_sounds_once_for_the_operation_even_in_a_later_run()
    {
        Start(Veskaro);
        var desk = Desk(null, op =>
        {
            op.m_NeedSelectItemName = Key;
            op.m_touchFaileSound = (int)global::Veskaro.SoundName.shake_e;
        });
        int Shakes() => Played.Count(p => p.EndsWith("/shake_e", StringComparison.Ordinal));
        TapSpot(desk);
        TapSpot(desk);
        // The flag is saved under the operation's name followed by m_isOnePlay. It therefore
        // outlives the scene object, and the new desk with the same name finds it and stays
        // silent.
        Assert.Equal((1, "1"), (Shakes(), Value("Deskm_isOnePlay")));
        EngineObject.DestroyImmediate(desk.GameObject);
        global::Veskaro.GameDataManager.GetMissionDatas((int)global::Veskaro.MissionName.VkPolice);
        var again = Desk(null, op =>
        {
            op.m_NeedSelectItemName = Key;
            op.m_touchFaileSound = (int)global::Veskaro.SoundName.shake_e;
        });
        TapSpot(again);
        Assert.Equal(1, Shakes());
    }

    [Fact]
    public void A_done_animation_completes_its_timeline_at_set_up_running_its_contract_steps_again_without_giving()
    {
        Start(Veskaro);
        // Has to come before Desk, whose Init reads the saved state and completes the timeline
        // there.
        Done("Desk");
        var ended = new List<int>();
        var desk = Desk(ended, op =>
        {
            op.m_EndTopId = "4213";
            op.m_completeSaveOperationName = ["DeskAgain"];
        }, (0f, 1f));
        // No time is stepped although the step lasts 1 s: its callback, the end text, the extra
        // saved operation and the drawer's end position all come from Init. The empty bag shows
        // that the gift is left out.
        Assert.Equal([0], ended);
        Assert.Equal((Text("4213"), "1"), (Top, Value("DeskAgain")));
        Assert.Empty(BagItems);
        Assert.Equal(new Vector2(0, -40), Host.World.Find(MissionPanel.Path + "/Drawer")!.Transform.AnchoredPosition);
    }

    [Fact]
    public void An_unknown_sound_name_is_logged_and_plays_nothing()
    {
        Start(Veskaro);
        var desk = Desk();
        desk.PlayEffect("open_drawer");
        desk.PlayEffect("no_such_sound");
        // Cuts each entry down to what follows its first slash and puts a fixed word in front, so
        // the folder name is not compared. What counts is the sound's name and that there is just
        // one entry.
        Assert.Equal(["Effect/open_drawer"], Played.Select(p => p[p.IndexOf('/', StringComparison.Ordinal)..]).Select(p => "Effect" + p));
        Assert.Contains(Lines(LogKind.Warning), l => l.Contains("'no_such_sound' is no sound", StringComparison.Ordinal));
    }

    [Fact]
    public void Quellin_changes_the_items_and_the_state_at_the_tap_and_its_spot_stops_taking_taps()
    {
        Start(Quellin);
        var crate = Spot<Scrpts.Game01.OperationAnimaion>("Crate");
        var lid = Picture("Lid");
        crate.m_OperationName = "Crate";
        crate.m_GetItemNames = ["PX_Bundle"];
        crate.m_AnimInfos = [new Scrpts.Game01.AnimationInfo { m_AnimType = Scrpts.Game01.AnimType.Alpha, m_Trans = lid.Transform, m_Alpha = 0.25f, m_Time = 0.5f }];
        crate.Init();
        TapSpot(crate);
        // Read before any time is stepped: the saved value, the item's text and the closed spot
        // are there while the 0.5 s fade has yet to run.
        Assert.Equal(("1", Text("PX_Bundle"), false), (Value("Crate"), Top, crate.GetComponent<Image>()!.RaycastTarget));
        Assert.Equal(["PX_Bundle"], BagItems);
        Host.StepSeconds(0.6);
        Assert.Equal(0.25f, lid.Color.a, 4);
    }
}
