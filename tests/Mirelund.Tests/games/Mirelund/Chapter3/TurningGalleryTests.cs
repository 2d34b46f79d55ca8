/*
 * Plays the gallery's turning puzzles by taps and checks colours, pictures, places, sounds and
 * saved values against turns worked out in the test. Each played test is a chain from BootEntry to
 * Run whose lambdas fetch the live puzzle through Puzzle<T>. Solve picks the taps for an entry:
 * fixed lists for the rings and gems, taps worked out from the saved start for the pad and the
 * chest, and the confirm button for the bed box. TapParts waits after every tap, since most of
 * these puzzles drop a tap that comes during a turn. Rule tests copy the start, turn the copy with
 * LineTurn and compare it with the puzzle's own key.
 */
using System.Globalization;
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter3;

using global::Mirelund;
using Turn = GameContent.MirelundTurnEntries;

/// <summary>
/// Mirelund's turning puzzles in the lock gallery, booted as "--gallery" boots them and played by
/// taps on named parts on the 1/60 s clock: each solved (flags, coin, sounds, the solved look and
/// the same start after a restart), and each one's rules as the player meets them: turns that
/// come round, shared places, taps and resets during a turn, the pad's rows and the bed box's
/// confirm.
/// </summary>
public sealed class TurningGalleryTests : LockGalleryTest
{
    private string HudPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Common(Clone)";

    protected override string ChatPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Chat(Clone)";

    /// <summary>
    /// Fetched again at each call, so it gives the puzzle of the present boot and not one from
    /// before a restart. LockBase as T works for any of the entries.
    /// </summary>
    private T Puzzle<T>() where T : LockBase => Component<T>(PopPath);

    /// <summary>
    /// Joined into one string, so an empty result means no errors and a failing check shows their
    /// texts.
    /// </summary>
    private string Errors() => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text));

    private Image Picture(string part) => Component<Image>(Part(part));

    private string StartKey => Turn.Flags[Entry] + LockBase.MyKeySuffix;

    /// <summary>
    /// Reads the start from the saved values and not from the puzzle, so later turns do not change
    /// it. The rings and gems save no start, and there this would throw.
    /// </summary>
    private int[] SavedStart() => [.. Saved(StartKey)!.Split(',').Select(v => int.Parse(v, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Columns count from 0 but the parts from 1: Die(1) is "Dice/Die2".
    /// </summary>
    private static string Die(int column) => "Dice/Die" + (column + 1).ToString(CultureInfo.InvariantCulture);

    private static string Cell(string row, int cell) => row + "/Cell" + cell.ToString(CultureInfo.InvariantCulture);

    // Taps parts, letting each turn land before the next tap.
    private void TapParts(IEnumerable<string> taps, double between)
    {
        // The pause must be longer than the puzzle's own turn, or the next tap is lost and the
        // count of turns no longer fits.
        foreach (var part in taps)
        {
            Tap(Part(part));
            Host.StepSeconds(between);
        }
    }

    // The pad: each column turned up until it is the answer's, read from the saved start.
    private IEnumerable<string> PadTaps()
    {
        var pad = SavedStart();
        for (int c = 0; c < 4; c++)
        {
            // The start is stored row by row, four to a row, so column c is found at c, c + 4, c +
            // 8 and c + 12.
            var column = Enumerable.Range(0, 4).Select(r => pad[r * 4 + c]).ToArray();
            // After k turns up, row r shows what stood k rows lower. A column of 3, 0, 1, 2 with
            // the answer 0, 1, 2, 3 gives k = 1. First throws if no turn of the column fits, which
            // would mean a start that can't be solved.
            int turns = Enumerable.Range(0, 4).First(k => Enumerable.Range(0, 4).All(r => column[(r + k) % 4] == M3RoomPadLock.Answer[r * 4 + c]));
            for (int k = 0; k < turns; k++) yield return Die(c);
        }
    }

    // The chest: each row turned left until it is the answer's, read from the saved start.
    private IEnumerable<string> ChestTaps()
    {
        var chest = SavedStart();
        for (int row = 0; row < 2; row++)
        {
            // Place i takes the value from k places further on, as k turns left would bring it.
            // The list of places leaves out the extra cells at the ends of the row, so the count
            // wraps at 12.
            var places = M3ChestOfDrawersLock.Places(row);
            int turns = Enumerable.Range(0, 12).First(k => places.Select((p, i) => chest[places[(i + k) % 12]] == M3ChestOfDrawersLock.Key[p]).All(x => x));
            // The triggers come in pairs, and the second of each pair turns left: index 1 for the
            // top row, index 3 for the bottom row.
            for (int k = 0; k < turns; k++) yield return Turn.ChestTriggers[2 * row + 1];
        }
    }

    private void Solve(string entry)
    {
        // The bed box falls to the default and gets a single tap on its confirm button, with no
        // line turned first, because that tap alone opens it. A new entry without a case would be
        // played the same way.
        switch (entry)
        {
            case Turn.Rings: TapParts(Turn.RingTaps.Split(' '), 0.5); break;
            case Turn.Gems: TapParts(Turn.GemTaps.Split(' '), 0.6); break;
            case Turn.Pad: TapParts([.. PadTaps()], 0.7); break;
            case Turn.Chest: TapParts([.. ChestTaps()], 0.5); break;
            default: TapParts(["Btn_Done"], 0.1); break;
        }
    }

    // Each image of a list shows the sprite its value names (-1: any).
    private static bool Shows(Image?[] images, Func<int, Sprite?> sprite, IReadOnlyList<int> values) =>
        values.Select((v, i) => sprite(v) == null || images[i]!.Sprite == sprite(v)).All(x => x);

    /// <summary>The chest's places show the answer's objects, empty places nothing.</summary>
    private bool ChestShowsAnswer()
    {
        // Objects count from 1, so value 3 shows sprite 2. A value below 1 is an empty place, and
        // its image must be fully transparent, whatever sprite it still holds.
        var chest = Puzzle<M3ChestOfDrawersLock>();
        return M3ChestOfDrawersLock.Key.Select((v, i) => v < 1 ? chest.m_SpriteImage[i]!.Color.a == 0 : chest.m_SpriteImage[i]!.Color.a == 1 && chest.m_SpriteImage[i]!.Sprite == chest.m_Sprites[v - 1]).All(x => x);
    }

    private bool BedShowsAnswer()
    {
        // Tiles count from 0 here, unlike the chest's objects. A -1 marks an extra cell, and the
        // null sprite it gives makes Shows accept any picture there.
        var bed = Puzzle<M3BedBoxLock>();
        return Shows(bed.m_SpriteImage, v => v < 0 ? null : bed.m_Sprites[v], M3BedBoxLock.Key);
    }

    public static TheoryData<string> Entries => [.. Turn.Flags.Keys];

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_solved_by_taps_saves_its_flag_gives_the_coin_and_keeps_its_start_and_solved_look_after_a_restart(string entry)
    {
        string flag = Turn.Flags[entry];
        // Stays null for the rings and gems, which save no start. After the restart the comparison
        // then asks that there is still none.
        string? start = null;
        BootEntry(entry)
            .Check("opened and marked so, the lid shut", () => (Saved("Open" + flag), Picture("Lid").Color.a), ("1", 1f))
            .Step("read the start", () => start = Saved(flag + LockBase.MyKeySuffix))
            .Check("the pad's, chest's and bed box's starts are saved: 16, 28 and 25 values", () => start?.Split(',').Length ?? 0,
                entry switch { Turn.Pad => 16, Turn.Chest => 28, Turn.BedBox => 25, _ => 0 })
            .Step("play it", () =>
            {
                // Drops the sounds of the boot, so the counts in the next check cover the solving
                // taps and nothing before them.
                Audio.Clear();
                Solve(entry);
            })
            .Check("the lock's sound once; a turn sound per gem turn", () => (Played.Count(c => c == "Unlocking"), Played.Count(c => c == M2ElectricBoxLock.TurnSound)),
                (1, entry == Turn.Gems ? 2 : 0))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Check("nothing saved yet", () => Saved(flag), null)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(flag) == "1", 180)
            .Check("the coin is in the bag file", () => BagOnDisk().Contains(LockGallery.Coin), true)
            .Until("closed a second later", () => !Shows(PopPath), 120)
            .Check("no error line", Errors, "")
            .Run();
        // What the second boot shows must come from the saved flag and start: the lid is
        // transparent from the first look, and nobody has tapped anything.
        RestartHost();
        BootEntry(entry)
            .Check("solved at once: the lid gone, the triggers dead", () => (Picture("Lid").Color.a, Puzzle<LockBase>().m_LockOpend, Puzzle<LockBase>().m_Triggers.All(t => !t!.RaycastTarget)), (0f, true, true))
            .Check("the same start", () => Saved(flag + LockBase.MyKeySuffix), start)
            .Check("the chest's solved look is its answer", () => entry != Turn.Chest || ChestShowsAnswer(), true)
            .Check("no error line", Errors, "")
            .Run();
    }

    // ---- the rings ----

    private LockRotateCircle Rings() => Puzzle<LockRotateCircle>();

    /// <summary>Each slot's start place holds a dot showing that slot's colour.</summary>
    private bool PicturesAgreeWithColours()
    {
        var rings = Rings();
        // Places are compared with a squared distance below 1, since a dot that has moved may be
        // off by a fraction. Exactly one dot must stand on each place: a gap or two dots on top of
        // each other fails as surely as a wrong colour. FirstKey changes with every turn and holds
        // the colour now on the slot.
        return Enumerable.Range(0, Turn.DotCount).All(slot =>
        {
            var target = StartPlace(slot);
            var here = rings.dot.Where(d => (d!.Transform.AnchoredPosition - target).SqrMagnitude < 1).ToArray();
            return here.Length == 1 && here[0]!.Sprite == rings.dotSprite[rings.FirstKey[slot]];
        });
    }

    private Vector2 StartPlace(int slot)
    {
        var rings = Rings();
        // Rings cross, so a slot can belong to two of them. The first ring found in the order 3,
        // 1, 2 gives the place, and ring 2 is taken for granted when the other two do not hold the
        // slot.
        int at = Turn.Ring3.IndexOf(slot);
        if (at >= 0) return rings.ResetDotRotatePos3[at];
        at = Turn.Ring1.IndexOf(slot);
        return at >= 0 ? rings.ResetDotRotatePos1[at] : rings.ResetDotRotatePos2[Turn.Ring2.IndexOf(slot)];
    }

    /// <summary>
    /// The number is how many places the ring has, and so how many presses bring it round.
    /// </summary>
    public static TheoryData<string, int> RingTurns => new() { { "Ring1", 8 }, { "Ring2", 8 }, { "Ring3", 10 } };

    [Theory]
    [MemberData(nameof(RingTurns))]
    public void A_ring_turned_once_per_press_comes_round_after_its_length_with_pictures_and_colours_together(string ring, int length)
    {
        string before = "";
        BootEntry(Turn.Rings)
            .Step("the start", () => before = string.Join(',', Rings().FirstKey))
            .Step("one press", () =>
            {
                Tap(Part(ring));
                Host.StepSeconds(0.5);
            })
            .Check("one place turned though the gallery and the close-up both set it up", () =>
            {
                // A copy, because LineTurn turns the array in place and RingStart is shared by the
                // other tests. If the press were handled twice, the ring would stand two places on
                // and differ from this single turn.
                int[] once = [.. Turn.RingStart];
                LineTurn.Backward(once, ring switch { "Ring1" => Rings().circleDot1, "Ring2" => Rings().circleDot2, _ => Rings().circleDot3 });
                return string.Join(',', Rings().FirstKey) == string.Join(',', once);
            }, true)
            .Check("pictures and colours agree", PicturesAgreeWithColours, true)
            .Step("the other presses, each landing", () =>
            {
                // Starts at 1 because one press has already been made: ring 3 gets nine more, ten
                // in all. The agreement is tested after each landing, so a dot that goes astray is
                // caught at its own press and not hidden by the full round.
                for (int i = 1; i < length; i++)
                {
                    Tap(Part(ring));
                    Host.StepSeconds(0.5);
                    Assert.True(PicturesAgreeWithColours(), $"press {i + 1}");
                }
            })
            .Check("the colours are back", () => string.Join(',', Rings().FirstKey) == before, true)
            .Check("every dot on its start place", () => Enumerable.Range(0, Turn.DotCount).All(s => (Rings().dot[s]!.Transform.AnchoredPosition - StartPlace(s)).SqrMagnitude < 1), true)
            .Run();
    }

    [Fact]
    public void After_ring_3_turns_ring_1_carries_the_dot_ring_3_brought_to_their_shared_place_and_a_reset_mid_move_puts_every_dot_back()
    {
        Image? brought = null;
        BootEntry(Turn.Rings)
            .Step("ring 3 twice and read the dot now on slot 3", () =>
            {
                // Each turn moves the dot on ring 3 one place, so two presses carry the dot that
                // began on slot 1 to slot 3, where ring 1 also passes. Single throws unless
                // exactly one dot stands there.
                TapParts(["Ring3", "Ring3"], 0.5);
                brought = Rings().dot.Single(d => (d!.Transform.AnchoredPosition - StartPlace(3)).SqrMagnitude < 1);
            })
            .Check("it came from slot 1", () => brought == Rings().dot[1], true)
            .Step("ring 1", () =>
            {
                // A ring that still kept its first list of dots would move the wrong picture here.
                // The dot that ring 3 brought must go on to slot 10.
                Tap(Part("Ring1"));
                Host.StepSeconds(0.5);
            })
            .Check("that dot moved on to slot 10", () => (brought!.Transform.AnchoredPosition - StartPlace(10)).SqrMagnitude < 1, true)
            .Check("pictures and colours agree", PicturesAgreeWithColours, true)
            .Step("ring 2, then the HUD's reset 0.1 s into the move", () =>
            {
                // The reset comes while the dots are still under way. The wait after it is there
                // to catch a move that goes on running and would pull dots off the places they
                // were just put back on.
                Tap(Part("Ring2"));
                Host.StepSeconds(0.1);
                Tap(HudPath + "/Btn_Reset");
            })
            .Check("the start colours at once, logged", () => (string.Join(',', Rings().FirstKey), Host.Log.OfKind(LogKind.Message).Any(e => e.Text == LockRotateCircle.ResetLog)), (string.Join(',', Turn.RingStart), true))
            .Wait("past the move's time", 0.5)
            .Check("every dot on its start place", () => Enumerable.Range(0, Turn.DotCount).All(s => (Rings().dot[s]!.Transform.AnchoredPosition - StartPlace(s)).SqrMagnitude < 1), true)
            .Check("pictures and colours agree", PicturesAgreeWithColours, true)
            .Step("solve it after the reset", () => Solve(Turn.Rings))
            .Check("solving", () => Rings().IsSolving, true)
            .Run();
    }

    [Fact]
    public void The_rings_test_their_colours_after_a_press_of_any_index()
    {
        BootEntry(Turn.Rings)
            .Step("the target colours, then a press of index 3", () =>
            {
                // The colours are laid in without a turn, so they match before the press. The test
                // for the target has to follow the press even for an index other than those of the
                // three rings.
                Rings().FirstKey = [.. Turn.RingKey];
                Rings().Btn_TouchTriggerClick(3);
            })
            .Check("it opens", () => Rings().IsSolving, true)
            .Run();
    }

    // ---- the gems ----

    private M2ElectricBoxLock Gems() => Puzzle<M2ElectricBoxLock>();

    /// <summary>
    /// Writes the gem numbers of each circle as text, so that all circles can be compared in one
    /// go.
    /// </summary>
    private string Rows() => string.Join(" ", Gems().m_RotateArrays.Select(r => string.Join(',', r.Array)));

    [Fact]
    public void A_gem_circle_ignores_taps_while_it_turns_and_comes_round_after_four_turns()
    {
        string rows = "";
        Vector2[] places = [];
        BootEntry(Turn.Gems)
            .Step("the start", () => (rows, places) = (Rows(), [.. Gems().m_Gem.Select(g => g!.AnchoredPosition)]))
            .Step("circle 1, then circle 2 and circle 1 during the turn", () =>
            {
                Audio.Clear();
                // Two more taps fall 0.2 s into the turn, and 0.4 s later it has landed. Had one
                // of them been kept for later, a second sound would be counted and the colours
                // would be further on.
                Tap(Part("Circle1"));
                Host.StepSeconds(0.2);
                Tap(Part("Circle2"));
                Tap(Part("Circle1"));
                Host.StepSeconds(0.4);
            })
            .Check("one turn: one sound, circle 0's colours one slot on", () =>
            {
                // Expected result on a copy: one step forward moves each colour to the next slot
                // of the circle, and the last comes round to the first.
                int[] once = [.. Turn.GemStart];
                LineTurn.Forward(once, Turn.GemCircles[0]);
                return (Played.Count(c => c == M2ElectricBoxLock.TurnSound), string.Join(',', Gems().m_MyKey) == string.Join(',', once));
            }, (1, true))
            .Check("gem 0 stands on slot 1", () => Gems().m_Gem[0]!.AnchoredPosition == places[1], true)
            .Step("three more turns", () => TapParts(["Circle1", "Circle1", "Circle1"], 0.6))
            .Check("the colours, the rows and the gems are back", () => (string.Join(',', Gems().m_MyKey), Rows() == rows, Gems().m_Gem.Select((g, i) => g!.AnchoredPosition == places[i]).All(x => x)),
                (string.Join(',', Turn.GemStart), true, true))
            .Run();
    }

    [Fact]
    public void Circle_2_carries_the_gem_circle_1_brought_to_their_shared_slot_and_a_reset_mid_turn_finishes_it_then_puts_every_gem_back()
    {
        // The places and pictures are noted before any turn. They are the measure for both the
        // carried gem and the reset at the end.
        Vector2[] places = [];
        Sprite?[] sprites = [];
        BootEntry(Turn.Gems)
            .Step("the start", () => (places, sprites) = ([.. Gems().m_Gem.Select(g => g!.AnchoredPosition)], [.. Gems().m_Gem.Select(g => g!.GameObject.GetComponent<Image>()!.Sprite)]))
            .Step("circle 1 brings gem 0 to slot 1; circle 2", () => TapParts(["Circle1", "Circle2"], 0.6))
            .Check("gem 0 went on to slot 2", () => Gems().m_Gem[0]!.AnchoredPosition == places[2], true)
            .Check("every row names the gem on each of its slots", () => Gems().m_RotateArrays.Select((row, c) => row.Array.Select((gem, k) => Gems().m_Gem[gem]!.AnchoredPosition == places[Turn.GemCircles[c][k]]).All(x => x)).All(x => x), true)
            .Step("circle 4, then the HUD's reset 0.2 s into the turn", () =>
            {
                // Unlike a tap, the reset is taken during the turn. The puzzle must come out of it
                // with isMove false, as otherwise it would go on dropping taps; the last step
                // turns a circle to show that it listens again.
                Tap(Part("Circle4"));
                Host.StepSeconds(0.2);
                Tap(HudPath + "/Btn_Reset");
            })
            .Check("no turn; the start colours, rows and places, each gem with its start picture", () =>
                (Gems().isMove, string.Join(',', Gems().m_MyKey), Rows(), Gems().m_Gem.Select((g, i) => g!.AnchoredPosition == places[i] && g.GameObject.GetComponent<Image>()!.Sprite == sprites[i]).All(x => x)),
                (false, string.Join(',', Turn.GemStart), string.Join(" ", Turn.GemCircles.Select(r => string.Join(',', r))), true))
            .Step("a turn takes taps again", () => TapParts(["Circle1"], 0.6))
            .Check("gem 0 on slot 1", () => Gems().m_Gem[0]!.AnchoredPosition == places[1], true)
            .Run();
    }

    // ---- the pad ----

    private M3RoomPadLock Pad() => Puzzle<M3RoomPadLock>();

    private string PadKey() => string.Join(',', Pad().m_MyKey);

    /// <summary>
    /// Images 0 to 3 are the dice of the row now shown, and 4 to 7 those of the row that slides in
    /// when the Turn button is pressed.
    /// </summary>
    private Color DieColour(int image) => Pad().m_DiceImage[image]!.Color;

    [Fact]
    public void The_pad_ignores_taps_turns_and_resets_while_it_slides_and_a_column_comes_round_after_four_turns()
    {
        string start = "";
        BootEntry(Turn.Pad)
            .Step("the start", () => start = PadKey())
            .Check("the shown row is row 0", () => Enumerable.Range(0, 4).All(c => DieColour(c) == Turn.DiceColours[Pad().m_MyKey[c]]), true)
            .Step("die 2, then a die, the Turn button and the reset during the slide", () =>
            {
                // The die, the Turn button and the reset all come 0.2 s into the slide. The
                // further 0.5 s let it land, so an input that was held back would show in the
                // check.
                Tap(Part(Die(1)));
                Host.StepSeconds(0.2);
                Tap(Part(Die(3)));
                Tap(Part("Btn_Turn"));
                Tap(HudPath + "/Btn_Reset");
                Host.StepSeconds(0.5);
            })
            .Check("only column 1 turned up, row 0 still shown", () =>
            {
                // Column 1 is the places 1, 5, 9 and 13. One step back gives each row the value
                // from the row below it, and the last row gets that of row 0.
                var once = start.Split(',').Select(v => int.Parse(v, CultureInfo.InvariantCulture)).ToArray();
                LineTurn.Backward(once, LineTurn.Line(1, 4, 4));
                return (PadKey() == string.Join(',', once), Pad().m_ChooseIndex);
            }, (true, 0))
            .Check("die 2 shows the value that came up", () => DieColour(1) == Turn.DiceColours[Pad().m_MyKey[1]], true)
            .Step("three more turns", () => TapParts([Die(1), Die(1), Die(1)], 0.7))
            .Check("the pad is back", () => PadKey() == start, true)
            .Run();
    }

    [Fact]
    public void With_row_3_shown_row_0_slides_in_and_the_turn_button_never_solves()
    {
        BootEntry(Turn.Pad)
            .Step("the answer laid in, then three turns", () =>
            {
                // The key is replaced without a turn, so InitSprite is called to bring the dice in
                // line with it. With the answer in place from here on, each Turn press is a chance
                // to open, and none may be taken.
                Pad().m_MyKey = [.. M3RoomPadLock.Answer];
                Pad().InitSprite();
                TapParts(["Btn_Turn", "Btn_Turn", "Btn_Turn"], 0.7);
            })
            .Check("row 3 shown, not solving", () => (Pad().m_ChooseIndex, Pad().IsSolving), (3, false))
            .Step("the Turn button, half-way", () =>
            {
                // Stopped 0.3 s into the slide, while the incoming dice are still visible as a row
                // of their own. From row 3 the count wraps round, so they must show row 0.
                Tap(Part("Btn_Turn"));
                Host.StepSeconds(0.3);
            })
            .Check("the row sliding in is row 0", () => Enumerable.Range(0, 4).All(c => DieColour(4 + c) == Turn.DiceColours[M3RoomPadLock.Answer[c]]), true)
            .Wait("it lands", 0.5)
            .Check("row 0 shown, still not solving", () => (Pad().m_ChooseIndex, Pad().IsSolving), (0, false))
            .Run();
    }

    [Fact]
    public void A_pad_of_four_different_colours_in_every_row_opens_though_it_is_not_the_answer()
    {
        BootEntry(Turn.Pad)
            .Step("every row 0 1 2 3, then die 1", () =>
            {
                // Every column holds one and the same value, so turning column 0 changes nothing
                // and serves just to make the pad test itself. What it finds is four different
                // colours in each row, which is enough to open.
                Pad().m_MyKey = [0, 1, 2, 3, 0, 1, 2, 3, 0, 1, 2, 3, 0, 1, 2, 3];
                Tap(Part(Die(0)));
                Host.StepSeconds(0.7);
            })
            .Check("it opens", () => Pad().IsSolving, true)
            .Run();
    }

    [Fact]
    public void A_pad_start_is_never_the_answer()
    {
        // Needs no scene, but the key has to be set, as the draw is held against it. The draw is
        // random, so one result would prove little; 200 are taken.
        var pad = new M3RoomPadLock { m_Key = [.. M3RoomPadLock.Answer] };
        for (int i = 0; i < 200; i++) Assert.NotEqual(M3RoomPadLock.Answer, pad.RandomMyKey());
    }

    // ---- the chest and the bed box ----

    private M3ChestOfDrawersLock Chest() => Puzzle<M3ChestOfDrawersLock>();

    private M3BedBoxLock Bed() => Puzzle<M3BedBoxLock>();

    [Fact]
    public void A_chest_row_ignores_presses_and_resets_while_it_slides_and_comes_round_after_twelve_turns_or_one_each_way()
    {
        string start = "";
        BootEntry(Turn.Chest)
            .Step("the start", () => start = string.Join(',', Chest().m_MyKey))
            .Step("top right, half-way", () =>
            {
                // Half-way through the slide, so the next two checks see the images on their way
                // and not yet landed.
                Tap(Part("TopRight"));
                Host.StepSeconds(0.15);
            })
            .Check("the left extra cell shows the top row's last object", () =>
            {
                // The row moves right, so the object leaving place 12 comes in again on the left,
                // through extra cell 0. Values count from 1; below that the place is empty and the
                // cell must be transparent.
                int last = Chest().m_MyKey[12];
                var extra = Chest().m_SpriteImage[0]!;
                return last < 1 ? extra.Color.a == 0 : extra.Color.a == 1 && extra.Sprite == Chest().m_Sprites[last - 1];
            }, true)
            .Check("the row's images are on their way right", () => Chest().m_SpriteImage[5]!.Transform.AnchoredPosition.x > Chest().m_InitSpritePos[5].x + 1, true)
            .Step("bottom left and the reset during the slide", () =>
            {
                // One tap on the other row and one on the reset, both during the slide. The whole
                // key is compared afterwards, so a bottom row that moved would show as well.
                Tap(Part("BottomLeft"));
                Tap(HudPath + "/Btn_Reset");
                Host.StepSeconds(0.35);
            })
            .Check("only the top row turned right; the images back on their places", () =>
            {
                int[] once = [.. start.Split(',').Select(v => int.Parse(v, CultureInfo.InvariantCulture))];
                // The expected turn covers the top row's twelve places without its extra cells,
                // which stay empty throughout: 0 and 13 for the top row, 14 and 27 for the bottom
                // row.
                LineTurn.Forward(once, M3ChestOfDrawersLock.Places(0));
                return (string.Join(',', Chest().m_MyKey) == string.Join(',', once), Chest().m_SpriteImage.Select((im, i) => im!.Transform.AnchoredPosition == Chest().m_InitSpritePos[i]).All(x => x));
            }, (true, true))
            .Step("top left", () => TapParts(["TopLeft"], 0.5))
            .Check("back to the start", () => string.Join(',', Chest().m_MyKey) == start, true)
            .Step("twelve times bottom right", () => TapParts(Enumerable.Repeat("BottomRight", 12), 0.45))
            .Check("back to the start, the extra cells empty", () => (string.Join(',', Chest().m_MyKey) == start, new[] { 0, 13, 14, 27 }.All(i => Chest().m_MyKey[i] == 0)), (true, true))
            .Run();
    }

    [Fact]
    public void A_chest_start_turns_each_row_of_the_answer_right_one_to_five_times()
    {
        BootEntry(Turn.Chest)
            .Check("some count of 1 to 5 left turns per row gives the answer", () =>
            {
                // Works backwards: if the answer was turned right by 2, the object meant for place
                // i now stands two places on, and k = 2 finds it. Range takes a first value and a
                // count, so this tries 1 to 5.
                var chest = SavedStart();
                return Enumerable.Range(0, 2).All(row =>
                {
                    var places = M3ChestOfDrawersLock.Places(row);
                    return Enumerable.Range(1, 5).Any(k => places.Select((p, i) => chest[places[(i + k) % 12]] == M3ChestOfDrawersLock.Key[p]).All(x => x));
                });
            }, true)
            .Run();
    }

    [Fact]
    public void A_bed_box_line_comes_round_after_four_turns_its_extra_cell_keeps_minus_1_and_play_never_opens_it()
    {
        string start = "";
        BootEntry(Turn.BedBox)
            .Step("the start", () => start = string.Join(',', Bed().m_MyKey))
            .Step("column 2, then row 1 and the reset during the slide", () =>
            {
                // Row 1 crosses column 2, so a tap taken during the slide would disturb the same
                // tiles.
                Tap(Part("Column2"));
                Host.StepSeconds(0.15);
                Tap(Part("Row1"));
                Tap(HudPath + "/Btn_Reset");
            })
            .Check("column 2's images on their way down, its extra cell showing the bottom tile", () =>
                (Bed().m_SpriteImage[7]!.Transform.AnchoredPosition.y < Bed().m_InitSpritePos[7].y - 1, Bed().m_SpriteImage[2]!.Sprite == Bed().m_Sprites[Bed().m_MyKey[22]]), (true, true))
            .Wait("it lands", 0.3)
            .Check("only column 2 turned", () =>
            {
                // The grid is 5 by 5, with its first row and first column kept as extra cells, so
                // column 2 has its tiles on 7, 12, 17 and 22 and its extra cell on 2. The slide
                // goes down, and the tile from 22 comes in at 7.
                int[] once = [.. start.Split(',').Select(v => int.Parse(v, CultureInfo.InvariantCulture))];
                LineTurn.Forward(once, [7, 12, 17, 22]);
                return string.Join(',', Bed().m_MyKey) == string.Join(',', once);
            }, true)
            .Step("three more", () => TapParts(["Column2", "Column2", "Column2"], 0.45))
            .Check("back, the extra cells -1", () => (string.Join(',', Bed().m_MyKey) == start, Enumerable.Range(0, 25).Where(i => i < 5 || i % 5 == 0).All(i => Bed().m_MyKey[i] == -1)), (true, true))
            .Step("every line four times, the answer laid in first", () =>
            {
                // Four turns bring each line back to the answer, so the key matches at the start
                // and again after every fourth tap. The box stays shut all the same, because
                // turning a line does not test the key.
                Bed().m_MyKey = [.. M3BedBoxLock.Key];
                TapParts(Turn.BedLines.SelectMany(line => Enumerable.Repeat(line, 4)), 0.45);
            })
            .Check("the answer again, and not opening", () => (string.Join(',', Bed().m_MyKey), Bed().IsSolving), (string.Join(',', M3BedBoxLock.Key), false))
            .Run();
    }

    [Fact]
    public void The_bed_boxs_skip_lays_the_answer_out_before_the_success_path_and_a_slide_under_way_does_not_land_on_it()
    {
        BootEntry(Turn.BedBox)
            .Check("not the answer yet", BedShowsAnswer, false)
            .Step("row 1, then 5 gold and the HUD's skip during its slide", () =>
            {
                // The slide has run for 0.1 s when the skip lays out the answer. If its landing
                // still turned row 1, the key would be one step off the answer, which is why
                // everything is checked again 0.5 s later.
                Tap(Part("Row1"));
                Host.StepSeconds(0.1);
                Game.DataManager.Gold = 5;
                Tap(HudPath + "/Btn_Skip");
            })
            .Check("the answer at once, the success path running", () => (BedShowsAnswer(), Bed().IsSolving), (true, true))
            .Wait("past the landing", 0.5)
            .Check("still the answer, every tile on its place", () => (string.Join(',', Bed().m_MyKey), BedShowsAnswer(), Bed().m_SpriteImage.Select((im, i) => im!.Transform.AnchoredPosition == Bed().m_InitSpritePos[i]).All(x => x)),
                (string.Join(',', M3BedBoxLock.Key), true, true))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("solved", () => Saved(Turn.Flags[Turn.BedBox]) == "1", 180)
            .Run();
    }
}
