/*
 * Runs the rules of two puzzles without a running game: the dials as a static step over an int
 * array, and the lamp grid as an object whose taps answer placed, removed or refused. Board turns
 * rows of text into a grid, and the tests then name a cell by one index that counts row by row
 * from 0. The last test plays the chapter's lid on a 7 by 7 board.
 */
using Vsk = global::Veskaro;
using R = Veskaro.LampGrid.TapResult;

namespace Game.Tests.Games.Veskaro;

/// <summary>The gambling dials' step and the lamp box's rules, on small boards that show each rule.</summary>
public sealed class Chapter8RulesModelTests
{
    [Theory]
    [InlineData(0, new[] { 0, 0, 0 }, new[] { 0, 1, 1 })]
    [InlineData(1, new[] { 1, 0, 0 }, new[] { 2, 0, 1 })]
    [InlineData(2, new[] { 5, 5, 3 }, new[] { 0, 0, 3 })]   // wraps at six positions
    public void A_tapped_dial_stays_and_every_other_advances(int tapped, int[] before, int[] after)
    {
        // The array is changed in place, so before holds the new positions by the time it is
        // compared.
        Vsk.GambleDials.AdvanceOthers(before, tapped, 6);
        Assert.Equal(after, before);
    }

    [Fact]
    public void The_chapters_dials_open_by_tapping_dials_0_and_1()
    {
        int[] dials = [0, 0, 0];
        // The first tap gives 0, 1, 1 and the second 1, 1, 2, because each tap leaves its own dial
        // alone.
        Vsk.GambleDials.AdvanceOthers(dials, 0, 6);
        Vsk.GambleDials.AdvanceOthers(dials, 1, 6);
        Assert.Equal([1, 1, 2], dials);
        Assert.Equal((-60, 0), (Vsk.GambleDials.Power(6), Vsk.GambleDials.Power(0)));
    }

    /// <summary>A board from rows of "." (white), "#" (black) and digits (a numbered black cell).</summary>
    private static Vsk.LampGrid Board(params string[] rows)
    {
        string cells = string.Concat(rows);
        // A digit makes a cell black as well as numbered, because only '.' counts as white.
        return new Vsk.LampGrid(rows[0].Length, rows.Length, [.. cells.Select(c => c != '.')], [.. cells.Select(c => char.IsDigit(c) ? c - '0' : Vsk.LampGrid.NoNumber)]);
    }

    [Fact]
    public void A_number_1_takes_one_lamp_refuses_a_second_and_comes_back_when_it_goes()
    {
        // Cell 4 holds the 1, with cell 1 above it and cell 3 to its left. The number counts the
        // lamps it can still take, so at 0 it refuses a neighbour until a lamp is removed.
        var grid = Board("...", ".1.", "...");
        Assert.Equal(R.Placed, grid.Tap(1));
        Assert.Equal(0, grid.Numbers[4]);
        Assert.Equal(R.Refused, grid.Tap(3));
        Assert.Equal(0, grid.Lamps[3]);
        Assert.Equal(R.Removed, grid.Tap(1));
        Assert.Equal(1, grid.Numbers[4]);
        Assert.Equal(R.Placed, grid.Tap(3));
    }

    [Theory]
    [InlineData(0, 2)]   // first and last columns of a row
    [InlineData(0, 6)]   // the first column
    [InlineData(1, 7)]   // a middle column
    public void Two_lamps_with_no_black_cell_between_are_both_red_and_block_the_opening(int a, int b)
    {
        var grid = Board("...", "...", "...");
        grid.Tap(a);
        grid.Tap(b);
        // A lamp's value is 1 while it is yellow and 2 while it is red, so removing b must bring a
        // back from 2 to 1.
        Assert.Equal((2, 2, true, false), (grid.Lamps[a], grid.Lamps[b], grid.AnyConflict, grid.Solved));
        grid.Tap(b);
        Assert.Equal((1, false), (grid.Lamps[a], grid.AnyConflict));
    }

    [Fact]
    public void A_black_cell_between_two_lamps_keeps_them_yellow_and_a_lamp_on_a_lit_cell_is_allowed()
    {
        var grid = Board(".#.", "...", "...");
        grid.Tap(0);
        grid.Tap(2);
        Assert.Equal((1, 1), (grid.Lamps[0], grid.Lamps[2]));
        Assert.True(grid.IsLit(3));
        // Cell 3 is under the lamp on 0, so these two turn red, while the lamp on 2 shares no row
        // or column with 3 and stays 1.
        Assert.Equal(R.Placed, grid.Tap(3));
        Assert.Equal((2, 2, 1, 5), (grid.Lamps[3], grid.Lamps[0], grid.Lamps[2], grid.Lit[3]));
    }

    [Fact]
    public void The_chapters_lid_opens_with_lamps_on_23_and_3_and_resets_whole()
    {
        // White cells: row 3 and column 3; (2, 2) numbered 1 and (4, 4) numbered 0.
        var rows = Enumerable.Range(0, 7).Select(r => string.Concat(Enumerable.Range(0, 7).Select(c =>
            r == 3 || c == 3 ? '.' : (r, c) == (2, 2) ? '1' : (r, c) == (4, 4) ? '0' : '#'))).ToArray();
        var grid = Board(rows);
        Assert.Equal(R.Refused, grid.Tap(25));   // beside the 0
        // Cell 23 is row 3, column 2, just under the 1 at (2, 2). Its light runs along row 3 and
        // leaves the rest of column 3 dark, so the lid stays shut. Cell 3 is the top of column 3
        // and lights the rest; the two lamps share no line, so neither turns red.
        grid.Tap(23);
        Assert.False(grid.Solved);
        grid.Tap(3);
        Assert.True(grid.Solved);
        grid.Reset();
        Assert.Equal((1, 0, false, false), (grid.Numbers[16], grid.Lamps.Sum(), grid.IsLit(24), grid.Solved));
    }
}
