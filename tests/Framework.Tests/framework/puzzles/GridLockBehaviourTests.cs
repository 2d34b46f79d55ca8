/*
 * Boots one lock entry at a time through the inherited gallery harness, drives it with taps, and
 * asserts on part positions, colours, played clips, log lines and saved values. The namespace in
 * an entry string picks the copy under test: Game02 is the one the tests call Brasko,
 * Scrpts.Game01 is Quellin. Each test queues steps, waits and checks on the chain that BootEntry
 * returns, and Run ends the chain. Tests about saved progress run one chain, call RestartHost,
 * then boot again, so the second chain has only what the first one saved. The private helpers turn
 * short part names into scene paths and readings.
 */
using Engine;

namespace Game.Tests.Framework.Puzzles;

/// <summary>
/// The copies' differences in the grid, step and slot puzzles, played on their gallery entries by
/// taps: the chess tint and reset log, the maze's item stage and kept cell, the move lock's open
/// button, the rotate and sprite resets, Quellin's gear flags and door, the set-item take-back.
/// </summary>
public sealed class GridLockBehaviourTests : LockGalleryTest
{
    /// <summary>
    /// The item's name is itself a node in the path, so a slot is found by item and not by its
    /// place in the bag. The path runs through the window's "(Clone)" instance.
    /// </summary>
    private string BagSlot(string item) => CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Column/View/Content/" + item + "/Trigger";

    /// <summary>
    /// Taps the parts in the order given. An item must come before the slot it goes to, because the
    /// bag tap selects it and the slot tap uses the selection.
    /// </summary>
    private void TapAll(params string[] parts)
    {
        foreach (var part in parts)
        {
            // The range skips the four characters of "bag:", so "bag:Gallery_Moon" taps the bag
            // slot of Gallery_Moon, while "Slot1" goes through Part unchanged.
            Tap(part.StartsWith("bag:", StringComparison.Ordinal) ? BagSlot(part[4..]) : Part(part));
            // The pause also follows the last part, so a check after TapAll sees the state 0.2
            // seconds after the final tap. Tests that need the moment of the tap itself, or two
            // taps within one slide, call Tap directly.
            Host.StepSeconds(0.2);
        }
    }

    private Color Tint(int piece) => Component<Image>(Part("Piece" + piece)).Color;

    /// <summary>
    /// An anchored position is relative to the part's own parent and anchors, so comparing two
    /// parts, as with Token and Board/Cell4, means something only while both frames line up. A part
    /// that is not found throws here and does not give a false match.
    /// </summary>
    private Vector2 At(string part) => Host.World.Find(Part(part))!.Transform.AnchoredPosition;

    /// <summary>
    /// Counts exact name matches in everything played so far, which is why the counting steps start
    /// with Audio.Clear.
    /// </summary>
    private int Clips(string clip) => Played.Count(c => c == clip);

    // ---- chess ----

    [Fact]
    public void Brasko_tints_pieces_off_their_target_after_each_move_and_all_go_white_at_home()
    {
        // The expected off-target colour, about (1, 0.53, 0.47) and opaque. The checks compare
        // with ==, so the bytes are divided by 255 here to get the same floats and not rounded
        // decimals.
        var tint = new Color(1f, 134f / 255f, 120f / 255f, 1f);
        BootEntry("Game02.LockChessMoveBase")
            .Check("the start is untinted", () => Enumerable.Range(1, 4).All(n => Tint(n) == Color.White))
            .Step("tap cell 4: the 3 slides left", () => TapAll("Cell4"))
            .Check("the 3, 2 and 1 are off target, the 4 is home", () => Tint(3) == tint && Tint(2) == tint && Tint(1) == tint && Tint(4) == Color.White)
            .Step("tap cells 2, 1, 4", () => TapAll("Cell2", "Cell1", "Cell4"))
            .Check("only the 3 is off target", () => Tint(3) == tint && Tint(1) == Color.White && Tint(2) == Color.White && !Contract.m_LockOpend)
            .Step("tap cell 3", () => TapAll("Cell3"))
            .Check("all white and open", () => Enumerable.Range(1, 4).All(n => Tint(n) == Color.White) && Contract.m_LockOpend)
            .Run();
    }

    [Theory]
    [InlineData("Game02.LockChessMoveBase", true)]
    [InlineData("Ostrevik.LockChessMoveBase", true)]
    [InlineData("Veskaro.LockChessMoveBase", false)]
    public void The_reset_at_the_start_logs_each_piece_where_the_copy_logs(string entry, bool logs)
    {
        // Cell 5 of a grid three wide is row 1, column 2, yet the line prints 2 after rowIndex and
        // 1 after colIndex; the last 4 is the piece that starts there. The match is on the whole
        // text, and comparing with logs makes the false case assert that the line is absent.
        BootEntry(entry)
            .Check("the log line of cell 5 (its numbers named backwards)", () => Host.Log.Entries.Any(e => e.Text == "i 5rowIndex2colIndex1m_initKey[i]4") == logs)
            .Run();
    }

    [Theory]
    [InlineData("Veskaro.LockChessMoveBase", 3)]
    [InlineData("Ostrevik.LockChessMoveBase", 3)]
    [InlineData("Game02.LockChessMoveBase", 0)]
    [InlineData("Scrpts.Game01.LockChessMoveBase", 0)]
    public void Chess_taps_sound_on_free_and_blocked_cells_too_where_the_copy_sounds(string entry, int plays)
    {
        BootEntry(entry)
            .Step("tap a free cell, then a piece that cannot move, then the reset", () =>
            {
                Audio.Clear();
                // Cell0 is empty and Cell5 holds piece 4, which is hemmed in. With the tap on
                // Cell3 that makes three taps, hence 3 plays in the copies that sound on every tap
                // and 0 in the others.
                TapAll("Cell0", "Cell5");
                TapAll("Cell3");
            })
            .Check("a touch sound for each tap", () => Clips("button") == plays)
            .Check("nothing moved", () => At("Piece4") == At("Cell5"))
            .Run();
    }

    /// <summary>Ostrevik and Veskaro sound every tap; Brasko its button on move and sprite and rotateSwitch on rotate; Quellin nothing.</summary>
    [Theory]
    [InlineData("Veskaro.LockMazeBase", "Up", "button", 1)]
    [InlineData("Game02.LockMazeBase", "Up", "button", 0)]
    [InlineData("Veskaro.LockMoveBase", "Slider2", "button", 1)]
    [InlineData("Game02.LockMoveBase", "Slider2", "button", 1)]
    [InlineData("Scrpts.Game01.LockMoveBase", "Slider2", "button", 0)]
    [InlineData("Ostrevik.LockRotateBase", "Dial1", "button", 1)]
    [InlineData("Game02.LockRotateBase", "Dial1", "rotateSwitch", 1)]
    [InlineData("Scrpts.Game01.LockRotateBase", "Dial1", "button", 0)]
    [InlineData("Game02.LockSpriteBase", "Tile2", "button", 1)]
    [InlineData("Scrpts.Game01.LockSpriteBase", "Tile2", "button", 0)]
    [InlineData("Ostrevik.LockSetItemBase", "Slot1", "button", 1)]
    [InlineData("Game02.LockSetItemBase", "Slot1", "button", 0)]
    public void A_tap_plays_the_copy_s_sound(string entry, string part, string clip, int plays)
    {
        // The check asks for the named clip and for the total number of clips. A row with 1
        // therefore fails if a second sound joins in, and a row with 0 demands complete silence,
        // whatever clip it names.
        BootEntry(entry)
            .Step("tap " + part, () =>
            {
                Audio.Clear();
                TapAll(part);
            })
            .Check("the copy's sound", () => Clips(clip) == plays && Played.Length == plays)
            .Run();
    }

    // ---- maze ----

    [Fact]
    public void A_wrong_item_or_none_on_the_set_place_shows_the_hint_and_leaves_the_bag_alone()
    {
        // Covers two refusals: no selection at all, then a wrong item. The hint text is checked
        // after the first only; the second is judged by both items staying in the bag and the
        // SetItem flag staying unsaved.
        BootEntry("Ostrevik.LockMazeBase")
            .Step("tap the set place with nothing selected", () => TapAll("SetPlace"))
            .Check("the hint shows", () => TopMessage() is { } text && text.EndsWith("That does not fit.", StringComparison.Ordinal))
            .Check("the token is still hidden and in the bag", () => Component<Image>(Part("Token")).Color.a == 0f && BagOnDisk().Contains("Gallery_Token"))
            .Step("give the coin and use it on the place", () => Ostrevik.Window_Bag.GetWindow()!.GetItem(Ostrevik.GameDataManager.GetItemInfo("Gallery_Coin"), false, true))
            .Step("select the coin and tap the place", () => TapAll("bag:Gallery_Coin", "SetPlace"))
            .Check("refused: both items still in the bag, no stage flag", () => BagOnDisk().Contains("Gallery_Coin") && BagOnDisk().Contains("Gallery_Token") && Saved("Gallery_LockMazeBaseSetItem") is null)
            .Run();
    }

    /// <summary>
    /// Cells count row by row, three to a row. Right and Down take the token 0, 1, 4, and the
    /// second Down meets a wall, so 4 is what gets saved. Left, Down, Right then go 3, 6, 7,
    /// leaving the goal, cell 8, for the run after the restart.
    /// </summary>
    [Fact]
    public void The_hidden_token_moves_before_it_is_placed_and_a_second_run_shows_it_where_it_stood()
    {
        BootEntry("Ostrevik.LockMazeBase")
            .Step("press right, down, then a wall", () =>
            {
                Audio.Clear();
                TapAll("Right", "Down", "Down");
            })
            .Check("every press sounded, the wall too", () => Clips("button") == 3)
            .Check("the hidden token's cell is saved", () => Saved("Gallery_LockMazeBasePos") == "4")
            .Step("place the token", () => TapAll("bag:Gallery_Token", "SetPlace"))
            .Wait("it fades in", 1.1)
            .Check("shown where it stands", () => Component<Image>(Part("Token")).Color.a == 1f && At("Token") == At("Board/Cell4"))
            .Step("press left, down, right (one short of the goal)", () => TapAll("Left", "Down", "Right"))
            .Run();

        RestartHost();
        BootEntry("Ostrevik.LockMazeBase")
            .Check("the token shows on cell 7 at once, the place dead", () => At("Token") == At("Board/Cell7") && Component<Image>(Part("Token")).Color.a == 1f
                && Covered(Part("SetPlace")))
            .Step("the last press", () => TapAll("Right"))
            .Check("open", () => Contract.m_LockOpend && Saved("Gallery_LockMazeBase") == "1")
            .Run();
    }

    /// <summary>
    /// The board has cells 0 to 8, so 42 cannot be placed. The lock must fall back to cell 0 with a
    /// warning and stay playable: the next Right saves 1 over the bad value.
    /// </summary>
    [Fact]
    public void A_saved_cell_off_the_grid_starts_the_token_on_cell_0()
    {
        // This run only plants the value. The lock was already set up when the step writes it, so
        // the value is picked up by the boot after the restart.
        BootEntry("Ostrevik.LockMazeBase")
            .Step("a save whose cell is off the grid", () => Ostrevik.GameDataManager.SaveMissionData("Gallery_LockMazeBasePos", "42"))
            .Run();

        RestartHost();
        BootEntry("Ostrevik.LockMazeBase")
            .Check("the token on cell 0, the fault logged", () => At("Token") == At("Board/Cell0")
                && Host.Log.OfKind(LogKind.Warning).Any(e => e.Text.Contains("saved cell 42 is off", StringComparison.Ordinal)))
            .Step("right still moves it", () => TapAll("Right"))
            .Check("to cell 1, saved", () => Saved("Gallery_LockMazeBasePos") == "1")
            .Run();
    }

    /// <summary>
    /// The walk goes 0, 1, 4, 3, 6, and the two presses lead through 7 to the goal at 8. The
    /// puzzle's state moves on at the press while the picture still slides, so the lock is open
    /// with the token strictly between cells 7 and 8.
    /// </summary>
    [Fact]
    public void A_fast_second_press_finishes_the_first_slide_and_the_goal_reached_mid_slide_opens_at_once()
    {
        BootEntry("Veskaro.LockMazeBase")
            .Step("walk to cell 6", () => TapAll("Right", "Down", "Left", "Down"))
            .Step("tap right twice without waiting", () =>
            {
                // TapAll would wait 0.2 seconds between the presses and let the first slide end,
                // which would leave nothing to interrupt.
                Tap(Part("Right"));
                Tap(Part("Right"));
            })
            .Check("open at once, the token past cell 7 and short of the goal", () => Contract.m_LockOpend
                && At("Token").x > At("Board/Cell7").x && At("Token").x < At("Board/Cell8").x)
            .Wait("the slide ends", 0.2)
            .Check("on the goal", () => At("Token") == At("Board/Cell8"))
            .Run();
    }

    /// <summary>
    /// Reset has to put back both the picture and m_NowIndex. With the token drawn on cell 0 but
    /// the index left at 4, the next press would move from the wrong cell.
    /// </summary>
    [Fact]
    public void Veskaro_s_maze_starts_on_its_first_cell_saves_no_cell_and_resets()
    {
        BootEntry("Veskaro.LockMazeBase")
            .Step("walk two cells", () => TapAll("Right", "Down"))
            .Check("no cell saved", () => Saved("Gallery_LockMazeBasePos") is null)
            .Step("Reset", () => TapBar("Btn_Reset"))
            .Check("the token is back on cell 0", () => At("Token") == At("Board/Cell0") && ((Veskaro.LockMazeBase)Lock).m_Puzzle.m_NowIndex == 0)
            .Run();
    }

    // ---- move and rotate ----

    [Fact]
    public void Brasko_s_open_button_puts_an_unsolved_move_lock_back_to_rest()
    {
        // A notch is 50 units and rest is -150, so two presses give -150 + 2 * 50 = -50. That is
        // the first slider's solved height, but the third still needs three presses, so the lock
        // stays unsolved and reopening may reset it. The check reads m_MyKey too, since the stored
        // positions must return to zero along with the sliders.
        BootEntry("Game02.LockMoveBase")
            .Step("press the first slider twice", () => TapAll("Slider1", "Slider1"))
            .Check("it stands two notches up", () => At("Slider1").y == -50)
            .Step("close and open it again", () =>
            {
                Tap(Part("Btn_Close"));
                Host.StepSeconds(0.6);
                TapBar("Btn_Open");
                Host.StepSeconds(0.6);
            })
            .Check("back at rest", () => At("Slider1").y == -150 && ((Game02.LockMoveBase)Lock).m_Puzzle.m_MyKey.All(n => n == 0))
            .Run();
    }

    /// <summary>
    /// Here the first slider starts at -150 + 50 = -100 and the third at -150. One press on the
    /// third is short of its target of three notches, so the lock is still shut when Reset is
    /// tapped.
    /// </summary>
    [Fact]
    public void Veskaro_s_move_lock_starts_on_its_notches_and_resets_to_them()
    {
        BootEntry("Veskaro.LockMoveBase")
            .Check("the first slider starts a notch up", () => At("Slider1").y == -100)
            .Step("press the third slider", () => TapAll("Slider3"))
            .Step("Reset", () => TapBar("Btn_Reset"))
            .Check("the start again", () => At("Slider1").y == -100 && At("Slider3").y == -150)
            .Run();
    }

    /// <summary>
    /// The logged position wraps after four while the angle keeps adding up: five presses log 1, 2,
    /// 3, 0, 1 but leave the dial at 5 * -90 = -450 and not at -90. The positions are picked out as
    /// the one-character log lines, and only the last five count.
    /// </summary>
    [Fact]
    public void Ostrevik_s_rotate_lock_logs_each_position_and_Veskaro_s_resets_its_dials()
    {
        BootEntry("Ostrevik.LockRotateBase")
            .Step("press the first dial five times", () => TapAll("Dial1", "Dial1", "Dial1", "Dial1", "Dial1"))
            .Check("the positions are logged", () => Host.Log.Entries.Select(e => e.Text).Where(t => t.Length == 1).TakeLast(5).SequenceEqual(["1", "2", "3", "0", "1"]))
            .Check("the dial turned five quarters", () => Math.Abs(Host.World.Find(Part("Dial1"))!.Transform.LocalRotationZ + 450) < 0.01)
            .Run();

        RestartHost();
        BootEntry("Veskaro.LockRotateBase")
            .Step("tap the second dial three times without waiting", () =>
            {
                // The taps come faster than a turn, so each must add its quarter to the target
                // angle and not to the angle shown at that moment; three quarters give -270.
                for (int i = 0; i < 3; i++) Tap(Part("Dial2"));
                Host.StepSeconds(0.3);
            })
            .Check("the turns add up", () => Math.Abs(Host.World.Find(Part("Dial2"))!.Transform.LocalRotationZ + 270) < 0.01)
            .Step("Reset", () => TapBar("Btn_Reset"))
            .Check("snapped to the start", () => Host.World.Find(Part("Dial2"))!.Transform.LocalRotationZ == 0)
            .Run();
    }

    // ---- sprite ----

    private string Shown(string part) => Component<Image>(Part(part)).Sprite!.Name;

    /// <summary>
    /// From green, two taps pass the first tile's target, blue, and reach yellow, so Reset has a
    /// visible change to undo. The mirror is checked beside its tile each time because it must
    /// follow both taps and resets.
    /// </summary>
    [Fact]
    public void Veskaro_s_sprite_reset_restores_its_start_and_Ostrevik_s_mirrors_follow()
    {
        BootEntry("Veskaro.LockSpriteBase")
            .Step("tap the first tile twice", () => TapAll("Tile1", "Tile1"))
            .Check("it and its mirror show yellow", () => Shown("Tile1") == "Gallery_TileYellow" && Shown("Mirror1") == "Gallery_TileYellow")
            .Step("Reset", () => TapBar("Btn_Reset"))
            .Check("green again, the mirror too", () => Shown("Tile1") == "Gallery_TileGreen" && Shown("Mirror1") == "Gallery_TileGreen")
            .Run();

        RestartHost();
        BootEntry("Ostrevik.LockSpriteBase")
            .Step("Skip", () => TapBar("Btn_Skip"))
            .Run();
        // Skip solves the lock in the run before; this boot makes no taps, so the colours it
        // checks come from the saved solved state.
        RestartHost();
        BootEntry("Ostrevik.LockSpriteBase")
            .Check("the solved look shows the targets on the tiles and the mirrors", () => Shown("Tile2") == "Gallery_TileRed" && Shown("Mirror3") == "Gallery_TileYellow"
                && Shown("Mirror1") == "Gallery_TileBlue")
            .Run();
    }

    /// <summary>
    /// The second tile already stands on its target, so only the first and third are tapped. The
    /// two flags are saved under fixed names without the Gallery_ prefix that the lock's own flag
    /// has.
    /// </summary>
    [Fact]
    public void Quellin_s_sprite_solve_plays_its_gear_and_saves_its_two_flags()
    {
        BootEntry("Scrpts.Game01.LockSpriteBase")
            .Step("solve by taps", () =>
            {
                Audio.Clear();
                TapAll("Tile1", "Tile1", "Tile3", "Tile3", "Tile3");
            })
            .Check("the gear played once", () => Clips("gear") == 1)
            .Check("both flags saved", () => Saved("M7FirstOpenStone1") == "1" && Saved("GearGame") == "1")
            .Run();
    }

    // ---- set item ----

    [Fact]
    public void Free_mode_shows_any_item_in_any_slot_and_a_tap_takes_it_back_without_a_test()
    {
        // A slot saves the number of the item it holds, with sun 0, moon 1 and star 2, so the moon
        // in the first slot saves 1 under Set0. The waits of 1.1 seconds let each fade finish
        // before its result is read.
        BootEntry("Veskaro.LockSetItemBase.Free")
            .Step("put the moon into the first slot", () => TapAll("bag:Gallery_Moon", "Slot1"))
            .Wait("it fades in", 1.1)
            .Check("the slot shows the moon, saved, the lock shut", () => Shown("Slot1") == "Gallery_Moon" && Saved("Gallery_LockSetItemBaseSet0") == "1" && !Contract.m_LockOpend)
            .Step("tap the slot", () => TapAll("Slot1"))
            .Wait("it fades out", 1.1)
            .Check("the moon is back in the bag, the slot saved empty", () => BagOnDisk().Contains("Gallery_Moon") && Saved("Gallery_LockSetItemBaseSet0") == ""
                && Component<Image>(Part("Slot1")).Color.a == 0f)
            .Run();

        RestartHost();
        BootEntry("Veskaro.LockSetItemBase.Free")
            .Check("the slot comes back empty", () => Component<Image>(Part("Slot1")).Color.a == 0f)
            .Run();
    }

    /// <summary>
    /// The delayed opening must outlive the close-up. TapAll leaves 0.2 seconds after the last
    /// slot, so the door has sounded and the lock is still shut when the window closes; the further
    /// second then covers the rest of the delay.
    /// </summary>
    [Fact]
    public void Quellin_s_door_plays_and_the_lock_opens_a_second_later_even_with_the_close_up_shut()
    {
        BootEntry("Scrpts.Game01.LockSetItemBase")
            .Step("fill the slots", () =>
            {
                Audio.Clear();
                TapAll("bag:Gallery_Sun", "Slot1", "bag:Gallery_Moon", "Slot2", "bag:Gallery_Star", "Slot3");
            })
            .Check("the door sounded, the lock not yet open", () => Clips("Woodendoor") == 1 && !Contract.m_LockOpend)
            .Step("close the close-up at once", () => Tap(Part("Btn_Close")))
            .Wait("a second", 1.0)
            .Check("the lock opened on the hub's routines", () => Contract.m_LockOpend && Saved("Gallery_LockSetItemBase") == "1")
            .Run();
    }

    /// <summary>
    /// OpenDoor is cleared before any slot is filled, so the last item finds no door to wait for.
    /// The last slot is tapped with Tap alone, since the pause in TapAll would blur an immediate
    /// opening with a slightly late one.
    /// </summary>
    [Fact]
    public void Quellin_s_lock_without_a_door_opens_at_the_last_item()
    {
        BootEntry("Scrpts.Game01.LockSetItemBase")
            .Step("a template without the door", () => ((Scrpts.Game01.LockSetItemBase)Lock).m_Puzzle.OpenDoor = null)
            .Step("fill the slots", () => TapAll("bag:Gallery_Sun", "Slot1", "bag:Gallery_Moon", "Slot2", "bag:Gallery_Star"))
            .Step("tap the last slot", () => Tap(Part("Slot3")))
            .Check("open at once", () => Contract.m_LockOpend && Saved("Gallery_LockSetItemBase") == "1")
            .Run();
    }

    /// <summary>
    /// The restart falls between the last slot's save and the save of the lock's own flag. Set2
    /// holding 2, the star, proves that the slots reached the disk first.
    /// </summary>
    [Fact]
    public void A_set_item_lock_whose_slots_are_full_but_whose_flag_is_unsaved_opens_at_set_up()
    {
        BootEntry("Scrpts.Game01.LockSetItemBase")
            .Step("fill the slots", () => TapAll("bag:Gallery_Sun", "Slot1", "bag:Gallery_Moon", "Slot2", "bag:Gallery_Star", "Slot3"))
            .Check("not yet open", () => !Contract.m_LockOpend && Saved("Gallery_LockSetItemBaseSet2") == "2")
            .Run();

        // the program stops within the door's second
        RestartHost();
        // No taps here: set-up itself must notice the full slots and open the lock. Without that
        // the player would be stuck, with every item used and nothing left to place.
        BootEntry("Scrpts.Game01.LockSetItemBase")
            .Until("it opens", () => Saved("Gallery_LockSetItemBase") == "1", 30)
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }
}
