/*
 * Boots each lock alone from its gallery entry and works it through its board's parts, as a player
 * would. BootEntry puts the lock in place, the typed properties cast it, and the checks compare
 * three things: the lock's own fields, what its images and transforms show, and the "1" saved
 * under its operation name once it opens. A few static helpers of the dials are called directly
 * for angles and counts that taps would hardly reach.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Ov = global::Ostrevik;
using L = GameContent.SuperintendentLocks;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The superintendent's room's and the playground's puzzles on their gallery entries, played by taps and holds.</summary>
public sealed class SuperintendentLockTests : LockGalleryTest
{
    private const string Rack = "Ostrevik.OsSuperintendentBookrack", Radio = "Ostrevik.OsSuperintendentFM", Secretaire = "Ostrevik.OsSuperintendentSecretaireLock",
        Safe = "Ostrevik.SuperintendentRoomSafeBox", Computer = "Ostrevik.OsComputerStartingUp", Playground = "Ostrevik.OsPlaygroundFM";

    /// <summary>
    /// Path of a part below the lock's board. Nested parts bring their own prefix, as "Screen/"
    /// does for the computer's entry line.
    /// </summary>
    private string On(string part) => Part(L.BoardName + "/" + part);

    private void Books(params int[] books)
    {
        foreach (int b in books) Tap(On(L.BookName(b)));
    }

    /// <summary>
    /// The cast runs on each read, so it holds only inside steps that follow BootEntry(Rack); with
    /// another entry booted it would throw. The other typed properties work the same way.
    /// </summary>
    private Ov.OsSuperintendentBookrack Bookrack => (Ov.OsSuperintendentBookrack)Lock;

    /// <summary>
    /// Each row gives the books in the order they are pulled and then either "solved" or the
    /// indices left standing, joined into one string. In the third row 23 and 82 share a 2, 82 and
    /// 68 an 8, 68 and 67 a 6, 67 and 75 a 7, 75 and 45 a 5, so six books stand without solving it.
    /// In the last row book 2 breaks the chain 0, 6, 1; books 3 and 5 (67 and 68) then begin a new
    /// one, leaving "35".
    /// </summary>
    public static TheoryData<string, int[], string> BookOrders => new()
    {
        { "the chain", [.. OstrevikStory.BookChain], "solved" },
        { "the chain reversed", [.. OstrevikStory.BookChain.Reverse()], "solved" },
        { "book 1 first: 23, 82, 68, 67, 75, 45, then nothing shares a sign", [1, 4, 5, 3, 7, 2], "1453 72" },
        { "a break after three books resets all, and the breaking book is not taken", [0, 6, 1, 2], "" },
        { "after a break the chain starts anew from any book", [0, 6, 1, 2, 3, 5], "35" },
    };

    [Theory]
    [MemberData(nameof(BookOrders))]
    public void The_bookrack_takes_only_a_chain_of_shared_signs(string order, int[] books, string expected)
    {
        BootEntry(Rack)
            .Step("pull " + order, () => Books(books))
            .Check("what stands", () =>
            {
                // The opened lock is asked first, so a full chain reads as "solved" whichever end
                // it began from, and not as a row of indices.
                string got = Contract.m_LockOpend ? "solved" : Bookrack.m_MyKey;
                // The space in "1453 72" only groups the digits for the reader; it is dropped
                // before comparing with the lock's "145372".
                return got == expected.Replace(" ", "") || (expected == "solved" && got == "solved") ? null : got;
            })
            .Run();
    }

    /// <summary>
    /// The sounds of the first two pulls are cleared before the breaking pull, so an empty list at
    /// the end speaks for the break alone. After it the last selected book is -1 again, meaning
    /// that any book may come next.
    /// </summary>
    [Fact]
    public void A_pulled_book_turns_pale_and_stops_taking_taps_and_a_break_puts_all_back_without_a_sound()
    {
        BootEntry(Rack)
            .Step("pull book 0 and 6", () => Books(0, 6))
            .Check("both pulled: their pale look, no taps", () =>
                !Component<Image>(On(L.BookName(0))).RaycastTarget && Component<Image>(On(L.BookName(6))).Sprite == Bookrack.m_bookInsteadSprite[6] && Bookrack.m_LastSelect == 6)
            .Step("clear the sounds", () => Audio.Clear())
            .Step("pull book 2, whose 45 shares nothing with 30", () => Books(2))
            .Check("every book back and touchable, nothing played", () =>
                Bookrack.m_MyKey == "" && Bookrack.m_LastSelect == -1 && Component<Image>(On(L.BookName(0))).RaycastTarget
                && Component<Image>(On(L.BookName(6))).Sprite == Bookrack.m_bookSprite[6] && Played.Length == 0 ? null : string.Join(",", Played))
            .Run();
    }

    private Ov.OsSuperintendentFM Fm => (Ov.OsSuperintendentFM)Lock;

    /// <summary>
    /// Positions run from 0 to 7 and wrap, so one step back from 0 gives 7. The knob turns there by
    /// +45 degrees and not by seven steps of -45, and the turn takes time, which is why the angle
    /// is read only after a short wait.
    /// </summary>
    [Fact]
    public void A_radio_knob_wraps_both_ways_and_the_key_tunes_it()
    {
        BootEntry(Radio)
            .Check("eight positions of -45 degrees, all at 0", () => Fm.m_Power == -45 && Fm.m_MyKey.All(k => k == 0))
            .Step("knob 0 back from 0", () => Tap(On(L.BackName(0))))
            .Check("it shows 7, turning +45 degrees", () => Fm.m_MyKey[0] == 7 ? null : Fm.m_MyKey[0].ToString())
            .Wait("the turn", 0.15)
            .Check("at 45 degrees", () => Math.Abs(Fm.m_Trans[0]!.LocalRotationZ - 45f) < 0.01f ? null : Fm.m_Trans[0]!.LocalRotationZ.ToString())
            .Step("knob 0 forward from 7", () => Tap(On(L.KnobName(0))))
            .Check("it shows 0", () => Fm.m_MyKey[0] == 0)
            .Step("tune 5, 2, 1, 4 (the last by four steps back)", () =>
            {
                // Knob 0 stands at 0 again after the wrap, so five taps bring it to 5. The order
                // of the knobs leaves the lock closed until the very last tap.
                for (int i = 0; i < 5; i++) Tap(On(L.KnobName(0)));
                for (int i = 0; i < 2; i++) Tap(On(L.KnobName(1)));
                Tap(On(L.KnobName(2)));
                // Four steps back from 0 pass 7, 6 and 5 and end on 4. Turning that way would lead
                // to +180 degrees, yet the check expects -180: on opening, each knob is set to its
                // key times -45, without a wait for the turn.
                for (int i = 0; i < 4; i++) Tap(On(L.BackName(3)));
            })
            .Check("tuned, each knob set on its key", () => Contract.m_LockOpend && Saved(Contract.m_OpreationName) == "1"
                && Fm.m_Trans.Select(t => t!.LocalRotationZ).SequenceEqual([-225f, -90f, -45f, -180f]))
            .Check("this radio writes no dial settings", () => !File.ReadAllText(Path.Combine(Host.DataDirectory, Ov.GameDataManager.settingStr)).Contains("MyKey"))
            .Run();
    }

    private Ov.OsSuperintendentSecretaireLock Wheels => (Ov.OsSuperintendentSecretaireLock)Lock;

    private void Wheel(params int[] wheels)
    {
        foreach (int w in wheels) Tap(On(L.WheelName(w)));
    }

    /// <summary>
    /// The wheels begin at sprite 0, the Sun, and each tap shows the next one: wheel 0 reaches 2
    /// (Star), wheel 2 first 1 (Moon) and then 3 (Cross). The display has places for wheels 0 and 1
    /// only, so the third wheel's sign must be read from the wheel. The lock opens on the last tap,
    /// with no confirming step.
    /// </summary>
    [Fact]
    public void The_secretaire_display_follows_only_the_wheels_it_has()
    {
        BootEntry(Secretaire)
            .Step("wheel 0 twice, wheel 2 once", () => Wheel(0, 0, 2))
            .Check("the wheels show Star and Moon, the display Star and Sun, not the third", () =>
                Component<Image>(On(L.WheelName(0))).Sprite == Wheels.m_Sprites[2] && Component<Image>(On(L.WheelName(2))).Sprite == Wheels.m_Sprites[1]
                && Component<Image>(On(L.DisplayName(0))).Sprite == Wheels.m_Sprites[2] && Component<Image>(On(L.DisplayName(1))).Sprite == Wheels.m_Sprites[0])
            .Step("wheel 2 twice more: Cross", () => Wheel(2, 2))
            .Check("open at Star, Sun, Cross", () => Contract.m_LockOpend && Saved(Contract.m_OpreationName) == "1")
            .Run();
    }

    private Ov.SuperintendentRoomSafeBox Gears => (Ov.SuperintendentRoomSafeBox)Lock;

    /// <summary>
    /// The raw angle, which runs on past 360 while a gear turns (378 in the test below). The checks
    /// on the gears' ratios need it unfolded; those on where a gear came to rest use Turned.
    /// </summary>
    private float Angle(int gear) => Gears.m_roatateTrans[gear]!.LocalRotationZ;

    /// <summary>The gear's angle in 0 .. 360.</summary>
    private float Turned(int gear) => ((Angle(gear) % 360f) + 360f) % 360f;

    /// <summary>
    /// A press of one second turns nothing. Once it lasts longer, the angles count from the moment
    /// of the press: gear 0 makes 45 degrees a second, so 2.1 seconds give 94.5, and gears 1 and 2
    /// go two and four times as fast. Press and release are separate steps here because the angles
    /// must be read before the release settles them. The steps then fall to 1, 2, 0, since 378 is
    /// 18 degrees into a second turn.
    /// </summary>
    [Fact]
    public void Holding_a_gear_turns_the_others_and_the_release_settles_them_down_to_a_step()
    {
        BootEntry(Safe)
            .Step("hold gear 0 for a second", () => Hold(On(L.GearName(0)), 1))
            .Check("nothing turned", () => Enumerable.Range(0, 4).All(g => Angle(g) == 0f) && !Gears.m_isTouch)
            .Step("press gear 3", () => Play.Ui.Press(On(L.GearName(3))))
            .Step("keep it for 2.1 s", () => Host.StepSeconds(2.1))
            .Check("gears 0, 1, 2 at about 94.5, 189 and 378 degrees (a turn per 8, 4 and 2 s); gear 3 still", () =>
                Math.Abs(Angle(0) - 94.5f) < 2f && Math.Abs(Angle(1) - 2 * Angle(0)) < 0.01f && Math.Abs(Angle(2) - 4 * Angle(0)) < 0.01f && Angle(3) == 0f
                    ? null : string.Join(" ", Enumerable.Range(0, 4).Select(Angle)))
            .Step("release", () => Play.Ui.Release())
            .Check("steps 1, 2, 0, 0", () => Gears.m_MyKey.SequenceEqual([1, 2, 0, 0]) ? null : string.Join(",", Gears.m_MyKey))
            .Wait("the slowest settle (0.8 s)", 0.85)
            .Check("settled on 90, 180 and 360 degrees, and open", () =>
                Math.Abs(Angle(0) - 90f) < 0.01f && Math.Abs(Angle(1) - 180f) < 0.01f && (Turned(2) < 0.01f || Turned(2) > 359.99f)
                && Contract.m_LockOpend && Saved(Contract.m_OpreationName) == "1" ? null : string.Join(" ", Enumerable.Range(0, 4).Select(Angle)))
            .Run();
    }

    /// <summary>
    /// Four steps make 90 degrees each, and the angle is first folded into one turn: -10 counts as
    /// 350 and falls to step 3, 450 counts as 90 and gives step 1. The pair 89.99 and 90 marks the
    /// edge, where only the full 90 reaches the next step.
    /// </summary>
    public static TheoryData<float, int> Angles => new() { { 359.9f, 3 }, { 0f, 0 }, { 89.99f, 0 }, { 90f, 1 }, { -10f, 3 }, { 450f, 1 } };

    [Theory]
    [MemberData(nameof(Angles))]
    public void A_released_gear_falls_back_to_the_step_at_or_below_it(float angle, int step) =>
        Assert.Equal(step, Ov.SuperintendentRoomSafeBox.StepAt(angle, Ov.SuperintendentRoomSafeBox.PowerOf(4)));

    /// <summary>
    /// A count of zero must yield 0 instead of a division by zero. With seven positions 360 / 7 is
    /// cut to the whole number 51, negative for the radio and positive for the safe, as the two
    /// dials turn in opposite directions.
    /// </summary>
    [Fact]
    public void Dials_without_positions_step_nowhere()
    {
        Assert.Equal((0, 0), (Ov.OsSuperintendentFM.PowerOf(0), Ov.SuperintendentRoomSafeBox.PowerOf(0)));
        Assert.Equal((-51, 51), (Ov.OsSuperintendentFM.PowerOf(7), Ov.SuperintendentRoomSafeBox.PowerOf(7)));
        Assert.Equal(0, Ov.OsSuperintendentFM.Stepped(3, 1, 0));
    }

    /// <summary>
    /// Holding gear 1 for 1.1 seconds takes gear 0 to 49.5 degrees, short of its first step, and
    /// gear 2 to 198, which settles on 180. The wait of 0.9 outlasts the slowest settle, so the
    /// reset starts from rest; 0.1 seconds later the gear must be under way, and after 0.25 in all
    /// it must have arrived. Rest is accepted on either side of the fold, just above 0 or just
    /// below 360.
    /// </summary>
    [Fact]
    public void The_safe_reset_turns_the_gears_back_over_a_fifth_of_a_second()
    {
        BootEntry(Safe)
            .Step("hold gear 1 for 1.1 s", () => Hold(On(L.GearName(1)), 1.1))
            .Wait("settled", 0.9)
            .Check("gear 0 fell back from 49.5 degrees to 0, gears 2 and 3 turned half a turn: step 2", () => Gears.m_MyKey.SequenceEqual([0, 0, 2, 2]) ? null : string.Join(",", Gears.m_MyKey))
            .Step("tap Reset", () => TapBar("Btn_Reset"))
            .Wait("0.1 s", 0.1)
            .Check("on the way back from 180 degrees", () => Turned(2) is > 1f and < 359f && Math.Abs(Turned(2) - 180f) > 1f ? null : Angle(2).ToString())
            .Wait("the rest", 0.15)
            .Check("every gear at 0, every step 0", () => Enumerable.Range(0, 4).All(g => Turned(g) < 0.01f || Turned(g) > 359.99f) && Gears.m_MyKey.All(k => k == 0))
            .Run();
    }

    private Ov.OsComputerStartingUp StartUp => (Ov.OsComputerStartingUp)Lock;

    private void Digits(string digits)
    {
        // Subtracting '0' turns the character into the key's number, '7' into 7, so the text may
        // hold digits only.
        foreach (char c in digits) Tap(On(L.KeyName(c - '0')));
    }

    /// <summary>
    /// The eighth digit is ignored, and a full but wrong entry stays on the screen until it is
    /// deleted. The right password starts the computer as soon as it is typed, without a key to
    /// confirm it.
    /// </summary>
    [Fact]
    public void The_computer_takes_seven_digits_deletes_one_and_starts_on_its_password()
    {
        BootEntry(Computer)
            .Step("type eight digits", () => Digits("12345678"))
            .Check("seven taken, nothing rejected", () => StartUp.m_CorrectKeys == "1234567" && TextAt(On("Screen/" + L.Entry)) == "1234567" && !Contract.m_LockOpend)
            .Step("delete all seven and one more", () =>
            {
                // Eight taps for seven digits: the last one meets an empty entry and must leave it
                // empty.
                for (int i = 0; i < 8; i++) Tap(On(L.Delete));
            })
            .Check("empty", () => StartUp.m_CorrectKeys == "" && TextAt(On("Screen/" + L.Entry)) == "")
            .Step("type the password", () => Digits(OstrevikStory.ComputerPassword))
            .Check("started", () => Contract.m_LockOpend && Saved(Contract.m_OpreationName) == "1")
            .Run();
    }
}
