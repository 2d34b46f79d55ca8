/*
 * Checks Brasko's tappable spots: what they refuse, give, hide, show and move, and what a spot
 * built on saved state looks like. A test starts the game copy, fills in a spot's fields, calls
 * Init and then taps it, with bag items chosen beforehand where the spot needs one. State is kept
 * under the operation name, so a second spot with the same name stands for the same place loaded
 * again. Many assertions follow a host step that outlasts a delay or fade; those made directly
 * after a tap or Init check what happens at once.
 */
using Engine;
using Game02;

namespace Game.Tests.Framework.Puzzles;

/// <summary>Brasko's scene spots tapped with what the bag holds and selects: the item spot's refusals, gifts, delays, restore and repeats; the put-and-take spot; the moving spot; the newer base's restore; the animated spots.</summary>
public sealed class BraskoSpotTests : OperationHostTest
{
    private const string Key = "M1Key", Knife = "M1Knife", Hat = "M1Hat";

    /// <summary>A one-line paragraph of the Brasko table.</summary>
    private const string Chat = "111";

    private GetOrSetItem Tin(Action<GetOrSetItem>? setup = null)
    {
        // Starts the game itself, so a test that uses this helper must not rely on anything set up
        // before it.
        Start(Brasko);
        var tin = Spot<GetOrSetItem>("Tin");
        (tin.m_OperationName, tin.m_NeedItemName, tin.m_ItemDestroy, tin.m_FloatingTextId, tin.m_GetItemName) = ("M1OpenTin", Key, true, "2013", [Knife]);
        // Comes after the defaults and before Init, so a test can swap the needed item or the
        // gift, or add a condition.
        setup?.Invoke(tin);
        tin.Init();
        return tin;
    }

    [Fact]
    public void The_item_spot_refuses_without_its_flag_or_item_and_gives_with_them_using_the_item_up()
    {
        var tin = Tin(t => (t.m_NeedOperationName, t.m_NeedOperatioTextId) = ("UseBroomDoFan", "2016"));
        Have(Key);
        Choose(Key);
        TapSpot(tin);
        // The key is in the bag and selected, so it is the missing operation flag that refuses,
        // with its own text 2016, and the key is not used up.
        Assert.Equal((Text("2016"), null), (Top, Value("M1OpenTin")));
        Assert.Equal([Key], BagItems);
        Done("UseBroomDoFan");
        // Tapping the selected key in the bag takes the selection away. The next refusal is then
        // the item's, text 2013, although the key is still in the bag.
        Host.Ui().Tap(Game02.Window_Bag.GetWindow()!.Transform.Path + "/Column/View/Content/" + Key + "/Trigger");
        Host.Step();
        TapSpot(tin);
        Assert.Equal((Text("2013"), null), (Top, Value("M1OpenTin")));
        Choose(Key);
        TapSpot(tin);
        Assert.Equal("1", Value("M1OpenTin"));
        // The knife alone remains, because m_ItemDestroy uses the key up when the spot accepts it.
        Assert.Equal([Knife], BagItems);
    }

    [Fact]
    public void Without_its_own_picture_in_the_stop_list_a_second_tap_gives_again_and_with_it_the_spot_takes_no_more_taps()
    {
        // This spot needs no item and lists no picture to close, so nothing stops the second tap,
        // and it gives the hat again.
        var shelf = Tin(t => (t.m_NeedItemName, t.m_GetItemName) = ("", [Hat]));
        TapSpot(shelf);
        TapSpot(shelf);
        Assert.Equal([Hat, Hat], BagItems);
        var once = Spot<GetOrSetItem>("Once");
        (once.m_OperationName, once.m_GetItemName, once.m_RayCastFalseImages) = ("M1Once", [Knife], [once.GetComponent<Image>()]);
        once.Init();
        TapSpot(once);
        Assert.False(once.GetComponent<Image>()!.RaycastTarget);
        Assert.Equal([Hat, Hat, Knife], BagItems);
    }

    [Fact]
    public void A_delayed_spot_shows_its_look_late_and_timed_pictures_fade_in_one_a_second_and_a_restored_one_shows_at_once_without_its_text()
    {
        Start(Brasko);
        var pot = Spot<GetOrSetItem>("Pot");
        var gone = Picture("Gone");
        Image[] timed = [Picture("T1", 0f), Picture("T2", 0f), Picture("T3", 0f)];
        (pot.m_OperationName, pot.m_DelayStart, pot.m_HideImages, pot.m_ShowImagesTime, pot.m_finishTextId) = ("M1Pot", 1.5f, [gone], timed, "2010");
        pot.Init();
        TapSpot(pot);
        // The state is saved at the tap, while the picture to hide is still fully visible: the 1.5
        // s delay holds back the look, not the save.
        Assert.Equal(("1", 1f), (Value("M1Pot"), gone.Color.a));
        Host.StepSeconds(1.6);
        Assert.Equal(Text("2010"), Top);
        // Now 3.1 s after the tap and 1.6 s past the delay: the first picture is well into its
        // fade and the third has not begun. Three seconds more are enough for all of them.
        Host.StepSeconds(1.5);
        Assert.True(timed[0].Color.a > 0.4f && timed[1].Color.a < 0.6f && timed[2].Color.a == 0f, "the timed pictures start a second apart");
        Host.StepSeconds(3);
        Assert.Equal((0f, 1f), (gone.Color.a, timed[2].Color.a));

        // Uses the name M1Pot, whose state was saved above, so Init restores it: the picture is
        // hidden without any step, and the finish text 2012 is not shown.
        var again = Spot<GetOrSetItem>("Again");
        var hidden = Picture("Hidden");
        (again.m_OperationName, again.m_HideImages, again.m_finishTextId) = ("M1Pot", [hidden], "2012");
        again.Init();
        Assert.Equal(0f, hidden.Color.a);
        Assert.NotEqual(Text("2012"), Top);
    }

    [Fact]
    public void The_hat_hook_takes_first_then_puts_back_only_with_the_hat_selected()
    {
        Start(Brasko);
        var hook = Spot<GetSetItem>("Hook");
        var hat = Picture("HatPicture");
        (hook.m_OperationName, hook.m_ItemName, hook.m_NeedItemName, hook.m_FirsetGet, hook.m_FloatingTextId, hook.m_HideImages) = ("M1Hook", Hat, Hat, true, "2014", [hat]);
        hook.Init();
        TapSpot(hook);
        Assert.Equal("1", Value("M1Hook"));
        Assert.Equal([Hat], BagItems);
        // The hat is in the bag but not selected, so the spot refuses with 2014 and the state
        // stays 1.
        TapSpot(hook);
        Assert.Equal((Text("2014"), "1"), (Top, Value("M1Hook")));
        Choose(Hat);
        TapSpot(hook);
        // The state goes back to 0 and the hat leaves the bag; the added time lets the hat's
        // picture fade back to full.
        Host.StepSeconds(1.1);
        Assert.Equal(("0", 1f), (Value("M1Hook"), hat.Color.a));
        Assert.Empty(BagItems);
    }

    [Fact]
    public void A_rewindable_rug_moves_away_reloads_at_its_end_and_moves_back_while_a_one_way_move_ignores_later_taps()
    {
        Start(Brasko);
        var rug = Spot<MoveItem>("Rug");
        var picture = Picture("RugPicture");
        (rug.m_OperationName, rug.m_CanRewind, rug.m_MoveInfos) = ("M1MoveRug", true, [new MoveInfo { m_Trans = picture.Transform, m_TargetPos = new Vector2(-200, 0) }]);
        rug.Init();
        TapSpot(rug);
        // No m_Time is set for this move, so 1.1 s has to cover the default length.
        Host.StepSeconds(1.1);
        Assert.Equal(("1", new Vector2(-200, 0)), (Value("M1MoveRug"), picture.Transform.AnchoredPosition));

        // Puts the picture back at its starting place, as in a newly built scene, so that only the
        // restore in the second spot can move it to -200.
        picture.Transform.AnchoredPosition = Vector2.Zero;
        var reloaded = Spot<MoveItem>("Reloaded");
        (reloaded.m_OperationName, reloaded.m_CanRewind, reloaded.m_MoveInfos) = ("M1MoveRug", true, [new MoveInfo { m_Trans = picture.Transform, m_TargetPos = new Vector2(-200, 0) }]);
        reloaded.Init();
        Host.Step();
        Assert.Equal(new Vector2(-200, 0), picture.Transform.AnchoredPosition);
        TapSpot(reloaded);
        Host.StepSeconds(1.1);
        // The way back leads to where the picture stood before Init, and the state returns to 0.
        Assert.Equal(("0", Vector2.Zero), (Value("M1MoveRug"), picture.Transform.AnchoredPosition));

        var crate = Spot<MoveItem>("Crate");
        var box = Picture("Box");
        (crate.m_OperationName, crate.m_MoveInfos) = ("M1Crate", [new MoveInfo { m_Trans = box.Transform, m_TargetPos = new Vector2(50, 0), m_Time = 0.2f }]);
        crate.Init();
        TapSpot(crate);
        Host.StepSeconds(0.3);
        // Moved back by hand so that a second run would show: without m_CanRewind the later tap
        // must leave the box at zero and the state at 1.
        box.Transform.AnchoredPosition = Vector2.Zero;
        TapSpot(crate);
        Host.StepSeconds(0.3);
        Assert.Equal(("1", Vector2.Zero), (Value("M1Crate"), box.Transform.AnchoredPosition));
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("2", false)]
    [InlineData("0", false)]
    [InlineData(null, false)]
    public void The_newer_base_restores_only_a_stored_1_and_then_raises_its_done_event(string? stored, bool restored)
    {
        Start(Brasko);
        // The stored value has to be there before Init reads it; the null row covers an operation
        // that was never saved.
        if (stored != null) GameDataManager.SaveMissionData("M1Panel", stored);
        var panel = Spot<OperationBaseNew>("Panel");
        var shown = Picture("Shown", 0f);
        int raised = 0;
        panel.m_OperationName = "M1Panel";
        panel.m_ShowImages = [shown];
        panel.m_EventTriggerComplete = new Game02.EventTrigger();
        panel.m_EventTriggerComplete.m_CallBackEvent!.AddListener(() => raised++);
        panel.Init();
        // Checked without a host step, so the event and the full alpha both come from Init itself.
        // Other stored values leave the picture at 0 and raise nothing.
        Assert.Equal((restored ? 1 : 0, restored ? 1f : 0f), (raised, shown.Color.a));
    }

    [Fact]
    public void A_watched_completion_dialogue_still_registers_its_closing_event_for_the_next_dialogue_to_close()
    {
        Start(Brasko);
        // This key, the prefix plus the paragraph's number, marks the dialogue as already watched.
        GameDataManager.SaveOperationData("WatchChat" + Chat);
        var panel = Spot<OperationBaseNew>("Panel");
        int raised = 0;
        (panel.m_OperationName, panel.m_DramaTextId) = ("M1Panel", Chat);
        panel.m_EventChatComplete = new Game02.EventTrigger();
        panel.m_EventChatComplete.m_CallBackEvent!.AddListener(() => raised++);
        panel.Init();
        panel.CompleteTween();
        Host.Step();
        Assert.Equal(0, raised);
        // The dialogue window runs its pending finish actions when the next dialogue closes.
        Assert.NotNull(Window_Chat.m_FinishedCallBack);
        // Invoked by hand in place of a dialogue closing. The callback is a static of the window,
        // which is why it can be held there with no dialogue of this panel open.
        Window_Chat.m_FinishedCallBack!.Invoke();
        Assert.Equal(1, raised);
    }

    [Fact]
    public void An_animated_spot_takes_no_second_tap_mid_animation_the_syringe_saves_only_at_its_end_and_a_rebuilt_key_press_is_whole()
    {
        Start(Brasko);
        var pot = Spot<BrokenFlowerGetOrSetItem>("Pot");
        (pot.m_OperationName, pot.m_GetItemName, pot.m_RayCastFalseImages, pot.m_flowerImage) = ("M1BreakPot", [Key], [pot.GetComponent<Image>()], Picture("Flower"));
        pot.Init();
        TapSpot(pot);
        // Closed and paid out directly after the tap, so a second tap during the animation cannot
        // give another key.
        Assert.False(pot.GetComponent<Image>()!.RaycastTarget);
        Assert.Equal([Key], BagItems);

        var syringe = Spot<BlutabnahmeGetOrSetItem>("Syringe");
        (syringe.m_OperationName, syringe.m_GetItemName, syringe.m_syringeImage) = ("M2Blood", [Knife], Picture("S1", 0f));
        syringe.Init();
        TapSpot(syringe);
        Host.StepSeconds(1.5);
        // Halfway through, nothing is saved and the bag still holds just the key from the pot. The
        // state and the knife are there after 3.5 s in all.
        Assert.Equal((null, 1), (Value("M2Blood"), BagItems.Count));
        Host.StepSeconds(2);
        Assert.Equal("1", Value("M2Blood"));
        Assert.Equal([Key, Knife], BagItems);

        // Saved before the spot exists, so Init restores the finished look. The key picture starts
        // invisible and unfilled, and both its alpha and its fill must become 1 without an
        // animation.
        GameDataManager.SaveOperationData("M1CopyKey");
        var press = Spot<CopyKeyGetOrItem>("Press");
        var key = Picture("CopiedKey", 0f);
        (key.Type, key.FillAmount) = (ImageType.Filled, 0f);
        (press.m_OperationName, press.m_keyImage) = ("M1CopyKey", key);
        press.Init();
        Assert.Equal((1f, 1f), (key.Color.a, key.FillAmount));
    }
}
