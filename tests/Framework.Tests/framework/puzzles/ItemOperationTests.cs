/*
 * Taps item spots and toggle spots in the four copies of the game and checks what a tap gives,
 * takes, says and saves. A test starts one copy, fills the bag, sets the fields of a spot, calls
 * its Init, selects an item where needed and taps. The result is read from the saved value under
 * the operation's name, the bag's content, the text at the top and whether a dialogue is open. A
 * dialogue has to be closed before its watched flag is read or the next tap is made.
 */
using Engine;

namespace Game.Tests.Framework.Puzzles;

/// <summary>The item and toggle operations tapped with what the bag holds and selects: refusals, the needed item, the prerequisite, the gated removals, and the copies' rules.</summary>
public sealed class ItemOperationTests : OperationHostTest
{
    private const string Key = "Vk_PoliceKey", Note = "Vk_PoliceNote", Ticket = "Vk_Ticket", Coin = "Vk_Coin", Body = "Vk_PistolBody", Clip = "Vk_PistolClip";

    /// <summary>A dialogue paragraph the Veskaro table has.</summary>
    private const string Chat = "27";

    /// <summary>
    /// Builds a spot that wants the key, gives the clip, takes the key away and otherwise shows
    /// text 4211. The caller's changes run after these defaults and before Init, so they can
    /// override any of them and Init sees the final values.
    /// </summary>
    private global::Veskaro.OperationItem Cabinet(Action<global::Veskaro.OperationItem>? setup = null)
    {
        var op = Spot<global::Veskaro.OperationItem>("Cabinet");
        op.m_OperationName = "Cabinet";
        op.m_NeedSelectItemName = Key;
        op.m_FailedTopTextId = "4211";
        op.m_GetItemNames = [Clip];
        op.m_DeleteItemNames = [Key];
        setup?.Invoke(op);
        op.Init();
        return op;
    }

    /// <summary>Selection and fields → what the tap does, on Veskaro's rules.</summary>
    public static TheoryData<string, string, string> Veskaro_taps => new()
    {
        // The refused item wins over the needed one: its dialogue, nothing given.
        { "refused note with a dialogue, also the needed item", Note, "chat" },
        // A refused item without texts goes on: needed here, so it opens.
        { "refused note without texts, also the needed item", Note, "opened" },
        { "nothing selected", "", "top 4211" },
        { "another item", Coin, "top 632" },
        { "a further refused item with its text", Ticket, "top 4212" },
        { "a further refused item whose text is missing", Clip, "top 632" },
        { "the key", Key, "opened" },
    };

    [Theory]
    [MemberData(nameof(Veskaro_taps))]
    public void A_Veskaro_item_spot_refuses_explains_or_opens_by_what_is_selected(string row, string selected, string outcome)
    {
        // The outcome column is a small code: "chat" for a dialogue with nothing saved, "opened"
        // for a completed operation, and "top" with a text id for a refusal in words.
        Start(Veskaro);
        Have(Key, Note, Coin, Ticket, Clip);
        var op = Cabinet(op =>
        {
            // The further refused items pair with their texts by index. Ticket at index 0 has
            // 4212; Clip at index 1 has no partner in the shorter list, so its row expects the
            // general text 632 instead.
            op.m_assignFailedSelectItemName = Note;
            op.m_assignFailedSelectOtherItemName = [Ticket, Clip];
            op.m_assignFailedSelectOtherTopId = ["4212"];
            // In both note rows the note is refused and needed at once. They differ just in the
            // dialogue id set below, and that alone decides whether the refusal stops the tap or
            // lets it open the cabinet.
            if (row.StartsWith("refused note", StringComparison.Ordinal))
            {
                op.m_NeedSelectItemName = Note;
                op.m_DeleteItemNames = [Note];
            }
            if (row == "refused note with a dialogue, also the needed item") op.m_assignFailedChatId = Chat;
        });
        // An empty name stands for no selection, so nothing is chosen and the tap meets the bag as
        // it was filled.
        if (selected.Length > 0) Choose(selected);
        TapSpot(op);
        switch (outcome)
        {
            case "chat":
                Assert.True(ChatOpen);
                CloseChat();
                // Read after closing, when a recorded dialogue would have left its flag: a
                // refusal's dialogue leaves none, so it can play again.
                Assert.Null(Value("WatchChat" + Chat));
                Assert.Null(Value("Cabinet"));
                break;
            case "opened":
                Assert.Equal("1", Value("Cabinet"));
                Assert.Contains(Clip, BagItems);
                break;
            default:
                // Cuts off "top " to get the id: "top 4212" becomes "4212", whose text must be the
                // one showing.
                Assert.Equal(Text(outcome[4..]), Top);
                Assert.Null(Value("Cabinet"));
                break;
        }
    }

    [Fact]
    public void A_watched_failure_dialogue_falls_to_the_text_and_an_unrecorded_one_plays_on_every_tap()
    {
        Start(Veskaro);
        var recorded = Cabinet(op =>
        {
            // With m_failedIsSave set, closing the dialogue saves WatchChat27 as "1". The second
            // tap finds that flag and falls back to text 4211.
            op.m_FailedChatId = Chat;
            op.m_failedIsSave = true;
        });
        TapSpot(recorded);
        CloseChat();
        Assert.Equal("1", Value("WatchChat" + Chat));
        TapSpot(recorded);
        Assert.False(ChatOpen);
        Assert.Equal(Text("4211"), Top);

        // The second spot is built under the same name, so the first is removed at once to leave a
        // single Cabinet to tap.
        EngineObject.DestroyImmediate(recorded.GameObject);
        // Paragraph 26 has no watched flag yet, unlike 27 from the first half, and m_failedIsSave
        // stays unset. So nothing may stop the dialogue on the second tap.
        var unrecorded = Cabinet(op => op.m_FailedChatId = "26");
        for (int tap = 0; tap < 2; tap++)
        {
            TapSpot(unrecorded);
            Assert.True(ChatOpen);
            CloseChat();
        }
        Assert.Null(Value("WatchChat26"));
    }

    [Fact]
    public void With_the_needed_item_but_no_prerequisite_the_text_and_the_unrecorded_dialogue_both_come()
    {
        Start(Veskaro);
        Have(Key);
        var op = Cabinet(op =>
        {
            // The key will be selected but Drawer is not done, which takes a different path from a
            // wrong item: text and dialogue come together, and the dialogue goes unrecorded
            // although m_failedIsSave is true.
            op.m_lastOperationName = "Drawer";
            op.m_FailedChatId = Chat;
            op.m_failedIsSave = true;
        });
        Choose(Key);
        TapSpot(op);
        Assert.Equal((Text("4211"), true), (Top, ChatOpen));
        CloseChat();
        Assert.Equal((null, null, true), (Value("Cabinet"), Value("WatchChat" + Chat), BagItems.Contains(Key)));
        // Marking the prerequisite done is the one change before the next tap. The key was neither
        // used up nor deselected by the refusal, so the cabinet opens without choosing it again.
        Done("Drawer");
        TapSpot(op);
        Assert.Equal("1", Value("Cabinet"));
    }

    [Theory]
    [InlineData(new[] { "A", "B" }, 0)]
    [InlineData(new[] { "A" }, 1)]
    [InlineData(new string[0], 2)]
    public void Each_done_flag_of_the_gated_list_removes_the_other_items_once_and_an_empty_list_never(string[] flags, int left)
    {
        Start(Veskaro);
        // Two bodies make the removals countable: flags A and B take one each and leave 0, A alone
        // leaves 1, and the empty list leaves 2. The note hangs on the separate single gate, also
        // A, so it goes in all three rows.
        Have(Body, Body, Note);
        Done("A");
        Done("B");
        var op = Spot<global::Veskaro.OperationItem>("Safe");
        op.m_OperationName = "Safe";
        op.m_DeleteItemOperationNames = flags;
        op.m_DeleteOtherItemName = [Body];
        op.m_DeleteItemOperationName = "A";
        op.m_DeleteItemName = Note;
        op.Init();
        TapSpot(op);
        Assert.Equal(left, BagItems.Count(i => i == Body));
        Assert.DoesNotContain(Note, BagItems);
    }

    [Fact]
    public void Ostrevik_sounds_every_tap_shows_its_text_and_dialogue_together_and_does_nothing_before_its_prerequisite()
    {
        Start(Ostrevik);
        var op = Spot<global::Ostrevik.OperationItem>("Door");
        op.m_OperationName = "Door";
        op.m_NeedSelectItemName = "Ostrevik_Key";
        op.m_FailedTopTextId = "535";
        // Takes whichever paragraph comes first in the table, so the test needs no particular id,
        // just a table that isn't empty.
        op.m_FailedChatId = global::Ostrevik.GameDataManager.m_ChatParagraphDic.Keys.First();
        op.Init();
        TapSpot(op);
        Assert.Equal((Text("535"), true), (Top, ChatOpen));
        Assert.Contains(Played, p => p.EndsWith("/button", StringComparison.Ordinal));
        CloseChat();
        Assert.Null(Value("WatchChat" + op.m_FailedChatId));

        var later = Spot<global::Ostrevik.OperationItem>("Later");
        later.m_OperationName = "Later";
        // The door was tapped without its key and never completed, so this prerequisite is unmet.
        later.m_lastOperationName = "Door";
        later.m_FailedTopTextId = "632";
        later.Init();
        // Forgets the sounds of the door's tap, so that the single sound found below belongs to
        // this tap.
        Backend.Clear();
        TapSpot(later);
        Assert.Equal((null, false), (Value("Later"), ChatOpen));
        Assert.NotEqual(Text("632"), Top);
        Assert.Single(Played);
    }

    [Fact]
    public void Quellin_names_each_given_item_at_the_top()
    {
        Start(Quellin);
        var op = Spot<Scrpts.Game01.OperationItem>("Drawer");
        op.m_OperationName = "Drawer";
        // Both items are named at the top in turn and the later text replaces the earlier, so Hook
        // is the one left to read after the tap.
        op.m_GetItemNames = ["PX_Rope", "PX_Hook"];
        op.Init();
        TapSpot(op);
        Assert.Equal((Text("PX_Hook"), "1"), (Top, Value("Drawer")));
        Assert.Equal(["PX_Rope", "PX_Hook"], BagItems);
    }

    [Fact]
    public void Brasko_completes_before_it_writes_the_state_so_its_delayed_completion_event_comes()
    {
        Start(Brasko);
        var op = Spot<Game02.OperationItem>("Drawer");
        op.m_OperationName = "Drawer";
        op.m_GetItemNames = ["M7Glue"];
        int raised = 0;
        op.m_EventTriggerCompleteTween = new Game02.EventTrigger();
        op.m_EventTriggerCompleteTween.m_CallBackEvent!.AddListener(() => raised++);
        op.Init();
        TapSpot(op);
        // Right after the tap the state is already saved but the event has not been raised; it
        // comes within the next 0.15 seconds. Checking both moments shows that it is delayed and
        // not lost.
        Assert.Equal(("1", 0), (Value("Drawer"), raised));
        Host.StepSeconds(0.15);
        Assert.Equal(1, raised);
        Assert.Equal(["M7Glue"], BagItems);
    }

    [Fact]
    public void A_toggle_goes_on_with_the_needed_item_and_off_with_nothing_taking_back_what_it_gave_even_if_used_up()
    {
        Start(Veskaro);
        Have(Key);
        var shelf = Spot<global::Veskaro.OperationGetSet>("Shelf");
        shelf.m_OperationName = "Shelf";
        shelf.m_NeedSelectItemName = Key;
        shelf.m_FailedTopTextId = "4211";
        shelf.m_GetItemNames = [Note, Body];
        shelf.m_DeleteItemNames = [Key];
        shelf.Init();
        TapSpot(shelf);
        Assert.Equal((Text("4211"), null), (Top, Value("Shelf")));
        Choose(Key);
        TapSpot(shelf);
        Assert.Equal("1", Value("Shelf"));
        Assert.Equal([Note, Body], BagItems);
        // Removes one of the two given items as if the player had used it. Switching off must then
        // take back the note, cope with the missing body and return the key, leaving exactly the
        // key in the bag.
        global::Veskaro.Window_Bag.GetWindow()!.DeleteItem(Body);
        TapSpot(shelf);
        // Off is saved as "0", which differs from the missing value of a shelf that was never
        // switched on.
        Assert.Equal("0", Value("Shelf"));
        Assert.Equal([Key], BagItems);
    }
}
