/*
 * Creates single spots in a started host, fills in their fields by code, calls Init, and taps
 * them. The outcome is read from saved values, bag items, the top text, the dialogue window and
 * the played sounds. Fields are set before Init because it applies the spot's state from them,
 * including the finished look when the flag is already saved. Saved state belongs to the operation
 * name and not to the object, so a second spot with the same name stands for a rebuilt scene. Time
 * moves when a test steps the host, which lets checks sit just before and after a delay.
 */
using Engine;
using V = Veskaro;

namespace Game.Tests.Framework.Puzzles;

/// <summary>The Veskaro spot variants and the two Ostrevik ones, tapped with what the bag holds and selects: what they give, save, say and sound, and what a rebuilt scene shows.</summary>
public sealed class ExtraOperationTests : OperationHostTest
{
    private const string KeyA = "Vk_PoliceKey", KeyB = "Vk_Ticket", Coin = "Vk_Coin", Note = "Vk_PoliceNote";

    /// <summary>A dialogue paragraph the Veskaro table has.</summary>
    private const string Chat = "27";

    private void Watched(string chat) => Done("WatchChat" + chat);

    /// <summary>
    /// Each key has its own delete list holding just that key, so the bag afterwards tells which of
    /// the two was used. The door gives the note when it opens.
    /// </summary>
    private V.OperationItemForTwo Door(string first, string second)
    {
        var door = Spot<V.OperationItemForTwo>("Door");
        door.m_OperationName = "Door";
        door.m_NeedSelectItemName = first;
        door.m_NeedSelectItemName2 = second;
        door.m_DeleteItemNames = [first];
        door.m_DeleteItemNames2 = [second];
        door.m_GetItemNames = [Note];
        door.Init();
        return door;
    }

    /// <summary>
    /// The outcome is either "opened" or the id of the refusal text expected on top.
    /// </summary>
    [Theory]
    [InlineData("", KeyA, "opened")]
    [InlineData(KeyA, KeyB, "632")]
    [InlineData(KeyA, "", "opened")]
    public void A_two_key_door_with_nothing_selected_opens_only_when_one_of_its_names_is_empty(string first, string second, string outcome)
    {
        Start(Veskaro);
        Have(KeyA, KeyB, Coin);
        // The coin matches neither key, so the door can open only through an empty name. With both
        // names filled it stays shut and shows text 632, although both keys are in the bag.
        Choose(Coin);
        var door = Door(first, second);
        TapSpot(door);
        Assert.Equal(outcome == "opened" ? "1" : null, Value("Door"));
        if (outcome == "632") Assert.Equal(Text("632"), Top);
    }

    [Theory]
    [InlineData(KeyA)]
    [InlineData(KeyB)]
    public void A_two_key_door_removes_only_the_key_that_was_selected(string key)
    {
        Start(Veskaro);
        Have(KeyA, KeyB);
        var door = Door(KeyA, KeyB);
        Choose(key);
        TapSpot(door);
        Assert.Equal("1", Value("Door"));
        // The unused key stays in front and the note is added behind it; the comparison covers
        // order as well as content.
        Assert.Equal([key == KeyA ? KeyB : KeyA, Note], BagItems);
    }

    [Theory]
    [InlineData(Veskaro)]
    [InlineData(Ostrevik)]
    public void A_give_once_shelf_gives_nothing_while_the_item_is_held_and_again_once_it_left(string copy)
    {
        Start(copy);
        string item = Items[copy][0];
        // The global prefix is needed because Ostrevik by itself means the inherited constant
        // here, not the namespace; the alias V serves the same purpose for Veskaro.
        MiddleOperationBase shelf = copy == Veskaro ? Spot<V.OperationGetOne>("Shelf") : Spot<global::Ostrevik.OperationGetOne>("Shelf");
        shelf.m_OperationName = "Shelf";
        shelf.m_GetItemNames = [item];
        shelf.Init();
        TapSpot(shelf);
        TapSpot(shelf);
        Assert.Equal([item], BagItems);
        // The flag is saved, yet the shelf stays usable: what stops the second tap is the item in
        // the bag, not the flag.
        Assert.Equal("1", Value("Shelf"));
        Bag.Delete(item);
        Host.Step();
        TapSpot(shelf);
        Assert.Equal([item], BagItems);
    }

    [Theory]
    [InlineData(Veskaro)]
    [InlineData(Ostrevik)]
    public void A_talking_spot_gives_after_its_paragraph_and_with_the_paragraph_watched_does_nothing_and_never_completes(string copy)
    {
        Start(copy);
        string chat = copy == Veskaro ? Chat : "Gallery_Chat", item = Items[copy][1];
        // Both spots built here share one paragraph and one item but have different operation
        // names, so the second differs from the first by its unsaved flag alone.
        MiddleOperationBase Guard(string name)
        {
            var op = copy == Veskaro ? (MiddleOperationBase)Spot<V.OperationChat>(name) : Spot<global::Ostrevik.OperationChat>(name);
            op.m_OperationName = name;
            op.m_GetItemNames = [item];
            // The paragraph id is set through each game's own type, as the variable has the shared
            // base type.
            if (op is V.OperationChat v) v.m_ChatID = chat;
            if (op is global::Ostrevik.OperationChat o) o.m_ChatID = chat;
            op.Init();
            return op;
        }
        var guard = Guard("Guard");
        TapSpot(guard);
        Assert.True(ChatOpen);
        // While the dialogue is open nothing is saved yet; flag, watched mark and item are checked
        // once it is closed.
        Assert.Null(Value("Guard"));
        CloseChat();
        Assert.Equal(("1", "1"), (Value("Guard"), Value("WatchChat" + chat)));
        Assert.Equal([item], BagItems);

        // This spot's own flag is unset, so its silence comes from the paragraph being watched
        // already. The second of waiting gives a late dialogue time to appear.
        var again = Guard("Again");
        TapSpot(again);
        Host.StepSeconds(1);
        Assert.False(ChatOpen);
        Assert.Null(Value("Again"));
        Assert.Equal([item], BagItems);
    }

    [Fact]
    public void A_talking_spot_waits_for_its_prerequisite_in_silence()
    {
        Start(Veskaro);
        var guard = Spot<V.OperationChat>("Guard");
        guard.m_OperationName = "Guard";
        guard.m_NeedPreOperation = "Gate";
        guard.Init();
        TapSpot(guard);
        Assert.False(ChatOpen);
        Assert.Null(Value("Guard"));
        Done("Gate");
        // No paragraph was set on this spot, so once its prerequisite is done the tap completes it
        // directly, with no dialogue to close.
        TapSpot(guard);
        Assert.Equal("1", Value("Guard"));
    }

    /// <summary>
    /// The first tap is at 0, the second at 0.5 falls in the busy time, and at 1.1 the end text is
    /// up and the bell can be rung again. Its callback comes with the tap, not at the end of the
    /// busy time.
    /// </summary>
    [Fact]
    public void A_bell_ignores_taps_while_busy_even_the_sound_then_shows_its_end_text_and_rings_again()
    {
        Start(Veskaro);
        var bell = Spot<V.OperationButton>("Bell");
        bell.m_OperationName = "Bell";
        bell.m_EndTip = "632";
        int rung = 0;
        bell.m_CompleteCall = new V.EventTrigger();
        bell.m_CompleteCall.m_CallBackEvent!.AddListener(() => rung++);
        bell.Init();
        Backend.Clear();
        TapSpot(bell);
        // The count after the first tap is the baseline, so the test does not depend on how many
        // sounds one ring makes.
        int sounds = Played.Length;
        Host.StepSeconds(0.5);
        TapSpot(bell);
        Assert.Equal((1, sounds), (rung, Played.Length));
        Assert.NotEqual(Text("632"), Top);
        Host.StepSeconds(0.6);
        Assert.Equal(Text("632"), Top);
        TapSpot(bell);
        Assert.Equal(2, rung);
        // Nothing is saved even after two rings, which is why the bell stays usable.
        Assert.Null(Value("Bell"));
    }

    [Fact]
    public void A_delayed_crate_goes_dead_and_is_saved_at_once_and_fades_after_its_delay_and_a_rebuilt_scene_shows_it_done()
    {
        Start(Veskaro);
        var crate = Spot<V.OperationDelayedItem>("Crate");
        var own = crate.GetComponent<Image>()!;
        crate.m_OperationName = "Crate";
        crate.m_delayedTime = 2f;
        crate.m_HideImages = [own];
        // The same image is in both lists: it stops taking taps at once, but keeps its alpha of 1
        // until the delay has passed.
        crate.m_RayCastFalseImages = [own];
        int before = 0;
        crate.m_delayedBeforeCall = new V.EventTrigger();
        crate.m_delayedBeforeCall.m_CallBackEvent!.AddListener(() => before++);
        crate.Init();
        TapSpot(crate);
        Assert.Equal(("1", false, 1, 1f), (Value("Crate"), own.RaycastTarget, before, own.Color.a));
        // At 1.5 seconds the 2 second delay is still running. The next step reaches 3.2, which
        // leaves 1.2 seconds for the fade.
        Host.StepSeconds(1.5);
        Assert.Equal(1f, own.Color.a);
        Host.StepSeconds(1.7);
        Assert.Equal(0f, own.Color.a);

        // A new object with the saved operation name. No time is stepped after Init, so the faded
        // look has to be set directly and not by a new fade.
        var rebuilt = Spot<V.OperationDelayedItem>("Crate2");
        rebuilt.m_OperationName = "Crate";
        rebuilt.m_HideImages = [rebuilt.GetComponent<Image>()];
        rebuilt.Init();
        Assert.Equal(0f, rebuilt.GetComponent<Image>()!.Color.a);
    }

    [Fact]
    public void A_delayed_crate_refuses_by_its_top_text_only()
    {
        Start(Veskaro);
        Have(Coin);
        Choose(Coin);
        var crate = Spot<V.OperationDelayedItem>("Crate");
        crate.m_OperationName = "Crate";
        // The selected coin is the item that the crate refuses. Both a paragraph and a top text
        // are set for that refusal, and the checks expect the text without the dialogue.
        crate.m_assignFailedSelectItemName = Coin;
        crate.m_assignFailedChatId = Chat;
        crate.m_assignFailedTopId = "632";
        crate.Init();
        TapSpot(crate);
        Assert.False(ChatOpen);
        Assert.Equal(Text("632"), Top);
        Assert.Null(Value("Crate"));
    }

    [Fact]
    public void A_hatch_appears_exactly_while_its_flag_is_done_and_once_done_itself_shows_its_final_look()
    {
        Start(Veskaro);
        // Each hatch uses its object name as operation name, so each has its own flag, while all
        // of them wait for the same Lever flag.
        V.OperationActiveItem Hatch(string name)
        {
            var hatch = Spot<V.OperationActiveItem>(name);
            hatch.m_OperationName = name;
            hatch.m_completeOperationNameShow = "Lever";
            hatch.m_HideImages = [hatch.GetComponent<Image>()];
            hatch.Init();
            return hatch;
        }
        Assert.False(Hatch("Hatch").GameObject.ActiveSelf);
        Done("Lever");
        var shown = Hatch("Hatch2");
        Assert.True(shown.GameObject.ActiveSelf && shown.isInit);
        // The hatch's own flag is saved before it is built, with Lever done as well, so Init goes
        // straight to the final look and its image is transparent.
        Done("Hatch3");
        Assert.Equal(0f, Hatch("Hatch3").GetComponent<Image>()!.Color.a);
    }

    [Fact]
    public void A_sign_hides_from_the_next_enable_after_its_flag_is_saved()
    {
        Start(Veskaro);
        var sign = Picture("Sign");
        sign.RaycastTarget = true;
        var show = sign.GameObject.AddComponent<V.OperationShow>();
        show.m_operationName = "Lever";
        show.m_isShow = false;
        // The fields were set after the component was added, so switching the object off and on
        // gives it an enable that sees them.
        sign.GameObject.SetActive(false);
        sign.GameObject.SetActive(true);
        Assert.Equal((1f, true), (sign.Color.a, sign.RaycastTarget));
        // Saving the flag changes nothing on a sign that is already enabled; the switch off and on
        // below is what makes it look again.
        Done("Lever");
        Assert.Equal(1f, sign.Color.a);
        sign.GameObject.SetActive(false);
        sign.GameObject.SetActive(true);
        Assert.Equal((0f, false), (sign.Color.a, sign.RaycastTarget));
    }

    [Fact]
    public void A_talk_button_plays_its_paragraph_with_its_text_and_once_watched_shows_neither()
    {
        Start(Veskaro);
        var talk = Spot<V.SayChat>("Talk");
        talk.m_FirstChatId = Chat;
        talk.m_NextTopTipId = "632";
        int done = 0;
        talk.m_CompleteCall = new V.EventTrigger();
        talk.m_CompleteCall.m_CallBackEvent!.AddListener(() => done++);
        talk.Say();
        Host.Step();
        Assert.True(ChatOpen);
        Assert.Equal(Text("632"), Top);
        CloseChat();
        // The callback has run once by the time the dialogue is closed and its paragraph marked as
        // watched.
        Assert.Equal(("1", 1), (Value("WatchChat" + Chat), done));
        // The text of the first talk is wiped, so an empty top afterwards shows that the second
        // call wrote nothing.
        V.UIRoot.Instance!.m_TopText!.Content = "";
        talk.Say();
        Host.Step();
        Assert.False(ChatOpen);
        Assert.Equal("", Top);
    }

    /// <summary>
    /// Returns the parts that the claw sequence changes, so tests can check them mid-way. The
    /// operation name is "Bin" whatever the object is called, so bins built here share one saved
    /// flag.
    /// </summary>
    private (V.VkWasteContainerOperationItem Bin, Image Claw, Image Waste, Sprite Closed) Bin(string name = "Bin")
    {
        var bin = Spot<V.VkWasteContainerOperationItem>(name);
        var claw = Picture("Claw");
        var waste = Picture("Waste");
        var closed = new Sprite("Claw_Closed", null, default, default);
        bin.m_OperationName = "Bin";
        bin.m_NeedSelectItemName = KeyA;
        bin.m_GetItemNames = [Coin];
        bin.m_clampImage = claw;
        // The open sprite comes first and the closed one second; the closed one is kept in a
        // variable so that the test can compare it with what the claw shows.
        bin.m_clampSprite = [new Sprite("Claw_Open", null, default, default), closed];
        bin.m_wasteImage = waste;
        bin.Init();
        return (bin, claw, waste, closed);
    }

    private static bool Blocking => V.UIRoot.Instance!.m_LoadingBg!.RaycastTarget;

    /// <summary>
    /// At 1.05 seconds the claw is at its grip position with the closed sprite and the waste
    /// hidden, but nothing is saved. At 2.25 it has been lifted, the blocker is off, and the flag
    /// and the item are there.
    /// </summary>
    [Fact]
    public void The_claw_goes_down_closes_lifts_behind_the_blocker_and_then_the_bin_gives_its_item()
    {
        Start(Veskaro);
        Have(KeyA);
        Choose(KeyA);
        var (bin, claw, waste, closed) = Bin();
        TapSpot(bin);
        Assert.True(Blocking);
        Host.StepSeconds(1.05);
        Assert.Equal(V.VkWasteContainerOperationItem.GripPosition, claw.Transform.LocalPosition);
        Assert.Equal((closed, 0f), (claw.Sprite, waste.Color.a));
        Assert.Null(Value("Bin"));
        Host.StepSeconds(1.2);
        Assert.Equal(V.VkWasteContainerOperationItem.LiftHeight, claw.Transform.LocalPosition.y);
        Assert.False(Blocking);
        Assert.Equal("1", Value("Bin"));
        Assert.Contains(Coin, BagItems);
    }

    [Fact]
    public void The_claw_checks_again_after_its_sequence_and_frees_the_blocker_when_the_bin_is_destroyed_mid_way()
    {
        Start(Veskaro);
        Have(KeyA);
        Choose(KeyA);
        var (bin, _, _, _) = Bin();
        TapSpot(bin);
        Host.StepSeconds(1.5);
        Bag.Delete(KeyA); // the key leaves the bag mid-way: the item-use tap at the end refuses
        Host.StepSeconds(1);
        // The refused bin must still release the blocker, or the player could not tap anything
        // afterwards.
        Assert.False(Blocking);
        Assert.Null(Value("Bin"));

        // The first bin saved no flag, so a second one under the same operation name can start its
        // sequence again.
        Have(KeyA);
        Choose(KeyA);
        var second = Bin("Bin2");
        TapSpot(second.Bin);
        Host.StepSeconds(0.5);
        Assert.True(Blocking);
        // Half a second in, the sequence is still running. The blocker belongs to the UI root and
        // outlives the bin, so destroying the bin has to release it.
        EngineObject.Destroy(second.Bin.GameObject);
        Host.Step();
        Assert.False(Blocking);
    }

    [Fact]
    public void A_language_text_writes_its_key_at_start_and_without_a_label_does_nothing()
    {
        Start(Veskaro);
        var title = Label("Title");
        var text = title.GameObject.AddComponent<V.LanguageText>();
        text.m_LanguageKey = "632";
        // The step gives the new component its start, which is when it writes the text.
        Host.Step();
        Assert.Equal(Text("632"), title.Content);
        // This object has an image but no label, so both the start and a direct Refresh with null
        // must pass without an exception and leave m_Text null.
        var bare = Picture("Bare").GameObject.AddComponent<V.LanguageText>();
        bare.m_LanguageKey = "632";
        Host.Step();
        bare.Refresh(null);
        Assert.Null(bare.m_Text);
    }

    /// <summary>Bag item, flag done → the paragraph the close-up opens with (null: none).</summary>
    [Theory]
    [InlineData("", false, Chat)]
    [InlineData("", true, "26")]
    [InlineData(Coin, false, null)]
    [InlineData(KeyA, true, Chat)]
    public void A_plot_close_up_opens_with_its_paragraph_by_flag_or_only_while_the_bag_holds_its_item(string bagItem, bool flagDone, string? expected)
    {
        // Key A is the one item in the bag. Without a bag condition the Lever flag picks the
        // paragraph: unset gives 27, set gives 26. With a condition the bag decides: the missing
        // coin gives none, and held key A gives 27 even though the flag is done.
        Start(Veskaro);
        Have(KeyA);
        if (flagDone) Done("Lever");
        var pop = Spot<V.BagPopBasePlot>("Plot");
        pop.m_OpenChatId = Chat;
        pop.m_OpenChatId2 = "26";
        pop.m_OpenCompleteName = "Lever";
        pop.m_bagIncludeItemName = bagItem;
        pop.m_OpenPopName = "PlotOpened";
        pop.OpenWindow();
        Host.Step();
        Assert.Equal(expected is not null, ChatOpen);
        CloseChat();
        // Opening is recorded in each case, including the one where no paragraph plays.
        Assert.Equal("1", Value("PlotOpened"));
        if (expected is not null) Assert.Equal("1", Value("WatchChat" + expected));
        // The paragraph that was not expected must stay unwatched; where none is expected, it is
        // the first one that is checked.
        Assert.Null(Value("WatchChat" + (expected == Chat ? "26" : Chat)));
    }
}
