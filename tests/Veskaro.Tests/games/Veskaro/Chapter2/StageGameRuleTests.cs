/*
 * Checks the stage puzzles' rules as plain functions, without booting a scene. Light columns and
 * rows are written as strings of 0 and 1, which Cells and Text turn into booleans and back. The
 * honeycomb rules run on small boards of the private Cell class, linked either as a straight chain
 * or by the gallery's own neighbour table. HoneycombPath.Fault returns null for a sound board and
 * otherwise a sentence naming the first problem.
 */
using Veskaro;

namespace Game.Tests.Games.VeskaroStageGames;

/// <summary>The stage games' pure rules as tables: a column's move, the row text, the bar's look cycle and the honeycomb's path.</summary>
public sealed class StageGameRuleTests
{
    /// <summary>
    /// Any character other than '1' gives an unlit cell.
    /// </summary>
    private static bool[] Cells(string pattern) => [.. pattern.Select(c => c == '1')];

    private static string Text(IEnumerable<bool> cells) => string.Concat(cells.Select(c => c ? '1' : '0'));

    /// <summary>
    /// In 010001 the visible rows are 10001: one move brings the lit row 5 to the top and pushes
    /// the lit row 1 to row 2, giving 11000. The last case lights only the spare cell and shows
    /// that it does not enter the rows.
    /// </summary>
    [Theory]
    // positions 0 (spare) to 5: new row 1 = old row 5, the others one down
    [InlineData("010001", 1, "11000")]
    [InlineData("010001", 5, "10001")]
    [InlineData("011010", 5, "11010")]
    [InlineData("100000", 1, "00000")]
    public void A_column_turns_its_rows_down_and_comes_back_after_five_moves(string start, int moves, string rows)
    {
        var cells = Cells(start);
        // Each move works on the result of the one before. The comparison then skips cell 0, as
        // the spare is not a visible row.
        for (int i = 0; i < moves; i++) cells = LightColumn.Move(cells);
        Assert.Equal(rows, Text(cells.Skip(1)));
    }

    /// <summary>
    /// Unlit cells leave no gap, so 1010 and 1100 would read alike; only the number of lit cells
    /// counts.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("1010", "11")]
    [InlineData("0000", "")]
    [InlineData("111", "111")]
    public void A_row_reads_one_1_per_lit_cell(string row, string text) => Assert.Equal(text, LightColumn.RowText(Cells(row)));

    /// <summary>
    /// The last look wraps to 1 instead of 0: with four looks 3 goes to 1. With two looks, 1 is the
    /// only one left and follows itself.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1)]
    [InlineData(2, 4, 3)]
    [InlineData(3, 4, 1)]
    [InlineData(1, 2, 1)]
    public void A_bar_passes_over_look_0(int look, int looks, int next) => Assert.Equal(next, BarLooks.Next(look, looks));

    private sealed class Cell(int id, int shown) : IPathCell
    {
        /// <summary>
        /// Filled after construction, because a cell's neighbours must exist before they can be
        /// linked.
        /// </summary>
        public List<Cell> Around = [];
        public int ID => id;
        public int Shown { get; set; } = shown;
        public IEnumerable<IPathCell> Neighbours => Around;
    }

    /// <summary>A straight chain 1-2-...-n; <paramref name="shown"/> lists what each cell shows.</summary>
    private static Cell[] Chain(params int[] shown)
    {
        var cells = shown.Select((s, i) => new Cell(i + 1, s)).ToArray();
        // Links each pair both ways. The bound i + 1 keeps the last cell from reaching past the
        // end and leaves a single cell unlinked.
        for (int i = 0; i + 1 < cells.Length; i++)
        {
            cells[i].Around.Add(cells[i + 1]);
            cells[i + 1].Around.Add(cells[i]);
        }
        return cells;
    }

    /// <summary>
    /// The second number is an index into the chain, and the start cell is not part of the result.
    /// From index 3, showing 4, the path takes 5 and 6 and stops at the cell showing 0; from index
    /// 1, showing 2, the next cell is empty and nothing is reached.
    /// </summary>
    [Theory]
    // given 1, 2, 5, 6; 3 and 4 written: from 4 the path runs on to 6
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 0 }, 3, new[] { 5, 6 })]
    [InlineData(new[] { 1, 2, 0, 0, 5, 6, 0 }, 1, new int[0])]
    [InlineData(new[] { 1, 2, 0, 0, 5, 6, 0 }, 0, new[] { 2 })]
    public void The_path_runs_on_through_the_numbers_that_continue_it(int[] shown, int from, int[] reached)
    {
        var cells = Chain(shown);
        Assert.Equal(reached, HoneycombPath.Follow(cells[from]).Select(c => c.Shown));
    }

    /// <summary>
    /// The boards show only zeros, so the check goes by each cell's ID and not by what it shows.
    /// </summary>
    [Fact]
    public void A_board_must_number_1_to_18_each_next_to_the_one_before()
    {
        Assert.Null(HoneycombPath.Fault(Chain(new int[18])));
        // A fresh board, since the links are cut in place. Index 9 holds number 10, and the link
        // between 9 and 10 is removed from both sides.
        var broken = Chain(new int[18]);
        broken[9].Around.Clear();
        broken[8].Around.Remove(broken[9]);
        Assert.Equal("number 10 is not next to 9", HoneycombPath.Fault(broken));
        Assert.Equal("number 18 is on 0 cells, expected 1", HoneycombPath.Fault(Chain(new int[17])));
    }

    [Fact]
    public void The_gallery_board_is_a_chain_of_neighbouring_cells()
    {
        // All cells are made before any is linked, as each one looks its neighbours up by number.
        // A neighbour outside 1 to 18 would fail the lookup.
        var cells = Enumerable.Range(1, 18).ToDictionary(n => n, n => new Cell(n, 0));
        foreach (var (n, cell) in cells) cell.Around = [.. StageGameRooms.Neighbours(n).Select(m => cells[m])];
        Assert.Null(HoneycombPath.Fault([.. cells.Values]));
    }
}
