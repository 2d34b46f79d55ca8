/*
 * Checks what a tapped operation shows, raises, removes and saves, using an operation built in
 * code on top of a seeded bag. Fixture prepares the save, the bag window, the optional chapter
 * panel and the operation; a test then fills in the fields it needs and taps. Event triggers made
 * by Trigger append their names to the shared _raised list, so the order of events can be compared
 * as one string. The chain runs over frames, so most outcomes are read only after the host has
 * been stepped.
 */
using Engine;
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Framework.Puzzles.Mirelund;

using global::Mirelund;

/// <summary>
/// The operation model on a fixture operation in chapter 0: the order of the item checks and their
/// one message, the man-or-cat gate, and the chain's bookkeeping (dialogue after, follow-up rule,
/// conditional removals, an unknown given item).
/// </summary>
public sealed class OperationRulesTests : MirelundControllerTest
{
    private const string Key = "MRL_0DM_Key", Rope = "MRL_0DM_Rope", Hook = "MRL_0DM_Hook";

    private Window_Bag Window { get; set; } = null!;

    private readonly List<string> _raised = [];

    /// <summary>
    /// The bag is seeded before its window opens, so that the window finds the items. Without
    /// openChapter there is no chapter panel, which the form gate treats differently. Fields set by
    /// a test after this method still count, because the tap reads them; a test whose setup matters
    /// to Init calls Init again. The log is cleared last, so error checks see only what the test
    /// itself causes.
    /// </summary>
    private OperationItem Fixture(bool openChapter = true, params string[] items)
    {
        MirelundSeed.Bag(Host.DataDirectory, 0, items);
        Window = Window_Bag.OpenWindow()!;
        if (openChapter)
        {
            OpenChapter(MissionName.Mission0);
            Host.StepSeconds(2.5);
        }
        var op = new SceneObject("Fixture").AddComponent<OperationItem>();
        op.m_OperationName = "Fix_Op";
        op.m_FailCall = Trigger("fail");
        op.Init();
        Host.Log.Clear();
        return op;
    }

    /// <summary>
    /// The name is recorded when the event fires, not when the trigger is made, so _raised holds
    /// firing order.
    /// </summary>
    private EventTrigger Trigger(string name)
    {
        var trigger = new EventTrigger();
        trigger.m_CallBackEvent!.AddListener(() => _raised.Add(name));
        return trigger;
    }

    /// <summary>
    /// Calls the click handler directly, without a hit test, so the fixture needs no picture or
    /// place on screen.
    /// </summary>
    private static void Tap(OperationItem op) => op.OnPointerClick(new PointerEventData(null));

    /// <summary>
    /// A disabled top text counts as empty, so an old message that is hidden but still stored is
    /// not mistaken for a new one.
    /// </summary>
    private string Tip => Canvas.m_TopText!.Enabled ? Canvas.m_TopText.Content : "";

    /// <summary>
    /// The rows walk down the order of checks. With Rope selected and no flag, the first missing
    /// step speaks and raises its own event before the general one, giving "first,fail"; the second
    /// step stays silent. With both flags done and Rope selected everything passes, so there is
    /// neither a message nor a failure event.
    /// </summary>
    public static TheoryData<string, string, string, string> Checks => new()
    {
        // selected item, flags done, the message shown, the events raised
        { Hook, "", "Refused hook", "fail" },
        { Rope, "", "First step missing", "first,fail" },
        { Rope, "Fix_First", "Second step missing", "second,fail" },
        { Key, "Fix_First,Fix_Second", "603", "fail" },
        { "", "Fix_First,Fix_Second", "Nothing selected", "fail" },
        { Rope, "Fix_First,Fix_Second", "", "" },
    };

    [Theory]
    [MemberData(nameof(Checks))]
    public void A_refused_item_speaks_before_a_missing_step_which_speaks_before_the_needed_item(string selected, string done, string shown, string raised)
    {
        // The same three checks are set for all rows; only the selection and the saved flags
        // differ. Hook without any flag would fail the refusal, the step and the needed-item
        // checks, and only the refusal may answer.
        var op = Fixture(true, Key, Rope, Hook);
        op.m_ErrorTips = [new SelectErrorTips { m_ItemName = Hook, m_FailedTopTextId = "Refused hook" }];
        op.m_LastCompleteItem =
        [
            new LastCompleteItem { m_LastCompletesName = "Fix_First", m_LastCompletesFailedTopTextId = "First step missing", m_LastCompletesFailCall = Trigger("first") },
            new LastCompleteItem { m_LastCompletesName = "Fix_Second", m_LastCompletesFailedTopTextId = "Second step missing", m_LastCompletesFailCall = Trigger("second") },
        ];
        op.m_SelectItem = new OperSelectItem { m_ItemName = Rope, m_NoSelectItemTextID = "Nothing selected" };
        // An empty list of flags splits into nothing, so no flag with an empty name is saved.
        foreach (var flag in done.Split(',', StringSplitOptions.RemoveEmptyEntries)) DataMgr.SaveDo(flag);
        if (selected.Length > 0) Window.SetChooseItem(selected);
        // Hides any tip left from the setup, so that the one compared below comes from the tap.
        Canvas.HideTopText();

        Tap(op);

        // "603" has a text: the tip shows its words.
        Assert.Equal((shown == "603" ? "That does not work here." : shown, raised), (Tip, string.Join(",", _raised)));
    }

    [Fact]
    public void A_watched_refusal_dialogue_falls_back_to_its_top_message()
    {
        // The refusal has both a dialogue and a top message. The first tap opens the dialogue with
        // no tip; once it has been read to its end, the same refusal can only show the top
        // message.
        var op = Fixture(true, Hook);
        op.m_ErrorTips = [new SelectErrorTips { m_ItemName = Hook, m_FailedChatID = "D0_DM_000", m_FailedTopTextId = "Refused hook" }];
        Window.SetChooseItem(Hook);
        Canvas.HideTopText();

        Tap(op);
        Assert.Equal((true, ""), (Window_Chat.GetWindow() is { IsOpen: true }, Tip));
        EndChat();

        Tap(op);
        Assert.Equal("Refused hook", Tip);
    }

    /// <summary>
    /// The gate compares the asked form with the saved cat flag, and only while a panel is open.
    /// The last two rows ask for the wrong form and still pass, because there is no panel.
    /// </summary>
    public static TheoryData<bool, OpenType, bool, string> Forms => new()
    {
        // a panel open, the form asked, the player is the cat, the tip (empty: passes)
        { true, OpenType.OpenTypeCat, false, "Only the cat can get in there." },
        { true, OpenType.OpenTypeMan, true, "Only the man can do that." },
        { true, OpenType.OpenTypeCat, true, "" },
        { true, OpenType.OpenTypeNone, true, "" },
        { false, OpenType.OpenTypeCat, false, "" },
        { false, OpenType.OpenTypeMan, true, "" },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void The_form_gate_refuses_the_other_form_with_its_tip_and_passes_without_a_panel(bool panel, OpenType type, bool cat, string tip)
    {
        var op = Fixture(panel);
        op.m_OpenType = type;
        DataMgr.SaveBool(MPanelBase.CatKey, cat);

        // IsHandstand returns true when the operation may go on and false when it has put up a
        // tip, so the result must match whether the expected tip is empty.
        Assert.Equal((tip.Length == 0, tip), (op.IsHandstand(), Tip));
    }

    [Fact]
    public void A_watched_end_dialogue_with_the_bars_slides_none_in_and_the_bookkeeping_follows_a_second_later()
    {
        // The end dialogue is saved as watched beforehand, so there is nothing to play and the
        // movie bars must stay out. After two frames the state is still unwritten and touch is
        // off; 1.2 s later the state is saved and touch is back.
        var op = Fixture();
        op.m_EndChat = "D0_DM_000";
        op.m_IsEndChatMovie = true;
        DataMgr.SaveDo("D0_DM_000");

        Tap(op);
        Host.Step(2);
        Assert.Equal((false, "", false), (Canvas.m_IsMovieState, DataMgr.GetString("Fix_Op", ""), op.CanTouch));
        Host.StepSeconds(1.2);
        Assert.Equal((false, false, "1", true), (Canvas.m_IsMovieState, Window_Chat.GetWindow() is { IsOpen: true }, DataMgr.GetString("Fix_Op", ""), op.CanTouch));
    }

    [Fact]
    public void The_bookkeeping_runs_the_empty_follow_up_each_time_and_removes_only_the_due_items()
    {
        // With m_IsSave off the operation never becomes done, so it can complete twice and Fix_Op
        // stays empty. The follow-up names no conditions and therefore fires after both
        // completions. Key goes on the first tap and is missing on the second, which gives the one
        // error; Hook waits for Fix_NotDone and stays without an error.
        var op = Fixture(true, Key, Rope, Hook);
        op.m_IsSave = false;
        op.m_DeleteItems =
        [
            new DeleteItem { m_ItemName = Key },
            new DeleteItem { m_ItemName = Hook, m_KeyCompletes = ["Fix_NotDone"] },
        ];
        op.m_CompleteConditionItem = new CompleteConditionItem { m_CompleteCall = Trigger("follow-up"), m_SaveOperationName = ["Fix_Follow"] };
        op.m_CompleteCall = Trigger("complete");

        Tap(op);
        Host.Step(3);
        Tap(op);
        Host.Step(3);

        Assert.Equal("complete,follow-up,complete,follow-up", string.Join(",", _raised));
        Assert.Equal((Rope + "," + Hook, "1", ""), (string.Join(",", GameDataManager.BagItems), DataMgr.GetString("Fix_Follow", ""), DataMgr.GetString("Fix_Op", "")));
        Assert.Equal([OperationBase.NoDeleteItemLog + Key], Errors);
    }

    [Fact]
    public void An_unknown_given_item_is_logged_and_the_flags_and_state_still_follow()
    {
        // Key stands after the unknown name and does not reach the bag either, so the unknown name
        // ends the giving. The chain itself goes on and saves both flags.
        var op = Fixture(true, Rope);
        op.m_GetItemNames = ["MRL_Nothing", Key];
        op.m_SaveOperationName = ["Fix_Saved"];

        Tap(op);
        Host.Step(3);

        Assert.Equal([OperationBase.NoGetItemLog + "MRL_Nothing"], Errors);
        Assert.Equal((Rope, "1", "1"), (string.Join(",", GameDataManager.BagItems), DataMgr.GetString("Fix_Saved", ""), DataMgr.GetString("Fix_Op", "")));
    }

    [Fact]
    public void Several_items_with_nothing_selected_show_the_pending_sub_operations_refusal()
    {
        // Only the fixture's bag and chapter are needed here, so the operation it returns is
        // dropped.
        Fixture(true, Key);
        var whole = new SceneObject("Crate").AddComponent<OperationMoreSame>();
        whole.m_OperationName = "Fix_Crate";
        OperationItem Sub(string name, string need, string tip)
        {
            var sub = new SceneObject(name).AddComponent<OperationItem>();
            (sub.m_OperationName, sub.m_SelectItem) = (name, new OperSelectItem { m_ItemName = need, m_NoSelectItemTextID = tip });
            return sub;
        }
        whole.m_UseItemAnim = [Sub("Fix_A", Key, "Needs the key"), Sub("Fix_B", Hook, "Needs the hook")];
        // With Fix_B done, Fix_A is the pending part, so its tip is the one shown although Fix_B
        // has a tip too. The crate's own flag stays empty.
        DataMgr.SaveDo("Fix_B");

        whole.OnPointerClick(new PointerEventData(null));

        Assert.Equal(("Needs the key", ""), (Tip, DataMgr.GetString("Fix_Crate", "")));
    }

    [Fact]
    public void The_saving_tap_writes_the_state_and_flags_as_the_chain_starts_and_an_empty_after_init_entry_is_logged()
    {
        var op = Fixture();
        op.m_SaveOperationName = ["Fix_Saved"];
        op.m_DeleteOperationName = ["Fix_Reset"];
        op.m_EndChat = "D0_DM_000";
        DataMgr.SaveDo("Fix_Reset");

        // No frame is stepped before the check: the flags are written within the call, while touch
        // stays off because the chain with its end dialogue is still to run. The reset flag reads
        // "0" rather than the empty default, so it is overwritten, not removed.
        op.OnPointerClickSave(false);
        Assert.Equal(("1", "1", "0", false), (DataMgr.GetString("Fix_Op", ""), DataMgr.GetString("Fix_Saved", ""), DataMgr.GetString("Fix_Reset", ""), op.CanTouch));

        op.m_AfterInit = [null];
        op.Init();
        Assert.Equal(["m_AfterInit[0] == null"], Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Look_first_plays_only_the_sequence_else_the_clip_then_the_sequence_then_the_look(bool lookFirst)
    {
        // The scale sequence lasts 0.5 s, so the look at 0.25 s falls in its middle, where the two
        // orders differ. Init runs again because the components and isTweenFirstRun are set after
        // the fixture's own Init.
        var op = Fixture();
        var image = op.GameObject.AddComponent<Image>();
        var clip = op.GameObject.AddComponent<AnimBase>();
        op.GameObject.AddComponent<EngineAnimComponent>().m_Anim = clip;
        op.GameObject.AddComponent<AnimationComponent>().m_AnimInfos = [new AnimComInfo { m_AnimType = AnimType.Scale, m_Image = image, m_Value = new Vector3(1.2f, 1.2f, 1f), m_Time = 0.5f }];
        op.m_HideImages = [image];
        op.isTweenFirstRun = lookFirst;
        op.Init();

        Tap(op);
        Host.StepSeconds(0.25);

        // Look first: the picture fades while the sequence plays and the clip never runs (a clip-less one warns when it runs);
        // else the clip has run, the sequence plays and the picture waits for both.
        bool clipRan = Host.Log.OfKind(LogKind.Warning).Any(w => w.Text.StartsWith("AnimBase", StringComparison.Ordinal));
        Assert.Equal((lookFirst, !lookFirst), (image.Color.a < 1f, clipRan));
        // By now both orders have finished and must agree: the picture is fully faded and the
        // state saved.
        Host.StepSeconds(1.5);
        Assert.Equal((0f, "1"), (image.Color.a, DataMgr.GetString("Fix_Op", "")));
    }
}
