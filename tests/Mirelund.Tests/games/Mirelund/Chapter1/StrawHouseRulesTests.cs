using global::Mirelund;

namespace Game.Tests.Games.Mirelund;

/// <summary>The bedside grid's rules without a scene: its solutions against their marks, the conflicts and what solves.</summary>
public sealed class StrawHouseRulesTests
{
    public static TheoryData<int> SolutionNumbers => [0, 1, 2];

    [Theory]
    [MemberData(nameof(SolutionNumbers))]
    public void Each_solution_keeps_every_rule_and_marks_exactly_its_consecutive_borders(int solution)
    {
        var grid = SudokuGrid.AllKey[solution];
        var marked = SudokuGrid.ShowLineIndexArray[solution];
        Assert.True(SudokuGrid.Solves(grid, marked));
        Assert.Equal(marked.Order(), SudokuGrid.Consecutive(grid).Order());
        // Every digit flipped (d → 7 − d) keeps the rows, columns, blocks and every difference: another grid that solves.
        var other = grid.Select(d => 7 - d).ToArray();
        Assert.NotEqual(grid, other);
        Assert.True(SudokuGrid.Solves(other, marked));
    }

    [Fact]
    public void The_borders_join_cells_above_each_other_then_side_by_side()
    {
        Assert.Equal(60, SudokuGrid.Borders.Length);
        Assert.Equal([(0, 6), (29, 35), (0, 1), (4, 5), (6, 7), (34, 35)],
            new[] { 0, 29, 30, 34, 35, 59 }.Select(b => SudokuGrid.Borders[b]));
    }

    // Solution 0 marks border 0 (cells 0 and 6) and not border 1 (cells 1 and 7).
    public static TheoryData<string, int[], int[], int[]> Grids => new()
    {
        { "equal digits in one block, other rows and columns", [0, 4, 8, 4], [], [0, 8] },
        { "equal digits in one row", [0, 2, 5, 2], [], [0, 5] },
        { "equal digits in one column", [3, 1, 33, 1], [], [3, 33] },
        { "two apart across a marked border", [0, 1, 6, 3], [], [0, 6] },
        { "two apart across an unmarked border", [1, 1, 7, 3], [], [] },
        { "one apart across a marked border", [0, 2, 6, 3], [], [] },
        { "a given cell is never listed", [0, 4, 8, 4], [0], [8] },
        { "an empty neighbour across a mark", [0, 5], [], [] },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void Conflicts_are_listed_without_the_given_cells(string _, int[] cellsAndDigits, int[] given, int[] conflicts)
    {
        var grid = new int[SudokuGrid.Cells];
        for (int i = 0; i < cellsAndDigits.Length; i += 2) grid[cellsAndDigits[i]] = cellsAndDigits[i + 1];
        Assert.Equal(conflicts, SudokuGrid.Conflicts(grid, SudokuGrid.ShowLineIndexArray[0], given));
    }

    [Fact]
    public void A_grid_solves_only_when_full()
    {
        var grid = (int[])SudokuGrid.AllKey[0].Clone();
        grid[17] = 0;
        Assert.False(SudokuGrid.Solves(grid, SudokuGrid.ShowLineIndexArray[0]));
        Assert.Equal([1, 2, 3, 4, 5, 6, 0], Enumerable.Range(0, 7).Select(SudokuGrid.Next));
    }
}
