/*
 * Plays the gallery's code-lock entries by tapping parts by name, then compares what is shown,
 * heard and saved with what the entry should give. BootEntry opens one entry and starts a chain of
 * named Step, Check, Wait and Until calls that ends in Run. Small helpers join the labels of
 * wheels or tiles into one string, so a lock's state compares as text such as "407". Tests about
 * saved state run one chain, call RestartHost and boot the same entry again, so the first Run must
 * finish before the second chain is built.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;

namespace Game.Tests.Framework.Puzzles.Mirelund;

using global::Mirelund;
using Entries = GameContent.MirelundLockEntries;

/// <summary>
/// The Mirelund code locks of the lock gallery booted as "--gallery" boots them and played by taps
/// on the 1/60 s clock: each solved by its named triggers (flags, coin, sounds, the close a second
/// after completion), the wrong order's flicker, the stored shuffled start, the HUD's skip and
/// reset, the tap limit and the refused completion.
/// </summary>
public sealed class CodeLockGalleryTests : LockGalleryTest
{
    /// <summary>
    /// The skip, reset and gold belong to this common window and not to the puzzle's own parts, so
    /// tests reach them by full path instead of through Part.
    /// </summary>
    private string HudPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Common(Clone)";

    protected override string ChatPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Chat(Clone)";

    /// <summary>
    /// Looked up anew at each use, so after RestartHost it finds the newly booted puzzle; it can be
    /// read only while an entry is open.
    /// </summary>
    private LockBase Puzzle => Component<LockBase>(PopPath);

    /// <summary>
    /// Joins the texts instead of counting them, so a failed comparison with "" shows which errors
    /// were logged.
    /// </summary>
    private string Errors() => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text));

    /// <summary>
    /// Reads the three wheels from left to right: four turns of Wheel1 and seven of Wheel3 from
    /// "000" give "407".
    /// </summary>
    private string Wheels() => string.Concat(Enumerable.Range(1, 3).Select(i => TextAt(Part("Wheel" + i + "/Label"))));

    /// <summary>
    /// TapAll takes names separated by spaces, so Repeat("Wheel1", 3) gives "Wheel1 Wheel1 Wheel1",
    /// three turns of one wheel.
    /// </summary>
    private static string Repeat(string part, int times) => string.Join(' ', Enumerable.Repeat(part, times));

    /// <summary>An entry and the taps that solve it.</summary>
    public static TheoryData<string, string> Solves => new()
    {
        { Entries.Sequence, "Blue Red Yellow Green" },
        { Entries.Text, Repeat("Wheel1", 4) + " " + Repeat("Wheel3", 7) },
        { Entries.Slider, Repeat("Window1", 2) + " " + Repeat("Window2", 5) + " " + Repeat("Window3", 8) },
        { Entries.Swap, "Tile1 Tile4 Tile3 Tile4" },
        { Entries.Word, "D O O R Btn_OK" },
    };

    /// <summary>
    /// Boots each row twice: once to solve it, once to see the solved state come back from the
    /// save. The swap row shows how taps lead to an answer: from 1234, Tile1 with Tile4 gives 4231,
    /// then Tile3 with Tile4 gives 4213.
    /// </summary>
    [Theory]
    [MemberData(nameof(Solves))]
    public void An_entry_solved_by_taps_saves_its_flags_gives_the_coin_and_closes_a_second_after_completion(string entry, string taps)
    {
        string flag = Entries.Flags[entry];
        // The flag must stay unsaved until the dialogue has been read, as completion comes only
        // after it. The tap sound is expected one time fewer than there are taps, because the word
        // row ends in Btn_OK, which is no letter. The waits of 0.8 and then 0.4 seconds bracket a
        // close that is due one second after completion.
        BootEntry(entry)
            .Check("opened and marked so, the lid shut", () => (Saved("Open" + flag), Component<Image>(Part("Lid")).Color.a), ("1", 1f))
            .Step("tap the parts", () =>
            {
                // Drops the sounds of booting, so the counts that follow cover only these taps.
                Audio.Clear();
                TapAll(taps);
            })
            .Check("each letter or turn played the tap sound, the lock its sound", () => (Played.Count(c => c == "TouchButton") >= taps.Split(' ').Length - 1, Played.Contains("Unlocking")), (true, true))
            .Until("the dialogue before", () => ChatShown() == Entries.BeforeChat, 300)
            .Check("nothing saved yet", () => Saved(flag), null)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(flag) == "1", 180)
            .Check("the coin is in the bag file", () => BagOnDisk().Contains(LockGallery.Coin), true)
            .Wait("just before the close", 0.8)
            .Check("still open", () => Shows(PopPath), true)
            .Wait("the close", 0.4)
            .Check("closed", () => Shows(PopPath), false)
            .Check("no error line", Errors, "")
            .Run();
        RestartHost();
        // Nothing is tapped in this boot, so the open picture and the covered first part can come
        // only from what the first run saved.
        BootEntry(entry)
            .Check("solved at once: the lid gone, the open picture shown, the triggers dead", () => (Component<Image>(Part("Lid")).Color.a, Component<Image>(Part("Open")).Color.a, Covered(Part(taps.Split(' ')[0]))), (0f, 1f, true))
            .Run();
    }

    [Fact]
    public void A_wrong_order_flickers_with_the_error_sound_takes_no_taps_meanwhile_and_starts_again_at_the_first_position()
    {
        // The answer is Blue Red Yellow Green, so the very first tap here is already wrong. Three
        // taps must still raise no error and leave m_TouchIndex at 3, which shows that the order
        // is compared only when all four positions are filled. After a further second in all, both
        // the index and the four stored keys are back at 0.
        BootEntry(Entries.Sequence)
            .Step("tap all four in the label order", () =>
            {
                Audio.Clear();
                TapAll("Red Green Blue");
            })
            .Check("no check before the last position", () => (Played.Contains("Error"), ((LockSequenceBase)Puzzle).m_TouchIndex), (false, 3))
            .Step("the fourth", () => TapAll("Yellow"))
            .Check("the flicker's sound", () => Played.Contains("Error"), true)
            .Wait("into the flicker", 0.4)
            .Wait("the flicker's end", 0.6)
            .Check("the entry is back at its start ", () => (((LockSequenceBase)Puzzle).m_TouchIndex, string.Join(',', Puzzle.m_MyKey)), (0, "0,0,0,0"))
            .Step("the right order", () => TapAll("Blue Red Yellow Green"))
            .Until("it opens", () => ChatShown() == Entries.BeforeChat, 300)
            .Run();
    }

    [Fact]
    public void The_hud_reset_turns_a_half_turned_entry_back_and_its_skip_pays_shows_the_answer_and_saves_the_skip()
    {
        string flag = Entries.Flags[Entries.Text];
        // Two turns first give "200", so the reset has something to undo. The skip then costs 2 of
        // the 5 gold, leaving 3, and the wheels must read "407" before the dialogue starts, not
        // only after the solve.
        BootEntry(Entries.Text)
            .Step("5 gold; turn the first wheel twice", () =>
            {
                // Set after booting and before the skip is tapped, so the 3 left over can be
                // checked exactly.
                Game.DataManager.Gold = 5;
                TapAll("Wheel1 Wheel1");
            })
            .Check("the skip at its price, the wheels half turned", () => (TextAt(HudPath + "/Btn_Skip/Price"), Wheels()), ("x2", "200"))
            .Step("the HUD's reset", () => Tap(HudPath + "/Btn_Reset"))
            .Check("the wheels are back at 0", () => Wheels(), "000")
            .Step("the HUD's skip", () => Tap(HudPath + "/Btn_Skip"))
            .Check("the answer on the wheels, the skip saved, the price taken", () => (Wheels(), Saved(flag + "UseSkip"), TextAt(HudPath + "/Gold/GoldText")), ("407", "1", "3"))
            .Until("the dialogue before", () => ChatShown() == Entries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("solved", () => Saved(flag) == "1", 180)
            .Check("the offers are gone", () => (Shows(HudPath + "/Btn_Skip"), Shows(HudPath + "/Btn_Reset")), (false, false))
            .Run();
    }

    [Fact]
    public void The_tap_limit_refuses_the_fourth_turn_with_its_dialogue_until_the_tag_is_found()
    {
        // The fourth tap must leave the wheel at 3 and bring up the limit's dialogue; a lock that
        // turned first and refused afterwards would show "400" here.
        BootEntry(Entries.Limited)
            .Step("three turns and a fourth", () => TapAll("Wheel1 Wheel1 Wheel1 Wheel1"))
            .Check("the fourth refused with its dialogue", () => (Wheels(), ChatShown()), ("300", Entries.LimitChat))
            .Step("read it and find the tag", () =>
            {
                // The dialogue is closed before anything else is tapped; the bar button then lifts
                // the limit, and one more turn takes the wheel from 3 to 4.
                EndChat();
                TapBar("Btn_FoundTag");
                TapAll("Wheel1");
            })
            .Check("the wheel turns again", () => (Wheels(), ChatShown()), ("400", null))
            .Run();
    }

    [Fact]
    public void A_solve_before_its_completion_is_ready_plays_saves_nothing_and_takes_taps_again_then_solves_once_ready()
    {
        string flag = Entries.Flags[Entries.NotReady];
        string solve = Repeat("Wheel1", 4) + " " + Repeat("Wheel3", 7);
        // The refused solve leaves the wheels at 407, which is why one turn of Wheel2 reads "417"
        // and proves that taps are taken again. The 1.5 seconds let the solve play out first, so
        // the missing flag and coin are not just late.
        BootEntry(Entries.NotReady)
            .Step("solve it", () => TapAll(solve))
            .Until("the dialogue before", () => ChatShown() == Entries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Wait("the lid's fade", 1.5)
            .Check("nothing saved, no coin, still open", () => (Saved(flag), BagOnDisk().Contains(LockGallery.Coin), Shows(PopPath)), (null, false, true))
            .Step("a wheel turns again", () => TapAll("Wheel2"))
            .Check("it took the tap", () => Wheels(), "417")
            .Step("ready, and solve it again", () =>
            {
                // Ready has to be set before the turns, because the ninth turn completes the
                // answer at once. Wheel2 stands at 1, and nine turns carry it past 9 to 0, giving
                // 407 again.
                TapBar("Btn_Ready");
                TapAll(Repeat("Wheel2", 9));
            })
            .Until("solved", () => Saved(flag) == "1", 240)
            .Check("the coin is in the bag", () => BagOnDisk().Contains(LockGallery.Coin), true)
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void The_shuffled_swap_start_is_drawn_once_kept_over_a_restart_and_the_swaps_that_spell_4213_open_it()
    {
        // The start is stored under the entry's flag with this suffix, as digits joined by commas,
        // so the answer 4213 would be stored as "4,2,1,3".
        string key = Entries.Flags[Entries.SwapRandom] + "m_MyKey";
        string? start = null;
        // The digits are sorted before the comparison, so any order of 1 to 4 passes, and the
        // answer itself is excluded separately.
        BootEntry(Entries.SwapRandom)
            .Step("read the stored start", () => start = Saved(key))
            .Check("a shuffle of 1 to 4, not the answer, shown on the tiles", () => (start!.Split(',').Order().SequenceEqual(["1", "2", "3", "4"]), start != "4,2,1,3", Tiles() == start!.Replace(",", "")), (true, true, true))
            .Run();
        RestartHost();
        // The expected values are built from start while this chain is put together, so the first
        // chain must already have run and filled it.
        BootEntry(Entries.SwapRandom)
            .Check("the same start after the restart", () => (Saved(key), Tiles()), (start, start!.Replace(",", "")))
            .Step("swap the tiles into 4213", () =>
            {
                var tiles = start!.Split(',').ToList();
                // Places the answer's digits from left to right. The digits are distinct, so a
                // missing one always lies further right and tiles already placed are not
                // disturbed. From 1,2,3,4 the loop taps Tile1 and Tile4, skips the 2, then taps
                // Tile3 and Tile4, giving 4,2,1,3. As the start is not the answer, at least one
                // swap is made, and the last one sets off the solve.
                for (int i = 0; i < tiles.Count; i++)
                {
                    int at = tiles.IndexOf(Entries.SwapAnswer[i].ToString());
                    // A tile tapped twice would only end its own selection, so a digit already in
                    // place is left alone.
                    if (at == i) continue;
                    TapAll("Tile" + (i + 1) + " Tile" + (at + 1));
                    (tiles[i], tiles[at]) = (tiles[at], tiles[i]);
                }
            })
            .Check("the tiles spell it and the solve runs", () => (Tiles(), Puzzle.IsSolving), (Entries.SwapAnswer, true))
            .Run();
    }

    private string Tiles() => string.Concat(Enumerable.Range(1, 4).Select(i => TextAt(Part("Tile" + i + "/Label"))));

    [Fact]
    public void A_tile_swapped_with_itself_stays_and_ends_the_selection()
    {
        // An m_NowSelect of -1 stands for no selection; the white colour shows that the highlight
        // went with it.
        BootEntry(Entries.Swap)
            .Step("tap a tile twice", () => TapAll("Tile2 Tile2"))
            .Check("nothing moved, nothing selected, the tile white again", () => (Tiles(), ((LockSwapBase)Puzzle).m_NowSelect, Component<Image>(Part("Tile2")).Color), ("1234", -1, Color.White))
            .Run();
    }

    [Fact]
    public void The_slider_opens_at_the_winning_tap_without_waiting_for_its_slide()
    {
        // Seven of the eight turns of Window3 leave the lock unsolved. After the eighth, the strip
        // must still be below its place for 8, which is eight times SliderSpace, while IsSolving
        // is already true.
        BootEntry(Entries.Slider)
            .Step("all but the last turn", () => TapAll(Repeat("Window1", 2) + " " + Repeat("Window2", 5) + " " + Repeat("Window3", 7)))
            .Check("not yet", () => Puzzle.IsSolving, false)
            .Step("the last turn", () => TapAll("Window3"))
            .Check("the solve runs at once, the strip still short of the answer's place", () => (Puzzle.IsSolving, Host.World.Find(Part("Window3/Strip"))!.Transform.AnchoredPosition.y < 8 * LockEntries.SliderSpace), (true, true))
            .Run();
    }

    [Fact]
    public void The_word_waits_for_OK_a_wrong_OK_blinks_and_clears_and_delete_and_clear_are_not_taps()
    {
        // Kept as a lambda because Puzzle exists only once the entry is booted, which happens
        // further down.
        var word = () => (LockEnglishWordBase)Puzzle;
        string Entry() => TextAt(Part("Entry/Text"));
        // DOOR counts four taps, delete and clear add none, and DART brings the total to 8. The
        // waits of 0.45 and 0.6 seconds catch the entry once while it is invisible and once after
        // the blink, when it is visible again and empty.
        BootEntry(Entries.Word)
            .Step("type DOOR", () => TapAll("D O O R"))
            .Check("shown, not solved before OK, four taps counted", () => (Entry(), Puzzle.IsSolving, Puzzle.m_TouchNumber.m_TouchCount), ("DOOR", false, 4))
            .Step("delete, clear and type DART", () => TapAll("Btn_Delete Btn_Clear D A R T"))
            .Check("delete and clear counted no tap", () => (Entry(), Puzzle.m_TouchNumber.m_TouchCount), ("DART", 8))
            .Step("a wrong OK", () =>
            {
                Audio.Clear();
                TapAll("Btn_OK");
            })
            .Check("the error sound", () => Played.Contains("Error"), true)
            .Wait("into the blink", 0.45)
            .Check("the entry is off", () => Component<Text>(Part("Entry/Text")).Color.a, 0f)
            .Wait("the blink's end", 0.6)
            .Check("on again and cleared", () => (Component<Text>(Part("Entry/Text")).Color.a, word().m_CorrectMyKeys), (1f, ""))
            .Step("the right word and OK", () => TapAll("D O O R Btn_OK"))
            .Check("the solve runs", () => Puzzle.IsSolving, true)
            .Run();
    }
}
