/*
 * Boots one lock at a time from its gallery entry and drives it by taps on the board and on the
 * bar's Reset, Skip and Open buttons. Each test boots an entry, queues steps and checks, and runs
 * them; the checks read the lock object, the saved values and the bag on disk. The typed views of
 * the current lock fit only the entry that the test has booted.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The meal order, the sewing machine and the colour strip on their gallery entries, played by taps.</summary>
public sealed class WorkshopLockTests : LockGalleryTest
{
    /// <summary>
    /// Entry names for BootEntry. The one a test boots decides which of the casts below is valid:
    /// Meal needs Order and Sewing needs Machine.
    /// </summary>
    private const string Order = "Ostrevik.OsDiningOrderLock", Machine = "Ostrevik.OsWorkshopSewingMachineLock", Strip = "Ostrevik.OsWorkshopScrapsOfPaper", Pins = "Ostrevik.MissionWorkshopLockerLock";

    /// <summary>
    /// Covers parts on the board only; the close button lies outside it and is reached through Part
    /// directly.
    /// </summary>
    private string BoardPart(string name) => Part(WorkshopLocks.Board + "/" + name);

    /// <summary>
    /// Throws when another entry is booted, and is read inside the steps because the lock exists
    /// only after the boot.
    /// </summary>
    private Ov.OsDiningOrderLock Meal => (Ov.OsDiningOrderLock)Lock;

    private Ov.OsWorkshopSewingMachineLock Sewing => (Ov.OsWorkshopSewingMachineLock)Lock;

    /// <summary>
    /// The board is one flat array with five slots to a row, so row 1 covers indexes 5 to 9. An
    /// empty slot reads -1.
    /// </summary>
    private string Row(int row) => string.Join(" ", Meal.m_MyKey.Skip(row * 5).Take(5));

    private void Sew(params string[] stitches)
    {
        // Also takes a single letter: Sew("A") taps one dot and leaves the stitch half made, which
        // the pending-dot test relies on.
        foreach (var stitch in stitches)
            foreach (char dot in stitch)
                Tap(BoardPart(WorkshopLocks.Cloth + "/Dot" + dot));
    }

    /// <summary>
    /// Tells right from wrong by the sprite of each line on the cloth, in sewing order. An empty
    /// cloth gives an empty string.
    /// </summary>
    private string Stitches => string.Join(" ", Sewing.m_lineList.Select(l => l.Sprite == Sewing.m_lineSprite[Ov.OsWorkshopSewingMachineLock.RightSprite] ? "right" : "wrong"));

    [Fact]
    public void Meal_order_rows_fill_from_the_left_and_only_the_reset_empties_them()
    {
        // Reset and colour choice are separate: Reset sets the slots back to -1 and white but
        // leaves chooseIndex at 2, so the player can go on filling without picking again.
        BootEntry(Order)
            .Step("tap row 1 with no colour", () => Tap(BoardPart(WorkshopLocks.RowName(0))))
            .Check("nothing filled, no colour", () => Row(0) == "-1 -1 -1 -1 -1" && Meal.chooseIndex == -1 ? null : Row(0))
            .Step("pick blue, tap row 1 six times", () =>
            {
                Tap(BoardPart(WorkshopLocks.ColorName(2)));
                // One tap more than the row has slots. The sixth finds no empty slot and must
                // neither overwrite one nor spill into the next row.
                for (int i = 0; i < 6; i++) Tap(BoardPart(WorkshopLocks.RowName(0)));
            })
            .Check("five slots blue, the sixth tap changed nothing", () => Row(0) == "2 2 2 2 2" ? null : Row(0))
            .Check("the slots are tinted blue", () => Meal.m_colorImage[4]!.Color == Meal.m_color[2])
            .Step("tap blue again", () => Tap(BoardPart(WorkshopLocks.ColorName(2))))
            .Check("still blue: a colour is never put down", () => Meal.chooseIndex == 2)
            .Step("tap Reset", () => TapBar("Btn_Reset"))
            .Check("every slot empty and white, the colour kept", () => Row(0) == "-1 -1 -1 -1 -1" && Meal.m_colorImage[0]!.Color == Color.White && Meal.chooseIndex == 2 ? null : Row(0))
            .Step("tap Confirm", () => Tap(BoardPart(WorkshopLocks.Confirm)))
            .Check("shut: an empty board is wrong", () => !Contract.m_LockOpend)
            .Run();
    }

    [Fact]
    public void Meal_order_accepts_repeats_of_a_key_colour_and_its_skip_paints_the_key()
    {
        BootEntry(Order)
            .Step("fill the rows with the key's colours, row 1 red twice", () =>
            {
                void Fill(int color, int row)
                {
                    Tap(BoardPart(WorkshopLocks.ColorName(color)));
                    Tap(BoardPart(WorkshopLocks.RowName(row)));
                }
                // Row 0 gets red twice although its key holds two different colours. It passes
                // because the count fits and red is in the key. Slot 1 then shows colour 1 instead
                // of red, so opening paints the key over the player's choice. Row 2 is left alone,
                // which passes only because its key is empty.
                Fill(0, 0); Fill(0, 0); Fill(2, 1); Fill(1, 3); Fill(1, 3); Fill(1, 4); Fill(1, 4); Fill(1, 4);
            })
            .Step("tap Confirm", () => Tap(BoardPart(WorkshopLocks.Confirm)))
            .Check("open: membership does not count repeats", () => Contract.m_LockOpend && Saved(Contract.m_OpreationName) == "1")
            .Check("the slots show the key", () => Meal.m_colorImage[1]!.Color == Meal.m_color[1] && Meal.m_colorImage[22]!.Color == Meal.m_color[1])
            .Run();
    }

    [Fact]
    public void A_stitch_either_way_counts_once_and_a_second_sewing_keeps_the_pending_dot()
    {
        // Pattern 1 needs AB and BC in either direction. BA counts as AB; sewing AB again is
        // dropped as a repeat, and its first dot, index 0, stays pending. Tapping A once more
        // clears it to -1, so CB starts afresh and finishes the pattern.
        BootEntry(Machine)
            .Step("sew BA", () => Sew("BA"))
            .Check("one right stitch", () => Stitches == "right" && Sewing.m_drawIndex == 1 ? null : Stitches)
            .Step("sew AB again", () => Sew("AB"))
            .Check("nothing sewn, A still pending", () => Stitches == "right" && Sewing.m_chooseIndex == 0 ? null : Stitches + " " + Sewing.m_chooseIndex)
            .Step("tap A: the pending dot again", () => Sew("A"))
            .Check("the pending dot is cleared, nothing sewn", () => Sewing.m_chooseIndex == -1 && Stitches == "right")
            .Step("sew CB", () => Sew("CB"))
            .Check("pattern 1 done: count 1 saved", () => Sewing.m_keyIndex == 1 && Saved(Contract.m_OpreationName + "m_keyIndex") == "1")
            .Run();
    }

    [Fact]
    public void A_right_stitch_after_a_wrong_one_cannot_finish_the_pattern_before_the_wipe()
    {
        // AB and BC alone would finish pattern 1, so the wrong AE between them is what must hold
        // it back. Ending the remark wipes the stitches, the recorded pattern and the error mark,
        // after which the same two stitches count.
        BootEntry(Machine)
            .Step("sew AB, then AE (wrong)", () => Sew("AB", "AE"))
            .Step("the machine takes BC while the remark covers it", () =>
            {
                // Called on the lock itself because the remark lies over the machine and a tap
                // would not reach it. Dots are numbered from 0, so 1 is B and 2 is C.
                Sewing.Btn_TriggerClick(1);
                Sewing.Btn_TriggerClick(2);
            })
            .Check("right, wrong, right", () => Stitches == "right wrong right" ? null : Stitches)
            .Check("the pattern is not finished", () => Sewing.m_keyIndex == 0 && Saved(Contract.m_OpreationName + "m_keyIndex") is null && Sewing.m_iconImage[0]!.Color.a == 0f)
            .Check("\"10184\" is said", () => ChatShown() == Ov.OsKeys.Workshop.WrongStitchChat ? null : ChatShown())
            .Step("tap it through", EndChat)
            .Check("the cloth is wiped, the pattern forgotten", () => Sewing.m_lineList.Count == 0 && Sewing.m_MyKey1.All(s => s.Length == 0) && !Sewing.m_isErrorLine)
            .Step("sew AB, BC", () => Sew("AB", "BC"))
            .Check("now it finishes", () => Sewing.m_keyIndex == 1)
            .Run();
    }

    [Fact]
    public void Reset_keeps_finished_patterns_and_reopening_shows_their_icons()
    {
        // Reset clears only the pattern in progress. After one finished pattern and the stitch DE,
        // m_keyIndex stays 1 while m_MyKey2 is emptied. The icon is then dimmed by hand, so only
        // reopening from the saved count can light it again.
        BootEntry(Machine)
            .Step("sew the first pattern", () => Sew("AB", "BC"))
            .Wait("the cloth clears", 1.1)
            .Step("sew DE", () => Sew("DE"))
            .Step("tap Reset", () => TapBar("Btn_Reset"))
            .Check("the second pattern is empty again, the first stays done", () => Sewing.m_keyIndex == 1 && Sewing.m_MyKey2.All(s => s.Length == 0) && Sewing.m_lineList.Count == 0 && Sewing.m_drawIndex == 0)
            .Step("close the machine", () => Tap(Part("Btn_Close")))
            .Wait("it closes", 0.6)
            .Step("dim the icon as a fresh build would show it", () => Sewing.m_iconImage[0]!.Color = Color.White.WithAlpha(0f))
            .Step("tap Open", () => TapBar("Btn_Open"))
            .Wait("it opens", 0.6)
            .Check("icon 1 shows from the saved count", () => Sewing.m_iconImage[0]!.Color.a == 1f && Sewing.m_iconImage[1]!.Color.a == 0f)
            .Run();
    }

    [Fact]
    public void Skipping_the_strip_gives_the_green_paper_with_index_0()
    {
        // Skip has no player's colouring to go by, so it takes the first one, and index 0 selects
        // Papers[0]. The wait lets the paper reach the bag before the bag is read from disk.
        BootEntry(Strip)
            .Step("tap Skip", () => TapBar("Btn_Skip"))
            .Check("open, the cells show the first colouring", () => Contract.m_LockOpend && ((Ov.OsWorkshopScrapsOfPaper)Lock).m_MyKey.SequenceEqual(WorkshopLocks.StripKeys[0]))
            .Wait("the paper flies in", 1.5)
            .Check("the green paper is in the bag", () => BagOnDisk().Contains(Ov.OsKeys.Workshop.Papers[0]) ? null : string.Join(" ", BagOnDisk()))
            .Run();
    }

    [Fact]
    public void A_colouring_equal_to_the_first_and_the_second_counts_as_the_first()
    {
        // With both keys alike, the painted strip matches two colourings at once. The saved index
        // must be that of the earlier match, 0 and not 1.
        BootEntry(Strip)
            .Step("make the second colouring the first's", () => ((Ov.OsWorkshopScrapsOfPaper)Lock).m_Key2 = WorkshopLocks.StripKeys[0])
            .Step("green on cell 1", () =>
            {
                Tap(BoardPart(WorkshopLocks.PenName(1)));
                Tap(BoardPart(WorkshopLocks.CellName(1)));
            })
            .Check("index 0 saved", () => Saved(Contract.m_OpreationName + "keyIndex") == "0" ? null : Saved(Contract.m_OpreationName + "keyIndex"))
            .Run();
    }

    [Fact]
    public void A_skipped_locker_moves_every_pin_to_its_key_place_and_reset_brings_them_home()
    {
        // Local functions, so the lock is fetched when a check runs and not before the entry is
        // booted.
        Ov.MissionWorkshopLockerLock Locker() => (Ov.MissionWorkshopLockerLock)Lock;
        // Gives each pin's vertical distance from its home in m_RegionPos. All zeros means home,
        // and one step is 30: down for the first two pins, up for the last two.
        string Places() => string.Join(" ", Locker().m_MoveTrans.Select((pin, i) => (pin!.AnchoredPosition - Locker().m_RegionPos[i]).y));
        // The push before Reset matters: without a moved pin, Reset would have nothing to bring
        // home. Skip then moves the pins themselves, not just the solved flag, to the key pattern
        // 0, 1, 0, 1, seen as "0 -30 0 30".
        BootEntry(Pins)
            .Step("tap Push", () => Tap(BoardPart(WorkshopLocks.LockerButtons[1])))
            .Wait("the pins move", 0.2)
            .Check("pins 1 and 3 moved: row A down, row B up", () => Places() == "-30 0 30 0" ? null : Places())
            .Step("tap Reset", () => TapBar("Btn_Reset"))
            .Wait("the pins move", 0.2)
            .Check("every pin home", () => Places() == "0 0 0 0" && Locker().m_MyKey.All(k => k == 0) ? null : Places())
            .Step("tap Skip", () => TapBar("Btn_Skip"))
            .Wait("the pins move", 0.2)
            .Check("every pin at its key place", () => Places() == "0 -30 0 30" && Contract.m_LockOpend ? null : Places())
            .Run();
    }
}
