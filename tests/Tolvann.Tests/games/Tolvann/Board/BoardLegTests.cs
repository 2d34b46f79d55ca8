/*
 * Checks the sliding blocks at two levels: whole drags in the opened scene, and the rules of
 * HeroMove and HeroBoard called directly without a scene. In a played drag, HeroMove picks the
 * direction from the pointer's path and HeroBoard tells which directions the free cells allow.
 * Cells are (column, row) with rows counted downwards, while screen and anchored positions have y
 * upwards, so a move down is +1 in cells and negative on screen.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The sliding-block scene of the extra panel: its drag rules, solved by drags and frozen, nothing saved.</summary>
public sealed class BoardLegTests : TolvannRoute
{
    /// <summary>
    /// Looks the piece up anew at each call and needs the board scene open; without it, Find gives
    /// nothing to read from.
    /// </summary>
    private Tv.HeroChessExtra Piece(string name) => SceneObject.Find(BoardPiece(name))!.GetComponent<Tv.HeroChessExtra>()!;

    private static Vector2 At(string name) => SceneObject.Find(BoardPiece(name))!.Transform.AnchoredPosition;

    /// <summary>
    /// Small0 goes from (1,3) to (1,4) and frees (1,3), which Small1 then takes from (2,3). The
    /// wide bar over (1,2) and (2,2) would need both (1,3) and (2,3) to go down, and Small1 now
    /// holds the first.
    /// </summary>
    [Fact]
    public void The_drag_rules_move_one_cell_at_most_and_only_past_five_units()
    {
        Seed(purchases: [TolvannTitle.BoardFlag]);
        // Each drag step stores the piece's place here first, so the check after it compares the
        // distance moved, 75 units for one cell, and not a fixed position.
        Vector2 start = default;
        OpenBoardScene(TitleReady())
            .Check("a new board: only the two middle cells of the bottom row free", () => Free(BoardScene.m_Checkerboard), "(1,4) (2,4)")
            .Step("a long fast drag of the small stone down", () => { start = At("Small0"); Play.Ui.DragAt(Play.Ui.CenterOf(BoardPiece("Small0")), Play.Ui.CenterOf(BoardPiece("Small0")) + new Vector2(0, -400), 2); })
            .Check("one cell down, shown one step lower, the board moved with it", () => (Piece("Small0").m_PosY, At("Small0") - start, Free(BoardScene.m_Checkerboard)), (4, new Vector2(0, -75), "(1,3) (2,4)"))
            .Step("a short drag left, into the free cell", () => { start = At("Small1"); var c = Play.Ui.CenterOf(BoardPiece("Small1")); Play.Ui.DragAt(c, c + new Vector2(-30, 0)); })
            .Check("one cell left", () => (Piece("Small1").m_PosX, At("Small1") - start), (1, new Vector2(-75, 0)))
            .Step("the wide bar dragged down-right, more across than down: refused across, so down", () => { start = At("Wide"); var c = Play.Ui.CenterOf(BoardPiece("Wide")); Play.Ui.DragAt(c, c + new Vector2(60, -30)); })
            .Check("the bar cannot go down (the stone under it), nor across: unchanged", () => (Piece("Wide").m_PosX, Piece("Wide").m_PosY, At("Wide") == start), (1, 2, true))
            .Run();
    }

    /// <summary>
    /// The solution moves the block right, down twice, left twice, down and right, a net three rows
    /// down, from (1,0) to (1,3). There it covers the two middle columns of the bottom two rows.
    /// </summary>
    [Fact]
    public void Solved_by_drags_the_board_freezes_and_a_new_scene_object_starts_anew()
    {
        Seed(purchases: [TolvannTitle.BoardFlag]);
        // Filled when the step runs. The comparison therefore sits inside the check's lambda,
        // since an expected value passed as an argument is taken while the chain is being built.
        string won = "";
        SolveBoard(OpenBoardScene(TitleReady()), BoardPiece, BoardSolution)
            .Check("the block over the exit, every piece untouchable", () => (Piece(TolvannBoard.BlockName).m_PosX, Piece(TolvannBoard.BlockName).m_PosY, BoardScene.m_Triggers.All(t => !t!.RaycastTarget)), (1, 3, true))
            .Step("a drag of a piece now", () => { won = Free(BoardScene.m_Checkerboard); DragPiece(BoardPiece("Small3"), -1, 0); DragPiece(BoardPiece("Small3"), 1, 0); })
            .Check("nothing moves", () => Free(BoardScene.m_Checkerboard) == won, true)
            .Step("back to the title", () => { Tap(Scene(Tv.MissionName.Mission15) + "/" + TolvannBoard.BackButton); Play.WaitUntil(() => Shows(TitleButtons + "/Btn_Start"), "the title", 5); })
            .Check("the title, no scene, nothing of the board saved", () => (Current, Saved(MissionFile).Contains("Block", StringComparison.Ordinal)), ((Tv.MissionName?)null, false))
            .Run();
    }

    /// <summary>
    /// The five units count per axis: (4,4) is longer than five as a line and still gives null,
    /// while exactly 5 on one axis is a move. A tie such as (5,5) goes to the vertical. Null means
    /// the drag was too short; "0,0" means it was long enough but both axes were refused.
    /// </summary>
    [Theory]
    [InlineData(4, 4, true, true, false, false, null)]
    [InlineData(5, 0, true, true, false, false, "1,0")]
    [InlineData(-5, 0, true, true, false, false, "-1,0")]
    [InlineData(5, 5, true, true, true, false, "0,-1")]
    [InlineData(6, 5, false, true, true, false, "0,-1")]
    [InlineData(6, -5, false, false, false, true, "0,1")]
    [InlineData(6, 5, false, false, false, false, "0,0")]
    public void A_drag_end_snaps_back_under_five_units_else_takes_the_larger_axis_or_the_other(float dx, float dy, bool right, bool left, bool up, bool down, string? move)
    {
        // Begin lies off the origin so that a result taken from the end point instead of the
        // distance dragged would show up.
        var drag = new HeroMove { Right = right, Left = left, Up = up, Down = down, Begin = new Vector2(10, 10) };
        var end = drag.EndDrag(new Vector2(10 + dx, 10 + dy));
        Assert.Equal(move, end is { } m ? m.Dx + "," + m.Dy : null);
    }

    [Fact]
    public void A_diagonal_drag_follows_both_axes_within_five_units_then_locks_to_the_larger()
    {
        // The first argument chooses the axis and the second gives the position shown. One object
        // serves all four calls, and (7,5) goes across right after (3,6) went down the other axis,
        // so the lock is worked out again at each call. A tie, (6,6), goes to the vertical here
        // too.
        var drag = new HeroMove { Begin = Vector2.Zero };
        Assert.Equal(new Vector2(3, 4), drag.Shown(new Vector2(2, 2), new Vector2(3, 4)));
        Assert.Equal(new Vector2(0, 9), drag.Shown(new Vector2(3, 6), new Vector2(8, 9)));
        Assert.Equal(new Vector2(9, 0), drag.Shown(new Vector2(7, 5), new Vector2(9, 8)));
        Assert.Equal(new Vector2(0, 8), drag.Shown(new Vector2(6, 6), new Vector2(9, 8)));
    }

    /// <summary>
    /// The vertical piece at (1,2) also covers (1,3) and needs (1,4) free to go down; the block
    /// needs (2,4) as well. The single pieces in the bottom row show that the board's edge refuses
    /// a move just as a taken cell does.
    /// </summary>
    [Theory]
    [InlineData(HeroBoard.Vertical, 1, 2, "L:False R:False U:False D:True")]
    [InlineData(HeroBoard.Block, 1, 2, "L:False R:False U:False D:True")]
    [InlineData(HeroBoard.Horizontal, 1, 3, "L:False R:False U:False D:True")]
    [InlineData(HeroBoard.Single, 0, 4, "L:False R:True U:False D:False")]
    [InlineData(HeroBoard.Single, 3, 4, "L:True R:False U:False D:False")]
    public void The_moves_allowed_follow_the_shape_and_the_free_cells(int type, int x, int y, string moves)
    {
        var board = HeroBoard.New((1, 4), (2, 4));
        // A piece's own cells are marked as taken, so CanMove has to leave them out: the vertical
        // piece goes down partly onto its own (1,3).
        foreach (var (cx, cy) in HeroBoard.Cells(type, x, y)) board[cx, cy] = false;
        string Can(int dx, int dy) => HeroBoard.CanMove(board, type, x, y, dx, dy).ToString();
        Assert.Equal(moves, $"L:{Can(-1, 0)} R:{Can(1, 0)} U:{Can(0, -1)} D:{Can(0, 1)}");
    }

    /// <summary>
    /// Lists the free cells row by row from the top, so (1,3) comes before (2,4); expected texts
    /// must keep that order.
    /// </summary>
    private static string Free(bool[,] board) =>
        string.Join(" ", from y in Enumerable.Range(0, HeroBoard.Rows) from x in Enumerable.Range(0, HeroBoard.Columns) where board[x, y] select "(" + x + "," + y + ")");
}
