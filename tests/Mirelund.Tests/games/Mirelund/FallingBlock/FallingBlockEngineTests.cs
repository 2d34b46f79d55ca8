/*
 * Drives pieces straight against a board, with no room or taps in between. The constructor builds
 * a canvas, one cell picture and a board parent; a test then takes its board from Board(), enters
 * a piece with InitData, moves or turns it, and reads the outcome back as text through Cells and
 * Row. Row 0 is the bottom, rows 0 to 17 are the play field and rows 18 to 21 lie above it. The
 * turning direction is a static flag on TetrisModel, so one piece's turn changes how another turns
 * next.
 */
using Engine;
using Game.Tests.Framework.Core;

namespace Game.Tests.Games.Mirelund.FallingBlock;

/// <summary>
/// The falling-block rules on a real board of cell pictures: the fit test's reasons, turns with
/// their wall kicks and the shared two-state direction, spawning, falling, line clearing (only
/// changed cells rewritten), the next-piece preview and the board's cells over a close.
/// </summary>
public sealed class FallingBlockEngineTests : ContentHostTest
{
    private readonly SceneObject _template;
    private readonly Transform _boardParent;

    /// <summary>
    /// xUnit makes a new instance per test, so these objects are built afresh. The preview test
    /// reaches the canvas through _boardParent.Parent.
    /// </summary>
    public FallingBlockEngineTests()
    {
        var canvas = Canvas.CreateScreenCanvas("Canvas").Transform;
        _template = new SceneObject("Cell");
        _template.AddComponent<Image>().Color = new Color(0.2f, 0.6f, 0.9f);
        _template.Transform.SetParent(canvas, false);
        _boardParent = new SceneObject("Board").Transform;
        _boardParent.SetParent(canvas, false);
    }

    private DataCenter_Main Board() => DataCenter_Main.GetInstance(_template, _boardParent)!;

    /// <summary>
    /// Keeps the list's order, so a comparison also pins which cell went where, not just the
    /// squares covered.
    /// </summary>
    private static string Cells(TetrisModel piece) => string.Join(' ', piece.list.Select(p => p.x + "," + p.y));

    private static void Fill(DataCenter_Main board, int row, params int[] except)
    {
        for (int x = 0; x < 10; x++)
            if (!except.Contains(x)) board.SetPointValue(new TetrisPoint(x, row), true);
    }

    /// <summary>
    /// Reads the active flags, not the pictures; a falling piece's cells are active just like
    /// settled ones.
    /// </summary>
    private static string Row(DataCenter_Main board, int row) => string.Concat(board.list[row].Select(c => c.active ? '#' : '.'));

    /// <summary>
    /// The offset is added before the fit test. In the fourth case 5,1 becomes 5,0, the settled
    /// cell, giving reason 4; in the fifth the piece ends in rows 22 to 25, above the 22 stored
    /// rows, and still fits, so height has no upper limit.
    /// </summary>
    public static TheoryData<string, int, int, bool, int> Fits => new()
    {
        // cells, offset, fits, reason
        { "0,5 0,4 1,4 1,3", -1, 0, false, 3 },
        { "9,5 9,4 8,4 8,3", 1, 0, false, 1 },
        { "4,0 4,1 5,1 5,2", 0, -1, false, 2 },
        { "4,3 4,2 5,2 5,1", 0, -1, false, 4 },
        { "4,17 4,18 4,19 4,20", 0, 5, true, 0 },
        { "4,5 4,4 5,4 5,3", 1, 0, true, 0 },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void The_fit_test_names_the_first_failing_cells_reason(string cells, int dx, int dy, bool fits, int reason)
    {
        var piece = new TetrisModel1();
        piece.map[0, 5] = true; // a settled cell
        var moved = cells.Split(' ').Select(c => c.Split(',')).Select(c => new TetrisPoint(int.Parse(c[0]) + dx, int.Parse(c[1]) + dy)).ToArray();
        // Tuple parts are evaluated left to right, so CheckList has set result before it is read.
        Assert.Equal((fits, reason), (piece.CheckList(moved, out int result), result));
    }

    [Fact]
    public void A_piece_pressed_against_the_left_wall_stays_and_leaves_the_board_as_it_was()
    {
        var board = Board();
        var piece = new TetrisModel3();
        Assert.True(piece.InitData(board, 10));
        // The bar enters in column 4, so four steps reach column 0 and a fifth would need column
        // -1.
        for (int i = 0; i < 4; i++) Assert.True(piece.Move(new TetrisPoint(-1, 0)));
        string before = Row(board, 15);
        Assert.False(piece.Move(new TetrisPoint(-1, 0)));
        Assert.Equal(("0,17 0,16 0,15 0,14", "#........."), (Cells(piece), before));
        Assert.Equal(before, Row(board, 15));
    }

    /// <summary>
    /// Turning clockwise about the second cell, 0,16, gives columns 1, 0, -1 and -2, so two steps
    /// right are needed to bring the last cell to column 0.
    /// </summary>
    [Fact]
    public void The_bar_turned_at_the_left_wall_is_kicked_right_twice_into_columns_0_to_3_of_its_pivot_row()
    {
        var board = Board();
        var bar = new TetrisModel3();
        bar.InitData(board, 10);
        for (int i = 0; i < 4; i++) bar.Move(new TetrisPoint(-1, 0));
        bar.Translate(true);
        Assert.Equal(("3,16 2,16 1,16 0,16", false), (Cells(bar), TetrisModel.isNomalStatus));
        Assert.Equal(("####......", "..........", ".........."), (Row(board, 16), Row(board, 15), Row(board, 17)));
        // The turn back goes the other way about the second cell, now 2,16; the kick is not
        // undone, so the bar stands in column 2.
        bar.Translate(true);
        Assert.Equal(("2,17 2,16 2,15 2,14", true), (Cells(bar), TetrisModel.isNomalStatus));
    }

    [Fact]
    public void A_turn_blocked_by_a_settled_cell_or_the_floor_keeps_the_piece_and_the_direction()
    {
        var board = Board();
        board.SetPointValue(new TetrisPoint(5, 16), true);
        var bar = new TetrisModel3();
        bar.InitData(board, 10);
        // Clockwise about 4,16 the first cell would go to 5,16, which is taken.
        bar.Translate(true);
        Assert.Equal(("4,17 4,16 4,15 4,14", true), (Cells(bar), TetrisModel.isNomalStatus));
        Assert.Equal("....##....", Row(board, 16));

        // Lying flat on the floor, turning back would need row -1.
        board.Reset();
        var flat = new TetrisModel3 { list = [new(3, 0), new(2, 0), new(1, 0), new(0, 0)] };
        // Set by hand to match a bar already lying flat; InitData leaves the flag alone, so the
        // next turn is the one back to upright.
        TetrisModel.isNomalStatus = false;
        flat.InitData(board, 10);
        flat.Translate(true);
        Assert.Equal(("3,0 2,0 1,0 0,0", false), (Cells(flat), TetrisModel.isNomalStatus));
    }

    [Fact]
    public void The_square_never_turns_and_four_turns_bring_a_four_state_piece_back()
    {
        var board = Board();
        var square = new TetrisModel2();
        square.InitData(board, 10);
        square.Translate(true);
        Assert.Equal(("4,15 4,14 5,14 5,15", true), (Cells(square), TetrisModel.isNomalStatus));

        foreach (var piece in new TetrisModel[] { new TetrisModel4(), new TetrisModel5(), new TetrisModel6() })
        {
            board.Reset();
            piece.InitData(board, 10);
            string spawn = Cells(piece);
            var seen = new HashSet<string>();
            for (int i = 0; i < 4; i++)
            {
                piece.Translate(true);
                seen.Add(Cells(piece));
            }
            Assert.Equal((spawn, 4), (Cells(piece), seen.Count));
            Assert.Equal(4, board.list.Take(18).Sum(row => row.Count(c => c.active)));
        }
    }

    [Fact]
    public void Turning_the_next_piece_before_it_enters_play_flips_how_the_falling_two_state_piece_turns()
    {
        var board = Board();
        var falling = new TetrisModel1();
        falling.InitData(board, 10);
        // This piece never gets a board, yet its turn flips the static flag that the falling one
        // reads next.
        new TetrisModel3().Translate(false); // the next piece, turned in the preview
        Assert.False(TetrisModel.isNomalStatus);
        falling.Translate(true);
        // Counter-clockwise about (4,15), where a fresh S turns clockwise to "5,15 4,15 4,14 3,14".
        Assert.Equal("3,15 4,15 4,16 5,16", Cells(falling));
    }

    [Fact]
    public void A_piece_on_a_filled_spawn_cell_does_not_enter_play_and_draws_nothing()
    {
        var board = Board();
        // 5,14 is the last of this piece's four spawn cells, so the first three are free; the
        // count of one below shows that none of them was set before the refusal.
        board.SetPointValue(new TetrisPoint(5, 14), true);
        Assert.False(new TetrisModel1().InitData(board, 10));
        Assert.Equal(1, board.list.Sum(row => row.Count(c => c.active)));
    }

    [Fact]
    public void Falling_without_speed_up_moves_on_every_speedth_call_only_and_with_it_at_once()
    {
        var board = Board();
        var piece = new TetrisModel2();
        piece.InitData(board, 50);
        var moves = new List<int>();
        for (int call = 1; call <= 150; call++)
        {
            int before = piece.list[0].y;
            piece.MoveDown(false);
            if (piece.list[0].y != before) moves.Add(call);
        }
        Assert.Equal([50, 100, 150], moves);
        Assert.True(piece.MoveDown(true));
        // Three timed falls take the square from 15 to 12 and the sped-up one to 11. idx stays at
        // 150: it counts the timed calls, is not reset by a fall and ignores the sped-up call.
        Assert.Equal((11, 150), (piece.list[0].y, piece.idx));
    }

    [Fact]
    public void Clearing_rows_3_and_5_drops_row_4_by_one_and_the_rest_by_two()
    {
        var board = Board();
        for (int row = 0; row < 3; row++) Fill(board, row, 9 - row);
        Fill(board, 3);
        Fill(board, 4, 0);
        Fill(board, 5);
        // Neighbouring rows get their cell in different columns, so a drop by the wrong number of
        // rows shows up in the comparison.
        for (int row = 6; row < 18; row++) board.SetPointValue(new TetrisPoint(row % 10, row), true);
        var before = Enumerable.Range(0, 18).Select(r => Row(board, r)).ToArray();
        var piece = new TetrisModel();
        // The rows come as 5, 3, 3, 5, unsorted and repeated, yet a full row must be counted once.
        piece.list = [new(0, 5), new(0, 3), new(1, 3), new(1, 5)];
        Assert.Equal(2, board.Eliminate(piece));
        Assert.Equal(before[..3], Enumerable.Range(0, 3).Select(r => Row(board, r)));
        Assert.Equal(before[4], Row(board, 3));
        Assert.Equal(before[6..], Enumerable.Range(4, 12).Select(r => Row(board, r)));
        Assert.Equal(("..........", ".........."), (Row(board, 16), Row(board, 17)));
    }

    [Fact]
    public void A_landing_that_fills_no_row_clears_nothing_and_rewrites_no_cell()
    {
        var board = Board();
        // The gap lies under the square's left half, but column 5 is filled, so the square rests
        // on rows 1 and 2 and row 0 stays open.
        Fill(board, 0, 4);
        var piece = new TetrisModel2();
        piece.InitData(board, 10);
        while (piece.MoveDown(true)) { }
        // Marks the cells with alphas other than the 1 and 0 the board draws, so a rewritten cell
        // would lose its mark.
        foreach (var cell in board.list.SelectMany(r => r)) cell.image!.Color = cell.image.Color.WithAlpha(cell.active ? 0.9f : 0.1f);
        Assert.Equal((0, false), (board.Eliminate(piece), board.CheckDie(piece.list)));
        Assert.All(board.list.Take(18).SelectMany(r => r), c => Assert.Equal(c.active ? 0.9f : 0.1f, c.image!.Color.a));
    }

    [Fact]
    public void A_full_row_from_the_landing_clears_and_the_rows_above_drop_visibly()
    {
        var board = Board();
        // The gap fits the square's two columns: its lower half fills row 0, its upper half drops
        // there after the clear, and the settled cell at 0,2 drops to 0,1.
        Fill(board, 0, 4, 5);
        board.SetPointValue(new TetrisPoint(0, 2), true);
        var piece = new TetrisModel2();
        piece.InitData(board, 10);
        while (piece.MoveDown(true)) { }
        Assert.Equal(1, board.Eliminate(piece));
        Assert.Equal(("....##....", "#........."), (Row(board, 0), Row(board, 1)));
        Assert.Equal((1f, 0f), (board.list[1][0].image!.Color.a, board.list[2][0].image!.Color.a));
    }

    [Fact]
    public void A_cell_above_the_board_at_landing_tops_out()
    {
        var board = Board();
        var piece = new TetrisModel();
        // Row 18 is the first above the play field; a fresh bar reaches only row 17, so it does
        // not top out.
        piece.list = [new(4, 18), new(4, 17), new(4, 16), new(4, 15)];
        Assert.Equal((true, false), (board.CheckDie(piece.list), board.CheckDie(new TetrisModel3().list)));
    }

    [Theory]
    [InlineData(3, "2,1 2,2 2,3 2,4")]
    [InlineData(2, "2,2 2,3 3,2 3,3")]
    public void The_preview_centres_the_piece_and_fades_its_cells_in(int piece, string cells)
    {
        var panel = new SceneObject("Preview");
        panel.Transform.SetParent(_boardParent.Parent, false);
        var page = panel.AddComponent<TetrisModelTipsPage>();
        page.m_ShowTetrisItem = _template;
        page.Init();
        // The second call must add nothing, or the count of 36 children at the end would grow.
        page.Init();
        page.Refresh(piece == 3 ? new TetrisModel3() : new TetrisModel2());
        Host.StepSeconds(0.5);
        Assert.All(page.list.SelectMany(r => r), c => Assert.True(c.image!.Color.a < 0.9f));
        Host.StepSeconds(0.6);
        var shown = Enumerable.Range(0, 6).SelectMany(y => Enumerable.Range(0, 6).Where(x => page.list[y][x].image!.Color.a > 0.99f).Select(x => x + "," + y)).Order();
        Assert.Equal(cells.Split(' ').Order(), shown);
        Assert.Equal((6, 36), (page.list.Count, panel.Transform.ChildCount));
    }

    [Fact]
    public void No_board_without_a_parent_and_a_closed_board_rebuilt_on_its_parent_leaves_one_set_of_cells()
    {
        Assert.Null(DataCenter_Main.GetInstance(_template, null));
        Assert.Equal(0, _boardParent.ChildCount);
        for (int i = 0; i < 5; i++)
        {
            // Close clears the static instance, so the next Board() starts anew on the same
            // parent; 220 children at the end, 22 rows of 10, show that earlier cells did not pile
            // up.
            Board().Close();
            Assert.Null(DataCenter_Main.instance);
        }
        var board = Board();
        Assert.Equal((220, 22), (_boardParent.ChildCount, board.list.Count));
        Assert.All(board.list.SelectMany(r => r), c => Assert.Equal((false, 0f), (c.active, c.image!.Color.a)));
    }
}
