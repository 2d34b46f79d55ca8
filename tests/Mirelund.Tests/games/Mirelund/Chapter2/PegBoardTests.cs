namespace Game.Tests.Games.Mirelund.Chapter2;

using global::Mirelund;

/// <summary>Peg solitaire's rules on plain boards: landing holes, the jumped hole, the layouts and their solutions.</summary>
public sealed class PegBoardTests
{
    // A 7 x 7 board from rows of "-", "0" and "1".
    private static int[] Board(params string[] rows) => PegBoard.Parse(rows);

    /// <summary>A board, a hole, and its landing holes up, down, left, right.</summary>
    public static TheoryData<string, int, string> Landings => new()
    {
        // Every direction open from the centre.
        { "--000--|--000--|0001000|0011100|0001000|--000--|--000--", 24, "10,38,22,26" },
        { "--000--|--010--|0011100|0111110|1111111|--000--|--000--", 17, "3,-1,15,19" },
        // Hemmed in: every neighbour a peg, every hole beyond full or outside.
        { "--000--|--010--|0011100|0111110|1111111|--000--|--000--", 31, "-1,-1,-1,-1" },
        // No peg between: a hole two away stays out of reach.
        { "--000--|--000--|0000000|0001000|0000000|--000--|--000--", 24, "-1,-1,-1,-1" },
        // A place outside the cross beyond the neighbour is no landing hole.
        { "--000--|--000--|0000000|1100000|0000000|--000--|--000--", 22, "-1,-1,-1,-1" },
        { "--000--|--000--|0000000|0000000|0000110|--000--|--000--", 32, "-1,-1,-1,34" },
        // The edges: no jump off the board on the left, right, top or bottom.
        { "--000--|--000--|0000000|1100000|0000000|--000--|--000--", 21, "-1,-1,-1,23" },
        { "--110--|--000--|0000000|0000000|0000000|--000--|--000--", 3, "-1,-1,-1,-1" },
        { "--000--|--000--|0000000|0000000|0000000|--010--|--010--", 45, "31,-1,-1,-1" },
    };

    [Theory]
    [MemberData(nameof(Landings))]
    public void A_peg_lands_two_holes_away_over_a_peg_on_an_empty_hole_of_the_cross(string rows, int hole, string landings)
    {
        var board = Board(rows.Split('|'));
        Assert.Equal(landings, string.Join(',', PegBoard.MoveIndex(board, hole)));
    }

    [Fact]
    public void A_jump_empties_the_start_and_the_hole_between_and_fills_the_landing_hole()
    {
        var board = Board("--000--", "--010--", "0011100", "0111110", "1111111", "--000--", "--000--");
        Assert.Equal([10, 38, 16, 18], new[] { PegBoard.GetNextIndex(3, PegBoard.Up), PegBoard.GetNextIndex(45, PegBoard.Down), PegBoard.GetNextIndex(15, PegBoard.Left), PegBoard.GetNextIndex(19, PegBoard.Right) });
        Assert.Equal(10, PegBoard.Jump(board, 17, 3, PegBoard.Up));
        Assert.Equal((PegBoard.Empty, PegBoard.Empty, PegBoard.Peg, 15), (board[17], board[10], board[3], PegBoard.Pegs(board)));
    }

    [Theory]
    [InlineData(0, 16, 10)]
    [InlineData(1, 17, 11)]
    [InlineData(2, 32, 2)]
    public void Each_layout_has_its_pegs_keeps_its_first_peg_on_a_skip_and_is_solvable_to_two_pegs(int layout, int pegs, int firstPeg)
    {
        var start = PegBoard.Layouts[layout];
        Assert.Equal(pegs, PegBoard.Pegs(start));
        var solution = PegSolver.Solve(start);
        Assert.NotNull(solution);
        Assert.True(PegBoard.Pegs(PegSolver.Play(start, solution)) <= 2);
        var skipped = (int[])start.Clone();
        PegBoard.KeepFirstPeg(skipped);
        Assert.Equal([firstPeg], Enumerable.Range(0, skipped.Length).Where(i => skipped[i] == PegBoard.Peg));
    }

    [Fact]
    public void The_fourteen_jumps_of_the_gallery_leave_two_pegs_on_layout_0_and_three_lone_pegs_are_stuck()
    {
        Assert.Equal(2, PegBoard.Pegs(PegSolver.Play(PegBoard.Layouts[0], GameContent.MirelundSwapEntries.PegJumps0)));
        var stuck = Board("--100--", "--000--", "0000000", "0001000", "0000000", "--000--", "--001--");
        Assert.All(Enumerable.Range(0, PegBoard.Holes).Where(h => stuck[h] == PegBoard.Peg), hole => Assert.All(PegBoard.MoveIndex(stuck, hole), to => Assert.Equal(-1, to)));
        Assert.Null(PegSolver.Solve(stuck));
    }
}
