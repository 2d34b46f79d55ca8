/*
 * Checks the checkers rules on plain arrays, with no host booted. The first test asks Reachable
 * about single positions; the second replays each stored solution, where every Move changes the
 * board the next Reachable call sees. Both use the same Steps and Jumps, unwrapped once from the
 * BoardLocks builders.
 */
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using global::Mirelund;

/// <summary>The checkers rules over the triangle the close-up is built with: what a piece reaches, and the stored solutions.</summary>
public sealed class CheckersBoardTests
{
    private static readonly int[][] Steps = [.. BoardLocks.CheckersSteps().Select(r => r.Array)];
    private static readonly int[][][] Jumps = [.. BoardLocks.CheckersJumps().Select(t => t.m_CustomArrays.Select(p => p.Array).ToArray())];

    /// <summary>
    /// Each hole is filled with Empty first because colour 0 is a real piece, so a zeroed array
    /// would not be a bare board.
    /// </summary>
    private static int[] Board(params (int Hole, int Colour)[] pieces)
    {
        var board = Enumerable.Repeat(CheckersBoard.Empty, CheckersBoard.Holes).ToArray();
        foreach (var (hole, colour) in pieces) board[hole] = colour;
        return board;
    }

    /// <summary>A board, a hole, and what it reaches: jumps first, then steps, in the directions' order.</summary>
    public static TheoryData<string, int[], int, int[]> Reaches => new()
    {
        { "an empty hole reaches nothing", Board((4, 0)), 3, [] },
        { "a lone top piece steps down both ways", Board((0, 0)), 0, [1, 2] },
        { "a middle piece steps six ways", Board((12, 1)), 12, [11, 13, 7, 8, 17, 18] },
        { "a jump needs a piece to jump and an empty landing", Board((0, 0), (1, 1), (2, 2), (5, 2)), 0, [3] },
        { "every start piece of the top corner is boxed in but the front row", CheckersBoard.Layout(0), 3, [6, 7] },
    };

    /// <summary>
    /// Holes count from 0 at the top, row by row, so 12 has 11 and 13 beside it, 7 and 8 above, 17
    /// and 18 below. In the jump row, 0 clears 1 to reach 3, but 5 is taken behind 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reaches))]
    public void A_piece_reaches_its_jumps_first_then_its_empty_neighbours(string why, int[] board, int hole, int[] expected) =>
        Assert.True(expected.SequenceEqual(CheckersBoard.Reachable(board, Steps, Jumps, hole)), why + ": " + string.Join(',', CheckersBoard.Reachable(board, Steps, Jumps, hole)));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_stored_solution_of_each_layout_is_legal_move_by_move_and_ends_on_the_answer(int layout)
    {
        var board = CheckersBoard.Layout(layout);
        foreach (var (from, to) in BoardLocks.CheckersSolutions[layout])
        {
            // Asked before the move, since the hole moved from is empty afterwards and would reach
            // nothing.
            Assert.Contains(to, CheckersBoard.Reachable(board, Steps, Jumps, from));
            CheckersBoard.Move(board, from, to);
        }
        Assert.True(CheckersBoard.Solved(board, CheckersBoard.Answer()));
    }
}
