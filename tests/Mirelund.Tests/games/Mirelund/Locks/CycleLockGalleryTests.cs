/*
 * Plays the gallery's cycling and stepping puzzles through the running game and compares what the
 * player sees with the live puzzle and the save. A test builds a script from BootEntry, adds steps
 * and checks as delegates, and plays it with Run; the helpers read the current entry, so they
 * belong after BootEntry. Solution turns an entry into a list of part names, computed from the
 * save where the start is drawn, and TapParts plays that list with a pause after each tap. Where a
 * test must look in the middle of a move it calls Tap directly. Tests that span two visits call
 * RestartHost between two scripts and rely on the save to carry over.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;

namespace Game.Tests.Games.Mirelund.Locks;

using global::Mirelund;
using Cycle = GameContent.MirelundCycleEntries;

/// <summary>
/// The Mirelund cycling and stepping puzzles in the lock gallery, booted as "--gallery" boots them
/// and played by taps on named parts on the 1/60 s clock: each solved from what its clue and its
/// stored start say (flags, coin, the stored start kept over a restart, the solved look), and each
/// family's own rules as the player meets them.
/// </summary>
public sealed class CycleLockGalleryTests : LockGalleryTest
{
    /// <summary>
    /// The HUD lies outside the puzzle's pop-up, so its buttons are tapped by this full path and
    /// cannot go through TapParts, which resolves names with Part.
    /// </summary>
    private string HudPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Common(Clone)";

    protected override string ChatPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Chat(Clone)";

    private LockBase Puzzle => Component<LockBase>(PopPath);

    /// <summary>
    /// The same component as Puzzle, typed as its own class for the state that LockBase does not
    /// expose, such as m_ChooseIndex or UpOrDown.
    /// </summary>
    private T Logic<T>() where T : LockBase => Component<T>(PopPath);

    /// <summary>
    /// Doubles as the solved flag's save key and as the stem of the others: "Open" goes before it,
    /// "m_MyKey", "m_Key" and "UseSkip" after it.
    /// </summary>
    private string Flag => Cycle.Flags[Entry];

    private string Errors() => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text));

    private Vector2 At(string part) => Host.World.Find(Part(part))!.Transform.AnchoredPosition;

    private Color Tint(string part) => Component<Image>(Part(part)).Color;

    private float Alpha(string part) => Component<Image>(Part(part)).Color.a;

    /// <summary>
    /// The puzzle's live state, joined in the same comma form as the saved start, so the two can be
    /// compared as text.
    /// </summary>
    private string Key() => string.Join(',', Puzzle.m_MyKey);

    /// <summary>
    /// Needs a key already saved as comma-separated integers; one that is missing fails in
    /// int.Parse instead of giving an empty array.
    /// </summary>
    private int[] Stored(string suffix) => [.. (Saved(Flag + suffix) ?? "").Split(',').Select(int.Parse)];

    // Taps parts in order, letting each move end; stops once the puzzle has begun its solve.
    private void TapParts(string taps)
    {
        foreach (var part in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Asked before each tap, so the rest of a list is dropped silently once the puzzle
            // opens; a list that is too long therefore does not fail here.
            if (Puzzle.IsSolving || Puzzle.m_LockOpend) return;
            Tap(Part(part));
            // Longer than a tile's move of a tenth of a second. The pause follows the last tap
            // too, so callers read a settled state.
            Host.StepSeconds(0.2);
        }
    }

    private static string Times(string part, int count) => string.Join(' ', Enumerable.Repeat(part, count));

    // The tiles from their stored start: tile by tile, Up as often as its answer lies above.
    private string TileTaps()
    {
        // Counts from the save, not from the live tiles, so the result holds only while the tiles
        // stand on their stored start with tile 1 selected.
        var start = Stored("m_MyKey");
        // Adding the count before the remainder keeps the number of taps from going negative: from
        // 3 to an answer of 2 among 4 positions is (2 - 3 + 4) % 4 = 3 taps, through 0 and 1. A
        // tile already right adds no Up, and TapParts drops the doubled space this leaves.
        return string.Join(' ', Enumerable.Range(0, start.Length).Select(i =>
            (i > 0 ? "Btn_Next " : "") + Times("Btn_Up", (Cycle.TileKey[i] - start[i] + Cycle.TileCounts[i]) % Cycle.TileCounts[i])));
    }

    // The arrows from the stored targets: for each, every other arrow straight and its pair leaning its way.
    private string ArrowTaps()
    {
        // Arrows are not put back between targets, so their positions are carried from one target
        // to the next, beginning with every arrow straight at 0.
        var positions = new int[Cycle.ArrowCount];
        var taps = new List<string>();
        foreach (int target in Stored("m_Key"))
        {
            var want = new int[Cycle.ArrowCount];
            // A target is a letter index: the remainder picks the pair, and the half it lies in
            // picks the way the pair leans. With four pairs, target 5 is pair 1 mirrored, so its
            // first arrow goes to 2 and its second to 1.
            var (a, b) = Cycle.ArrowPairs[target % Cycle.ArrowPairs.Length];
            (want[a], want[b]) = target < Cycle.ArrowPairs.Length ? (1, 2) : (2, 1);
            // False sorts before true, so the arrows outside the pair are straightened first and
            // the pair is set last. The target's letter then lights with no other beside it, which
            // matters because two letters at once mark nothing.
            foreach (int arrow in Enumerable.Range(0, Cycle.ArrowCount).OrderBy(i => i == a || i == b))
            {
                // An arrow steps one way only, so going back means going round: with three
                // positions, from 2 to 1 is (1 - 2 + 3) % 3 = 2 taps.
                taps.AddRange(Enumerable.Repeat("Arrow" + (arrow + 1), (want[arrow] - positions[arrow] + Cycle.ArrowPositions) % Cycle.ArrowPositions));
                positions[arrow] = want[arrow];
            }
        }
        return string.Join(' ', taps);
    }

    // The bedside presses that bring the stored start back to the answer (button b advances b and b + 1).
    private string BedsideTaps()
    {
        var start = Stored("m_MyKey");
        int n = Cycle.BedPositions;
        // Three presses of a button undo themselves, so 0 to 2 presses on each of five buttons
        // cover every case: 3 to the power of 5 is 243. The bound is tied to five positions and
        // must change with them.
        for (int code = 0; code < 243; code++)
        {
            // Reads the code as base-3 digits, one per button: code 5 is 2 + 1 * 3, so button 1
            // twice, button 2 once and the others not at all.
            var presses = Enumerable.Range(0, n).Select(b => code / (int)Math.Pow(3, b) % 3).ToArray();
            // Position p is moved by its own button and the one before it, and position 0 by the
            // last button. The order of presses does not matter, so counts are enough; a start
            // made by four single presses takes two more on each of those buttons, eight taps in
            // all.
            if (Enumerable.Range(0, n).All(p => (start[p] + presses[p] + presses[(p + n - 1) % n]) % 3 == Cycle.BedKey[p]))
                return string.Join(' ', Enumerable.Range(0, n).SelectMany(b => Enumerable.Repeat("Button" + (b + 1), presses[b])));
        }
        throw new InvalidOperationException("No presses undo the start " + string.Join(',', start));
    }

    /// <summary>
    /// Fixed lists serve the puzzles with a fixed start; the three with a drawn one are worked out
    /// from the save. The sliders' list relies on the shared direction turning when a slider at its
    /// top is pressed, not when it arrives there: slider 1 goes 1, 2 and slider 3 still goes up to
    /// 1. The last arm is the wall, which needs its test button at the end.
    /// </summary>
    private string Solution(string entry) => entry switch
    {
        Cycle.Tiles => TileTaps(),
        Cycle.Sliders => "Slider1 Slider1 Slider3",
        Cycle.Lanterns => "Lantern1 Lantern3 Lantern4",
        Cycle.Patches => "Patch1 Patch1 Patch3 Patch3 Patch3",
        Cycle.Wheels => "Wheel1 Wheel1 Wheel2 Wheel2 Wheel3 Wheel3",
        Cycle.Lights => "Button1 Button4",
        Cycle.Arrows => ArrowTaps(),
        Cycle.Thangka => "Region1 Btn_Red Btn_Done",
        Cycle.Bedside => BedsideTaps(),
        _ => "Cell1 Cell2 Cell3 Cell3 Cell5 Cell6 Cell6 Btn_Test",
    };

    /// <summary>The stored start or targets of an entry; empty for those that store none.</summary>
    private string StoredStart() => Entry switch
    {
        Cycle.Tiles or Cycle.Bedside => Saved(Flag + "m_MyKey") ?? "",
        Cycle.Arrows => Saved(Flag + "m_Key") ?? "",
        _ => "",
    };

    /// <summary>
    /// Taken from the flag table, so an entry added there joins both theories and needs its own arm
    /// in Solution, or it is played with the wall's taps.
    /// </summary>
    public static TheoryData<string> Entries => [.. Cycle.Flags.Keys];

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_solved_from_its_clue_saves_its_flags_gives_the_coin_keeps_its_stored_start_and_shows_solved_after_a_restart(string entry)
    {
        // Outlives the first script so that the second, after the restart, can compare with it. It
        // is passed there by value, which works because the first Run has already filled it.
        string stored = "";
        BootEntry(entry)
            .Check("opened and marked so", () => Saved("Open" + Cycle.Flags[entry]), "1")
            .Step("read the stored start, play it", () =>
            {
                // Read before the first tap, and the sound record is cleared after it, so the
                // later sound check hears what the taps played and not what opening the entry
                // played.
                stored = StoredStart();
                Audio.Clear();
                TapParts(Solution(entry));
            })
            .Check("a start is stored where the puzzle draws one", () => stored.Length > 0, entry is Cycle.Tiles or Cycle.Bedside or Cycle.Arrows)
            .Check("a drawn start is not the answer", () => entry is not (Cycle.Tiles or Cycle.Bedside) || stored != string.Join(',', entry == Cycle.Tiles ? Cycle.TileKey : Cycle.BedKey), true)
            .Check("taps sound", () => Played.Contains("TouchButton") || entry == Cycle.Thangka, true)
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(Flag) == "1", 180)
            .Check("the coin is in the bag file", () => BagOnDisk().Contains(LockGallery.Coin), true)
            .Until("closed a second later", () => !Shows(PopPath), 120)
            .Check("no error line", Errors, "")
            .Run();
        // Drops the running game, so what the next script sees of the puzzle has to come from the
        // save.
        RestartHost();
        BootEntry(entry)
            .Check("the stored start unchanged", StoredStart, stored)
            .Check("the solved look at once", () => (Alpha("Lid"), Alpha("Open"), Puzzle.m_LockOpend), (0f, 1f, true))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void The_huds_skip_takes_its_price_and_opens_the_entry(string entry)
    {
        // The seeding step is already in the script that BootEntry receives, so the gold is in the
        // data directory for the boot. From 5 gold the price of 2 leaves 3, and the skip then
        // takes the same road as a played solution: dialogue, then the flag.
        BootEntry(entry, new StepScript(Host).Step("seed 5 gold", () => MirelundSeed.GalleryGold(Host.DataDirectory)))
            .Check("the skip at its price", () => TextAt(HudPath + "/Btn_Skip/Price"), "x2")
            .Step("the HUD's skip", () => Tap(HudPath + "/Btn_Skip"))
            .Check("3 gold left, the skip saved", () => (TextAt(HudPath + "/Gold/GoldText"), Saved(Cycle.Flags[entry] + "UseSkip")), ("3", "1"))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("solved", () => Saved(Cycle.Flags[entry]) == "1", 180)
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void The_tiles_select_round_the_row_wrap_down_open_only_when_the_move_ends_and_reset_to_the_stored_start()
    {
        var grey = FloorTileLock.Selected;
        // The seeded start makes the expected heights fixed numbers: a tile stands at TileRest
        // plus its value times TileStep, so tile 2 begins one step up.
        BootEntry(Cycle.Tiles, new StepScript(Host).Step("a stored start: 0, 1, 0, 0", () => MirelundSeed.GalleryTiles(Host.DataDirectory)))
            .Check("each tile at its stored height, the first grey", () =>
                (Key(), At("Tile1").y, At("Tile2").y, Tint("Tile1") == grey, Tint("Tile2") == Color.White), ("0,1,0,0", Cycle.TileRest, Cycle.TileRest + Cycle.TileStep, true, true))
            .Step("Prev from the first tile", () => TapParts("Btn_Prev"))
            .Check("the last is selected", () => (Tint("Tile4") == grey, Tint("Tile1") == Color.White, Logic<FloorTileLock>().m_ChooseIndex), (true, true, 3))
            .Step("Down from 0", () => TapParts("Btn_Down"))
            .Check("wrapped to its top", () => (Puzzle.m_MyKey[3], At("Tile4").y), (3, Cycle.TileRest + 3 * Cycle.TileStep))
            .Step("Next (round to the first), Up; the HUD's reset", () =>
            {
                // Next from the fourth tile comes round to the first and Up lifts it to 1, so the
                // reset has both a moved tile and tile 4's wrapped height of 3 to undo.
                TapParts("Btn_Next Btn_Up");
                Tap(HudPath + "/Btn_Reset");
            })
            .Check("tile 1 selected again, every tile on the stored start", () =>
                (Tint("Tile1") == grey, Tint("Tile4") == Color.White, Key(), At("Tile4").y, At("Tile1").y), (true, true, "0,1,0,0", Cycle.TileRest, Cycle.TileRest))
            .Step("two moves, then the close-up set up again as a scene sets it up on entry", () =>
            {
                TapParts("Btn_Next Btn_Up");
                Host.StepSeconds(0.2);
                // Run while tile 2 stands at 2. If the set-up took the current heights as its new
                // bases, tile 2 would come out a step too high, which the next check would show.
                Puzzle.Init([]);
            })
            .Check("the stored start on the same bases, tile 1 selected", () => (Key(), At("Tile2").y, Tint("Tile1") == grey, Tint("Tile2") == Color.White), ("0,1,0,0", Cycle.TileRest + Cycle.TileStep, true, true))
            .Step("all but the last move of the answer", () =>
            {
                var taps = TileTaps().Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList();
                // The last Up is the move that completes the answer. Cutting the list there also
                // drops any Next after it, which would only change the selection.
                int last = taps.FindLastIndex(t => t is "Btn_Up");
                TapParts(string.Join(' ', taps.Take(last)));
                // Tapped without TapParts' pause, so the following check still falls inside the
                // move.
                Tap(Part("Btn_Up"));
            })
            .Check("the last move under way: not yet solving", () => Puzzle.IsSolving, false)
            .Wait("the move's tenth of a second", 0.12)
            .Check("solving once it ended", () => Puzzle.IsSolving, true)
            .Run();
    }

    [Fact]
    public void The_sliders_bounce_with_one_shared_direction_and_open_on_the_press_itself()
    {
        float X(int slider) => At("Slider" + slider).x;
        var positions = new List<int>();
        // Slider 2 ends its five presses at 1 with the direction upwards. Slider 1 then goes up to
        // 1, slider 2 to 2 and back to 1, which turns the shared direction to -1, so the last
        // press takes slider 1 down to 0.
        BootEntry(Cycle.Sliders)
            .Step("slider 2 five times", () =>
            {
                for (int i = 0; i < 5; i++)
                {
                    TapParts("Slider2");
                    positions.Add(Puzzle.m_MyKey[1]);
                }
            })
            .Check("1, 2, 1, 0, 1, each move shown", () => (string.Join(',', positions), X(2)), ("1,2,1,0,1", Cycle.SliderRest + Cycle.SliderStep))
            .Step("slider 1 up; slider 2 to its top and back, turning the direction; slider 1 again", () => TapParts("Slider1 Slider2 Slider2 Slider1"))
            .Check("slider 1 went down", () => (Puzzle.m_MyKey[0], Logic<LockMoveBackBase>().UpOrDown, X(1)), (0, -1, Cycle.SliderRest))
            .Run();
        RestartHost();
        BootEntry(Cycle.Sliders)
            .Check("every visit starts at 0", () => (Key(), X(1)), ("0,0,0", Cycle.SliderRest))
            .Step("slider 1 moved, the close-up set up again", () =>
            {
                TapParts("Slider1");
                // Slider 1 stands at 1 here, so the check shows that a second set-up clears the
                // value and keeps the original resting place.
                Puzzle.Init([]);
            })
            .Check("back at 0 on its place", () => (Key(), X(1)), ("0,0,0", Cycle.SliderRest))
            .Step("presses 1, 1, then 3 without waiting", () =>
            {
                TapParts("Slider1 Slider1");
                // Without a pause, slider 3 is still short of its step when the check runs, which
                // tells solving on the press apart from solving at the end of the move.
                Tap(Part("Slider3"));
            })
            .Check("solving on the press, its move not yet ended", () => (Puzzle.IsSolving, X(3) < Cycle.SliderRest + Cycle.SliderStep), (true, true))
            .Run();
    }

    /// <summary>An entry, a part, the taps that bring it back to its first look, and what shows its look.</summary>
    public static TheoryData<string, string, int> Cycles => new()
    {
        { Cycle.Lanterns, "Lantern2", 2 },
        { Cycle.Patches, "Patch2", 4 },
        { Cycle.Wheels, "Wheel1", 4 },
    };

    /// <summary>
    /// Picks what the player can tell the positions apart by: a lantern's light, a patch's colour
    /// or a wheel's letter. The invariant culture keeps the alpha's text the same on any machine.
    /// </summary>
    private string Look(string part) => Entry switch
    {
        Cycle.Lanterns => Alpha(part + "/Light").ToString(System.Globalization.CultureInfo.InvariantCulture),
        Cycle.Patches => Tint(part).ToString(),
        _ => TextAt(Part(part + "/Label")),
    };

    [Theory]
    [MemberData(nameof(Cycles))]
    public void A_picture_colour_or_letter_steps_through_its_cycle_and_comes_back_with_its_mirror(string entry, string part, int cycle)
    {
        var looks = new List<string>();
        BootEntry(entry)
            .Wait("the set-up fades", 1.1)
            .Step("a full cycle of taps, each look read", () =>
            {
                // The look before the first tap is recorded as well, so a cycle of 4 gives five
                // looks: the first four must differ and the fifth must equal the first.
                looks.Add(Look(part));
                for (int i = 0; i < cycle; i++)
                {
                    TapParts(part);
                    // Added to TapParts' pause so that a fade has ended before the look is read; a
                    // half-faded value would count as a look of its own.
                    Host.StepSeconds(1);
                    looks.Add(Look(part));
                }
            })
            .Check("every look differs until the last, which is the first", () => looks.Take(cycle).Distinct().Count() == cycle && looks[^1] == looks[0])
            .Check("the letters ran through the wheel's text", () => entry != Cycle.Wheels || string.Concat(looks.Take(cycle)) == Cycle.WheelLetters[0], true)
            .Check("the mirror shows the same", () => entry switch
            {
                Cycle.Lanterns => Component<Image>(RoomPath + "/Mirror2").Color.a == 0f,
                Cycle.Patches => Component<Image>(RoomPath + "/Mirror2").Color == Tint(part) && Component<Image>(RoomPath + "/Mirror2_2").Color == Tint(part),
                _ => TextAt(RoomPath + "/Mirror1/Text") == "A",
            }, true)
            .Run();
    }

    [Fact]
    public void A_two_finger_tap_on_a_patch_changes_nothing_and_the_reset_brings_the_start_colours_back()
    {
        BootEntry(Cycle.Patches)
            .Step("a second finger down, tap a patch", () =>
            {
                // The second finger has to be down before the tap and lifted after it, or the
                // one-finger taps in the next step would be ignored too.
                Play.Ui.SecondTouch(true);
                Audio.Clear();
                Tap(Part("Patch1"));
                Play.Ui.SecondTouch(false);
            })
            .Check("nothing changed, no sound", () => (Key(), Played.Contains("TouchButton")), ("0,0,0", false))
            .Step("one finger, twice; then the HUD's reset", () =>
            {
                // Patch 2 is left untouched and serves as the sample of the start colour that
                // patch 1 must return to.
                TapParts("Patch1 Patch1");
                Tap(HudPath + "/Btn_Reset");
            })
            .Check("the start colour again", () => (Key(), Tint("Patch1") == Tint("Patch2")), ("0,0,0", true))
            .Run();
    }

    [Fact]
    public void The_letter_wheels_reset_leaves_the_letters()
    {
        BootEntry(Cycle.Wheels)
            .Step("wheel 1 to C, then the HUD's reset", () =>
            {
                // Two taps take the wheel from A at 0 to C at 2; unlike the other puzzles' resets
                // tested here, this one must leave both the letter and the value.
                TapParts("Wheel1 Wheel1");
                Tap(HudPath + "/Btn_Reset");
            })
            .Check("C stays, its entry too", () => (TextAt(Part("Wheel1/Label")), Puzzle.m_MyKey[0]), ("C", 2))
            .Run();
    }

    private float Light(int i) => Alpha("Socket" + i + "/Light");

    [Fact]
    public void A_light_toggles_its_neighbours_and_the_last_press_shows_every_light_at_once()
    {
        BootEntry(Cycle.Lights)
            .Step("button 2", () => TapParts("Button2"))
            .Wait("the fades", 1.1)
            .Check("lights 1, 2 and 3 on", () => (Key(), Light(1), Light(4)), ("1,1,1,0", 1f, 0f))
            .Step("button 2 again, then 1 and 4; read at once", () =>
            {
                // The second press of button 2 cancels the first, taking 1,1,1,0 back to all off;
                // buttons 1 and 4 then light the four between them.
                TapParts("Button2 Button1");
                // Lets the earlier fades finish, so a light that is not yet full afterwards can
                // only be due to the last press.
                Host.StepSeconds(1.1);
                Tap(Part("Button4"));
            })
            .Check("solving with every light shown at once", () => (Puzzle.IsSolving, Light(3), Light(4)), (true, 1f, 1f))
            .Run();
    }

    private int[] Targets => Puzzle.m_Key;

    /// <summary>
    /// The threshold leaves out letters still fading, so a wait belongs before the call. The
    /// letters come in the order of ArrowLetterTexts, not in the order they were lit.
    /// </summary>
    private string Lit() => string.Concat(Cycle.ArrowLetterTexts.Where(l => Component<Text>(Part("Letter" + l)).Color.a > 0.99f));

    private bool Found(int hint) => Component<Text>(Part("Clue/Hint" + hint)).Color == M2SHDArrowLock.FoundColor;

    /// <summary>
    /// Holds for whatever targets were drawn: a hint must be marked exactly when its target is this
    /// letter, and if the letter is no target, no hint may be marked.
    /// </summary>
    private bool FoundOnly(int letter) => Enumerable.Range(0, 5).All(h => Found(h + 1) == (Targets[h] == letter));

    private float Tilt(int arrow) => Host.World.Find(Part("Arrow" + arrow + "/Picture"))!.Transform.LocalRotationZ;

    /// <summary>
    /// Positions 1,1,1 light nothing. With 1,2,1 the first pair reads 1-2 and gives A while the
    /// second reads 2-1 and gives its mirrored letter; 1,2,2 leaves A alone, and 2,2,2 puts it out
    /// again. Marks come only from the step where one letter stands alone, and outlast both the
    /// reset and the letter.
    /// </summary>
    [Fact]
    public void Arrows_light_letters_a_letter_alone_finds_its_targets_two_at_once_find_nothing_and_the_reset_keeps_arrows_and_marks()
    {
        BootEntry(Cycle.Arrows)
            .Check("each hint names its target's letter", () => Enumerable.Range(0, 5).All(h => TextAt(Part("Clue/Hint" + (h + 1))) == Cycle.ArrowLetterTexts[Targets[h]]), true)
            .Step("arrows 1, 3 and 2 tilted one way", () => TapParts("Arrow1 Arrow3 Arrow2"))
            .Check("all three at +30, no letter lit", () => (Tilt(1), Tilt(2), Tilt(3), Lit()), (30f, 30f, 30f, ""))
            .Step("arrow 2 on to the other way", () => TapParts("Arrow2"))
            .Wait("the letters fade in", 0.6)
            .Check("-30; one tap lit A and its neighbour's mirrored W", () => (Tilt(2), Lit()), (-30f, "AW"))
            .Check("two letters at once mark nothing", () => Logic<M2SHDArrowLock>().m_IsComplete.Any(f => f), false)
            .Step("arrow 3 the other way too: A alone", () => TapParts("Arrow3"))
            .Wait("the letters fade", 0.6)
            .Check("A lit alone finds its targets (a letter that is no target finds nothing)", () => (Lit(), FoundOnly(0)), ("A", true))
            .Step("the HUD's reset", () => Tap(HudPath + "/Btn_Reset"))
            .Check("the arrows stay, the marks too", () => (Key(), FoundOnly(0)), ("1,2,2,0,0", true))
            .Step("arrow 1 on: nothing lit", () => TapParts("Arrow1"))
            .Check("found stays found", () => (Lit(), FoundOnly(0)), ("", true))
            .Run();
    }

    private Color Paint(int region) => Tint("Region" + region + "/Paint");

    /// <summary>
    /// Finds the colour through the code's place in the list; a code the list lacks gives index 0,
    /// the first colour.
    /// </summary>
    private static Color Painting(int code) => Cycle.PaintingColours[ColourCode.IndexOf(ColourCode.Painting, code)];

    /// <summary>
    /// Red counts 1, yellow 10 and blue 100, so region 2 goes 1, 11, 111. Red is already in 111, so
    /// pressing it starts the region over at 1, and pressing it again leaves 1.
    /// </summary>
    [Fact]
    public void The_painting_mixes_primaries_starts_a_region_over_on_a_repeated_one_and_keeps_the_highlight_of_the_chosen_region()
    {
        BootEntry(Cycle.Thangka)
            .Step("a colour before any region", () => TapParts("Btn_Red"))
            .Check("nothing painted", () => Key(), "0,0,0")
            .Step("region 2, red, yellow", () => TapParts("Region2 Btn_Red Btn_Yellow"))
            .Check("orange, the highlight green", () => (Puzzle.m_MyKey[1], Paint(2) == Painting(11), Tint("Highlight2") == M2ThangkaColorLock.Chosen), (11, true, true))
            .Step("blue", () => TapParts("Btn_Blue"))
            .Check("brown", () => (Puzzle.m_MyKey[1], Paint(2) == Painting(111)), (111, true))
            .Step("red again", () => TapParts("Btn_Red"))
            .Check("red alone", () => (Puzzle.m_MyKey[1], Paint(2) == Painting(1)), (1, true))
            .Step("red once more", () => TapParts("Btn_Red"))
            .Check("still red", () => Puzzle.m_MyKey[1], 1)
            .Step("region 3, then region 3 again at once", () =>
            {
                Tap(Part("Region3"));
                // The second tap falls halfway through the half-second change to green. Only 0.3 s
                // follow it, enough to finish the first change (0.55 s in all) but too short for
                // one started over, so green proves that the tap did not restart it.
                Host.StepSeconds(0.25);
                Tap(Part("Region3"));
                Host.StepSeconds(0.3);
            })
            .Check("its highlight went on to green in half a second, region 2's back to white", () => (Tint("Highlight3") == M2ThangkaColorLock.Chosen, Tint("Highlight2") == Color.White), (true, true))
            .Step("a sum the list lacks", () =>
            {
                // Written straight into region 3's entry, as button presses do not lead to this
                // value. Region 3 is still the chosen one, so blue acts on it.
                Puzzle.m_MyKey[2] = 200;
                TapParts("Btn_Blue");
            })
            .Check("shows the first colour", () => Paint(3) == Painting(1), true)
            .Run();
    }

    /// <summary>
    /// Cuts the common prefix off the sprite names, leaving the bare picture names in order of
    /// position.
    /// </summary>
    private string Pictures() => string.Join(',', Enumerable.Range(1, Cycle.BedPositions).Select(p => Component<Image>(Part("Place" + p + "/Picture")).Sprite!.Name[Cycle.BedPicturePrefix.Length..]));

    [Fact]
    public void A_bedside_button_advances_its_pictures_three_presses_change_nothing_and_the_reset_restores_the_start()
    {
        // Filled by the first step and read inside the later delegates; handed over as an expected
        // value, it could still be empty when the script is built.
        string start = "";
        BootEntry(Cycle.Bedside)
            .Step("read the start", () => start = Key())
            .Check("stored, the pictures show it", () => Saved(Flag + "m_MyKey") == start && Pictures() == string.Join(',', Stored("m_MyKey").Select(v => new[] { "Moon", "Star", "Sun" }[v])))
            .Step("button 1 three times", () => TapParts("Button1 Button1 Button1"))
            .Check("nothing changed", () => Key() == start)
            .Step("buttons 1 and 5, which share position 1", () => TapParts("Button1 Button5"))
            .Check("position 1 two on, 2 and 5 one on", () =>
            {
                // Button 1 moves positions 1 and 2, button 5 moves 5 and, round the end, 1. A
                // start of 0,1,2,0,1 becomes 2,2,2,0,2.
                var s = start.Split(',').Select(int.Parse).ToArray();
                return Key() == string.Join(',', new[] { (s[0] + 2) % 3, (s[1] + 1) % 3, s[2], s[3], (s[4] + 1) % 3 });
            })
            .Step("the HUD's reset", () => Tap(HudPath + "/Btn_Reset"))
            .Check("the start again", () => Key() == start)
            .Run();
    }

    private Color Beam(int beam) => Tint("Beam" + beam);

    private static Color Wall(int code) => Cycle.WallColours[ColourCode.IndexOf(ColourCode.Wall, code)];

    /// <summary>
    /// A cell's value is its number of taps and indexes WallColours: cell 3 tapped twice shows
    /// colour 2. The right filters stay in place when cell 9 is added, so that one cell is what
    /// makes the test fail, and the beams then show the codes they really end with.
    /// </summary>
    [Fact]
    public void The_wall_opens_only_on_its_test_a_wrong_set_colours_the_beams_and_the_reset_redraws_the_cells()
    {
        BootEntry(Cycle.Wall)
            .Step("the answer's filters without the test", () => TapParts("Cell1 Cell2 Cell3 Cell3 Cell5 Cell6 Cell6"))
            .Check("cells show their filters, nothing opens", () => (Tint("Cell3") == Cycle.WallColours[2], Tint("Cell1") == Cycle.WallColours[1], Puzzle.IsSolving), (true, true, false))
            .Step("one cell wrong; the test", () => TapParts("Cell9 Btn_Test"))
            .Check("the beams coloured, the third green for purple, not solving", () => (Beam(1) == Wall(110), Beam(2) == Wall(111), Beam(3) == Wall(110), Puzzle.IsSolving), (true, true, true, false))
            .Step("the HUD's reset", () => Tap(HudPath + "/Btn_Reset"))
            .Check("every cell back on the cleared wall", () => (Key(), Enumerable.Range(1, 9).All(c => Tint("Cell" + c) == Cycle.WallColours[0])), ("0,0,0,0,0,0,0,0,0", true))
            .Run();
    }

    /// <summary>
    /// The skip writes three beam codes over the first three of the nine filter values, so the
    /// values no longer match the cells on show. Code that reads m_MyKey after a skip must not take
    /// those entries for colour indexes.
    /// </summary>
    [Fact]
    public void The_walls_skip_copies_the_beam_codes_into_the_first_filters_and_redraws_nothing()
    {
        BootEntry(Cycle.Wall)
            .Step("5 gold and the HUD's skip", () =>
            {
                // Set on the live data because the entry is already open by this step, unlike the
                // other skip test, which seeds the gold before the boot.
                Game.DataManager.Gold = 5;
                Tap(HudPath + "/Btn_Skip");
            })
            .Check("the codes copied, the cells as they were", () => (Key(), Tint("Cell1") == Cycle.WallColours[0]), ("110,111,101,0,0,0,0,0,0", true))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("solved", () => Saved(Flag) == "1", 180)
            .Check("no error line", Errors, "")
            .Run();
    }
}
