using Engine;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The jewels maze's rules on boards written as six rows of kinds ("." = no jewel): the build,
/// the lines and the head's steps, the fall past the head's cell and the top-up.
/// </summary>
public sealed class JewelBoardTests
{
    private static readonly int[] Path = [30, 24, 25, 19, 13];

    private static Vsk.JewelBoard Board(params string[] rows)
    {
        var board = new Vsk.JewelBoard(4, Path);
        for (int r = 0; r < 6; r++)
            for (int c = 0; c < 6; c++)
                board[r * 6 + c] = rows[r][c] == '.' ? -1 : rows[r][c] - '0';
        return board;
    }

    [Fact]
    public void A_fresh_board_holds_no_line_of_three_over_many_seeds()
    {
        for (int seed = 0; seed < 300; seed++)
        {
            var board = new Vsk.JewelBoard(3, Path);
            board.Build(new RandomSource(seed));
            Assert.False(board.HasLine(), "seed " + seed + " built a line");
        }
    }

    [Fact]
    public void Fewer_than_three_kinds_are_refused()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => new Vsk.JewelBoard(2, Path));
        Assert.Contains("at least three kinds", error.Message);
    }

    /// <summary>A line matched through a cell, with the head at a path position: what goes and where the head ends.</summary>
    [Theory]
    // A row of three away from the path: removed, the head stays beside the board.
    [InlineData(new[] { "012301", "123012", "000123", "231230", "302301", "123012" }, 14, -1, "12 13 14", "", -1)]
    // Column 0 rows 3 to 5 holds path cells 30 and 24, but walked ascending 24 comes before 30: one step.
    [InlineData(new[] { "012301", "123012", "230123", "131230", "102301", "123012" }, 30, -1, "18 24 30", "30", 0)]
    // Head on path position 0 (cell 30): a row 4 line through 24 and 25 carries it two cells.
    [InlineData(new[] { "012301", "123012", "230123", "301230", "222301", ".23012" }, 24, 0, "24 25 26", "24 25", 2)]
    public void A_line_removes_its_run_and_steps_the_head_over_the_next_path_cells(string[] rows, int cell, int keyIndex, string removed, string steps, int endIndex)
    {
        var board = Board(rows);
        board.KeyIndex = keyIndex;
        var remove = new List<int>();
        var headSteps = new List<int>();
        Assert.True(board.MatchJewel(cell, remove, headSteps));
        Assert.Equal(removed, string.Join(" ", remove.Order()));
        Assert.Equal(steps, string.Join(" ", headSteps.Order()));
        Assert.Equal(endIndex, board.KeyIndex);
    }

    [Fact]
    public void On_the_fourth_path_cell_the_run_is_walked_descending()
    {
        // Head on position 3 (cell 19); next is 13. A column run 13-19-25 (descending: 25, 19, 13) reaches 13.
        var board = Board("012301", "123012", "230123", "301030", "122301", "223012");
        board.KeyIndex = 3;
        var steps = new List<int>();
        board.AddMoveJewel([13, 19, 25], steps);
        Assert.Equal("13", string.Join(" ", steps));
        Assert.True(board.HeadAtEnd);
    }

    [Fact]
    public void The_fall_passes_the_heads_cell_and_the_top_up_fills_from_above()
    {
        // Column 0: rows 0 to 2 hold jewels, rows 3 and 5 empty, the head on cell 24 (row 4).
        var board = Board("112301", "223012", "330123", ".01230", ".02301", ".23012");
        board.KeyIndex = 1;
        var moves = board.Fall();
        Assert.Equal("12>30 6>18 0>12", string.Join(" ", moves.Where(m => m.To % 6 == 0).Select(m => m.From + ">" + m.To)));
        Assert.Equal(-1, board[24]);
        var made = board.TopUp(new RandomSource(1));
        Assert.Equal("6:1 0:2", string.Join(" ", made.Select(m => m.Cell + ":" + m.Above)));
        Assert.Equal(-1, board[24]);
    }
}
