/*
 * Checks the packing puzzle at two levels. The tables call PackingBoard directly, for the cell a
 * drop aims at, the area that counts as the board and the fit of a shape. The script tests then
 * open the close-up from a seeded save and drag real pieces, which are read back through the lock
 * found under ChunkLock. Cells are written (column, row) from the top left, and (-1, -1) marks a
 * piece lying in the tray.
 */
using Engine;
using L = GameContent.Chapter7Locks;
using P = GameContent.Chapter7Scenes.Parts;
using K = Veskaro.VkKeys.Chapter7;
using M = Veskaro.MissionName;
using B = Veskaro.PackingBoard;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The packing of scene 61: the board's rules as tables, and the pieces dragged in the close-up.</summary>
public sealed class Chapter7PackingTests : Chapter7Leg
{
    /// <summary>
    /// The index counts row by row, three to a row. The rows giving 0, 4 and 8 lie 80 units apart
    /// on both axes, with y falling as the row number grows. A corner 23 units left of or above
    /// cell 0 still counts and one 24 units off does not. At (330, 70) the corner is 60 to the
    /// right, already column 1, but only 50 down, still row 0, so the result is 1.
    /// </summary>
    [Theory]
    [InlineData(270, 120, 0)]
    [InlineData(247, 143, 0)] // within the snap
    [InlineData(246, 120, -1)] // left of the snap
    [InlineData(270, 144, -1)] // above it
    [InlineData(330, 70, 1)] // nearer the next column
    [InlineData(350, 40, 4)]
    [InlineData(430, -40, 8)]
    [InlineData(510, 120, -1)] // past the last column
    [InlineData(270, -120, 9)] // rows are not bounded by the drop: the fit is
    public void A_drop_aims_at_the_cell_under_its_corner(float x, float y, int index) =>
        Assert.Equal(index, B.DropIndex(new Vector2(x, y), L.PackingAnchor, L.PackingPitch, 3, 3));

    /// <summary>
    /// Both x limits are themselves outside: 250 and 460 are off, 251 and 459 are on. The lower
    /// limit is inside: y -200 is on the board and -201 is off.
    /// </summary>
    [Theory]
    [InlineData(250, 0, true)]
    [InlineData(251, -200, false)]
    [InlineData(459, 0, false)]
    [InlineData(460, 0, true)]
    [InlineData(300, -201, true)]
    public void Drops_outside_the_board_area_go_to_the_tray(float x, float y, bool off) => Assert.Equal(off, B.OffBoard(new Vector2(x, y)));

    /// <summary>
    /// At index 0 the shape covers cells 0, 3 and 4 and leaves 1 empty, so a piece on 1 is no
    /// obstacle but one on 0 is. At index 1 it covers 1, 4 and 5.
    /// </summary>
    [Theory]
    // an L of 2 x 2 cells, its top-right cell empty; the board's taken cells row by row
    [InlineData(0, "010000000", true)] // its empty cell may lie on another piece
    [InlineData(0, "100000000", false)] // a covered cell may not
    [InlineData(1, "000000000", true)]
    [InlineData(2, "000000000", false)] // its empty cell still may not hang over the right edge
    [InlineData(6, "000000000", false)] // nor over the bottom
    public void A_shapes_empty_cells_may_overlap_but_not_overhang(int index, string taken, bool fits)
    {
        var board = new B(3);
        // Subtracting '0' turns each digit character into the number 0 or 1 that the board stores
        // for a free or a taken cell.
        for (int i = 0; i < 9; i++) board.Cells[i] = taken[i] - '0';
        Assert.Equal(fits, board.Fits(index, new B.Shape(2, 2, [true, false, true, true])));
    }

    /// <summary>
    /// Looked up again at each use, so read it inside a step or check that runs after the close-up
    /// has opened.
    /// </summary>
    private static Vsk.VkA3C1ChunkIteLock Packing => LockOf<Vsk.VkA3C1ChunkIteLock>(K.ChunkLock);

    private static Vsk.VkA3C1ChunkItem Piece(int n) => Packing.m_AllItems[n]!;

    private static (int, int) Cell(int n) => (Piece(n).m_PosX, Piece(n).m_PosY);

    /// <summary>
    /// A single script follows the three ends a drop can have: it snaps to a cell, goes back to
    /// where the piece last rested, or goes to the tray. The steps build on each other, so moving
    /// one changes what the later ones find on the board.
    /// </summary>
    [Fact]
    public void Pieces_snap_fit_or_return_and_the_tips_follow_the_paper()
    {
        SeedChapter7([.. Started, K.KnobLock], 1, 61, [], []);
        NoErrors(OpenLock(Continue(TitleReady(), M.VkApartment3Corridor1), M.VkApartment3Corridor1, P.Packing, K.ChunkLock)
            .Check("multi-touch off, the no-plan badge on", () => (Input.MultiTouchEnabled, Shows(PopOf(K.ChunkLock) + "/Tip/NoPlan")), (false, true))
            .Step("the tip: the remark", () =>
            {
                // The first tap plays the remark, which has to be heard out; only the second tap
                // brings up the tip's text.
                Tap(PopOf(K.ChunkLock) + "/Tip");
                Hear(K.PackingNoPlanChat);
            })
            .Step("the tip again", () => Tap(PopOf(K.ChunkLock) + "/Tip"))
            .Check("its text", () => TopLine, "Without a plan this is guesswork.")
            .Step("piece A near cell (1, 0)", () => DragPiece(0, PackingCell(1, 0) + new Vector2(-15, 10)))
            .Check("snapped to (1, 0)", () => (Cell(0), Piece(0).Transform.AnchoredPosition), ((1, 0), PackingCell(1, 0)))
            .Step("piece B onto (2, 0): it overlaps A", () => DragPiece(1, PackingCell(2, 0)))
            .Check("B back in the tray", () => (Cell(1), Piece(1).Transform.AnchoredPosition), ((-1, -1), L.PackingPieces[1].Tray))
            .Step("piece A onto (2, 1): it would hang over the right edge", () => DragPiece(0, PackingCell(2, 1)))
            .Check("A back on (1, 0), where it rested", () => (Cell(0), Piece(0).Transform.AnchoredPosition), ((1, 0), PackingCell(1, 0)))
            .Step("piece A dropped off the board", () => DragPiece(0, new Vector2(100, 0)))
            .Check("A in the tray, its cells free", () => (Cell(0), Piece(0).Transform.AnchoredPosition, Packing.m_CheckBoard.Cells.Sum()), ((-1, -1), L.PackingPieces[0].Tray, 0))
            .Step("B and C on their targets, A off", () =>
            {
                // B was refused on (2, 0) while A lay on (1, 0). It fits now because dropping A
                // off the board freed its cells.
                DragPiece(1, PackingCell(2, 0));
                DragPiece(2, PackingCell(0, 2));
            })
            .Check("not solved without A", () => (Cell(1), Cell(2), Done(K.ChunkLock)), ((2, 0), (0, 2), false))
            .Step("reset", () => Tap(Vsk.UIRoot.Instance!.m_ResetImage!.Transform.Path))
            .Check("every piece in the tray, the board free", () => (Cell(1), Cell(2), Piece(2).Transform.AnchoredPosition, Packing.m_CheckBoard.Cells.Sum()),
                ((-1, -1), (-1, -1), L.PackingPieces[2].Tray, 0))
            .Step("close", () => Tap(PopOf(K.ChunkLock) + "/Btn_Close"))
            .Wait("closed", 1))
            .Run();
    }

    /// <summary>
    /// PaperTouched is the flag that differs from the test above. It hides the badge and swaps the
    /// guesswork tip for the plan. The close-up is shut after the tips, and PlayPacking carries on
    /// from there.
    /// </summary>
    [Fact]
    public void With_the_paper_read_the_tip_gives_the_plan_and_the_packing_gives_the_battery()
    {
        SeedChapter7([.. Started, K.KnobLock, K.PaperTouched], 1, 61, [], []);
        NoErrors(PlayPacking(OpenLock(Continue(TitleReady(), M.VkApartment3Corridor1), M.VkApartment3Corridor1, P.Packing, K.ChunkLock)
                .Check("the badge hidden", () => Shows(PopOf(K.ChunkLock) + "/Tip/NoPlan"), false)
                .Step("the tip: the plan's remark", () =>
                {
                    // As without the paper, the remark comes on the first tap and the text on the
                    // second, but here the remark is the plan's.
                    Tap(PopOf(K.ChunkLock) + "/Tip");
                    Hear(K.PackingPlanChat);
                })
                .Step("the tip again", () => Tap(PopOf(K.ChunkLock) + "/Tip"))
                .Check("the plan's text", () => TopLine, "Square top left, long down the right, short along the bottom.")
                .Step("close", () => Tap(PopOf(K.ChunkLock) + "/Btn_Close"))
                .Wait("closed", 1))
            .Check("the light is on", () => Packing.m_lightImage!.Color.a, 1f))
            .Run();
    }
}
