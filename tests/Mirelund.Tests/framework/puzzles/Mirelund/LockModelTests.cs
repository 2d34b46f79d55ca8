/*
 * Exercises the lock base class on locks made in code: taps go straight to the trigger method,
 * solves to LockOpen, and the outcome is read from the saves, the log, the sounds and the open
 * windows. Make fills in a lock before Init runs, and Init draws, stores or reads back the keys. A
 * completion passes from LockOpen through sounds and dialogue to the saved flag and then to
 * closing, and the timed test steps the clock along that path. The last test goes through the HUD,
 * where the skip and reset components register their callbacks.
 */
using Engine;
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Framework.Puzzles.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund puzzle lock model on chapter 0's stores, on small puzzles made here: its drawn and
/// stored keys, the touch gate and tap limit, the success run on the 1/60 s clock, a refused
/// completion, and the skip and reset components on the HUD.
/// </summary>
public sealed class LockModelTests : MirelundControllerTest
{
    /// <summary>
    /// The log is emptied after the opening because some tests expect exactly one matching warning.
    /// </summary>
    public LockModelTests()
    {
        OpenChapter(MissionName.Mission0);
        Host.StepSeconds(2.5);
        Host.Log.Clear();
    }

    /// <summary>
    /// Saves are keyed by the flag, so tests that need an untouched lock use a new flag, and those
    /// that check stored values reuse one.
    /// </summary>
    private static T Make<T>(string flag, Action<T> set) where T : LockBase, new()
    {
        var puzzle = new SceneObject(flag).AddComponent<T>();
        puzzle.Transform.SetParent(Canvas.m_PanelParent!, false);
        puzzle.m_OpreationName = flag;
        set(puzzle);
        puzzle.Init([]);
        return puzzle;
    }

    private static LockBase Make(string flag, Action<LockBase> set) => Make<LockBase>(flag, set);

    /// <summary>
    /// A missing key reads as an empty string, which is how the tests express that nothing was
    /// stored.
    /// </summary>
    private static string Stored(string key) => DataMgr.GetString(key, "");

    private static string Joined(int[] key) => string.Join(',', key);

    /// <summary>Random types, the template's start, answer and max, a stored start; what is stored under "m_MyKey" and "m_Key" ("*": the drawn key).</summary>
    public static TheoryData<int, int, int[], int[], int, string, string, string> Keys => new()
    {
        // Both fixed: nothing stored.
        { 0, 0, [1, 2], [2, 1], 10, "", "", "" },
        // A one-digit answer is stored as one character and reads back.
        { 0, 1, [3], [], 10, "", "", "*" },
        // A stored start of the wrong length is drawn again.
        { 3, 0, [1, 2, 3], [3, 1, 2], 10, "1,2", "*", "" },
        // A stored start of the right length is kept.
        { 3, 0, [1, 2, 3], [3, 1, 2], 10, "2,1,3", "2,1,3", "" },
    };

    /// <summary>
    /// Each case builds the lock twice under one flag. The first build shows what is drawn, kept or
    /// taken from the template, and the second, with another seed, shows that the result stays.
    /// </summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void The_keys_are_drawn_once_and_stored_or_taken_from_the_template(int myType, int keyType, int[] myKey, int[] key, int max, string storedStart, string expectedStart, string expectedKey)
    {
        // The arrays are copied, so both builds start from the same template even if a lock
        // changes its arrays in place.
        void Set(LockBase p) => (p.m_RandomMyKeyType, p.m_RandomKeyType, p.m_MyKey, p.m_Key, p.m_MaxKey) = (myType, keyType, [.. myKey], [.. key], max);
        RandomSource.ResetShared(7);
        // Written before the first build, since Init is what decides whether a stored start is
        // usable. "1,2" has two entries where the template has three, so it is replaced by a new
        // draw.
        if (storedStart.Length > 0) DataMgr.SaveString("Kp_m_MyKey", storedStart);
        var puzzle = Make("Kp_", Set);
        string start = Joined(puzzle.m_MyKey), answer = Joined(puzzle.m_Key);
        Assert.Equal(start, Joined(puzzle.m_InitKey));
        // An asterisk in the data means the value was drawn, so the expected text is taken from
        // the lock itself.
        Assert.Equal((expectedStart == "*" ? start : expectedStart, expectedKey == "*" ? answer : expectedKey), (Stored("Kp_m_MyKey"), Stored("Kp_m_Key")));
        // A fixed side is compared with the template. A drawn side is compared with itself,
        // because its value depends on the seed.
        Assert.Equal((myKey.Length, myType == 0 ? Joined(myKey) : start, keyType == 0 ? Joined(key) : answer), (puzzle.m_MyKey.Length, start, answer));
        RandomSource.ResetShared(99);
        var again = Make("Kp_", Set);
        Assert.Equal((start, answer), (Joined(again.m_MyKey), Joined(again.m_Key)));
    }

    [Fact]
    public void A_random_start_never_equals_the_answer_a_random_answer_never_the_start_and_a_single_arrangement_ends()
    {
        // The seed is part of each flag, so no round reads the keys stored by an earlier one.
        for (int seed = 0; seed < 40; seed++)
        {
            RandomSource.ResetShared(seed);
            var start = Make("Rs" + seed, p => (p.m_RandomMyKeyType, p.m_MyKey, p.m_Key) = (3, [1, 2, 3], [1, 2, 3]));
            // With a maximum of 2 and the start 0,1 the one answer left is 1,0, so this can be
            // checked exactly for each seed.
            var answer = Make("Ra" + seed, p => (p.m_RandomKeyType, p.m_MyKey, p.m_MaxKey) = (2, [0, 1], 2));
            Assert.NotEqual("1,2,3", Joined(start.m_MyKey));
            Assert.Equal("1,0", Joined(answer.m_Key));
        }
        // Two equal entries have one arrangement, which is also the answer. Drawing has to give up
        // after MaxDraws tries, keep 7,7 and log a single warning instead of looping forever.
        var same = Make("Same", p => (p.m_RandomMyKeyType, p.m_MyKey, p.m_Key) = (3, [7, 7], [7, 7]));
        Assert.Equal("7,7", Joined(same.m_MyKey));
        Assert.Single(Host.Log.OfKind(LogKind.Warning), w => w.Text.Contains("after " + LockBase.MaxDraws, StringComparison.Ordinal));
    }

    [Fact]
    public void The_tap_limit_refuses_the_fourth_tap_with_its_dialogue_until_a_reset_and_none_applies_once_its_flag_is_done()
    {
        var puzzle = Make("Limit", p => p.m_TouchNumber = new TouchNumberRestriction { m_RestrictionName = "Limit_Clue", m_MaxTouchCount = 3 });
        // Three taps are counted; the fourth leaves the count at 3 and brings up the dialogue,
        // which gets two ticks to open.
        for (int i = 0; i < 4; i++) puzzle.Btn_TouchTriggerClick(0);
        Host.Step(2);
        Assert.Equal((3, "D1_001"), (puzzle.m_TouchNumber.m_TouchCount, Window_Chat.GetWindow() is { IsOpen: true } chat ? chat.Chat.m_ParagraphId : null));
        EndChat();
        // Sets the count back to 0, so three more taps are accepted under the same limit.
        puzzle.LockReset();
        for (int i = 0; i < 3; i++) puzzle.Btn_TouchTriggerClick(0);
        Assert.Equal(3, puzzle.m_TouchNumber.m_TouchCount);
        DataMgr.SaveDo("Limit_Clue");
        // With the flag done the limit no longer refuses, but counting goes on: 3 + 5 = 8.
        for (int i = 0; i < 5; i++) puzzle.Btn_TouchTriggerClick(0);
        Assert.Equal(8, puzzle.m_TouchNumber.m_TouchCount);
    }

    [Theory]
    [InlineData("", 3)]
    [InlineData("Flag_NotDone", 0)]
    public void No_restriction_name_or_a_limit_of_0_means_no_limit(string restriction, int max)
    {
        // Either gap switches the limit off: a maximum without a flag name, or a flag name with a
        // maximum of 0. Taps are still counted.
        var puzzle = Make("Free", p => p.m_TouchNumber = new TouchNumberRestriction { m_RestrictionName = restriction, m_MaxTouchCount = max });
        for (int i = 0; i < 6; i++) puzzle.Btn_TouchTriggerClick(0);
        Assert.Equal(6, puzzle.m_TouchNumber.m_TouchCount);
    }

    [Fact]
    public void A_missing_prerequisite_refuses_every_tap_with_its_message()
    {
        var puzzle = Make("Gate", p => (p.m_completeLastOpreationNameTouch, p.m_TouchFailTipsId) = ("Gate_A,Gate_B", "Not yet"));
        // The prerequisite is a comma-separated list and all of its flags are required, so one of
        // two done still refuses the tap. The refused tap plays the button sound and shows the
        // message but is not counted.
        DataMgr.SaveDo("Gate_A");
        Audio.Clear();
        puzzle.Btn_TouchTriggerClick(0);
        Assert.Equal((0, "Not yet", true), (puzzle.m_TouchNumber.m_TouchCount, Canvas.m_TopText!.Content, Played.Contains("TouchButton")));
        DataMgr.SaveDo("Gate_B");
        puzzle.Btn_TouchTriggerClick(0);
        Assert.Equal(1, puzzle.m_TouchNumber.m_TouchCount);
    }

    [Fact]
    public void The_success_run_keeps_its_times_and_a_second_call_is_ignored()
    {
        var puzzle = Make("Timed", p =>
        {
            p.m_PlaySound = [new PlaySound { m_BeginSoundName = "Drag", m_BeginSoundDelayed = 0.5f }];
            p.m_EndChat = "D0_DM_000";
            p.m_CompleteClose = true;
        });
        // Opened through the pop manager so that the closing at the end can be seen in IsOpen.
        PopMgr.Instance.OpenPop(puzzle);
        Host.Step(2);
        Audio.Clear();
        puzzle.LockOpen();
        // The second call comes while the first solve is running and must do nothing but log one
        // warning.
        puzzle.LockOpen();
        Assert.Equal((true, false, false), (Played.Contains("Unlocking"), Played.Contains("Drag"), puzzle.CanTouch));
        Assert.Single(Host.Log.OfKind(LogKind.Warning), w => w.Text.Contains("ignored: its solve is running", StringComparison.Ordinal));
        // Just past the 0.5 s delay of the begin sound.
        Host.StepSeconds(0.55);
        Assert.True(Played.Contains("Drag"));
        // 0.95 s after the start the dialogue must still be closed; the next 0.1 s takes the clock
        // to 1.05 s, past the one-second mark.
        Host.StepSeconds(0.4);
        Assert.Null(Window_Chat.GetWindow() is { IsOpen: true } ? "open" : null);
        Host.StepSeconds(0.1);
        Assert.True(Window_Chat.GetWindow() is { IsOpen: true }, "the end dialogue waits a second after the animations");
        EndChat();
        // Reading the dialogue to its end saves the flag at once, while touch stays blocked until
        // the lock has closed.
        Assert.Equal(("1", true, false), (Stored("Timed"), puzzle.m_LockOpend, puzzle.CanTouch));
        // The closing is bracketed the same way: still open after 0.9 s, closed after 1.05 s.
        Host.StepSeconds(0.9);
        Assert.True(puzzle.IsOpen);
        Host.StepSeconds(0.15);
        Assert.Equal((true, false), (puzzle.CanTouch, puzzle.IsOpen));
    }

    [Fact]
    public void A_refused_completion_saves_nothing_keeps_the_skip_mark_and_the_triggers_take_taps_again()
    {
        var trigger = new SceneObject("Trigger").AddComponent<Image>();
        trigger.GameObject.AddComponent<Button>();
        var puzzle = Make("NotYet", p => (p.m_completeLastOpreationNameComplete, p.m_Triggers) = ("NotYet_Ready", [trigger]));
        // The skip mark is saved before the attempt, so the test can show that a refusal leaves it
        // in place.
        puzzle.SetIsSkip(true);
        // Refused within the call itself, so no clock step is needed before the checks. The
        // trigger must be a raycast target again, or the puzzle could not be played on.
        puzzle.LockOpen();
        Assert.Equal(("", "1", false, true, true, false), (Stored("NotYet"), Stored("NotYetUseSkip"), puzzle.m_LockOpend, trigger.RaycastTarget, puzzle.CanTouch, puzzle.IsSolving));
        DataMgr.SaveDo("NotYet_Ready");
        // The same lock can complete later. It has no sounds or dialogue to wait for, so the flag
        // is there as soon as the call returns.
        puzzle.LockOpen();
        Assert.Equal("1", Stored("NotYet"));
    }

    [Fact]
    public void A_trigger_set_up_twice_acts_once_per_press()
    {
        var trigger = new SceneObject("Trigger").AddComponent<Image>();
        var button = trigger.GameObject.AddComponent<Button>();
        var puzzle = Make("Twice", p => p.m_Triggers = [trigger]);
        // Make has already run Init once. If the second run added another listener without
        // removing the first, one press would count as two taps.
        puzzle.Init([]);
        button.OnClick.Invoke();
        Assert.Equal(1, puzzle.m_TouchNumber.m_TouchCount);
    }

    private static Window_Common Hud => Window_Common.GetWindow()!;

    [Fact]
    public void The_skip_waits_for_its_prerequisite_is_not_offered_while_the_completion_would_be_refused_and_the_reset_clears_the_tap_count()
    {
        var offered = Make("Offer", p => p.m_TouchNumber.m_MaxTouchCount = 0);
        var skip = offered.GameObject.AddComponent<ComponentSkip>();
        // A component is active as soon as it is added, so it is switched off until its lock and
        // prerequisite are filled in. Enabling it then works with complete fields.
        skip.Enabled = false;
        skip.m_Lock = offered;
        skip.m_NeedPreOperation = "Offer_Pre";
        var reset = offered.GameObject.AddComponent<ComponentReset>();
        reset.Enabled = false;
        reset.m_Lock = offered;
        reset.Enabled = true;
        skip.Enabled = true;
        Host.Step(2);
        Assert.Null(Hud.m_SkipCallBack);
        // The skip stays enabled throughout; the offer appears within two ticks of the flag being
        // saved, without switching the component off and on.
        DataMgr.SaveDo("Offer_Pre");
        Host.Step(2);
        Assert.NotNull(Hud.m_SkipCallBack);

        offered.Btn_TouchTriggerClick(0);
        offered.Btn_TouchTriggerClick(0);
        // Goes through the HUD button, which reaches the lock by way of the reset component and
        // clears the two taps.
        Hud.Btn_Reset();
        Assert.Equal(0, offered.m_TouchNumber.m_TouchCount);
        // Disabling withdraws the offer at once. It also leaves the callback empty, so the null
        // check at the end is not disturbed by the first lock.
        skip.Enabled = false;
        Assert.Null(Hud.m_SkipCallBack);

        // This skip has no prerequisite of its own. It is held back because the lock's completion
        // would be refused while "Refused_Ready" is not done.
        var refused = Make("Refused", p => p.m_completeLastOpreationNameComplete = "Refused_Ready");
        var refusedSkip = refused.GameObject.AddComponent<ComponentSkip>();
        refusedSkip.Enabled = false;
        refusedSkip.m_Lock = refused;
        refusedSkip.Enabled = true;
        Host.Step(2);
        Assert.Null(Hud.m_SkipCallBack);
    }
}
