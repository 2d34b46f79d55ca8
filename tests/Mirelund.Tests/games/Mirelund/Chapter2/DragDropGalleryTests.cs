/*
 * Boots one gallery board per test and runs a script of steps and checks against it, closed by
 * Run. The steps go through DropTile, DropDomino or DropPiece, which turn a target cell into a
 * drag distance, allow for the piece's lift and pass the result to DragHeld for the pointer work.
 * The checks then compare the lock component's own state, the drawn positions and the saved flags.
 * Colours, Chain and Pack look their component up on each use, and some tests write a save or the
 * board's cells first to get a known start.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter2;

using Game.Tests.Framework.Puzzles.Mirelund;
using global::Mirelund;
using Boards = GameContent.MirelundDragDropEntries;

/// <summary>
/// The Mirelund drag-and-drop boards in the lock gallery, booted as "--gallery" boots them and
/// played by drags alone (press, lift, move, release) on the 1/60 s clock: the colour sums over
/// three saved levels, the domino chain lit link by link, and the block board packed to ten rows,
/// each with the drops the player can get wrong.
/// </summary>
public sealed class DragDropGalleryTests : MirelundGalleryTest
{
    private const string ColourFlag = "Gallery_M2SHDColorBlockLock";

    /// <summary>
    /// The lookup runs at every call, so the properties built on it hold no component from before a
    /// RestartHost.
    /// </summary>
    private T Board<T>() where T : LockBase => Component<T>(PopPath);

    /// <summary>
    /// Callers compare this count with &gt;=, as a lower bound, so further button sounds from other
    /// taps do no harm.
    /// </summary>
    private int Count(string clip) => Played.Count(c => c == clip);

    /// <summary>
    /// Drags the object by <paramref name="by"/> anchored units (the board unscaled, as headless):
    /// the move that crosses the drag threshold reaches the piece too, unless a hold lets a lift
    /// tween that owns the piece's position run out first, when it is lost.
    /// </summary>
    private void DragHeld(string path, Vector2 by, double holdSeconds = 0)
    {
        var start = Play.Ui.ReachablePoint(path);
        // A zero distance has no direction and would divide by zero, so the pointer then sets off
        // to the right.
        var direction = by.SqrMagnitude > 0 ? by / MathF.Sqrt(by.SqrMagnitude) : new Vector2(1, 0);
        // These first 11 units along the drag's own direction are the move that turns the press
        // into a drag.
        var crossed = start + direction * 11;
        Play.Ui.Press(start);
        Play.Ui.MoveTo(crossed);
        // Seconds become frames at 60 per second, rounded up, with one more frame so that the
        // tween has surely ended: 0.25 s gives 15 + 1 = 16 frames.
        if (holdSeconds > 0) Play.Ui.Hold((int)Math.Ceiling(holdSeconds * 60) + 1);
        // After a hold the piece has missed the first 11 units, so the full distance is measured
        // from where the pointer now stands. For a drag of 100 to the right the pointer ends at
        // 100 without a hold and at 111 with one, and the piece moves 100 either way.
        Play.Ui.MoveTo((holdSeconds > 0 ? crossed : start) + by, 8);
        Play.Ui.Release();
    }

    // ---- colour sums ----

    private M2SHDColorBlockLock Colours => Board<M2SHDColorBlockLock>();

    private string TilePath(int i) => Part("Board/Tiles/" + M2SHDColorBlockLock.TileName + i);

    private string LabelPath(int region) => Part("Labels/" + M2SHDColorBlockLock.LabelName + region);

    /// <summary>
    /// A flag that is not saved yet reads as -1, which lies outside the variants 0 to 2, so a check
    /// on the range fails instead of the parse throwing.
    /// </summary>
    private int SavedVariant(int level) => int.Parse(Saved(ColourFlag + M2SHDColorBlockLock.VariantSuffix + level) ?? "-1", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Drags tile i so that it drops on the cell: its drop point lies m_PX below where it is drawn, which is m_PX above the finger's tile.</summary>
    private void DropTile(int i, int cell)
    {
        var tile = Host.World.Find(TilePath(i))!.GetComponent<M2SHDColorBlockItem>()!;
        // The distance is taken from where the tile lies now, so the same call works from the tray
        // and from another cell. The lift already accounts for m_PX of the way up: with m_PX at
        // 50, a cell 200 above the tile needs a drag of 150.
        var by = Boards.ColourCell(cell) - tile.Transform.AnchoredPosition - new Vector2(0, tile.m_PX);
        DragHeld(TilePath(i), by);
        // Gives a refused tile the time to slide back before a check reads its position.
        Host.StepSeconds(0.3);
    }

    private void SolveLevel(int level)
    {
        // The solutions of all levels stand in one list, three variants to a level, so level 1 in
        // variant 2 is entry 5.
        int variant = level * 3 + SavedVariant(level);
        // Entry i is the answer cell of tile i. A negative entry marks a tile the solution does
        // not use, which stays in the tray.
        var solution = M2SHDColorBlockLock.Solutions[variant];
        for (int i = 0; i < solution.Length; i++)
            if (solution[i] >= 0) DropTile(i, solution[i]);
    }

    /// <summary>
    /// Each label reads as target/sum, with the sum empty while its region holds no tile:
    /// "10/,12/7,2/" means that the second region stands at 7 of 12 and the others are empty.
    /// </summary>
    private string LabelTexts() => string.Join(",", Colours.m_AnswerBlockList.Select(l => l.m_TargetText!.Content + "/" + l.m_AnswerText!.Content));

    [Fact]
    public void The_colour_sums_play_over_three_saved_levels_and_open_after_the_third()
    {
        // Adds up the tiles laid over the three levels, for the check on button sounds at the end.
        int drops = 0;
        BootEntry(Boards.Colours)
            .Check("each level's variant drawn and saved as it is built", () => SavedVariant(0) is >= 0 and < 3)
            .Check("labels show their targets and no sum", () => Colours.m_AnswerBlockList.All(l => l.m_AnswerText!.Content == "" && l.m_TargetText!.Content == l.m_Data!.m_TargetNumber.ToString(System.Globalization.CultureInfo.InvariantCulture)))
            .Step("lay the first board", () =>
            {
                // On level 0 the variant is itself the index into Solutions, because level * 3 is
                // 0.
                drops = M2SHDColorBlockLock.Solutions[SavedVariant(0)].Count(c => c >= 0);
                SolveLevel(0);
            })
            .Check("the second level saved and built in its own drawn variant", () => Saved(ColourFlag + M2SHDColorBlockLock.LevelSuffix) == "1" && Colours.m_RandomLevel == 3 + SavedVariant(1))
            .Check("only the new level's tiles, labels and overlays stand", () =>
                (Host.World.Find(Part("Board/Tiles"))!.Transform.ChildCount, Host.World.Find(Part("Labels"))!.Transform.ChildCount, Host.World.Find(Part("Board/Colors"))!.Transform.ChildCount)
                == (M2SHDColorBlockLock.Numbers[Colours.m_RandomLevel].Length, Colours.m_BlockData.Length, Colours.m_BlockData.Sum(r => r.m_ColorBlocks.Length)))
            .Step("lay the second board", () =>
            {
                // Counted before the level is laid, because its last drop builds the next level
                // and m_RandomLevel then points at another solution.
                drops += M2SHDColorBlockLock.Solutions[Colours.m_RandomLevel].Count(c => c >= 0);
                SolveLevel(1);
            })
            .Check("the third level saved", () => Saved(ColourFlag + M2SHDColorBlockLock.LevelSuffix), "2")
            .Step("lay the third board", () =>
            {
                drops += M2SHDColorBlockLock.Solutions[Colours.m_RandomLevel].Count(c => c >= 0);
                SolveLevel(2);
            })
            .Check("every label at its target", () => Colours.m_AnswerBlockList.All(l => l.IsComplete()))
            .Check("a button sound at every drop", () => Count(nameof(SoundName.TouchButton)) >= drops)
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => BagOnDisk().Contains(LockGallery.Coin), 180)
            .Check("the flag on disk, the level left at 2", () => (Saved(ColourFlag), Saved(ColourFlag + M2SHDColorBlockLock.LevelSuffix)), ("1", "2"))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void A_reopened_colour_board_keeps_its_level_and_variant_with_every_tile_in_the_tray()
    {
        // Kept outside both scripts, so that the value noted before the restart can be compared
        // after it.
        int variant = -1;
        BootEntry(Boards.Colours)
            .Step("lay the first board", () => SolveLevel(0))
            .Step("note the second level's variant", () => variant = SavedVariant(1))
            .Step("a tile onto a free region cell", () => DropTile(0, Colours.m_BlockData[0].m_ColorBlocks[0]))
            .Run();
        // The second script gets a fresh host, so the level and variant it finds must come from
        // what was saved. The tile laid on the second level is the counterpart: its place is
        // expected to be gone.
        RestartHost();
        BootEntry(Boards.Colours)
            .Check("the second level in the same variant", () => Colours.m_RandomLevel == 3 + variant && Colours.m_Level == 1)
            .Check("every tile in the tray", () => Colours.m_CreateBlockList.All(t => t.m_PosXY == -1 && t.Transform.AnchoredPosition == t.m_point))
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>The first level seeded on variant 0, as the window script's seed folder holds it.</summary>
    private void SeedVariant0()
    {
        // The folder is created here because the seed is written before the game has booted and
        // saved anything.
        var folder = Path.Combine(Host.DataDirectory, "corvane", "data", "mirelund");
        Directory.CreateDirectory(folder);
        // The save is JSON text in base64. Its one key is the flag name, the variant suffix and
        // level 0, and both the key's number and the value are held as text.
        File.WriteAllText(Path.Combine(folder, "Mirelund_Mission0"), TextCodec.ToBase64("{\"data\":{\"" + ColourFlag + M2SHDColorBlockLock.VariantSuffix + "0\":{\"Value\":\"0\"}}}"));
    }

    private StepScript BootVariant0()
    {
        // Seeding has to come before the boot, since the board takes its variant while it is
        // built. With variant 0 fixed, the tests can name cells and label sums outright.
        SeedVariant0();
        return BootEntry(Boards.Colours).Check("variant 0 of the first level", () => Colours.m_RandomLevel, 0);
    }

    /// <summary>
    /// This is the position drawn on screen, which the tests check separately from the cell the
    /// tile believes it holds.
    /// </summary>
    private Vector2 TileAt(int i) => Host.World.Find(TilePath(i))!.Transform.AnchoredPosition;

    public static TheoryData<string, int, int> BadTileDrops => new()
    {
        // what the drop is, the tile dragged (tile 0, the 7, lies on cell 16 first), the cell it is dropped on
        { "a cell of no region", 1, 0 },
        { "a cell another tile holds", 1, 16 },
        { "its own cell", 0, 16 },
    };

    [Theory]
    [MemberData(nameof(BadTileDrops))]
    public void A_tile_dropped_where_it_cannot_lie_slides_back_and_nothing_changes(string drop, int tile, int cell)
    {
        Vector2 before = default;
        BootVariant0()
            .Step("the 7 on cell 16 of the blue region", () =>
            {
                DropTile(0, 16);
                // Noted once the 7 has been laid, so for tile 0 this is its place on cell 16,
                // while for tile 1 it is still the tray.
                before = TileAt(tile);
            })
            .Step(drop, () => DropTile(tile, cell))
            .Check("back where it was", () => TileAt(tile) == before)
            .Check("cell 16 still held, the sums unchanged", () => (Colours.m_MyKey[16], LabelTexts()), (1, "10/,12/7,2/"))
            .Check("no level saved", () => Saved(ColourFlag + M2SHDColorBlockLock.LevelSuffix), null)
            .Run();
    }

    [Fact]
    public void Colour_tiles_move_free_their_cells_return_from_off_the_board_and_ignore_two_fingers()
    {
        BootVariant0()
            .Step("the 7 on cell 16, then on to cell 22", () =>
            {
                DropTile(0, 16);
                // The second drop starts from cell 16, not from the tray, so the tile has to give
                // up one cell as it takes another.
                DropTile(0, 22);
            })
            .Check("cell 16 free at once, 22 held", () => (Colours.m_MyKey[16], Colours.m_MyKey[22]), (0, 1))
            .Step("the 7 dropped a full pitch beyond the margin left of cell 18", () =>
            {
                var tile = Host.World.Find(TilePath(0))!.GetComponent<M2SHDColorBlockItem>()!;
                // Cell 18 is in column 0. This drop and the next one lie 2 units either side of
                // the limit, which is one pitch beyond the margin; this one is just outside and
                // counts as off the board.
                var drop = Boards.ColourCell(18) - new Vector2(BoardDrop.Margin + Boards.ColourPitch + 2, 0);
                DragHeld(TilePath(0), drop - tile.Transform.AnchoredPosition - new Vector2(0, tile.m_PX));
                Host.StepSeconds(0.3);
            })
            .Check("back in the tray, the sums cleared", () => (TileAt(0) == Colours.m_CreateBlockList[0].m_point, Colours.m_MyKey[22], LabelTexts()), (true, 0, "10/,12/,2/"))
            .Step("the 4 dropped less than a pitch beyond the margin left of cell 18", () =>
            {
                var tile = Host.World.Find(TilePath(2))!.GetComponent<M2SHDColorBlockItem>()!;
                // Now 2 units inside the limit, so the drop is drawn in to column 0. The 4 is more
                // than the green region's target of 2, and it is still accepted: a sum that is too
                // high does not refuse a tile.
                var drop = Boards.ColourCell(18) - new Vector2(BoardDrop.Margin + Boards.ColourPitch - 2, 0);
                DragHeld(TilePath(2), drop - tile.Transform.AnchoredPosition - new Vector2(0, tile.m_PX));
                Host.StepSeconds(0.3);
            })
            .Check("it counts as column 0: the green region holds it", () => (Colours.m_MyKey[18], LabelTexts()), (1, "10/,12/,2/4"))
            .Step("a tap on the 2 without a drag", () =>
            {
                // A press and release with no movement between them lifts the tile and leaves it
                // lifted, and the wait lets the lift finish before the position is read.
                Tap(TilePath(1));
                Host.StepSeconds(0.3);
            })
            .Check("drawn m_PX higher on its place, chosen", () => (TileAt(1) - Colours.m_CreateBlockList[1].m_point, Colours.m_CreateBlockList[1].m_IsChoose), (new Vector2(0, 50), true))
            .Step("a drag of the 5 with a second finger down", () =>
            {
                // The second finger stays down from before the press until after the release, so
                // the whole drag happens with two touches.
                Play.Ui.SecondTouch(true);
                DragHeld(TilePath(3), new Vector2(0, 200));
                Play.Ui.SecondTouch(false);
                Host.StepSeconds(0.3);
            })
            .Check("it stayed in the tray", () => TileAt(3) == Colours.m_CreateBlockList[3].m_point)
            .Run();
    }

    [Fact]
    public void A_pressed_label_shows_only_its_region_and_the_skip_lays_the_level_out()
    {
        // Reads the opacities anew at each call, so the same function serves before and after the
        // press. The type is the region's index, and 1 is the region whose label shows 12.
        float[] Alphas(int type) => [.. Colours.m_ColorImageList[type].Select(o => o.Color.a)];
        BootVariant0()
            .Step("press the label of 12", () => Play.Ui.Press(LabelPath(1)))
            .Check("its overlays solid, the others hidden", () => (Alphas(1).All(a => a == 1f), Alphas(0).All(a => a == 0f), Alphas(2).All(a => a == 0f)), (true, true, true))
            .Step("release", () => Play.Ui.Release())
            .Check("every overlay at 0.6 again", () => Colours.m_ColorImageList.SelectMany(l => l).All(o => MathF.Abs(o.Color.a - 0.6f) < 1e-4f))
            .Step("the 7 on a wrong cell of a region, then 5 gold and the HUD's skip", () =>
            {
                // One tile is left on a wrong cell on purpose, so the skip has to move a laid tile
                // as well as those in the tray.
                DropTile(0, 10);
                Game.DataManager.Gold = 5;
                Tap(HudPath + "/Btn_Skip");
            })
            .Check("every tile on its answer cell", () => Colours.m_CreateBlockList.All(t => t.m_PosXY == t.m_CompleteNumber), true)
            .Check("the labels at their targets", () => LabelTexts(), "10/10,12/12,2/2")
            .Run();
    }

    // ---- dominoes ----

    private M2PDominoLock Chain => Board<M2PDominoLock>();

    /// <summary>
    /// Object names count from 1 and indexes from 0, so domino 0 is "Domino1".
    /// </summary>
    private string DominoPath(int d) => Part("Board/Domino" + (d + 1));

    /// <summary>
    /// One digit per domino in the set's order: "11000" means that the first two are lit.
    /// </summary>
    private static string Lit(M2PDominoLock board) => string.Concat(board.Dominoes.Select(d => d.m_IsChoose ? "1" : "0"));

    /// <summary>Drags domino d so that its first half drops on the cell's place (it lifts m_PX first).</summary>
    private void DropDomino(int d, Vector2 on)
    {
        var domino = Chain.At(d)!;
        // As with the tiles, the lift has already covered m_PX of the way up. No time is run after
        // the release, unlike in DropTile and DropPiece.
        DragHeld(DominoPath(d), on - domino.Transform.AnchoredPosition - new Vector2(0, domino.m_PX));
    }

    [Fact]
    public void The_dominoes_laid_on_their_places_light_link_by_link_and_the_last_opens_it()
    {
        // Collects the lights after each drop, because all five drops happen inside one step and a
        // later check would see just the final state.
        var lit = new List<string>();
        BootEntry(Boards.Dominoes)
            .Step("lay each domino on its place in chain order", () =>
            {
                for (int d = 0; d < Boards.DominoSet.Length; d++)
                {
                    // Key is the domino's solution cell, and the set is listed in chain order, so
                    // each drop extends the chain at its end.
                    DropDomino(d, Boards.DominoCell(Boards.DominoSet[d].Key));
                    lit.Add(Lit(Chain));
                }
            })
            .Check("the chain grows one link per drop, a spare in the tray keeps it shut until the last", () => string.Join(",", lit), "10000,11000,11100,11110,11111")
            .Check("a button sound at every drop", () => Count(nameof(SoundName.TouchButton)) >= Boards.DominoSet.Length)
            .Check("every highlight shown", () => Enumerable.Range(0, 5).All(d => Shows(DominoPath(d) + "/Light")))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => BagOnDisk().Contains(LockGallery.Coin), 180)
            .Check("the flag on disk", () => Saved(Boards.Flags[Boards.Dominoes]), "1")
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void A_misfit_domino_goes_back_onto_its_cells_an_outside_one_to_the_tray_and_the_skip_lights_nothing()
    {
        Vector2 tray = default;
        BootEntry(Boards.Dominoes)
            .Step("the first domino on its place, the second on the first's cells", () =>
            {
                // Taken before the domino is first touched, so the later checks have its tray
                // place to compare with.
                tray = Chain.At(1)!.m_initResetPoint;
                DropDomino(0, Boards.DominoCell(1));
                // The first domino lies on cells 1 and 2, so this drop overlaps it. The second has
                // held no cells yet, which is why it goes back to the tray.
                DropDomino(1, Boards.DominoCell(2));
            })
            .Check("the second back in the tray, the first still lit", () => (Chain.At(1)!.Transform.AnchoredPosition == tray, Chain.At(1)!.m_PosXY, Lit(Chain)), (true, -1, "10000"))
            .Step("the second on its place, then half off the board's right edge", () =>
            {
                // Cell 3 now becomes the place to fall back to. In the next drop the first half
                // would lie in the last column and the second past the edge, so the domino returns
                // to cell 3 and not to the tray.
                DropDomino(1, Boards.DominoCell(3));
                DropDomino(1, Boards.DominoCell(Boards.DominoWidth - 1));
            })
            .Check("back on its previous cells and lit again", () => (Chain.At(1)!.m_PosXY, Chain.At(1)!.Transform.AnchoredPosition == Boards.DominoCell(3), Lit(Chain)), (3, true, "11000"))
            .Step("the second dragged off the board", () => DropDomino(1, Boards.DominoCell(0) - new Vector2(2 * Boards.DominoPitch, 0)))
            .Check("in the tray again, its cells free, unlit", () => (Chain.At(1)!.Transform.AnchoredPosition == tray, Chain.m_MyKey[3], Lit(Chain)), (true, 0, "10000"))
            .Step("a drag with a second finger down", () =>
            {
                // Domino 2 is still in the tray and cell 5 is its target, so a drag that got
                // through would show as a changed m_PosXY.
                Play.Ui.SecondTouch(true);
                DropDomino(2, Boards.DominoCell(5));
                Play.Ui.SecondTouch(false);
            })
            .Check("it stayed in the tray", () => Chain.At(2)!.m_PosXY, -1)
            .Step("5 gold and the HUD's skip", () =>
            {
                // At this point the first domino alone lies on the board, so the skip has to bring
                // the other four out of the tray.
                Game.DataManager.Gold = 5;
                Tap(HudPath + "/Btn_Skip");
            })
            .Check("every domino drawn on its place, no new light", () => (Chain.Dominoes.All(d => d.Transform.AnchoredPosition == Boards.DominoCell(d.m_Key)), Lit(Chain)), (true, "10000"))
            .Run();
    }

    // ---- blocks ----

    private M2TetrisILock Pack => Board<M2TetrisILock>();

    /// <summary>
    /// Pieces are found by name and not by tray index, because a laid piece leaves the list and the
    /// indexes after it shift.
    /// </summary>
    private string PiecePath(M2TetrisItem piece) => Part("Board/Pieces/" + piece.GameObject.Name);

    /// <summary>The cells the piece would cover with its anchor on <paramref name="cell"/>; null when one is off the board or covered.</summary>
    private static int[]? Covers(int[] board, int cell, M2TetrisItem piece)
    {
        var cells = new List<int>();
        foreach (var block in piece.m_TetrisPoint)
        {
            // A block's _list counts rows up from the anchor and its _line counts columns to the
            // right. If the board were 8 wide, cell 30 would be row 3, column 6, and a block with
            // _list 1 and _line 1 would land on row 2, column 7, which is cell 23.
            int row = cell / Boards.BlockSize - block._list, column = cell % Boards.BlockSize + block._line;
            // Row and column are tested separately, because a block past the right edge would
            // otherwise pass as the first cell of the next row. One block that does not fit
            // refuses the whole piece.
            if (row < 0 || row >= Boards.BlockSize || column < 0 || column >= Boards.BlockSize || board[row * Boards.BlockSize + column] != 0) return null;
            cells.Add(row * Boards.BlockSize + column);
        }
        return [.. cells];
    }

    private static int RowsFilled(int[] board, int[] cells)
    {
        // Works on a copy, because callers pass the lock's live m_MyKey and trying out a place
        // must not cover cells in it.
        var after = (int[])board.Clone();
        foreach (int c in cells) after[c] = 1;
        // Looks at the rows the piece touches, each counted once however many of its blocks lie
        // there. A piece with two blocks in row 4 and one in row 5 can complete two rows at most.
        return cells.Select(c => c / Boards.BlockSize).Distinct().Count(row => Enumerable.Range(row * Boards.BlockSize, Boards.BlockSize).All(c => after[c] == 1));
    }

    /// <summary>The greedy place of a piece: the cell that completes the most rows, else the first that fits in reading order; -1 none.</summary>
    private static int Greedy(int[] board, M2TetrisItem piece)
    {
        int best = -1, bestRows = 0;
        for (int cell = 0; cell < board.Length; cell++)
        {
            var cells = Covers(board, cell, piece);
            if (cells == null) continue;
            int rows = RowsFilled(board, cells);
            // The first cell that fits is taken even if it completes no row. After that a cell
            // must complete strictly more rows to win, so ties stay with the earlier cell.
            if (best < 0 || rows > bestRows) (best, bestRows) = (cell, rows);
        }
        return best;
    }

    /// <summary>Drags the piece so that its anchor ends on <paramref name="to"/>: the lift moves it m_PX left and owns it for 0.2 s, which the drag waits out.</summary>
    private void DropPiece(M2TetrisItem piece, Vector2 to)
    {
        // The distance is measured from the lifted place, not the slot. With the slot at x = 0 and
        // m_PX at 150 the piece is lifted to -150, so a target at x = 100 takes a drag of 250 to
        // the right.
        var lifted = piece.m_initPoint - new Vector2(piece.m_PX, 0);
        DragHeld(PiecePath(piece), to - lifted, M2TetrisILock.TweenSeconds);
        // Time for a refused piece to return to its slot before its position is read.
        Host.StepSeconds(0.3);
    }

    [Fact]
    public void Blocks_packed_greedily_clear_rows_refill_the_tray_and_open_at_ten()
    {
        int drops = 0;
        BootEntry(Boards.Blocks)
            .Check("three pieces at 0.8 in the tray, the counter at 0", () => (Pack.m_CreateTetrisList.Count, Pack.m_CreateTetrisList.All(p => p.Transform.LocalScale.x == 0.8f), Pack.m_TierText!.Content), (3, true, "0"))
            .Step("pack pieces until ten rows have cleared", () =>
            {
                // The limit of 200 drops ends the loop if rows stop clearing, and the check on the
                // counter then fails instead of the test running forever.
                while (Pack.m_TierCount < 10 && drops < 200)
                {
                    // Of the tray's pieces, the one whose greedy place completes the most rows, else the first that fits.
                    var moves = Pack.m_CreateTetrisList.Select(p => (Piece: p, Cell: Greedy(Pack.m_MyKey, p))).Where(m => m.Cell >= 0).ToArray();
                    // If no piece in the tray fits, the test stops here and prints the board and
                    // the rows cleared so far, which shows how the packing got stuck.
                    Assert.True(moves.Length > 0, "no place for any piece on " + string.Concat(Pack.m_MyKey) + " after " + Pack.m_TierCount + " rows");
                    // The sort keeps the order of equals, so among pieces that complete the same
                    // number of rows the first in the tray is taken. Covers cannot give null here,
                    // since moves without a cell were filtered out above.
                    var move = moves.OrderByDescending(m => RowsFilled(Pack.m_MyKey, Covers(Pack.m_MyKey, m.Cell, m.Piece)!)).First();
                    DropPiece(move.Piece, Boards.BlockCell(move.Cell));
                    drops++;
                }
            })
            .Check("the counter at 10", () => Pack.m_TierText!.Content, "10")
            .Check("a refilled tray", () => Pack.m_CreateTetrisList.Count > 0)
            .Check("a button sound at every drop", () => Count(nameof(SoundName.TouchButton)) >= drops)
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => BagOnDisk().Contains(LockGallery.Coin), 180)
            .Check("the flag on disk", () => Saved(Boards.Flags[Boards.Blocks]), "1")
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void Block_drops_that_cannot_lie_go_back_a_tap_lifts_and_only_full_rows_clear()
    {
        // The same piece is used from step to step: each refused drop leaves it in the tray, so it
        // can be tried again until the drop on cell 30.
        M2TetrisItem piece = null!;
        int[] rows = [];
        string Cells() => string.Concat(Pack.m_MyKey);
        BootEntry(Boards.Blocks)
            .Step("a piece with its anchor left of the board", () =>
            {
                piece = Pack.m_CreateTetrisList[0];
                // The anchor ends one pitch left of cell 0, outside the board, which is enough to
                // refuse the piece.
                DropPiece(piece, Boards.BlockCell(0) - new Vector2(Boards.BlockPitch, 0));
            })
            .Check("back at 0.8 on its slot, nothing covered", () => (piece.Transform.AnchoredPosition == piece.m_initPoint, piece.Transform.LocalScale.x, Cells().Contains('1')), (true, 0.8f, false))
            .Step("the board's top row filled but its last cell, and column 0 of the rest", () =>
            {
                // The cells are written straight into the lock's board, with no drops. No row is
                // full afterwards: row 0 lacks its last cell, and the rows below have just column
                // 0 covered.
                for (int c = 0; c < Boards.BlockSize - 1; c++) Pack.m_MyKey[c] = 1;
                for (int r = 1; r < Boards.BlockSize; r++) Pack.m_MyKey[r * Boards.BlockSize] = 1;
            })
            .Step("a piece dropped to leave the board through the top", () => DropPiece(piece, Boards.BlockCell(Boards.BlockSize - 1) + new Vector2(0, piece.m_TetrisPoint.Max(b => b._list) > 0 ? 0 : Boards.BlockPitch)))
            .Check("back on its slot", () => piece.Transform.AnchoredPosition == piece.m_initPoint && Pack.m_CreateTetrisList.Contains(piece))
            .Step("a piece whose blocks would cover a covered cell", () => DropPiece(piece, Boards.BlockCell(Boards.BlockSize)))
            .Check("back on its slot", () => piece.Transform.AnchoredPosition == piece.m_initPoint && Pack.m_CreateTetrisList.Contains(piece))
            .Step("a board whose bottom rows lack just the first piece's blocks at cell 30, and the last column full", () =>
            {
                // The cells set by hand earlier go first, so that Covers sees an empty board and
                // gives the piece's cells at 30. The piece must fit there, since a null would fail
                // on the next lines.
                Array.Fill(Pack.m_MyKey, 0);
                var gaps = Covers(Pack.m_MyKey, 30, piece)!;
                // The rows the piece will complete. They depend on which piece was dealt, so the
                // later check compares with this list and not with a fixed number.
                rows = gaps.Select(c => c / Boards.BlockSize).Distinct().ToArray();
                foreach (int row in rows)
                    for (int c = row * Boards.BlockSize; c < (row + 1) * Boards.BlockSize; c++) Pack.m_MyKey[c] = gaps.Contains(c) ? 0 : 1;
                // The last column is the control: its cells outside the completed rows must stay,
                // which shows that a full column does not clear and that nothing drops down. This
                // relies on the piece at cell 30 not reaching the last column, where this line
                // would cover a gap.
                for (int r = 0; r < Boards.BlockSize; r++) Pack.m_MyKey[r * Boards.BlockSize + Boards.BlockSize - 1] = 1;
                DropPiece(piece, Boards.BlockCell(30));
            })
            .Check("each of its rows counted and emptied; the column's other cells stay; nothing falls", () =>
                (Pack.m_TierCount == rows.Length, rows.All(row => Enumerable.Range(row * Boards.BlockSize, Boards.BlockSize).All(c => Pack.m_MyKey[c] == 0)),
                    Enumerable.Range(0, Boards.BlockSize).Where(r => !rows.Contains(r)).All(r => Pack.m_MyKey[r * Boards.BlockSize + Boards.BlockSize - 1] == 1)), (true, true, true))
            .Step("a tap on a tray piece", () =>
            {
                // Two pieces are left after the drop on cell 30, so index 1 is the last of them.
                Tap(PiecePath(Pack.m_CreateTetrisList[1]));
                Host.StepSeconds(0.3);
            })
            .Check("full size, m_PX left of its slot", () => (Pack.m_CreateTetrisList[1].Transform.LocalScale.x, Pack.m_CreateTetrisList[1].m_initPoint.x - Pack.m_CreateTetrisList[1].Transform.AnchoredPosition.x), (1f, 150f))
            .Step("a drag with a second finger down", () =>
            {
                Play.Ui.SecondTouch(true);
                // The other remaining piece is used, since the tap has already lifted the one at
                // index 1 off its slot.
                DropPiece(Pack.m_CreateTetrisList[0], Boards.BlockCell(20));
                Play.Ui.SecondTouch(false);
            })
            .Check("still in the tray", () => Pack.m_CreateTetrisList.Count, 2)
            .Run();
    }

    // ---- reset ----

    public static TheoryData<string> Entries => [Boards.Colours, Boards.Dominoes, Boards.Blocks];

    [Theory]
    [MemberData(nameof(Entries))]
    public void The_hud_reset_puts_every_piece_back_in_the_tray(string entry)
    {
        // The colour board is the one that needs a seed: cell 16 and the label texts expected
        // below belong to variant 0.
        if (entry == Boards.Colours) SeedVariant0();
        BootEntry(entry)
            .Step("lay a piece on the board", () =>
            {
                // Each board gets one piece laid first, so the reset has something to undo and an
                // untouched board cannot pass for a reset one.
                if (entry == Boards.Colours) DropTile(0, 16);
                else if (entry == Boards.Dominoes) DropDomino(0, Boards.DominoCell(Boards.Origin));
                else DropPiece(Pack.m_CreateTetrisList[0], Boards.BlockCell(30));
            })
            .Step("the HUD's reset", () =>
            {
                Tap(HudPath + "/Btn_Reset");
                // The pieces may slide home, so time runs on before their positions are compared
                // exactly with their tray places.
                Host.StepSeconds(0.3);
            })
            .Check("an empty board, every piece in the tray", () => entry switch
            {
                Boards.Colours => Colours.m_MyKey.All(k => k <= 0) && LabelTexts() == "10/,12/,2/" && Colours.m_CreateBlockList.All(t => t.m_PosXY == -1 && t.Transform.AnchoredPosition == t.m_point),
                Boards.Dominoes => Chain.m_MyKey.All(k => k == 0) && Lit(Chain) == "00000" && Chain.Dominoes.All(d => d.m_PosXY == -1 && d.Transform.AnchoredPosition == d.m_initResetPoint),
                _ => Pack.m_MyKey.All(k => k == 0) && Pack.m_CreateTetrisList.Count == 3 && Pack.m_TierText!.Content == "0",
            })
            .Check("no error line", Errors, "")
            .Run();
    }
}
