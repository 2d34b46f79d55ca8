/*
 * Tests the bomb rooms' rules as plain functions on arrays, strings and numbers, with no game
 * running. The tables of cases fix the order in which moves are tried and the edges of each range.
 * The solution tests replay the stored solutions through the same move rules, so a change to a
 * rule, a start, a solution or a key that breaks their agreement shows up here.
 */
using GameContent;
using Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The bomb rooms' pure rules: the time text, the chequers' moves, the ring's targets and lights, the wires' order.</summary>
public sealed class Chapter10RulesTests
{
    /// <summary>
    /// Minutes are not padded and seconds are: 65 is 1 minute and 5 seconds, "1:05". Zero still has
    /// a text; the first value below it gives null.
    /// </summary>
    [Theory]
    [InlineData(480, "8:00")]
    [InlineData(65, "1:05")]
    [InlineData(9, "0:09")]
    [InlineData(0, "0:00")]
    [InlineData(-1, null)]
    public void The_time_text_is_minutes_and_two_digit_seconds_and_nothing_below_zero(int seconds, string? text) => Assert.Equal(text, TimeText.Of(seconds));

    /// <summary>
    /// Builds a board with 1 in the listed cells and 0 elsewhere. Listing a cell twice changes
    /// nothing; a cell outside the board throws.
    /// </summary>
    private static int[] Board(params int[] occupied)
    {
        var board = new int[ChequersMoves.Cells];
        foreach (int cell in occupied) board[cell] = 1;
        return board;
    }

    /// <summary>
    /// Follow cell 8: with 5 taken it jumps up to 2, with 2 taken too it steps down to 11, with 11
    /// and 14 taken it steps left to 7, and with 7 and 6 taken it goes right to 9. A result of -1
    /// means no move.
    /// </summary>
    [Theory]
    // an empty cell does not move
    [InlineData(new int[] { }, 4, -1)]
    // up before down, step before jump
    [InlineData(new[] { 4 }, 4, 1)]
    [InlineData(new[] { 4, 1 }, 4, 7)]
    [InlineData(new[] { 8, 5 }, 8, 2)]
    [InlineData(new[] { 8, 5, 2 }, 8, 11)]
    // left before right, once up and down are blocked
    [InlineData(new[] { 8, 5, 2, 11, 14 }, 8, 7)]
    [InlineData(new[] { 8, 5, 2, 11, 14, 7, 6 }, 8, 9)]
    // cells 6 and 7 have no move down, 9 and 10 none up
    [InlineData(new[] { 6, 3, 0, 7, 8 }, 6, -1)]
    [InlineData(new[] { 7, 4, 1, 6, 8, 9 }, 7, -1)]
    [InlineData(new[] { 9, 12, 15, 8, 7, 10 }, 9, -1)]
    [InlineData(new[] { 10, 13, 16, 9, 8 }, 10, -1)]
    public void A_chequers_piece_takes_the_first_free_target_up_down_left_right(int[] occupied, int cell, int target) =>
        Assert.Equal(target, ChequersMoves.Target(Board(occupied), cell));

    [Fact]
    public void The_chequers_solution_leads_from_the_start_to_the_key()
    {
        // Works on a copy, so that the moves do not alter the shared start position.
        var board = Chapter10Locks.ChequersStart.ToArray();
        foreach (int cell in Chapter10Locks.ChequersSolution)
        {
            int target = ChequersMoves.Target(board, cell);
            // Stops with the cell's number before a target of -1 could be used as an index.
            Assert.True(target >= 0, $"cell {cell} has no move");
            (board[target], board[cell]) = (board[cell], 0);
        }
        Assert.Equal(Chapter10Locks.ChequersKey, board);
    }

    /// <summary>
    /// Guards the table against one-sided entries: if the step up from 4 is 1, the step down from 1
    /// must be 4.
    /// </summary>
    [Fact]
    public void The_chequers_table_is_symmetric_every_step_leads_back()
    {
        // Directions are numbered up, down, left, right, so each index maps to its opposite: 0
        // with 1, 2 with 3.
        int[] opposite = [1, 0, 3, 2];
        for (int cell = 0; cell < ChequersMoves.Cells; cell++)
            for (int d = 0; d < 4; d++)
            {
                // Even entries of a row hold the single steps, one for each direction; a negative
                // one means there is no step and is skipped.
                int step = ChequersMoves.Table[cell][2 * d];
                if (step >= 0) Assert.Equal(cell, ChequersMoves.Table[step][2 * opposite[d]]);
            }
    }

    /// <summary>
    /// Slot 0 is the centre, slots 1 to 4 the ring, and -1 marks the empty place. A ring piece
    /// tries the centre first, then the slot before, then the one after. In the last case slot 4
    /// has 3 before it and 1 after it, both taken, so the result is -1.
    /// </summary>
    [Theory]
    // the centre goes to the first empty slot
    [InlineData(new[] { 1, -1, 0, 2, 3 }, 0, 1)]
    [InlineData(new[] { 1, 0, 2, 3, 4 }, 0, -1)]
    // an empty centre takes any ring piece
    [InlineData(new[] { -1, 1, 0, 2, 3 }, 3, 0)]
    // slot 1 wraps to the last slot, the last to slot 1
    [InlineData(new[] { 4, 1, 0, 2, -1 }, 1, 4)]
    [InlineData(new[] { 4, -1, 0, 2, 3 }, 4, 1)]
    // the neighbour before, then after
    [InlineData(new[] { 4, 1, -1, 2, 3 }, 3, 2)]
    [InlineData(new[] { 4, 1, 0, -1, 3 }, 2, 3)]
    // the last slot with no free neighbour moves nothing
    [InlineData(new[] { 4, 1, -1, 2, 3 }, 4, -1)]
    public void A_ring_piece_moves_to_the_centre_or_a_free_neighbour(int[] board, int slot, int target) => Assert.Equal(target, BombRing.Target(board, slot));

    /// <summary>
    /// On one board slot 0 holds -1 and stays dark while slot 1 holds piece 0 and is lit, so 0
    /// counts as a real piece. With pieces 0 and 1 exchanged, slot 1 goes dark.
    /// </summary>
    [Fact]
    public void A_ring_slot_is_lit_only_by_its_right_piece_never_by_the_empty_value()
    {
        int[] key = Chapter10Locks.RingKey;
        Assert.False(BombRing.Lit([-1, 0, 1, 2, 3], key, 0));
        Assert.True(BombRing.Lit([-1, 0, 1, 2, 3], key, 1));
        Assert.False(BombRing.Lit([-1, 1, 0, 2, 3], key, 1));
    }

    [Fact]
    public void The_ring_solution_leads_from_the_start_to_the_key()
    {
        var board = Chapter10Locks.RingStart.ToArray();
        foreach (int slot in Chapter10Locks.RingSolution)
        {
            // The solution lists only the slots to tap; the rule finds where each piece goes. A
            // tap without a move gives -1, and the exchange below then throws and fails the test.
            int target = BombRing.Target(board, slot);
            (board[slot], board[target]) = (board[target], board[slot]);
        }
        Assert.Equal(Chapter10Locks.RingKey, board);
    }

    /// <summary>
    /// Order matters, not just which wires are cut: "0" and "21" use digits of the key 2031 but
    /// leave its order at the first and the second cut.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("20", true)]
    [InlineData("2031", true)]
    [InlineData("0", false)]
    [InlineData("203", true)]
    [InlineData("21", false)]
    public void The_cuts_so_far_must_begin_the_order(string entered, bool right) => Assert.Equal(right, WireOrder.IsPrefix(Chapter10Locks.WireKey, entered));

    /// <summary>
    /// Only the number of cuts is needed, since correct cuts follow the key: 2 gives "20". A number
    /// beyond the key's length, such as 9, gives the whole key.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "20")]
    [InlineData(4, "2031")]
    [InlineData(9, "2031")]
    public void The_cut_wires_rebuild_the_beginning_of_the_order(int cut, string rebuilt) => Assert.Equal(rebuilt, WireOrder.Rebuilt(Chapter10Locks.WireKey, cut));

    /// <summary>
    /// The window includes its start and excludes its end: 300 is out of reach, 60 is not. Angles
    /// are taken round the circle first, so -90 counts as 270, just outside cabin 0's window, and
    /// 480 as 120, the start of cabin 1's.
    /// </summary>
    [Theory]
    // cabin 0's window (300, 60) wraps through 0°
    [InlineData(0, 0f, true)]
    [InlineData(0, 59.9f, true)]
    [InlineData(0, 60f, false)]
    [InlineData(0, 299.9f, false)]
    [InlineData(0, 300f, true)]
    [InlineData(0, 360f, true)]
    [InlineData(0, -90f, false)]
    // cabin 1's window (120, 240) does not
    [InlineData(1, 0f, false)]
    [InlineData(1, 120f, true)]
    [InlineData(1, 239.9f, true)]
    [InlineData(1, 240f, false)]
    [InlineData(1, 480f, true)]
    public void A_cabin_is_out_of_reach_inside_its_window_of_wheel_angles(int cabin, float angle, bool out_) =>
        Assert.Equal(out_, CabinReach.OutOfReach(cabin, angle, Chapter10Scenes.CabinAngles[cabin]));
}
