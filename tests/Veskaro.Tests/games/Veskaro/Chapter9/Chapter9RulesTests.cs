using GameContent;
using B = Veskaro.CandyBoard;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The night mansion's pure rules: the candy board's slides, the discs' places, the letter dial, and the chapter's answers played on them.</summary>
public sealed class Chapter9RulesTests
{
    private static readonly bool[] Red = [true, true, false, false];

    /// <summary>The start board with the candies at <paramref name="cells"/> (red, red, green, green).</summary>
    private static int[] Board(int[] cells)
    {
        var board = B.Start.Select(v => v is 2 or 3 ? 0 : v).ToArray();
        for (int k = 0; k < cells.Length; k++) board[cells[k]] = Red[k] ? 3 : 2;
        return board;
    }

    [Theory]
    // Green 18 right: past 19 into 20, which turns it back left, to 18 (17 is taken).
    [InlineData(new[] { 24, 25, 17, 18 }, 3, B.Right, new[] { 19, 20, 19, 18 }, B.Verdict.Slides)]
    // Up column 0 from 28: into 21, which turns it right, to 23 (24 holds a red).
    [InlineData(new[] { 24, 25, 28, 18 }, 2, B.Up, new[] { 21, 22, 23 }, B.Verdict.Slides)]
    // Down column 1: a wall under 36 stops it there; a red in the green hole is a wrong hole.
    [InlineData(new[] { 15, 25, 17, 18 }, 0, B.Down, new[] { 22, 29, 36 }, B.Verdict.WrongHole)]
    [InlineData(new[] { 24, 25, 15, 18 }, 2, B.Down, new[] { 22, 29, 36 }, B.Verdict.Slides)]
    // Red 24 left turns at 21 and runs back right to its own cell, stopped by the red on 25.
    [InlineData(new[] { 24, 25, 17, 18 }, 0, B.Left, new[] { 23, 22, 21, 22, 23, 24 }, B.Verdict.Slides)]
    // Nothing free ahead: no step.
    [InlineData(new[] { 24, 25, 17, 18 }, 0, B.Right, new int[0], B.Verdict.Slides)]
    public void A_candy_slides_until_the_next_cell_is_not_free(int[] cells, int candy, int direction, int[] path, B.Verdict end)
    {
        var board = Board(cells);
        var (walked, verdict) = B.Slide(board, cells, Red, candy, direction);
        Assert.Equal(path, walked);
        Assert.Equal(end, verdict);
        if (path.Length > 0) Assert.Equal(Red[candy] ? 3 : 2, board[path[^1]]);
    }

    [Theory]
    [InlineData(25, new[] { false, true, false, true })] // 18 above and 24 left hold candies
    [InlineData(0, new[] { false, true, false, false })] // a corner with a wall right
    [InlineData(27, new[] { true, true, true, false })]   // the right edge
    public void Arrows_show_only_where_the_neighbour_is_free(int cell, bool[] arrows)
    {
        var board = Board([24, 25, 17, 18]);
        if (cell == 27) board = Board([24, 27, 17, 18]);
        Assert.Equal(arrows, B.Arrows(board, cell));
    }

    [Fact]
    public void The_chapters_twelve_slides_solve_the_board_only_at_the_last()
    {
        int[] cells = [.. Chapter9Locks.CandyStart];
        var board = Board(cells);
        var ends = Chapter9Locks.CandySolution.Select(s => B.Slide(board, cells, Red, s.Candy, s.Direction).End).ToArray();
        Assert.Equal([.. Enumerable.Repeat(B.Verdict.Slides, 11), B.Verdict.Solved], ends);
        Assert.Equal([40, 0, 6, 36], cells);
    }

    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(5, true, 0)]    // wraps to the first
    [InlineData(3, false, 2)]
    [InlineData(0, false, 5)]   // wraps to the last
    [InlineData(7, true, 7)]    // not on this disc: stays
    public void A_ball_moves_one_place_along_its_discs_cycle(int place, bool forward, int after) =>
        Assert.Equal(after, Vsk.DiscPlaces.Move([0, 1, 2, 3, 4, 5], place, forward));

    [Fact]
    public void The_discs_compare_the_occupied_places_as_a_set_and_the_chapters_taps_reach_them()
    {
        Assert.True(Vsk.DiscPlaces.SameSet([3, 2], [2, 3]));
        Assert.False(Vsk.DiscPlaces.SameSet([2, 2], [2, 3]));
        int[] balls = [.. Chapter9Locks.BallStart];
        foreach (int disc in Chapter9Locks.DiscSolution)
            for (int b = 0; b < balls.Length; b++) balls[b] = Vsk.DiscPlaces.Move(Chapter9Locks.DiscCycles[disc], balls[b], Chapter9Locks.DiscClockwise[disc]);
        Assert.True(Vsk.DiscPlaces.SameSet(balls, Chapter9Locks.BallKey));
    }

    [Theory]
    [InlineData(1, 3, true, 8)]
    [InlineData(8, 3, false, 1)]
    [InlineData(0, 2, true, 8)]
    [InlineData(9, 2, false, 1)]
    public void The_dial_pointer_moves_by_its_steps_either_way(int from, int steps, bool anticlockwise, int to) =>
        Assert.Equal(to, Vsk.LetterDial.Position(from, steps, 10, anticlockwise));

    [Fact]
    public void The_dial_takes_a_fifth_letter_only_once_wiped_and_the_chapters_steps_spell_its_word()
    {
        Assert.Equal((true, false, true), (Vsk.LetterDial.Takes(3, false), Vsk.LetterDial.Takes(4, false), Vsk.LetterDial.Takes(4, true)));
        int at = 0;
        string word = string.Concat(Chapter9Locks.DialSolution.Select(n => Chapter9Locks.DialLetters[at = Vsk.LetterDial.Position(at, n, 10, false)]));
        Assert.Equal(Chapter9Locks.DialKey, word);
    }

    [Fact]
    public void The_rings_start_two_turns_from_the_target_and_no_single_turn_solves_them()
    {
        var rings = Chapter7Locks.RingPositions;
        Assert.Equal([0, 1, 2], Chapter9Locks.MissingGems.Select(slot => Chapter9Locks.RingStart[slot]));
        for (int button = 0; button < 6; button++)
        {
            var once = new Vsk.GemRings(rings, Chapter9Locks.RingStart);
            once.Turn(button / 2, button % 2 == 0);
            Assert.False(once.Matches(Chapter9Locks.RingKey), $"button {button} alone solves the rings");
        }
        var solved = new Vsk.GemRings(rings, Chapter9Locks.RingStart);
        foreach (int button in Chapter9Locks.RingSolution) solved.Turn(button / 2, button % 2 == 0);
        Assert.True(solved.Matches(Chapter9Locks.RingKey));
        var back = new Vsk.GemRings(rings, Chapter9Locks.RingStart);
        back.Turn(0, true);
        back.Turn(0, false);
        Assert.Equal(Chapter9Locks.RingStart, back.Values);
    }
}
