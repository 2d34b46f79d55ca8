/*
 * Plays four kinds of code lock through taps on their gallery entries and checks when each one
 * opens. A test boots an entry by name, changes the answer or settings on the lock's inner puzzle
 * object, taps parts by name and reads the open state through Contract. The properties Wheels,
 * Slider, Swap and Word cast the current Lock to reach that puzzle, so they work only after an
 * entry of the matching kind has booted. Waits are chosen to fall just before or after the end of
 * a slide or blink.
 */
using Engine;

namespace Game.Tests.Framework.Puzzles;

/// <summary>The selection, digit-wheel, swap and word locks played on their gallery entries.</summary>
public sealed class CodeLockTests : LockGalleryTest
{
    // ---- selection: star 0, moon 1, sun 2, cloud 3, leaf 4, drop 5 ----

    /// <summary>Taps, and whether the lock is open after them, with the answer given (moon, leaf, drop unless said).</summary>
    [Theory]
    [InlineData("drop moon leaf", "", true)]
    [InlineData("moon leaf sun", "", false)]
    [InlineData("moon leaf sun sun drop", "", true)]
    [InlineData("moon leaf sun drop", "", false)]
    [InlineData("moon leaf sun drop sun", "", true)]
    [InlineData("moon moon leaf drop", "", false)]
    [InlineData("moon leaf drop", "1 1 4", false)]
    public void The_selection_opens_when_the_marked_set_is_the_answer_set(string taps, string answer, bool opens)
    {
        // A delegate and not a value, because it is declared before the entry boots and has to
        // look up Lock when a step calls it. The colour check passes unexamined for rows that
        // open, since the solved look greys the unmarked triggers too.
        var select = () => ((Veskaro.LockSelectBase)Lock).m_Puzzle;
        BootEntry("Veskaro.LockSelectBase")
            .Step("set the answer", () =>
            {
                // An empty string keeps the entry's own answer. The row "1 1 4" repeats an index:
                // three triggers are marked, but moon, leaf and drop are not the set moon and
                // leaf, so equal counts must not open the lock.
                if (answer.Length > 0) select().m_Key = [.. answer.Split(' ').Select(int.Parse)];
            })
            .Step("tap", () => TapAll(taps))
            .Check(opens ? "open" : "shut", () => Contract.m_LockOpend == opens)
            .Check("marked triggers grey, the others white", () => opens || Contract.m_Triggers.Select((t, i) => (t!, i))
                .All(p => p.Item1.Color == (select().m_MyKey.Contains(p.i) ? SelectLock.Marked : Color.White)))
            .Run();
    }

    [Fact]
    public void In_the_selection_s_solved_look_every_trigger_is_grey()
    {
        // No trigger is tapped before the restart, so the grey in the second boot has to come from
        // the saved solve and not from marks left by play.
        BootEntry("Veskaro.LockSelectBase").Step("tap Skip", () => TapBar("Btn_Skip")).Run();
        RestartHost();
        BootEntry("Veskaro.LockSelectBase")
            .Check("all six grey", () => Contract.m_Triggers.All(t => t!.Color == SelectLock.Marked))
            .Run();
    }

    // ---- digit wheels ----

    private TextWheelLock Wheels => Lock switch
    {
        Veskaro.LockTextBase own => own.m_Puzzle,
        _ => ((Game02.LockTextBase)Lock).m_Puzzle,
    };

    /// <summary>
    /// Reads the text on screen, not the puzzle's number, because the two differ when a 0 is shown
    /// as nothing.
    /// </summary>
    private string Shown(int wheel) => Component<Text>(Part("Wheel" + wheel + "/Label")).Content;

    [Fact]
    public void A_wheel_counts_0_to_9_then_0_and_a_wheel_at_0_may_show_nothing()
    {
        var seen = new List<string>();
        BootEntry("Game02.LockTextBase")
            .Step("tap wheel 2 ten times", () =>
            {
                // The wheel starts at 0, so ten taps are one full turn. The label is noted after
                // each tap to catch a skipped or doubled digit, which the final 0 alone would
                // hide.
                for (int i = 0; i < 10; i++)
                {
                    Tap(Part("Wheel2"));
                    seen.Add(Shown(2));
                }
            })
            .Check("1 .. 9, then 0", () => string.Join(" ", seen) == "1 2 3 4 5 6 7 8 9 0")
            .Step("0 shows nothing", () => Wheels.m_isShowZero = false)
            .Step("turn wheel 2 round once more", () =>
            {
                // Another full turn brings the wheel back to 0, this time with m_isShowZero off,
                // so the label must be empty.
                for (int i = 0; i < 10; i++) Tap(Part("Wheel2"));
            })
            .Check("an empty text", () => Shown(2) == "")
            .Run();
    }

    [Fact]
    public void An_all_zero_answer_opens_only_once_a_wheel_has_gone_all_the_way_round()
    {
        BootEntry("Veskaro.LockTextBase")
            .Step("the answer 000", () =>
            {
                // The wheels already stand at 000, so this answer matches before any tap. The lock
                // must still stay shut, since a matching start does not open it by itself.
                Wheels.m_Key = [0, 0, 0];
                Lock.CloseInit();
            })
            .Step("tap wheel 1 nine times", () =>
            {
                // Nine taps leave wheel 1 at 9 and the code at 900; the tenth returns it to 0 and
                // makes the match.
                for (int i = 0; i < 9; i++) Tap(Part("Wheel1"));
            })
            .Check("shut", () => !Contract.m_LockOpend)
            .Step("once more", () => Tap(Part("Wheel1")))
            .Check("open", () => Contract.m_LockOpend)
            .Run();
    }

    [Fact]
    public void The_blocked_wheels_turn_three_times_then_only_say_their_dialogue_until_the_note_is_read()
    {
        // Blocked taps still count: three that turn, two that only speak and one after the note
        // give an m_inputCount of 6. EndChat runs between the blocked taps so that the second
        // check sees a new dialogue and not the first one still open. The dialogue can repeat
        // because no watched flag is saved for it. Wheel 1 at 4 and seven steps of wheel 3 then
        // complete the answer, with wheel 2 untouched.
        BootEntry("Veskaro.LockTextBase.Blocked")
            .Step("tap wheel 1 three times", () => TapAll("Wheel1 Wheel1 Wheel1"))
            .Check("the wheel turned, no dialogue", () => Shown(1) == "3" && ChatShown() is null)
            .Step("tap it again", () => Tap(Part("Wheel1")))
            .Check("it stays and the dialogue says the wheels are locked", () => Shown(1) == "3" && ChatShown() == "Gallery_Locked")
            .Step("tap the dialogue to its end", EndChat)
            .Step("tap the wheel again", () => Tap(Part("Wheel1")))
            .Check("the dialogue again, never saved as watched", () => Shown(1) == "3" && ChatShown() == "Gallery_Locked" && Saved("WatchChatGallery_Locked") is null)
            .Step("tap the dialogue to its end", EndChat)
            .Step("tap Read note", () => TapBar("Btn_ReadNote"))
            .Step("tap wheel 1", () => Tap(Part("Wheel1")))
            .Check("it turns again, the count going on", () => Shown(1) == "4" && Wheels.m_inputCount == 6)
            .Step("solve: wheel 3 seven times", () => TapAll("Wheel3 Wheel3 Wheel3 Wheel3 Wheel3 Wheel3 Wheel3"))
            .Check("open", () => Contract.m_LockOpend)
            .Run();
    }

    /// <summary>
    /// The cast holds only for the Veskaro.LockSliderText entry; with another lock booted it
    /// throws.
    /// </summary>
    private SliderLock Slider => ((Veskaro.LockSliderText)Lock).m_Puzzle;

    [Theory]
    [InlineData("1 0 0")]
    [InlineData("")]
    public void The_slider_opens_as_the_winning_slide_ends_an_empty_answer_at_the_first_tap(string answer)
    {
        BootEntry("Veskaro.LockSliderText")
            .Step("set the answer", () =>
            {
                // RemoveEmptyEntries turns the empty string into an empty answer; without it the
                // split would yield one empty piece and int.Parse would throw.
                Slider.m_Key = [.. answer.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
                Lock.CloseInit();
            })
            .Step("tap window 1", () => Tap(Part("Window1")))
            .Check("not yet open", () => !Contract.m_LockOpend)
            .Wait("the slide", 0.12)
            .Check("open", () => Contract.m_LockOpend)
            .Run();
    }

    [Fact]
    public void Sideways_strips_slide_left_and_the_end_dialogue_starts_at_the_winning_tap()
    {
        BootEntry("Veskaro.LockSliderText")
            .Step("sideways, the answer 100 and an end dialogue", () =>
            {
                // Turns the strips sideways, so the move shows in the x of the anchored position,
                // where one step to the left is -60.
                Slider.m_IsX = true;
                // The dialogue has to start with the tap and the opening has to follow the slide,
                // so the two checks on either side of the wait pin down that order.
                Slider.m_EndChatID = "Gallery_Chat";
                Slider.m_Key = [1, 0, 0];
                Lock.CloseInit();
            })
            .Step("tap window 1", () => Tap(Part("Window1")))
            .Check("the dialogue started, the lock not yet open", () => ChatShown() == "Gallery_Chat" && !Contract.m_LockOpend)
            .Wait("the slide", 0.12)
            .Check("the strip sits one step left, the lock open", () => Component<Transform>(Part("Window1/Strip")).AnchoredPosition.x == -SliderSpace && Contract.m_LockOpend)
            .Run();
    }

    /// <summary>
    /// The distance a strip moves for one step; the sideways test compares with it exactly, so the
    /// strip must have come to rest by then.
    /// </summary>
    private const float SliderSpace = 60f;

    // ---- swap: tiles 1 to 4 ----

    private SwapLock Swap => ((Veskaro.LockSwapBase)Lock).m_Puzzle;

    [Theory]
    [InlineData("1234", "Tile2 Tile2", true)]
    [InlineData("2134", "Tile1 Tile2", true)]
    [InlineData("2134", "Tile1", false)]
    [InlineData("1234", "Tile3", false)]
    public void A_swap_tests_the_order_after_every_swap_a_self_swap_too(string key, string taps, bool opens)
    {
        // The tiles start as 1234. The first tap only picks a tile, so "1234" with a single tap
        // stays shut although the order already matches. Tapping Tile2 twice swaps it with itself,
        // and that is enough to have the order tested.
        BootEntry("Veskaro.LockSwapBase")
            .Step("set the answer", () => Swap.m_Keys = [key])
            .Step("tap", () => TapAll(taps))
            .Check(opens ? "open" : "shut", () => Contract.m_LockOpend == opens)
            .Run();
    }

    [Fact]
    public void Two_digit_tiles_are_joined_without_separator()
    {
        BootEntry("Veskaro.LockSwapBase")
            .Step("tiles 1, 2, 3, 10 and the answer 10231", () =>
            {
                // The tiles become 1, 2, 3, 10. Swapping the ends gives 10, 2, 3, 1, which reads
                // 10231 when joined.
                Swap.m_MyKey[3] = 10;
                Swap.m_Keys = ["10231"];
            })
            .Step("swap the first and the last", () => TapAll("Tile1 Tile4"))
            .Check("open", () => Contract.m_LockOpend)
            .Run();
    }

    // ---- word: D O R A E T, the answer Door in four letters ----

    private WordLock Word => Lock switch
    {
        Veskaro.LockEnglishWordBase own => own.m_Puzzle,
        Ostrevik.LockEnglishWordBase own => own.m_Puzzle,
        _ => ((Game02.LockEnglishWordBase)Lock).m_Puzzle,
    };

    [Theory]
    [InlineData("Veskaro.LockEnglishWordBase")]
    [InlineData("Ostrevik.LockEnglishWordBase")]
    [InlineData("Game02.LockEnglishWordBase")]
    public void The_word_opens_without_regard_to_case_and_a_full_entry_takes_no_fifth_letter(string entry)
    {
        // Turning isErrorDelete off keeps the wrong word DORA in place, so that the fifth letter
        // meets a full entry and is refused. The last word is typed from a cleared entry as DOOR
        // and has to match the answer Door.
        BootEntry(entry)
            .Step("no blink", () => Word.isErrorDelete = false)
            .Step("type D O R A, then E", () => TapAll("D O R A E"))
            .Check("the entry stays DORA", () => Word.m_CorrectKeys == "DORA" && Component<Text>(Part("Entry/Text")).Content == "DORA")
            .Step("delete twice, type O R", () => TapAll("Btn_Delete Btn_Delete"))
            .Step("clear, type D O O R", () => TapAll("Btn_Clear D O O R"))
            .Check("open", () => Contract.m_LockOpend)
            .Run();
    }

    [Fact]
    public void A_containing_word_keeps_case_and_has_no_length_limit()
    {
        BootEntry("Veskaro.LockEnglishWordBase")
            .Step("contains OR, case kept", () =>
            {
                // In this mode the answer may sit anywhere in the entry, and the entry may grow
                // past four letters. DATETO lacks OR; the seventh letter makes DATETOR, which ends
                // in it. The answer is set in capitals, like the letters of the entry.
                Word.isContains = true;
                Word.isErrorDelete = false;
                Word.m_Key = "OR";
            })
            .Step("type D A T E T O", () => TapAll("D A T E T O"))
            .Check("six letters, shut", () => Word.m_CorrectKeys == "DATETO" && !Contract.m_LockOpend)
            .Step("type R", () => Tap(Part("R")))
            .Check("open", () => Contract.m_LockOpend)
            .Run();
    }

    [Fact]
    public void A_full_wrong_entry_shows_the_hint_and_clears_without_a_blink()
    {
        BootEntry("Veskaro.LockEnglishWordBase")
            .Step("a hint", () =>
            {
                // With a hint switched on, the message takes the place of the blink: the entry is
                // empty straight after the fourth letter and the letters can be tapped at once.
                Word.isShowTips = true;
                Word.tipsId = "535";
            })
            .Step("type D O T E", () => TapAll("D O T E"))
            .Check("cleared at once, the hint on top, no blocker", () => Word.m_CorrectKeys == "" && TopMessage() is { } top && TextIds.Shows(top, "535")
                && !Covered(Part("D")) == true)
            .Run();
    }

    [Fact]
    public void A_full_wrong_entry_without_its_blink_just_stays()
    {
        // The entry is cleared as part of the blink, so without the flicker DOTE remains. The
        // fifth letter, R, is then refused because the entry is full.
        BootEntry("Veskaro.LockEnglishWordBase")
            .Step("no flicker", () => Word.isFlicker = false)
            .Step("type D O T E R", () => TapAll("D O T E R"))
            .Check("the entry stays DOTE", () => Word.m_CorrectKeys == "DOTE" && !Covered(Part("D")))
            .Run();
    }

    [Fact]
    public void During_the_0_9_s_blink_of_a_wrong_word_the_blocker_swallows_taps_then_drops_with_the_entry_cleared()
    {
        // The waits bracket the 0.9 s: at 0.8 s the blocker and the entry are still there, at 0.95
        // s both are gone. The blocker covers the letters but leaves the gallery bar free. The
        // alpha check makes sure the blink does not end on a faded text.
        BootEntry("Veskaro.LockEnglishWordBase")
            .Step("type D O T E", () => TapAll("D O T E"))
            .Check("the blocker is up", () => Covered(Part("D")) && Covered("GalleryRoot/Bar/Btn_Skip") == false)
            .Wait("0.8 s", 0.8)
            .Check("still blocked, the entry still there", () => Covered(Part("D")) && Word.m_CorrectKeys == "DOTE")
            .Wait("the end", 0.15)
            .Check("free again, the entry empty and shown", () => !Covered(Part("D")) && Word.m_CorrectKeys == ""
                && Component<Text>(Part("Entry/Text")).Color.a == 1f)
            .Run();
    }

    [Fact]
    public void A_blink_cut_short_by_the_pop_up_going_away_still_clears_the_entry_and_drops_the_blocker()
    {
        // The blocker belongs to the root canvas and outlives the pop-up, so if the cut-off blink
        // did not drop it, it would go on swallowing taps. Its RaycastTarget is read directly
        // because the letters are switched off with the pop-up.
        BootEntry("Veskaro.LockEnglishWordBase")
            .Step("type D O T E", () => TapAll("D O T E"))
            .Step("the pop-up goes away", () => Lock.GameObject.SetActive(false))
            .Check("the entry is empty and taps are free", () => Word.m_CorrectKeys == ""
                && !Veskaro.UIRoot.Instance!.m_LoadingBg!.RaycastTarget)
            .Run();
    }
}
