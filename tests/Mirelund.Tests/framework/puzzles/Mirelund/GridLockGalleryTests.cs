/*
 * Plays one gallery entry per script and reads the results back from the scene, the save values,
 * the bag file and the log. A test starts with BootEntry, chains steps, waits and checks, and ends
 * with Run; the lambdas are evaluated as the script reaches them, so a check sees what the steps
 * above it left. The helpers resolve paths and save keys through the entry that is booted, not
 * through a parameter. Where persistence matters, the test calls RestartHost and boots the entry
 * again, and the second script then reads what the first one saved.
 */
using Engine;
using GameContent;

namespace Game.Tests.Framework.Puzzles.Mirelund;

using global::Mirelund;
using Grid = GameContent.MirelundGridEntries;

/// <summary>
/// The Mirelund grid, step and slot locks of the lock gallery booted as "--gallery" boots them and
/// played by taps on named parts (and bag slots) on the 1/60 s clock: each solved with its flags,
/// coin and saved values, each skipped with its answer shown, the touch gate and tap limit, and
/// each family's own rules.
/// </summary>
public sealed class GridLockGalleryTests : LockGalleryTest
{
    /// <summary>
    /// Each gem is selected in the bag before its slot is tapped, because a slot acts on the
    /// current selection. Red, blue and green have item indexes 0, 1 and 2, which are the values
    /// the slots save.
    /// </summary>
    private const string Gems = "bag:Gallery_GemRed Slot1 bag:Gallery_GemBlue Slot2 bag:Gallery_GemGreen Slot3";

    private string HudPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Common(Clone)";

    protected override string ChatPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Chat(Clone)";

    /// <summary>
    /// The item's name is itself a node of the path, so the name given here must match the bag
    /// entry exactly.
    /// </summary>
    private string BagSlot(string item) => CanvasPath + "/RegionResolution/WindowPanel1/Window_Bag(Clone)/Column/View/Content/" + item + "/Trigger";

    private LockBase Puzzle => Component<LockBase>(PopPath);

    /// <summary>
    /// Save key of the booted entry. Other values hang on the same key: "Open" in front of it, and
    /// "UseSkip", "SetItem", "Pos" or "Set0" behind it.
    /// </summary>
    private string Flag => Grid.Flags[Entry];

    private string Errors() => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text));

    private string Warnings() => string.Join(" | ", Host.Log.OfKind(LogKind.Warning).Select(e => e.Text));

    private Vector2 At(string part) => Host.World.Find(Part(part))!.Transform.AnchoredPosition;

    /// <summary>
    /// Takes a full path, unlike At and Alpha, because the mirrors hang under RoomPath and cannot
    /// be reached through Part.
    /// </summary>
    private float Turn(string path) => Host.World.Find(path)!.Transform.LocalRotationZ;

    /// <summary>
    /// Locks hide and show things through alpha here: 0 is hidden and 1 is shown.
    /// </summary>
    private float Alpha(string part) => Component<Image>(Part(part)).Color.a;

    // Taps parts and bag slots ("bag:ITEM"), letting each glide end before the next tap.
    private void TapParts(string taps)
    {
        foreach (var part in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The range drops the four characters of "bag:", so "bag:Gallery_Token" taps the slot
            // of "Gallery_Token".
            Tap(part.StartsWith("bag:", StringComparison.Ordinal) ? BagSlot(part[4..]) : Part(part));
            // 0.2 s is 12 ticks, twice the 0.1 s a dial needs, so a following tap does not land in
            // the middle of a turn.
            Host.StepSeconds(0.2);
        }
    }

    /// <summary>An entry and the taps that solve it.</summary>
    public static TheoryData<string, string> Solves => new()
    {
        { Grid.Chess, Grid.ChessTaps },
        { Grid.Maze, "bag:Gallery_Token SetPlace " + Grid.MazeRoute },
        { Grid.Move, Grid.MoveTaps },
        { Grid.Rotate, Grid.RotateTaps },
        { Grid.Sprite, Grid.SpriteTaps },
        { Grid.SetItem, Gems },
        { Grid.FreeSetItem, Gems },
    };

    /// <summary>
    /// The first boot solves the entry and the second shows what a saved solve looks like. Checks
    /// that concern one family are written as "not this family, or the condition", so the other
    /// entries pass them on the first operand.
    /// </summary>
    [Theory]
    [MemberData(nameof(Solves))]
    public void An_entry_solved_by_taps_saves_its_flag_and_values_gives_the_coin_and_closes(string entry, string taps)
    {
        // The last maze cell is 15, the fourth cell of the fourth row when four columns are
        // counted from 0. The flag is awaited after EndChat because the solve is saved once the
        // dialogue has been read.
        BootEntry(entry)
            .Check("opened and marked so", () => Saved("Open" + Grid.Flags[entry]), "1")
            .Step("play it", () =>
            {
                // Drops the sounds of the opening, so the count covers the taps alone. Bag taps
                // and SetPlace are left out of the expected number: the gem script has six taps,
                // three of them in the bag, so at least three trigger sounds are required.
                Audio.Clear();
                TapParts(taps);
            })
            .Check("each tap played the trigger sound", () => Played.Count(c => c == "TouchButton") >= taps.Split(' ').Count(t => !t.StartsWith("bag:", StringComparison.Ordinal) && t != "SetPlace"), true)
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(Flag) == "1", 180)
            .Check("the coin is in the bag file", () => BagOnDisk().Contains(LockGallery.Coin), true)
            .Check("the maze's item stage and last cell", () => entry != Grid.Maze || (Saved(Flag + "SetItem"), Saved(Flag + "Pos")) == ("1", "15"), true)
            .Check("each slot saved its gem, the gems left the bag", () => !entry.Contains("SetItem", StringComparison.Ordinal)
                || ((Saved(Flag + "Set0"), Saved(Flag + "Set1"), Saved(Flag + "Set2")) == ("0", "1", "2") && !BagOnDisk().Intersect(Grid.Gems).Any()), true)
            .Until("closed a second later", () => !Shows(PopPath), 120)
            .Check("no error line", Errors, "")
            .Run();
        // The saves outlive the restart, so the next boot finds the flag set and takes the solved
        // path.
        RestartHost();
        // The first tap that is not a bag tap serves as the sample trigger: SetPlace for the maze,
        // Slot1 for the gem locks.
        BootEntry(entry)
            .Check("the solved look at once, the triggers dead", () => (Alpha("Lid"), Puzzle.m_LockOpend, Covered(Part(taps.Split(' ').First(t => !t.StartsWith("bag:", StringComparison.Ordinal))))), (0f, true, true))
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>What each entry shows once its answer is laid out.</summary>
    private bool AnswerShown() => Entry switch
    {
        Grid.Chess => At("Piece1") == GridMath.Cell(Grid.ChessOrigin, Grid.ChessStep, 3, 1) && At("Piece2") == GridMath.Cell(Grid.ChessOrigin, Grid.ChessStep, 3, 7),
        Grid.Maze => At("Token") == GridMath.Cell(Grid.MazeOrigin, new Vector2(Grid.MazeCell, Grid.MazeCell), 4, Grid.MazeGoal) && Alpha("Token") == 1f,
        Grid.Move => At("Slider1").y == Grid.MoveRest + 2 * Grid.NotchStep && At("Slider2").y == Grid.MoveRest && At("Slider3").y == Grid.MoveRest + 3 * Grid.NotchStep,
        Grid.Rotate => (Turn(Part("Dial1/Hand")), Turn(Part("Dial2/Hand")), Turn(Part("Dial3/Hand")), Turn(RoomPath + "/Mirror3/Hand")) == (-90f, -270f, -180f, -180f),
        Grid.Sprite => Enumerable.Range(0, 4).All(i => Component<Image>(Part("Tile" + (i + 1) + "/Picture")).Sprite!.Name.EndsWith(Grid.Colours[Grid.SpriteKey[i]], StringComparison.Ordinal)),
        _ => Enumerable.Range(1, 3).All(i => Alpha("Slot" + i + "/Gem") == 1f) && !BagOnDisk().Intersect(Grid.Gems).Any() && Saved(Flag + "Set2") == "2",
    };

    /// <summary>
    /// Taken from the flag table, so an entry added there is skipped by the next test as well. It
    /// then needs its own arm in AnswerShown, or it is judged by the slot rules of the default arm.
    /// </summary>
    public static TheoryData<string> Entries => [.. Grid.Flags.Keys];

    /// <summary>
    /// AnswerShown is checked twice, right after the skip and again once the flag is saved, so a
    /// solve that disturbed the laid-out answer would fail. For the dials the answer is one, three
    /// and two quarter turns, read as -90, -270 and -180 degrees, with the third mirror matching
    /// its dial.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entries))]
    public void The_hud_skip_lays_the_answer_out_before_the_solve_and_closes(string entry)
    {
        BootEntry(entry)
            .Step("5 gold and the HUD's skip", () =>
            {
                // Gold is set before the press, so the skip meets a known balance whatever the
                // boot left.
                Game.DataManager.Gold = 5;
                Tap(HudPath + "/Btn_Skip");
            })
            .Check("the answer is shown, the skip saved", () => (AnswerShown(), Saved(Grid.Flags[entry] + "UseSkip")), (true, "1"))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("solved", () => Saved(Grid.Flags[entry]) == "1", 180)
            .Check("still the answer", AnswerShown, true)
            .Until("closed", () => !Shows(PopPath), 120)
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>An entry, the trigger tapped, and what it shows (to see that a refused tap changes nothing).</summary>
    public static TheoryData<string, string> Gates => new()
    {
        { Grid.Chess, "Cell3" }, { Grid.Maze, "Right" }, { Grid.Move, "Slider2" }, { Grid.Rotate, "Dial1" }, { Grid.Sprite, "Tile1" }, { Grid.FreeSetItem, "Slot1" },
    };

    /// <summary>
    /// Reduces the state a gate tap could change to one string, so the same comparison serves each
    /// family. Chess reads piece 1 because the gated tap is on cell 3, where that piece starts; the
    /// slots fall to the default arm and show their key.
    /// </summary>
    private string Shown() => Entry switch
    {
        Grid.Chess => At("Piece1").ToString(),
        Grid.Maze => Puzzle is LockMazeBase maze ? maze.m_NowIndex.ToString(System.Globalization.CultureInfo.InvariantCulture) : "",
        Grid.Move => At("Slider2").ToString(),
        Grid.Rotate => Turn(Part("Dial1/Hand")).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Grid.Sprite => Component<Image>(Part("Tile1/Picture")).Sprite!.Name,
        _ => string.Join(',', Puzzle.m_MyKey),
    };

    /// <summary>
    /// One boot covers both refusals: first a prerequisite that is not done, then a tap limit. The
    /// order matters, since the first part must leave the count at 0 for the second to reach
    /// exactly three.
    /// </summary>
    [Theory]
    [MemberData(nameof(Gates))]
    public void A_tap_before_its_prerequisite_moves_nothing_and_the_fourth_under_a_limit_of_three_is_refused(string entry, string trigger)
    {
        // Filled in while the script runs and read by later checks, so they must be declared
        // outside the lambdas.
        string before = "", afterThree = "";
        BootEntry(entry)
            .Step("a prerequisite not yet done; tap", () =>
            {
                // The token is placed before the gate is set, because the placing tap would
                // otherwise be refused too. The count is still expected to be 0 afterwards, so
                // placing is not counted as a tap.
                if (entry == Grid.Maze) TapParts("bag:Gallery_Token SetPlace");
                // With a gem selected, an accepted tap would fill the slot; without one, an
                // unchanged slot would prove nothing.
                if (entry == Grid.FreeSetItem) Tap(BagSlot(Grid.GemRed));
                Puzzle.m_completeLastOpreationNameTouch = MirelundLockEntries.Ready;
                // Read after the preparation, so that placing the token is not mistaken for an
                // effect of the refused tap.
                before = Shown();
                Audio.Clear();
                TapParts(trigger);
            })
            .Check("nothing moved, the button sound played, no tap counted", () => Shown() == before && Played.Contains("TouchButton") && Puzzle.m_TouchNumber.m_TouchCount == 0)
            .Step("the prerequisite done, a limit of three; three taps", () =>
            {
                // Opens the gate, which leaves the limit as the one thing that can refuse a tap.
                // The limit holds because its own flag, FoundTag, is not done.
                DataMgr.SaveDo(MirelundLockEntries.Ready);
                (Puzzle.m_TouchNumber.m_RestrictionName, Puzzle.m_TouchNumber.m_MaxTouchCount) = (MirelundLockEntries.FoundTag, 3);
                // A slot needs a different script: the first tap puts the selected gem in, the
                // second takes it back, and the third needs a new selection before it can place
                // anything.
                TapParts(entry == Grid.FreeSetItem ? trigger + " " + trigger : trigger + " " + trigger + " " + trigger);
                // Selecting in the bag is not counted, so 2 + 1 slot taps make the three. The blue
                // gem now lies in the slot, and an accepted fourth tap would visibly give it back.
                if (entry == Grid.FreeSetItem) TapParts("bag:Gallery_GemBlue " + trigger);
                afterThree = Shown();
            })
            .Check("three taps counted", () => Puzzle.m_TouchNumber.m_TouchCount, 3)
            .Step("a fourth", () => TapParts(trigger))
            .Check("refused with the limit's dialogue", () => Shown() == afterThree && ChatShown() == MirelundLockEntries.LimitChat)
            .Run();
    }

    /// <summary>
    /// Cells are numbered along the rows from the top left. With three columns cell 3 starts the
    /// second row and cell 6 the third, which is where pieces 1 and 2 begin.
    /// </summary>
    private Vector2 ChessCell(int cell) => GridMath.Cell(Grid.ChessOrigin, Grid.ChessStep, Grid.ChessColumns, cell);

    [Fact]
    public void A_chess_tap_on_a_blocked_or_empty_cell_moves_nothing_the_reset_leaves_the_pieces_and_the_solved_look_places_them_by_number()
    {
        // The chess key has one entry per cell holding the piece number there, so comparing it
        // with ChessStart shows that the board as well as the pictures stayed put.
        BootEntry(Grid.Chess)
            .Step("tap the blocked centre and an empty corner", () => TapParts("Cell4 Cell2"))
            .Check("nothing moved", () => (At("Piece1"), At("Piece2"), string.Join(',', Puzzle.m_MyKey)), (ChessCell(3), ChessCell(6), string.Join(',', Grid.ChessStart)))
            .Step("piece 1 up (its right is blocked), then the HUD's reset", () =>
            {
                // Piece 1 goes from cell 3 to cell 0. The reset must not undo that: the key keeps
                // 1 at index 0 and the tap count alone returns to 0, so the remaining route starts
                // from cell 0, with piece 1 going on to cell 1 and piece 2 from cell 6 to cell 7.
                TapParts("Cell3");
                Tap(HudPath + "/Btn_Reset");
            })
            .Check("the piece stays on the top-left cell, the taps start again", () => (At("Piece1"), Puzzle.m_MyKey[0], Puzzle.m_TouchNumber.m_TouchCount), (ChessCell(0), 1, 0))
            .Step("the rest of the route", () => TapParts("Cell0 Cell6"))
            .Until("solved", () => Saved(Flag) == "1" || ChatShown() != null, 300)
            .Run();
        // The wait above may already end when the dialogue appears, before the flag is stored.
        // Saving it here makes sure the next boot shows the solved look.
        DataMgr.SaveDo(Flag);
        RestartHost();
        // The expected places are written out instead of taken from ChessCell: both pieces stand
        // in the column of the origin, one and two steps above it.
        BootEntry(Grid.Chess)
            .Check("the solved look: piece k up its target's remainder of rows, over its quotient of columns", () => (At("Piece1"), At("Piece2")),
                (new Vector2(Grid.ChessOrigin.x, Grid.ChessOrigin.y + Grid.ChessStep.y), new Vector2(Grid.ChessOrigin.x, Grid.ChessOrigin.y + 2 * Grid.ChessStep.y)))
            .Run();
    }

    /// <summary>
    /// Maze cells are square, so one size serves both axes; the numbering runs along the rows as on
    /// the chess board.
    /// </summary>
    private Vector2 MazeCell(int cell) => GridMath.Cell(Grid.MazeOrigin, new Vector2(Grid.MazeCell, Grid.MazeCell), Grid.MazeColumns, cell);

    [Fact]
    public void The_maze_token_is_placed_with_its_item_every_visit_starts_on_the_start_cell_and_the_reset_puts_it_back_at_once()
    {
        // A stored value of null means the key was never written, which is stricter than finding
        // it empty.
        BootEntry(Grid.Maze)
            .Step("the set place with nothing selected", () => TapParts("SetPlace"))
            .Check("its sentence as it stands, the token still hidden", () => (TopMessage(), Alpha("Token"), Saved(Flag + "SetItem")), (Grid.WrongItemSentence, 0f, null))
            .Step("the token on its place, then two steps", () =>
            {
                TapParts("bag:Gallery_Token SetPlace");
                // Gives the placing time to finish before the direction buttons are used.
                Host.StepSeconds(1.2);
                // Right leads from cell 0 to cell 1 and Down adds a row of four, which gives cell
                // 5.
                TapParts("Right Down");
            })
            .Check("shown and placed, on cell 5, each cell stored", () => (Alpha("Token"), Saved(Flag + "SetItem"), At("Token"), Saved(Flag + "Pos")), (1f, "1", MazeCell(5), "5"))
            .Step("the HUD's reset", () => Tap(HudPath + "/Btn_Reset"))
            .Check("back on the start at once", () => (At("Token"), ((LockMazeBase)Puzzle).m_NowIndex), (MazeCell(0), 0))
            .Step("a step", () => TapParts("Right"))
            .Run();
        // The last step stored cell 1. The token standing on cell 0 after the restart therefore
        // shows that the stored cell is not used; had the run ended on the start cell, both cases
        // would look alike.
        RestartHost();
        BootEntry(Grid.Maze)
            .Check("the next visit starts on the start cell, the stored cell unread", () => (At("Token"), Saved(Flag + "Pos")), (MazeCell(0), "1"))
            .Check("the token stays placed across the restart, its place dead", () => (Alpha("Token"), Covered(Part("SetPlace")) || !Component<Image>(Part("SetPlace")).RaycastTarget), (1f, true))
            .Step("a cell that opens off the grid; press that way", () =>
            {
                ((LockMazeBase)Puzzle).m_MazeInfos[0].m_CanMove[GridMath.Up] = true;
                // Cell 0 lies in the top row, so the opening just forced leads out of the grid.
                // The press must leave the index at 0 and write a warning.
                TapParts("Up");
            })
            .Check("logged and ignored", () => (Warnings().Contains("opens off the grid", StringComparison.Ordinal), ((LockMazeBase)Puzzle).m_NowIndex), (true, 0))
            .Run();
    }

    [Fact]
    public void A_slider_past_its_last_notch_jumps_back_to_rest()
    {
        // Part names count from 1 and key entries from 0, so Slider2 is entry 1. Its values run 0,
        // 1, 2, 3 and then 0 again, and the fourth tap must bring both the picture and the key
        // back.
        BootEntry(Grid.Move)
            .Step("three notches up", () => TapParts("Slider2 Slider2 Slider2"))
            .Check("on the top notch", () => At("Slider2").y, Grid.MoveRest + 3 * Grid.NotchStep)
            .Step("once more", () => TapParts("Slider2"))
            .Check("back at rest, the entry 0", () => (At("Slider2").y, Puzzle.m_MyKey[1]), (Grid.MoveRest, 0))
            .Run();
    }

    [Fact]
    public void A_dial_and_its_mirror_turn_a_quarter_over_a_tenth_and_a_press_during_a_turn_finishes_it_first()
    {
        // Read afresh at each call, so a check sees the angle of that moment. Dial and mirror are
        // compared for exact equality even in mid-turn, which holds them to the same movement.
        float Hand() => Turn(Part("Dial1/Hand"));
        float Mirror() => Turn(RoomPath + "/Mirror1/Hand");
        BootEntry(Grid.Rotate)
            .Step("one press, half a turn's time", () =>
            {
                // Tap is used directly because TapParts would wait 0.2 s, by which time the turn
                // is over.
                Tap(Part("Dial1"));
                // Half of the 0.1 s turn. The second press then has to set the hand to -90 at once
                // and start on the way to -180, so the angle is expected between those two.
                Host.StepSeconds(0.05);
            })
            .Check("both on their way", () => Hand() < 0f && Hand() > -90f && Mirror() == Hand())
            .Step("a second press", () => Tap(Part("Dial1")))
            .Check("the first turn finished at once, the second under way", () => Hand() <= -90f && Hand() > -180f && Mirror() == Hand())
            .Wait("the second turn", 0.15)
            .Check("a half turn in all", () => (Hand(), Mirror()), (-180f, -180f))
            .Step("the HUD's reset", () => Tap(HudPath + "/Btn_Reset"))
            .Check("both back up at once", () => (Hand(), Mirror(), Puzzle.m_MyKey[0]), (0f, 0f, 0))
            .Run();
    }

    [Fact]
    public void The_sprite_tiles_are_tilted_by_quarter_turns_and_the_reset_redraws_the_start()
    {
        // The tilt is not fixed, so the check accepts a range: a multiple of 90 above -360, such
        // as 0, -90, -180 or -270.
        BootEntry(Grid.Sprite)
            .Check("each tile tilted by a whole quarter turn", () => Enumerable.Range(1, 4).All(i => Turn(Part("Tile" + i + "/Picture")) % 90f == 0f && Turn(Part("Tile" + i + "/Picture")) > -360f))
            .Step("two taps, then the HUD's reset", () =>
            {
                // Two taps take the tile away from its first picture, so the reset has something
                // to restore.
                TapParts("Tile1 Tile1");
                Tap(HudPath + "/Btn_Reset");
            })
            .Check("the first picture again", () => (Component<Image>(Part("Tile1/Picture")).Sprite!.Name, Puzzle.m_MyKey[0]), ("Gallery_TileRed", 0))
            .Run();
    }

    /// <summary>
    /// Slots count from 1 here as in the part names. The gem's sprite has the same name as its
    /// item, which lets the checks compare it with the item constant.
    /// </summary>
    private string SlotSprite(int slot) => Component<Image>(Part("Slot" + slot + "/Gem")).Sprite!.Name;

    [Fact]
    public void In_free_mode_any_gem_goes_in_any_slot_and_a_tap_gives_it_back()
    {
        // The slot saves the index of the item, so blue is "1" even in the first slot. An empty
        // slot is -1 in the key and an empty string in the save. The gem returns to the bag only
        // after its flight, hence the wait before the bag file is read.
        BootEntry(Grid.FreeSetItem)
            .Step("the blue gem on the first slot", () => TapParts("bag:Gallery_GemBlue Slot1"))
            .Check("shown there, saved, out of the bag, not solved", () => (SlotSprite(1), Saved(Flag + "Set0"), BagOnDisk().Contains(Grid.GemBlue), Puzzle.IsSolving), (Grid.GemBlue, "1", false, false))
            .Step("tap it", () => TapParts("Slot1"))
            .Wait("the flight home", 1.5)
            .Check("back in the bag, the slot saved empty", () => (BagOnDisk().Contains(Grid.GemBlue), Saved(Flag + "Set0"), Puzzle.m_MyKey[0]), (true, "", -1))
            .Run();
        // The slot has been used and emptied, so its saved value exists but is blank. The next
        // boot must read that as empty and not as item 0.
        RestartHost();
        BootEntry(Grid.FreeSetItem)
            .Check("the slot comes back empty", () => (Alpha("Slot1/Gem"), Puzzle.m_MyKey[0]), (0f, -1))
            .Run();
    }

    [Fact]
    public void In_strict_mode_a_wrong_gem_is_refused_silently_and_stays_selected()
    {
        // The refused gem has to stay selected because the next step taps Slot2 without going back
        // to the bag. The null under "Set0" shows that the refusal wrote nothing at all.
        BootEntry(Grid.SetItem)
            .Step("the blue gem on the red gem's slot", () => TapParts("bag:Gallery_GemBlue Slot1"))
            .Check("refused: nothing shown, nothing saved, still selected", () => (Alpha("Slot1/Gem"), Saved(Flag + "Set0"), TopMessage() == Grid.Texts[Grid.SlotTip], Window_Bag.GetWindow()!.IsSelect(Grid.GemBlue)), (0f, null, false, true))
            .Step("onto its own slot", () => TapParts("Slot2"))
            .Check("placed, and that slot takes no more taps", () => (Saved(Flag + "Set1"), Covered(Part("Slot2")) || !Component<Image>(Part("Slot2")).RaycastTarget), ("1", true))
            .Run();
    }
}
