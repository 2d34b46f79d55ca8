/*
 * Checks the rules behind two puzzles through direct calls, with no scene booted. The loom tests
 * drive LightRounds in its working order: Draw fixes an answer, Collect or Judge takes the taps,
 * Advance moves on a round. Since a draw depends on its seed, Drawn searches the seeds until the
 * wanted answer appears and hands the tests that object. The grid tests cover turning circles of
 * gems and a 6 × 6 digit grid whose marked borders join consecutive digits, with the solutions and
 * their marks paired by index.
 */
using Engine;
using global::Mirelund;

namespace Game.Tests.Games.Mirelund;

/// <summary>The looms' rounds and the bedside grid's rules without a scene.</summary>
public sealed class StrawHouseRulesTests
{
    [Fact]
    public void Seven_threads_give_four_distinct_lights_first_and_all_seven_last()
    {
        for (int seed = 0; seed < 20; seed++)
        {
            // Round indexes the lengths, so round 0 draws four of the seven lights and round 3
            // draws seven. Seven distinct values out of seven must be a permutation, which is why
            // the sorted draw equals 0 to 6.
            var rounds = new LightRounds([4, 5, 6, 7], 7, distinct: true);
            var random = new RandomSource(seed);
            var first = rounds.Draw(random);
            Assert.Equal(4, first.Distinct().Count());
            rounds.Round = 3;
            Assert.Equal(Enumerable.Range(0, 7), rounds.Draw(random).Order());
        }
    }

    [Fact]
    public void The_second_looms_draws_stay_on_its_cloths_and_may_repeat()
    {
        // A new LightRounds for each seed stays in round 0, so each draw has five values out of 0
        // to 4. The last assertion needs just one repeat among the thirty draws.
        var draws = Enumerable.Range(0, 30).Select(seed => new LightRounds([5, 6, 7], 5, distinct: false).Draw(new RandomSource(seed))).ToList();
        Assert.All(draws, d => Assert.Equal(5, d.Length));
        Assert.All(draws.SelectMany(d => d), c => Assert.InRange(c, 0, 4));
        Assert.Contains(draws, d => d.Distinct().Count() < d.Length);
    }

    private static LightRounds Drawn(bool distinct, int[] answer)
    {
        // The second length, 2, gives Advance a round to move to. The answer must be reachable:
        // values 0 to 4, without repeats when distinct is true, or the search ends at its seed
        // limit.
        var rounds = new LightRounds([answer.Length, 2], 5, distinct);
        // Draw until the answer comes up: the rounds keep whatever they drew.
        for (int seed = 0; !rounds.Draw(new RandomSource(seed)).SequenceEqual(answer); seed++) Assert.True(seed < 100000);
        return rounds;
    }

    /// <summary>
    /// In the second case the tap 4 is already wrong in second place, yet the step stays Pending:
    /// Collect reports Wrong only with the third tap.
    /// </summary>
    public static TheoryData<string, int[], LightRounds.Step[]> Collected => new()
    {
        { "right", [3, 1, 4], [LightRounds.Step.Pending, LightRounds.Step.Pending, LightRounds.Step.RoundDone] },
        { "one wrong", [3, 4, 1], [LightRounds.Step.Pending, LightRounds.Step.Pending, LightRounds.Step.Wrong] },
    };

    [Theory]
    [MemberData(nameof(Collected))]
    public void The_first_loom_judges_the_whole_answer_once_complete(string _, int[] taps, LightRounds.Step[] steps)
    {
        var rounds = Drawn(true, [3, 1, 4]);
        // Select is lazy, so Collect runs tap by tap while Assert.Equal walks the sequence, and
        // the taps are complete before Taps is read below.
        Assert.Equal(steps, taps.Select(rounds.Collect));
        Assert.Empty(rounds.Taps);
    }

    [Fact]
    public void The_second_loom_judges_each_tap_and_a_wrong_one_empties_the_taps()
    {
        var rounds = Drawn(false, [2, 2, 0]);
        Assert.Equal([LightRounds.Step.Right, LightRounds.Step.Wrong], new[] { 2, 0 }.Select(rounds.Judge));
        Assert.Empty(rounds.Taps);
        // The wrong tap sent the player back to the first place, so the whole answer 2, 2, 0 is
        // needed again.
        Assert.Equal([LightRounds.Step.Right, LightRounds.Step.Right, LightRounds.Step.RoundDone], new[] { 2, 2, 0 }.Select(rounds.Judge));
        // Tuple items run from left to right: the first Advance enters the second round and
        // returns false, the second finds no round left and returns true.
        Assert.Equal((false, true), (rounds.Advance(), rounds.Advance()));
        // Round now equals the number of rounds, and a tap after the end is ignored. The line
        // below shows the same for a tap before any Draw.
        Assert.Equal((2, LightRounds.Step.Ignored), (rounds.Round, rounds.Judge(0)));
        Assert.Equal(LightRounds.Step.Ignored, new LightRounds([3], 5, false).Collect(0));
    }

    public static TheoryData<int> CircleNumbers => [0, 1, 2, 3];

    [Theory]
    [MemberData(nameof(CircleNumbers))]
    public void Four_clockwise_turns_restore_a_circle_and_a_turn_back_undoes_one(int circle)
    {
        var start = (int[])Numbered.Clone();
        // Turn changes the array it is given, so the comparison copy must be a separate clone.
        var values = (int[])start.Clone();
        var dots = GameContent.StrawHouseLocks.Circles[circle];
        GemCircles.Turn(values, dots, clockwise: true);
        Assert.Equal(start[dots[0]], values[dots[1]]);
        Assert.Equal(start[dots[3]], values[dots[0]]);
        for (int k = 0; k < 3; k++) GemCircles.Turn(values, dots, clockwise: true);
        Assert.Equal(start, values);
        GemCircles.Turn(values, dots, clockwise: true);
        GemCircles.Turn(values, dots, clockwise: false);
        Assert.Equal(start, values);
    }

    /// <summary>
    /// Nine different values make a gem in the wrong place visible. The array is shared by the
    /// cases, hence the clones.
    /// </summary>
    private static readonly int[] Numbered = [0, 1, 2, 3, 4, 5, 6, 7, 8];

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(3, 3, true)]
    [InlineData(4, 0, false)]
    [InlineData(7, 3, false)]
    public void Triggers_zero_to_three_turn_clockwise_and_the_others_back(int trigger, int circle, bool clockwise) =>
        Assert.Equal((circle, clockwise), GemCircles.Of(trigger, 4));

    public static TheoryData<int> SolutionNumbers => [0, 1, 2];

    [Theory]
    [MemberData(nameof(SolutionNumbers))]
    public void Each_solution_keeps_every_rule_and_marks_exactly_its_consecutive_borders(int solution)
    {
        var grid = SudokuGrid.AllKey[solution];
        var marked = SudokuGrid.ShowLineIndexArray[solution];
        Assert.True(SudokuGrid.Solves(grid, marked));
        // Sorting both sides ignores the listing order. Equality works in both directions: a
        // marked border joins consecutive digits, and an unmarked one does not.
        Assert.Equal(marked.Order(), SudokuGrid.Consecutive(grid).Order());
        // Every digit flipped (d → 7 − d) keeps the rows, columns, blocks and every difference: another grid that solves.
        var other = grid.Select(d => 7 - d).ToArray();
        Assert.NotEqual(grid, other);
        // Solves must therefore test the rules and not compare with the stored solution.
        Assert.True(SudokuGrid.Solves(other, marked));
    }

    [Fact]
    public void The_borders_join_cells_above_each_other_then_side_by_side()
    {
        Assert.Equal(60, SudokuGrid.Borders.Length);
        // Borders 0 to 29 join cell b to b + 6. From 30 on there are five per row, so 34 is (4, 5)
        // and 35 is (6, 7): cells 5 and 6 lie in different rows.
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
        // The list holds pairs of cell and digit: 0, 4, 8, 4 puts a 4 in cells 0 and 8. Cells not
        // named stay 0, which means empty.
        for (int i = 0; i < cellsAndDigits.Length; i += 2) grid[cellsAndDigits[i]] = cellsAndDigits[i + 1];
        Assert.Equal(conflicts, SudokuGrid.Conflicts(grid, SudokuGrid.ShowLineIndexArray[0], given));
    }

    [Fact]
    public void A_grid_solves_only_when_full()
    {
        var grid = (int[])SudokuGrid.AllKey[0].Clone();
        grid[17] = 0;
        Assert.False(SudokuGrid.Solves(grid, SudokuGrid.ShowLineIndexArray[0]));
        // Next cycles a cell through the digits and back to empty: 0 to 1, up to 6, then 0.
        Assert.Equal([1, 2, 3, 4, 5, 6, 0], Enumerable.Range(0, 7).Select(SudokuGrid.Next));
    }
}
